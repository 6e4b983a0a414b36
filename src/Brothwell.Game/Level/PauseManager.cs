/*
 * Pausing works through two global values, the time scale and the listener volume, alongside
 * isPaused and the visible popup. Start looks up both popups under the canvas, and PauseGame or
 * PauseGameForTutorial then shows the pause one. CrossPressed plays the closing state and leaves
 * the actual resuming to UnPauseGame, its callback. QuitPressed either swaps in the lose-a-life
 * popup or loads the map directly.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>
/// The level's pause screen: time stands still and every sound is muted while it is up. Resume closes it; quit
/// goes back to the map, through the lose-a-life question unless lives are unlimited.
/// </summary>
[ResetOnLaunch]
public sealed class PauseManager : Component
{
    public const string PopupName = "PausePopup";
    public const string LooseLifeName = "LooseLifePopup";
    public const string CloseState = "PausePoupClose";
    public const float CloseSeconds = 0.867f;

    public static PauseManager? Instance { get; private set; }

    public bool isPaused;
    public Node? pausePlane;
    public Node? canvas;
    public Node? pausePopUp;
    public Node? LooseLifePopup;

    internal static void ResetStatics() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        isPaused = false;
        // The time scale is global and outlives a scene, so a level starts running even if the
        // previous one was left at 0.
        Time.TimeScale = 1f;
        pausePlane?.SetActive(false);
    }

    protected override void Start()
    {
        pausePopUp = canvas?.Find(PopupName);
        LooseLifePopup = canvas?.Find(LooseLifeName);
        // A missing popup is only reported; later uses are null-checked, so the corresponding step
        // is skipped.
        if (pausePopUp is null || LooseLifePopup is null)
        {
            Platform.Diagnostics.Faults.Report($"pause screen on {Node.Path} has no {PopupName} or {LooseLifeName} under its canvas");
        }
    }

    protected override void OnDestroy()
    {
        // Another manager may have registered itself before this one is destroyed, and its
        // reference must survive.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void PauseGame()
    {
        AdsHandler.Instance?.ShowAdsAtPause();
        isPaused = true;
        Prefs.Increment(SharedPreferences.C_PauseCount);
        Time.TimeScale = 0f;
        Sounds.ListenerVolume = 0f;
        Show();
    }

    /// <summary>
    /// Unlike PauseGame, this shows no ad, leaves the pause count alone and keeps the sound on.
    /// </summary>
    public void PauseGameForTutorial()
    {
        Show();
        isPaused = true;
        Time.TimeScale = 0f;
    }

    private void Show()
    {
        pausePlane?.SetActive(true);
        pausePopUp?.SetActive(true);
    }

    public void CrossPressed()
    {
        if (pausePopUp?.GetComponent<PausePopup>() is { } popup)
        {
            // Time stands still here, so the close must run in real time; the game stays paused
            // until it ends and calls UnPauseGame.
            PopupClose.Run(popup, CloseState, CloseSeconds, realTime: true, PopupEnd.Hide, UnPauseGame);
        }
    }

    public void UnPauseGame()
    {
        isPaused = false;
        Sounds.ListenerVolume = 1f;
        Time.TimeScale = 1f;
        pausePlane?.SetActive(false);
        // Resuming is the last step of the pause lesson, which applies only on this level and
        // until its completion flag is set.
        if (NewLevelPopup.levelNum == GameData.FirstBoosterUnlockLevel && !Prefs.IsSet(SharedPreferences.isPauseTutCompleted))
        {
            TutorialRes06.Instance?.FinishPauseLesson();
        }
    }

    public void QuitPressed()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        if (!Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive))
        {
            // The level stays paused and muted behind the question, since only the popups are
            // swapped.
            pausePopUp?.SetActive(false);
            LooseLifePopup?.SetActive(true);
            return;
        }
        // The volume is global too, so it is restored before leaving or the map would stay silent.
        Sounds.ListenerVolume = 1f;
        pausePopUp?.SetActive(false);
        SceneManager.Load(LooseLife.MapScene);
        Prefs.SetString(SharedPreferences.SceneToBeLoaded, LooseLife.MapScene);
    }
}

/// <summary>Marks the pause popup, so its close runs on the popup itself.</summary>
public sealed class PausePopup : Component;
