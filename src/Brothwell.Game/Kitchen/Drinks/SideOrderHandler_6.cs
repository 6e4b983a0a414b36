/*
 * Sets up the salad side order by giving the cooker and its bowls one shared style, and turns the
 * base cooker's cooking signal into an animator switched on and off.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>The burger kitchen's salad maker: pressed, it whirs its blender while the salads are made.</summary>
public sealed class SideOrderHandler_6() : SideOrderHandler(SideOrderHandler_6.Salad)
{
    public static readonly SideOrderStyle Salad = new(
        Restaurant: 6,
        UnlockLevel: GameData.hamSideOdrUnlkLvl,
        TapOnPress: true,
        CookingSound: SoundsNames.Sound.SaladMaker,
        PunchAtReady: true,
        ReadyLook: "food/salad",
        EmptyLook: "kitchen6/salad-bowl",
        RealTimeFlight: true);

    public Animator? myAnimator;

    protected override void Awake()
    {
        cookingTime = 6f;
        // An animator assigned beforehand is kept; the lookup only fills a gap.
        myAnimator ??= GetComponent<Animator>();
        if (myAnimator is not null)
        {
            myAnimator.Enabled = false;
        }
    }

    /// <summary>
    /// The base Update passes true on each frame of cooking and FinishBatch passes false once, so
    /// repeated calls must stay harmless.
    /// </summary>
    protected override void ShowCooking(bool on)
    {
        if (myAnimator is not null)
        {
            myAnimator.Enabled = on;
        }
    }
}

/// <summary>A salad bowl beside the salad maker.</summary>
public sealed class SideOrderTapHandler_6() : SideOrderTapHandler(SideOrderHandler_6.Salad)
{
    public void resetPosition() => ResetPosition();
}
