using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen;

/// <summary>Makes any order code of the fixture's restaurant by tapping its stations, as a player would.</summary>
public static class Cook
{
    /// <summary>Every restaurant's every line bought to its top, and a level at which everything is on the menu.</summary>
    public static void EverythingBought(int restaurant)
    {
        for (var item = 0; item < 4; item++)
        {
            Prefs.SetInt($"r{restaurant}mainIng{item + 1}", 3);
            Prefs.SetFloat(SharedPreferences.CookingTimeUpgrade[restaurant, item], 1f);
        }
        Prefs.SetInt($"r{restaurant}drink", 3);
        Prefs.SetInt(SharedPreferences.NewSideOrderMaxCounts[restaurant, 0], 3);
    }

    public const int EverythingOnTheMenu = 20;

    /// <summary>Puts the dish of one code on a plate (a full cup, a ready side) and gives the station to tap to serve it.</summary>
    public static Platform.Scenes.Component Make(KitchenFixture k, string code)
    {
        var kitchen = k.Kitchen;
        switch (code)
        {
            case "D":
                var cup = kitchen.Cups.First(c => c.Node.IsActiveInHierarchy);
                k.RunUntil(() => cup.isDrinkReady && !cup.isDrinkMoving);
                return cup;
            case "S":
                k.Tap(kitchen.SideCooker);
                if (kitchen.SideTopping is { } frosting)
                {
                    k.RunUntil(() => World.FindAll<SideOrderItemTapHandler>().Any(i => i.isSideOrderCooked));
                    k.Tap(frosting);
                }
                k.RunUntil(() => World.FindAll<SideOrderTapHandler>().Any(s => s.isSideServeable));
                return World.FindAll<SideOrderTapHandler>().First(s => s.isSideServeable);
        }
        if (ResSceneControler.resID == 3)
        {
            return Pizza(k, code);
        }
        var main = code[0] is 'M' or 'C';
        if (code[0] != 'C')
        {
            k.Tap(kitchen.Bin(main ? 1 : 2));
        }
        var raw = kitchen.Bins.Count(b => b.factoryID >= 3) == 1 ? kitchen.SupplyBin : kitchen.Bin(main ? 3 : 4);
        k.Tap(raw);
        k.Run(KitchenFixture.Frame);
        var slot = World.FindAll<IngredientsCookHandler>().First(s => s.Enabled && s.Node.IsActiveInHierarchy && !s.isDishCooked);
        k.RunUntil(() => slot.isDishCooked);
        k.Tap(slot);
        var plate = kitchen.Plates.First(p => !p.delivered && p.LookCode.Length == 1);
        foreach (var topping in Toppings(code))
        {
            k.Tap(kitchen.Toppings.First(t => t.dressingID == topping));
        }
        Assert.Equal(code, plate.LookCode);
        return plate;
    }

    /// <summary>
    /// A pizzeria dish: base and layer on a board, the pizza's toppings, into the oven and out once baked, then the
    /// lasagne's sauce. Gives the board, ready to serve.
    /// </summary>
    public static IngredientTapHandler_3 Pizza(KitchenFixture k, string code)
    {
        var kitchen = k.Kitchen;
        var main = code[0] == 'M';
        k.Tap(kitchen.Bin(main ? 1 : 2));
        k.Tap(kitchen.Bin(main ? 3 : 4));
        var board = kitchen.Plates.OfType<IngredientTapHandler_3>()
            .First(b => b.isDishPreperationComplete && !b.isMealCooked && b.isMealOutOfOven && b.LookCode == code[..1]);
        if (main)
        {
            TopAll(k, code);
        }
        k.Tap(board);
        Assert.False(board.isMealOutOfOven);
        k.RunUntil(() => board.isMealCooked);
        k.Tap(board);
        Assert.True(board.isMealReady);
        if (!main)
        {
            TopAll(k, code);
        }
        Assert.Equal(code, board.LookCode);
        return board;
    }

    private static void TopAll(KitchenFixture k, string code)
    {
        foreach (var topping in Toppings(code))
        {
            k.Tap(k.Kitchen.Toppings.First(t => t.dressingID == topping));
        }
    }

    /// <summary>The topping stations a code needs, in the order they are tapped.</summary>
    private static IEnumerable<int> Toppings(string code) => code[0] switch
    {
        'C' => new[] { ("D1", 1), ("D3", 3), ("D2", 2), ("D4", 4) }.Where(t => code.Contains(t.Item1)).Select(t => t.Item2),
        'M' => new[] { ("D1", 1), ("D2", 2) }.Where(t => code.Contains(t.Item1)).Select(t => t.Item2),
        _ => code.Contains("D1") ? [3] : [],
    };

    public static void AtLevel(int level) => NewLevelPopup.resLevel = level;
}
