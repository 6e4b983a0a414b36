using System.Numerics;
using Brothwell.Game.Content.Kit;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How a player cooks in the burger restaurant, from what the screen shows: collect coins, bin burnt buns,
/// serve finished burgers, drinks and salads, top the first bun, plate baked buns, and keep the ovens busy.
/// </summary>
public sealed class BurgerCook(Sight sight, Hands hands)
{
    private static readonly string[] Toppings = ["food/patty", "food/cheese", "food/fillet", "food/lettuce"];
    // The bottom layer of each burger first: a patty or a fillet before the cheese or the lettuce.
    private static readonly string[] ToppingOrder = ["food/patty", "food/fillet", "food/cheese", "food/lettuce"];
    private static readonly Dictionary<string, string> TrayOf = new()
    {
        ["food/patty"] = "kitchen6/tray-patty",
        ["food/cheese"] = "kitchen6/tray-cheese",
        ["food/fillet"] = "kitchen6/tray-fillet",
        ["food/lettuce"] = "kitchen6/tray-lettuce",
    };

    /// <summary>Looks once and makes the move that helps most; false when there was nothing worth doing.</summary>
    public bool Act()
    {
        sight.Look();
        // The most impatient customer first: the burgers are made in this order.
        var bubbles = sight.Pictures("customers/bubble").OrderBy(Patience).ToList();
        var mayBin = !sight.ShowsPicture(TargetIcons.NoTrash);
        bool InBubble(Seen s) => bubbles.Any(b => b.Contains(s.Center));
        var wantedBurgers = bubbles.SelectMany(BurgersIn).ToList();
        var wantedDrinks = bubbles.Sum(b => sight.Inside(b, s => s.Picture == "food/cola").Count());
        var wantedSalads = bubbles.Sum(b => sight.Inside(b, s => s.Picture == "food/salad").Count());

        var ovens = sight.Items.Where(i => i.Picture is "kitchen6/oven" or "kitchen6/oven-2").ToList();
        var burnt = ovens.SelectMany(o => sight.Inside(o, s => s.Picture == "food/bun-burnt")).FirstOrDefault();
        if (burnt.Picture is { Length: > 0 } && mayBin)
        {
            hands.DoubleTap(burnt.Center);
            return true;
        }

        var plates = sight.Pictures("kitchen6/plate").OrderBy(p => p.Center.X).ToList();
        var onPlates = plates.Select(p => (Plate: p, Dish: DishOn(p, bubbles))).ToList();
        var open = new List<HashSet<string>>(wantedBurgers);
        foreach (var (plate, dish) in onPlates)
        {
            if (dish is { Count: > 0 } && open.Any(w => w.SetEquals(dish)))
            {
                hands.Tap(plate.Center);
                return true;
            }
        }
        if (wantedDrinks > 0 && sight.Pictures("kitchen6/cup-full").FirstOrDefault() is { Picture.Length: > 0 } cup)
        {
            hands.Tap(cup.Center);
            return true;
        }
        var readySalads = sight.Pictures("food/salad").Where(s => !InBubble(s)).ToList();
        if (wantedSalads > 0 && readySalads.Count > 0)
        {
            hands.Tap(readySalads[0].Center);
            return true;
        }
        foreach (var (plate, dish) in onPlates)
        {
            if (mayBin && dish is { Count: > 0 } && !open.Any(w => dish.IsSubsetOf(w)))
            {
                hands.DoubleTap(plate.Center);
                return true;
            }
        }
        var baked = ovens.SelectMany(o => sight.Inside(o, s => s.Picture == "food/bun-baked")).FirstOrDefault();
        if (baked.Picture is { Length: > 0 } && onPlates.Any(p => p.Dish is null))
        {
            hands.Tap(baked.Center);
            return true;
        }
        if (TopFirstBun(onPlates, open))
        {
            return true;
        }
        if (wantedSalads > readySalads.Count && SaladMakerIdle() is { } maker)
        {
            hands.Tap(maker.Center + new Vector2(0, -maker.Size.Y * 0.25f));
            return true;
        }
        var inOvens = ovens.Sum(o => sight.Inside(o, s => s.Picture is "food/bun-dough" or "food/bun-baked").Count());
        var buns = onPlates.Count(p => p.Dish is not null) + inOvens;
        var freeOven = ovens.Any(o => !sight.Inside(o, s => s.Picture.StartsWith("food/bun", StringComparison.Ordinal)).Any());
        // Bake only what a plate will be free to take: a baked bun with nowhere to go burns.
        var roomOnPlates = onPlates.Count(p => p.Dish is null) > inOvens;
        // Every customer orders buns, so a free plate may as well hold one ready before it is asked for.
        if (freeOven && roomOnPlates && sight.Pictures("kitchen6/bun-basket").FirstOrDefault() is { Picture.Length: > 0 } basket)
        {
            hands.Tap(basket.Center);
            return true;
        }
        // A seat takes its next customer once its coins are picked up: the last thing to do, not the first.
        if (sight.Pictures("customers/coin-pile").FirstOrDefault() is { Picture.Length: > 0 } pile)
        {
            hands.Tap(pile.Center);
            return true;
        }
        return false;
    }

    /// <summary>How much patience a customer has left, 0 to 1, from the bar in its bubble.</summary>
    private float Patience(Seen bubble)
    {
        var back = sight.Inside(bubble, s => s.Picture == "customers/patience-back").FirstOrDefault();
        var fill = sight.Inside(bubble, s => s.Picture == "customers/patience-fill").FirstOrDefault();
        return back.Size.X > 0 ? fill.Size.X / back.Size.X : 1f;
    }

    /// <summary>The salad maker when it can start a salad: no timer ring runs on it and a bowl beside it is free and open.</summary>
    private Seen? SaladMakerIdle()
    {
        if (sight.Pictures("kitchen6/salad-maker").FirstOrDefault() is not { Picture.Length: > 0 } maker
            || sight.Inside(maker, s => s.Picture.Contains("timer-ring", StringComparison.Ordinal)).Any())
        {
            return null;
        }
        var locks = sight.Pictures("ui/lock").ToList();
        var freeBowl = sight.Pictures("kitchen6/salad-bowl").Any(b => !locks.Any(l => b.Contains(l.Center)));
        return freeBowl ? maker : null;
    }

    /// <summary>
    /// The burgers a bubble asks for, one set of toppings each (empty for a plain bun). A bubble stacks its dishes
    /// one above the other, so a topping belongs to the nearest bun bottom below it.
    /// </summary>
    private List<HashSet<string>> BurgersIn(Seen bubble)
    {
        var inside = sight.Inside(bubble).ToList();
        var buns = inside.Where(s => s.Picture is "food/bun-heel" or "food/bun-baked").ToList();
        var burgers = buns.Select(_ => new HashSet<string>()).ToList();
        foreach (var topping in inside.Where(s => Toppings.Contains(s.Picture)))
        {
            var below = buns.Select((b, i) => (Gap: b.Center.Y - topping.Center.Y, Index: i))
                .Where(x => x.Gap >= -2f && buns[x.Index].Picture == "food/bun-heel")
                .OrderBy(x => x.Gap).FirstOrDefault(x => true, (Gap: 0f, Index: -1));
            if (below.Index >= 0)
            {
                burgers[below.Index].Add(topping.Picture);
            }
        }
        return burgers;
    }

    /// <summary>What stands on a plate: null when it is empty, else the toppings of the bun or burger on it.</summary>
    private HashSet<string>? DishOn(Seen plate, List<Seen> bubbles)
    {
        // A bubble of a customer seated over the plates stands close above them: its pictures are not on the plate.
        var above = sight.Items.Where(s => s.Picture.StartsWith("food/", StringComparison.Ordinal)
            && !bubbles.Any(b => b.Contains(s.Center))
            && MathF.Abs(s.Center.X - plate.Center.X) < plate.Size.X * 0.45f
            && s.Center.Y <= plate.Center.Y + plate.Size.Y * 0.2f
            && s.Center.Y >= plate.Center.Y - plate.Size.Y * 2.2f).ToList();
        if (!above.Any(s => s.Picture is "food/bun-heel" or "food/bun-baked"))
        {
            return null;
        }
        return [.. above.Where(s => Toppings.Contains(s.Picture)).Select(s => s.Picture)];
    }

    /// <summary>Adds the next missing topping to the first bun that a customer's burger still needs.</summary>
    private bool TopFirstBun(List<(Seen Plate, HashSet<string>? Dish)> onPlates, List<HashSet<string>> open)
    {
        foreach (var (_, dish) in onPlates)
        {
            if (dish is null)
            {
                continue;
            }
            var target = open.FirstOrDefault(w => dish.IsSubsetOf(w) && !dish.SetEquals(w));
            if (target is null)
            {
                continue;
            }
            var next = ToppingOrder.First(t => target.Contains(t) && !dish.Contains(t));
            if (sight.Pictures(TrayOf[next]).FirstOrDefault() is { Picture.Length: > 0 } tray)
            {
                hands.Tap(tray.Center);
                return true;
            }
            return false;
        }
        return false;
    }
}
