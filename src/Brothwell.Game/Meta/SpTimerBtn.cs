/*
 * Runs the title's countdown and its lives label. SpTimerBtnScript loads the remaining seconds and
 * the exit time from Prefs into static fields and saves them when disabled; SpTimerBtn counts
 * those fields down and formats them. Clearing startTimer, on enabling or on resuming, makes the
 * next Update take off the time spent away once before normal ticking goes on. Counter_ stands
 * apart and reads InitScript.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The state of the title's 24-hour countdown, kept across a pause and a relaunch.</summary>
[ResetOnLaunch]
public sealed class SpTimerBtnScript : Component
{
    public const string RestSPTimer = "RestSPTimer";
    public const string DateOfExitSP = "DateOfExitSP";

    public static SpTimerBtnScript? Instance;
    public static float RestLifeTimer;
    public static string DateOfExit = "";
    public static string timeForReps = "";

    internal static void ResetStatics()
    {
        Instance = null;
        RestLifeTimer = 0f;
        DateOfExit = timeForReps = "";
    }

    /// <summary>
    /// Show tests the hours value: above zero the label has three parts, otherwise it has minutes
    /// and seconds.
    /// </summary>
    public float TotalTimeForRestLifeHours = 23;
    public float TotalTimeForRestLifeMin = 60;
    public float TotalTimeForRestLifeSec = 60;

    protected override void Awake()
    {
        Instance = this;
        RestLifeTimer = Prefs.GetFloat(RestSPTimer);
        DateOfExit = Prefs.GetString(DateOfExitSP);
    }

    protected override void OnDisable()
    {
        if (!GameApp.IsRunning)
        {
            return;
        }
        // Saves what the static fields hold at this moment. SpTimerBtn stamps DateOfExit in its
        // own OnDisable, so the order in which the two are disabled decides which stamp is stored.
        Prefs.SetFloat(RestSPTimer, RestLifeTimer);
        Prefs.SetString(DateOfExitSP, DateOfExit);
        Prefs.Save();
    }
}

/// <summary>
/// The title's 24-hour countdown label: it credits the time away since it was last left, starts again at 24 hours
/// when it runs out, and hides its holder once it is down to its last second.
/// </summary>
public sealed class SpTimerBtn : Component, IPauseListener
{
    public const float TotalTimeForRestLife = 86400f;

    public Text? text;
    public bool startTimer;
    public Node? SpTimer;

    protected override void OnEnable() => startTimer = false;

    protected override void OnDisable() => SpTimerBtnScript.DateOfExit = LifeKeys.Now();

    protected override void Update()
    {
        if (!startTimer)
        {
            // A missing or unreadable exit time counts as now, which makes the time away zero.
            var left = LifeKeys.Parse(SpTimerBtnScript.DateOfExit) ?? GameTimeManager.GetLocalTime();
            var away = (float)(GameTimeManager.GetLocalTime() - left).TotalSeconds;
            if (away > TotalTimeForRestLife)
            {
                SpTimerBtnScript.RestLifeTimer = 0f;
                Show();
                return;
            }
            // A clock set back gives a negative absence, which would add time to the countdown;
            // the clamp turns it into zero.
            Subtract(Math.Max(0f, away));
            startTimer = true;
        }
        Subtract(Time.DeltaTime);
        Show();
    }

    private void Subtract(float seconds)
    {
        // A spent timer is refilled before the subtraction: 0 left and 100 seconds away gives
        // 86300. An overshoot is not carried over: 50 left and 3600 away gives -3550, and the next
        // call starts from 86400.
        if (SpTimerBtnScript.RestLifeTimer <= 0f)
        {
            SpTimerBtnScript.RestLifeTimer = TotalTimeForRestLife;
        }
        SpTimerBtnScript.RestLifeTimer -= seconds;
        if (SpTimerBtnScript.RestLifeTimer <= 1f)
        {
            SpTimer?.SetActive(false);
        }
    }

    private void Show()
    {
        // Clamped so that an overshoot shows as zeros. A rest of 3725.9 gives 1 hour, 2 minutes
        // and 5 seconds, shown as "01:02:05"; fractions are cut off, not rounded.
        var rest = Math.Max(0f, SpTimerBtnScript.RestLifeTimer);
        var hours = (int)(rest / 3600f);
        var minutes = (int)(rest % 3600f / 60f);
        var seconds = (int)(rest % 60f);
        var holder = SpTimerBtnScript.Instance;
        var label = holder is null || holder.TotalTimeForRestLifeHours > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
        if (text is not null)
        {
            text.Content = label;
        }
        SpTimerBtnScript.timeForReps = label;
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SpTimerBtnScript.DateOfExit = LifeKeys.Now();
            Prefs.SetString(SpTimerBtnScript.DateOfExitSP, SpTimerBtnScript.DateOfExit);
            // A timer at or below zero is not written, so the value stored earlier remains.
            if (SpTimerBtnScript.RestLifeTimer > 0f)
            {
                Prefs.SetFloat(SpTimerBtnScript.RestSPTimer, SpTimerBtnScript.RestLifeTimer);
            }
            Prefs.Save();
        }
        else
        {
            // Makes the next Update measure the pause from the stamp and subtract it.
            startTimer = false;
        }
    }
}

/// <summary>The title's lives label.</summary>
public sealed class Counter_ : Component
{
    public Text? txt;

    protected override void OnEnable() => UpdateTextOnLife();

    protected override void Start() => UpdateTextOnLife();

    public void UpdateTextOnLife()
    {
        // With no InitScript object present, the static count stands in.
        txt.Show(InitScript.Instance?.GetLife() ?? InitScript.lifes);
        Platform.Diagnostics.Log.Info("main yahan hun ");
    }
}
