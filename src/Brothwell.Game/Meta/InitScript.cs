using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The lives store: at most five, one back every twenty minutes. The count, the countdown and the exit date are
/// static so they carry from scene to scene; every change is saved at once.
/// </summary>
[ResetOnLaunch]
public sealed partial class InitScript : Component, IPauseListener
{
    public const int MaxLives = 5;

    public static InitScript? Instance;
    private static int? lives;

    /// <summary>The count of lives, read from the store the first time a scene without a lives store asks.</summary>
    public static int lifes
    {
        get => lives ??= Prefs.HasKey(LifeKeys.Lifes) ? Prefs.GetInt(LifeKeys.Lifes) : MaxLives;
        set => lives = value;
    }
    public static float RestLifeTimer;
    public static string DateOfExit = "";
    public static string timeForReps = "";

    internal static void ResetStatics()
    {
        Instance = null;
        lives = null;
        RestLifeTimer = 0f;
        DateOfExit = timeForReps = "";
    }

    public int CapOfLife = MaxLives;
    public float TotalTimeForRestLifeHours;
    public Text? heartAmount;

    protected override void Awake()
    {
        Instance = this;
        RestLifeTimer = Prefs.GetFloat(LifeKeys.RestLifeTimer);
        Log.Error("Time To reset life is: " + RestLifeTimer.ToString(CultureInfo.InvariantCulture));
        CapOfLife = MaxLives;
        if (Prefs.GetInt(LifeKeys.Lauched) == 0)
        {
            // The first lives store gives the five lives, unless a level lost before it has already spent one.
            if (!Prefs.HasKey(LifeKeys.Lifes))
            {
                Prefs.SetInt(LifeKeys.Lifes, CapOfLife);
            }
            Prefs.SetInt(LifeKeys.Lauched, 1);
            Prefs.Save();
        }
        lifes = Prefs.GetInt(LifeKeys.Lifes);
    }

    protected override void OnEnable() => ReadExitDate("OnEnable Date of exit is : ");

    protected override void Start() => ReadExitDate("Onstart Date of exit is : ");

    private void ReadExitDate(string prefix)
    {
        DateOfExit = Prefs.GetString(SharedPreferences.DateOfExit);
        Log.Error(prefix + DateOfExit);
        SetHeartImages();
    }

    /// <summary>The count, cut back to the cap (and saved) if a stored value ran over.</summary>
    public int GetLife()
    {
        if (lifes > CapOfLife)
        {
            lifes = CapOfLife;
            Store();
        }
        return lifes;
    }

    public void AddLife(int count)
    {
        CapOfLife = MaxLives;
        lifes = Math.Min(lifes + count, CapOfLife);
        Store();
        if (Instance is not null)
        {
            SetHeartImages();
        }
    }

    /// <summary>A lost level or a quit costs lives, except while lives are unlimited or none are left.</summary>
    public static void SpendLife(int count)
    {
        if (Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive) || lifes < 1)
        {
            return;
        }
        if (!Prefs.IsSet(LifeKeys.NotAgainEver) && NewLevelPopup.levelNum >= 1)
        {
            Prefs.SetInt(SharedPreferences.MissingMedalLevel, NewLevelPopup.levelNum);
            Prefs.SetFlag(SharedPreferences.canShowLifeTutorial, true);
            Prefs.SetFlag(LifeKeys.NotAgainEver, true);
        }
        lifes -= count;
        Store();
    }

    public void RestoreLifes()
    {
        lifes = CapOfLife;
        Store();
        SetHeartImages();
    }

    public void SetHeartImages()
    {
        if (heartAmount is not null)
        {
            heartAmount.Content = GetLife().ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Bound to a button: the out-of-lives offer, while a life is missing.</summary>
    public void ShowBuyLifePopup()
    {
        if (GetLife() < CapOfLife)
        {
            Templates.Instantiate(NoLifePopup.Template, World.Find("Canvas"));
        }
    }

    private static void Store()
    {
        Prefs.SetInt(LifeKeys.Lifes, lifes);
        Prefs.Save();
    }

    /// <summary>Leaving the scene, or the game, remembers the moment so the next countdown can credit the time away.</summary>
    protected override void OnDisable()
    {
        // Quitting has saved already; the teardown after it must not write the store again.
        if (!GameApp.IsRunning)
        {
            return;
        }
        Log.Error("Script for life is disabled here");
        Leave(storeZeroTimer: true);
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Log.Error("Setting the life time etc");
            Leave(storeZeroTimer: false);
        }
    }

    public void OnApplicationQuit() => Leave(storeZeroTimer: true);

    private static void Leave(bool storeZeroTimer)
    {
        if (storeZeroTimer || RestLifeTimer > 0f)
        {
            Prefs.SetFloat(LifeKeys.RestLifeTimer, RestLifeTimer);
        }
        Prefs.SetInt(LifeKeys.Lifes, lifes);
        Prefs.SetString(SharedPreferences.DateOfExit, LifeKeys.Now());
        Prefs.Save();
    }
}
