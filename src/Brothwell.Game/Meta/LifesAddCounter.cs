using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The refill countdown and its label. It credits the time spent away once, in full (a life for every period, the
/// rest taken off the countdown), then counts down on game time.
/// </summary>
public sealed class LifesAddCounter : Component, IPauseListener
{
    public const float SecondsPerLife = 1200f;

    public Text? text;
    public float TotalTimeForRestLife = 600f;
    public bool startTimer;

    protected override void Start()
    {
        text ??= GetComponent<Text>();
        Prefs.SetFloat(LifeKeys.NoOfSecondsForLife, SecondsPerLife);
        TotalTimeForRestLife = Prefs.GetFloat(LifeKeys.NoOfSecondsForLife);
    }

    protected override void OnEnable() => startTimer = false;

    protected override void OnDisable() => InitScript.DateOfExit = LifeKeys.Now();

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            InitScript.DateOfExit = LifeKeys.Now();
        }
        else
        {
            startTimer = false;
        }
    }

    protected override void Update()
    {
        if (InitScript.Instance is not { } store)
        {
            return;
        }
        if (!startTimer && InitScript.lifes < store.CapOfLife && CheckPassedTime())
        {
            startTimer = true;
        }
        if (startTimer)
        {
            TimeCount(Time.DeltaTime);
        }
        if (Node.IsActiveInHierarchy && text is not null)
        {
            text.Content = Label(store);
            InitScript.timeForReps = text.Content;
        }
    }

    private string Label(InitScript store)
    {
        if (Prefs.GetString(SharedPreferences.isUnlimitedLifeActive, "false") == "true")
        {
            text!.Enabled = true;
            return LifeKeys.Countdown((long)(DailyChallengeSystem.UnlimitedLifeEnd() - GameTimeManager.GetLocalTime()).TotalSeconds);
        }
        if (InitScript.lifes >= store.CapOfLife)
        {
            return "Full";
        }
        text!.Enabled = true;
        var t = InitScript.RestLifeTimer;
        if (store.TotalTimeForRestLifeHours > 0f)
        {
            var h = MathF.Floor(t / 3600f);
            var m = MathF.Floor((t - 3600f * h) / 60f);
            return $"{h:00}:{m:00}:{MathF.Floor(t - 3600f * h - 60f * m):00}";
        }
        var minutes = MathF.Floor(t / 60f);
        return $"{minutes:00}:{MathF.Floor(t - 60f * minutes):00}";
    }

    /// <summary>
    /// Credits the time since the exit date; false when it refilled every life. An untrusted clock, a missing date
    /// or a clock that went back credits nothing, and the same span is never credited twice.
    /// </summary>
    public bool CheckPassedTime()
    {
        var now = GameTimeManager.GetLocalTime();
        var exit = GameTimeManager.isTimeOk ? LifeKeys.Parse(InitScript.DateOfExit) ?? now : now;
        Log.Error("Date of exit is : " + exit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var passed = Math.Max(0.0, (now - exit).TotalSeconds);
        InitScript.DateOfExit = LifeKeys.Now();
        var store = InitScript.Instance!;
        var needed = TotalTimeForRestLife * (store.CapOfLife - InitScript.lifes);
        if (passed > needed)
        {
            store.RestoreLifes();
            InitScript.RestLifeTimer = 0f;
            return false;
        }
        TimeCount((float)passed);
        return true;
    }

    /// <summary>Runs the countdown down; each time it reaches its last second a life comes back and it goes round again.</summary>
    public void TimeCount(float seconds)
    {
        if (InitScript.RestLifeTimer <= 0f)
        {
            InitScript.RestLifeTimer = TotalTimeForRestLife;
        }
        InitScript.RestLifeTimer -= seconds;
        var store = InitScript.Instance;
        while (InitScript.RestLifeTimer <= 1f && store is not null && InitScript.lifes < store.CapOfLife)
        {
            store.AddLife(1);
            InitScript.RestLifeTimer += TotalTimeForRestLife;
        }
    }

    public void ResetTimer() => InitScript.RestLifeTimer = TotalTimeForRestLife;
}
