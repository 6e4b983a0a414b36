using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A serving plate: it holds one dish as its ingredient ids and order code while the dish is built, offers it to
/// the customer who ordered it on a tap, flies it over once the customer accepts, and throws it away on a second
/// tap without a receiver within half a second of real time. A tap while the dish flies is ignored.
/// </summary>
public abstract class PlateTapHandler(PlateStyle style) : Component, IColliderHandler
{
    public List<int> deliveryItemsContent = [];
    public bool isEmpty = true;
    public bool readyToServe;
    public string productCode = "";
    /// <summary>1 main-dish plate, 2 appetizer plate; given by the bin that serves it.</summary>
    public int factoryID;
    public bool checkServeStatus;
    public Vector3 currentPosition;
    public CustomerController? servedCustomer;
    public Node? trashbin;
    /// <summary>The dish is promised to a customer; the topping stations pass it over.</summary>
    public bool delivered;
    /// <summary>The dish's picture; scene content, hidden while the plate is empty.</summary>
    public Node? dishLook;

    private readonly DoubleTap doubleTap = new(realTime: true);

    protected PlateStyle Style { get; } = style;

    protected IRestaurantTutorial Tutorial => RestaurantTutorials.For(Style.Restaurant);

    public int DishTaps => doubleTap.Taps;

    /// <summary>On its way to a customer or to the bin.</summary>
    public bool IsFlying { get; private set; }

    protected override void Start()
    {
        doubleTap.Clear();
        servedCustomer = null;
        checkServeStatus = false;
        currentPosition = Node.Position;
        trashbin = Style.TrashBinName is { } name ? World.Find(name) : World.FindWithTag(PlateStyle.TrashBinTag);
    }

    protected override void Update()
    {
        if (!checkServeStatus || servedCustomer is not { } customer || customer.Node.IsDestroyed)
        {
            return;
        }
        if (customer.wasMainOrderCorrect)
        {
            checkServeStatus = false;
            StartRoutine(MoveDishToCustomer(customer), nameof(MoveDishToCustomer));
        }
        else if (customer.wasMainOrderInCorrect)
        {
            // Refused: the dish stays, its ids now sorted, and can be dressed, offered again or thrown away.
            checkServeStatus = false;
            customer.wasMainOrderInCorrect = false;
            servedCustomer = null;
            ResetPosition();
        }
    }

    public void OnMouseDown()
    {
        if (!IsFlying)
        {
            PlaceServingPlate();
        }
    }

    public void OnMouseUp()
    {
    }

    /// <summary>The tap's work: offer the dish, or count the tap toward throwing it away.</summary>
    public abstract void PlaceServingPlate();

    public int GetCustomerID(IReadOnlyList<Node> customers) => CustomerChoice.GetCustomerID(customers, productCode);

    public static int MaxIndexOf(IReadOnlyList<float> values) => CustomerChoice.MaxIndexOf(values);

    /// <summary>Back to the plate's place at once; the dish is no longer promised.</summary>
    public void ResetPosition()
    {
        Tween.MoveTo(Node, currentPosition, 0f);
        delivered = false;
    }

    /// <summary>Offers the dish to its receiver; false when no seated customer ordered it.</summary>
    protected bool Offer(IReadOnlyList<Node> customers)
    {
        delivered = false;
        var i = GetCustomerID(customers);
        if (i < 0)
        {
            return false;
        }
        delivered = true;
        if (Style.ClearsTapsOnOffer)
        {
            doubleTap.Clear();
        }
        servedCustomer = customers[i].GetComponent<CustomerController>();
        checkServeStatus = true;
        // The customer gets the plate's own list: it sorts it, and empties it when it accepts.
        servedCustomer!.ReceiveOrder(deliveryItemsContent);
        return true;
    }

    /// <summary>A tap that found no receiver: the second within the window throws the dish away.</summary>
    protected void CountTowardTrash()
    {
        if (doubleTap.Count(this))
        {
            StartRoutine(MoveToTrash(), nameof(MoveToTrash));
        }
        else
        {
            ResetPosition();
        }
    }

    /// <summary>Whether the dish on the plate is one that can be thrown away.</summary>
    protected virtual bool IsDish => productCode.Contains('M', StringComparison.Ordinal) || productCode.Contains('A', StringComparison.Ordinal);

    /// <summary>The capacity unit the dish held: the main-dish or the appetizer base.</summary>
    protected virtual void GiveBackUnit()
    {
        if (productCode.Contains('M', StringComparison.Ordinal))
        {
            MainGameController.mainIngredientsInfo[0].GiveBack();
        }
        else if (productCode.Contains('A', StringComparison.Ordinal))
        {
            MainGameController.mainIngredientsInfo[1].GiveBack();
        }
    }

    /// <summary>The restaurant's own start of a serving flight, once the dish is on its way.</summary>
    protected virtual void OnTakeOff()
    {
    }

    /// <summary>What flies to the customer or the bin: the plate, or the dish object on it.</summary>
    protected virtual Node FlyingPart => Node;

    /// <summary>What the plate shows: its code, or the look of a part-built dish.</summary>
    public virtual string LookCode => productCode;

    /// <summary>The restaurant's own end of a serving flight, before the plate is emptied.</summary>
    protected virtual void OnServed()
    {
    }

    protected void ShowLook(bool shown) => dishLook?.SetActive(shown);

    protected virtual void Empty()
    {
        deliveryItemsContent.Clear();
        servedCustomer = null;
        isEmpty = true;
        readyToServe = false;
        productCode = "";
    }

    public IEnumerable<Wait?> MoveDishToCustomer(CustomerController customer)
    {
        IsFlying = true;
        customer.wasMainOrderCorrect = false;
        GiveBackUnit();
        if (Style.CounterFor(productCode) is { } counter)
        {
            Prefs.Increment(counter);
        }
        ServingFlight.ToCustomer(FlyingPart, customer, PlateStyle.FlightSeconds);
        OnTakeOff();
        yield return Wait.Seconds(PlateStyle.FlightSeconds);
        OnServed();
        Empty();
        ResetPosition();
        IsFlying = false;
    }

    public IEnumerable<Wait?> MoveToTrash()
    {
        if (Style.TrashBlockedByTutorial && Tutorial.IsActive)
        {
            yield break;
        }
        if (!IsDish)
        {
            ResetPosition();
            yield break;
        }
        IsFlying = true;
        GiveBackUnit();
        KitchenCounters.Trashed();
        var bin = trashbin?.Position ?? currentPosition;
        Tween.MoveTo(FlyingPart, new Vector3(bin.X, bin.Y, 0f), PlateStyle.TrashFlightSeconds);
        yield return Wait.Seconds(PlateStyle.TrashSoundDelay);
        KitchenSound.Play(Node, SoundsNames.Sound.Trash);
        yield return Wait.Seconds(Style.TrashEmptyDelay);
        ShowLook(false);
        Empty();
        ResetPosition();
        IsFlying = false;
    }
}
