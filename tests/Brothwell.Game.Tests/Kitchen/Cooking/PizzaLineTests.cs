/*
 * Plays the pizzeria, where a dish is built on a board, baked in an oven of its kind and brought
 * back on the same board. Each board carries its own bake timer, so the tests read the baking
 * state from the board and not from the oven. Pizzas take toppings before baking and lasagnes take
 * their sauce after it, which makes the order of taps matter. The bins share static counts that go
 * down only when a dish leaves the kitchen, and one case sets a static tutorial flag that holds
 * pizzas back.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

/// <summary>The pizzeria's boards, bins and ovens, driven by taps.</summary>
public sealed class PizzaLineTests
{
    /// <summary>
    /// The extra prefs run after the level is set, so a test can override what the common setup
    /// chose.
    /// </summary>
    private static KitchenFixture Pizzeria(Action? prefs = null, string[]? orders = null) =>
        new(orders, () =>
        {
            Cook.AtLevel(Cook.EverythingOnTheMenu);
            prefs?.Invoke();
        }, restaurant: 3);

    /// <summary>
    /// Index 0 is used as a pizza board and index 3 as a lasagne board in these tests.
    /// </summary>
    private static IngredientTapHandler_3 Board(KitchenFixture k, int index) => (IngredientTapHandler_3)k.Kitchen.Plates[index];

    private static IngredientsCookHandler_3 Timer(IngredientTapHandler_3 board) => board.GetComponent<IngredientsCookHandler_3>()!;

    [Fact]
    public void Base_bins_count_only_what_lands_on_a_board_and_close_at_their_bound_until_a_dish_is_served()
    {
        using var k = Pizzeria(() => Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[3, 0], 2), ["M"]);
        // A ref into the array keeps reading the live entry, so the asserts further down see the
        // counts change after later taps.
        ref var doughs = ref MainGameController.mainIngredientsInfo[0];
        Assert.Equal(2, doughs.MaxCount);
        k.Tap(k.Kitchen.Bin(1));
        Assert.True(doughs.CanCreate);
        k.Tap(k.Kitchen.Bin(1));
        Assert.Equal((false, 2), (doughs.CanCreate, doughs.CurrentCount));

        // A layer goes on a bare base only, never over a dish already layered.
        k.Tap(k.Kitchen.Bin(3));
        k.Tap(k.Kitchen.Bin(3));
        // Two bases take two layers. The third tap finds no bare base, so it adds nothing and the
        // layer count stays at 2.
        k.Tap(k.Kitchen.Bin(3));
        Assert.Equal(["M", "M"], new[] { Board(k, 0).LookCode, Board(k, 1).LookCode });
        Assert.Equal(2, MainGameController.mainIngredientsInfo[2].CurrentCount);

        // The same board is tapped three times with a wait before each of the last two: into the
        // oven, out once baked, and over to the customer.
        k.Tap(Board(k, 0));
        k.RunUntil(() => Board(k, 0).isMealCooked);
        k.Tap(Board(k, 0));
        // A customer has to be seated first, or the tap would find no taker and count towards
        // throwing the dish away.
        k.RunUntil(() => k.Seated.Any());
        k.Tap(Board(k, 0));
        k.RunUntil(() => Board(k, 0).Dish is null);
        // Serving one pizza gives back one base and one layer, so both counts fall from 2 to 1 and
        // the base bin opens again.
        Assert.Equal((true, 1), (doughs.CanCreate, doughs.CurrentCount));
        Assert.Equal(1, MainGameController.mainIngredientsInfo[2].CurrentCount);
    }

    [Fact]
    public void A_dough_with_no_free_board_is_not_counted()
    {
        using var k = Pizzeria();
        // The bound is raised well above the two taps, so only the lack of a free board can keep
        // the second dough from being counted.
        MainGameController.mainIngredientsInfo[0].MaxCount = 5;
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(1));
        Assert.Equal(1, MainGameController.mainIngredientsInfo[0].CurrentCount);
        // The first 12 characters are the board and the base template, which leaves out the ending
        // of the copy's name.
        Assert.Equal("Board1-Base1", Board(k, 0).Dish!.Name[..12]);
        // A board holding a bare base takes no tap.
        k.Tap(Board(k, 0));
        Assert.True(Board(k, 0).isMealOutOfOven);
    }

    [Fact]
    public void A_board_bakes_in_a_free_oven_of_its_kind_ignores_taps_while_baking_and_burns_if_left()
    {
        using var k = Pizzeria();
        var board = Board(k, 0);
        // Kept so that the move to the oven can be seen: the board itself travels there with its
        // dish.
        var home = board.Node.Position;
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        k.Tap(board);
        var oven = k.Kitchen.MainOvens[0].GetComponent<CookingWareHandler_3>()!;
        Assert.False(oven.isCookingWareEmpty);
        Assert.Equal(oven, board.dishOvenSelected);
        Assert.NotEqual(home, board.Node.Position);
        var timer = Timer(board);
        Assert.True(timer.isDishCooking);
        Assert.Equal(GameData.MainPreprTime, timer.cookingTime);
        // The dish is still raw, so this tap must not bring the board out.
        k.Tap(board);
        Assert.False(board.isMealOutOfOven);

        k.Run(timer.cookingTime + 0.1f);
        Assert.True(timer.isDishCooked);
        Assert.False(timer.isDishBurned);
        // The extra second in the limit leaves room for the burn, and the wait stops there if it
        // never comes.
        k.RunUntil(() => timer.isDishBurned, limit: timer.burningTime + 1f);
        // Burning shows as a tint: red, green and blue are halved and the dish stays opaque.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), board.Dish!.GetComponentsInChildren<SpriteRenderer>().First().Color);
        // A burnt dish cannot be taken out: it is only thrown away.
        k.Tap(board);
        Assert.False(board.isMealReady);
    }

    [Fact]
    public void A_lasagne_goes_in_without_its_board_and_comes_out_for_its_sauce_while_a_pizza_takes_its_toppings_only_raw()
    {
        using var k = Pizzeria();
        var lasagne = Board(k, 3);
        k.Tap(k.Kitchen.Bin(2));
        k.Tap(k.Kitchen.Bin(4));
        var sauce = k.Kitchen.Toppings.First(t => t.dressingID == 3);
        // The sauce is refused while the lasagne is raw, so the code stays A. The same tap after
        // baking makes it AD1.
        k.Tap(sauce);
        Assert.Equal("A", lasagne.LookCode);
        k.Tap(lasagne);
        // Only the board's own picture is hidden in the oven. The node moves to the oven's place,
        // and the picture returns when the dish is taken out.
        Assert.False(lasagne.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(lasagne.Node.Position.X, k.Kitchen.EntreeOvens[0].Position.X, 3);
        k.RunUntil(() => lasagne.isMealCooked);
        k.Tap(lasagne);
        Assert.True(lasagne.GetComponent<SpriteRenderer>()!.Enabled);
        k.Tap(sauce);
        Assert.Equal("AD1", lasagne.LookCode);
        // Base 2, layer 4 and sauce 7, in the order they were put on.
        Assert.Equal([2, 4, 7], lasagne.deliveryItemsContent);

        var pizza = Board(k, 0);
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        k.Tap(k.Kitchen.Toppings.First(t => t.dressingID == 2));
        // An unbaked pizza with a topping has -Raw at the end of its look, and baking takes it
        // off, so MD2-Raw becomes MD2.
        Assert.Equal("MD2-Raw", pizza.LookCode);
        k.Tap(pizza);
        k.RunUntil(() => pizza.isMealCooked);
        k.Tap(pizza);
        Assert.Equal("MD2", pizza.LookCode);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.AC_res3M, 0));
        // A baked pizza accepts no more toppings, so the code does not become MD1D2.
        k.Tap(k.Kitchen.Toppings.First(t => t.dressingID == 1));
        Assert.Equal("MD2", pizza.LookCode);
    }

    [Fact]
    public void While_a_pizza_topping_message_waits_a_lasagne_still_bakes_and_a_pizza_does_not()
    {
        using var k = Pizzeria();
        // The flag is set before either dish goes in. Both boards are then tapped into their
        // ovens, but only the lasagne's timer may reach the end.
        Brothwell.Game.Tutorial.TutorialRes03.isMainDressing2Tut = true;
        var pizza = Board(k, 0);
        var lasagne = Board(k, 3);
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        k.Tap(pizza);
        k.Tap(k.Kitchen.Bin(2));
        k.Tap(k.Kitchen.Bin(4));
        k.Tap(lasagne);

        k.RunUntil(() => lasagne.isMealCooked, limit: 30f);

        Assert.True(lasagne.isMealCooked);
        // Checked at the moment the lasagne is done, when the pizza, put in earlier, would
        // otherwise have had its time too.
        Assert.False(pizza.isMealCooked);
    }

    [Fact]
    public void A_ready_dish_nobody_ordered_goes_only_on_two_taps_within_half_a_second()
    {
        using var k = Pizzeria();
        var board = Cook.Pizza(k, "M");
        k.Tap(board);
        // Taps 0.6 s apart each count as a first tap, so the dish survives both. The pair below
        // comes without a pause and throws it away.
        k.Run(0.6f);
        k.Tap(board);
        k.Run(0.6f);
        Assert.NotNull(board.Dish);
        k.Tap(board);
        k.Tap(board);
        // Time for the dish to leave the board before the board and the shared counts are checked.
        k.Run(1f);
        Assert.Null(board.Dish);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.TrashedDishes, 0));
        KitchenFixture.AssertAllCapacityBack();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_boosters_bake_in_a_second_or_never_burn(bool fastCooking, bool burnProof)
    {
        using var k = Pizzeria(() =>
        {
            Prefs.SetFlag(SharedPreferences.isFastCookingSelected, fastCooking);
            Prefs.SetFlag(SharedPreferences.isBurnResistSelected, burnProof);
        });
        var board = Board(k, 0);
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        k.Tap(board);
        var timer = Timer(board);
        if (fastCooking)
        {
            // A little over the one second that fast cooking needs. The burn check below belongs
            // to the other case, so this one ends here.
            k.Run(1.2f);
            Assert.True(timer.isDishCooked);
            return;
        }
        // Far longer than the bake itself: the pizza must be done, and still not burnt, after 150
        // s.
        k.Run(150f);
        Assert.True(timer.isDishCooked);
        Assert.False(timer.isDishBurned);
    }
}
