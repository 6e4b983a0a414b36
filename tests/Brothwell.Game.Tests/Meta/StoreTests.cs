/*
 * Tests the in-game store's booster panel: prices, buying with gems, the popup for too few gems,
 * the info popup and the beating buy buttons. StoreOnBoosters launches the map with a given number
 * of gems and opens the store on that panel, and the tests then tap through it and read the saved
 * counts. Popups take time to open and close, so each tap on one is preceded by a wait.
 */
using System.Numerics;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class StoreTests
{
    /// <summary>
    /// The path is taken from the live store at every use, so it only works while a store is open.
    /// </summary>
    private static string Boosters => StoreManager.Instance!.Node.Path + "/Popup/Panel/BoostersPanel/";

    private static GameFixture StoreOnBoosters(int gems)
    {
        // The saved DirectedGamePlay flag marks the guided first play as done, and the gem count
        // is seeded before launch.
        var game = MapFixture.Launch(MapFixture.Folder(new() { ["diamondsCount"] = gems }, strings: new() { ["DirectedGamePlay"] = "true" }), new ManualClock(MapFixture.Start));
        ResSceneControler.Instance!.OpenSpecificStore(2);
        game.Seconds(0.6f);
        return game;
    }

    private static string TextOf(string path) => MapFixture.Find(path).GetComponent<Text>()!.Content;

    [Fact]
    public void The_store_sells_the_five_usable_boosters_in_packs_of_three_at_the_gems_held_at_the_tap()
    {
        using var game = StoreOnBoosters(0);
        Assert.Equal(5, StoreManager.Instance!.boosters.Length);
        Assert.Equal(("60", "100", "150", "50", "60"), (TextOf(Boosters + "Booster0/Pulse/Buy/Price"), TextOf(Boosters + "Booster1/Pulse/Buy/Price"),
            TextOf(Boosters + "Booster2/Pulse/Buy/Price"), TextOf(Boosters + "Booster3/Pulse/Buy/Price"), TextOf(Boosters + "Booster4/Pulse/Buy/Price")));
        Assert.Null(World.Find(Boosters + "Booster5"));

        // Gems that arrive while the store is open count at once.
        Prefs.SetInt("diamondsCount", 120);
        game.Tap(Boosters + "Booster1/Pulse/Buy");
        game.Frames(2);
        // The pack costs 100 of the 120 gems and adds three boosters, so the panel shows 3 without
        // being reopened.
        Assert.Equal((20, 3, "3"), (Prefs.GetInt("diamondsCount"), Prefs.GetInt("FastCookCount"), TextOf(Boosters + "Booster1/Amount")));

        game.Tap(Boosters + "Booster3/Pulse/Buy");
        game.Frames(2);
        var notEnough = World.FindFirst<BuyCoinsPop>()!;
        Assert.Equal("You Don't have Enough Gems.", notEnough.discpTxt!.Content);
        // The refused purchase, 50 gems with only 20 held, must leave both counts untouched.
        Assert.Equal((20, 0), (Prefs.GetInt("diamondsCount"), Prefs.GetInt("CandyCount")));
        game.Seconds(0.6f);
        game.Tap(notEnough.storeBtn!.Node.Path);
        game.Seconds(1f);
        // The popup's store button must not leave two stores stacked. One remains, now on panel 1,
        // and the popup is gone.
        Assert.Single(World.FindAll<StoreManager>());
        Assert.True(StoreManager.Instance!.iapPanels[1].ActiveSelf);
        Assert.Null(World.FindFirst<BuyCoinsPop>());
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void A_booster_told_about_and_a_beating_button_hidden_mid_beat_comes_back_at_its_own_size()
    {
        using var game = StoreOnBoosters(0);
        game.Tap(Boosters + "Booster4/Info");
        game.Frames(2);
        var info = World.FindFirst<BoostersInfoScript>()!;
        Assert.Equal("Cup Cake Booster Increase Your Customers Patient So You Can Take More Time To Serve", info.BoosterInfoText!.Content);
        game.Seconds(0.6f);
        game.Tap(info.Node.Find("Popup/Panel/OK")!.Path);
        game.Seconds(0.8f);
        Assert.Null(World.FindFirst<BoostersInfoScript>());

        var pulse = MapFixture.Find(Boosters + "Booster0/Pulse");
        // The button has to be caught while it is shrunk. Hidden at full size, it would not show
        // whether the scale is restored.
        game.Until(() => pulse.LocalScale.X < 1f, 1f, "a beat");
        pulse.SetActive(false);
        Assert.Equal(Vector3.One, pulse.LocalScale);
        pulse.SetActive(true);
        game.Seconds(0.8f);
        // The beat moves between full size and 1 / 1.1, about 0.91. Had it restarted from the
        // shrunk size, it would reach about 0.83 instead.
        Assert.Contains(pulse.LocalScale.X, new[] { 1f, 1f / 1.1f });
        Assert.Empty(game.FaultsSeen);
    }
}
