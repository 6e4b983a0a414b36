using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level tutorial of restaurant 6.</summary>
[ResetOnLaunch]
public sealed partial class TutorialRes06 : Component
{
    private const int HeldStep = 21;

    public static TutorialRes06? Instance { get; private set; }

    /// <summary>A step is showing: the stations take only its tap and the level stands still.</summary>
    public static bool isTutorialActive;

    public int tutorialID;

    internal static void ResetStatics()
    {
        Instance = null;
        isTutorialActive = false;
    }

    protected override void Awake()
    {
        Instance = this;
        isTutorialActive = false;
    }

    // The flag outlives nothing: a tutorial left mid-step must not freeze the next level.
    protected override void OnDestroy() => isTutorialActive = false;

    public void ShowThisTutorial(int step)
    {
        tutorialID = step;
        var doneKey = SharedPreferences.TutRes06 + step;
        if (Prefs.IsSet(doneKey) && (step > 8 || Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 6)))
        {
            return;
        }
        Prefs.SetFlag(doneKey, true);
        isTutorialActive = true;
    }

    public void DisableAll()
    {
        if (tutorialID != HeldStep)
        {
            Time.TimeScale = 1f;
            isTutorialActive = false;
        }
    }
}
