/*
 * Drives a customer's animator from its patience with one looping routine that waits for the
 * current state's condition, fires a trigger and moves to the next state. Receiving an item
 * interrupts this: CollectGesture remembers the mood, plays the gesture, then restarts the loop in
 * CollectOrder, which replays the last mood trigger. The two routines share currentAnimState,
 * lastAnimState and collectOrder.
 */
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>A customer's mood follows its patience: content when seated, sad at half, angry at a fifth.</summary>
public sealed class CustomerAnimation : Component
{
    public enum AnimState { CollectOrder, Entered, Idle, Sad, Angry }

    public const string Idle = "PlayIdeal";
    public const string Sad = "PlaySad";
    public const string Angry = "PlayAngry";
    public const string Collect = "PlayCollect";
    public const float CollectSeconds = 1.5f;

    public AnimState currentAnimState;
    public AnimState lastAnimState;
    public string trigerString = "";
    public string finalTrigerString = "";
    public Animator? myAnim;
    public bool collectOrder;
    public float currentCustomersPatience;
    public float MaxCustomersPatience;
    private CustomerController? customer;
    private Routine? stateRoutine;

    protected override void Awake()
    {
        currentAnimState = lastAnimState = AnimState.Entered;
        myAnim ??= GetComponent<Animator>();
        customer = GetComponent<CustomerController>();
    }

    protected override void Start()
    {
        // Has to be set before the loop starts, because Percent divides by it. It takes the
        // patience the customer has at Start as the full 100 percent.
        MaxCustomersPatience = customer?.customerPatience ?? 1f;
        stateRoutine = StartRoutine(StartCharAnimRutine(), nameof(StartCharAnimRutine));
    }

    protected override void Update() => currentCustomersPatience = customer?.currentCustomerPatience ?? 0f;

    private float Percent => (customer?.currentCustomerPatience ?? 0f) / MaxCustomersPatience * 100f;

    public IEnumerable<Wait?> StartCharAnimRutine()
    {
        while (true)
        {
            var next = currentAnimState;
            switch (currentAnimState)
            {
                case AnimState.Entered:
                    yield return Wait.Until(() => customer is { isOnSeat: true });
                    (trigerString, next) = (Idle, AnimState.Idle);
                    break;
                case AnimState.Idle:
                    // Moods are passed in order, even on a sudden drop: patience falling from 60
                    // to 10 percent triggers sad first, then angry on the next pass.
                    yield return Wait.Until(() => Percent <= 50f);
                    (trigerString, next) = (Sad, AnimState.Sad);
                    break;
                case AnimState.Sad:
                    yield return Wait.Until(() => Percent <= 20f);
                    (trigerString, next) = (Angry, AnimState.Angry);
                    break;
                case AnimState.Angry:
                    yield return Wait.Until(() => Percent <= 0f);
                    if (myAnim?.Controller is { } controller)
                    {
                        myAnim.Play(controller.DefaultState);
                    }
                    (trigerString, next) = (Sad, AnimState.Entered);
                    break;
                case AnimState.CollectOrder:
                    yield return Wait.Until(() => collectOrder);
                    collectOrder = false;
                    (trigerString, next) = (finalTrigerString, lastAnimState);
                    break;
            }
            // The trigger is empty when an item arrives before any mood has fired; then only the
            // state moves on.
            if (trigerString.Length > 0)
            {
                finalTrigerString = trigerString;
                lastAnimState = next;
                myAnim?.SetTrigger(trigerString);
            }
            currentAnimState = next;
        }
    }

    /// <summary>The gesture on receiving an item, then back to the mood before it.</summary>
    public void StartCollectOrderAnimation() => StartRoutine(CollectGesture(), nameof(StartCollectOrderAnimation));

    private IEnumerable<Wait?> CollectGesture()
    {
        yield return Wait.EndOfFrame;
        // Saved before the state is overwritten, since the CollectOrder case returns to it.
        lastAnimState = currentAnimState;
        currentAnimState = AnimState.CollectOrder;
        myAnim?.SetTrigger(Collect);
        yield return Wait.Seconds(CollectSeconds);
        // The old loop is still held in the wait of the mood it had entered. A fresh loop reads
        // currentAnimState anew, and collectOrder lets its CollectOrder case pass.
        stateRoutine?.Stop();
        stateRoutine = StartRoutine(StartCharAnimRutine(), nameof(StartCharAnimRutine));
        collectOrder = true;
    }
}
