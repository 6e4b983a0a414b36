/*
 * Checks the boosters used during a level: the candy and cupcake on the side panel, the paid clock
 * stop, and the texts that show their stock. HudFixture builds the level, and WithCustomers adds
 * bare customers for the boosters to act on. Stock, gems and running effects are kept in Prefs, so
 * the tests set them there, tap a button or call the controller, step the clock and read them
 * back. Effects are timed, so most checks come in pairs around the moment one ends.
 */
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Level;

public sealed class BoosterTests
{
    private const string Panel = "Canvas/LevelHud/SideBoosters";

    /// <summary>A level with seated customers, each with its candy shower, as the customers carry them.</summary>
    private static HudFixture WithCustomers(int count, int highestLevel = 30)
    {
        return new HudFixture((_, controller) =>
        {
            NewLevelPopup.hUL = highestLevel;
            for (var seat = 0; seat < count; seat++)
            {
                var customer = new Node("Customer" + seat) { Tag = MainGameController.CustomerTag };
                customer.AddComponent(new CustomerController { mySeat = seat });
                // The shower starts switched off, so candies seen later can only come from a
                // booster that turned it on.
                customer.AddComponent(new FallingCandyMain
                {
                    Candy = SmallPopupTemplates.Candies,
                    destination = [new(-4, 2, 0), new(-1, 2, 0), new(2, 2, 0), new(5, 2, 0)],
                }).Enabled = false;
                // The node joins the scene last, with its seat and shower already in place.
                controller.Scene!.Add(customer);
            }
        });
    }

    private static IEnumerable<CustomerController> Customers() => World.FindAll<CustomerController>();

    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, true, false)]
    [InlineData(19, true, true)]
    public void Side_boosters_appear_as_the_player_gets_further(int highestLevel, bool candy, bool cupcake)
    {
        using var level = WithCustomers(0, highestLevel);
        Assert.Equal(candy, level.Find(Panel + "/sB1").ActiveSelf);
        Assert.Equal(cupcake, level.Find(Panel + "/sB2").ActiveSelf);
    }

    [Fact]
    public void The_cupcake_holds_every_seated_customer_for_ten_seconds()
    {
        using var level = WithCustomers(3);
        Prefs.SetInt(SharedPreferences.BoosterCount[4], 2);
        // The stock was set after the level was built, so the text needs a frame to take it up.
        level.Frames(1);
        Assert.Equal("2", level.TextAt(Panel + "/sB2/Stock/Count"));

        level.Tap(Panel + "/sB2");

        Assert.Equal(1, Prefs.GetInt(SharedPreferences.BoosterCount[4]));
        Assert.All(Customers(), c => Assert.True(c.isPatiencePause));
        Assert.True(MainGameController.cupcakeUsed);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_UseBooster));
        var button = level.Find(Panel + "/sB2").GetComponent<Button>()!;
        Assert.False(button.Interactable);
        level.Seconds(1f);
        Assert.NotEmpty(World.FindAllWithTag(MainGameController.CandyTag));
        Assert.True(level.Hud.FreezeTimerImage.Node.ActiveSelf);
        // One second of ten has passed, so the image should be about 0.1 full: it fills up as the
        // freeze runs and does not drain.
        Assert.InRange(level.Hud.FreezeTimerImage.FillAmount, 0.08f, 0.12f);

        // Together with the first second this makes 10.1, just past the end of the freeze.
        level.Seconds(9.1f);
        Assert.False(HudFixture.Controller.GetComponent<FreezeClock>()!.Enabled);
        Assert.False(level.Hud.FreezeTimerImage.Node.ActiveSelf);
        Assert.All(Customers(), c => Assert.False(c.isPatiencePause));
        Assert.False(Prefs.IsSet(SharedPreferences.isCupCakeSelected));
        // One cupcake is left, and the button can be used again once the effect is over.
        Assert.True(button.Interactable);
        Assert.Empty(World.FindAllWithTag(MainGameController.CandyTag));
    }

    [Fact]
    public void The_cupcake_ends_at_once_while_the_patience_is_already_frozen()
    {
        using var level = WithCustomers(1);
        Prefs.SetInt(SharedPreferences.BoosterCount[4], 1);
        Prefs.SetFlag(SharedPreferences.isPatienceFreezed, true);
        level.Tap(Panel + "/sB2");
        // The unit is spent even though the patience was already frozen and no customer is held by
        // it.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.BoosterCount[4]));
        Assert.All(Customers(), c => Assert.False(c.isPatiencePause));
    }

    [Fact]
    public void The_candy_refills_for_a_second_and_its_shower_stops_after_three()
    {
        using var level = WithCustomers(1);
        Prefs.SetInt(SharedPreferences.BoosterCount[3], 1);
        level.Tap(Panel + "/sB1");

        Assert.Equal(0, Prefs.GetInt(SharedPreferences.BoosterCount[3]));
        Assert.True(Prefs.IsSet(SharedPreferences.isPatienceFilled));
        level.Seconds(1.05f);
        Assert.False(Prefs.IsSet(SharedPreferences.isPatienceFilled));
        Assert.False(Prefs.IsSet(SharedPreferences.isCandiesSelected));
        Assert.True(level.Find(Panel + "/sB1").GetComponent<Button>()!.Interactable);
        // The refill lasts one second but the candies fall for three, so at 1.05 seconds the flags
        // are down while candies are still there.
        Assert.NotEmpty(World.FindAllWithTag(MainGameController.CandyTag));

        level.Seconds(2f);
        Assert.Empty(World.FindAllWithTag(MainGameController.CandyTag));
        // Another half second without candies shows that the shower has really stopped and was not
        // just between two drops.
        level.Seconds(0.5f);
        Assert.Empty(World.FindAllWithTag(MainGameController.CandyTag));
    }

    [Fact]
    public void A_side_booster_without_stock_does_nothing()
    {
        using var level = WithCustomers(1);
        level.Tap(Panel + "/sB1");
        Assert.False(Prefs.IsSet(SharedPreferences.isCandiesSelected));
        Assert.False(MainGameController.candyUsed);
        // An empty side booster is silent: it neither starts nor offers the shop.
        Assert.Null(level.Canvas.Find("NotEnoughPopUp(copy)"));
    }

    [Fact]
    public void The_clock_stop_costs_two_gems_and_counts_down_twenty_seconds()
    {
        using var level = new HudFixture();
        Prefs.SetInt(SharedPreferences.diamondsCount, 5);
        MainGameController.gameTimer = 60f;
        HudFixture.Controller.FreezeTime();

        Assert.Equal(3, Prefs.GetInt(SharedPreferences.diamondsCount));
        // The stop is done by adding its twenty seconds to the time left, 60 + 20 = 80, and two of
        // the five gems are paid.
        Assert.Equal(80f, MainGameController.gameTimer);
        Assert.True(Prefs.IsSet(SharedPreferences.isTimerStopped));
        level.Seconds(10f);
        // Ten of the twenty seconds are over, so the image stands at about half.
        Assert.InRange(level.Hud.TimerImage.FillAmount, 0.45f, 0.55f);
        Assert.True(level.Hud.TimerOutline.ActiveSelf);

        level.Seconds(10.1f);
        Assert.False(level.Hud.TimerImage.Node.ActiveSelf);
        Assert.False(Prefs.IsSet(SharedPreferences.isTimerStopped));
        Assert.False(HudFixture.Controller.GetComponent<TimerClock>()!.Enabled);
    }

    [Fact]
    public void The_clock_stop_without_gems_opens_the_not_enough_popup_and_stops_the_level_for_a_booster()
    {
        using var level = new HudFixture();
        // One gem is less than the price of two, so nothing may be taken.
        Prefs.SetInt(SharedPreferences.diamondsCount, 1);
        HudFixture.Controller.FreezeTime();
        var popup = level.Canvas.Find("NotEnoughPopUp(copy)")!;
        Assert.Equal("You Don't have Enough Gems.", HudFixture.TextOf(popup.Find("Popup/Panel/Text")!));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.diamondsCount));

        level.Tap(popup.Find("Popup/Panel/Close")!);
        // The popup closes over a short time and is gone only after it; the second part needs it
        // out of the way, as it looks up a popup of the same name.
        level.Seconds(0.9f);
        Assert.True(popup.IsDestroyed);

        HudFixture.Controller.FillCustomerPatience();
        // Unlike the first popup's checks, this one also requires the level's clock to stand still
        // while the player decides.
        Assert.Equal(0f, Time.TimeScale);
        var booster = level.Canvas.Find("NotEnoughPopUp(copy)")!;
        level.Tap(booster.Find("Popup/Panel/Store")!);
        level.Seconds(0.2f);
        Assert.True(StoreManager.Instance!.iapPanels[2].ActiveSelf);
        // Going to the store must end the pause too, or the level would stay stopped behind it.
        level.Seconds(0.9f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("Booster02", true, "CandyCount")]
    [InlineData("Booster03", true, "CupCakeCount")]
    [InlineData("Booster02", false, "FastCookCount")]
    [InlineData("Booster01", true, "BurnProofCount")]
    public void A_stock_text_shows_the_side_boosters_only_on_the_side_panel(string booster, bool onSidePanel, string key)
    {
        // Filled in by the callback while the fixture is built, and so set by the time it is read
        // below.
        Node? text = null;
        using var level = new HudFixture((canvas, _) =>
        {
            var panel = new Node(onSidePanel ? "SideBoosters" : "PreLevelBoosters", canvas);
            // The text sits three levels below the panel, so the panel's name has to be found
            // further up than its direct parent.
            var button = new Node("Button", new Node("Row", panel));
            text = new Node("Count", button);
            text.AddComponent<Text>();
            text.AddComponent(new Counter { BoosterName = booster });
        });
        Prefs.SetInt(key, 7);
        level.Frames(1);
        Assert.Equal("7", HudFixture.TextOf(text!));
    }
}
