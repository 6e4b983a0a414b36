using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>Lives: at most five, kept under "Lifes".</summary>
[ResetOnLaunch]
public sealed partial class InitScript : Component
{
    public const int MaxLives = 5;
    private static int? lives;

    public static int lifes
    {
        get => lives ??= Prefs.GetInt("Lifes", MaxLives);
        set => lives = value;
    }

    public static InitScript? Instance { get; private set; }

    internal static void ResetStatics()
    {
        lives = null;
        Instance = null;
    }

    protected override void Awake() => Instance = this;

    /// <summary>Gives lives back, never above five.</summary>
    public void AddLife(int count)
    {
        lifes = Math.Min(lifes + count, MaxLives);
        Prefs.SetInt("Lifes", lifes);
        Prefs.Save();
    }

    /// <summary>Takes lives away, unless lives are unlimited or none is left.</summary>
    public static void SpendLife(int count)
    {
        if (Prefs.IsSet("isUnlimitedLifeActive") || lifes < 1)
        {
            return;
        }
        lifes -= count;
        Prefs.SetInt("Lifes", lifes);
        // The first life ever lost past the first level is the moment to explain lives.
        if (NewLevelPopup.levelNum >= 1 && !Prefs.IsSet("NotAgainEver"))
        {
            Prefs.SetInt("MissingMedalLevel", NewLevelPopup.levelNum);
            Prefs.SetFlag("canShowLifeTutorial", true);
            Prefs.SetFlag("NotAgainEver", true);
        }
    }
}
