using System.Numerics;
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
        if (Prefs.IsSet(SharedPreferences.FirstDishBurned) || Prefs.GetString(SharedPreferences.isgameOver, "false") == "true")
        {
            return;
        }
        var shown = false;
        PlaceBurnMessage(new Vector2(0.7f, 0.5f), BurnPointer(slotName), ref shown);
        // With no message on screen nothing could release the held game, so the explanation waits for its box.
        if (!shown)
        {
            return;
        }
        tutorialID = BurnMessageStep;
        isTutorialActive = true;
        Prefs.SetFlag(SharedPreferences.FirstDishBurned, true);
        StartRoutine(HoldAfterBurn(), "hold after burn");
    }

    /// <summary>Where the burn message points, by the oven's dish digit and place in its name.</summary>
    public static Vector2 BurnPointer(string slotName) => slotName switch
    {
        _ when slotName.Contains("3_1", StringComparison.Ordinal) => new(0.5843328f, 0.113f),
        _ when slotName.Contains("3_2", StringComparison.Ordinal) => new(0.3768741f, 0.113f),
        _ when slotName.Contains("4_1", StringComparison.Ordinal) => new(0.5837706f, 0.025f),
        _ => new(0.3729385f, 0.025f),
    };

    private IEnumerable<Wait?> HoldAfterBurn()
    {
        yield return Wait.Seconds(1f);
        var over = Prefs.GetString(SharedPreferences.isgameOver, "false") == "true";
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

    /// <summary>Shows the first-burn message with its box and pointer at viewport places; sets <paramref name="shown"/>.</summary>
    partial void PlaceBurnMessage(Vector2 boxViewport, Vector2 pointerViewport, ref bool shown);

    partial void HideStep();

    private sealed class View : IRestaurantTutorial
    {
        public bool IsActive => isTutorialActive;

        public int Step => Instance?.tutorialID ?? 0;

        public void ShowThisTutorial(int step) => Instance?.ShowThisTutorial(step);

        public void DisableAll() => Instance?.DisableAll();
    }
}
