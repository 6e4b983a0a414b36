/*
 * Moves the customer along X by speed times the frame time, first to destination and later past
 * ExitX, where its node is destroyed. goToSeat, started in Awake, ends in Seated, which lets the
 * Receive methods accept items and starts PatienceBar. Leave is called for the last item or by
 * RunOut; LeaveRoutine then books the like and the coins, closes the bubble and walks out. The
 * seat goes back to the controller only at the exit.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>Walking in to the seat and out to the right, with a little bob; leaving frees the seat.</summary>
public sealed partial class CustomerController
{
    public const float ExitX = 10f;

    private float WalkHeight => isSmallGal ? (isIphone ? 1.1f : 1.7f) : (isIphone ? 1.2f : 2.0f);

    /// <summary>
    /// Used as the Y itself, whereas WalkHeight is added to startingPosition.Y. The first matching
    /// arm wins, so isSmallBoy goes before isSmallGal.
    /// </summary>
    private float SeatHeight => (isIphone, isSmallBoy, isSmallGal) switch
    {
        (false, true, _) => 2.6f,
        (false, _, true) => 2.4f,
        (false, _, _) => 2.8f,
        (true, true, _) => 2.08f,
        (true, _, true) => 1.93f,
        _ => 2.25f,
    };

    /// <summary>
    /// Swings 0.125 above and below the height, one full bob in 2π / 10, about 0.63 seconds; the
    /// random timeVariance shifts the phase so that customers do not bob in step.
    /// </summary>
    private float Bob(float height) => startingPosition.Y + height + 0.125f * MathF.Sin((Time.GameTime + timeVariance) * 10f);

    public IEnumerable<Wait?> goToSeat()
    {
        timeVariance = Rng.Range(0f, 1f);
        var h = WalkHeight;
        while (!isOnSeat)
        {
            yield return Wait.NextFrame;
            var p = Node.Position;
            p.X += Time.DeltaTime * speed;
            p.Y = Bob(h);
            // A step, 0.1 at speed 6 and 60 frames a second, can overshoot, so the node is put on
            // destination exactly.
            if (p.X >= destination.X)
            {
                Node.Position = destination with { Y = SeatHeight };
                Seated();
                yield break;
            }
            Node.Position = p;
        }
    }

    private void Seated()
    {
        isOnSeat = true;
        PlaySfx(SoundsType.Arive);
        StartRoutine(PatienceBar(), nameof(PatienceBar));
        requestBubble?.SetActive(true);
        patienceBarBG?.SetActive(true);
        patienceBarFG?.SetActive(true);
        LikeIconOnPatienceBar?.SetActive(GameData.MainTarget == "likes");
    }

    /// <summary>Starts leaving; a second start does nothing.</summary>
    public void Leave()
    {
        if (!isLeaving)
        {
            StartRoutine(LeaveRoutine(), nameof(Leave));
        }
    }

    private IEnumerable<Wait?> LeaveRoutine()
    {
        // isLeaving ends the PatienceBar loop, and clearing isOnSeat makes the Receive methods
        // turn items away.
        isLeaving = true;
        isOnSeat = false;
        if (customerID <= 0)
        {
            FeatureLevels.MarkFirstServe(selectedRestaurantID, NewLevelPopup.resLevel);
        }
        if (currentCustomerPatience >= patienceForLikes)
        {
            Prefs.Increment("LikesFromCustomers");
            Prefs.Increment("AC_likeCustomers");
            Prefs.Increment("C_Likes");
            TopBar.Instance?.FillLikesBar();
            StartRoutine(DisableLikeIconOnPatienceBar(), nameof(DisableLikeIconOnPatienceBar));
        }
        else
        {
            LikeIconOnPatienceBar?.SetActive(false);
        }
        // RunOut calls ShowCustomerLeavingMsg before Leave, so its check of remainingCustomers
        // still counts this customer.
        MainGameController.remainingCustomers = Math.Max(0, MainGameController.remainingCustomers - 1);
        CheckCustomerCoins();
        if (patienceBarBG is not null)
        {
            StartRoutine(AnimateChar(patienceBarBG, 0.7f, 0.8f), nameof(AnimateChar));
        }
        // The bar needs about 0.6 seconds to vanish and the bubble starts 0.3 seconds after it, so
        // the bubble is still closing when the walk begins at 0.7.
        yield return Wait.Seconds(0.3f);
        if (requestBubble is not null)
        {
            StartRoutine(AnimateChar(requestBubble, 0.75f, 0.95f), nameof(AnimateChar));
        }
        yield return Wait.Seconds(0.4f);
        var h = WalkHeight;
        while (true)
        {
            var p = Node.Position;
            p.X += Time.DeltaTime * speed;
            p.Y = Bob(h);
            p.Z = 0.4f;
            Node.Position = p;
            if (p.X >= ExitX)
            {
                if (Controller is { } controller)
                {
                    controller.availableSeatForCustomers[mySeat] = true;
                }
                Node.Destroy();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A served customer leaves coins to collect; one who got nothing leaves its seat clear.</summary>
    public void CheckCustomerCoins()
    {
        // One item is enough: a customer who gave up after one of two still sets the
        // isCustomerLeaving flag.
        var key = totalProductsReceived <= 0 ? SharedPreferences.isCoinsCollected[mySeat] : SharedPreferences.isCustomerLeaving[mySeat];
        Prefs.SetFlag(key, true);
    }

    private IEnumerable<Wait?> DisableLikeIconOnPatienceBar()
    {
        if (GameData.MainTarget != "likes" || LikeIconOnPatienceBar is not { } icon)
        {
            yield break;
        }
        Brothwell.Platform.Animation.Tween.PunchScale(icon, new System.Numerics.Vector3(0.3f), 1f);
        yield return Wait.Seconds(0.8f);
        icon.SetActive(false);
    }

    /// <summary>Pops a part of the customer out: a quick swell, a squeeze to nothing, then hidden.</summary>
    public IEnumerable<Wait?> AnimateChar(Node part, float from, float to)
    {
        // Smoothstep: 0, 0.5 and 1 map to themselves, with a gentle start and stop between.
        static float Ease(float t) => t * t * (3f - 2f * t);
        for (var t = 0f; t < 1f;)
        {
            // At ten per second the swell lasts 0.1 seconds; the clamp makes the last pass land
            // exactly on the target width.
            t = Math.Min(1f, t + 10f * Time.DeltaTime);
            part.LocalScale = part.LocalScale with { X = to * Ease(t) + from * (1f - Ease(t)) };
            yield return Wait.NextFrame;
        }
        for (var t = 0f; t < 1f;)
        {
            t = Math.Min(1f, t + 2f * Time.DeltaTime);
            // Only X shrinks, over half a second and down to 0.01, so the SetActive below does the
            // hiding.
            part.LocalScale = part.LocalScale with { X = 0.01f * Ease(t) + to * (1f - Ease(t)) };
            yield return Wait.NextFrame;
        }
        part.SetActive(false);
    }
}
