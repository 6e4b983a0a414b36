namespace Brothwell.Game.Core;

public sealed partial class GameData
{
    // By unlock position 0 to 8.
    public static readonly int[] restaurantUnlockOrder = [6, 1, 4, 2, 3, 0, 7, 5, 8];
    public static readonly int[] LevelsInRestaurants = [20, 25, 25, 25, 30, 30, 30, 30, 30];
    public static readonly int[] LevelsNumByRes = [20, 45, 70, 95, 125, 155, 185, 215, 245];

    /// <summary>The first entry of the unlock order, as a constant for switches and defaults.</summary>
    public const int FirstRestaurantIndex = 6;

    public const int RestaurantCount = 9;

    // Base prices by restaurant number, in coins.
    public static readonly int[] mainPpricesORG = [10, 8, 9, 10, 9, 11, 7, 11, 12];
    public static readonly int[] aptzPpricesORG = [10, 8, 9, 9, 8, 11, 8, 10, 12];
    public static readonly int[] drnkPpricesORG = [6, 4, 5, 6, 5, 7, 3, 7, 8];
    public static readonly int[] sidePpricesORG = [7, 6, 7, 7, 6, 8, 5, 7, 8];

    // Base preparation times by restaurant number, in seconds; the burger bar's appetizer is its oven bun.
    private static readonly float[] MainPrepTimeORG = [6, 5, 5, 5, 5, 5, 5, 6, 5];
    private static readonly float[] AptzPrepTimeORG = [6, 5, 5, 5, 6, 4, 0, 6, 6];
    private static readonly float[] DrinkPrepTimeORG = [5, 5, 6, 5, 4, 6, 5, 5, 4];
    private static readonly float[] SidePrepTimeORG = [5, 6, 5, 5, 5, 6, 5, 6, 4];

    /// <summary>Shown names by restaurant number, written to the name keys at start.</summary>
    public static readonly string[] RestaurantDisplayNames =
    [
        "Fast Fooder", "Picantes de Taco", "Caspian Sea Food", "Twin Pizzeria", "Uncle Mao\u2019s Recipe",
        "Indian Food", "In N Out Burgur", "Broasters Hall", "Mr. Donuts",
    ];

    // Level indices inside the restaurant at which a kind of order becomes available: the burger bar...
    public const int hamAptzrUnlkLvl = 2;
    public const int hamMainTpngUnlkLvl = 6;
    public const int hamAptzrTpngUnlkLvl = 9;
    public const int hamSideOdrUnlkLvl = 13;

    // ...and every other restaurant.
    public const int aptzrUnlkLvl = 2;
    public const int mainTpng1UnlkLvl = 6;
    public const int aptzrTpngUnlkLvl = 11;
    public const int mainTpng2UnlkLvl = 15;
    public const int sideOdrUnlkLvl = 19;

    // Global level indices at which boosters open.
    public const int FirstBoosterUnlockLevel = 15;
    public const int SecondBoosterUnlockLevel = 23;
    public const int ThirdBoosterUnlockLevel = 27;
    public const int ForthBoosterUnlockLevel = 11;
    public const int FifthBoosterUnlockLevel = 19;

    /// <summary>Gem price of boosters 0 to 6; the two rescues cost a third of entries 5 and 6.</summary>
    public static readonly int[] GemsRequiredToBuyBoosters = [60, 100, 150, 50, 60, 120, 120];

    public const int gemsToContinueSecondTime = 10;
    public const float NoOfSecondsToFreezeCustomerPatience = 10f;
    public const float NoOfSecondsToStopGameTimer = 20f;
    public const int NoOfGemsRequiredToStopTimer = 2;
    public const int RunKitchenUpgradeTutorialAtLevel = 3;
    public const float CookingTimeDecrease = 1f;
    public const int PP1stIncrement = 50;
    public const int PP2ndIncrement = 60;
    public const float CustomerPatienceNormal = 30f;
    public const float CustomerPatienceInLikesLevels = 25f;

    /// <summary>The position of a restaurant in the unlock order.</summary>
    public static int UnlockPosition(int restaurant) => Array.IndexOf(restaurantUnlockOrder, restaurant);

    /// <summary>How many levels a restaurant has, by restaurant number.</summary>
    public static int LevelsOfRestaurant(int restaurant) => LevelsInRestaurants[UnlockPosition(restaurant)];
}
