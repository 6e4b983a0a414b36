/*
 * Runs level generation as a fixed chain in which each step reads the fields the step before it
 * left behind. GetDataBtnPressed takes the selected level, ResetValues clears the working state
 * and derives prices, codes and unlocks from it, and GiveMeMyTarget reads the parsed target and
 * picks the kinds in play. The dish counts, the order codes and the amounts follow from those.
 * Arrays of four are indexed by kind, except toppingsUnlocked, which is indexed by topping.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>
/// Turns a level's parsed target into a random level: how many of each dish, every customer's order, three spare
/// orders, the delay between customers, the time limit and the star thresholds, all written into <see cref="GameData"/>.
/// Kinds are numbered 0 main dish, 1 appetizer, 2 drink, 3 side order.
/// </summary>
[ResetOnLaunch]
public partial class DataAutoGeneration : Component
{
    public enum SelectionMode { selectMode = 0, easy = 1, medium = 2, hard = 3 }

    public static DataAutoGeneration? instance;

    /// <summary>Raised when a level outside the guided first play is ready, for the level details to show it.</summary>
    public static event Action? TargetsReady;

    /// <summary>
    /// Also drops the subscribers of TargetsReady, so a listener has to subscribe again afterwards.
    /// </summary>
    internal static void ResetStatics()
    {
        instance = null;
        TargetsReady = null;
    }

    public int resNumber;
    public int selectedLevel;
    public List<string> TargetType = [];
    public SelectionMode selectedMode;
    public string[] orderTypes = new string[4];
    public string[] orderToppingTypes = [];
    /// <summary>
    /// Largest share of each kind in percent; the four add up to 100 in both tables, for example 35
    /// + 25 + 25 + 15.
    /// </summary>
    public float[] maxOrderPrsntg = new float[4];
    /// <summary>
    /// Percentage points added to the largest share of each kind in play. With only main dish and
    /// drink, 35 + 25 leaves 40 missing, so each gets 20; at the burger bar 30 + 25 leaves 45, so
    /// each gets 22.5.
    /// </summary>
    public float prsntgAddItems;
    public int[] prductUpgrdPrice = new int[4];
    public float[] dishCookingTime = new float[4];
    public bool[] dishesUnlocked = new bool[4];
    /// <summary>
    /// Slots 0 and 1 are the main dish's toppings and slot 2 the appetizer's; slot 3 stays false.
    /// </summary>
    public bool[] toppingsUnlocked = new bool[4];
    public List<int> myDishes = [];
    public int availableDishesCount;
    /// <summary>
    /// Whole numbers held as float, as is totaldishes, so that dividing the two for a share keeps
    /// its fraction: 3 of 12 gives 25 percent, where integers would give 0.
    /// </summary>
    public float[] dishesCount = new float[4];
    public float[] dishPrsntg = new float[4];
    public float[] dishPrepTime = new float[4];
    public float totaldishes;
    /// <summary>
    /// Prices and tips together: a dish priced 10 with a tip of 2 adds 12 here and 2 to tipCount.
    /// </summary>
    public int collectableCoins;
    public int maxCoinNeeded;
    public int tipPerDish = 2;
    public int tipCount;
    public List<string> orderlist = [];
    public string lastString = "";
    public string currentString = "";
    public int stringCounter;
    public float dishesAssigned;
    public List<string> CustomerOrder = [];
    public int customersCount;
    public int likesCount;
    public float customerDelay;
    public float totalTimeForCooking;
    public float servingDelayAmount;
    public float timewithdelay;
    public int oneStarAmount;
    public int twoStarAmount;
    public int threeStarAmount;

    private bool IsComboRestaurant => resNumber == OrderCodes.ComboRestaurant;

    /// <summary>
    /// The first component to wake keeps the slot; a later one does not replace it, and OnDestroy
    /// clears the slot only for its holder.
    /// </summary>
    protected override void Awake() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void SelectRestaurant(int restaurant) => resNumber = restaurant;

    /// <summary>Generates the chosen level of <see cref="resNumber"/> from the target that InitTarget parsed.</summary>
    public void GetDataBtnPressed()
    {
        // Checked before anything is written, so a bad index leaves the previously generated level
        // as it was.
        if (resNumber is < 0 or >= GameData.RestaurantCount)
        {
            Faults.Report($"the level generator has no restaurant to generate for (resNumber {resNumber})");
            return;
        }
        // Has to be set before ResetValues, which compares it with the unlock levels.
        selectedLevel = NewLevelPopup.resLevel;
        ResetValues();
        GiveMeMyTarget();
        GenerateDishesAmount();
        PreCaluculateOrders();
        GenerateDataString();
        CalculateAmounts();
        SetTargetAmount();
        SetAmountsAndValues();
        Tester.TestDataGenerator.instnce?.SetDisplayedUi();
    }

    /// <summary>
    /// Starts a level from zero. It needs resNumber and selectedLevel, and leaves GameData's coins,
    /// TargetType and mode alone because GiveMeMyTarget reads them next.
    /// </summary>
    public void ResetValues()
    {
        GameData.StarsScore = new int[3];
        GameData.likes = GameData.dishes = GameData.time = 0;
        GameData.GetProductPrice(resNumber);
        GameData.GetCookingTime(resNumber);
        prductUpgrdPrice = [GameData.MainProductPrice, GameData.AptzProductPrice, GameData.DrinkProductPrice, GameData.SideProductPrice];
        dishCookingTime = [GameData.MainPreprTime, GameData.AptzrPrepTime, GameData.DrinkPrepTime, GameData.SidePreprTime];

        orderlist = [];
        CustomerOrder = [];
        totaldishes = dishesAssigned = 0;
        // FillDishes adds to collectableCoins until it meets the target, so coins left from an
        // earlier level would end the draw too soon.
        stringCounter = tipCount = collectableCoins = 0;
        lastString = currentString = "";
        dishesCount = new float[4];
        dishPrsntg = new float[4];
        dishPrepTime = new float[4];
        // Only a starting value: GiveMeMyTarget replaces it with the kinds that are unlocked.
        myDishes = [0, 1, 2, 3];

        var level = selectedLevel;
        if (IsComboRestaurant)
        {
            orderTypes = ["CD1", "CD3", "D", "S"];
            orderToppingTypes = ["", "D2", "D4"];
            maxOrderPrsntg = [30, 25, 25, 20];
            dishesUnlocked = [true, level >= GameData.hamAptzrUnlkLvl, true, level >= GameData.hamSideOdrUnlkLvl];
            toppingsUnlocked = [level >= GameData.hamMainTpngUnlkLvl, false, level >= GameData.hamAptzrTpngUnlkLvl, false];
        }
        else
        {
            orderTypes = ["M", "A", "D", "S"];
            orderToppingTypes = ["", "D1", "D2", "D1D2"];
            maxOrderPrsntg = [35, 25, 25, 15];
            dishesUnlocked = [true, level >= GameData.aptzrUnlkLvl, true, level >= GameData.sideOdrUnlkLvl];
            toppingsUnlocked = [level >= GameData.mainTpng1UnlkLvl, level >= GameData.mainTpng2UnlkLvl, level >= GameData.aptzrTpngUnlkLvl, false];
        }
    }

    public void GiveMeMyTarget()
    {
        maxCoinNeeded = GameData.coins;
        TargetType = GameData.TargetType;
        // The first entry is the main target unless a later "likes" or "dishes" takes over; the
        // last of those wins. A list of "coins", "time", "likes" therefore gives "likes".
        GameData.MainTarget = TargetType.Count > 0 ? TargetType[0] : "";
        foreach (var name in TargetType.Skip(1))
        {
            if (name is "likes" or "dishes")
            {
                GameData.MainTarget = name;
            }
        }
        if (TargetType.LastOrDefault(name => name is "trash" or "burn" or "nlc") is { } secondary)
        {
            GameData.SecondaryTarget = secondary;
        }
        GameData.isTimeLimitApplied = TargetType.Contains("time");

        // An unknown or empty mode counts as easy.
        selectedMode = GameData.mode switch
        {
            "m" => SelectionMode.medium,
            "h" => SelectionMode.hard,
            _ => SelectionMode.easy,
        };

        // The bonus lifts the largest shares of the kinds in play to a whole again.
        (myDishes, prsntgAddItems) = (dishesUnlocked[1], dishesUnlocked[3]) switch
        {
            (true, true) => (new List<int> { 0, 1, 2, 3 }, 0f),
            (true, false) => (new List<int> { 0, 1, 2 }, IsComboRestaurant ? 6.66f : 5f),
            _ => (new List<int> { 0, 2 }, IsComboRestaurant ? 22.5f : 20f),
        };
        // Stored now because GenerateDataString later removes kinds from myDishes.
        availableDishesCount = myDishes.Count;
    }
}
