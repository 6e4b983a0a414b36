/*
 * Collects what the level's interface reads and writes: preference keys, booster prices and unlock
 * levels, the restaurant tables, the current target and the audio levels. Keys are constants, or
 * arrays where one is chosen by index. The target fields in GameData are shared static state that
 * ResetStatics restores, while AudioController is reached through its Instance and keeps a list of
 * the sounds requested.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

// Members the level's interface uses before their owners' branches reach the main line.

public static partial class SharedPreferences
{
    /// <summary>
    /// The stored key differs from the member's name, so changing the text to match would lose
    /// sight of values already saved.
    /// </summary>
    public const string NewResUnlocked = "canUnlockNewRes";
    public const string HasGameEnded = "HasGameEnded";
    public const string EndGamePopupDisplayed = "EndGamePopupDisplayed";
    public const string latestUnlockedRestaurant = "latestUnlockedRestaurant";
    public const string Keys = "Keys";
    public const string coinsCount = "coinsCount";
    public const string diamondsCount = "diamondsCount";
    public const string ZUB_coins = "ZUB_coins";
    /// <summary>
    /// Seven keys, as many as there are prices in GemsRequiredToBuyBoosters, so a new booster means
    /// extending both arrays.
    /// </summary>
    public static readonly string[] BoosterCount =
        ["BurnProofCount", "FastCookCount", "DoubleCreditCount", "CandyCount", "CupCakeCount", "TimeCount", "CustomerCount"];
    public const string MoreCustomersAmount = "MoreCustomersAmount";
    public const string MoreTimeAmount = "MoreTimeAmount";
    public static readonly string[] SaveMessageAmount = ["SaveMessageAmount1", "SaveMessageAmount2", "SaveMessageAmount3"];
    public const string RewardType = "RewardType";
    public const string CanShowDRpopup = "CanShowDRpopup";
    public const string isUnlimitedLifeActive = "isUnlimitedLifeActive";
    public const string InfoPopupID = "InfoPopupID";
    public const string packageURL = "packageURL";
    public const string isGameCompleted = "isGameCompleted";
    public const string LikesFromCustomers = "LikesFromCustomers";
    public const string TrashedDishes = "TrashedDishes";
    public const string BurnedDishes = "BurnedDishes";
    public const string SoldDishes = "SoldDishes";
    public const string isPatienceFreezed = "isPatienceFreezed";
    public const string isPatienceFilled = "isPatienceFilled";
    public const string isTimerStopped = "isTimerStopped";
    public const string OutOfCustomersPurchased = "OutOfCustomersPurchased";
    public const string gameLoosCounter = "gameLoosCounter";
    public const string isCupCakeSelected = "isCupCakeSelected";
    public const string isCandiesSelected = "isCandiesSelected";
    public const string canShowWelcomeMessage = "canShowWelcomeMessage";
    public const string CanShowFirstMedalMissingTutorial = "CanShowFirstMedalMissingTutorial";
    public const string canShowMedalTutorial = "canShowMedalTutorial";
    public const string isUpgradeTutCompleted = "isUpgradeTutCompleted";
    public const string canShowLifeTutorial = "canShowLifeTutorial";
    public const string isPauseTutCompleted = "isPauseTutCompleted";
    /// <summary>
    /// The second argument of Range is a count, so the 27 keys run from TutLevelScreen0 to
    /// TutLevelScreen26. ToArray builds them once and lets them be read by index.
    /// </summary>
    public static readonly string[] TutLevelScreen = Enumerable.Range(0, 27).Select(i => "TutLevelScreen" + i).ToArray();
    public const string TutRes06 = "TutRes06_0";
    public const string CanRate = "CanRate";
    public const string RateCounter = "RateCounter";
    public const string ComparableRateCounter = "ComparableRateCounter";
    public const string Rewarded_Rate_Ios = "Rewarded_Rate_Ios";
    public const string RateUs = "RateUs";
    public const string EmailPageLink = "EmailPageLink";
    public const string AC_buyCustomer = "AC_buyCustomer";
    public const string AC_buyTime = "AC_buyTime";
    public const string C_UseBooster = "C_UseBooster";
    public const string C_PauseCount = "C_PauseCount";
    /// <summary>
    /// This is the name of a preference; LoadingScript.SceneToBeLoaded is a separate static field
    /// that holds the scene name itself.
    /// </summary>
    public const string SceneToBeLoaded = "SceneToBeLoaded";
    public const string MusicLevel = "MusicLevel";
    public const string SoundLevel = "SoundLevel";

    /// <summary>The best stars of a level: "r" + restaurant + "l" + level index.</summary>
    public static string resLevelsState(int restaurant, int level) => "r" + restaurant + "l" + level;
}

[ResetOnLaunch]
public static partial class GameData
{
    public const int FirstRestaurantIndex = 6;
    /// <summary>
    /// Position 0 holds 6, the same number as FirstRestaurantIndex, so the two have to change
    /// together.
    /// </summary>
    public static readonly int[] restaurantUnlockOrder = [6, 1, 4, 2, 3, 0, 7, 5, 8];
    /// <summary>
    /// Read by unlock position, not by restaurant number: restaurant 0 is at position 5 and has 30
    /// levels, while entry 0 belongs to restaurant 6.
    /// </summary>
    public static readonly int[] LevelsInRestaurants = [20, 25, 25, 25, 30, 30, 30, 30, 30];
    /// <summary>
    /// Levels up to and including each unlock position. The entry before gives the levels that come
    /// earlier: position 3 follows 70 levels and ends at 95, which leaves its own 25.
    /// </summary>
    public static readonly int[] LevelsNumByRes = [20, 45, 70, 95, 125, 155, 185, 215, 245];
    /// <summary>
    /// The numbering is not the order of unlocking: the fourth booster's level, 11, comes before
    /// the first one's 15 and the fifth one's 19.
    /// </summary>
    public const int FirstBoosterUnlockLevel = 15;
    public const int ForthBoosterUnlockLevel = 11;
    public const int FifthBoosterUnlockLevel = 19;
    public static readonly int[] GemsRequiredToBuyBoosters = [60, 100, 150, 50, 60, 120, 120];
    public const int gemsToContinueSecondTime = 10;
    public const float NoOfSecondsToFreezeCustomerPatience = 10f;
    public const float NoOfSecondsToStopGameTimer = 20f;
    public const int NoOfGemsRequiredToStopTimer = 2;
    public const int RunKitchenUpgradeTutorialAtLevel = 3;

    public static string MainTarget = "coins";
    public static int[] StarsScore = [0, 0, 0];
    public static List<string> TargetType = [];

    /// <summary>
    /// Restores the three changeable fields with new objects, so a reference taken earlier keeps
    /// the old contents. The readonly tables are not rebuilt, so their entries must not be written
    /// to.
    /// </summary>
    internal static void ResetStatics()
    {
        MainTarget = "coins";
        StarsScore = [0, 0, 0];
        TargetType = [];
    }
}

public static class SoundsNames
{
    /// <summary>
    /// Without explicit values the members count from 0: MainMenu is 0, Res1 to Res9 are 1 to 9,
    /// ButtonClick is 10 and GameLose 19. Inserting or moving a member shifts the number of each
    /// one after it.
    /// </summary>
    public enum Sound
    {
        MainMenu, Res1, Res2, Res3, Res4, Res5, Res6, Res7, Res8, Res9,
        ButtonClick, PlaySound, ButtonClickError, KUSucess, ChalkSound, TimeEndClockTick, CoinCollect, RewardCollect, GameWin, GameLose,
    }
}

[ResetOnLaunch]
public sealed class AudioController : Component
{
    public static AudioController? Instance { get; private set; }

    public int soundLevel = 50;
    public int musicLevel = 50;

    internal static void ResetStatics() => Instance = null;

    /// <summary>
    /// Only an empty Instance is filled, so the first component to wake keeps the role until
    /// ResetStatics clears it. The private setter keeps other classes from replacing it.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    /// <summary>
    /// Each request is added to Played in call order, repeats included. The pair holds the sound
    /// and its node; isCustomerSound is not recorded.
    /// </summary>
    public void PlaySfxSound(SoundsNames.Sound name, Node btnObj, bool isCustomerSound) =>
        Played.Add((name, btnObj));

    public void SetBgMusicLevel(int level) => musicLevel = level;

    /// <summary>What was asked to play, for the listener and for tests.</summary>
    public List<(SoundsNames.Sound Sound, Node On)> Played { get; } = [];
}
