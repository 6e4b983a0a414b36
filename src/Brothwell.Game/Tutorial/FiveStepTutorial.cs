using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// The five-step first-level lesson that seven restaurants share: the base, the raw part, the cooking, the dish,
/// the serving. The stations move it on; it only shows the board and points the hand. Each restaurant's class
/// holds its own flag and says how it differs in a <see cref="FiveStepLesson"/>.
/// </summary>
public abstract class FiveStepTutorial(FiveStepLesson lesson) : Component
{
    public const int LastStep = 5;
    public const string DisableDiagnostic = "Disabling every thing here";

    public FiveStepLesson Lesson { get; } = lesson;

    /// <summary>The board.</summary>
    public Node? TutMain;
    public TutorialBoard? board;
    /// <summary>The pointer layer, placed by <see cref="pointer"/>.</summary>
    public Node? TutBlack;
    public TutorialPointer? pointer;

    /// <summary>The base bin, the raw-ingredient bin, the cooking slot and the serving plate.</summary>
    public Node? main1, main2, mBurner, mPlate;

    public int tutorialID;

    /// <summary>The board's place as a fraction of the view.</summary>
    public Vector2 TutMainPos;

    /// <summary>The restaurant's own static flag.</summary>
    protected abstract bool Active { get; set; }

    protected abstract void BecomeInstance();

    protected abstract bool IsInstance { get; }

    protected override void Awake()
    {
        BecomeInstance();
        Active = false;
        TutMainPos = Lesson.Box;
    }

    protected override void Start()
    {
        if (NewLevelPopup.resLevel != 0 || Prefs.IsSet(SharedPreferences.isResTutorialCompleted + Lesson.Restaurant))
        {
            return;
        }
        StartRoutine(StartTutorial(), nameof(StartTutorial));
    }

    // The flag goes with the lesson: one left mid-step must not freeze the next level.
    protected override void OnDestroy()
    {
        if (IsInstance)
        {
            Active = false;
        }
    }

    private IEnumerable<Wait?> StartTutorial()
    {
        yield return Wait.EndOfFrame;
        ShowThisTutorial(1);
    }

    public void ShowThisTutorial(int id)
    {
        DisableAll();
        tutorialID = id;
        EnableAll();
        if (board is not null)
        {
            board.Write(MessageOf(id), Lesson.BoxTapEnds && id == LastStep);
            // The restaurant's own place for the board, unless it would hide what the hand marks.
            board.PlaceClear(TutorialPointer.FromViewport(TutMainPos), pointer?.KeepClear());
        }
    }

    /// <summary>The step's text, "" outside the five steps.</summary>
    public string MessageOf(int id) => id is >= 1 and <= LastStep ? Lesson.Texts[id - 1] : "";

    /// <summary>What the step's hand marks.</summary>
    public Node? TargetOf(int id) => id switch
    {
        1 => main1,
        2 => main2,
        3 or 4 => mBurner,
        LastStep => mPlate,
        _ => null,
    };

    public void EnableAll()
    {
        if (pointer is not null)
        {
            var step = tutorialID;
            pointer.Lit = true;
            pointer.PointAt(() => TargetOf(step));
            // Serving: where the restaurant says so, the light falls on the customer while the hand stays on the plate.
            pointer.LightOn(step == LastStep && Lesson.MarksCustomer ? EnableCustomerPointer : null);
        }
        Active = true;
        TutMain?.SetActive(true);
        TutBlack?.SetActive(true);
    }

    public void DisableAll()
    {
        if (Lesson.ResetsTimeScale)
        {
            Time.TimeScale = 1f;
        }
        Active = false;
        TutMain?.SetActive(false);
        TutBlack?.SetActive(false);
        if (Lesson.LogsDisable)
        {
            Log.Error(DisableDiagnostic);
        }
    }

    /// <summary>The customer the serving step marks: the last one found with a main dish still to come.</summary>
    public Node? EnableCustomerPointer()
    {
        Node? found = null;
        foreach (var node in World.FindAllWithTag(CustomerController.CustomerTag))
        {
            if (node.GetComponent<CustomerController>() is { } customer && tutorialID == LastStep
                && customer.customerOrder.Any(code => code.Contains('M', StringComparison.Ordinal)))
            {
                found = node;
            }
        }
        return found;
    }

    /// <summary>The board's button: in some restaurants it ends the serving step.</summary>
    public void onChalkButton()
    {
        if (!Lesson.BoxTapEnds || tutorialID != LastStep)
        {
            return;
        }
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + Lesson.Restaurant, true);
        DisableAll();
    }

    /// <summary>The calls the stations make, on whichever component of the class is in the scene.</summary>
    protected sealed class View(Func<bool> active, Func<FiveStepTutorial?> instance) : IRestaurantTutorial
    {
        public bool IsActive => active();

        public int Step => instance()?.tutorialID ?? 0;

        public void ShowThisTutorial(int step) => instance()?.ShowThisTutorial(step);

        public void DisableAll() => instance()?.DisableAll();
    }
}
