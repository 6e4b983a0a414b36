/*
 * Builds a tester's gallery of effects, with tiles and a position marker in the world and a grid
 * of ten cards on the canvas. Card makes the frame, Build puts the effect in it, and Run adds a
 * button where one is needed. Buttons either restart an effect by switching its node off and on,
 * add fresh nodes, or open the popup. Build collects buttons as it goes, because the last card
 * hands that list to DisableAllTouch; a card whose button should be blocked has to be built before
 * it.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Tester;

/// <summary>
/// The small effects and loaders that no player's screen carries, each on a card with a button to run it: the
/// atlas of tiles and the light on the left, the cards on the right.
/// </summary>
public static class EffectsScene
{
    public const string Name = "TesterEffects";

    /// <summary>
    /// Atlas makes one tile per colour, so a change in their number also affects the caption in
    /// Build and the count of static tiles.
    /// </summary>
    private static readonly Color[] TileColors = [Color.Hex("#E8553E"), Color.Hex("#F5A623"), Color.Hex("#6CC04A"), Color.Hex("#4FA3D9")];

    public static void Build(Scene scene)
    {
        Ui.Camera(scene, Color.Hex("#F7D9A8"));
        var world = scene.Add(new Node("World"));
        var backdrop = new Node("Backdrop", world) { LocalPosition = new Vector3(0, 0, 1) };
        backdrop.AddComponent(new SpriteRenderer { Picture = "kitchen0/backdrop", SortingOrder = -100 });
        Atlas(world);
        // The level controller's stand-in, which the position diagnostic follows.
        var marker = new Node("GameController", world) { Tag = MainGameController.ControllerTag, LocalPosition = new Vector3(-6.3f, -2.6f, 0) };
        marker.AddComponent(new SpriteRenderer { Picture = "ui/icon-clock", SortingOrder = 20 });
        var diagnostic = new Node("Testing", world).AddComponent<Testing>();

        var canvas = Ui.Canvas(scene);
        Ui.Button(canvas, "Back", ButtonLook.Red, "Back", new Vector2(110, -50), TesterMenu.BackToTitle, new Vector2(170, 70), Ui.TopLeft, 30f);
        Ui.Label(canvas, "AtlasCaption", "Four tiles, one atlas", new Vector2(150, 240), new Vector2(250, 40), TextStyles.Outlined(24f), Ui.Left);
        var readout = Ui.Label(canvas, "Diagnostic", "", new Vector2(150, -260), new Vector2(250, 70), TextStyles.Outlined(22f), Ui.Left);
        // Takes a function and not a string, so the text is put together again from the
        // diagnostic's current values; a plain string would stay at the first reading.
        canvas.AddComponent(new Readout(readout, () => $"Controller at\n({diagnostic.imagePos_x:0.00}, {diagnostic.imagePos_y:0.00})"));

        var grid = Ui.Group(canvas, "Cards", new Vector2(-520, -10), new Vector2(1040, 680), Ui.Right);
        // Holds the buttons that the Block touch card disables. Back and the popup's Close are
        // left out, so the tester can still leave the scene.
        var buttons = new List<Node>();
        var flip = Card(grid, "Flip-book", 0, 0);
        var sparkle = Ui.Picture(flip, "Sparkle", "ui/star-full", new Vector2(0, 10), new Vector2(70, 70));
        sparkle.Node.AddComponent(new ShowParticlesOnLevels { Particles = ["ui/star-empty", "ui/coin-sparkle", "ui/star-full", "ui/coin-sparkle", "ui/icon-heart", "ui/star-full"] });
        // The lambda restarts only the sparkle's node, so the card and its button stay active
        // throughout.
        buttons.Add(Run(flip, "Play", () => Replay(sparkle.Node)));

        var chalk = Card(grid, "Chalk", 1, 0);
        var board = Ui.Picture(chalk, "Board", "ui/chalkboard", new Vector2(0, 8), new Vector2(150, 80));
        board.Fill = FillMethod.Radial;
        board.Node.AddComponent<ChalkFiller>();
        buttons.Add(Run(chalk, "Draw", () => Replay(board.Node)));

        var rays = Card(grid, "Rays", 2, 0);
        var burst = Ui.Picture(rays, "Burst", "map/new-burst", new Vector2(0, -5), new Vector2(110, 110));
        burst.Node.AddComponent(new RaysAnimation { RotateSpeed = 45f });

        var typing = Card(grid, "Typewriter", 3, 0);
        buttons.Add(Run(typing, "Again", () => Typewriter(typing)));
        // Runs once while the scene is built, so the card has its text before anyone presses
        // Again.
        Typewriter(typing);

        var floating = Card(grid, "Floating text", 0, 1);
        buttons.Add(Run(floating, "Pop", () => FloatingText(floating)));

        var sounds = Card(grid, "Sound", 1, 1);
        // The buttons below play by position: 0 is CoinCollect and 1 is ButtonClick, so keep this
        // order in step with them.
        var player = sounds.AddComponent(new SfxPlayer { Sfx = ["CoinCollect", "ButtonClick"] });
        buttons.Add(Ui.Button(sounds, "Coin", ButtonLook.Gold, "Coin", new Vector2(-52, 45), () => player.playSfx(0), new Vector2(100, 56), Ui.Bottom, 24f).Node);
        buttons.Add(Ui.Button(sounds, "Click", ButtonLook.Gold, "Click", new Vector2(52, 45), () => player.playSfx(1), new Vector2(100, 56), Ui.Bottom, 24f).Node);

        var fade = Card(grid, "Light and fade", 2, 1);
        var chef = Ui.Picture(fade, "Chef", "title/chef", new Vector2(-55, -15), new Vector2(70, 107));
        Ui.Label(fade, "Key", "Press A", new Vector2(45, -15), new Vector2(110, 40), TextStyles.Dark(24f));
        fade.AddComponent(new PopupAnim { mImage = chef });

        var popupCard = Card(grid, "Popup", 3, 1);
        // Needs the Rays and Typewriter cards, so it comes after them. Being added to the canvas
        // after the grid also draws it over the cards.
        var popup = Popup(canvas, [rays, typing]);
        buttons.Add(Run(popupCard, "Open", () => popup.SetActive(true)));
        Ui.Label(popupCard, "Note", "hides Rays and Typewriter", new Vector2(0, -5), new Vector2(210, 60), TextStyles.Body(20f));

        var loader = Card(grid, "Flip-book loader", 0, 2);
        buttons.Add(Run(loader, "Load title", () => Loader(canvas)));

        var block = Card(grid, "Block touch", 1, 2);
        var blocker = block.AddComponent(new DisableAllTouch { ObjectToDisable = [burst.Node], AllButtons = buttons });
        // The returned node is not added to the list, so this button is not among those it
        // disables.
        Run(block, "Block", blocker.DisableTouch);
        Ui.Label(block, "Note", "stops the rays and these buttons", new Vector2(0, -5), new Vector2(210, 60), TextStyles.Body(20f));
    }

    /// <summary>Four tiles of plain colour, three of them marked static, packed into one atlas and merged.</summary>
    private static void Atlas(Node world)
    {
        var combiner = new Node("Combiner", world);
        var tiles = new List<Node>();
        for (var i = 0; i < TileColors.Length; i++)
        {
            // The remainder picks the column and the whole-number division the row: tile 0 is at
            // (-7.3, 1.9) and tile 3 at (-5.7, 0.3). A step of 1.6 with tiles 1.4 wide leaves a
            // gap of 0.2.
            var tile = new Node("Tile" + i, world) { LocalPosition = new Vector3(-7.3f + 1.6f * (i % 2), 1.9f - 1.6f * (i / 2), 0) };
            tile.AddComponent(new MeshFilter { Mesh = Mesh.Quad(new Vector2(1.4f)) });
            tile.AddComponent(new MeshRenderer
            {
                Material = new Material { MainTexture = Texture2D.Solid(16, TileColors[i]) },
                IsStatic = i < 3,
                SortingOrder = 10,
            });
            tiles.Add(tile);
        }
        // Attached only once the list is full, so the combiner joins the scene knowing all four
        // tiles.
        combiner.AddComponent(new CombineMeshesAndTextures { objectsToCombine = tiles });
    }

    private static Node Card(Node grid, string title, int column, int row)
    {
        // Columns 0 to 3 fall at x -390, -130, 130 and 390, and rows 0 to 2 at y 225, 5 and -215,
        // leaving 15 between cards. Spaces in the title become hyphens in the node's name.
        var card = Ui.Panel(grid, title.Replace(' ', '-'), "", new Vector2(245, 205), new Vector2(-390 + 260 * column, 225 - 220 * row));
        Ui.Label(card, "Title", title, new Vector2(0, -28), new Vector2(220, 36), TextStyles.Dark(24f), Ui.Top);
        return card;
    }

    /// <summary>
    /// The label doubles as the button's node name, and the node is returned so that Build can add
    /// it to the list of buttons to block.
    /// </summary>
    private static Node Run(Node card, string label, Action action) =>
        Ui.Button(card, label, ButtonLook.Green, label, new Vector2(0, 45), action, new Vector2(170, 58), Ui.Bottom, 24f).Node;

    private static void Replay(Node node)
    {
        // Relies on the effect starting over when its node becomes active again; one that sets
        // itself up only once would not replay this way.
        node.SetActive(false);
        node.SetActive(true);
    }

    private static void Typewriter(Node card)
    {
        // Removes the previous text so that repeated presses do not stack labels. The first call
        // finds none, which the null check allows for.
        card.Find("Typed")?.Destroy();
        var text = Ui.Label(card, "Typed", "Order up!", new Vector2(0, -5), new Vector2(210, 50), TextStyles.Dark(30f));
        // The label already holds the full phrase when the writer is attached, so the writer can
        // take it from there.
        text.Node.AddComponent(new TextWritter { letterPause = 0.08f });
    }

    private static void FloatingText(Node card)
    {
        // Each press adds its own label, so quick presses can show several at once.
        var text = Ui.Label(card, "Floating", "", new Vector2(0, 0), new Vector2(120, 40), TextStyles.Outlined(26f));
        text.Node.AddComponent(new TextMeshController { myText = "+25" });
    }

    private static Node Popup(Node canvas, List<Node> hidden)
    {
        var popup = Ui.Group(canvas, "CardPopup", Vector2.Zero, canvas.Size);
        popup.AddComponent<FillParent>();
        Ui.Dim(popup);
        var panel = Ui.Panel(popup, "Panel", "Popup", new Vector2(460, 300));
        Ui.Label(panel, "Text", "While this is open, two cards are hidden.", new Vector2(0, 10), new Vector2(380, 90), TextStyles.Body(26f));
        Ui.Button(panel, "Close", ButtonLook.Red, "Close", new Vector2(0, 55), () => popup.SetActive(false), new Vector2(180, 66), Ui.Bottom, 26f);
        popup.AddComponent(new PopupHandler { ObjectsToDisable = hidden });
        // Built once and left inactive: Open and Close only switch this node, and the handler on
        // it already holds the cards to hide.
        popup.SetActive(false);
        return popup;
    }

    /// <summary>The simpler loader: a flip-book over the screen, then the title after 1.9 s at the earliest.</summary>
    private static void Loader(Node canvas)
    {
        // Made afresh on each press and added last to the canvas, so it covers the cards and the
        // Back button.
        var layer = Ui.Group(canvas, "FlipBookLoader", Vector2.Zero, canvas.Size);
        layer.AddComponent<FillParent>();
        Ui.Dim(layer, "Dim", 0.8f);
        var image = Ui.Picture(layer, "Anim", "ui/star-empty", new Vector2(0, 40), new Vector2(160, 160));
        var tip = Ui.Label(layer, "Tip", " ", new Vector2(0, -120), new Vector2(800, 90), TextStyles.Outlined(28f));
        layer.AddComponent(new LoadingScreenText { thisText = tip });
        // Twenty frames from two pictures: even positions show the empty star and odd ones the
        // full star, so the image blinks.
        var loading = new LoadingScreen { Anim = image, LoadingImage = [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "ui/star-empty" : "ui/star-full")] };
        // Asked for before the component is attached, so the target scene is already set when the
        // layer starts running it.
        loading.EnableLoadingScreen(SceneNames.Title);
        layer.AddComponent(loading);
    }

    /// <summary>Keeps a label showing a value that changes every frame.</summary>
    private sealed class Readout(Text text, Func<string> value) : Component
    {
        /// <summary>
        /// Runs on each late update whether or not the value changed, so the function given should
        /// be cheap and have no side effects.
        /// </summary>
        protected override void LateUpdate() => text.Content = value();
    }
}
