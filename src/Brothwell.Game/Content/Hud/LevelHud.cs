using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Hud;

/// <summary>What the level's builder wires to its controller: the clock text, the pause button and the countdowns.</summary>
public sealed record LevelHudParts(
    Node Root,
    TopBar TopBar,
    PauseManager Pause,
    Text ClockText,
    Node PauseButton,
    Image TimerImage,
    Node TimerOutline,
    Image FreezeTimerImage,
    Node FreezeOutline);

/// <summary>
/// The level's interface: the top bar (clock, customers, the target bar with its stars, the side boosters and the
/// pause button), and the level's popups, hidden under the canvas by the names the level looks them up by.
/// </summary>
public static class LevelHud
{
    public const string RootName = "LevelHud";
    public const string SideBoostersName = Counter.SidePanelName;
    private const float Margin = 22f;
    private const float BarTop = -42f;
    private const float PauseSize = 62f;
    private const float BoosterSize = 60f;
    private const float BoosterGap = 14f;

    /// <summary>The clock and customers pills on the left, with their margins: the target bar keeps clear of them.</summary>
    private const float SidePillsWidth = Margin + 138 + 16 + 124 + 12;

    public static LevelHudParts Build(Node canvas)
    {
        var root = Ui.Group(canvas, RootName, Vector2.Zero, canvas.Size);
        root.AddComponent<FillParent>();

        var clock = Ui.Pill(root, "Clock", "ui/icon-clock", "0", new Vector2(Margin + 69, BarTop), new Vector2(138, 56), Ui.TopLeft);
        var (timerImage, timerOutline) = Countdown(clock.Node.Parent!, "ClockStop", Palette.Gold);
        var customers = Ui.Pill(root, "Customers", "ui/icon-customer", "0", new Vector2(Margin + 138 + 16 + 62, BarTop), new Vector2(124, 56), Ui.TopLeft);
        var (freezeImage, freezeOutline) = Countdown(customers.Node.Parent!, "PatienceFreeze", Color.Hex("#7FC8F0"));

        var bar = TargetBar(root);
        var pause = Ui.IconButton(root, "PauseButton", "ui/pause-button", new Vector2(-Margin - PauseSize / 2f, BarTop), null, anchor: Ui.TopRight);
        bar.customerTxt = customers;
        pause.AddListener(() => bar.PauseBtnPressed());

        SideBoosters(root);

        LevelPopups.Build(canvas);
        var manager = root.AddComponent(new PauseManager { canvas = canvas });
        return new LevelHudParts(root, bar, manager, clock, pause.Node, timerImage, timerOutline, freezeImage, freezeOutline);
    }

    /// <summary>The long pill in the middle: the target's icon, its bar with the count, and three stars.</summary>
    private static TopBar TargetBar(Node root)
    {
        var pill = Ui.Picture(root, "TargetBar", "ui/pill", new Vector2(0, BarTop), new Vector2(500, 56), Ui.Top).Node;
        pill.AddComponent(new ShrinkToRoom { Reserved = 2 * SidePillsWidth });
        var icon = Ui.Picture(pill, "TargetIcon", "ui/icon-coin", new Vector2(30, 0), new Vector2(40, 40), Ui.Left);
        var fill = Ui.Bar(pill, "Progress", "ui/bar-back", "ui/bar-fill-green", new Vector2(-34, 0), new Vector2(290, 26));
        var count = Ui.Label(fill.Node.Parent!, "Count", "0/0", new Vector2(0, 1), new Vector2(200, 26), TextStyles.Outlined(22f));

        var stars = Ui.Group(pill, "Stars", new Vector2(-78, 0), new Vector2(120, 44), Ui.Right);
        var marks = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = Ui.Picture(stars, "Star" + (i + 1), "ui/star-empty", new Vector2(-38 + i * 38, 0), new Vector2(38, 38)).Node;
            Ui.Picture(slot, "Lit", "ui/star-full", Vector2.Zero, new Vector2(38, 38)).Node.SetActive(false);
            marks[i] = slot;
        }
        // The star bar's fill lights the marks; the fill itself is never drawn.
        var starFill = stars.AddComponent(new Image { Color = Color.Clear, RaycastTarget = false, Fill = FillMethod.Horizontal, FillAmount = 0f });
        stars.AddComponent(new StarMarks { Fill = starFill, Marks = marks });

        // Each further target sits in its own holder hanging under the bar's middle, between the heads of the
        // two middle seats: the first under the count, the second right of it, the third left.
        var secondary = new Image[3];
        float[] across = [-34f, 18f, -86f];
        for (var i = 0; i < 3; i++)
        {
            var holder = Ui.Picture(pill, "Secondary" + (i + 1), "ui/pill", new Vector2(across[i], -44), new Vector2(48, 48));
            holder.Enabled = false;
            secondary[i] = Ui.Picture(holder.Node, "Icon", "ui/icon-trash", new Vector2(0, 1), new Vector2(34, 34));
            holder.Node.AddComponent(new IconHolder { Back = holder, Icon = secondary[i].Node });
        }

        return pill.AddComponent(new TopBar
        {
            star1 = marks[0],
            star2 = marks[1],
            star3 = marks[2],
            m_TargetIcon = icon,
            t1_icon = secondary[0],
            t2_icon = secondary[1],
            t3_icon = secondary[2],
            FillingBar = fill,
            starFillBar = starFill,
            img_coins = TargetIcons.Coins,
            img_likes = TargetIcons.Likes,
            img_dishes = TargetIcons.Dishes,
            img_NLC = TargetIcons.NoLostCustomer,
            img_NoTrash = TargetIcons.NoTrash,
            img_NoBurn = TargetIcons.NoBurn,
            targetTxt = count,
        });
    }

    /// <summary>A ring that counts down around a pill's icon while a stop or a freeze runs.</summary>
    private static (Image Dial, Node Outline) Countdown(Node pill, string name, Color tint)
    {
        var outline = Ui.Picture(pill, name + "Outline", "ui/icon-clock", new Vector2(28, 0), new Vector2(54, 54), Ui.Left);
        outline.Color = tint;
        var dial = Ui.Picture(pill, name, "ui/icon-clock", new Vector2(28, 0), new Vector2(46, 46), Ui.Left);
        dial.Color = tint.WithAlpha(0.85f);
        dial.Fill = FillMethod.Radial;
        outline.Node.SetActive(false);
        dial.Node.SetActive(false);
        return (dial, outline.Node);
    }

    /// <summary>The candy and the cupcake, each with its stock, in the top bar left of the pause button.</summary>
    private static void SideBoosters(Node root)
    {
        // Up in the bar the buttons stand over the wall, clear of the seated customers' heads and of the stations.
        var width = 2 * BoosterSize + BoosterGap;
        var panel = Ui.Group(root, SideBoostersName, new Vector2(-Margin - PauseSize - BoosterGap - width / 2f, BarTop), new Vector2(width, BoosterSize), Ui.TopRight);
        var booster = panel.AddComponent<BoosterControllForGamePlay>();
        var step = (BoosterSize + BoosterGap) / 2f;
        // The candy comes first in the game, so it stands next to the pause button and leaves no gap alone.
        SideButton(panel, "sB1", "ui/icon-heart", "Booster02", new Vector2(step, 0), booster);
        SideButton(panel, "sB2", "ui/icon-clock", "Booster03", new Vector2(-step, 0), booster);
    }

    private static void SideButton(Node panel, string name, string icon, string stock, Vector2 position, BoosterControllForGamePlay booster)
    {
        var button = Ui.IconButton(panel, name, "ui/pill", position, () => booster.SelectBooster(name), new Vector2(BoosterSize, BoosterSize));
        Ui.Picture(button.Node, "Icon", icon, new Vector2(-3, -3), new Vector2(38, 38));
        // The stock sits on the button's corner, inside the screen's top edge.
        var count = Ui.Badge(button.Node, "Stock", "0", new Vector2(-2, -4), Ui.TopRight, 28f);
        count.Node.AddComponent(new Counter { BoosterName = stock });
    }
}

/// <summary>Shrinks a node when its parent is too narrow to hold it beside what is reserved (square screens).</summary>
public sealed class ShrinkToRoom : Component
{
    public float Reserved { get; set; }

    protected override void LateUpdate()
    {
        if (Node.Parent is { } parent && Node.Size.X > 0f)
        {
            var scale = Math.Clamp((parent.Size.X - Reserved) / Node.Size.X, 0.5f, 1f);
            Node.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}

/// <summary>A holder drawn only while the icon it holds is shown: a target slot with no target leaves no empty holder.</summary>
public sealed class IconHolder : Component
{
    public Image? Back { get; set; }

    public Node? Icon { get; set; }

    protected override void LateUpdate()
    {
        if (Back is not null)
        {
            Back.Enabled = Icon?.ActiveSelf == true;
        }
    }
}

/// <summary>Lights the star marks up to the star bar's fill.</summary>
public sealed class StarMarks : Component
{
    public Image? Fill { get; set; }

    public Node[] Marks { get; set; } = [];

    protected override void LateUpdate()
    {
        var lit = (int)MathF.Round((Fill?.FillAmount ?? 0f) * Marks.Length);
        for (var i = 0; i < Marks.Length; i++)
        {
            Marks[i].Find("Lit")?.SetActive(i < lit);
        }
    }
}
