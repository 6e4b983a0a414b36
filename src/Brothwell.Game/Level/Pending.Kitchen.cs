/*
 * Checks a served burger, drink or side against what a customer still wants. A match takes one
 * code out of customerOrder and sets its flag, so an item counts twice only if it was ordered
 * twice. A drink or side that was not ordered changes nothing, while a wrong burger sets
 * wasMainOrderInCorrect.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

// Members the kitchen uses from the level controller and the customers, until their branch lands.

[ResetOnLaunch]
public sealed partial class MainGameController : Component
{
    public static MainGameController? Instance { get; private set; }
    public static bool gameIsFinished;

    internal static void ResetStatics()
    {
        Instance = null;
        gameIsFinished = false;
    }

    protected override void Awake() => Instance = this;
}

public sealed partial class CustomerController : Component
{
    public List<string> customerOrder = [];
    public bool isOnSeat;
    public float creationTime;
    public float currentCustomerPatience = 100f;
    public int mySeat;
    public bool wasMainOrderCorrect;
    public bool wasMainOrderInCorrect;
    public bool wasSideOrderCorrect;
    public bool wasDrinkOrderCorrect;

    public void ReceiveOrder(List<int> ids)
    {
        ids.Sort();
        // A code such as "D1D3" becomes 2, 3, 5, so ids served as 5, 2, 3 match only once sorted.
        // "D" and "S" are skipped, as they stand for the drink and the side.
        var code = customerOrder.FirstOrDefault(c => c != "D" && c != "S" && IdsOf(c).SequenceEqual(ids));
        if (code is null)
        {
            wasMainOrderInCorrect = true;
            return;
        }
        customerOrder.Remove(code);
        // Empties the caller's own list; after a wrong dish that list keeps its ids, now sorted.
        ids.Clear();
        wasMainOrderCorrect = true;
    }

    public void ReceiveDrinkOrder()
    {
        if (customerOrder.Remove("D"))
        {
            wasDrinkOrderCorrect = true;
        }
    }

    public void ReceiveSideOrder()
    {
        if (customerOrder.Remove("S"))
        {
            wasSideOrderCorrect = true;
        }
    }

    // The burger: bun 2, toppings D1 to D4 as 3 to 6.
    private static IEnumerable<int> IdsOf(string code) =>
        new[] { 2 }.Concat(Enumerable.Range(1, 4).Where(d => code.Contains("D" + d, StringComparison.Ordinal)).Select(d => d + 2)).Order();
}
