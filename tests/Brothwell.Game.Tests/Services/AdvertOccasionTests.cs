using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

public sealed class AdvertOccasionTests
{
    public static TheoryData<string, string> Occasions => new()
    {
        { nameof(AdsHandler.ShowAdsAtGameWin), "CanShowGameWinAds" },
        { nameof(AdsHandler.ShowAdsAtGameOver), "CanShowGameLossAds" },
        { nameof(AdsHandler.ShowAdsAtPause), "CanShowPauseAds" },
    };

    private static void Ask(string occasion) =>
        typeof(AdsHandler).GetMethod(occasion)!.Invoke(AdsHandler.Instance, null);

    private static Node? Interstitial => AdvertFixture.Card(HouseAdCard.FullScreenTemplate);

    [Theory]
    [MemberData(nameof(Occasions))]
    public void Each_interstitial_occasion_shows_a_card_only_while_its_switch_is_on(string occasion, string key)
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        Ask(occasion);
        game.Frames(2);
        Assert.Null(Interstitial);

        Prefs.SetInt(key, 1);
        Ask(occasion);
        game.Frames(2);
        Assert.NotNull(Interstitial);
        Assert.Equal(0f, Time.TimeScale);
        game.Tap(Interstitial!.Path + "/Panel/Close");
        game.Frames(2);
        Assert.Null(Interstitial);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Popup_closes_count_only_while_their_switch_is_on_and_every_fifth_asks_for_a_card()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        AdvertFixture.Ads.ShowPopupsAds();
        Assert.Equal(0, Prefs.GetInt("PopupAdsSkipCount"));

        Prefs.SetInt("CanShowPopupAds", 1);
        for (var i = 1; i <= 4; i++)
        {
            AdvertFixture.Ads.ShowPopupsAds();
            game.Frames(2);
            Assert.Null(Interstitial);
        }
        AdvertFixture.Ads.ShowPopupsAds();
        game.Frames(2);
        Assert.Equal(5, Prefs.GetInt("PopupAdsSkipCount"));
        Assert.NotNull(Interstitial);
    }

    [Fact]
    public void Going_offline_stops_the_game_behind_its_panel_and_the_button_brings_back_the_pace_it_had()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        const string panel = AdvertFixture.Layer + "/NoInternet";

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

        ads.Connection.IsReachable = true;
        game.Frames(5);
        Assert.True(World.Find(panel)!.IsActiveInHierarchy);
        game.Tap(panel + "/Panel/Retry");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(World.Find(panel)!.IsActiveInHierarchy);
        game.Seconds(0.5f);
        Assert.True(Time.GameTime > before);
    }

    [Fact]
    public void A_game_paused_before_going_offline_stays_paused_after_the_panel()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        Time.TimeScale = 0f;
        ads.Connection.IsReachable = false;
        game.Frames(2);
        ads.Connection.IsReachable = true;
        game.Tap(AdvertFixture.Layer + "/NoInternet/Panel/Retry");
        Assert.Equal(0f, Time.TimeScale);
    }
}
