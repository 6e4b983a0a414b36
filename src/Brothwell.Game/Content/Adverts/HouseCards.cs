/*
 * Builds the house adverts: a full-screen card, plain or rewarded, a strip banner and a rectangle.
 * Register hands over lambdas, so a subject is picked inside each build rather than once at
 * registration. The builders pass the subject to Show, which draws a single picture or a dish's
 * stacked layers, and wire taps to a HouseAdCard or HouseBanner component on the root. Both
 * banners are returned switched off; the full-screen card is not.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Adverts;

/// <summary>The house adverts: cards of the game's own restaurants and dishes, in every format.</summary>
public static class HouseCards
{
    /// <summary>What a card can show: a dish stacked from its food layers, or a picture of the game, and a line about it.</summary>
    public static readonly (string Show, string Line)[] Subjects =
    [
        ("kitchen6/oven", "The Burger Kitchen: buns out of the oven, piled high and hot."),
        ("dish:CD1D2", "Grill the patty just so, then crown it with cheese."),
        ("dish:CD3D4", "Crispy fillet on fresh lettuce: the lunch rush loves it."),
        ("kitchen6/drink-machine", "Ice-cold cola for every customer, poured while you cook."),
        ("food/salad", "A crisp side salad makes a happy customer happier."),
        ("title/chef", "The chef is waiting: nine restaurants, 245 levels."),
        ("loading/logo", "Brothwell: cook fast, serve faster."),
    ];

    /// <summary>
    /// Marks a subject as a dish code rather than a picture name. Show cuts it off, so "dish:CD1D2"
    /// asks DishLook for the layers of "CD1D2".
    /// </summary>
    private const string DishPrefix = "dish:";

    /// <summary>The subject's picture fitted into a box: one drawing, or a dish's layers one on another.</summary>
    private static void Show(Node parent, string show, Vector2 centre, Vector2 box, Action? tapped = null)
    {
        var group = Ui.Group(parent, "Picture", centre, box);
        if (tapped is not null)
        {
            // A clear image draws nothing but gives the button an area the size of the box to be
            // hit in. The banners pass no handler, since their whole root is already a button.
            group.AddComponent(new Image { Picture = "", Color = Color.Clear, RaycastTarget = true });
            group.AddComponent<Button>().AddListener(tapped);
        }
        if (!show.StartsWith(DishPrefix, StringComparison.Ordinal))
        {
            Ui.Picture(group, "Art", show, Vector2.Zero, box).PreserveAspect = true;
            return;
        }
        var layers = Kitchens.DishLook.Layers(show[DishPrefix.Length..]);
        // Offsets are layer centres, so half a layer's height reaches its edge. A layer at 0, 40
        // high, and one at 30, 20 high, span -20 to 40, which makes 60. There must be at least one
        // layer, as Max and Min throw on an empty list.
        var height = layers.Max(l => l.Offset.Y + l.Size.Y / 2) - layers.Min(l => l.Offset.Y - l.Size.Y / 2);
        var width = layers.Max(l => l.Size.X);
        // The smaller ratio makes both sides fit: a stack 200 wide and 300 high in a 300 by 240
        // box gets min(1.5, 0.8) = 0.8 and is drawn 160 by 240.
        var scale = MathF.Min(box.X / width, box.Y / height);
        // The midpoint of the stack's vertical span, taken off each offset so that the dish sits
        // centred in the box. In the example above it is 10, which moves the layers to -10 and 20
        // and the span to -30 to 30, before scaling.
        var middle = (layers.Max(l => l.Offset.Y + l.Size.Y / 2) + layers.Min(l => l.Offset.Y - l.Size.Y / 2)) / 2;
        for (var i = 0; i < layers.Count; i++)
        {
            Ui.Picture(group, "Layer" + i, layers[i].Picture, (layers[i].Offset - new Vector2(0, middle)) * scale, layers[i].Size * scale);
        }
    }

    public static void Register()
    {
        Templates.Register(HouseAdCard.FullScreenTemplate, () => FullScreen(HouseAdCard.FullScreenTemplate, rewarded: false));
        Templates.Register(HouseAdCard.RewardedTemplate, () => FullScreen(HouseAdCard.RewardedTemplate, rewarded: true));
        Templates.Register(HouseBanner.BannerTemplate, () => Strip(HouseBanner.BannerTemplate, new Vector2(620, 88)));
        Templates.Register(HouseBanner.RectangleTemplate, () => Rectangle(HouseBanner.RectangleTemplate, new Vector2(300, 250)));
    }

    /// <summary>
    /// The index must stay below Subjects.Length, so this relies on Range leaving out its upper
    /// bound. Earlier picks aren't remembered, and a subject may come twice running.
    /// </summary>
    private static (string Picture, string Line) Pick() => Subjects[Rng.Range(0, Subjects.Length)];

    public static Node FullScreen(string name, bool rewarded)
    {
        var root = LevelEndTemplates.Root(name);
        Ui.Dim(root, opacity: 0.8f);
        var card = new HouseAdCard();
        var (picture, line) = Pick();
        // The rewarded flag changes only this title; the countdown and the close button are built
        // alike for both cards.
        var panel = Ui.Panel(root, "Panel", rewarded ? "Watch & Win" : "Brothwell", new Vector2(760, 600));
        Show(panel, picture, new Vector2(0, 40), new Vector2(300, 240), card.Clicked);
        Ui.Label(panel, "Line", line, new Vector2(0, -150), new Vector2(640, 80), TextStyles.Body(30f));
        card.countdown = Ui.Label(panel, "Countdown", "", new Vector2(0, 50), new Vector2(400, 50), TextStyles.Dark(30f), Ui.Bottom);
        card.closeBtn = LevelPopups.CloseCross(panel, card.Close);
        root.AddComponent(card);
        return root;
    }

    public static Node Strip(string name, Vector2 size)
    {
        var banner = new HouseBanner();
        var (picture, line) = Pick();
        var root = Surface(name, "ui/pill", size);
        root.AddComponent<Button>().AddListener(banner.OnClicked);
        // At the strip's registered width of 620 the picture is centred at -250 and ends at -212,
        // while the line begins at -195. Changing either width means checking that gap again.
        Show(root, picture, new Vector2(-size.X / 2 + 60, 0), new Vector2(76, 70));
        // The line keeps clear of the tag, which sits inside the pill's round end.
        Ui.Label(root, "Line", line, new Vector2(10, 0), new Vector2(size.X - 210, size.Y - 20), TextStyles.Dark(24f));
        Ui.Label(root, "Tag", "AD", new Vector2(-66, -22), new Vector2(40, 24), TextStyles.Dark(16f), Ui.TopRight);
        root.AddComponent(banner);
        // Whoever places the banner has to switch it on.
        root.SetActive(false);
        return root;
    }

    /// <summary>The tappable backing of a banner, a root of its own so it can be placed on the advert layer.</summary>
    private static Node Surface(string name, string picture, Vector2 size)
    {
        var root = new Node(name) { Size = size };
        root.AddComponent(new Image { Picture = picture, RaycastTarget = true });
        return root;
    }

    public static Node Rectangle(string name, Vector2 size)
    {
        var banner = new HouseBanner();
        var (picture, line) = Pick();
        var root = Surface(name, "ui/panel", size);
        root.AddComponent<Button>().AddListener(banner.OnClicked);
        // In the registered 300 by 250 size the picture spans -16 to 100 in height and the line
        // -108 to -32, so neither touches the other or the edge at 125.
        Show(root, picture, new Vector2(0, 42), new Vector2(160, 116));
        Ui.Label(root, "Line", line, new Vector2(0, -70), new Vector2(size.X - 44, 76), TextStyles.Body(20f));
        Ui.Label(root, "Tag", "AD", new Vector2(-26, -18), new Vector2(40, 24), TextStyles.Dark(16f), Ui.TopRight);
        root.AddComponent(banner);
        root.SetActive(false);
        return root;
    }
}
