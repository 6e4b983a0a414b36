using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>A one-line notice of the services: no link set, where a picture was saved.</summary>
public sealed class ServiceNotice : Component
{
    public const string CloseState = "NoticeClose";
    public const float CloseSeconds = 0.3f;

    public Text? message;

    public void Say(string text) => message?.Content = text;

    public void OnOkPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
