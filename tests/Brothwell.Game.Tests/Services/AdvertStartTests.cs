/*
 * Checks what the advert loader holds after start-up, with the tester switch on and with an
 * app-open unit configured. Both tests read VantroConfig.Instance, which belongs to the running
 * game, so each game must be disposed before the next one starts. Leaving and coming back is
 * played by GameApp.Pause(true) followed by GameApp.Pause(false).
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

public sealed class AdvertStartTests
{
    [Fact]
    public void The_tester_switch_brings_the_test_units_and_the_panel_whose_buttons_force_each_format()
    {
        using var ads = new AdvertFixture(tester: true);
        var game = ads.Game;
        var loader = VantroConfig.Instance!;
        Assert.True(AdsHandler.test);
        Assert.True(GameTimeManager.instance!.testing);
        Assert.Equal([VantroConfig.TestRewarded], loader.rewardedAdUnitId);
        Assert.Equal([VantroConfig.TestInterstitial], loader.interstitialAdUnitId);
        Assert.Equal(VantroConfig.TestBanner, loader.BannerAdUnitId2A);

        game.Tap(AdvertFixture.Layer + "/AdTests/Inter");
        game.Frames(2);
        Assert.NotNull(AdvertFixture.Card(HouseAdCard.FullScreenTemplate));
    }

    [Fact]
    public void The_app_open_unit_is_unset_by_default_and_when_set_its_advert_shows_on_resume_but_not_right_after_another()
    {
        // The block ends the first game before the second is built, so the shared instance read
        // below is the second one's.
        using (var plain = new AdvertFixture())
        {
            plain.Game.Frames(5);
            Assert.False(VantroConfig.Instance!.IsAppopenAdAvailable);
        }

        using var game = new GameFixture(adConsent: "yes", settings: new GameSettings { AppOpenUnit = "house/app-open" });
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        game.UntilScene(SceneNames.Title, 8f);
        game.Until(() => VantroConfig.Instance is { IsAppopenAdAvailable: true, IsInterstitialAvailable: true }, 2f, "the app-open advert");
        // One full spacing passes first, so the missing advert on the first resume is owed to the
        // interstitial just closed and not to the start.
        game.Seconds(VantroConfig.AppOpenSpacingSeconds);

        VantroConfig.Instance!.ShowInterstitialAd();
        game.Frames(2);
        game.Tap(AdvertFixture.Card(HouseAdCard.FullScreenTemplate)!.Path + "/Panel/Close");
        GameApp.Pause(true);
        GameApp.Pause(false);
        game.Frames(2);
        Assert.Null(AdvertFixture.Card(HouseAdCard.FullScreenTemplate));

        // The extra 0.2 seconds carries the wait clearly past the spacing, so the same resume now
        // brings the advert.
        game.Seconds(VantroConfig.AppOpenSpacingSeconds + 0.2f);
        GameApp.Pause(true);
        GameApp.Pause(false);
        game.Frames(2);
        Assert.NotNull(AdvertFixture.Card(HouseAdCard.FullScreenTemplate));
        Assert.True(Time.IsHeld);
    }
}
