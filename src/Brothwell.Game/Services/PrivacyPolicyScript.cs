/*
 * Drives a consent popup in which the OK button works only while a box is ticked. Awake clears the
 * consent flag and copies the page address from PluginsIdSetter, then OnEnable lines the button up
 * with the tick. Each later change of the tick goes through the same method, and OkButtonPressed
 * stores the answer and closes the popup.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>The privacy popup: its link opens the privacy page; its tick lets the OK button confirm.</summary>
public sealed class PrivacyPolicyScript : Component
{
    public const string Template = "PrivacyPopup";
    public const string CloseState = "PrivacyClose";
    public const float CloseSeconds = 0.3f;

    public string policyLink = "";
    public bool canStartGame;
    public Toggle? tickToggle;
    public Button? okButton;

    protected override void Awake()
    {
        canStartGame = false;
        // Copied once, so PluginsIdSetter must have run its own Awake before this; otherwise the
        // link stays empty for this popup.
        policyLink = PluginsIdSetter.Instance?.privacyLink ?? "";
    }

    protected override void OnEnable() => OnToggleBtnPressed();

    public void PolicyLinkClicked()
    {
        PlaySfx(SoundsNames.Sound.ButtonClick);
        Links.OpenOrNotice(policyLink, "privacy page");
    }

    /// <summary>Bound to the tick box: confirming needs the tick.</summary>
    public void OnToggleBtnPressed()
    {
        // A missing toggle gives null, which counts as not ticked, so consent is never assumed.
        canStartGame = tickToggle?.IsOn == true;
        okButton?.Interactable = canStartGame;
        okButton?.Node.Opacity = canStartGame ? 1f : 0.5f;
    }

    public void OkButtonPressed()
    {
        // Checked here as well as on the button, because okButton may be null and this method is
        // public.
        if (!canStartGame)
        {
            return;
        }
        // Stored before the close begins, so the answer does not depend on the closing animation
        // finishing.
        Prefs.SetFlag("PolicyPopupApear", false);
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
    }

    public void PlaySfx(SoundsNames.Sound sname) => AudioController.Instance?.PlaySfxSound(sname, Node);
}
