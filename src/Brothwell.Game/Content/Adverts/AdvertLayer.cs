using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Adverts;

/// <summary>
/// The advert layer of the first scene: a canvas above every other that carries the house cards, the offline
/// panel, the tester's advert buttons, the reminder toast and the advert loader, which waits switched off until
/// consent is settled. The reminder schedulers live on it too, for the whole run.
/// </summary>
public static class AdvertLayer
{
    public const string Name = "Adverts";
    public const int SortOrder = 100;
    public const string HouseUnit = "house/";

    public static void AddTo(Scene scene, AdsHandler ads, GameSettings settings)
    {
        var layer = new Node(Name);
        layer.AddComponent(new Canvas { SortOrder = SortOrder });
        layer.AddComponent<HouseAdvertLayer>();
        layer.AddComponent<RamCheck>();
        layer.AddComponent<TrackAnalytics>();
        layer.AddComponent<MyLocalNotifications>();
        layer.AddComponent<CustomNotificationsAndroid>();
        layer.AddComponent<ReminderToast.Clock>();
        layer.AddComponent<Screen_Shot>();
        var loader = new Node("AdsConfig", layer);
        loader.AddComponent(Loader(settings));
        loader.SetActive(false);
        ads.adsConfigs = [loader];
        ads.noInternet = NoInternet(layer, ads);
        ads.testBtnToggle = TestButtons(layer, ads);
        Toast(layer);
        CrossPromotionPopup.AddTo(layer, settings);
        scene.Add(layer);
    }

    /// <summary>The units: the settings' where given, the house's otherwise; the app-open unit stays unset unless given.</summary>
    private static VantroConfig Loader(GameSettings s)
    {
        string Unit(string? set, string house) => string.IsNullOrWhiteSpace(set) ? HouseUnit + house : set.Trim();
        var interstitial = Unit(s.InterstitialUnit, "interstitial");
        var rewarded = Unit(s.RewardedUnit, "rewarded");
        var rectangle = Unit(s.MediumRectangleUnit, "rectangle");
        return new VantroConfig
        {
            interstitialAdUnitId1A = [interstitial],
            interstitialAdUnitId2A = [interstitial],
            rewardedAdUnitId1A = [rewarded],
            rewardedAdUnitId2A = [rewarded],
            BannerAdUnitIdA = Unit(s.BannerUnit, "banner"),
            BannerAdUnitId1A = rectangle,
            BannerAdUnitId2A = rectangle,
            AppOpenAdUnitIdA = s.AppOpenUnit?.Trim() ?? "",
        };
    }

    private static Node NoInternet(Node layer, AdsHandler ads)
    {
        var panel = Ui.Group(layer, "NoInternet", Vector2.Zero, new Vector2(Screen.CanvasWidth, Screen.CanvasHeight));
        panel.AddComponent<FillParent>();
        Ui.Dim(panel, opacity: 0.7f).RaycastTarget = true;
        var card = Ui.Panel(panel, "Panel", "No Internet", new Vector2(600, 380));
        Ui.Label(card, "Text", "The game is waiting for the internet. Check your connection, then carry on.",
            new Vector2(0, 25), new Vector2(500, 130), TextStyles.Body(29f));
        Ui.Button(card, "Retry", ButtonLook.Green, "Carry On", new Vector2(0, 60), ads.CloseNoInternet, anchor: Ui.Bottom);
        panel.SetActive(false);
        return panel;
    }

    private static void Toast(Node layer)
    {
        // A corner of its own, as the desktop's own notices come, clear of the top bars and the title's buttons.
        var toast = new ReminderToast();
        var holder = Ui.Group(layer, "Reminder", new Vector2(-250, 75), new Vector2(480, 110), Ui.BottomRight);
        var card = Ui.Picture(holder, "Card", "ui/pill", Vector2.Zero, new Vector2(480, 110)).Node;
        toast.title = Ui.Label(card, "Title", "", new Vector2(0, 22), new Vector2(430, 36), TextStyles.Dark(26f));
        toast.text = Ui.Label(card, "Text", "", new Vector2(0, -20), new Vector2(430, 44), TextStyles.Body(20f));
        toast.card = card;
        holder.AddComponent(toast);
    }

    private static Node TestButtons(Node layer, AdsHandler ads)
    {
        // Two by two in the bottom-right corner, clear of the screens' own buttons.
        var panel = Ui.Group(layer, "AdTests", new Vector2(-190, 100), new Vector2(360, 160), Ui.BottomRight);
        (string Name, string Label, Action Press)[] buttons =
        [
            ("Inter", "Inter", ads.ForceInter), ("Reward", "Reward", ads.ForceReward),
            ("Banner", "Banner", ads.ForceBanner), ("AppOpen", "App Open", ads.ForceAppopen),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            Ui.Button(panel, buttons[i].Name, ButtonLook.Gold, buttons[i].Label, new Vector2(i % 2 * 180 - 90, 40 - i / 2 * 80), buttons[i].Press,
                new Vector2(170, 70), fontSize: 24f);
        }
        panel.SetActive(false);
        return panel;
    }
}
