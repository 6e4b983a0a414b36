using System.Numerics;
using Brothwell.Game.Content.Kitchens;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// The pizzeria's way: a dish is built on a board, the board baked in an oven of its kind, taken out when the
/// dish looks baked (and thrown away when it looks burnt), then served from the board.
/// </summary>
public sealed partial class KitchenCook
{
    private static readonly string[] RawForms = ["M-Raw", "MD1-Raw", "MD2-Raw", "MD1D2-Raw", "A-Raw"];

    private static string Baked(string code) => code.Replace("-Raw", "", StringComparison.Ordinal);

    private static bool IsRaw(string code) => code.EndsWith("-Raw", StringComparison.Ordinal);

    private static bool IsBare(string code) => code.EndsWith('0');

    private bool CookOnBoards(List<string> wanted, Func<Seen, bool> inBubble)
    {
        var ovens = Ovens().ToList();
        foreach (var oven in ovens.Where(o => o.Food.Count > 0))
        {
            // Burnt food is greyed: two taps throw it away. Baked food comes out at once, before it burns.
            if (oven.Food.Any(f => f.Greyed))
            {
                hands.DoubleTap(oven.Food[0].Center);
                return true;
            }
            if (!IsRaw(oven.Code) && oven.Code.Length > 0)
            {
                hands.Tap(oven.Food[0].Center);
                return true;
            }
        }
        var boards = Plates().ToList();
        var open = new List<string>(wanted);
        foreach (var (at, _, code) in boards)
        {
            if (IsDish(code) && !IsRaw(code) && open.Remove(code))
            {
                hands.Tap(at);
                return true;
            }
        }
        if (ServeDrinkOrSide(wanted, inBubble))
        {
            return true;
        }
        for (var kind = 0; kind < 2; kind++)
        {
            if (PrepareBoard(kind, boards, ovens, wanted))
            {
                return true;
            }
        }
        return MakeSide(wanted, inBubble);
    }

    /// <summary>One step for the boards of a kind (0 pizza, 1 lasagne): top, bake, layer or lay a base.</summary>
    private bool PrepareBoard(int kind, List<(Vector2 At, int Kind, string Code)> boards, List<Oven> ovens, List<string> wanted)
    {
        var mine = boards.Where(b => b.Kind == kind).ToList();
        var raw = mine.Where(b => IsRaw(b.Code)).ToList();
        // Orders not yet covered by a baked dish or one in an oven; the raw dishes on the boards are matched below.
        var uncovered = wanted.Where(w => IsDish(w) && KindOf(w) == kind).ToList();
        foreach (var code in mine.Select(b => b.Code).Where(c => !IsRaw(c)).Concat(ovens.Where(o => o.Kind == kind).Select(o => o.Code)))
        {
            if (IsDish(code))
            {
                uncovered.Remove(Baked(code));
            }
        }
        // A lasagne takes its sauce once it is out of the oven, so a plain one is never idle
        // while a sauced one is waited for: throwing it away first would bake and bin lasagnes for ever.
        if (kind == 1 && uncovered.Contains("AD1") && mine.Any(b => b.Code == "A") && Topping(3) is { } sauce)
        {
            hands.Tap(sauce);
            return true;
        }
        // A ready dish nobody waits for, and that no topping would make wanted, goes when no board of its kind is left
        // for a waiting order.
        if (uncovered.Count > raw.Count && !NoTrash() && !mine.Any(b => b.Code.Length == 0 || IsBare(b.Code) || IsRaw(b.Code))
            && mine.FirstOrDefault(b => IsDish(b.Code) && !wanted.Contains(b.Code) && !uncovered.Any(w => Extends(w, Baked(b.Code)))) is { Code.Length: > 0 } idle)
        {
            hands.DoubleTap(idle.At);
            return true;
        }
        var freeOven = ovens.Any(o => o.Kind == kind && o.Food.Count == 0);
        // A tray tops the first raw pizza that lacks its topping, so only that pizza can take it.
        var receivers = new[] { "D1", "D2" }.Select(s => raw.FindIndex(b => !b.Code.Contains(s, StringComparison.Ordinal))).ToArray();
        for (var i = 0; i < raw.Count; i++)
        {
            var baked = Baked(raw[i].Code);
            if (uncovered.Remove(baked))
            {
                if (freeOven)
                {
                    hands.Tap(raw[i].At);
                    return true;
                }
                continue;
            }
            var target = uncovered.FirstOrDefault(w => Extends(w, baked));
            for (var t = 0; t < 2 && kind == 0 && target is not null; t++)
            {
                if (receivers[t] == i && target.Contains(t == 0 ? "D1" : "D2", StringComparison.Ordinal) && Topping(t + 1) is { } tray)
                {
                    hands.Tap(tray);
                    return true;
                }
            }
            if (target is not null)
            {
                // What is still missing goes on after the oven (the lasagne's sauce), or on a pizza ahead of it.
                uncovered.Remove(target);
                if (freeOven && (kind == 1 || !receivers.Contains(i)))
                {
                    hands.Tap(raw[i].At);
                    return true;
                }
            }
        }
        var bare = mine.Count(b => IsBare(b.Code));
        if (bare > 0 && Station(Bin(kind + 3)) is { } layer)
        {
            hands.Tap(layer);
            return true;
        }
        if (uncovered.Count > bare && mine.Any(b => b.Code.Length == 0) && Station(Bin(kind + 1)) is { } baseBin)
        {
            hands.Tap(baseBin);
            return true;
        }
        return false;
    }

    /// <summary>A shown oven of each kind (0 the pizza ovens, 1 the lasagne ovens), with the food baking in it.</summary>
    private IEnumerable<Oven> Ovens()
    {
        for (var kind = 0; kind < layout.Cookers.Count; kind++)
        {
            foreach (var place in layout.Cookers[kind].Places)
            {
                var at = Pixels(place.Position);
                if (sight.Items.FirstOrDefault(s => !s.Picture.StartsWith("food/", StringComparison.Ordinal) && Vector2.Distance(s.Center, at) < 4f)
                    is not { Picture.Length: > 0 } oven || oven.Picture.EndsWith("-locked", StringComparison.Ordinal))
                {
                    continue;
                }
                var food = sight.Inside(oven, s => s.Picture.StartsWith("food/", StringComparison.Ordinal)).ToList();
                var pictures = food.Select(f => f.Picture).ToHashSet();
                var code = looks.FirstOrDefault(l => l.Value.Count > 0 && l.Value.SetEquals(pictures)).Key ?? "";
                yield return new Oven(kind, food, code);
            }
        }
    }

    private Vector2? Topping(int topping) =>
        layout.Toppings.FirstOrDefault(t => t.Topping == topping) is { } tray ? Station(tray.At) : null;

    private sealed record Oven(int Kind, List<Seen> Food, string Code);
}
