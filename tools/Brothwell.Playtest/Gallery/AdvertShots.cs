using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The adverts, the consent form and the service popups, over the title.</summary>
public static class AdvertShots
{
    private const string Title = Brothwell.Game.Content.Scenes.SceneNames.Title;

    public static IEnumerable<GalleryShot> All =>
    [
        // First, while the consent has not been asked.
        new("Adverts-consent", Title, runner =>
        {
            Prefs.SetFlag(LoadingScript.PrivacyKey, true);
            runner.StepUntil(() => World.Find(Layer + HouseConsentForm.Template + "(copy)") is not null, 300);
        }),
        new("Adverts-rewarded", Title, runner => Up(runner, () =>
        {
            Prefs.SetString(SharedPreferences.RewardType, "coin");
            AdsHandler.Instance!.ShowRewardedAds(null);
        }), 120),
        new("Adverts-interstitial", Title, runner => Up(runner, () => VantroConfig.Instance!.ShowInterstitialAd())),
        new("Adverts-banner-and-rectangles", Title, runner => Up(runner, () =>
        {
            for (var i = 0; i < 2; i++)
            {
                AdsHandler.Instance!.ShowBannerAd(AdPosition.Bottom);
                AdsHandler.Instance.ShowMrec();
                AdsHandler.Instance.ShowMrec2();
                runner.Step(2);
            }
        })),
        new("Adverts-double-reward", Title, runner => Up(runner, () =>
        {
            Prefs.SetString(SharedPreferences.RewardType, "win");
            Prefs.SetFlag(SharedPreferences.CanShowDRpopup, true);
            AdsHandler.Instance!.RewardPlayer();
        })),
        new("Adverts-tester-buttons", Title, runner => Up(runner, () => AdsHandler.Instance!.testBtnToggle!.SetActive(true))),
        new("Adverts-no-internet", Title, runner => AdsHandler.Instance!.noInternet!.SetActive(true)),
        new("Services-leaderboard", Title, runner => Press(runner, "Leaderboard")),
        new("Services-privacy", Title, runner => Press(runner, "Privacy")),
        new("Services-no-store-page", Title, runner => Press(runner, "Store")),
        new("Adverts-reminder", Title, runner =>
        {
            Clear();
            OutsideServices.Notifications.Send(new LocalNotification(1, "simple", "Brothwell", ReminderTexts.RewardWaiting, DateTimeOffset.UtcNow));
        }),
    ];

    private const string Layer = "Adverts/";

    /// <summary>Takes away what an earlier shot left on the layer above every scene.</summary>
    private static void Clear()
    {
        foreach (var child in World.Find("Adverts")!.Children.Where(c => c.Name.EndsWith(Templates.CopySuffix, StringComparison.Ordinal)).ToList())
        {
            child.Destroy();
        }
        Brothwell.Platform.Time.TimeScale = 1f;
    }

    /// <summary>Consent given and the adverts loaded, then the shot's own action.</summary>
    private static void Up(HeadlessRunner runner, Action then)
    {
        World.FindFirst<HouseConsentForm>()?.Allow();
        Clear();
        // The launch goes on to the title once the privacy notice is accepted: let it arrive first.
        runner.Step(150);
        runner.StepUntil(() => VantroConfig.Instance is { IsRewardedAvailable: true, IsInterstitialAvailable: true }, 300);
        then();
    }

    private static void Press(HeadlessRunner runner, string button)
    {
        Clear();
        AdsHandler.Instance!.testBtnToggle!.SetActive(false);
        AdsHandler.Instance!.noInternet!.SetActive(false);
        runner.Step(30);
        World.Find("Canvas/ServiceButtons/" + button)!.GetComponent<Brothwell.Platform.Widgets.Button>()!.Click();
    }
}
