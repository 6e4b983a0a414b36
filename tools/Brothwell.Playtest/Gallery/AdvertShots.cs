using Brothwell.Desktop.Rendering;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The adverts, the consent form and the service popups, over the title.</summary>
public static class AdvertShots
{
    private const string Title = SceneNames.Title;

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
        // Over the settings popup, whose dim keeps the title's controls from taps, so every corner is free.
        new("Adverts-banner-and-rectangles", Title, runner => Up(runner, () =>
        {
            World.Find("Canvas/Settings")!.GetComponent<Brothwell.Platform.Widgets.Button>()!.Click();
            runner.Step(60);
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
        new("Adverts-no-video", Title, runner =>
        {
            Clear();
            Templates.Instantiate(AdsHandler.NoAdsTemplate, World.Find("Canvas"));
        }),
        new("Adverts-other-game-framed", Title, runner => OtherGame(runner, framed: true)),
        new("Adverts-other-game-plain", Title, runner => OtherGame(runner, framed: false)),
        new("Adverts-tester-buttons", Title, runner => Up(runner, () => AdsHandler.Instance!.testBtnToggle!.SetActive(true))),
        new("Adverts-no-internet", Title, runner =>
        {
            Clear();
            AdsHandler.Instance!.noInternet!.SetActive(true);
        }),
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
        CustomeAdDownloader.instance?.GetComponent<CustomAdPopup>()?.CloseBtnPressed();
        AdsHandler.Instance?.testBtnToggle?.SetActive(false);
        AdsHandler.Instance?.noInternet?.SetActive(false);
        Brothwell.Platform.Time.TimeScale = 1f;
    }

    /// <summary>Consent given and the adverts loaded, then the shot's own action.</summary>
    private static void Up(HeadlessRunner runner, Action then)
    {
        // A gallery of some shots only may not have passed the consent form's shot: answer it here too.
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        runner.StepUntil(() => World.FindFirst<HouseConsentForm>() is not null || VantroConfig.SdkInitialized, 600);
        World.FindFirst<HouseConsentForm>()?.Allow();
        Clear();
        // The launch goes on to the title once the privacy notice is accepted: let it arrive first.
        runner.Step(150);
        runner.StepUntil(() => VantroConfig.Instance is { IsRewardedAvailable: true, IsInterstitialAvailable: true }, 300);
        then();
    }

    /// <summary>Another game's advert as its popup shows it, with a picture of the screen standing in for its own.</summary>
    private static void OtherGame(HeadlessRunner runner, bool framed)
    {
        Clear();
        runner.Step(2);
        var file = Path.Combine(Path.GetTempPath(), $"brothwell-gallery-{Guid.NewGuid():N}.png");
        using (var pictures = new VectorPictures())
        using (var compositor = new SkiaCompositor(pictures))
        {
            var list = new DrawList();
            Brothwell.Game.GameApp.Draw(list);
            using var bitmap = compositor.Render(list, 960, 540);
            SkiaCompositor.SavePng(bitmap, file);
        }
        CustomeAdDownloader.customImage = CustomAdDataHandler.TextureToSprite(File.ReadAllBytes(file));
        File.Delete(file);
        CustomeAdDownloader.instance!.mycurrentAdInfo = new CustomAdInfo { isFramed = framed, adStoreLink = "https://example.com/" };
        CustomeAdDownloader.instance.GetComponent<CustomAdPopup>()!.ShowCustomAd();
    }

    private static void Press(HeadlessRunner runner, string button)
    {
        Clear();
        runner.Step(30);
        World.Find("Canvas/ServiceButtons/" + button)!.GetComponent<Brothwell.Platform.Widgets.Button>()!.Click();
    }
}
