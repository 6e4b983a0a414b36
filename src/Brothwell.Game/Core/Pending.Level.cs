/*
 * Supplies the state and constants a running level works with: order lists, target, star scores,
 * time and product prices, with the tables that describe restaurants and their levels. Most of it
 * is static and shared by whoever runs the level, so the ResetStatics methods restore the starting
 * values together. Restaurant tables are read by unlock position, which restaurantUnlockOrder ties
 * to the restaurant number.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

public static partial class SharedPreferences
{
    /// <summary>
    /// This table and the next have four entries each, read by an index from 0 to 3. The texts are
    /// keys, so their spelling has to stay as it is for stored values to be found.
    /// </summary>
    public static readonly string[] isCoinsCollected = ["FirstCoinsCollected", "SecondCoinsCollected", "ThirdCoinsCollected", "ForthCoinsCollected"];
    public static readonly string[] isCustomerLeaving = ["FirstCustomerLeaving", "SecondCustomerLeaving", "ThirdCustomerLeaving", "ForthCustomerLeaving"];
}

[ResetOnLaunch]
public static class GameData
{
    public const int FirstRestaurantIndex = 6;
    public const float CustomerPatienceNormal = 30f;
    public const float CustomerPatienceInLikesLevels = 25f;
    /// <summary>
    /// Two sets of unlock levels follow. They agree on 2 and 6, then part: 9 against 11 and 13
    /// against 19, and only the second set has a level 15.
    /// </summary>
    public const int hamAptzrUnlkLvl = 2;
    public const int hamMainTpngUnlkLvl = 6;
    public const int hamAptzrTpngUnlkLvl = 9;
    public const int hamSideOdrUnlkLvl = 13;
    public const int aptzrUnlkLvl = 2;
    public const int mainTpng1UnlkLvl = 6;
    public const int aptzrTpngUnlkLvl = 11;
    public const int mainTpng2UnlkLvl = 15;
    public const int sideOdrUnlkLvl = 19;
    /// <summary>
    /// The index is the unlock position and the value the restaurant number, so finding a
    /// restaurant's position takes IndexOf. Restaurant 4 is at position 2, and
    /// LevelsInRestaurants[2] gives it 25 levels.
    /// </summary>
    public static readonly int[] restaurantUnlockOrder = [6, 1, 4, 2, 3, 0, 7, 5, 8];
    public static readonly int[] LevelsInRestaurants = [20, 25, 25, 25, 30, 30, 30, 30, 30];
    /// <summary>
    /// Running total of LevelsInRestaurants: 20, 20 + 25 = 45, and so on up to 245 for all nine.
    /// Changing one level count changes this entry and each one after it.
    /// </summary>
    public static readonly int[] LevelsNumByRes = [20, 45, 70, 95, 125, 155, 185, 215, 245];

    public static List<string> customersOrder = [];
    public static List<string> outOfCustomersOrder = [];
    public static List<int> MissingMedalLevels = [];
    public static string MainTarget = "coins";
    public static int[] StarsScore = [0, 0, 0];
    public static int RequiredStarsForMedal = 3;
    public static int time = 90;
    public static float MainProductPrice = 10f;
    public static float AptzProductPrice = 8f;
    public static float SideProductPrice = 6f;
    public static float DrinkProductPrice = 4f;

    /// <summary>
    /// The lists and the array are replaced, not emptied, so code still holding an old one does not
    /// see the reset. The values repeat the initialisers above and have to change with them.
    /// </summary>
    internal static void ResetStatics()
    {
        customersOrder = [];
        outOfCustomersOrder = [];
        MissingMedalLevels = [];
        MainTarget = "coins";
        StarsScore = [0, 0, 0];
        RequiredStarsForMedal = 3;
        time = 90;
        MainProductPrice = 10f;
        AptzProductPrice = 8f;
        SideProductPrice = 6f;
        DrinkProductPrice = 4f;
    }

    public static void GetProductPrice(int restaurant)
    {
    }
}

[ResetOnLaunch]
public static class TargetHandler
{
    public static int coins = -1;
    public static int nlc = -1;
    public static int likes = -1;
    public static int trash = -1;
    public static int burn = -1;
    public static int time = -1;
    public static int dishes = -1;

    /// <summary>
    /// One chained assignment gives all seven targets -1, the same value as their initialisers. A
    /// new target has to join the chain to be reset.
    /// </summary>
    internal static void ResetStatics() => coins = nlc = likes = trash = burn = time = dishes = -1;
}

[ResetOnLaunch]
public sealed class DataAutoGeneration : Component
{
    public static DataAutoGeneration? instance;

    public float customerDelay = 2f;

    internal static void ResetStatics() => instance = null;
}

public static class SoundsNames
{
    /// <summary>
    /// The values are not continuous: 54 is followed by 56 and 62 by 64. Counting through the range
    /// would therefore meet numbers without a name.
    /// </summary>
    public enum Sound
    {
        ButtonClick = 10,
        TimeEndClockTick = 15,
        GameWin = 18,
        GameLose = 19,
        TimeEndBell = 37,
        CustomerArive = 38,
        OrderRecieveSound = 39,
        fFabulas = 40,
        fGoodByeHappy = 41,
        fGoodByeNormal = 42,
        fHelloSigh = 43,
        fHello1 = 44,
        fHello2 = 45,
        fHello3 = 46,
        fIloveIt = 47,
        fIcantTakeThis = 48,
        fPerfect = 49,
        fThisisDelicious = 50,
        fUmmm = 51,
        mSigh1 = 52,
        mSigh2 = 53,
        mClearThroth = 54,
        mHello = 56,
        mhuhh = 57,
        mUmmm = 58,
        mByeBye = 59,
        mGoodByeNormal = 60,
        mGoodByeSad1 = 61,
        mGoodBySad2 = 62,
        mThatsIt = 64,
    }
}

[ResetOnLaunch]
public sealed class AudioController : Component
{
    public static AudioController? Instance;

    internal static void ResetStatics() => Instance = null;

    public void PlayBgMusic(SoundsNames.Sound id)
    {
    }

    public void StopBgMusic()
    {
    }

    public void PlaySfxSound(SoundsNames.Sound id, Node obj, bool customerSound = false)
    {
    }

    public void StopPlaySfx(Node obj)
    {
    }
}

public static class TopBar
{
    public static void FillCoinsBar(int coins)
    {
    }

    public static void FillDishesBar()
    {
    }

    public static void FillLikesBar()
    {
    }
}
