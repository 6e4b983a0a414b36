using System.Numerics;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// Places a restaurant's kitchen from its layout table: every station with its picture, tap area, timer ring
/// and the locked places that upgrades open. The level controller then shows what the upgrades have bought.
/// </summary>
public static partial class KitchenBuilder
{
    /// <summary>The smallest tap area: 48 pixels on a 1280 × 720 window.</summary>
    public const float MinTap = 0.7f;

    private const int FloorOrder = -100;
    private const int StationOrder = 0;
    private const int FoodOrder = 10;
    private const int RingOrder = 40;
    /// <summary>The counter's front hides the customers' legs; customers draw below this order.</summary>
    public const int CounterOrder = 5;
    public const float BackdropDepth = 1f;

    private static readonly Color Green = Color.Hex("#6CC04A");
    private static readonly Color Red = Color.Hex("#E8553E");
    private static readonly Color LockedTint = Color.White.WithAlpha(0.55f);

    public static BuiltKitchen Build(Scene scene, KitchenLayout layout)
    {
        var root = new Node("Kitchen");
        scene.Add(root);
        var timers = new Node("Timers", new Node("TimerHolderCanvas"));
        scene.Add(timers.Parent!);

        // The room stands behind the customers, who walk in a little farther back than the kitchen's plane.
        var backdrop = Sprite(root, "Backdrop", layout.Backdrop, new Spot(0f, 0f), FloorOrder);
        backdrop.LocalPosition = backdrop.LocalPosition with { Z = BackdropDepth };
        Sprite(root, "CounterFront", layout.CounterFront.Picture, layout.CounterFront.At, CounterOrder);
        Worktop(root, layout.Backdrop, layout.CounterFront.At.Y);
        var trash = Sprite(root, "TrashBin", layout.TrashBin.Picture, layout.TrashBin.At, StationOrder);
        trash.Tag = PlateStyle.TrashBinTag;
        if (layout.Members.TrashBin?.Invoke() is { } bin)
        {
            trash.AddComponent(bin);
        }
        if (layout.DishObjects)
        {
            DishObjectTemplates.Register(layout);
        }
        if (layout.Boards)
        {
            PizzaTemplates.Register();
        }

        var (machine, cups) = BuildDrinks(root, layout);
        var plates = BuildPlates(root, layout);
        var toppings = BuildToppings(root, layout);
        var (sideOrder, cooker, spots, sideTopping) = BuildSideOrder(root, timers, layout);
        var (lines, slots) = BuildCookers(root, timers, layout);
        var bins = BuildBins(root, layout, plates, slots, lines);

        return new BuiltKitchen
        {
            Root = root,
            DrinkMachine = machine,
            DispenserLooks = [layout.Drinks.Machine.Picture, layout.Drinks.Machine.Upgraded ?? layout.Drinks.Machine.Picture],
            Cups = cups,
            MainOvens = lines[0],
            EntreeOvens = lines.Count > 1 ? lines[1] : [],
            Slots = [.. slots.SelectMany(s => s)],
            Bins = bins,
            Plates = [.. plates.SelectMany(p => p)],
            Toppings = toppings,
            SideOrder = sideOrder,
            SideCooker = cooker,
            SideSpots = spots,
            SideTopping = sideTopping,
            TrashBin = trash,
        };
    }

    /// <summary>The plate rows; one locked-plates component shows the bought ones, the main row's first.</summary>
    private static List<List<PlateTapHandler>> BuildPlates(Node root, KitchenLayout layout)
    {
        var row = new Node("Plates", root);
        var locked = new List<Node>();
        var ready = new List<Node>();
        var rows = new List<List<PlateTapHandler>>();
        foreach (var plateRow in layout.Plates)
        {
            var plates = new List<PlateTapHandler>();
            foreach (var at in plateRow.Places)
            {
                var n = ready.Count + 1;
                locked.Add(Sprite(row, $"LockedP{n}", plateRow.Locked, at, StationOrder));
                var slot = new Node($"Plate{n}", row) { LocalPosition = new Vector3(at.Position, 0f) };
                slot.SetActive(false);
                if (layout.Boards)
                {
                    plates.Add(Board(slot, $"Board{n}", plateRow, at, layout, pizza: rows.Count == 0));
                    ready.Add(slot);
                    continue;
                }
                Sprite(slot, "PlateBase", plateRow.Picture, new Spot(0f, 0f, at.Scale), StationOrder);
                var serving = new Node($"ServingPlate{n}", slot) { Tag = plateRow.Tag };
                var plate = serving.AddComponent(layout.Members.Plate());
                // Dish objects come and go on the plate itself; otherwise the plate draws what it holds.
                if (!layout.DishObjects)
                {
                    var dish = new Node("Dish", serving) { LocalPosition = new Vector3(0f, DishLift, 0f) };
                    plate.dishLook = dish;
                    dish.AddComponent(new PlateDish { plate = plate, restaurant = layout.Restaurant, scale = at.Scale });
                    dish.SetActive(false);
                }
                // The tap area takes in the dish standing on the plate.
                Tap(serving, new Vector2(1.9f, 1.7f) * at.Scale, new Vector2(0f, 0.45f));
                ready.Add(slot);
                plates.Add(plate);
            }
            rows.Add(plates);
        }
        var script = layout.Members.LockedPlates();
        if (script.OnEachPlaceholder)
        {
            foreach (var placeholder in locked)
            {
                var own = layout.Members.LockedPlates();
                own.readyP = ready;
                placeholder.AddComponent(own);
            }
            return rows;
        }
        script.LockedP = locked;
        script.readyP = ready;
        row.AddComponent(script);
        return rows;
    }

    /// <summary>A pizzeria board: its own picture, which goes into the oven with it, and its bake timer.</summary>
    private static PlateTapHandler Board(Node slot, string name, PlateRow row, Spot at, KitchenLayout layout, bool pizza)
    {
        var node = Sprite(slot, name, row.Picture, new Spot(0f, 0f, at.Scale), FoodOrder - 1);
        node.Tag = row.Tag;
        var board = (IngredientTapHandler_3)node.AddComponent(layout.Members.Plate());
        board.CakeId = pizza ? IngredientTapHandler_3.PizzaBoard : 2;
        node.AddComponent(layout.Members.Slot()).Enabled = false;
        // The tap area takes in the dish standing on the board.
        Tap(node, Size(row.Picture, at.Scale) + new Vector2(0f, 0.6f), new Vector2(0f, 0.3f));
        return board;
    }

    private static List<DressingTapHandler> BuildToppings(Node root, KitchenLayout layout)
    {
        var row = new Node("Toppings", root);
        var trays = new List<DressingTapHandler>();
        foreach (var tray in layout.Toppings)
        {
            var node = Sprite(row, $"Topping{tray.Topping}", tray.Picture, tray.At, StationOrder);
            var look = node.GetComponent<SpriteRenderer>()!;
            var station = layout.Members.Topping();
            station.dressingID = tray.Topping;
            // Toppings not yet unlocked stand translucent; the station makes them opaque from their level on.
            // The burger bar's first topping is there from the start.
            if (station is not DressingTapHandler_6 || tray.Topping > 1)
            {
                look.Color = LockedTint;
            }
            if (station is DressingTapHandler_6 burger)
            {
                burger.dressLook = look;
            }
            Tap(node, Size(tray.Picture, tray.At.Scale));
            trays.Add(node.AddComponent(station));
        }
        return trays;
    }

    /// <summary>
    /// The supply bins. A base bin fills the plates of its row; a raw bin the parts of its line, or of every line
    /// when the kitchen has no second raw bin.
    /// </summary>
    private static List<MainIngredientsHandler> BuildBins(Node root, KitchenLayout layout, List<List<PlateTapHandler>> plates, List<List<IngredientsCookHandler>> slots, List<List<Node>> cookware)
    {
        var row = new Node("Bins", root);
        var bins = new List<MainIngredientsHandler>();
        var oneRawBin = layout.Bins.Count(b => b.Kind >= 3) == 1;
        foreach (var spot in layout.Bins)
        {
            var node = Sprite(row, $"Bin{spot.Kind}", spot.Picture, spot.At, StationOrder);
            Tap(node, Size(spot.Picture, spot.At.Scale));
            var bin = layout.Members.Bin();
            bin.factoryID = spot.Kind;
            if (layout.Boards)
            {
                // Each dish's base and layer bins serve that dish's boards.
                bin.ingPlcmnt = [.. plates[(spot.Kind - 1) % 2].Select(p => p.Node)];
            }
            else if (spot.Kind <= 2)
            {
                bin.ingPlcmnt = [.. plates[spot.Kind - 1].Select(p => p.Node)];
            }
            else if (bin is DishObjectSupplyBin)
            {
                bin.ingPlcmnt = [.. cookware[spot.Kind - 3]];
            }
            else
            {
                var served = oneRawBin ? slots.SelectMany(s => s) : slots[spot.Kind - 3];
                bin.ingPlcmnt = [.. served.Select(s => s.Node)];
            }
            if (bin is DishObjectSupplyBin made)
            {
                made.ingredientsPlacement = bin.ingPlcmnt;
            }
            if (bin is MainIngredientsHandler_3 pizzaBin)
            {
                pizzaBin.ingredientsPlacement = bin.ingPlcmnt;
            }
            // An appetizer bin stands translucent until the appetizers' level.
            if (spot.Kind is 2 or 4)
            {
                node.GetComponent<SpriteRenderer>()!.Color = LockedTint;
            }
            bins.Add(node.AddComponent(bin));
        }
        return bins;
    }

    /// <summary>
    /// Customers walk in and out lower than they sit, so the room's worktop, from the counter's middle down, is drawn
    /// again in front of them: they pass behind the counter and never over the kitchen.
    /// </summary>
    internal static void Worktop(Node root, string backdrop, float counterY)
    {
        var renderer = Sprite(root, "Worktop", backdrop, new Spot(0f, 0f), FloorOrder).GetComponent<SpriteRenderer>()!;
        var height = renderer.WorldSize.Y;
        renderer.Fill = FillMethod.Vertical;
        renderer.FillAmount = Math.Clamp(counterY / height + 0.5f, 0f, 1f);
    }

    internal static Node Sprite(Node parent, string name, string picture, Spot at, int order)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector3(at.Position, 0f) };
        node.AddComponent(new SpriteRenderer { Picture = picture, Size = Size(picture, at.Scale), SortingOrder = order });
        return node;
    }

    /// <summary>A timer ring: the coloured radial fill over its cream "Outline" disc.</summary>
    private static Node Ring(Node parent, string name, Vector2 at, string picture, Color color, float scale)
    {
        var ring = new Node(name, parent) { LocalPosition = new Vector3(at, -0.2f) };
        ring.AddComponent(new SpriteRenderer
        {
            Picture = picture,
            Size = Size(picture, scale * 0.8f),
            Color = color,
            Fill = FillMethod.Radial,
            FillAmount = 0f,
            SortingOrder = RingOrder + 1,
        });
        var outline = new Node("Outline", ring);
        outline.AddComponent(new SpriteRenderer { Picture = picture, Size = Size(picture, scale), SortingOrder = RingOrder });
        outline.SetActive(false);
        return ring;
    }

    private static ParticleEmitter Puffs(Node node, string picture, Color color, float rate) =>
        node.AddComponent(new ParticleEmitter { Picture = picture, Color = color, Rate = rate, Playing = false, StartSize = 0.25f, EndSize = 0.6f });

    private static AnimationClip Pulse(string name, string path, AnimatedProperty property, float peak, float half)
    {
        var rest = property == AnimatedProperty.Rotation ? 0f : 1f;
        var low = property == AnimatedProperty.Rotation ? -peak : rest;
        return new AnimationClip(name, half * 2f, Loop: true, [new Track(property, [new Key(0f, low), new Key(half, peak), new Key(half * 2f, low)], path)]);
    }

    internal static void Tap(Node node, Vector2 size, Vector2 offset = default) =>
        node.AddComponent(new Collider { Size = Vector2.Max(size, new Vector2(MinTap)), Offset = offset });

    internal static Vector2 Size(string picture, float scale) => Pictures.NaturalSize(picture) * scale / Screen.CanvasUnitsPerWorldUnit;
}
