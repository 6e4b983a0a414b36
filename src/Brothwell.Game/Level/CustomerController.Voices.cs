/*
 * Gives the customer its voice through short routines that space sounds with waits and choose
 * lines by the ismale, isfemale and small-child flags. Seated, SettleCurrentItemCost and RunOut
 * call PlaySfx, which picks the routine and starts it under a name built from the type. Within a
 * routine the first matching flag wins, so the order of the tests matters.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using S = Brothwell.Game.Core.SoundsNames.Sound;

namespace Brothwell.Game.Level;

/// <summary>Every customer speaks: a greeting, a word on each item, a goodbye, a complaint when it gives up.</summary>
public sealed partial class CustomerController
{
    public enum SoundsType { Arive, Sad, Angry, CollectOrder, Leave }

    private static readonly S[] WomanHellos = [S.fHello1, S.fHello2, S.fHello3];
    private static readonly S[] ManThanks = [S.mUmmm, S.mThatsIt];
    private static readonly S[] WomanThanks = [S.fUmmm, S.fThisisDelicious, S.fPerfect, S.fIloveIt, S.fFabulas];
    private static readonly S[] WomanByes = [S.fGoodByeHappy, S.fGoodByeNormal];
    private static readonly S[] ManSadByes = [S.mGoodByeSad1, S.mGoodBySad2];
    private static readonly S[] WomanComplaints = [S.fIcantTakeThis, S.fGoodByeNormal];

    public void PlaySfx(SoundsType type)
    {
        var voice = type switch
        {
            SoundsType.Arive => PlayCustomerArivalSound(),
            SoundsType.Angry => PlayCustomerAngrySound(),
            SoundsType.CollectOrder => PlayCustomerCollectSound(),
            SoundsType.Leave => PlayCustomerLeaveSound(),
            _ => null,
        };
        // Sad has no arm of its own and ends as null, so it starts nothing.
        if (voice is not null)
        {
            StartRoutine(voice, type + "Voice");
        }
    }

    private void Say(S sound) => AudioController.Instance?.PlaySfxSound(sound, Node, true);

    /// <summary>
    /// Range leaves out its upper bound, so the index fits; an empty array would still throw.
    /// </summary>
    private static S OneOf(S[] sounds) => sounds[Rng.Range(0, sounds.Length)];

    public IEnumerable<Wait?> PlayCustomerArivalSound()
    {
        Say(S.CustomerArive);
        yield return Wait.Seconds(0.7f);
        // Small children stop after the arrival sound and never reach the spoken hello.
        if (isSmallBoy || isSmallGal)
        {
            yield break;
        }
        Say(ismale ? S.mHello : isfemale ? OneOf(WomanHellos) : S.CustomerArive);
    }

    public IEnumerable<Wait?> PlayCustomerCollectSound()
    {
        Say(S.OrderRecieveSound);
        yield return Wait.Seconds(0.75f);
        // Tested before ismale, so a boy with both flags repeats the chime instead of speaking an
        // adult line; a small girl has no branch here and follows isfemale.
        if (isSmallBoy)
        {
            Say(S.OrderRecieveSound);
        }
        else if (ismale)
        {
            Say(OneOf(ManThanks));
        }
        else if (isfemale)
        {
            Say(OneOf(WomanThanks));
        }
    }

    public IEnumerable<Wait?> PlayCustomerLeaveSound()
    {
        Say(S.OrderRecieveSound);
        yield return Wait.Seconds(0.75f);
        if (ismale || isSmallBoy)
        {
            Say(isSmallBoy ? S.mByeBye : S.mGoodByeNormal);
        }
        else if (isfemale)
        {
            Say(OneOf(WomanByes));
        }
    }

    public IEnumerable<Wait?> PlayCustomerAngrySound()
    {
        yield return Wait.EndOfFrame;
        // The two sounds here are one frame apart, not 0.75 seconds as in the collect and leave
        // routines.
        if (ismale || isSmallBoy)
        {
            Say(S.mhuhh);
            yield return Wait.EndOfFrame;
            Say(isSmallBoy ? S.mSigh1 : OneOf(ManSadByes));
        }
        else
        {
            Say(isfemale ? OneOf(WomanComplaints) : S.mhuhh);
        }
    }
}
