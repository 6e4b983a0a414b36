using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// The first restaurant's tutorial: the flags and steps the kitchen reads and calls. Its message boxes and
/// pointers are drawn by <see cref="PlaceStep"/> and <see cref="HideStep"/>.
/// </summary>
[ResetOnLaunch]
public sealed partial class TutorialRes06 : Component
{
    public const int BurnMessageStep = 25;
    private const int HeldStep = 21;

    public static TutorialRes06? Instance { get; private set; }
    public static bool isTutorialActive;

    /// <summary>The tutorial as the stations see it.</summary>
    public static readonly IRestaurantTutorial Flags = new View();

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

    // The flag goes with the lesson: one left mid-step must not freeze the next level. A scene opened again over
    // this one has a lesson of its own by then, which the flag now speaks for.
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            isTutorialActive = false;
        }
    }

    public void ShowThisTutorial(int step)
    {
        tutorialID = step;
        var doneKey = SharedPreferences.TutRes06 + step;
        if (Prefs.IsSet(doneKey) && (step > 8 || Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 6)))
        {
            return;
        }
        Prefs.SetFlag(doneKey, true);
        // The bun basket rests while the player reads the opening and baking steps.
        if (step is 1 or 4)
        {
            SetBunBin(false);
        }
        else if (step is 3 or 8)
        {
            SetBunBin(true);
        }
        PlaceStep(step);
        isTutorialActive = true;
    }

    public void DisableAll()
    {
        HideStep();
        if (tutorialID != HeldStep)
        {
            Time.TimeScale = 1f;
            isTutorialActive = false;
        }
    }

    /// <summary>The first burnt bun of the game: point at its oven, then hold the game a second later.</summary>
    public void ShowFirstBurnDishTutorial(string slotName)
    {
        if (Prefs.IsSet(SharedPreferences.FirstDishBurned) || Prefs.IsSet(SharedPreferences.isgameOver))
        {
            return;
        }
        tutorialID = BurnMessageStep;
        PlaceBurnMessage(slotName);
        isTutorialActive = true;
        Prefs.SetFlag(SharedPreferences.FirstDishBurned, true);
        StartRoutine(HoldAfterBurn(), "hold after burn");
    }

    private IEnumerable<Wait?> HoldAfterBurn()
    {
        yield return Wait.Seconds(1f);
        var over = Prefs.IsSet(SharedPreferences.isgameOver);
        Time.TimeScale = !over && isTutorialActive ? 0f : 1f;
    }

    private static void SetBunBin(bool on)
    {
        foreach (var root in World.Roots())
        {
            foreach (var bin in root.GetComponentsInChildren<MainIngredientsHandler_6>(includeHidden: true))
            {
                bin.Enabled = on;
            }
        }
    }

    partial void PlaceStep(int step);

    partial void PlaceBurnMessage(string slotName);

    partial void HideStep();

    private sealed class View : IRestaurantTutorial
    {
        public bool IsActive => isTutorialActive;

        public int Step => Instance?.tutorialID ?? 0;

        public void ShowThisTutorial(int step) => Instance?.ShowThisTutorial(step);

        public void DisableAll() => Instance?.DisableAll();
    }
}
