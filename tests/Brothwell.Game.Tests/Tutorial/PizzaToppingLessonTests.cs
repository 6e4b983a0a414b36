using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using static Brothwell.Game.Tests.Tutorial.PizzaLessons;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>
/// The pizzeria's topping messages in the real game, against everything that could leave their hold on the kitchen:
/// a topping tried too early, a customer leaving, the level ending, a replay, a relaunch.
/// </summary>
public sealed class PizzaToppingLessonTests
{
    /// <summary>Brings the dish to where its topping goes: a layered pizza, or a lasagne out of its oven.</summary>
    private static IngredientTapHandler_3 ReadyForTopping(GameFixture game, int message)
    {
        if (message != TutorialRes03.AppetizerToppingMessage)
        {
            game.Tap(Bin(1));
            game.Tap(Bin(3));
            return Boards(pizza: true).First(b => b.isDishPreperationComplete && b.LookCode == "M");
        }
        game.Tap(Bin(2));
        game.Tap(Bin(4));
        var board = Boards(pizza: false).First(b => b.isDishPreperationComplete);
        game.Tap(board);
        game.Until(() => board.isMealCooked, 30f);
        game.Tap(board);
        return board;
    }

    /// <summary>The level's first customer has had the dish it brings in: the next ones come on their own, wanting anything.</summary>
    private static Action FirstServed(int level) => () => Prefs.SetFlag(FeatureLevels.FlagOf(PizzaLessons.Pizzeria, level)!, true);

    private static readonly Action FirstOlivesServed = FirstServed(GameData.mainTpng2UnlkLvl);

    private static bool Held => TutorialRes03.isTutorialActive || TutorialRes03.isLasagneaTut
        || TutorialRes03.isMainDressing1Tut || TutorialRes03.isMainDressing2Tut;

    [Theory]
    [MemberData(nameof(ToppingLevels), MemberType = typeof(PizzaLessons))]
    public void A_topping_tried_before_its_message_is_refused_then_ends_the_message_and_a_replay_brings_it_back_no_more(
        int level, int message, int key)
    {
        using var game = new GameFixture();
        game.PlayPizzeria(level);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        var board = ReadyForTopping(game, message);
        var plain = board.LookCode;
        game.Tap(Topping(message));
        Assert.Equal(plain, board.LookCode);

        game.Until(() => MessageUp(message), 3f, "the topping's message");
        game.Tap(Topping(message));
        Assert.NotEqual(plain, board.LookCode);
        Assert.True(Prefs.IsSet(SharedPreferences.TutRes03 + key));
        Assert.False(Held || BoardShowing);

        game.PlayPizzeria(level);
        Assert.False(Held);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        ReadyForTopping(game, message);
        game.Seconds(2f);
        Assert.False(Held || BoardShowing);
    }

    [Fact]
    public void The_sauce_message_waits_for_a_customer_who_wants_the_sauce_and_holds_no_other_topping_back()
    {
        using var game = new GameFixture();
        // Every seat taken by pepperoni eaters: the sauce's customer comes once one of them has been served.
        game.PlayPizzeria(GameData.aptzrTpngUnlkLvl, FirstServed(GameData.aptzrTpngUnlkLvl), ["MD1", "MD1", "MD1", "MD1", "AD1", "MD1"]);
        game.Until(() => Customers.Count(c => c.isOnSeat) == 4, 20f);
        var lasagne = ReadyForTopping(game, TutorialRes03.AppetizerToppingMessage);
        game.Seconds(1f);
        Assert.False(TutorialRes03.isTutorialActive || BoardShowing);

        var pizza = ReadyForTopping(game, TutorialRes03.FirstToppingMessage);
        game.Tap(Topping(TutorialRes03.FirstToppingMessage));
        Assert.Equal("MD1-Raw", pizza.LookCode);
        game.Tap(pizza);
        game.Until(() => pizza.isMealCooked, 30f);
        game.Tap(pizza);
        game.Tap(pizza);
        game.Until(() => MessageUp(TutorialRes03.AppetizerToppingMessage), 20f, "the sauce's message over its customer");
        Assert.Contains(Customers, c => c.isOnSeat && c.customerOrder.Contains("AD1"));
        game.Tap(Topping(TutorialRes03.AppetizerToppingMessage));
        Assert.Equal("AD1", lasagne.LookCode);
        Assert.False(Held);
    }

    [Fact]
    public void A_wait_whose_customer_walks_out_goes_on_with_the_next_one_to_sit()
    {
        using var game = new GameFixture();
        // The olives' level once its first customer has been served, with a lasagne eater first in the queue.
        game.PlayPizzeria(GameData.mainTpng2UnlkLvl, FirstOlivesServed, ["A", "MD2", "MD2", "MD2", "MD2", "MD2"]);
        var lasagne = ReadyForTopping(game, TutorialRes03.AppetizerToppingMessage);
        game.Until(() => Customers.Any(c => c.isOnSeat && c.customerOrder.Contains("A")), 20f);
        var leaving = Customers.First(c => c.customerOrder.Contains("A"));
        Assert.Same(leaving, Customers.First());
        game.Tap(lasagne);
        game.Until(() => !leaving.isOnSeat, 5f, "the served customer's leaving");

        // The wait first finds the customer on the way out; the olives' message must still come.
        game.Tap(Bin(1));
        game.Tap(Bin(3));
        game.Until(() => leaving.Node.IsDestroyed, 10f);
        game.Until(() => MessageUp(TutorialRes03.SecondToppingMessage), 3f, "the olives' message");
        game.Tap(Topping(TutorialRes03.SecondToppingMessage));
        Assert.False(Held);
    }

    [Fact]
    public void A_level_ending_while_the_message_waits_for_its_customer_shows_it_no_more()
    {
        using var game = new GameFixture();
        game.PlayPizzeria(GameData.mainTpng2UnlkLvl, FirstOlivesServed);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        // The clock runs out while the wait begun by the layer is still counting.
        MainGameController.gameTimer = Time.TimeSinceLevelLoad + 1.2f;
        ReadyForTopping(game, TutorialRes03.SecondToppingMessage);
        game.Until(() => World.Find("Canvas/AddTime-Popup")!.IsActiveInHierarchy, 3f);
        game.Tap("Canvas/AddTime-Popup/Panel/CloseBtn");
        game.Seconds(3f);

        Assert.True(MainGameController.gameIsFinished);
        Assert.False(Held || BoardShowing);
    }

    [Fact]
    public void A_level_ending_under_the_message_lets_the_kitchen_go()
    {
        using var game = new GameFixture();
        game.PlayPizzeria(GameData.aptzrTpngUnlkLvl);
        // A level whose target forbids binning: the bin brings the rescue offer.
        TargetHandler.trash = 0;
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        var lasagne = ReadyForTopping(game, TutorialRes03.AppetizerToppingMessage);
        game.Until(() => MessageUp(TutorialRes03.AppetizerToppingMessage), 3f, "the sauce's message");
        // The plain lasagne is not what the customer asked for: two quick taps bin it.
        game.Tap(lasagne);
        game.Tap(lasagne);
        game.Until(() => World.Find("Canvas/SaveMessage")!.IsActiveInHierarchy, 3f);
        game.Tap("Canvas/SaveMessage/Panel/Close");
        game.Seconds(3f);

        Assert.True(MainGameController.gameIsFinished);
        Assert.False(Held || BoardShowing);
        Assert.False(Prefs.IsSet(SharedPreferences.TutRes03 + 0));
    }

    [Fact]
    public void A_lasagne_binned_under_the_sauce_message_leaves_the_message_to_the_next_lasagne()
    {
        using var game = new GameFixture();
        game.PlayPizzeria(GameData.aptzrTpngUnlkLvl);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        var lasagne = ReadyForTopping(game, TutorialRes03.AppetizerToppingMessage);
        game.Until(() => MessageUp(TutorialRes03.AppetizerToppingMessage), 3f, "the sauce's message");
        // Offered plain to the customer who wants the sauce, it is refused, and two quick taps bin it.
        game.Tap(lasagne);
        game.Tap(lasagne);
        game.Until(() => lasagne.Dish is null, 3f, "the bin");
        game.Tap(Topping(TutorialRes03.AppetizerToppingMessage));
        Assert.True(MessageUp(TutorialRes03.AppetizerToppingMessage));

        lasagne = ReadyForTopping(game, TutorialRes03.AppetizerToppingMessage);
        game.Tap(Topping(TutorialRes03.AppetizerToppingMessage));
        Assert.Equal("AD1", lasagne.LookCode);
        Assert.False(Held);
        Assert.True(Prefs.IsSet(SharedPreferences.TutRes03 + 0));
    }

    [Fact]
    public void The_message_steps_aside_while_the_pause_stands_over_it_so_that_the_level_can_be_quit()
    {
        using var game = new GameFixture();
        // The pepperoni's board lies where the pause's Quit and the lost life's Ok are.
        game.PlayPizzeria(GameData.mainTpng1UnlkLvl);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        ReadyForTopping(game, TutorialRes03.FirstToppingMessage);
        game.Until(() => MessageUp(TutorialRes03.FirstToppingMessage), 3f, "the pepperoni's message");
        const string Pause = "Canvas/" + PauseManager.PopupName + "/Panel/";

        game.Tap("Canvas/LevelHud/PauseButton");
        Assert.False(BoardShowing);
        Assert.True(TutorialRes03.isTutorialActive);
        game.Tap(Pause + "Resume");
        game.Seconds(1f);
        Assert.True(MessageUp(TutorialRes03.FirstToppingMessage));

        game.Tap("Canvas/LevelHud/PauseButton");
        game.Tap(Pause + "Quit");
        game.Tap("Canvas/" + PauseManager.LooseLifeName + "/Panel/Ok");
        game.UntilScene(LooseLife.MapScene, 10f);
        game.Frames(2);
        Assert.False(Held);
        Assert.False(Prefs.IsSet(SharedPreferences.isTimerStopped));
    }

    [Fact]
    public void A_topping_level_left_half_way_by_a_replay_or_a_relaunch_shows_its_message_again_and_only_then()
    {
        using var game = new GameFixture();
        game.PlayPizzeria(GameData.mainTpng2UnlkLvl);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        ReadyForTopping(game, TutorialRes03.SecondToppingMessage);
        // Replayed while the layer's wait for a seated customer still counts.
        game.Frames(10);
        game.PlayPizzeria(GameData.mainTpng2UnlkLvl);
        game.Seconds(4f);
        Assert.False(TutorialRes03.isTutorialActive || BoardShowing);
        Assert.True(TutorialRes03.isMainDressing2Tut);

        ReadyForTopping(game, TutorialRes03.SecondToppingMessage);
        game.Until(() => MessageUp(TutorialRes03.SecondToppingMessage), 3f, "the olives' message");
        game.Relaunch();
        game.PlayPizzeria(GameData.mainTpng2UnlkLvl);
        game.Until(() => Customers.Any(c => c.isOnSeat), 10f);
        ReadyForTopping(game, TutorialRes03.SecondToppingMessage);
        game.Until(() => MessageUp(TutorialRes03.SecondToppingMessage), 3f, "the olives' message again");
        game.Tap(Topping(TutorialRes03.SecondToppingMessage));
        Assert.True(Prefs.IsSet(SharedPreferences.TutRes03 + 2));
        Assert.False(Held);
    }
}
