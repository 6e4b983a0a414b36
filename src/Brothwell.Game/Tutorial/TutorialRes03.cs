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
/// The pizza restaurant's lessons: the pizza itself on the first level (steps 1 to 6), the lasagne on the level
/// where it comes in (7 to 13), and one message for each topping on the level where it comes in. The pizza
/// stations move the steps on while <see cref="ismainTut"/> is set; a topping message ends when its topping is
/// placed.
/// </summary>
[ResetOnLaunch]
public sealed class TutorialRes03 : Component
{
    public const int AppetizerToppingMessage = 1;
    public const int FirstToppingMessage = 8;
    public const int SecondToppingMessage = 9;
    public const int LastPizzaStep = 6;
    public const int LastLasagneStep = 13;
    public const int LasagneWelcomeStep = 7;

    public static TutorialRes03? Instance { get; private set; }

    /// <summary>A message is up and the lesson holds the kitchen.</summary>
    public static bool isTutorialActive;

    /// <summary>A step sequence runs: the pizza stations move it on.</summary>
    public static bool ismainTut;

    /// <summary>The topping message due on this level.</summary>
    public static bool isLasagneaTut, isMainDressing1Tut, isMainDressing2Tut;

    internal static void ResetStatics()
    {
        Instance = null;
        isTutorialActive = ismainTut = isLasagneaTut = isMainDressing1Tut = isMainDressing2Tut = false;
    }

    private static readonly Vector2 StepBox = new(0.4f, 0.7f);

    private static readonly Dictionary<int, (string Text, Func<TutorialRes03, Node?> Aim)> Steps = new()
    {
        [1] = ("Tap Pizza Dough First!", t => t.main1),
        [2] = ("Apply Toppings to Pizza!", t => t.main2),
        [3] = ("Move Pizza to Oven!", t => t.mPlate),
        [4] = ("Wait Until Pizza is Baked Completely", t => t.mBurner),
        [5] = ("Tap Pizza and Place it on Tray!", t => t.mBurner),
        [6] = ("Serve Customer", t => t.mPlate),
        [7] = ("Lets Serve this Customer Cheeze Lasagnea.!", _ => null),
        [8] = ("Tap on Raw Lasagnea!", t => t.appatizer1),
        [9] = ("Add Cheeesse Cheese Topping on it.", t => t.appatizer2),
        [10] = ("Tap to move it in oven.", t => t.aPlate),
        [11] = ("Wait Until its Baked.", t => t.aBurner),
        [12] = ("Here its Ready tap it to take out of oven.", t => t.aBurner),
        [13] = ("Now Serve this to make customer happy.", t => t.aPlate),
    };

    private static readonly Dictionary<int, (string Text, Vector2 Box, Func<TutorialRes03, Node?> Aim)> ToppingMessages = new()
    {
        [AppetizerToppingMessage] = ("Add this Spicy Sause ove the Lasagnia to Serve this Customer.", new(0.4f, 0.6f), t => t.ad1),
        [FirstToppingMessage] = ("This Customer Likes Peperoni, Tap To add this on pizza before baking!", new(0.3f, 0.3f), t => t.md1),
        [SecondToppingMessage] = ("Tap here To add Olives topping on pizza before cook.!", new(0.3f, 0.3f), t => t.md2),
    };

    public Node? TutMain;
    public TutorialBoard? board;
    public Node? TutBlack;
    public TutorialPointer? pointer;
    /// <summary>The OK mark on the board, shown with the lasagne's welcome.</summary>
    public Node? okImg;
    public Node? main1, main2, mBurner, mPlate, md1, md2, ad1, appatizer1, appatizer2, aPlate, aBurner;
    public int tutorialID;
    public int tutDressingid;

    protected override void Awake()
    {
        Instance = this;
        tutorialID = 0;
        isTutorialActive = ismainTut = isLasagneaTut = isMainDressing1Tut = isMainDressing2Tut = false;
    }

    // The flags outlive nothing: a lesson left mid-way must not freeze the next level.
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            isTutorialActive = ismainTut = isLasagneaTut = isMainDressing1Tut = isMainDressing2Tut = false;
        }
    }

    protected override void Start()
    {
        DisableAll();
        var level = NewLevelPopup.resLevel;
        if (level == 0 && !Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 3))
        {
            StartSequence(1);
        }
        else if (level == GameData.aptzrUnlkLvl && !Prefs.IsSet(SharedPreferences.TutRes03 + 5))
        {
            StartSequence(LasagneWelcomeStep);
        }
        else if (level == GameData.aptzrTpngUnlkLvl && !Prefs.IsSet(SharedPreferences.TutRes03 + 0))
        {
            DueTopping(ref isLasagneaTut, AppetizerToppingMessage);
        }
        else if (level == GameData.mainTpng1UnlkLvl && !Prefs.IsSet(SharedPreferences.TutRes03 + 1))
        {
            DueTopping(ref isMainDressing1Tut, FirstToppingMessage);
        }
        else if (level == GameData.mainTpng2UnlkLvl && !Prefs.IsSet(SharedPreferences.TutRes03 + 2))
        {
            DueTopping(ref isMainDressing2Tut, SecondToppingMessage);
        }
    }

    protected override void Update()
    {
        // A level can end under a message (a rescue offer declined): the end's popups must stay in reach, and the
        // lesson, its key unstored, comes again on the next play.
        if (MainGameController.gameIsFinished && (isTutorialActive || ismainTut || DueMessage != 0))
        {
            DisableAll();
        }
    }

    private void StartSequence(int step)
    {
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
        ismainTut = true;
        ShowThisTutorial(step);
    }

    private void DueTopping(ref bool flag, int message)
    {
        flag = true;
        tutDressingid = message;
        Log.Error($"topping message {message} is due on this level");
        Prefs.SetFlag(SharedPreferences.isPatienceFreezed, true);
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
    }

    /// <summary>Shows a step of the pizza or the lasagne; nothing is hidden first and nothing is stored.</summary>
    public void ShowThisTutorial(int step)
    {
        tutorialID = step;
        if (!Steps.TryGetValue(step, out var shown))
        {
            Faults.Report($"the pizza lesson has no step {step}");
            return;
        }
        var welcome = step == LasagneWelcomeStep;
        board?.Write(shown.Text, tapAwaited: welcome);
        okImg?.SetActive(welcome);
        // The lasagne's welcome marks nothing: the hand comes back with the first lasagne step.
        Aim(welcome ? null : shown.Aim);
        board?.PlaceClear(TutorialPointer.FromViewport(StepBox), pointer?.KeepClear());
        EnableAll();
    }

    /// <summary>A topping message, once a customer has sat down to want it.</summary>
    public void ShowDressingTutorial(int tutid)
    {
        // Each tap of the topping's bin waits for a seated customer on its own: one still waiting when the topping
        // has gone on would bring back a message that nothing could end, over a held kitchen.
        if (DueMessage != tutid || !ToppingMessages.TryGetValue(tutid, out var shown))
        {
            return;
        }
        tutDressingid = tutid;
        board?.Write(shown.Text, tapAwaited: false);
        okImg?.SetActive(false);
        Aim(shown.Aim);
        board?.PlaceClear(TutorialPointer.FromViewport(shown.Box), pointer?.KeepClear());
        EnableAll();
    }

    private void Aim(Func<TutorialRes03, Node?>? aim)
    {
        if (pointer is null)
        {
            return;
        }
        pointer.Lit = true;
        pointer.LightOn(null);
        if (aim is null)
        {
            pointer.Clear();
        }
        else
        {
            pointer.PointAt(() => aim(this));
        }
    }

    /// <summary>
    /// Started by the pizza stations on a topping level: the message comes once a customer who wants the topping is
    /// seated. Shown over anyone else, it would hold the clock and the customers for a dish nobody asked for.
    /// </summary>
    public IEnumerable<Wait?> IsCustomerOnSeat()
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.2f);
        var message = tutDressingid;
        // Each lasagne out of its oven starts a wait; one that ends after the topping went on must not bring
        // the message back, as nothing could end it again and it holds the clock and the customers.
        while (DueMessage == message)
        {
            if (World.FindAllWithTag(CustomerController.CustomerTag)
                .Any(n => n.GetComponent<CustomerController>() is { isOnSeat: true } customer && Wants(customer, message)))
            {
                ShowDressingTutorial(message);
                yield break;
            }
            yield return Wait.Seconds(0.2f);
        }
    }

    private static bool Wants(CustomerController customer, int message) => customer.customerOrder.Any(code => message switch
    {
        AppetizerToppingMessage => code.StartsWith('A') && code.Contains("D1", StringComparison.Ordinal),
        FirstToppingMessage => code.StartsWith('M') && code.Contains("D1", StringComparison.Ordinal),
        _ => code.StartsWith('M') && code.Contains("D2", StringComparison.Ordinal),
    });

    public void EnableAll()
    {
        isTutorialActive = true;
        TutMain?.SetActive(true);
        TutBlack?.SetActive(true);
    }

    public void DisableAll()
    {
        isTutorialActive = ismainTut = isLasagneaTut = isMainDressing1Tut = isMainDressing2Tut = false;
        TutMain?.SetActive(false);
        TutBlack?.SetActive(false);
        Prefs.SetFlag(SharedPreferences.isTimerStopped, false);
    }

    /// <summary>The board's tap moves on only from the lasagne's welcome; during a topping message it does nothing.</summary>
    public void onChalkButton()
    {
        if (ismainTut && tutorialID == LasagneWelcomeStep)
        {
            ShowThisTutorial(LasagneWelcomeStep + 1);
        }
    }

    /// <summary>
    /// Whether the topping station may place a topping (1 the appetizer's, 8 and 9 the pizza's first and second).
    /// While a topping's message is due, that topping goes on only once its message is up: a topping put on early
    /// would leave its message waiting for a topping that can no longer be added, over held ovens.
    /// </summary>
    public static bool ToppingAllowed(int topping)
    {
        var due = DueMessage;
        if (due == 0)
        {
            return true;
        }
        // Only the olives' level keeps the other toppings back; elsewhere they go to the customers who want them.
        return topping == due ? isTutorialActive : !isMainDressing2Tut;
    }

    /// <summary>The topping station placed a topping on a board: the matching message ends.</summary>
    public static void ToppingPlaced(int topping)
    {
        if (!isTutorialActive || topping != DueMessage)
        {
            return;
        }
        Prefs.SetFlag(SharedPreferences.isPatienceFreezed, false);
        Prefs.SetFlag(SharedPreferences.TutRes03 + (topping switch { AppetizerToppingMessage => 0, FirstToppingMessage => 1, _ => 2 }), true);
        Instance?.DisableAll();
    }

    /// <summary>The topping message due on this level, or 0.</summary>
    private static int DueMessage => Instance is not { } lesson
        ? 0
        : isLasagneaTut || isMainDressing1Tut || isMainDressing2Tut ? lesson.tutDressingid : 0;

    /// <summary>The tray's serving routine ends either sequence, and completes it from its last step.</summary>
    public static void DishServed()
    {
        if (!ismainTut || Instance is not { } lesson)
        {
            return;
        }
        if (lesson.tutorialID == LastLasagneStep)
        {
            Prefs.SetFlag(SharedPreferences.TutRes03 + 5, true);
        }
        else if (lesson.tutorialID == LastPizzaStep)
        {
            Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 3, true);
        }
        lesson.DisableAll();
    }
}
