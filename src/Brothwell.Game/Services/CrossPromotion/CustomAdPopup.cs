using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>The popup of another game's advert: its picture, framed or not, and a link to its store page.</summary>
public sealed class CustomAdPopup : Component
{
    public Node? custAdPopup;
    public Image? frame;
    public Image? framedCustPopupImg;
    public Image? unframedCustPopupImg;
    public Button? custPopupLinkBtn;
    public Button? closeBtnFramed;
    public Button? cloaseBtnUnframed;
    public string myAdAppLink = "";

    /// <summary>The most the plain picture may take; it is fitted inside, at its own shape.</summary>
    private System.Numerics.Vector2 plainBox;

    protected override void Awake()
    {
        plainBox = unframedCustPopupImg?.Node.Size ?? default;
        custPopupLinkBtn?.AddListener(LinkBtnPressed);
        closeBtnFramed?.AddListener(CloseBtnPressed);
        cloaseBtnUnframed?.AddListener(CloseBtnPressed);
    }

    /// <summary>Bound to the cross-promotion button.</summary>
    public void ShowCustomAd()
    {
        if (CustomeAdDownloader.IsCustomAdReady())
        {
            custAdPopup?.SetActive(true);
            Prefs.Increment(CustomeAdDownloader.CurrentKey);
        }
    }

    public void RequestBtnPressed()
    {
        Log.Info("PRessing Here");
        if (CustomeAdDownloader.instance is { } downloader)
        {
            StartRoutine(downloader.StartRequest(), "cross-promotion request");
        }
    }

    public void SetAdPopup(CustomAdInfo myInfo, string myimg)
    {
        myAdAppLink = myInfo.adStoreLink;
        var shown = myInfo.isFramed ? framedCustPopupImg : unframedCustPopupImg;
        if (shown is not null)
        {
            shown.Picture = myimg;
            shown.PreserveAspect = !myInfo.isFramed;
        }
        if (!myInfo.isFramed && unframedCustPopupImg is { } plain && DownloadedPictures.TryGet(myimg, out _, out var size) && size.X > 0 && size.Y > 0)
        {
            // The plain picture's box takes the picture's own shape, so its close button sits on its corner.
            plain.Node.Size = size * MathF.Min(plainBox.X / size.X, plainBox.Y / size.Y);
        }
        frame?.Enabled = myInfo.isFramed;
        framedCustPopupImg?.Node.SetActive(myInfo.isFramed);
        unframedCustPopupImg?.Node.SetActive(!myInfo.isFramed);
        // One close button for the layout shown, never a second one left over from the other.
        closeBtnFramed?.Node.SetActive(myInfo.isFramed);
        cloaseBtnUnframed?.Node.SetActive(!myInfo.isFramed);
    }

    /// <summary>The store page opens only if it is a web page; the popup stays open.</summary>
    public void LinkBtnPressed()
    {
        if (string.IsNullOrEmpty(myAdAppLink))
        {
            CloseBtnPressed();
            return;
        }
        Links.Open(myAdAppLink);
    }

    public void CloseBtnPressed() => custAdPopup?.SetActive(false);
}
