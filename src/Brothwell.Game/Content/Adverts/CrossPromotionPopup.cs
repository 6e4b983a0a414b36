/*
 * Builds the cross-promotion advert on the given layer and leaves it hidden. The holder carries
 * the downloader and the popup script, while everything visible sits under a child root that is
 * switched off last. The popup script is handed that root, both picture variants and their
 * buttons.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Adverts;

/// <summary>The other games' advert: a framed or a plain picture, a link to its store page and a close button.</summary>
public static class CrossPromotionPopup
{
    public const string Name = "CrossPromotion";

    public static void AddTo(Node layer, GameSettings settings)
    {
        var holder = new Node(Name, layer) { Size = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight) };
        holder.AddComponent<FillParent>();
        // Kept apart from the holder so that switching the pictures off leaves the holder, and the
        // components on it, active.
        var root = Ui.Group(holder, "CustomAd", Vector2.Zero, holder.Size);
        root.AddComponent<FillParent>();
        Ui.Dim(root, opacity: 0.7f).RaycastTarget = true;
        var frame = Ui.Picture(root, "Frame", "ui/panel", Vector2.Zero, new Vector2(720, 540), taps: true);
        var framed = Ui.Picture(frame.Node, "Framed", "ui/panel", new Vector2(0, 20), new Vector2(640, 400));
        // A sibling of the frame, not a child, so either variant can be shown without the other.
        var plain = Ui.Picture(root, "Unframed", "ui/panel", Vector2.Zero, new Vector2(900, 600));
        plain.PreserveAspect = true;
        var popup = new CustomAdPopup
        {
            custAdPopup = root,
            frame = frame,
            framedCustPopupImg = framed,
            unframedCustPopupImg = plain,
            custPopupLinkBtn = Ui.Button(root, "Link", ButtonLook.Green, "Get It", new Vector2(0, 50), size: new Vector2(260, 84), anchor: Ui.Bottom),
        };
        // Once one advert has been seen, the next one in turn is made ready.
        popup.closeBtnFramed = LevelPopups.CloseCross(frame.Node, popup.RequestBtnPressed);
        popup.cloaseBtnUnframed = LevelPopups.CloseCross(plain.Node, popup.RequestBtnPressed);
        // The downloader and the popup must share one node: ServiceButtons reaches the popup by
        // calling GetComponent on the downloader's instance. A missing address is passed on as an
        // empty string, not null.
        holder.AddComponent(new CustomeAdDownloader { adsZubLink = settings.CrossPromotionUrl?.Trim() ?? "" });
        holder.AddComponent(popup);
        root.SetActive(false);
    }
}
