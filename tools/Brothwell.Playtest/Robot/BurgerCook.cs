using System.Numerics;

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
        var bubbles = sight.Pictures("customers/bubble").ToList();
        bool InBubble(Seen s) => bubbles.Any(b => b.Contains(s.Center));
        var wantedBurgers = bubbles.Select(BurgerIn).Where(t => t is not null).Select(t => t!).ToList();
        var wantedDrinks = bubbles.Count(b => sight.Inside(b, s => s.Picture == "food/cola").Any());
        var wantedSalads = bubbles.Count(b => sight.Inside(b, s => s.Picture == "food/salad").Any());

        if (sight.Pictures("customers/coin-pile").FirstOrDefault() is { Picture.Length: > 0 } pile)
        {
            hands.Tap(pile.Center);
            return true;
        }
        var ovens = sight.Items.Where(i => i.Picture is "kitchen6/oven" or "kitchen6/oven-2").ToList();
        var burnt = ovens.SelectMany(o => sight.Inside(o, s => s.Picture == "food/bun-burnt")).FirstOrDefault();
        if (burnt.Picture is { Length: > 0 })
        {
            hands.DoubleTap(burnt.Center);
            return true;
        }

        var plates = sight.Pictures("kitchen6/plate").OrderBy(p => p.Center.X).ToList();
        var onPlates = plates.Select(p => (Plate: p, Dish: DishOn(p))).ToList();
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
            if (dish is { Count: > 0 } && !open.Any(w => dish.IsSubsetOf(w)))
            {
                hands.DoubleTap(plate.Center);
                return true;
            }
        }
        if (TopFirstBun(onPlates, open))
        {
            return true;
        }
        var baked = ovens.SelectMany(o => sight.Inside(o, s => s.Picture == "food/bun-baked")).FirstOrDefault();
        if (baked.Picture is { Length: > 0 } && onPlates.Any(p => p.Dish is null))
        {
            hands.Tap(baked.Center);
            return true;
        }
        var preparing = sight.Pictures("kitchen6/salad-bowl").Count();
        if (wantedSalads > readySalads.Count + preparing && sight.Pictures("kitchen6/salad-maker").FirstOrDefault() is { Picture.Length: > 0 } maker)
        {
            hands.Tap(maker.Center + new Vector2(0, -maker.Size.Y * 0.25f));
            return true;
        }
        var inOvens = ovens.Sum(o => sight.Inside(o, s => s.Picture is "food/bun-dough" or "food/bun-baked").Count());
        var buns = onPlates.Count(p => p.Dish is not null) + inOvens;
        var freeOven = ovens.Any(o => !sight.Inside(o, s => s.Picture.StartsWith("food/bun", StringComparison.Ordinal)).Any());
        // Bake only what a plate will be free to take: a baked bun with nowhere to go burns.
        var roomOnPlates = onPlates.Count(p => p.Dish is null) > inOvens;
        if (wantedBurgers.Count > buns && freeOven && roomOnPlates && sight.Pictures("kitchen6/bun-basket").FirstOrDefault() is { Picture.Length: > 0 } basket)
        {
            hands.Tap(basket.Center);
            return true;
        }
        return false;
    }

    /// <summary>The toppings of the burger a bubble asks for (empty for a plain bun), or none when it asks for no burger.</summary>
    private HashSet<string>? BurgerIn(Seen bubble)
    {
        var inside = sight.Inside(bubble).ToList();
        if (!inside.Any(s => s.Picture is "food/bun-heel" or "food/bun-baked"))
        {
            return null;
        }
        return [.. inside.Where(s => Toppings.Contains(s.Picture)).Select(s => s.Picture)];
    }

    /// <summary>What stands on a plate: null when it is empty, else the toppings of the bun or burger on it.</summary>
    private HashSet<string>? DishOn(Seen plate)
    {
        var above = sight.Items.Where(s => s.Picture.StartsWith("food/", StringComparison.Ordinal)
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
