using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The notice that no rewarded advert is ready; its OK button closes it.</summary>
public sealed class NoAdsNotice : Component
{
    public const string CloseState = "NoAdsClose";
    public const float CloseSeconds = 0.3f;

    public void OnOkPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
