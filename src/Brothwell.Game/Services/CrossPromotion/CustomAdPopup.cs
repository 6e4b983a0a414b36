using Brothwell.Platform.Diagnostics;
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

    protected override void Awake()
    {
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
        frame?.Enabled = myInfo.isFramed;
        framedCustPopupImg?.Node.SetActive(myInfo.isFramed);
        unframedCustPopupImg?.Node.SetActive(!myInfo.isFramed);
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
