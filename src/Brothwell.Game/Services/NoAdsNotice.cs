using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The notice that no rewarded advert is ready; its OK button closes it.</summary>
public sealed class NoAdsNotice : Component
{
    public const string CloseState = "NoAdsPopupClose";
    public const float CloseSeconds = 0.317f;

    public void OnOkPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
