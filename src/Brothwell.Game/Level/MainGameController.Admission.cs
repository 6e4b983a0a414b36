/*
 * Brings customers into the level one at a time. UpDateCustomers runs the step: while
 * canCreateNewCustomer is true and the game is not finished, it collects the free seats, picks one
 * at random and calls CreateCustomer. That closes the gate again and starts
 * ReactiveCustomerCreation, which reopens it after a delay or after a feature's first serve. While
 * a tutorial is active, a separate path with its own stored count admits customers and keeps clock
 * and patience stopped. When nobody can be admitted and the target is unmet, ShowOutOfCustomersPop
 * decides between ending the level, restocking and an offer.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>Admission: when a customer comes, at which seat, as which template; the freeze of tutorials and feature levels.</summary>
public sealed partial class MainGameController
{
    public const string IpadCustomersFolder = "CustomersPref/IpadPref";
    public const string PhoneCustomersFolder = "CustomersPref/IosPref";
    /// <summary>The tutorial's own admission count, apart from the customer booster's stock.</summary>
    public const string TutorialAdmissionKey = "TutorialCustomersAdmitted";
    public const float EntryX = -11f;
    public const float EntryY = 0.5f;

    public static readonly Vector3[] SeatPoints =
    [
        new(-6.9f, 2.25f, 0.2f), new(-2.6f, 2.25f, 0.2f), new(1.85f, 2.25f, 0.2f), new(5.95f, 2.25f, 0.2f),
    ];

    /// <summary>
    /// Depth (z) by seat. Customers all enter at the same x and y, so these steps of 0.05 keep them
    /// from sharing one depth while they walk in.
    /// </summary>
    private static readonly float[] EntryDepths = [0.2f, 0.25f, 0.3f, 0.35f];

    public IReadOnlyList<string> customers = [];
    public Vector3[] seatPositions = new Vector3[SeatCount];
    /// <summary>
    /// Holds the result of the last MonitorAvailableSeats call and goes stale as soon as a seat
    /// changes hands.
    /// </summary>
    public List<int> freeSeatIndex = [];
    /// <summary>
    /// Zero-based number of the last customer admitted; -1 means none yet.
    /// </summary>
    public int currentCustomerID = -1;
    /// <summary>
    /// The admission gate: CreateCustomer closes it and ReactiveCustomerCreation opens it again.
    /// </summary>
    public bool canCreateNewCustomer;
    public bool ToppingsTutorialCompleted;
    public float delay = 2f;
    public Node? newCustomer;
    public IReadOnlyList<Node> availableCustomers = [];
    public bool AllCustomersLeft;

    private void LoadCustomersAndSeats()
    {
        customers = Templates.InFolder(CameraController.CheckDeviceType() == "ipad" ? IpadCustomersFolder : PhoneCustomersFolder);
        if (customers.Count == 0)
        {
            Brothwell.Platform.Diagnostics.Faults.Report("no customer templates for this screen");
        }
        // The points are copied, so changing seatPositions on this level leaves the shared
        // SeatPoints as they are.
        Array.Copy(SeatPoints, seatPositions, SeatCount);
    }

    /// <summary>
    /// The two values go back together: the first tutorial admission raises CheckForTutorial only
    /// when the stored count is 0.
    /// </summary>
    private void ResetTutorialAdmission()
    {
        Prefs.SetFlag("CheckForTutorial", false);
        Prefs.SetInt(TutorialAdmissionKey, 0);
    }

    private bool WaitsForFirstServe => FeatureLevels.WaitsForFirstServe(selectdRes, currentResLevel);

    /// <summary>
    /// With totalCustomers 5 the last admission happens at ID 3 and makes it 4; 4 &lt; 4 then
    /// fails.
    /// </summary>
    private bool MoreCustomersToCome => currentCustomerID < totalCustomers - 1;

    private bool MayAdmit => canCreateNewCustomer && !gameIsFinished;

    /// <summary>The admission step of every frame, ending with the freeze write.</summary>
    public void UpDateCustomers()
    {
        var wait = WaitsForFirstServe;
        if (!RestaurantTutorials.AnyActive)
        {
            if (MayAdmit)
            {
                if (MonitorAvailableSeats() && MoreCustomersToCome)
                {
                    CreateCustomer(RandomFreeSeat());
                }
                else if (LevelCanvas?.Find("OutOfCustomers") is not { ActiveSelf: true } && !isTargetAchieved())
                {
                    ShowOutOfCustomersPop();
                }
            }
            StopTimeAndPatience(wait);
            return;
        }
        var admitted = Prefs.GetInt(TutorialAdmissionKey);
        // The first admission here (count 0) raises CheckForTutorial, which shuts this branch
        // until the flag is cleared. Meanwhile the branch below can admit one more customer, once,
        // guarded by ToppingsTutorialCompleted.
        if (!Prefs.IsSet("CheckForTutorial") && MayAdmit)
        {
            if (MonitorAvailableSeats() && MoreCustomersToCome)
            {
                CreateCustomer(RandomFreeSeat());
                Prefs.SetInt(TutorialAdmissionKey, admitted + 1);
                if (admitted == 0)
                {
                    Prefs.SetFlag("CheckForTutorial", true);
                }
            }
        }
        else if (!ToppingsTutorialCompleted && MayAdmit)
        {
            if (MonitorAvailableSeats() && MoreCustomersToCome)
            {
                CreateCustomer(RandomFreeSeat());
                ToppingsTutorialCompleted = true;
            }
            canCreateNewCustomer = false;
        }
        StopTimeAndPatience(true);
    }

    /// <summary>
    /// Needs a MonitorAvailableSeats call that has just returned true; an empty list has no index
    /// to draw.
    /// </summary>
    private int RandomFreeSeat() => freeSeatIndex[Rng.Range(0, freeSeatIndex.Count)];

    public bool MonitorAvailableSeats()
    {
        freeSeatIndex.Clear();
        for (var s = 0; s < SeatCount; s++)
        {
            if (availableSeatForCustomers[s])
            {
                freeSeatIndex.Add(s);
            }
        }
        return freeSeatIndex.Count > 0;
    }

    /// <summary>Admits one customer at a seat, once the seat's last coin pile has been collected.</summary>
    public void CreateCustomer(int seat)
    {
        var coinsKey = SharedPreferences.isCoinsCollected[seat];
        // Returning here leaves the gate open, so the next frame tries again and may draw another
        // seat.
        if (!Prefs.IsSet(coinsKey) || customers.Count == 0)
        {
            return;
        }
        Prefs.SetFlag(coinsKey, false);
        canCreateNewCustomer = false;
        // The ID is passed before it is raised below, so the routine gets -1 for the first
        // customer and 0 for the second.
        StartRoutine(ReactiveCustomerCreation(currentCustomerID), nameof(ReactiveCustomerCreation));
        // The window string goes through Prefs: each draw gets the one the previous draw returned,
        // so the recent choices outlive this object.
        var (index, window) = CustomerWindow.Draw(customers.Count, Prefs.GetString("LastCustomers", CustomerWindow.Empty));
        Prefs.SetString("LastCustomers", window);
        availableSeatForCustomers[seat] = false;
        newCustomer = Templates.Instantiate(customers[index], null, new Vector3(EntryX, EntryY, EntryDepths[seat]));
        currentCustomerID++;
        if (newCustomer?.GetComponent<CustomerController>() is not { } customer)
        {
            Brothwell.Platform.Diagnostics.Faults.Report($"customer template {customers[index]} has no customer");
            return;
        }
        // Seat, destination and ID are set before SetCustomerOrder is sent, so its handler finds
        // them filled in.
        customer.mySeat = seat;
        customer.destination = seatPositions[seat];
        customer.customerID = currentCustomerID;
        newCustomer.SendMessage("SetCustomerOrder");
    }

    /// <summary>Opens admission again after a customer came: at once after the delay, or after a feature's first serve.</summary>
    public IEnumerable<Wait?> ReactiveCustomerCreation(int previousCustomer)
    {
        var flag = FeatureLevels.FlagOf(selectdRes, currentResLevel);
        // Only the first two admissions (-1 and 0) can wait on a feature's flag, polled every half
        // second; from the third on the plain delay applies. If the flag is already set, only the
        // one-second pause remains.
        if (previousCustomer is 0 or -1 && !FeatureLevels.IsStopped(selectdRes) && flag is not null)
        {
            while (!Prefs.IsSet(flag))
            {
                yield return Wait.Seconds(0.5f);
            }
            yield return Wait.Seconds(1f);
        }
        else
        {
            yield return Wait.Seconds(delay);
        }
        canCreateNewCustomer = true;
    }

    /// <summary>
    /// Writes both flags on every call, so passing false clears a stop that was set earlier.
    /// </summary>
    public static void StopTimeAndPatience(bool stop)
    {
        Prefs.SetFlag("isPatienceFreezed", stop);
        Prefs.SetFlag("isTimerStopped", stop);
    }

    public IEnumerable<Wait?> CheckIfAllCustomersServed()
    {
        while (true)
        {
            availableCustomers = World.FindAllWithTag(CustomerController.CustomerTag);
            // An empty scene is not enough, since it also occurs between two customers; the last
            // ID must have been given out too. The check runs every two seconds, so
            // AllCustomersLeft can lag by that much.
            if (availableCustomers.Count == 0 && currentCustomerID >= totalCustomers - 1)
            {
                AllCustomersLeft = true;
            }
            yield return Wait.Seconds(2f);
        }
    }

    /// <summary>Every customer has come and the target is unmet: end the level, or offer more customers once.</summary>
    public void ShowOutOfCustomersPop()
    {
        // Levels up to number 4 never make the offer; they just end once no customers remain.
        if (currentLevelNum <= 4)
        {
            if (remainingCustomers <= 0)
            {
                gameIsFinished = true;
            }
            return;
        }
        if (Prefs.IsSet("OutOfCustomersPurchased"))
        {
            Prefs.SetFlag("OutOfCustomersPurchased", false);
            // A purchase starts the count afresh: new total, all seats free and ID -1, so
            // MoreCustomersToCome holds again if the order list is not empty.
            remainingCustomers = totalCustomers = GameData.outOfCustomersOrder.Count;
            Array.Fill(availableSeatForCustomers, true);
            currentCustomerID = -1;
        }
        if (AllCustomersLeft && canShowOutOfCustomerPop)
        {
            ShowCanvasChild(null, "OutOfCustomers");
            return;
        }
        // With the offer no longer allowed, running out of customers ends the level.
        if (!canShowOutOfCustomerPop && remainingCustomers <= 0)
        {
            gameIsFinished = true;
        }
    }
}
