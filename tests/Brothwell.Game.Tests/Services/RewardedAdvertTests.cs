/*
 * Plays the rewarded-advert flow through the interface a player uses and checks what reaches the
 * saved balances. Each test builds an AdvertFixture, reads the balance from Prefs as a baseline,
 * asks for an advert, steps the game by frames or seconds and closes the card with a tap. Payment
 * shows as a difference from that baseline, so the checks don't depend on how many coins or gems a
 * new game starts with. Prefs, World and Time are static and shared with the game under test, so
 * each step must run before the assertions that read its result.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Services;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// The "(copy)" suffix belongs to the path of a popup made from a template, so this finds the
    /// instance on the canvas and not the template itself.
    /// </summary>
    private const string Popup = "Canvas/" + AdsHandler.DoubleRewardTemplate + "(copy)";

    private static string TextAt(string path) => World.Find(path)!.GetComponent<Text>()!.Content;

    [Fact]
    public void A_watched_advert_pays_then_pays_double_for_a_second_one_and_the_popup_closes_itself()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var coins = Prefs.GetInt(SharedPreferences.coinsCount);

        // Closed a second before its countdown ends: nothing, and the store is still there to ask again.
        ads.AskFreeCoins();
        game.Frames(2);
        // The two frames above already count towards the countdown, so the card is closed slightly
        // less than a second short of a reward.
        game.Seconds(HouseAdCard.RewardSeconds - 1f);
        game.Tap(AdvertFixture.Card(HouseAdCard.RewardedTemplate)!.Path + "/Panel/Close");
        game.Frames(3);
        Assert.Equal(coins, Prefs.GetInt(SharedPreferences.coinsCount));
        Assert.Null(World.Find(Popup));
        // The early close used up the loaded advert. The next request needs another one ready, so
        // the test waits up to a second for it before tapping again.
        game.Until(() => VantroConfig.Instance!.IsRewardedAvailable, 1f, "a fresh rewarded advert");

        // The store opened by the first request is still on the canvas, so its own Free button
        // asks this time.
        game.Tap("Canvas/" + StoreManager.Template + "(copy)/Popup/Panel/CoinsPanel/Free");
        game.Frames(2);
        var card = AdvertFixture.Card(HouseAdCard.RewardedTemplate);
        Assert.NotNull(card);
        Assert.True(Time.IsHeld);
        // The extra 0.2 seconds carries the card past the end of its countdown, so the same Close
        // tap now earns the reward.
        game.Seconds(HouseAdCard.RewardSeconds + 0.2f);
        game.Tap(card!.Path + "/Panel/Close");
        game.Frames(2);

        // Game time was held while the card was up; closing it must bring the scale back to 1.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(coins + 50, Prefs.GetInt(SharedPreferences.coinsCount));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_WatchAd));
        Assert.StartsWith("Congrats! You got 50 Coins.", TextAt(Popup + "/Popup/Panel/Text"));

        game.Frames(30);
        game.Tap(Popup + "/Popup/Panel/Double");
        game.Frames(2);
        var second = AdvertFixture.Card(HouseAdCard.RewardedTemplate)!;
        game.Seconds(HouseAdCard.RewardSeconds + 0.2f);
        game.Tap(second.Path + "/Panel/Close");
        game.Frames(2);

        // The first advert paid 50 and the doubled one pays 100 on top, so the total gain is 150
        // and the popup's amount reads 100.
        Assert.Equal(coins + 150, Prefs.GetInt(SharedPreferences.coinsCount));
        Assert.False(Prefs.IsSet(SharedPreferences.CanDoubleReward));
        Assert.Equal("100", TextAt(Popup + "/Popup/Panel/Coins/Amount"));
        // Double can be used once per popup: after the second payment its button stays visible but
        // can't be pressed.
        Assert.False(World.Find(Popup + "/Popup/Panel/Double")!.GetComponent<Button>()!.Interactable);
        // Nothing is tapped here. The popup waits, then closes by itself, so both durations are
        // added, with 0.1 seconds to spare.
        game.Seconds(DoubleMyReward.DoubledWaitSeconds + DoubleMyReward.CloseSeconds + 0.1f);
        Assert.Null(World.Find(Popup));
        // The handler may still hold a reference to a destroyed popup. The pattern turns that into
        // null, so either a cleared or a destroyed reference passes.
        Assert.Null(AdsHandler.Instance!.doubleRewardPopup is { IsDestroyed: false } ? AdsHandler.Instance.doubleRewardPopup : null);
    }

    [Fact]
    public void An_advert_closed_before_its_countdown_ends_pays_nothing_and_runs_no_action()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var coins = Prefs.GetInt(SharedPreferences.coinsCount);
        var ran = false;

        // This test calls ShowRewardedAds directly instead of going through the store, so it sets
        // the reward type itself.
        Prefs.SetString(SharedPreferences.RewardType, "coin");
        AdvertFixture.Ads.ShowRewardedAds(() => ran = true);
        game.Frames(2);
        game.Seconds(HouseAdCard.RewardSeconds - 1f);
        game.Tap(AdvertFixture.Card(HouseAdCard.RewardedTemplate)!.Path + "/Panel/Close");
        game.Frames(3);

        Assert.False(ran);
        Assert.Equal(coins, Prefs.GetInt(SharedPreferences.coinsCount));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.C_WatchAd));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(AdvertFixture.Card(HouseAdCard.RewardedTemplate));
        // The closed card is spent; the list loads again so the next request can be served.
        game.Until(() => VantroConfig.Instance!.IsRewardedAvailable, 1f, "a fresh rewarded advert");
    }

    [Fact]
    public void The_grant_pays_even_when_the_screen_that_asked_has_gone()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var gems = Prefs.GetInt(SharedPreferences.diamondsCount);
        ads.AskFreeCoins();
        game.Frames(2);
        // The store goes while its advert is still showing, so the payment can't depend on the
        // node that asked for it.
        World.Find("Canvas/" + StoreManager.Template + "(copy)")!.Destroy();
        // The type changes after the request was made. The two gems expected below therefore show
        // that it is read when the card pays out, not when the advert is asked for.
        Prefs.SetString(SharedPreferences.RewardType, "gems");
        game.Seconds(HouseAdCard.RewardSeconds + 0.2f);
        game.Tap(AdvertFixture.Card(HouseAdCard.RewardedTemplate)!.Path + "/Panel/Close");
        game.Frames(2);
        Assert.Equal(gems + 2, Prefs.GetInt(SharedPreferences.diamondsCount));
    }

    [Fact]
    public void With_consent_refused_a_rewarded_request_opens_the_notice_and_the_game_goes_on()
    {
        using var ads = new AdvertFixture(allow: false);
        var game = ads.Game;
        // A second passes first, so that the checks below see a settled start and not merely one
        // that hasn't got round to initialising.
        game.Seconds(1f);
        Assert.False(VantroConfig.SdkInitialized);
        Assert.False(AdvertFixture.Ads.hasSetConsent);

        ads.AskFreeCoins();
        var notice = "Canvas/" + AdsHandler.NoAdsTemplate + "(copy)";
        Assert.True(World.Find(notice) is { IsActiveInHierarchy: true });
        // With the time scale at zero, the notice has to respond to its button and finish closing
        // without scaled game time.
        Time.TimeScale = 0f;
        game.Frames(30);
        game.Tap(notice + "/Popup/Panel/OK");
        game.Seconds(NoAdsNotice.CloseSeconds + 0.05f);
        Assert.Null(World.Find(notice));
        Time.TimeScale = 1f;
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.C_WatchAd));
        Assert.Equal("no", Prefs.GetString(HouseAdverts.ConsentKey));
    }
}
