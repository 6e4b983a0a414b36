/*
 * Applies the boosters a player uses in mid-level. Candy and cupcake each go through TakeBooster,
 * which spends one from stock or opens the not-enough popup; the clock stop pays in gems directly.
 * Each then switches on its effect, through flags, customer components or a countdown clock, and
 * starts a routine that waits and undoes it. Candy and cupcake both finish in
 * DisableCustomersCandies.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>The boosters used during a level: the candy, the cupcake and the clock stop bought with gems.</summary>
public sealed partial class MainGameController
{
    public const string CustomerTag = "customer";
    public const string CandyTag = "Candy";

    /// <summary>The candy: every customer's patience fills up again.</summary>
    public void FillCustomerPatience()
    {
        if (!TakeBooster(3))
        {
            return;
        }
        foreach (var customer in Customers())
        {
            ShowCandies(customer, true);
            // Patience is not changed here; the flag is the signal. It is set inside the loop, so
            // with no customers present it stays as it was.
            Prefs.SetFlag(SharedPreferences.isPatienceFilled, true);
        }
        StartRoutine(DiableCandies(), "candy end");
    }

    public IEnumerable<Wait?> DiableCandies()
    {
        // With the flag set, it drops after one second and the candies go two seconds later, three
        // in all; without it the candies go after two.
        if (Prefs.IsSet(SharedPreferences.isPatienceFilled))
        {
            yield return Wait.Seconds(1f);
            Prefs.SetFlag(SharedPreferences.isCandiesSelected, false);
            Prefs.SetFlag(SharedPreferences.isPatienceFilled, false);
        }
        yield return Wait.Seconds(2f);
        DisableCustomersCandies();
    }

    /// <summary>The cupcake: the customers present stop losing patience for a while.</summary>
    public void FreezeCustomerPatience()
    {
        if (!TakeBooster(4))
        {
            return;
        }
        foreach (var customer in Customers())
        {
            ShowCandies(customer, true);
            if (customer.GetComponent<CustomerController>() is { } controller)
            {
                // This pause belongs to the single customer, apart from the level-wide
                // isPatienceFreezed flag, so someone who arrives later is not paused by it.
                controller.isPatiencePause = true;
            }
        }
        // The freeze's countdown shows while it lasts.
        SetClock<FreezeClock>(!Prefs.IsSet(SharedPreferences.isPatienceFreezed));
        StartRoutine(UnFreezeCustomerPatience(), "cupcake end");
    }

    public IEnumerable<Wait?> UnFreezeCustomerPatience()
    {
        // A tutorial or a feature level already holds the patience; the freeze then ends at once.
        if (!Prefs.IsSet(SharedPreferences.isPatienceFreezed))
        {
            yield return Wait.Seconds(GameData.NoOfSecondsToFreezeCustomerPatience);
        }
        // Customers are looked up again, because some may have left or arrived during the wait.
        foreach (var customer in Customers())
        {
            if (customer.GetComponent<CustomerController>() is { } controller)
            {
                controller.isPatiencePause = false;
            }
        }
        Prefs.SetFlag(SharedPreferences.isCupCakeSelected, false);
        SetClock<FreezeClock>(false);
        DisableCustomersCandies();
    }

    /// <summary>
    /// Covers every customer and loose candy in the scene, not just those of the booster that is
    /// ending.
    /// </summary>
    public void DisableCustomersCandies()
    {
        foreach (var customer in Customers())
        {
            ShowCandies(customer, false);
        }
        // The array is a snapshot, so destroying nodes cannot disturb the loop.
        foreach (var candy in World.FindAllWithTag(CandyTag).ToArray())
        {
            candy.Destroy();
        }
    }

    /// <summary>The clock stop: twenty more seconds for two gems, with a countdown while it lasts.</summary>
    public void FreezeTime()
    {
        var gems = Prefs.GetInt(SharedPreferences.diamondsCount);
        // Having exactly the price is enough. At a price of two, a player with 5 gems keeps 3, and
        // one with 1 gets the popup and loses nothing.
        if (gems < GameData.NoOfGemsRequiredToStopTimer)
        {
            OpenNotEnough(1);
            return;
        }
        Prefs.SetInt(SharedPreferences.diamondsCount, gems - GameData.NoOfGemsRequiredToStopTimer);
        // gameTimer is the end time that RemainingSeconds compares with the time since load, so
        // raising it gives the player more seconds.
        gameTimer += GameData.NoOfSecondsToStopGameTimer;
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
        SetClock<TimerClock>(true);
        StartRoutine(UnFreezeTimer(), "clock stop end");
    }

    public IEnumerable<Wait?> UnFreezeTimer()
    {
        // The wait uses the same constant that was added to gameTimer; change both uses together.
        yield return Wait.Seconds(GameData.NoOfSecondsToStopGameTimer);
        Prefs.SetFlag(SharedPreferences.isTimerStopped, false);
        SetClock<TimerClock>(false);
    }

    /// <summary>
    /// Unlike FreezeTime, this starts no routine to clear the flag; that is left to other writers
    /// of it.
    /// </summary>
    public void PauseTimeDuringTutorial()
    {
        gameTimer += 15f;
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
    }

    /// <summary>Spends one of a side booster, or asks the player to get more.</summary>
    private bool TakeBooster(int booster)
    {
        // The index picks the stock key: the candy passes 3, the cupcake 4.
        var key = SharedPreferences.BoosterCount[booster];
        if (Prefs.GetInt(key) <= 0)
        {
            OpenNotEnough(2);
            return false;
        }
        Prefs.Increment(key, -1);
        return true;
    }

    /// <summary>
    /// Kind 1 is passed when gems run short, 2 when a booster's stock is empty. If the template or
    /// its component is missing, nothing is set up.
    /// </summary>
    private void OpenNotEnough(int kind) =>
        Templates.Instantiate(NotEnoughTemplate, canvas)?.GetComponent<BuyCoinsPop>()?.SetThisPopup(kind);

    private static IReadOnlyList<Node> Customers() => World.FindAllWithTag(CustomerTag).ToArray();

    private static void ShowCandies(Node customer, bool on)
    {
        if (customer.GetComponent<FallingCandyMain>() is { } shower)
        {
            shower.Enabled = on;
        }
    }

    /// <summary>
    /// Finds the clock component on the controller's own node; without one the call does nothing.
    /// </summary>
    private void SetClock<T>(bool on) where T : Component
    {
        if (GetComponent<T>() is { } clock)
        {
            clock.Enabled = on;
        }
    }
}
