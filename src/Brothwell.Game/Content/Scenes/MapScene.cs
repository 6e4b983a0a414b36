/*
 * Builds the town map: a sideways scrolling world with the restaurants in it, and over it the top
 * bar and the popups. Build creates one ResSceneControler, gives it the canvas, restaurants and
 * popups, and binds the Back and Store buttons to it. Its node joins the scene only after those
 * fields are filled. The tutorial guide is built last because it points at pieces that the earlier
 * steps made, some of them found by path.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Map;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Scenes;

/// <summary>
/// "LevelsLayer": the wide town scrolled sideways with the nine restaurants, the top bar, and the level list and
/// level details popups.
/// </summary>
public static class MapScene
{
    /// <summary>
    /// Sets both the scroll content and the town picture; Restaurant also uses its width to turn
    /// distances from the left edge into offsets from the middle.
    /// </summary>
    public static readonly Vector2 WorldSize = new(4000, 750);

    /// <summary>
    /// Where the buildings stand along the town picture, as drawn: far enough apart that, scrolled to any
    /// restaurant, the town shows it and the next one whole, wide and 4:3, and no building barely clipped at an edge.
    /// </summary>
    private const float FirstSpot = 365f;
    /// <summary>
    /// With nine restaurants the last stands at 365 + 8 * 405 = 3605, which leaves 395 to the right
    /// edge of the 4000 wide town.
    /// </summary>
    private const float SpotGap = 405f;

    /// <summary>The door step of every building, from the middle of the town picture.</summary>
    private const float GroundY = -195f;

    /// <summary>The top bar's pills, narrow enough that the bar fits a 4:3 window without overlaps.</summary>
    private const float PillWidth = 160f;

    public static void Build(Scene scene)
    {
        Ui.Camera(scene, Color.Hex("#A6D488"));
        var judge = new Node("MedilManger");
        judge.AddComponent<MedilManger>();
        scene.Add(judge);

        var canvas = Ui.Canvas(scene);
        var world = Ui.Scroll(canvas, "World", Vector2.Zero, canvas.Size, WorldSize, horizontal: true, vertical: false);
        world.Node.AddComponent<FillParent>();
        world.WheelStep = 120f;
        Ui.Picture(world.Content!, "Town", "map/world", size: WorldSize, taps: true);
        world.Node.AddComponent(new WorldScreenShifter { worldSlider = world });

        var restaurants = new Node?[GameData.RestaurantCount];
        for (var position = 0; position < GameData.RestaurantCount; position++)
        {
            // Position is the place along the street, number is the restaurant's identity. The
            // array is filled by number, so the unlock order must name each restaurant once: a
            // repeated number would overwrite one slot and leave another null.
            var number = GameData.restaurantUnlockOrder[position];
            restaurants[number] = Restaurant(world.Content!, number, position);
        }

        var track = Ui.Picture(canvas, "WorldBar", "map/scroll-track", new Vector2(0, 26), anchor: Ui.Bottom).Node;
        var handle = Ui.Picture(track, "Handle", "map/scroll-handle").Node;
        world.HorizontalBar = track.AddComponent(new Scrollbar { Handle = handle });

        var bar = Ui.Group(canvas, "TopBar", Vector2.Zero, canvas.Size);
        bar.AddComponent<FillParent>();
        var map = new Node("ResSceneControler");
        // Both arrays are indexed by restaurant number, not by street position, so entry n of the
        // open pictures belongs to restaurants[n].
        var controller = map.AddComponent(new ResSceneControler
        {
            canvas = canvas,
            restaurants = restaurants,
            activeResImages = [.. Enumerable.Range(0, GameData.RestaurantCount).Select(n => $"map/res-{n}-open")],
        });
        Ui.Button(bar, "Back", ButtonLook.Red, "Back", new Vector2(115, -50), controller.BackToMainMenu, new Vector2(170, 72), Ui.TopLeft);
        var lives = LivesView.Create(bar, new Vector2(-130, -50), Ui.TopRight);
        var keys = Ui.Pill(bar, "Keys", "ui/icon-key", "0/20", new Vector2(292, -50), new Vector2(PillWidth, 56), Ui.TopLeft);
        keys.Node.AddComponent(new MedalCounter { canvasObj = canvas });
        // The counter sits on the pill's text node, but the whole pill should take the press, so
        // the button goes on the parent. Its image is made a raycast target below so that presses
        // can reach it.
        var keysButton = keys.Node.Parent!.AddComponent<Button>();
        keysButton.AddListener(() => keys.Node.GetComponent<MedalCounter>()!.OnClickMadelBar());
        keys.Node.Parent!.GetComponent<Image>()!.RaycastTarget = true;
        Ui.Pill(bar, "Coins", "ui/icon-coin", "0", new Vector2(-80, -50), new Vector2(PillWidth, 56), Ui.Top).Node.AddComponent<CoinsCounter>();
        Ui.Pill(bar, "Gems", "ui/icon-gem", "0", new Vector2(90, -50), new Vector2(PillWidth, 56), Ui.Top).Node.AddComponent<GemsCounter>();
        Ui.Button(bar, "Store", ButtonLook.Gold, "+", new Vector2(210, -50), controller.StoreBtnClicked, new Vector2(64, 60), Ui.Top, 40f);
        // Checked once, while the scene is built; without the option the test buttons do not exist
        // at all.
        if (GameApp.Options.Tester)
        {
            Ui.Button(bar, "TestCoins", ButtonLook.Plain, "+1000", new Vector2(-80, -110), controller.AddTestCoins, new Vector2(140, 44), Ui.Top, 24f);
            Ui.Button(bar, "TestGems", ButtonLook.Plain, "+20", new Vector2(90, -110), controller.AddTestGems, new Vector2(140, 44), Ui.Top, 24f);
        }

        var details = LevelDetailsView.Create();
        // The list needs the details node, so the details are created first, though they join the
        // canvas only after the list is made.
        var list = LevelListView.Create(canvas, details.Node);
        canvas.AddChild(details.Node);
        canvas.AddChild(Meta.KitchenUpgradesView.Build());
        controller.madelInfoPopup = Meta.KeysPopupView.Create(canvas).Node;
        controller.newLevelPopp = list.Node;
        // Has to come before the guide, which looks up "Goals/Achievements" and "Goals/Challenges"
        // under this bar.
        Goals.MapGoals.Build(scene, canvas, bar, controller);
        scene.Add(map);

        var panel = details.Node.Find("Panel")!;
        // The kitchen upgrades view must already be on the canvas for these lookups. The upgrade
        // and goal marks are passed on as null if their paths are not found.
        LevelScreenGuide.Build(scene, new LevelScreenGuide.Marks(restaurants[GameData.FirstRestaurantIndex]!, world, keys.Node.Parent!, lives.Node,
            [bar], details, panel.Find("Reward")!, panel.Find("Clock")!, canvas.Find(SelectLevelPopup.KitchenUpgradesTemplate),
            canvas.Find(SelectLevelPopup.KitchenUpgradesTemplate + "/Panel/Slots"), bar.Find("Goals/Achievements"), bar.Find("Goals/Challenges")));
    }

    private static Node Restaurant(Node town, int number, int position)
    {
        // Children are placed from the middle of the town, hence the half width taken off:
        // position 0 gives 365 - 2000 = -1635, position 8 gives 1605.
        var x = FirstSpot + SpotGap * position - WorldSize.X / 2f;
        // The node is named after the restaurant number, in invariant form so the name does not
        // vary with the computer's language. The picture's centre lies 150 above the door step, at
        // -45.
        var building = Ui.Picture(town, number.ToString(System.Globalization.CultureInfo.InvariantCulture), $"map/res-{number}-closed",
            new Vector2(x, GroundY + 150), taps: true).Node;
        // The latest restaurant's own keys hang on its roof, apart from the top bar's count of all keys.
        var keys = Ui.IconButton(building, "KeyIndicator", "map/key-badge", new Vector2(104, 98));
        keys.Node.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Ui.Label(keys.Node, "Count", "0/0", new Vector2(22, 1), new Vector2(96, 40), TextStyles.Dark(30f));
        keys.Node.SetActive(false);
        var fresh = Ui.Picture(building, "New", "map/new-burst", new Vector2(110, 130)).Node;
        Ui.Label(fresh, "Text", "NEW", new Vector2(0, 2), new Vector2(80, 40), TextStyles.Outlined(30f));
        fresh.SetActive(false);
        Ui.Label(building, "Name", GameData.RestaurantDisplayNames[number], new Vector2(0, -190), new Vector2(280, 40), TextStyles.Outlined(28f));
        // Each building gets a controller from its own WorldButton call. The two components are
        // added once the key badge, the NEW burst and the name are in place.
        building.AddComponent(new Animator { Controller = MapAnimations.WorldButton() });
        building.AddComponent<SelectWorldControl>();
        return building;
    }
}
