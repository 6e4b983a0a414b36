using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>Patience drains from the seat on; at nothing the customer leaves unserved, and the level counts it lost.</summary>
public sealed partial class CustomerController
{
    /// <summary>Patience lost per frame at the target rate of 60 frames a second.</summary>
    public const float DrainPerFrame = 0.02f;
    /// <summary>Half the front bar's width: moving it by this much per unit of scale keeps its left end still.</summary>
    public const float BarHalfWidth = 0.6f;

    private bool PatienceFrozen => Prefs.IsSet("isPatienceFreezed") || isPatiencePause;

    public IEnumerable<Wait?> PatienceBar()
    {
        while (!isLeaving)
        {
            if (currentCustomerPatience <= 0)
            {
                RunOut();
                yield break;
            }
            if (PatienceFrozen)
            {
                if (GetComponent<CustomerAnimation>() is { } animation)
                {
                    animation.currentAnimState = CustomerAnimation.AnimState.Entered;
                }
                yield return Wait.Seconds(2f);
                yield return Wait.NextFrame;
                continue;
            }
            if (Prefs.IsSet("isPatienceFilled"))
            {
                currentCustomerPatience = customerPatience;
                if (patienceBarFG is not null)
                {
                    patienceBarFG.LocalScale = System.Numerics.Vector3.One;
                    patienceBarFG.LocalPosition = new System.Numerics.Vector3(0, 0, -0.02f);
                }
            }
            else
            {
                Drain(Time.DeltaTime * Time.TargetFrameRate);
            }
            yield return Wait.NextFrame;
        }
    }

    private void Drain(float frames)
    {
        currentCustomerPatience -= DrainPerFrame * frames;
        if (patienceBarFG is null)
        {
            return;
        }
        var step = DrainPerFrame / customerPatience * frames;
        patienceBarFG.LocalScale = patienceBarFG.LocalScale with { X = patienceBarFG.LocalScale.X - step };
        patienceBarFG.LocalPosition = patienceBarFG.LocalPosition with { X = patienceBarFG.LocalPosition.X - step * BarHalfWidth, Z = -0.02f };
    }

    private void RunOut()
    {
        if (!callOnce)
        {
            callOnce = true;
            LikeIconOnPatienceBar?.SetActive(false);
        }
        if (TargetHandler.nlc != -1)
        {
            ShowCustomerLeavingMsg();
        }
        if (GetComponent<FallingCandyMain>() is { } candies)
        {
            candies.Enabled = false;
        }
        if (patienceBarFG?.GetComponent<SpriteRenderer>() is { } bar)
        {
            bar.Enabled = false;
        }
        PlaySfx(SoundsType.Angry);
        Leave();
        Prefs.Increment("AC_LossCust");
        Prefs.Increment("C_LossCustomer");
        MainGameController.didLossCustomer = true;
    }

    /// <summary>A customer lost in a level that forbids it: offer to save the level, while there is one to save.</summary>
    public void ShowCustomerLeavingMsg()
    {
        if (Prefs.IsSet("isGameCompleted") || Controller is not { dontShowMessageAgain: false } controller || MainGameController.remainingCustomers <= 1)
        {
            return;
        }
        canShowLeavingMsg = true;
        BlackImg?.SetActive(true);
        controller.OpenSaveMe(0);
    }
}
