using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Map;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Meta;

/// <summary>
/// "KitchenUpgrades": the restaurant's ten upgrade slots in three rows (main dish, appetizer, drinks and sides),
/// each with its level stars, and the information popup of the chosen slot with its upgrade button.
/// </summary>
public static class KitchenUpgradesView
{
    public static readonly Vector2 SlotSize = new(130, 150);

    // Slots by row, left to right; the appetizer price moves between rows by restaurant.
    private static readonly int[][] Rows = [[0, 2, 6], [1, 3, 7], [4, 8, 5, 9]];
    private static readonly string[] RowNames = ["MainRow", "AppetizerRow", "DrinkSideRow"];
    private static readonly string[] RowTitles = ["Main dish", "Appetizer", "Drinks & sides"];

    public static void Register() => Templates.Register(KitchenUpgrade.Template, Build);

    /// <summary>Made detached and hidden; the map hangs one on its canvas, the restaurant scenes make copies.</summary>
    public static Node Build()
    {
        var root = MapPopups.Detached(KitchenUpgrade.Template, "Kitchen", new Vector2(1120, 650), KitchenUpgrade.CloseState, KitchenUpgrade.CloseSeconds);
        var panel = Ui.PanelOf(root);
        var catalogue = new KitchenUpgradeItems
        {
            itemLockedImg = UpgradeSheets.Locked,
            coinSprite = "ui/icon-coin",
            gemSprite = "ui/icon-gem",
            sheetOf = UpgradeSheets.Of,
            Items = new Node[KitchenUpgradeSlots.Stations],
            products = new Node[KitchenUpgradeSlots.Count - KitchenUpgradeSlots.Stations],
        };
        var grid = Ui.Group(panel, "Slots", new Vector2(0, -20), new Vector2(1040, 520));
        grid.AddComponent<RowStack>();
        for (var r = 0; r < Rows.Length; r++)
        {
            var row = Ui.Group(grid, RowNames[r], new Vector2(80, RowStack.Top - RowStack.Step * r), new Vector2(860, SlotSize.Y));
            // The title goes with its row, so a row the restaurant lacks takes its title with it.
            Ui.Label(row, "Title", RowTitles[r], new Vector2(-520, 0), new Vector2(150, 60), TextStyles.Dark(26f));
            row.AddComponent<SlotRow>();
            foreach (var slot in Rows[r])
            {
                var button = Slot(row, slot, catalogue);
                if (slot < KitchenUpgradeSlots.Stations)
                {
                    catalogue.Items[slot] = button;
                }
                else
                {
                    catalogue.products[slot - KitchenUpgradeSlots.Stations] = button;
                }
            }
        }
        catalogue.recommendedIcon = Recommended(panel);
        Info(root, catalogue);
        var shell = new KitchenUpgrade { titleText = panel.Find("Ribbon/Title")?.GetComponent<Text>() };
        shell.testUpgradeBtn = Ui.Button(panel, "TestUpgrade", ButtonLook.Plain, "All kitchen", new Vector2(110, 40), catalogue.TestUpgradeAllItems,
            new Vector2(190, 50), Ui.BottomLeft, 22f).Node;
        shell.testProdUpgrade = Ui.Button(panel, "TestProducts", ButtonLook.Plain, "All prices", new Vector2(320, 40), catalogue.TestUpgradeAllProducts,
            new Vector2(190, 50), Ui.BottomLeft, 22f).Node;
        Ui.CloseCross(panel, shell.OnContinueButton);
        root.AddComponent(shell);
        root.AddComponent(catalogue);
        return root;
    }

    /// <summary>A slot: its own image is the highlight, child 0 the icon, child 1 the three level stars.</summary>
    private static Node Slot(Node row, int slot, KitchenUpgradeItems catalogue)
    {
        var node = Ui.Group(row, "Slot" + slot, Vector2.Zero, SlotSize);
        var glow = node.AddComponent(new Image { Picture = "ui/pill", Color = Palette.Gold.WithAlpha(0.55f) });
        glow.Enabled = false;
        node.AddComponent<Button>().AddListener(() => catalogue.OnKitchenItemClicked(slot));
        // Stations and dishes come in every shape: each keeps its own proportions in the square.
        Ui.Picture(node, "Icon", UpgradeSheets.Locked, new Vector2(0, 15), new Vector2(100, 100), taps: true).PreserveAspect = true;
        var marks = Ui.Picture(node, "Level", "ui/pill", new Vector2(0, -58), new Vector2(110, 34)).Node;
        for (var i = 0; i < 3; i++)
        {
            var star = Ui.Picture(marks, "Star" + i, "ui/star-full", new Vector2((i - 1) * 32, 0), new Vector2(28, 28)).Node;
            star.SetActive(i == 0);
        }
        return node;
    }

    private static Node Recommended(Node panel)
    {
        var marker = Ui.Picture(panel, "Recommended", "ui/ribbon", new Vector2(0, 70), new Vector2(110, 40)).Node;
        Ui.Label(marker, "Text", "Best!", new Vector2(0, 3), new Vector2(80, 28), TextStyles.Outlined(22f));
        marker.SetActive(false);
        return marker;
    }

    private static void Info(Node root, KitchenUpgradeItems catalogue)
    {
        var popup = Ui.Popup(root, "ItemInfo", "Upgrade", new Vector2(560, 470), KitchenUpgradeItems.InfoCloseState, KitchenUpgradeItems.InfoCloseSeconds);
        popup.SetActive(false);
        var panel = Ui.PanelOf(popup);
        catalogue.itemInfoPopup = popup;
        // The slot told about, on a plate of its own above its figures.
        var plate = Ui.Picture(panel, "Plate", "map/target-slot", new Vector2(0, 140), new Vector2(120, 120)).Node;
        catalogue.infoItemImage = Ui.Picture(plate, "Item", UpgradeSheets.Locked, Vector2.Zero, new Vector2(92, 92));
        catalogue.infoItemImage.PreserveAspect = true;
        catalogue.itemLockedText = Ui.Label(panel, "Message", "", new Vector2(0, 40), new Vector2(460, 90), TextStyles.Body(30f));
        (catalogue.dishAmount, catalogue.DishTextBefore, catalogue.DishTextAfter) = Figure(panel, "DishAmount", "ui/icon-customer", "Holds", 30);
        (catalogue.cookingTime, catalogue.TimeTextBefore, catalogue.TimeTextAfter) = Figure(panel, "CookingTime", "ui/icon-clock", "Time", -45);
        (catalogue.productPrice, catalogue.PriceTextBefore, catalogue.PriceTextAfter) = Figure(panel, "ProductPrice", "ui/icon-coin", "Price", 30);
        var upgrade = Ui.Button(panel, "Upgrade", ButtonLook.Gold, "", new Vector2(0, 60), size: new Vector2(240, 84), anchor: Ui.Bottom);
        Ui.Label(upgrade.Node, "PriceTxt", "0", new Vector2(22, 3), new Vector2(130, 50), TextStyles.Outlined(34f));
        Ui.Picture(upgrade.Node, "CoinIcon", "ui/icon-coin", new Vector2(-62, 2), new Vector2(44, 44));
        catalogue.UpgradeBtb = upgrade;
        Ui.CloseCross(panel, catalogue.CloseInfoPopup);
    }

    private static (Node Panel, Text Before, Text After) Figure(Node panel, string name, string icon, string title, float y)
    {
        var group = Ui.Group(panel, name, new Vector2(0, y), new Vector2(460, 70));
        Ui.Picture(group, "Icon", icon, new Vector2(-200, 0), new Vector2(50, 50));
        Ui.Label(group, "Title", title, new Vector2(-110, 0), new Vector2(110, 50), TextStyles.Dark(28f, TextAlign.Left));
        var before = Ui.Label(group, "Before", "0", new Vector2(30, 0), new Vector2(100, 50), TextStyles.Dark(32f));
        Ui.Label(group, "Arrow", "\u2192", new Vector2(105, 0), new Vector2(50, 50), TextStyles.Dark(32f));
        var after = Ui.Label(group, "After", "0", new Vector2(180, 0), new Vector2(100, 50), TextStyles.Dark(32f));
        after.Style = TextStyles.Dark(32f) with { Color = Palette.Green };
        group.SetActive(false);
        return (group, before, after);
    }
}

/// <summary>Spreads a row's shown slots evenly across it, so a slot moved in or out keeps the row tidy.</summary>
public sealed class SlotRow : Component
{
    protected override void LateUpdate()
    {
        var shown = Node.Children.Where(c => c.ActiveSelf && c.Name.StartsWith("Slot", StringComparison.Ordinal)).ToList();
        var step = KitchenUpgradesView.SlotSize.X + 24f;
        for (var i = 0; i < shown.Count; i++)
        {
            var x = (i - (shown.Count - 1) / 2f) * step;
            shown[i].LocalPosition = new Vector3(x, 0, shown[i].LocalPosition.Z);
        }
    }
}

/// <summary>Stacks the shown rows evenly about the sheet's middle, so a row the restaurant lacks leaves no gap.</summary>
public sealed class RowStack : Component
{
    public const float Top = 170f;
    public const float Step = 175f;

    protected override void LateUpdate()
    {
        var children = Node.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
        {
            shown += children[i].ActiveSelf ? 1 : 0;
        }
        // With every row shown they stand where they were built; fewer close up about the same middle.
        var y = Top - Step * (children.Count - shown) / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                children[i].LocalPosition = children[i].LocalPosition with { Y = y };
                y -= Step;
            }
        }
    }
}
