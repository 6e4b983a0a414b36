using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// Places a restaurant's kitchen from its layout table: every station with its picture, tap area, timer ring
/// and the locked places that upgrades open. The level controller then shows what the upgrades have bought.
/// </summary>
public static class KitchenBuilder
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

    public static BuiltKitchen Build(Scene scene, int restaurant, KitchenLayout layout)
    {
        if (restaurant != 6)
        {
            Faults.Report($"restaurant {restaurant} has no kitchen stations yet");
        }
        var root = new Node("Kitchen");
        scene.Add(root);
        var timers = new Node("Timers", new Node("TimerHolderCanvas"));
        scene.Add(timers.Parent!);

        // The room stands behind the customers, who walk in a little farther back than the kitchen's plane.
        var backdrop = Sprite(root, "Backdrop", layout.Backdrop, new Spot(0f, 0f), FloorOrder);
        backdrop.LocalPosition = backdrop.LocalPosition with { Z = BackdropDepth };
        Sprite(root, "CounterFront", layout.CounterFront.Picture, layout.CounterFront.At, CounterOrder);
        var trash = Sprite(root, "TrashBin", layout.TrashBin.Picture, layout.TrashBin.At, StationOrder);

        var (machine, cups) = BuildDrinks(root, layout);
        var plates = BuildPlates(root, layout);
        var toppings = BuildToppings(root, layout);
        var (sideOrder, cooker, spots) = BuildSideOrder(root, timers, layout);
        var (mainOvens, entreeOvens, slots) = BuildOvens(root, timers, layout);
        var bin = BuildSupplyBin(root, layout, slots);

        return new BuiltKitchen
        {
            Root = root,
            DrinkMachine = machine,
            DispenserLooks = [layout.DrinkMachine.Picture, layout.DrinkMachine.Upgraded ?? layout.DrinkMachine.Picture],
            Cups = cups,
            MainOvens = mainOvens,
            EntreeOvens = entreeOvens,
            Slots = slots,
            SupplyBin = bin,
            Plates = plates,
            Toppings = toppings,
            SideOrder = sideOrder,
            SideCooker = cooker,
            SideSpots = spots,
            TrashBin = trash,
        };
    }

    private static (Node Machine, List<DrinkTapHandler> Cups) BuildDrinks(Node root, KitchenLayout layout)
    {
        var station = new Node("DrinkStation", root);
        var upgraded = Prefs.GetInt(SharedPreferences.drinksMaxCounts[6, 0], 1) >= 2;
        var machine = Sprite(station, "Machine", upgraded ? layout.DrinkMachine.Upgraded! : layout.DrinkMachine.Picture, layout.DrinkMachine.At, StationOrder);
        // The filler hums while a cup pours and rests once it is full.
        station.AddComponent(new Animator
        {
            Controller = new AnimatorController("DrinkFiller", DrinkTapHandler_6.OpenState)
                .State(Pulse(DrinkTapHandler_6.OpenState, "Machine", AnimatedProperty.ScaleY, 1.015f, 0.5f))
                .State(AnimationClip.Still(DrinkTapHandler_6.StopState)),
        });
        var cups = new List<DrinkTapHandler>();
        for (var i = 0; i < layout.Cups.Count; i++)
        {
            var at = layout.Cups[i];
            var ring = Ring(station, $"CupRing{i + 1}", at.Position + layout.CupRing, layout.TimerRing, Green, 0.7f);
            ring.SetActive(false);
            var cup = Sprite(station, $"Cup{i + 1}", layout.CupEmpty, at, FoodOrder);
            // Cups wait hidden until the level's set-up shows the ones the drink upgrade has bought.
            cup.SetActive(false);
            Tap(cup, Size(layout.CupEmpty, at.Scale));
            cups.Add(cup.AddComponent(new DrinkTapHandler_6
            {
                animationSprites = [.. layout.CupFrames],
                drinkTimer = ring,
                outline = ring.Find("Outline"),
            }));
        }
        return (machine, cups);
    }

    private static List<PlateTapHandler> BuildPlates(Node root, KitchenLayout layout)
    {
        var row = new Node("Plates", root);
        var locked = new List<Node>();
        var ready = new List<Node>();
        var plates = new List<PlateTapHandler>();
        for (var i = 0; i < layout.Plates.Count; i++)
        {
            var at = layout.Plates[i];
            locked.Add(Sprite(row, $"LockedP{i + 1}", layout.PlateLocked, at, StationOrder));
            var slot = new Node($"Plate{i + 1}", row) { LocalPosition = new Vector3(at.Position, 0f) };
            slot.SetActive(false);
            Sprite(slot, "PlateBase", layout.Plate.Picture, layout.Plate.At with { Scale = at.Scale }, StationOrder);
            var serving = new Node($"ServingPlate{i + 1}", slot) { Tag = IngredientTapHandler.MainPlateTag };
            var dish = new Node("Dish", serving) { LocalPosition = new Vector3(0f, 0.05f, 0f) };
            var plate = serving.AddComponent(new PlateTapHandler_6 { dishLook = dish });
            dish.AddComponent(new PlateDish { plate = plate, scale = at.Scale });
            dish.SetActive(false);
            // The tap area takes in the burger standing on the plate.
            Tap(serving, new Vector2(1.9f, 1.7f) * at.Scale, new Vector2(0f, 0.45f));
            ready.Add(slot);
            plates.Add(plate);
        }
        row.AddComponent(new LockedPlatesScript_6 { LockedP = locked, readyP = ready });
        return plates;
    }

    private static List<DressingTapHandler> BuildToppings(Node root, KitchenLayout layout)
    {
        var row = new Node("Toppings", root);
        var trays = new List<DressingTapHandler>();
        foreach (var tray in layout.Toppings)
        {
            var node = Sprite(row, $"Topping{tray.Topping}", tray.Picture, tray.At, StationOrder);
            var look = node.GetComponent<SpriteRenderer>()!;
            // Trays not yet unlocked stand translucent; the station makes them opaque from their level on.
            if (tray.Topping > 1)
            {
                look.Color = LockedTint;
            }
            Tap(node, Size(tray.Picture, tray.At.Scale));
            trays.Add(node.AddComponent(new DressingTapHandler_6 { dressingID = tray.Topping, dressLook = look }));
        }
        return trays;
    }

    private static (Node Group, SideOrderHandler Cooker, List<SideOrderTapHandler> Spots) BuildSideOrder(Node root, Node timers, KitchenLayout layout)
    {
        // One group, so the level can keep the whole salad station out of sight until its level.
        var group = new Node("SideOrder", root);
        var at = layout.SideCooker.At;
        var maker = Sprite(group, "SaladMaker", layout.SideCooker.Picture, at, StationOrder);
        maker.GetComponent<SpriteRenderer>()!.Color = LockedTint;
        maker.AddComponent(new Animator
        {
            Controller = new AnimatorController("SaladWhir", "Whir").State(Pulse("Whir", "", AnimatedProperty.Rotation, 1.5f, 0.16f)),
        });
        // The tap area is the blender; the bowls below it take their own taps.
        Tap(maker, new Vector2(1.6f, 1.7f), new Vector2(0f, 0.55f));
        var ring = Ring(timers, "SideRing", at.Position + layout.SideRing, layout.TimerRing, Green, 0.8f);
        var capacity = Math.Max(1, Prefs.GetInt(SharedPreferences.NewSideOrderMaxCounts[6, 0], 0));
        var unlocked = NewLevelPopup.resLevel >= GameData.hamSideOdrUnlkLvl;
        var spots = new List<SideOrderTapHandler>();
        for (var i = 0; i < layout.SideSpots.Count; i++)
        {
            var spotAt = layout.SideSpots[i];
            var spot = Sprite(group, $"SideSpot{i + 1}", SideOrderHandler_6.Salad.EmptyLook, spotAt, FoodOrder);
            spot.LocalPosition = spot.LocalPosition with { Z = -0.1f };
            Tap(spot, Size(SideOrderHandler_6.Salad.EmptyLook, spotAt.Scale));
            spots.Add(spot.AddComponent(new SideOrderTapHandler_6()));
            if (!unlocked || i >= capacity)
            {
                var padlock = Sprite(group, $"SideLock{i + 1}", "ui/lock", spotAt with { Scale = 0.6f }, FoodOrder + 5);
                padlock.LocalPosition = padlock.LocalPosition with { Z = -0.15f };
            }
        }
        var cooker = maker.AddComponent(new SideOrderHandler_6 { sideOrderPlacements = spots, TimerImage = ring, Outline = ring.Find("Outline") });
        return (group, cooker, spots);
    }

    private static (List<Node> Main, List<Node> Entree, List<IngredientsCookHandler> Slots) BuildOvens(Node root, Node timers, KitchenLayout layout)
    {
        var row = new Node("Ovens", root);
        var upgraded = Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[6, 0], 0f) > 0f;
        var picture = upgraded ? layout.Oven.Upgraded! : layout.Oven.Picture;
        var slots = new List<IngredientsCookHandler>();
        List<Node> Line(IReadOnlyList<Spot> spots, int dish)
        {
            var ovens = new List<Node>();
            for (var i = 0; i < spots.Count; i++)
            {
                var name = $"{dish}_{i + 1}";
                var at = spots[i];
                var oven = Sprite(row, "Oven" + name, picture, at, StationOrder);
                oven.SetActive(false);
                var cover = Sprite(row, "OvenLocked" + name, layout.OvenLocked, at, StationOrder);
                cover.AddComponent(new LockedStove { OriginalStove = oven });
                slots.Add(BuildBun(oven, name, at, layout));
                var ringAt = at.Position + layout.OvenRing;
                Ring(timers, "Green" + name, ringAt, layout.TimerRing, Green, 0.75f).SetActive(false);
                Ring(timers, "Red" + name, ringAt, layout.TimerRing, Red, 0.75f).SetActive(false);
                ovens.Add(oven);
            }
            return ovens;
        }
        var main = Line(layout.MainOvens, 3);
        var entree = Line(layout.EntreeOvens, 4);
        var heater = new Node("Heater", row) { LocalPosition = new Vector3((layout.MainOvens[0].Position + layout.MainOvens[^1].Position) / 2f + new Vector2(0f, 0.9f), 0f) };
        heater.AddComponent(new OvenHeaterControl_6
        {
            oven1 = main[0].Find("Bun3_1"),
            oven2 = main.Count > 1 ? main[1].Find("Bun3_2") : null,
            bakingAnim = Puffs(heater, "ui/steam-puff", Color.Hex("#FFE2B0").WithAlpha(0.35f), rate: 1.5f),
        });
        return (main, entree, slots);
    }

    private static IngredientsCookHandler BuildBun(Node oven, string name, Spot at, KitchenLayout layout)
    {
        var bun = new Node("Bun" + name, oven) { LocalPosition = new Vector3(layout.BunInOven, -0.05f) };
        bun.AddComponent(new SpriteRenderer
        {
            Picture = IngredientsCookHandler_6.Looks.Raw,
            Size = Size(IngredientsCookHandler_6.Looks.Raw, at.Scale),
            SortingOrder = FoodOrder,
            Enabled = false,
        });
        bun.AddComponent(new CookingWareHandler_6());
        var slot = bun.AddComponent(new IngredientsCookHandler_6 { Enabled = false });
        bun.AddComponent(new IngredientTapHandler_6 { Enabled = false });
        // The whole oven door is the tap area of its bun.
        Tap(bun, Size(layout.Oven.Picture, at.Scale), -layout.BunInOven);
        bun.AddComponent(new OvenEffects
        {
            oven = slot,
            steam = Puffs(new Node("Steam", bun) { LocalPosition = new Vector3(0f, 0.5f, 0f) }, "ui/steam-puff", Color.White.WithAlpha(0.8f), rate: 3f),
            smoke = Puffs(new Node("Smoke", bun) { LocalPosition = new Vector3(0f, 0.5f, 0f) }, "ui/smoke-puff", Color.White, rate: 4f),
        });
        return slot;
    }

    private static MainIngredientsHandler BuildSupplyBin(Node root, KitchenLayout layout, List<IngredientsCookHandler> slots)
    {
        var basket = Sprite(root, "BunBasket", layout.SupplyBin.Picture, layout.SupplyBin.At, StationOrder);
        Tap(basket, Size(layout.SupplyBin.Picture, layout.SupplyBin.At.Scale));
        return basket.AddComponent(new MainIngredientsHandler_6 { factoryID = 3, ingPlcmnt = [.. slots.Select(s => s.Node)] });
    }

    private static Node Sprite(Node parent, string name, string picture, Spot at, int order)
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

    private static void Tap(Node node, Vector2 size, Vector2 offset = default) =>
        node.AddComponent(new Collider { Size = Vector2.Max(size, new Vector2(MinTap)), Offset = offset });

    private static Vector2 Size(string picture, float scale) => Pictures.NaturalSize(picture) * scale / Screen.CanvasUnitsPerWorldUnit;
}
