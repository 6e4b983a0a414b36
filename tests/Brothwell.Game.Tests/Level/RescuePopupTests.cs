/*
 * Exercises the three offers that can rescue a level: more time, more customers, and forgiveness
 * for a broken rule. Each test opens a popup on a HudFixture, taps a button and checks the charge
 * or gems spent, the change to the level and whether the clock runs again. Charges live in
 * preferences and default to one free use, after which gems are needed. The popups share static
 * state such as messageID and gameIsFinished, so tests set what they rely on before opening.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class RescuePopupTests
{
    private const string AddTime = "Canvas/AddTime-Popup";
    private const string OutOfCustomersPopup = "Canvas/OutOfCustomers";
    private const string SaveMe = "Canvas/SaveMessage";

    /// <summary>Stands in for the level controller's out-of-customers rule, which the popup calls by name.</summary>
    private sealed class OutOfCustomersRule : Component
    {
        /// <summary>
        /// Lets a test see that the popup called the rule, and how many times.
        /// </summary>
        public int Calls;

        public void ShowOutOfCustomersPop() => Calls++;
    }

    private static void Open(HudFixture level, string path)
    {
        // The clock is stopped first because these offers are shown over a halted level;
        // restarting it is the popup's job, which AssertGone checks. One frame then lets the popup
        // fill in its texts.
        Time.TimeScale = 0f;
        level.Find(path).SetActive(true);
        level.Frames(1);
    }

    /// <summary>The save-me offer for a broken rule: 0 a customer leaving, 1 a dish thrown away, 2 a dish burnt.</summary>
    private static void OpenSaveMe(HudFixture level, int message)
    {
        // Must be set before the popup opens, since the texts are chosen by the id as it opens.
        SaveMeMessagePopup.messageID = message;
        Open(level, SaveMe);
    }

    /// <summary>The offer has closed and the level runs on.</summary>
    private static void AssertGone(HudFixture level, string path)
    {
        Assert.False(level.Find(path).ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Each purchase adds 30 seconds. The free one takes the timer from 90 to 120 and leaves the
    /// 100 gems alone; the second takes it to 150 and leaves 100 - 40 = 60 gems.
    /// </summary>
    [Fact]
    public void More_time_is_free_once_then_costs_forty_gems()
    {
        using var level = new HudFixture();
        MainGameController.gameTimer = 90f;
        Prefs.SetInt(SharedPreferences.diamondsCount, 100);
        Open(level, AddTime);
        Assert.Equal("Free!", level.TextAt(AddTime + "/Panel/AddTimeBtn/Label"));
        Assert.True(level.Find(AddTime + "/Panel/AddTimeBtn/Charges").ActiveSelf);
        Assert.Equal("1", level.TextAt(AddTime + "/Panel/AddTimeBtn/Charges/Count"));
        Assert.False(level.Find(AddTime + "/Panel/Price").ActiveSelf);

        level.Tap(AddTime + "/Panel/AddTimeBtn");
        Assert.Equal(120f, MainGameController.gameTimer);
        // The fallback is 1, the free charge, so reading 0 proves that the spent charge was
        // stored.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.MoreTimeAmount, 1));
        Assert.Equal(100, Prefs.GetInt(SharedPreferences.diamondsCount));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.AC_buyTime));
        // The time is added at once, but the level stays frozen until the closing animation ends.
        Assert.Equal(0f, Time.TimeScale);
        level.Seconds(0.9f);
        AssertGone(level, AddTime);

        Open(level, AddTime);
        Assert.Equal("Get It!", level.TextAt(AddTime + "/Panel/AddTimeBtn/Label"));
        Assert.False(level.Find(AddTime + "/Panel/AddTimeBtn/Charges").ActiveSelf);
        Assert.Equal("40", level.TextAt(AddTime + "/Panel/Price"));
        level.Tap(AddTime + "/Panel/AddTimeBtn");
        Assert.Equal(60, Prefs.GetInt(SharedPreferences.diamondsCount));
        Assert.Equal(150f, MainGameController.gameTimer);
    }

    /// <summary>
    /// With no free charge and 39 gems, one short of the price, the purchase must fail as a whole:
    /// no gems taken, no time added, and the offer still open behind the shop.
    /// </summary>
    [Fact]
    public void Short_of_gems_the_buy_gems_popup_opens_on_top_and_nothing_changes()
    {
        using var level = new HudFixture();
        Prefs.SetInt(SharedPreferences.MoreTimeAmount, 0);
        Prefs.SetInt(SharedPreferences.diamondsCount, 39);
        MainGameController.gameTimer = 90f;
        Open(level, AddTime);

        level.Tap(AddTime + "/Panel/AddTimeBtn");
        level.Seconds(1f);

        Assert.NotNull(level.Canvas.Find("BuyGemsPopup(copy)"));
        Assert.True(level.Find(AddTime).ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(39, Prefs.GetInt(SharedPreferences.diamondsCount));
        Assert.Equal(90f, MainGameController.gameTimer);
    }

    /// <summary>
    /// The level is marked finished on the tap itself, before the popup has finished closing.
    /// </summary>
    [Fact]
    public void Declining_more_time_ends_the_level_at_once()
    {
        using var level = new HudFixture();
        Open(level, AddTime);
        level.Tap(AddTime + "/Panel/CloseBtn");
        Assert.True(MainGameController.gameIsFinished);
        level.Seconds(0.9f);
        AssertGone(level, AddTime);
    }

    /// <summary>
    /// This popup stops the clock itself about one second after it appears, so the test activates
    /// it directly; Open would freeze the level too early.
    /// </summary>
    [Fact]
    public void Out_of_customers_lets_the_level_run_a_second_then_brings_three_more()
    {
        OutOfCustomersRule? rule = null;
        // The callback runs while the fixture is being built, so rule is set by the time the
        // constructor returns.
        using var level = new HudFixture((_, controller) => rule = controller.AddComponent<OutOfCustomersRule>());
        OutOfCustomers.canUseExtraCustomersOrder = true;
        level.Find(OutOfCustomersPopup).SetActive(true);
        // Opening the popup clears a permission left from before; only the purchase grants it
        // again.
        Assert.False(OutOfCustomers.canUseExtraCustomersOrder);
        level.Seconds(0.9f);
        Assert.Equal(1f, Time.TimeScale);
        level.Seconds(0.2f);
        Assert.Equal(0f, Time.TimeScale);

        level.Tap(OutOfCustomersPopup + "/Panel/GetCustomers");

        Assert.True(OutOfCustomers.canUseExtraCustomersOrder);
        Assert.False(MainGameController.canShowOutOfCustomerPop);
        Assert.True(Prefs.IsSet(SharedPreferences.OutOfCustomersPurchased));
        Assert.Equal(1, rule!.Calls);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.AC_buyCustomer));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.MoreCustomersAmount, 1));
        level.Seconds(0.7f);
        AssertGone(level, OutOfCustomersPopup);
    }

    /// <summary>
    /// The message id is also the index of the charge: message 1 uses up SaveMessageAmount[1] and
    /// leaves entries 0 and 2 at their default of 1.
    /// </summary>
    [Fact]
    public void Saving_a_trashed_dish_spends_only_its_own_free_charge()
    {
        using var level = new HudFixture();
        TargetHandler.trash = 0;
        Prefs.SetInt(SharedPreferences.TrashedDishes, 1);
        // The broken rule has already ended the level, so being saved must also undo that.
        MainGameController.gameIsFinished = true;
        OpenSaveMe(level, 1);
        Assert.Equal("Do Not Trash Food", level.TextAt(SaveMe + "/Panel/Ribbon/Title"));
        Assert.Equal("ui/icon-trash", level.Find(SaveMe + "/Panel/Icon").GetComponent<Platform.Widgets.Image>()!.Picture);

        level.Tap(SaveMe + "/Panel/PlayOn");

        Assert.Equal(1, Prefs.GetInt(SharedPreferences.SaveMessageAmount[0], 1));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.SaveMessageAmount[1], 1));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.SaveMessageAmount[2], 1));
        // The count returns to 0, within the limit of 0 set above; otherwise the same dish would
        // still break the rule.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.TrashedDishes));
        Assert.False(MainGameController.gameIsFinished);
        AssertGone(level, SaveMe);
    }

    /// <summary>
    /// Refusing resets the message to -1, clears the count of burnt dishes and finishes the level.
    /// dontShowMessageAgain then keeps the offer from returning.
    /// </summary>
    [Fact]
    public void Declining_to_be_saved_ends_the_level_and_the_offer_for_good()
    {
        using var level = new HudFixture();
        TargetHandler.burn = 0;
        Prefs.SetInt(SharedPreferences.BurnedDishes, 2);
        OpenSaveMe(level, 2);

        level.Tap(SaveMe + "/Panel/Close");

        Assert.True(HudFixture.Controller.dontShowMessageAgain);
        Assert.Equal(-1, SaveMeMessagePopup.messageID);
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.BurnedDishes));
        Assert.True(MainGameController.gameIsFinished);
        AssertGone(level, SaveMe);
    }

    /// <summary>
    /// An id of -1 matches no message or charge. The popup is opened once with message 2 so that
    /// there is a title to keep, then reopened with -1.
    /// </summary>
    [Fact]
    public void With_no_message_the_offer_keeps_its_texts_and_spends_no_charge()
    {
        using var level = new HudFixture();
        OpenSaveMe(level, 2);
        level.Find(SaveMe).SetActive(false);
        SaveMeMessagePopup.messageID = -1;
        Prefs.SetInt(SharedPreferences.diamondsCount, 10);

        Open(level, SaveMe);
        Assert.Equal("Don't Burn a single Dish", level.TextAt(SaveMe + "/Panel/Ribbon/Title"));
        level.Tap(SaveMe + "/Panel/PlayOn");

        Assert.Equal(10, Prefs.GetInt(SharedPreferences.diamondsCount));
        // No key may exist at all, which is stricter than reading the default back.
        Assert.All(SharedPreferences.SaveMessageAmount, key => Assert.False(Prefs.HasKey(key)));
    }
}
