/*
 * Follows the patience of the CustomerController found at or above its node and plays a complaint
 * when it enters the low band. Awake looks the customer up once; without one, Update does nothing.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using S = Brothwell.Game.Core.SoundsNames.Sound;

namespace Brothwell.Game.Level;

/// <summary>A customer's ambient voice: one angry sound when its patience first runs low.</summary>
public sealed class CustomerSoundsManager : Component
{
    public S AngrySoundMan = S.mSigh2;
    public S angrysoundwomen = S.fHelloSigh;
    public S idealCaughMan = S.mClearThroth;
    public S idealCaughWoman = S.fHelloSigh;
    public bool callAngryOnes;
    public bool callhappyones;
    public float customersCurrentPatience;
    public float customersMaxPatience;
    public float cCPP;
    /// <summary>The clip the voice holds now.</summary>
    public S? clip;
    private CustomerController? cc;

    protected override void Awake() => cc = Node.GetComponentInParent<CustomerController>();

    protected override void Update()
    {
        if (cc is null)
        {
            return;
        }
        // Read anew each frame, because the customer can raise its maximum in its own first
        // Update.
        customersMaxPatience = cc.customerPatience;
        customersCurrentPatience = cc.currentCustomerPatience;
        // A percentage: 9 of 30 gives 30, inside the angry band.
        cCPP = customersCurrentPatience / customersMaxPatience * 100f;
        if (cCPP is >= 0f and <= 40f && !callAngryOnes)
        {
            clip = cc.ismale ? AngrySoundMan : cc.isfemale ? angrysoundwomen : clip;
            if (clip is { } sound)
            {
                AudioController.Instance?.PlaySfxSound(sound, Node, true);
            }
            // Set even when no clip was chosen, and kept when a served item lifts patience above
            // 40 again, so a second dip stays silent.
            callAngryOnes = true;
        }
        else if (cCPP is >= 41f and <= 65f && !callhappyones)
        {
            // The idle cough is chosen but, as ever, kept quiet.
            clip = cc.ismale ? idealCaughMan : cc.isfemale ? idealCaughWoman : clip;
        }
    }
}
