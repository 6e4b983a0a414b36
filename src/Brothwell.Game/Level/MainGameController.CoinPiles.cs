using Brothwell.Game.Core;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>Coin piles: a served customer leaves one at its seat, and the seat is free again once it is collected.</summary>
public sealed partial class MainGameController
{
    public const float AutoCollectPause = 4.5f;

    /// <summary>Shows the pile of the first seat whose customer is leaving; one a frame.</summary>
    public void ShowCoinsWhenCustomerLeft()
    {
        for (var seat = 0; seat < SeatCount; seat++)
        {
            var key = SharedPreferences.isCustomerLeaving[seat];
            if (Prefs.IsSet(key))
            {
                Prefs.SetFlag(key, false);
                CollectableCoins[seat]?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>Collects, every few seconds, whatever piles the player has left lying.</summary>
    public IEnumerable<Wait?> ShowMsgtoPickCoins()
    {
        while (true)
        {
            yield return Wait.Seconds(AutoCollectPause);
            for (var pile = 1; pile <= SeatCount; pile++)
            {
                if (CollectableCoins[pile - 1] is { ActiveSelf: true })
                {
                    StartRoutine(RemoveCoinsIfUserDontPick(pile), nameof(RemoveCoinsIfUserDontPick));
                }
            }
        }
    }

    public IEnumerable<Wait?> RemoveCoinsIfUserDontPick(int pile)
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(1f);
        // A pile tapped up meanwhile is gone, and its seat may already hold the next customer.
        if (CollectableCoins[pile - 1] is not { ActiveSelf: true } coins)
        {
            yield break;
        }
        CollectCoins.Collect(pile, coins, AnimSparkle, new System.Numerics.Vector3(0, -1, -0.8f));
        coins.SetActive(false);
    }
}
