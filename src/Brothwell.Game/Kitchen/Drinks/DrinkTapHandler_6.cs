using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// The burger kitchen's cola: seven pour frames under the machine's filler, a quick flight, no drink for a
/// customer whose patience has run out, and the hand-over that ends the game's first guided play.
/// </summary>
public sealed class DrinkTapHandler_6() : DrinkTapHandler(new CupStyle(
    Restaurant: 6,
    Pour: new FrameLoop(Last: 6, LoopFrom: 3),
    FullFrame: 7,
    FlightSeconds: 0.4f,
    StartSound: SoundsNames.Sound.DrinkPouringStart,
    ContinuousSound: SoundsNames.Sound.DrinkPouringContinus,
    ContinuousDelay: 1.097f,
    ResetsRingInTutorial: false))
{
    public const int ServingStep = 8;
    public const string OpenState = "DrinkFillerOpenAnim";
    public const string StopState = "DrinkFillerStopAnim";
    public const string RefillParameter = "Refill";

    public Animator? drinkFillAnim;

    protected override bool AcceptsTap => !TutorialRes06.isTutorialActive || TutorialRes06.Instance?.tutorialID == ServingStep;

    protected override bool CanReceive(CustomerController customer) => customer.currentCustomerPatience > 0f;

    protected override void OnSetUp()
    {
        drinkFillAnim = Node.GetComponentInParent<Animator>();
        if (drinkFillAnim is not null)
        {
            drinkFillAnim.Enabled = true;
            drinkFillAnim.Play(OpenState);
        }
    }

    protected override void OnReady()
    {
        Log.Error("Drink ready");
        drinkFillAnim?.SetBool(RefillParameter, false);
        drinkFillAnim?.Play(StopState);
    }

    protected override void OnEmptied()
    {
        drinkFillAnim?.SetBool(RefillParameter, true);
        drinkFillAnim?.Play(OpenState);
    }

    // The drink of the first customer ends the guided first play.
    protected override void OnReturned()
    {
        if (TutorialRes06.isTutorialActive && TutorialRes06.Instance is { tutorialID: ServingStep } tutorial)
        {
            Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, true);
            Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
            tutorial.DisableAll();
            Prefs.SetFlag(SharedPreferences.isPatienceFreezed, false);
        }
    }
}
