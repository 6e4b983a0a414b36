using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How a player cooks in a kitchen where dishes are put together on their plates, from what the screen shows and
/// what the recipe book teaches: each dish's look layer by layer, and where each station stands. It collects
/// coins, bins burnt parts and unwanted dishes, serves, tops, plates cooked parts, and keeps bases and parts coming.
/// </summary>
public sealed partial class KitchenCook
{
    private readonly Sight sight;
    private readonly Hands hands;
    private readonly KitchenLayout layout;
    private readonly Dictionary<string, HashSet<string>> looks;
    private readonly (string Raw, string Cooked, string Burnt)[] parts;
    private readonly string drink;
    private readonly string fullCup;
    private readonly string side;
    private readonly FruitlessTaps fruitless = new();

    public KitchenCook(Sight sight, Hands hands, int restaurant)
    {
        this.sight = sight;
        this.hands = hands;
        layout = KitchenLayouts.For(restaurant);
        looks = OrderCodes.CodesOf(restaurant).Concat(["M0", "A0"]).Concat(layout.Boards ? RawForms : [])
            .ToDictionary(c => c, c => DishLook.Layers(restaurant, c).Select(l => l.Picture).ToHashSet());
        var slot = layout.Members.Slot();
        parts = [.. new[] { 3, 4 }.Select(k => slot.LooksFor(k)).Select(l => (l.Raw, l.Cooked, l.Burnt))];
        drink = DishLook.Layers(restaurant, OrderCodes.Drink)[0].Picture;
        fullCup = layout.Drinks.Frames[^1];
        side = DishLook.Layers(restaurant, OrderCodes.Side)[0].Picture;
    }

    private static bool IsDish(string code) => code.Length > 0 && code[0] is 'M' or 'A' && !code.EndsWith('0');

    private static int KindOf(string code) => code.StartsWith('A') ? 1 : 0;

    public bool Act()
    {
        sight.Look();
        var bubbles = sight.Pictures("customers/bubble").ToList();
        bool InBubble(Seen s) => bubbles.Any(b => b.Contains(s.Center));
        var wanted = bubbles.SelectMany(Wanted).ToList();
        fruitless.Judge(hands, string.Join("|", sight.Items.Where(s => s.Picture.StartsWith("food/", StringComparison.Ordinal) && !InBubble(s))
            .Select(s => $"{s.Picture}@{MathF.Round(s.Center.X / 8f)},{MathF.Round(s.Center.Y / 8f)}")));

        if (sight.Pictures("customers/coin-pile").FirstOrDefault() is { Picture.Length: > 0 } pile)
        {
            hands.Tap(pile.Center);
            return true;
        }
        if (layout.Boards)
        {
            return CookOnBoards(wanted, InBubble);
        }
        if (sight.Items.FirstOrDefault(s => parts.Any(p => p.Burnt == s.Picture) && !InBubble(s)) is { Picture.Length: > 0 } burnt)
        {
            hands.DoubleTap(burnt.Center);
            return true;
        }
        var plates = Plates().ToList();
        var open = new List<string>(wanted);
        foreach (var (at, kind, code) in plates)
        {
            if (IsDish(code) && open.Remove(code))
            {
                hands.Tap(at);
                return true;
            }
        }
        if (ServeDrinkOrSide(wanted, InBubble))
        {
            return true;
        }
        // A dish nobody waits for goes only when it holds the last plate of its kind that a waiting order needs, and
        // never on a level whose bar forbids the bin.
        var noTrash = NoTrash();
        foreach (var (at, kind, code) in noTrash ? [] : plates)
        {
            var rowFull = plates.Where(p => p.Kind == kind).All(p => p.Code.Length > 0);
            var needed = wanted.Any(w => IsDish(w) && KindOf(w) == kind);
            if (IsDish(code) && rowFull && needed && !wanted.Any(w => Extends(w, code)))
            {
                hands.DoubleTap(at);
                return true;
            }
        }
        foreach (var (_, kind, code) in plates)
        {
            if (IsDish(code) && wanted.FirstOrDefault(w => w != code && Extends(w, code)) is { } target && TrayFor(kind, code, target) is { } tray)
            {
                hands.Tap(tray);
                return true;
            }
        }
        for (var kind = 0; kind < 2; kind++)
        {
            var bare = plates.Count(p => p.Kind == kind && p.Code.EndsWith('0'));
            var cooked = sight.Pictures(parts[kind].Cooked).Where(s => !InBubble(s) && !OnAPlate(s)).ToList();
            // A base with no look of its own (the skewer's long plate) cannot be seen on its plate: it is laid just
            // before its part goes on.
            var unseenBase = looks[kind == 0 ? "M0" : "A0"].Count == 0;
            if (unseenBase && cooked.Count > 0 && plates.Any(p => p.Kind == kind && p.Code.Length == 0) && Station(Bin(kind + 1)) is { } plain)
            {
                hands.Tap(plain);
                hands.Tap(cooked[0].Center);
                return true;
            }
            if (bare > 0 && cooked.Count > 0)
            {
                hands.Tap(cooked[0].Center);
                return true;
            }
            var need = wanted.Count(w => IsDish(w) && KindOf(w) == kind) - plates.Count(p => p.Kind == kind && p.Code.Length > 0);
            if (!unseenBase && need > 0 && plates.Any(p => p.Kind == kind && p.Code.Length == 0) && Station(Bin(kind + 1)) is { } baseBin)
            {
                hands.Tap(baseBin);
                return true;
            }
            // Parts go on ahead of their bases: one for every dish wanted and not yet on a plate.
            var cooking = sight.Items.Count(s => (s.Picture == parts[kind].Raw || s.Picture == parts[kind].Cooked) && !InBubble(s) && !OnAPlate(s));
            var dishes = plates.Count(p => p.Kind == kind && IsDish(p.Code));
            // Where the bin fails the level, a part goes on only with a plate free to take it before it burns.
            var room = plates.Count(p => p.Kind == kind && (p.Code.Length == 0 || IsBare(p.Code)));
            if (wanted.Count(w => IsDish(w) && KindOf(w) == kind) > dishes + cooking && (!noTrash || room > cooking) && Station(Bin(kind + 3)) is { } rawBin)
            {
                hands.Tap(rawBin);
                return true;
            }
        }
        return MakeSide(wanted, InBubble);
    }

    private bool ServeDrinkOrSide(List<string> wanted, Func<Seen, bool> inBubble)
    {
        if (wanted.Contains(OrderCodes.Drink) && sight.Pictures(fullCup).FirstOrDefault(s => !inBubble(s)) is { Picture.Length: > 0 } cup)
        {
            hands.Tap(cup.Center);
            return true;
        }
        if (wanted.Contains(OrderCodes.Side) && sight.Pictures(side).FirstOrDefault(s => !inBubble(s)) is { Picture.Length: > 0 } ready)
        {
            hands.Tap(ready.Center);
            return true;
        }
        return false;
    }

    private bool MakeSide(List<string> wanted, Func<Seen, bool> inBubble)
    {
        // Sides that must be topped first get their topping as soon as they are baked.
        if (layout.Side.Topping is { } topping && wanted.Contains(OrderCodes.Side)
            && sight.Pictures(layout.Members.SideSpot().ReadyLook).Any(s => !inBubble(s)) && Station(topping.Station.At) is { } station)
        {
            hands.Tap(station);
            return true;
        }
        if (wanted.Count(w => w == OrderCodes.Side) > sight.Pictures(side).Count(s => !inBubble(s)) && Station(layout.Side.Cooker.At) is { } cooker)
        {
            hands.Tap(cooker);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The codes a bubble asks for: the fullest dish of each kind its pictures make, and a drink or a side. Two
    /// dishes of a kind stand one under the other, each around its cooked part: the top one is taken, so that their
    /// toppings do not add up to a dish nobody asked for.
    /// </summary>
    private IEnumerable<string> Wanted(Seen bubble)
    {
        var inside = sight.Inside(bubble).ToList();
        for (var kind = 0; kind < 2; kind++)
        {
            var letter = kind == 0 ? 'M' : 'A';
            var cooked = inside.Where(s => s.Picture == parts[kind].Cooked).OrderBy(s => s.Center.Y).ToList();
            var pictures = (cooked.Count < 2 ? inside : inside.Where(s => MathF.Abs(s.Center.Y - cooked[0].Center.Y) < RowHalf(cooked, cooked[0])))
                .Select(s => s.Picture).ToHashSet();
            var best = looks.Where(l => l.Key[0] == letter && IsDish(l.Key) && l.Value.IsSubsetOf(pictures)).OrderByDescending(l => l.Value.Count).FirstOrDefault();
            if (best.Key is { } code)
            {
                yield return code;
            }
        }
        if (inside.Any(s => s.Picture == drink))
        {
            yield return OrderCodes.Drink;
        }
        if (inside.Any(s => s.Picture == side))
        {
            yield return OrderCodes.Side;
        }
    }

    // The pictures of one dish lie nearer its cooked part than the next dish's part does.
    private static float RowHalf(List<Seen> parts, Seen part) =>
        0.45f * parts.Where(p => p != part).Min(p => MathF.Abs(p.Center.Y - part.Center.Y));

    /// <summary>The level's bar shows the bin among its targets: a dish thrown away fails it.</summary>
    private bool NoTrash() => sight.Pictures(TargetIcons.NoTrash).Any(s => s.Center.Y < 0.2f * Screen.Height);

    /// <summary>Whether the dish on a plate can still become the one wanted.</summary>
    private bool Extends(string wanted, string code) =>
        IsDish(wanted) && wanted[0] == code[0] && looks[code].IsSubsetOf(looks[wanted]);

    /// <summary>Each plate place with its kind (0 main, 1 appetizer) and the code its food makes, or "".</summary>
    private IEnumerable<(Vector2 At, int Kind, string Code)> Plates()
    {
        for (var kind = 0; kind < layout.Plates.Count; kind++)
        {
            var row = layout.Plates[kind];
            foreach (var place in row.Places)
            {
                var at = Pixels(place.Position);
                if (!sight.Items.Any(s => s.Picture == row.Picture && Vector2.Distance(s.Center, at) < 4f))
                {
                    continue;
                }
                var food = Above(at).Select(s => s.Picture).ToHashSet();
                var code = looks.FirstOrDefault(l => l.Value.Count > 0 && l.Value.SetEquals(food)).Key ?? "";
                yield return (at, kind, code);
            }
        }
    }

    private IEnumerable<Seen> Above(Vector2 plate)
    {
        var half = 0.9f * Camera.Main!.PixelsPerUnit;
        return sight.Items.Where(s => s.Picture.StartsWith("food/", StringComparison.Ordinal)
            && MathF.Abs(s.Center.X - plate.X) < half && s.Center.Y <= plate.Y + half * 0.3f && s.Center.Y >= plate.Y - half * 2f);
    }

    private bool OnAPlate(Seen s) => layout.Plates.SelectMany(r => r.Places).Any(p =>
        MathF.Abs(Pixels(p.Position).X - s.Center.X) < 0.9f * Camera.Main!.PixelsPerUnit && Pixels(p.Position).Y - s.Center.Y is > -20f and < 140f);

    private Vector2? TrayFor(int kind, string code, string target)
    {
        var topping = kind == 1 ? 3 : target.Contains("D1", StringComparison.Ordinal) && !code.Contains("D1", StringComparison.Ordinal) ? 1 : 2;
        return layout.Toppings.FirstOrDefault(t => t.Topping == topping) is { } tray ? Station(tray.At) : null;
    }

    private Spot Bin(int kind) => layout.Bins.FirstOrDefault(b => b.Kind == kind)?.At ?? default;

    /// <summary>A station's place on the screen, if a picture stands there and its taps are not resting.</summary>
    private Vector2? Station(Spot at)
    {
        var pixels = Pixels(at.Position);
        return !fruitless.Resting(pixels) && sight.Items.Any(s => !s.Picture.StartsWith("food/", StringComparison.Ordinal) && Vector2.Distance(s.Center, pixels) < 4f)
            ? pixels : null;
    }

    private static Vector2 Pixels(Vector2 world) => Camera.Main!.WorldToPixels(world);
}
