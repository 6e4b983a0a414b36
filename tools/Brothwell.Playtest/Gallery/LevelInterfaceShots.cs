/*
 * Builds shots of the interface over a restaurant, nearly all of them through Hud, which makes
 * sure the top bar is there and returns the canvas. Hidden then switches on a popup already under
 * that canvas, while Stored creates one from a template. The settings popup is built over the map
 * instead. Hud writes stored flags and static level values, which outlast the shot.
 */
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The level's interface over the first restaurant: its top bar, its hidden popups and the stored ones.</summary>
public static class LevelInterfaceShots
{
    private static readonly string Restaurant = SceneNames.Restaurants[GameData.FirstRestaurantIndex];

    // The lost popup's first-loss message of the burger lesson.
    private const int UpgradeHint = 18;

    public static IEnumerable<GalleryShot> All =>
    [
        new("Level-hud", Restaurant, runner => Hud(runner)),
        Hidden("Level-pause", PauseManager.PopupName),
        Hidden("Level-quit", PauseManager.LooseLifeName),
        Hidden("Level-more-time", LevelPopups.AddTimeName),
        Hidden("Level-out-of-customers", LevelPopups.OutOfCustomersName),
        Hidden("Level-save-me", LevelPopups.SaveMessageName, () => SaveMeMessagePopup.messageID = 1),
        Stored("Popup-won", LevelEndTemplates.Won),
        Stored("Popup-lost", LevelEndTemplates.Lost),
        Stored("Popup-game-finished", LevelEndTemplates.GameFinished),
        Stored("Popup-not-enough", SmallPopupTemplates.NotEnough, n => n.GetComponent<BuyCoinsPop>()?.SetThisPopup(1)),
        Stored("Popup-buy-gems", SmallPopupTemplates.BuyGems),
        Stored("Popup-store", StoreManager.Template),
        Stored("Popup-info", InfoPopup.Template),
        Stored("Popup-rating", ZUBPopup.Template),
        new("Popup-settings", SceneNames.Map, _ => SettingsPopup.Build(World.Find("Canvas")!).SetActive(true)),
    ];

    /// <summary>The top bar of a coins level part way through, with two secondary targets.</summary>
    private static Node Hud(HeadlessRunner runner)
    {
        // Past the guided first play and the first loss's hint: their boards would stand over the popups.
        var lessonDone = SharedPreferences.isResTutorialCompleted + GameData.FirstRestaurantIndex;
        Prefs.SetFlag(SharedPreferences.TutRes06 + UpgradeHint, true);
        // Shoot opened the scene before this flag was set, so it is opened again to start with the
        // lesson done. Later shots find the flag stored and skip this, unless another shot has
        // cleared it.
        if (!Prefs.IsSet(lessonDone))
        {
            Prefs.SetFlag(lessonDone, true);
            runner.Open(Restaurant);
        }
        // Looked up after the possible reopening, which would leave an earlier reference on the
        // replaced scene.
        var canvas = World.Find("Canvas")!;
        if (canvas.Find(LevelHud.RootName) is null)
        {
            // The values are in place before Build runs. They describe 87 coins made towards a
            // target of 120, which is also the first star's score, with 9 customers left.
            GameData.MainTarget = "coins";
            GameData.StarsScore = [120, 160, 200];
            GameData.TargetType = ["coins", "nlc", "burn"];
            (TargetHandler.coins, TargetHandler.nlc, TargetHandler.burn) = (120, 0, 0);
            MainGameController.remainingCustomers = 9;
            MainGameController.totalMoneyMade = 87;
            NewLevelPopup.hUL = 25;
            ResSceneControler.resID = GameData.FirstRestaurantIndex;
            ResSceneControler.resIndex = 0;
            LevelHud.Build(canvas).ClockText.Content = "64";
        }
        return canvas;
    }

    /// <summary>
    /// The preparation runs before the popup is switched on, so the save-me popup wakes with its
    /// messageID already 1. The popup must exist under the canvas, or the shot throws.
    /// </summary>
    private static GalleryShot Hidden(string name, string popup, Action? before = null) => new(name, Restaurant, runner =>
    {
        before?.Invoke();
        Hud(runner).Find(popup)!.SetActive(true);
    });

    private static GalleryShot Stored(string name, string template, Action<Node>? after = null) => new(name, Restaurant, runner =>
    {
        if (Templates.Instantiate(template, Hud(runner)) is { } popup)
        {
            after?.Invoke(popup);
        }
        // Whatever the popup did to the time scale, the settle frames and the next shots run at
        // normal speed.
        Time.TimeScale = 1f;
    });
}
