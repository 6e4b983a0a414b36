using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>
/// The title: plays the menu music, offers the daily reward or shows the banner, and routes Play to the story at
/// first play, into the guided first level while that is not over, and to the map afterwards.
/// </summary>
[ResetOnLaunch]
public sealed partial class GameStartController : Component
{
    /// <summary>The player came back from the map with its back button.</summary>
    public static bool fromMainMenu;

    public const string StartPopupCloseState = "StartPopupClose";
    public const float StartPopupCloseSeconds = 0.567f;

    /// <summary>The start popup has greeted the player in this run of the game.</summary>
    private static bool startPopupShown;

    internal static void ResetStatics() => fromMainMenu = startPopupShown = false;

    public Node? dailyRewardBtn;
    public Node? playBtnCenter;
    public Node? loadingScreen;
    public Node? settings;
    public Node? dailyRewardPopup;
    public Node? startPopup;

    protected override void Start()
    {
        AudioController.Instance?.PlayBgMusic(SoundsNames.Sound.MainMenu);
        GameTimeManager.instance?.CalculateDayForReward();
        // A button that could open nothing stays out of sight.
        dailyRewardBtn?.SetActive(dailyRewardPopup is not null);
        EnsureLoadingScreen();
        // Back from the map by its back button: an app-open advert, when one is ready.
        if (fromMainMenu && Services.VantroConfig.SdkInitialized && Services.VantroConfig.Instance is { IsAppopenAdAvailable: true } loader)
        {
            loader.ShowAppOpenAd();
        }
        Prefs.SetInt(SharedPreferences.latestUnlockedRestaurant, Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex));
        if (Prefs.GetString(SharedPreferences.FirstTimePlay, "true") != "true")
        {
            ShowStartPopup();
            StartRoutine(EnableDailyReward(), "daily reward");
        }
    }

    /// <summary>
    /// Greets the player once a run, on the title that the game opens with. Not over the day's reward, which is a
    /// greeting of its own, and not on the way back from the map.
    /// </summary>
    private void ShowStartPopup()
    {
        if (startPopup is null || startPopupShown || fromMainMenu || Prefs.IsSet(SharedPreferences.CanReciveDailyReward))
        {
            return;
        }
        startPopupShown = true;
        startPopup.SetActive(true);
    }

    /// <summary>Bound to the start popup's own button.</summary>
    public void CloseStartPopup()
    {
        if (startPopup is null)
        {
            return;
        }
        Prefs.SetFlag(SharedPreferences.FBStartPopup, false);
        PopupClose.Run(this, startPopup, StartPopupCloseState, StartPopupCloseSeconds, realTime: false, PopupEnd.Hide);
    }

    protected override void Update()
    {
        if (playBtnCenter is not null)
        {
            Tween.PunchRotation(playBtnCenter, 90f, 1f);
        }
    }

    /// <summary>Bound to the Play button.</summary>
    public void PlayGameButton(Node btn)
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.PlaySound, btn, false);
        PlayGame();
    }

    public void PlayGame()
    {
        fromMainMenu = false;
        EnsureLoadingScreen();
        string next;
        if (GameTimeManager.instance is not { testing: true } && !Prefs.IsSet(SharedPreferences.isStoryFinished)
            && Prefs.GetString(SharedPreferences.IsStoryEnabled, "NO") == "YES"
            && Prefs.GetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 1), 0) <= 0)
        {
            next = SceneNames.Story;
        }
        else if (!Prefs.IsSet(SharedPreferences.DirectedGamePlay))
        {
            StartGuidedFirstLevel(this);
            return;
        }
        else
        {
            next = SceneNames.Map;
        }
        Prefs.SetFlag(SharedPreferences.FromMainMenu, true);
        LoadingScript.ChangeScene(next);
    }

    /// <summary>
    /// Selects the first level of the first restaurant with its clock held, and has the host generate and start
    /// it. The title and the story both lead into the guided first level this way.
    /// </summary>
    public static void StartGuidedFirstLevel(Component host)
    {
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
        NewLevelPopup.levelNum = 0;
        NewLevelPopup.resLevel = 0;
        ResSceneControler.resID = GameData.FirstRestaurantIndex;
        ResSceneControler.resIndex = 0;
        host.StartRoutine(PrepareForFirtTime(0, GameData.FirstRestaurantIndex), "first level");
    }

    /// <summary>Generates the guided first level itself and starts it, without the level details.</summary>
    public static IEnumerable<Wait?> PrepareForFirtTime(int level, int res)
    {
        DataAutoGeneration.instance!.resNumber = res;
        Prefs.SetInt(SharedPreferences.FirstLevelCounter, 0);
        Prefs.SetFlag(SharedPreferences.FromMainMenu, true);
        Prefs.SetInt(SharedPreferences.LevelStateKey(res, 0), 0);
        LoadingScript.ChangeScene(SceneNames.Restaurants[res]);
        yield return Wait.Until(() => GameData.InitTarget(res, level));
        DataAutoGeneration.instance.GetDataBtnPressed();
        yield return Wait.RealSeconds(1f);
        MainGameController.gameTimer = GameData.time;
        Log.Info("now allowing loading");
    }

    private void EnsureLoadingScreen()
    {
        if (World.FindFirst<LoadingScript>() is not null || loadingScreen is not null)
        {
            return;
        }
        var canvas = World.Find("Canvas");
        loadingScreen = canvas is null ? null : Templates.Instantiate(LoadingScript.LoadingTemplate, canvas);
        if (loadingScreen is null)
        {
            Log.Info("Couldnt find loading screen");
            return;
        }
        loadingScreen.SetActive(false);
    }
}
