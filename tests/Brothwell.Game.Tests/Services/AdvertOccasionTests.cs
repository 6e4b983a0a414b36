/*
 * Plays the game through taps and simulated seconds, and checks when a full-screen card appears
 * and what game time does around it. The switch tests write a Prefs key, reach the occasion as a
 * player would, then read Interstitial, which looks the card up afresh each time. Where a card is
 * expected, CloseCard checks the standstill behind it and the time scale left after it. The
 * offline tests turn the fixture's Connection off and on instead, and check that the panel stops
 * time and that its button restores the earlier pace.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Services;
using Brothwell.Game.Tests.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

/// <summary>Each occasion for a full-screen advert, reached as a player reaches it, with its switch on and off.</summary>
public sealed class AdvertOccasionTests
{
    private const string Pause = "Canvas/LevelHud/PauseButton";

    private static Node? Interstitial => AdvertFixture.Card(HouseAdCard.FullScreenTemplate);

    /// <summary>The card is up and the game stands still behind it; its close brings the game back as it was.</summary>
    private static void CloseCard(GameFixture game, float scaleAfter)
    {
        // Exact equality is right here: a stopped clock adds nothing over the half second, while
        // even a very slow one would fail.
        var before = Time.GameTime;
        game.Seconds(0.5f);
        Assert.Equal(before, Time.GameTime);
        game.Tap(Interstitial!.Path + "/Panel/Close");
        game.Frames(2);
        Assert.Null(Interstitial);
        Assert.Equal(scaleAfter, Time.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_button_asks_for_a_card_only_while_its_switch_is_on(bool on)
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        Prefs.SetInt("CanShowPauseAds", on ? 1 : 0);
        game.PlayLevel(3);
        game.Seconds(2f);
        // No card may be up before the tap, so one found afterwards comes from the pause.
        Assert.Null(Interstitial);

        game.Tap(Pause);
        game.Frames(2);
        Assert.True(World.Find("Canvas/PausePopup")!.IsActiveInHierarchy);
        Assert.Equal(on, Interstitial is not null);
        if (on)
        {
            // The level was paused under the card, and stays paused once it has gone.
            CloseCard(game, scaleAfter: 0f);
        }
        // The pause is counted once with the switch on or off, so the count does not depend on a
        // card being shown.
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_PauseCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_lost_on_time_asks_for_a_card_only_while_its_switch_is_on(bool on)
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        Prefs.SetInt("CanShowGameLossAds", on ? 1 : 0);
        // The won-level switch stays on: a loss must not be taken for a win.
        Prefs.SetInt("CanShowGameWinAds", 1);
        game.PlayLevel(3);
        // Nothing is tapped, so the level's own clock runs out; 400 seconds is the limit of the
        // wait, not the length of the level.
        game.Until(() => World.Find("Canvas/" + MainGameController.GameLostTemplate + "(copy)") is { IsActiveInHierarchy: true },
            400f, "the lost-level popup");
        // The card gets three seconds to appear after the popup, which also gives its absence with
        // the switch off some weight.
        game.Seconds(3f);
        Assert.Equal(on, Interstitial is not null);
        if (on)
        {
            // Unlike a pause, a lost level leaves the time scale at 1, so that is what the close
            // must bring back.
            CloseCard(game, scaleAfter: 1f);
        }
    }

    /// <summary>
    /// Each row gives the popup, the Prefs key and the switch. The test takes any popup name other
    /// than "settings" to mean the achievements window.
    /// </summary>
    public static TheoryData<string, string, bool> PopupCloses => new()
    {
        { "settings", "CanShowPopupAds", true },
        { "settings", "CanShowPopupAds", false },
        { "achievements", "CanShowPopupAds", true },
    };

    [Theory]
    [MemberData(nameof(PopupCloses))]
    public void Every_fifth_popup_close_asks_for_a_card_while_the_switch_is_on_and_none_are_counted_while_it_is_off(
        string popup, string key, bool on)
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        Prefs.SetInt(key, on ? 1 : 0);
        var (open, close) = popup == "settings"
            ? ("Canvas/Settings", "Canvas/SettingPopup/Panel/Close")
            : ("Canvas/TopBar/Goals/Achievements", "Canvas/AchievementsWindow/Panel/Close");
        if (popup == "achievements")
        {
            // The achievements button is tapped on the map, while the settings button is tapped in
            // the scene the fixture starts in.
            ads.ToMap();
        }
        // The check at the top of each round proves that closes 1 to 4 brought no card; the fifth
        // close is judged after the loop.
        for (var i = 1; i <= 5; i++)
        {
            Assert.Null(Interstitial);
            game.Tap(open);
            game.Seconds(1f);
            game.Tap(close);
            game.Seconds(1f);
        }
        // With the switch on the count still reads 5 once the card is up, so showing it does not
        // reset the count at once.
        Assert.Equal(on ? 5 : 0, Prefs.GetInt("PopupAdsSkipCount"));
        Assert.Equal(on, Interstitial is not null);
        if (on)
        {
            CloseCard(game, scaleAfter: 1f);
        }
    }

    [Fact]
    public void Going_offline_stops_the_game_behind_its_panel_and_the_button_brings_back_the_pace_it_had()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        const string panel = AdvertFixture.Layer + "/NoInternet";
        // A card is up when the connection goes: the panel stands in front of it, and its button still takes the tap.
        VantroConfig.Instance!.ShowInterstitialAd();
        game.Frames(2);
        Assert.NotNull(Interstitial);

        ads.Connection.IsReachable = false;
        game.Frames(2);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(World.Find(panel)!.IsActiveInHierarchy);
        var before = Time.GameTime;
        game.Seconds(1f);
        Assert.Equal(before, Time.GameTime);

        // Still offline: the button gives a frame at most before the game stops again.
        game.Tap(panel + "/Panel/Retry");
        game.Frames(1);
        Assert.Equal(0f, Time.TimeScale);

        // A returning connection does not clear the panel by itself: five frames later it is still
        // up, and it takes the tap to remove it.
        ads.Connection.IsReachable = true;
        game.Frames(5);
        Assert.True(World.Find(panel)!.IsActiveInHierarchy);
        game.Tap(panel + "/Panel/Retry");
        // The time scale is back at 1 while the card is still up, yet CloseCard finds game time
        // standing still: the card's hold is separate from the time scale.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(World.Find(panel)!.IsActiveInHierarchy);
        CloseCard(game, scaleAfter: 1f);
        game.Seconds(0.5f);
        Assert.True(Time.GameTime > before);
    }

    [Fact]
    public void Going_offline_in_a_level_freezes_its_clock_and_a_paused_level_stays_paused_after_the_panel()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        game.PlayLevel(3);
        game.Seconds(2f);
        var left = MainGameController.RemainingSeconds;

        ads.Connection.IsReachable = false;
        game.Seconds(3f);
        // Three seconds offline must cost the player nothing, so the remaining time is compared
        // exactly.
        Assert.Equal(left, MainGameController.RemainingSeconds);
        ads.Connection.IsReachable = true;
        game.Tap(AdvertFixture.Layer + "/NoInternet/Panel/Retry");
        game.Seconds(1f);
        Assert.True(MainGameController.RemainingSeconds < left);

        game.Tap(Pause);
        // The level is already paused when the connection goes, so the pace to restore is 0 and
        // not 1; a button that set 1 outright would run the level behind its pause popup.
        ads.Connection.IsReachable = false;
        game.Frames(2);
        ads.Connection.IsReachable = true;
        game.Tap(AdvertFixture.Layer + "/NoInternet/Panel/Retry");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(World.Find("Canvas/PausePopup")!.IsActiveInHierarchy);
    }
}
