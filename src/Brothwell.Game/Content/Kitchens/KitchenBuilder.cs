using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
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
        var toppings = BuildToppings(root, layout, plates);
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

    private static (Node Machine, List<DrinkTapHandler> Cups) BuildDrinks(Node root, KitchenLayout layout)
    {
        var drinks = layout.Drinks;
        var station = new Node("DrinkStation", root);
        var upgraded = Prefs.GetInt(SharedPreferences.drinksMaxCounts[layout.Restaurant, 0], 1) >= 2;
        var machine = Sprite(station, "Machine", upgraded ? drinks.Machine.Upgraded! : drinks.Machine.Picture, drinks.Machine.At, StationOrder);
        // The burger bar's filler hums while a cup pours and rests once it is full.
        station.AddComponent(new Animator
        {
            Controller = new AnimatorController("DrinkFiller", DrinkTapHandler_6.OpenState)
                .State(Pulse(DrinkTapHandler_6.OpenState, "Machine", AnimatedProperty.ScaleY, 1.015f, 0.5f))
                .State(AnimationClip.Still(DrinkTapHandler_6.StopState)),
        });
        var cups = new List<DrinkTapHandler>();
        for (var i = 0; i < drinks.Cups.Count; i++)
        {
            var at = drinks.Cups[i];
            var ring = Ring(station, $"CupRing{i + 1}", at.Position + drinks.Ring, layout.TimerRing, Green, 0.7f);
            ring.SetActive(false);
            var holder = station;
            if (drinks.TeaPot is { } pot)
            {
                // The teapot stands over its cup, which hangs under it so the teapot rocks as it pours.
                holder = Sprite(station, $"TeaPot{i + 1}", pot.Pouring, at.Offset(0f, 54f / Screen.CanvasUnitsPerWorldUnit), FoodOrder + 2);
                holder.AddComponent(new Animator
                {
                    Controller = new AnimatorController("TeaPour", "Pour").State(Pulse("Pour", "", AnimatedProperty.Rotation, 6f, 0.4f)),
                });
                at = new Spot(0f, -54f / Screen.CanvasUnitsPerWorldUnit, at.Scale);
            }
            var cup = Sprite(holder, $"Cup{i + 1}", drinks.CupEmpty, at, FoodOrder);
            // Cups wait hidden until the level's set-up shows the ones the drink upgrade has bought.
            cup.SetActive(false);
            Tap(cup, Size(drinks.CupEmpty, at.Scale));
            var handler = layout.Members.Cup();
            handler.animationSprites = [.. drinks.Frames];
            handler.drinkTimer = ring;
            handler.outline = ring.Find("Outline");
            if (drinks.Stream is { } stream)
            {
                var flow = Sprite(cup, "Stream", stream, new Spot(0f, 0f, at.Scale), FoodOrder + 1);
                flow.SetActive(false);
                handler.drinkFlow = flow;
            }
            if (handler is DrinkTapHandler_5 teaCup && drinks.TeaPot is { } teaPot)
            {
                teaCup.staticTeaPot = teaPot.Resting;
            }
            cups.Add(cup.AddComponent(handler));
        }
        return (machine, cups);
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

    private static List<DressingTapHandler> BuildToppings(Node root, KitchenLayout layout, List<List<PlateTapHandler>> plates)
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

    private static (Node Group, SideOrderHandler Cooker, List<SideOrderTapHandler> Spots, SideOrderToppingHandler_8? Topping) BuildSideOrder(Node root, Node timers, KitchenLayout layout)
    {
        var side = layout.Side;
        // One group, so the level can keep the whole side-order station out of sight until its level.
        var group = new Node("SideOrder", root);
        var at = side.Cooker.At;
        var handler = layout.Members.SideCooker();
        var unlocked = handler.Unlocked;
        var maker = Sprite(group, "SideCooker", !unlocked && side.Locked is { } lockedLook ? lockedLook : side.Cooker.Picture, at, StationOrder);
        var items = handler as SideItemCooker;
        if (side.Working is { } working && items is null)
        {
            Sprite(maker, "Working", working, new Spot(0f, 0f, at.Scale), StationOrder + 1).SetActive(false);
        }
        if (side.Locked is null)
        {
            maker.GetComponent<SpriteRenderer>()!.Color = LockedTint;
        }
        maker.AddComponent(new Animator
        {
            Controller = new AnimatorController("SideWhir", "Whir").State(Pulse("Whir", "", AnimatedProperty.Rotation, 1.5f, 0.16f)),
        });
        Tap(maker, side.TapSize, side.TapOffset);
        var ring = Ring(timers, "SideRing", at.Position + side.Ring, layout.TimerRing, Green, 0.8f);
        var capacity = Math.Max(1, Prefs.GetInt(SharedPreferences.NewSideOrderMaxCounts[layout.Restaurant, 0], 0));
        var spots = new List<SideOrderTapHandler>();
        var placements = new List<SideOrderPlacementHandler>();
        for (var i = 0; i < side.Spots.Count; i++)
        {
            var spotAt = side.Spots[i];
            var spotHandler = layout.Members.SideSpot();
            var spot = Sprite(group, $"SideSpot{i + 1}", side.SpotLook ?? spotHandler.emptySide, spotAt, FoodOrder);
            spot.LocalPosition = spot.LocalPosition with { Z = -0.1f };
            if (items is not null && layout.Members.SidePlacement?.Invoke() is { } placement)
            {
                // The items made here take the taps; the spot only holds them.
                placements.Add(spot.AddComponent(placement));
                SideItemTemplate(layout, side.SpotTap ?? Size(spotHandler.emptySide, spotAt.Scale), spotAt.Scale);
            }
            else
            {
                Tap(spot, side.SpotTap ?? Size(spotHandler.emptySide, spotAt.Scale));
                spots.Add(spot.AddComponent(spotHandler));
            }
            if (!unlocked || i >= capacity)
            {
                var padlock = Sprite(group, $"SideLock{i + 1}", "ui/lock", spotAt with { Scale = 0.6f }, FoodOrder + 5);
                padlock.LocalPosition = padlock.LocalPosition with { Z = -0.15f };
            }
        }
        handler.sideOrderPlacements = spots;
        handler.TimerImage = ring;
        handler.Outline = ring.Find("Outline");
        if (items is not null)
        {
            items.itemTemplate = SideItemName(layout.Restaurant);
            items.placements = placements;
            items.cookingSprite = side.Working;
            items.itemPlace = new Vector3(0f, 0f, -0.01f);
            var bubbles = new Node("CookingPartical", maker) { LocalPosition = new Vector3(0f, 0.6f, 0f) };
            Puffs(bubbles, "ui/steam-puff", Color.White.WithAlpha(0.7f), rate: 3f).Playing = true;
            items.CookingPartical = bubbles;
        }
        SideOrderToppingHandler_8? topping = null;
        if (side.Topping is { } station)
        {
            var node = Sprite(group, "SideTopping", unlocked ? station.Station.Picture : station.Locked, station.Station.At, StationOrder);
            node.GetComponent<SpriteRenderer>()!.Color = LockedTint;
            Tap(node, Size(station.Station.Picture, station.Station.At.Scale));
            topping = node.AddComponent(new SideOrderToppingHandler_8 { placements = [.. placements.Select(p => p.Node)], SideWithTopping = station.Topped });
        }
        return (group, maker.AddComponent(handler), spots, topping);
    }

    private static string SideItemName(int restaurant) => $"Prefabs/Restaurant-{restaurant}/SideOrder";

    /// <summary>The side-order item made on a spot: its ready look, its tap area and its member.</summary>
    private static void SideItemTemplate(KitchenLayout layout, Vector2 tap, float scale) =>
        Templates.Register(SideItemName(layout.Restaurant), () =>
        {
            var item = new Node("SideOrder");
            var handler = layout.Members.SideSpot();
            item.AddComponent(new SpriteRenderer { Picture = handler.ReadyLook, Size = Size(handler.ReadyLook, scale), SortingOrder = FoodOrder + 1 });
            Tap(item, tap);
            item.AddComponent(handler);
            return item;
        });

    /// <summary>The cooking lines: each place's cookware, its cover while locked, its part and its two rings.</summary>
    private static (List<List<Node>> Lines, List<List<IngredientsCookHandler>> Slots) BuildCookers(Node root, Node timers, KitchenLayout layout)
    {
        var row = new Node("Cookers", root);
        var lines = new List<List<Node>>();
        var slots = new List<List<IngredientsCookHandler>>();
        for (var k = 0; k < layout.Cookers.Count; k++)
        {
            var line = layout.Cookers[k];
            var upgraded = Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[layout.Restaurant, k], 0f) > 0f;
            var picture = upgraded && line.Cookware.Upgraded is { } better ? better : line.Cookware.Picture;
            var cookware = new List<Node>();
            var lineSlots = new List<IngredientsCookHandler>();
            for (var i = 0; i < line.Places.Count; i++)
            {
                var name = $"{3 + k}_{i + 1}";
                var at = line.Places[i];
                // A place whose items are made from templates is named by its pair alone: the item's name
                // then reads its kind from the fifth character on, and the burn message its place.
                var place = Sprite(row, layout.DishObjects || layout.Boards ? name : "Cooker" + name, picture, at, StationOrder);
                place.SetActive(false);
                var cover = Sprite(row, "CookerLocked" + name, line.Locked, at, StationOrder);
                cover.AddComponent(layout.Restaurant == 2 ? new LockedStoveForSeafoodRestaurant { OriginalStove = place } : new LockedStove { OriginalStove = place });
                if (layout.Boards)
                {
                    Oven(place, k == 0, at, line, layout);
                }
                else if (layout.DishObjects)
                {
                    place.AddComponent(layout.Members.Cookware());
                }
                else
                {
                    lineSlots.Add(BuildPart(place, name, at, line, layout));
                }
                var ringAt = at.Position + line.Ring * at.Scale;
                Ring(timers, "Green" + name, ringAt, layout.TimerRing, Green, 0.75f).SetActive(false);
                Ring(timers, "Red" + name, ringAt, layout.TimerRing, Red, 0.75f).SetActive(false);
                cookware.Add(place);
            }
            lines.Add(cookware);
            slots.Add(lineSlots);
        }
        if (layout.Heater is { } heat)
        {
            var main = lines[0];
            var heater = new Node("Heater", row) { LocalPosition = new Vector3(heat, 0f) };
            heater.AddComponent(new OvenHeaterControl_6
            {
                oven1 = main[0].Find("Part3_1"),
                oven2 = main.Count > 1 ? main[1].Find("Part3_2") : null,
                bakingAnim = Puffs(heater, "ui/steam-puff", Color.Hex("#FFE2B0").WithAlpha(0.35f), rate: 1.5f),
            });
        }
        return (lines, slots);
    }

    /// <summary>A pizzeria oven: its light over its mouth, first child, and where a board stands in it.</summary>
    private static void Oven(Node place, bool pizza, Spot at, CookLine line, KitchenLayout layout)
    {
        place.Tag = pizza ? CookingWareHandler_3.PizzaOvenTag : CookingWareHandler_3.LasagneOvenTag;
        var lights = line.Lights ?? [];
        var light = Sprite(place, "Light", lights.Count > 0 ? lights[0] : line.Cookware.Picture, new Spot(0f, 0f, at.Scale), StationOrder + 1);
        light.GetComponent<SpriteRenderer>()!.Enabled = false;
        var oven = (CookingWareHandler_3)place.AddComponent(layout.Members.Cookware());
        oven.lightAnimSprites = [.. lights];
        oven.boardPoint = line.Rest * at.Scale;
    }

    /// <summary>The steam over a part while it cooks and the smoke once it is burnt, in its first two children.</summary>
    public static OvenEffects CookingEffects(Node part, IngredientsCookHandler slot)
    {
        var steam = new Node("Steam", part) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        var smoke = new Node("Smoke", part) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        return part.AddComponent(new OvenEffects
        {
            slot = slot,
            steam = Puffs(steam, "ui/steam-puff", Color.White.WithAlpha(0.8f), rate: 3f),
            smoke = Puffs(smoke, "ui/smoke-puff", Color.White, rate: 4f),
        });
    }

    /// <summary>How far above a plate's middle its food stands.</summary>
    public const float DishLift = 0.05f;

    /// <summary>
    /// The part on one cooking place. It either stays on its place, switched off between cooks and carrying the
    /// cookware's flag, or it is shown over the cookware for each cook; its second child is the burnt smoke.
    /// </summary>
    private static IngredientsCookHandler BuildPart(Node place, string name, Spot at, CookLine line, KitchenLayout layout)
    {
        var members = layout.Members;
        if (layout.Oil)
        {
            var oil = new Node("Oil", place) { LocalPosition = new Vector3(line.Rest * at.Scale, -0.02f) };
            Puffs(oil, "ui/steam-puff", Color.Hex("#FFF4D0").WithAlpha(0.45f), rate: 1f).Playing = true;
            oil.SetActive(false);
        }
        if (!layout.PartStays)
        {
            place.AddComponent(members.Cookware());
        }
        var part = new Node("Part" + name, place) { LocalPosition = new Vector3(line.Rest * at.Scale, -0.05f) };
        part.AddComponent(new SpriteRenderer { SortingOrder = FoodOrder, Enabled = !layout.PartStays });
        part.AddComponent(new RestingFood { rest = line.Rest * at.Scale, scale = at.Scale });
        if (layout.PartStays)
        {
            part.AddComponent(members.Cookware());
        }
        var slot = part.AddComponent(members.Slot());
        slot.Enabled = !layout.PartStays;
        if (members.PartTap?.Invoke() is { } tap)
        {
            part.AddComponent(tap).Enabled = false;
        }
        // The whole cookware is the tap area of its part.
        Tap(part, Size(line.Cookware.Picture, at.Scale), -line.Rest * at.Scale);
        CookingEffects(part, slot);
        if (!layout.PartStays)
        {
            part.SetActive(false);
        }
        return slot;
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
