/*
 * Builds the keys popup and hangs it, still hidden, under the given canvas. The MedalsInfoPop is
 * made as a plain object early on, filled in as the buttons and texts are built, and added to the
 * root only at the end, so it is complete when it joins the tree.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Map;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Meta;

/// <summary>The map's keys popup: the restaurant's picture, what its keys say, and the buy and main buttons.</summary>
public static class KeysPopupView
{
    public const string Name = "MedalsInfoPop";

    /// <summary>Made hidden under the map's canvas; shown and hidden, never destroyed.</summary>
    public static MedalsInfoPop Create(Node canvas)
    {
        var root = MapPopups.Detached(Name, "Keys Info", new Vector2(700, 480), MedalsInfoPop.CloseState, MedalsInfoPop.CloseSeconds);
        canvas.AddChild(root);
        var panel = Ui.PanelOf(root);
        var preview = Ui.Picture(panel, "Preview", "map/res-6-open", new Vector2(-175, 30), new Vector2(250, 250));
        // A child of the preview, so it stays centred on the picture and hides with it.
        var lockCover = Ui.Picture(preview.Node, "Lock", "ui/lock", Vector2.Zero, new Vector2(110, 110)).Node;
        lockCover.SetActive(false);
        var details = Ui.Label(panel, "Details", "", new Vector2(135, 55), new Vector2(340, 200), TextStyles.Body(28f));
        // previewImages turns a restaurant number into a picture path, 6 giving "map/res-6-open";
        // the invariant culture keeps the path the same in every locale.
        var popup = new MedalsInfoPop
        {
            resPreview = preview,
            details = details,
            titleText = panel.Find("Ribbon/Title")?.GetComponent<Text>(),
            previewImages = n => "map/res-" + n.ToString(CultureInfo.InvariantCulture) + "-open",
        };
        var buy = Ui.Button(panel, "Buy", ButtonLook.Gold, "", new Vector2(-150, 60), size: new Vector2(250, 84), anchor: Ui.Bottom);
        popup.buyGemsPrice = Ui.Price(buy.Node, "Price", "ui/icon-gem", "0", new Vector2(25, 2));
        popup.buyGemsPrice.Style = TextStyles.Outlined(32f) with { Align = TextAlign.Left };
        var count = Ui.Picture(buy.Node, "Keys", "ui/icon-key", new Vector2(-80, 2), new Vector2(44, 44)).Node;
        popup.mLevelsCountText = Ui.Label(count, "Count", "0", new Vector2(18, -14), new Vector2(40, 30), TextStyles.Outlined(24f));
        popup.buyMadelsBtn = buy;
        var main = Ui.Button(panel, "Main", ButtonLook.Green, "Ok", new Vector2(150, 60), size: new Vector2(250, 84), anchor: Ui.Bottom);
        popup.fOPUBtn = main;
        // Looked up by the name Ui.Button gives its text; the field stays null if that name
        // changes.
        popup.unlockPlayTxt = main.Node.Find("Label")?.GetComponent<Text>();
        popup.closeBtnObject = Ui.CloseCross(panel, () => popup.BtnClose(false)).Node;
        return root.AddComponent(popup);
    }
}
