/*
 * Checks how the level's top bar turns payments, dishes and likes into a fill, a counter, stars
 * and icons. Targets are static state that the bar reads when it starts, so the Level helper sets
 * them in the fixture's arrange callback. The tests then change the game's totals, call the bar's
 * fill methods as the level would, and run a frame where the counter has to catch up. One test
 * plays a real level through GameFixture instead, to check the order of payment and like.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Core;

public sealed class TopBarTests
{
    /// <summary>A level whose targets are set before the bar starts, as the level details leave them.</summary>
    private static HudFixture Level(string main, int coins = 120, int likes = -1, int dishes = -1, int nlc = -1, int trash = -1, int burn = -1) =>
        new((_, _) =>
        {
            // The main target decides which reports move the bar. For the others, -1 leaves a
            // target out while 0 is a real one, as the secondary icons show. The star thresholds
            // are fixed at 120, 160 and 200 coins.
            GameData.MainTarget = main;
            GameData.StarsScore = [120, 160, 200];
            (TargetHandler.coins, TargetHandler.likes, TargetHandler.dishes) = (coins, likes, dishes);
            (TargetHandler.nlc, TargetHandler.trash, TargetHandler.burn) = (nlc, trash, burn);
        });

    [Fact]
    public void Payments_move_the_coin_bar_once_a_frame_and_the_stars_light_at_their_thresholds()
    {
        using var level = Level("coins");
        var bar = level.Hud.TopBar;
        Assert.Equal("0/120", level.TextAt("Canvas/LevelHud/TargetBar/Progress/Count"));
        MainGameController.remainingCustomers = 9;
        level.Frames(1);
        Assert.Equal("9", level.TextAt("Canvas/LevelHud/Customers/Value"));

        // The running total and the amount reported are separate, so both are given. The second
        // report in the same frame is ignored: 30 of 120 is 0.25, where counting both would give
        // 0.5. The next frame clears the guard, and a later payment counts again.
        MainGameController.totalMoneyMade = 30;
        bar.FillCoinsBar(30);
        bar.FillCoinsBar(30);
        Assert.Equal(0.25f, bar.FillingBar!.FillAmount, 4);
        level.Frames(1);
        Assert.Equal("30/120", level.TextAt("Canvas/LevelHud/TargetBar/Progress/Count"));
        Assert.False(Prefs.IsSet(TopBar.GuardCoins));

        // 30 and 90 make 120, which is both the coin target and the first star's threshold. The
        // bar is full, the star bar stands at a third and the first star starts its punch at once;
        // its lit picture is checked a frame later.
        MainGameController.totalMoneyMade = 120;
        bar.FillCoinsBar(90);
        Assert.Equal(1f, bar.FillingBar.FillAmount, 4);
        Assert.Equal(0.33f, bar.starFillBar!.FillAmount, 4);
        Assert.True(Tween.IsRunning(bar.star1!, TweenKind.PunchScale));
        level.Frames(1);
        Assert.Equal([true, false, false], bar.star1!.Parent!.Children.Select(s => s.Find("Lit")!.ActiveSelf));

        // Past the target the main bar stays at 1 instead of overflowing, while the star bar goes
        // on to its end at the third threshold, 200.
        MainGameController.totalMoneyMade = 200;
        bar.FillCoinsBar(80);
        Assert.Equal(1f, bar.FillingBar.FillAmount);
        Assert.Equal(1f, bar.starFillBar.FillAmount);
    }

    [Fact]
    public void In_a_dishes_level_only_the_dish_moves_the_bar_under_the_dishes_counter()
    {
        // Both reports would be worth a tenth, 10 of 100 coins and 1 of 10 dishes, so a bar moved
        // by both would read 0.2.
        using var level = Level("dishes", coins: 100, dishes: 10);
        var bar = level.Hud.TopBar;
        bar.FillCoinsBar(10);
        bar.FillDishesBar();
        Assert.Equal(0.1f, bar.FillingBar!.FillAmount, 4);
        Assert.Equal(0f, bar.starFillBar!.FillAmount);
    }

    /// <summary>
    /// A likes level played by taps: the burger is paid for, and the bar stays as empty as its counter until the
    /// customer's like comes.
    /// </summary>
    [Fact]
    public void A_served_customer_in_a_likes_level_moves_the_bar_only_with_the_like()
    {
        using var game = new GameFixture();
        game.ReachTitle();
        // InitTarget has to run first, because it loads the level's targets and TargetType is read
        // from the result. It needs the restaurant data, hence ReachTitle before it.
        var level = Enumerable.Range(1, 19).First(l => GameData.InitTarget(6, l) && GameData.TargetType.Contains("likes"));
        Prefs.SetFlag(SharedPreferences.TutRes06 + 12, true);
        Prefs.SetFlag(SharedPreferences.isLikesTutCompleted, true);
        game.PlayLevel(level);
        var lesson = BurgerLessons.Lesson;
        game.Until(() => World.FindAllWithTag(CustomerController.CustomerTag).Any(c => c.GetComponent<CustomerController>() is { isOnSeat: true }), 10f, "a seated customer");
        var bar = TopBar.Instance!;

        game.Tap(lesson.buns!.GetComponent<Collider>()!);
        // A dish that is already cooked counts too, so the search does not depend on how fast the
        // oven is. Without a started dish, First throws here.
        var oven = World.FindAll<IngredientsCookHandler_6>().First(o => o.isDishCooking || o.isDishCooked);
        game.Until(() => oven.isDishCooked, 15f, "the baked bun");
        game.Tap(oven);
        game.Tap(lesson.hamfill!.GetComponent<Collider>()!);
        game.Tap(lesson.plate1!.GetComponent<Collider>()!);
        // Stops at the first frame with money, when the like may still be on its way. Counter and
        // fill are both compared with the stored likes, so a bar moved by the payment alone would
        // fail. The cast to float keeps the expected share from becoming a whole-number division.
        game.Until(() => MainGameController.totalMoneyMade > 0, 2f, "the customer's payment");
        var count = bar.targetTxt!.Content;
        Assert.Equal($"{Prefs.GetInt(SharedPreferences.LikesFromCustomers)}/{TargetHandler.likes}", count);
        Assert.Equal(Prefs.GetInt(SharedPreferences.LikesFromCustomers) / (float)TargetHandler.likes, bar.FillingBar!.FillAmount, 4);
    }

    [Fact]
    public void A_target_of_nothing_fills_the_bar_at_the_first_report()
    {
        // One dish against a target of 0 has no usable share, so the fill must come out as exactly
        // 1.
        using var level = Level("dishes", dishes: 0);
        level.Hud.TopBar.FillDishesBar();
        Assert.Equal(1f, level.Hud.TopBar.FillingBar!.FillAmount);
    }

    [Fact]
    public void In_a_coins_level_a_served_dish_leaves_the_bar_alone()
    {
        using var level = Level("coins");
        level.Hud.TopBar.FillDishesBar();
        Assert.Equal(0f, level.Hud.TopBar.FillingBar!.FillAmount);
    }

    [Fact]
    public void A_likes_level_counts_likes_and_shows_the_likes_icon()
    {
        using var level = Level("likes", likes: 5);
        // Changed after the bar has started and with no fill call, so the counter must pick up the
        // likes by itself in the next frame.
        Prefs.SetInt(SharedPreferences.LikesFromCustomers, 2);
        level.Frames(1);
        Assert.Equal("2/5", level.TextAt("Canvas/LevelHud/TargetBar/Progress/Count"));
        Assert.Equal("ui/icon-like", level.Hud.TopBar.m_TargetIcon!.Picture);
    }

    /// <summary>
    /// The order is customer, trash, burn, and a missing target leaves no gap: without trash, burn
    /// moves up to the second slot.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, new string[0])]
    [InlineData(0, -1, 0, new[] { "ui/icon-customer", "ui/icon-burn" })]
    [InlineData(0, 0, 0, new[] { "ui/icon-customer", "ui/icon-trash", "ui/icon-burn" })]
    public void Secondary_targets_take_the_slots_in_order(int nlc, int trash, int burn, string[] pictures)
    {
        using var level = Level("coins", nlc: nlc, trash: trash, burn: burn);
        var bar = level.Hud.TopBar;
        var shown = new[] { bar.t1_icon!, bar.t2_icon!, bar.t3_icon! }.Where(s => s.Node.ActiveSelf).Select(s => s.Picture);
        Assert.Equal(pictures, shown);
    }
}
