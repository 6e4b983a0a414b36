/*
 * Builds the drink machine with its cups and the side-order station from a KitchenLayout, and
 * returns the nodes and handlers that later set-up needs. Saved upgrades choose the machine's look
 * and the number of open side spots. The side station takes one of two forms: tap handlers sit on
 * the spots themselves, or, when the cooker is a SideItemCooker and the layout supplies
 * placements, the spots only hold items made from a registered template.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The drink machine and the side-order station of a kitchen.</summary>
public static partial class KitchenBuilder
{
    /// <summary>
    /// Returns a handler for each cup place in the layout, including cups not yet bought, which
    /// stay hidden.
    /// </summary>
    private static (Node Machine, List<DrinkTapHandler> Cups) BuildDrinks(Node root, KitchenLayout layout)
    {
        var drinks = layout.Drinks;
        var station = new Node("DrinkStation", root);
        // With nothing saved the count reads as 1 and the plain machine shows; from 2 on, the
        // upgraded one does, so a layout has to name an upgraded picture.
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
            // The ring hangs from the station, so its place is worked out before a teapot turns
            // `at` into a place relative to the pot.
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
                // The pot was raised by 54 canvas units, so lowering the cup by 54 inside it puts
                // the cup back at its layout place.
                at = new Spot(0f, -54f / Screen.CanvasUnitsPerWorldUnit, at.Scale);
            }
            var cup = Sprite(holder, $"Cup{i + 1}", drinks.CupEmpty, at, FoodOrder);
            // Cups wait hidden until the level's set-up shows the ones the drink upgrade has bought.
            cup.SetActive(false);
            // The tap area is measured from the empty cup, not from the filling frames.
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
            // The pot is drawn above with its pouring picture; the handler gets the resting one to
            // switch to.
            if (handler is DrinkTapHandler_5 teaCup && drinks.TeaPot is { } teaPot)
            {
                teaCup.staticTeaPot = teaPot.Resting;
            }
            cups.Add(cup.AddComponent(handler));
        }
        return (machine, cups);
    }

    /// <summary>
    /// Spots comes back empty when the spots hold placements instead, and Topping is null when the
    /// layout has no topping station.
    /// </summary>
    private static (Node Group, SideOrderHandler Cooker, List<SideOrderTapHandler> Spots, SideOrderToppingHandler_8? Topping) BuildSideOrder(Node root, Node timers, KitchenLayout layout)
    {
        var side = layout.Side;
        // One group, so the level can keep the whole side-order station out of sight until its level.
        var group = new Node("SideOrder", root);
        var at = side.Cooker.At;
        // Made well before it is attached, because its Unlocked state decides the cooker's picture
        // and the padlocks.
        var handler = layout.Members.SideCooker();
        var unlocked = handler.Unlocked;
        var maker = Sprite(group, "SideCooker", !unlocked && side.Locked is { } lockedLook ? lockedLook : side.Cooker.Picture, at, StationOrder);
        var items = handler as SideItemCooker;
        // A cooker that makes items gets the working picture's name further down instead of this
        // hidden overlay.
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
        // Nothing saved reads as 0, which is raised to 1 so an unlocked station has at least one
        // open spot.
        var capacity = Math.Max(1, Prefs.GetInt(SharedPreferences.NewSideOrderMaxCounts[layout.Restaurant, 0], 0));
        var spots = new List<SideOrderTapHandler>();
        var placements = new List<SideOrderPlacementHandler>();
        for (var i = 0; i < side.Spots.Count; i++)
        {
            var spotAt = side.Spots[i];
            // When the spot becomes a placement, this handler is never attached and only lends its
            // empty picture for look and size.
            var spotHandler = layout.Members.SideSpot();
            var spot = Sprite(group, $"SideSpot{i + 1}", side.SpotLook ?? spotHandler.emptySide, spotAt, FoodOrder);
            spot.LocalPosition = spot.LocalPosition with { Z = -0.1f };
            // Other cookers never call the placement factory, and an item cooker without one falls
            // through to plain tap spots.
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
            // With three spots and a capacity of 2, only the third gets a padlock; while the
            // station is locked, all three do.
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
            // The name must match the one the template was registered under, so both come from
            // SideItemName.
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
            // Has to follow the spot loop, which fills the placements; the list is empty if the
            // spots take their own taps.
            topping = node.AddComponent(new SideOrderToppingHandler_8 { placements = [.. placements.Select(p => p.Node)], SideWithTopping = station.Topped });
        }
        // The cooker's handler is attached last, once its spots, ring and item settings are filled
        // in.
        return (group, maker.AddComponent(handler), spots, topping);
    }

    /// <summary>
    /// Restaurant 8, for example, gives "Prefabs/Restaurant-8/SideOrder". The name carries no spot
    /// number, so the spots share one template name.
    /// </summary>
    private static string SideItemName(int restaurant) => $"Prefabs/Restaurant-{restaurant}/SideOrder";

    /// <summary>The side-order item made on a spot: its ready look, its tap area and its member.</summary>
    private static void SideItemTemplate(KitchenLayout layout, Vector2 tap, float scale) =>
        Templates.Register(SideItemName(layout.Restaurant), () =>
        {
            // Runs when the template is made into an item, so each item has its own node and
            // handler, while tap size and scale are those captured at registration.
            var item = new Node("SideOrder");
            var handler = layout.Members.SideSpot();
            item.AddComponent(new SpriteRenderer { Picture = handler.ReadyLook, Size = Size(handler.ReadyLook, scale), SortingOrder = FoodOrder + 1 });
            Tap(item, tap);
            item.AddComponent(handler);
            return item;
        });
}
