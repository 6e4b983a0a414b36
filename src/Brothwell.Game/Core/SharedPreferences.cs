/*
 * Supplies key texts and does no reading or writing of storage itself. Single keys are
 * compile-time constants, while families of keys are filled in by static initialisers, through
 * ByRestaurant for one key per restaurant and KeyGrid for one per restaurant and item. Those
 * initialisers run from top to bottom, so whatever a key lambda reads has to be initialised above
 * it. Level keys take two steps: resLevelsState holds the restaurant's part and Indexed adds the
 * level, so LevelStateKey(6, 12) gives "r6l12". The text is the link to a player's save: renaming
 * a constant keeps old values readable, changing its text loses them.
 */
using System.Globalization;

namespace Brothwell.Game.Core;

/// <summary>
/// The one catalogue of saved key names. Every saved value lives under one of these keys, under an entry of one
/// of its arrays and grids, or under a base key followed by a decimal number (<see cref="Indexed"/>).
/// </summary>
public static partial class SharedPreferences
{
    /// <summary>A base key followed by a number in plain decimal, with no separator: "r6l" and 0 give "r6l0".</summary>
    public static string Indexed(string baseKey, int number) => baseKey + number.ToString(CultureInfo.InvariantCulture);

    // Progress, navigation and keys.
    public const string DirectedGamePlay = "DirectedGamePlay";
    /// <summary>
    /// Public constants are copied into the assemblies that use them, so after a change of text
    /// each of those must be rebuilt or it goes on using the old key.
    /// </summary>
    public const string isStoryFinished = "isStoryFinished";
    public const string FromMainMenu = "FromMainMenu";
    public const string FirstLevelCounter = "FirstLevelCounter";
    /// <summary>
    /// A C# name cannot begin with a digit, so the constant and its stored text have to differ
    /// here.
    /// </summary>
    public const string FirstTimePlay = "1stTimePlay";
    /// <summary>
    /// The stored text is unlike the constant's name, so a search of a save for "NewResUnlocked"
    /// finds nothing; look for "canUnlockNewRes".
    /// </summary>
    public const string NewResUnlocked = "canUnlockNewRes";
    public const string HasGameEnded = "HasGameEnded";
    public const string EndGamePopupDisplayed = "EndGamePopupDisplayed";
    public const string latestUnlockedRestaurant = "latestUnlockedRestaurant";
    public const string UnlockResCount = "UnlockResCount";
    public const string RestLevelsInitiallyLocked = "RestLevelsInitiallyLocked";
    /// <summary>
    /// The words are in another order in the stored text, "HighestUnlockedLevel". Aligning the two
    /// by editing the text would make a saved value under this key read as missing.
    /// </summary>
    public const string HighestLevelUnlocked = "HighestUnlockedLevel";
    public const string LastWonLevel = "LastWonLevel";
    public const string Keys = "Keys";
    public const string isKeyCollected = "isKeyCollected";
    public const string isKeyAnimated = "isKeyAnimated";
    public const string FindKeyPressed = "FindKeyPressed";
    public const string LederBoardScore = "LederBoardScore";
    public const string RecipeAwailableToView = "RecipeAwailableToView";

    /// <summary>Level state base keys by restaurant: -1 locked, 0 open, 1 to 3 best stars.</summary>
    public static readonly IReadOnlyList<string> resLevelsState = ByRestaurant(r => $"r{r}l");

    /// <summary>The state key of a level, by restaurant number and index inside the restaurant.</summary>
    public static string LevelStateKey(int restaurant, int level) => Indexed(resLevelsState[restaurant], level);

    // Economy, rewards and lives.
    public const string coinsCount = "coinsCount";
    public const string diamondsCount = "diamondsCount";
    public const string ZUB_coins = "ZUB_coins";
    public const string MoreCustomersAmount = "MoreCustomersAmount";
    public const string MoreTimeAmount = "MoreTimeAmount";
    public const string RewardType = "RewardType";
    public const string CanShowDRpopup = "CanShowDRpopup";
    public const string CanDoubleReward = "CanDoubleReward";
    public const string isUnlimitedLifeActive = "isUnlimitedLifeActive";
    public const string TimeTillLifeActive = "TimeTillLifeActive";
    public const string InfoPopupID = "InfoPopupID";
    public const string GameTitle = "GameTitle";
    public const string packageURL = "packageURL";

    /// <summary>Owned count of each booster 0 to 6.</summary>
    public static readonly IReadOnlyList<string> BoosterCount =
        ["BurnProofCount", "FastCookCount", "DoubleCreditCount", "CandyCount", "CupCakeCount", "TimeCount", "CustomerCount"];

    /// <summary>Free uses left of each of the three save-me offers.</summary>
    public static readonly IReadOnlyList<string> SaveMessageAmount = ["SaveMessageAmount1", "SaveMessageAmount2", "SaveMessageAmount3"];

    // Kitchen upgrades and restaurant contents: grids by restaurant number and item (main dish, appetizer, drink,
    // side order, or the four kitchen capacity records). The names come first: the grids are built from them.
    private static readonly string[] ProductNames = ["Main", "Apptizer", "Drink", "Side"];
    /// <summary>
    /// Items follow the order of ProductNames, so [0, 1] gives "r0ApptizerP". The lambda indexes
    /// that array of four, and a grid with a fifth item would throw while the class initialises,
    /// unless a name is added first.
    /// </summary>
    public static readonly KeyGrid ProductUpgradePrices = new(4, (r, i) => $"r{r}{ProductNames[i]}P");
    /// <summary>
    /// Takes the same indexes as ProductUpgradePrices, so one pair finds both the price and the
    /// level of a product: [2, 2] is "r2DrinkP" there and "r2DrinkPUL" here.
    /// </summary>
    public static readonly KeyGrid ProductUpgradeLevel = new(4, (r, i) => $"r{r}{ProductNames[i]}PUL");
    /// <summary>
    /// Items count from 0 but the text counts from 1: [0, 0] gives "r0mainIng1" and [0, 3] gives
    /// "r0mainIng4".
    /// </summary>
    public static readonly KeyGrid mainIngredientsMaxCounts = new(4, (r, i) => $"r{r}mainIng{i + 1}");

    /// <summary>Restaurant 1 keeps its first three preparation-time keys under "item" rather than "dish".</summary>
    public static readonly KeyGrid CookingTimeUpgrade = new(4, (r, i) => $"r{r}{(r == 1 && i < 3 ? "item" : "dish")}{i + 1}");

    /// <summary>
    /// One item per restaurant, so the lambda ignores the item number and 0 is the sole valid
    /// second index: [4, 0] gives "r4sideOrder_new".
    /// </summary>
    public static readonly KeyGrid NewSideOrderMaxCounts = new(1, (r, _) => $"r{r}sideOrder_new");
    /// <summary>
    /// Also a single-item grid, read with item 0. The small d matters, as "r4drink" here is a
    /// different key from the "r4Drink..." texts of the product grids.
    /// </summary>
    public static readonly KeyGrid drinksMaxCounts = new(1, (r, _) => $"r{r}drink");
    /// <summary>
    /// Three items, not four, numbered from 1 in the text: [2, 0] gives "r2Dressing1Enabled" and
    /// [2, 2] gives "r2Dressing3Enabled". A loop over the items should take its limit from Items.
    /// </summary>
    public static readonly KeyGrid EnabledItemsOnRestaurant = new(3, (r, i) => $"r{r}Dressing{i + 1}Enabled");
    /// <summary>
    /// The 2 is fixed text and does not follow the restaurant: entry 4 is "r4IngreDiant2Enabled".
    /// The capital D inside the word is part of the key.
    /// </summary>
    public static readonly IReadOnlyList<string> EnabledIngrediantsOnRestaurant = ByRestaurant(r => $"r{r}IngreDiant2Enabled");
    public static readonly IReadOnlyList<string> EnabledSideOrdersOnRestaurant = ByRestaurant(r => $"r{r}SideOrderEnabled");
    /// <summary>
    /// The prefix is "res" here, where the lists and grids above use a bare "r": entry 4 is
    /// "res4Name".
    /// </summary>
    public static readonly IReadOnlyList<string> restaurantName = ByRestaurant(r => $"res{r}Name");
    /// <summary>
    /// The number comes last, so entry 3, "PlistVersionR3", is the same text that Indexed would
    /// make from "PlistVersionR" and 3.
    /// </summary>
    public static readonly IReadOnlyList<string> PlistVersion = ByRestaurant(r => $"PlistVersionR{r}");
    /// <summary>
    /// Has no list of its own, unlike the families above. Its text ends where a restaurant number
    /// could follow: Indexed would turn it and 2 into "FullKitUpR2".
    /// </summary>
    public const string IsKitchenFullyUpgraded = "FullKitUpR";

    // Running level.
    public const string isgameOver = "isgameOver";
    public const string isGameCompleted = "isGameCompleted";
    public const string LikesFromCustomers = "LikesFromCustomers";
    public const string TrashedDishes = "TrashedDishes";
    public const string BurnedDishes = "BurnedDishes";
    public const string SoldDishes = "SoldDishes";
    public const string isPatienceFreezed = "isPatienceFreezed";
    public const string isPatienceFilled = "isPatienceFilled";
    public const string isTimerStopped = "isTimerStopped";
    public const string ActiveStoveID = "ActiveStoveID";
    public const string ActiveDishID = "ActiveDishID";
    public const string OutOfCustomersPurchased = "OutOfCustomersPurchased";
    public const string LastCustomers = "LastCustomers";
    public const string GameOverCounter = "GameOverCounter";
    public const string gameLoosCounter = "gameLoosCounter";
    public const string isBurnResistSelected = "isBurnResistSelected";
    public const string isFastCookingSelected = "isFastCookingSelected";
    public const string isDoubleProfitSelected = "isDoubleProfitSelected";
    public const string isCupCakeSelected = "isCupCakeSelected";
    public const string isCandiesSelected = "isCandiesSelected";
    /// <summary>
    /// The stored text leaves out the "First" of the constant's name. The same holds for the toping
    /// keys below, while the two side order keys keep the word in both places.
    /// </summary>
    public const string isFirstAppatizerServed = "isAppatizerServed";
    public const string isFirstMD1TopingServed = "isMD1TopingServed";
    public const string isFirstAD1TopingServed = "isAD1TopingServed";
    public const string isFirstMD2TopingServed = "isMD2TopingServed";
    public const string isFirstSideOrderServed = "isFirstSideOrderServed";
    public const string isFirstRes5D2TopingServed = "isRes5D2TopingServed";
    public const string isFirstRes5D3TopingServed = "isRes5D3TopingServed";
    public const string isFirstRes5D4TopingServed = "isRes5D4TopingServed";
    public const string isFirstRes5SideOrderServed = "isFirstRes5SideOrderServed";
    public const string isStopedForRes = "isStopedForRes";

    /// <summary>Per seat 0 to 3: the seat's coin pile has been collected.</summary>
    public static readonly IReadOnlyList<string> isCoinsCollected =
        ["FirstCoinsCollected", "SecondCoinsCollected", "ThirdCoinsCollected", "ForthCoinsCollected"];

    /// <summary>Per seat 0 to 3: the seat's customer is leaving.</summary>
    public static readonly IReadOnlyList<string> isCustomerLeaving =
        ["FirstCustomerLeaving", "SecondCustomerLeaving", "ThirdCustomerLeaving", "ForthCustomerLeaving"];

    // Guided messages and tutorials.
    public const string FirstTimeOnLevelScreen = "FirstTimeOnLevelScreen";
    public const string canShowWelcomeMessage = "canShowWelcomeMessage";
    public const string CanShowFirstMedalMissingTutorial = "CanShowFirstMedalMissingTutorial";
    public const string MedalImportanceTut = "MedalImportanceTut";
    public const string canShowMedalTutorial = "canShowMedalTutorial";
    public const string CanShowChallengeTut = "CanShowChallengeTut";
    public const string isUpgradeTutCompleted = "isUpgradeTutCompleted";
    public const string canShowLifeTutorial = "canShowLifeTutorial";
    public const string isPauseTutCompleted = "isPauseTutCompleted";
    public const string AchievementTutorial = "AchievementTutorial";
    public const string FirstDishBurned = "FirstDishBurned";
    public const string isLikesTutCompleted = "isLikesTutCompleted";
    /// <summary>
    /// The underscore belongs to the text because Indexed puts in no separator: this and 2 would
    /// give "TutRes03_2".
    /// </summary>
    public const string TutRes03 = "TutRes03_";
    /// <summary>
    /// The closing 0 is plain text and not padding that adapts to the number: Indexed would make
    /// "TutRes06_01" from 1 and "TutRes06_010" from 10.
    /// </summary>
    public const string TutRes06 = "TutRes06_0";
    public const string isResTutorialCompleted = "isResTutorialCompleted";

    /// <summary>Per level-screen message 0 to 26: the message has been shown.</summary>
    public static readonly IReadOnlyList<string> TutLevelScreen = [.. Enumerable.Range(0, 27).Select(i => Indexed("TutLevelScreen", i))];

    // Remote switches, rating and adverts.
    public const string CanRate = "CanRate";
    public const string RateCounter = "RateCounter";
    public const string ComparableRateCounter = "ComparableRateCounter";
    public const string Rewarded_Rate_Ios = "Rewarded_Rate_Ios";
    public const string RateUs = "RateUs";
    public const string IsStoryEnabled = "IsStoryEnabled";
    public const string EmailPageLink = "EmailPageLink";
    public const string CanShowPopupAds = "CanShowPopupAds";
    public const string CanShowPauseAds = "CanShowPauseAds";
    public const string CanShowGameLossAds = "CanShowGameLossAds";
    public const string CanShowGameWinAds = "CanShowGameWinAds";
    public const string CanShowNativeAds = "CanShowNativeAds";
    public const string PopupAdsSkipCount = "PopupAdsSkipCount";
    public const string adVersion = "adVersion";
    public const string CurrentCustomAd = "CurrentCustomAd";

    // Sound settings, in percent.
    public const string SoundLevel = "SoundLevel";
    public const string MusicLevel = "MusicLevel";

    // Days and daily reward.
    public const string CurrentPlayDayDate = "CurrentPlayDayDate";
    public const string NextPlayDayDate = "NextPlayDayDate";
    public const string DateForClaimReward = "DateForClaimReward";
    public const string DateForNextReward = "DateForNextReward";
    public const string CanReciveDailyReward = "CanReciveDailyReward";
    public const string DailyRewardCounter = "DailyRewardCounter";
    public const string CanGiveReturnerReward = "CanGiveReturnerReward";
    public const string DateOfExit = "DateOfExit";

    // Lifetime counters for achievements.
    public const string AC_ServdCust = "AC_ServdCust";
    public const string AC_ServdDrnk = "AC_ServdDrnk";
    public const string AC_ServdDishs = "AC_ServdDishs";
    public const string AC_ErndCoins = "AC_ErndCoins";
    public const string AC_ErndTip = "AC_ErndTip";
    public const string AC_DishsBurn = "AC_DishsBurn";
    public const string AC_LossCust = "AC_LossCust";
    public const string AC_kitchenUp = "AC_kitchenUp";
    public const string AC_threeStar = "AC_threeStar";
    public const string AC_twoStar = "AC_twoStar";
    public const string AC_burnBWin = "AC_burnBWin";
    public const string AC_insCookWin = "AC_insCookWin";
    public const string AC_doubleBWin = "AC_doubleBWin";
    public const string AC_cupCakeWin = "AC_cupCakeWin";
    public const string AC_candyBWin = "AC_candyBWin";
    public const string AC_playDays = "AC_playDays";
    public const string AC_trashDishes = "AC_trashDishes";
    public const string AC_restUnlock = "AC_restUnlock";
    public const string AC_buyCustomer = "AC_buyCustomer";
    public const string AC_buyTime = "AC_buyTime";
    public const string AC_nlcWin = "AC_nlcWin";
    public const string AC_LevelsWon = "AC_LevelsWon";
    public const string AC_tipCollect = "AC_tipCollect";
    public const string AC_likeCustomers = "AC_likeCustomers";
    /// <summary>
    /// From here to the end of the group the constants carry a restaurant number while the stored
    /// texts carry a kind of food. Neither can be worked out from the other, so use the constant
    /// and do not build the text from a number.
    /// </summary>
    public const string AC_res6C = "AC_hamburger";
    public const string AC_res1MD1 = "AC_TacoMain";
    /// <summary>
    /// Stored with "bakery", though the other restaurant 1 counter, AC_res1MD1, is stored with
    /// "Taco". The ending varies too: "Aptizer" here and for restaurants 7 and 8, "Apptizer" for
    /// the rest.
    /// </summary>
    public const string AC_res1A = "AC_bakeryAptizer";
    public const string AC_res4AIng = "AC_ChineesApptizer";
    public const string AC_res4S = "AC_ChinessSide";
    public const string AC_res2AD1 = "AC_FishApptizer";
    public const string AC_res2S = "AC_FishSide";
    public const string AC_res3M = "AC_PizzaMain";
    public const string AC_res3A = "AC_PizzaApptizer";
    public const string AC_res0MD2 = "AC_FastFoodMain";
    public const string AC_res0A = "AC_FastFoodApptizer";
    public const string AC_res7MD2 = "AC_ChickenMain";
    public const string AC_res7A = "AC_ChickenAptizer";
    public const string AC_res5MD2 = "AC_IndianMain";
    public const string AC_res5A = "AC_IndianApptizer";
    public const string AC_res8MD1 = "AC_desertMain";
    public const string AC_res8A = "AC_desertAptizer";

    // Achievement and daily-challenge bookkeeping.
    public const string AchievementLevel = "AchievementLevel";
    public const string A_Collectable = "A_Collectable";
    public const string ACAccepted = "ACAccepted";
    public const string ChalRewardCollected = "ChalRewardCollected";
    public const string C_DayCount = "C_DayCount";
    /// <summary>
    /// The three r's are in the stored text as well as in the name. Correcting the name alone is
    /// harmless to saves; correcting the text would abandon the saved end date.
    /// </summary>
    public const string C_CurrrentEndDate = "C_CurrrentEndDate";
    public const string C_LevelWinCount = "C_LevelWinCount";
    public const string C_IsStackWins = "C_IsStackWins";
    public const string C_CollecKeysCount = "C_CollecKeysCount";
    public const string C_CustomerServed = "C_CustomerServed";
    public const string C_DishesServed = "C_DishesServed";
    public const string C_ToppingsServed = "C_ToppingsServed";
    public const string C_KFullyUpgrade = "C_KFullyUpgrade";
    public const string C_BurnDishes = "C_BurnDishes";
    public const string C_LossCustomer = "C_LossCustomer";
    public const string C_Likes = "C_Likes";
    public const string C_UseBooster = "C_UseBooster";
    public const string C_WatchAd = "C_WatchAd";
    public const string C_DrinksServed = "C_DrinksServed";
    public const string C_CollectAchiev = "C_CollectAchiev";
    public const string C_PauseCount = "C_PauseCount";
    public const string C_LevelPlayCount = "C_LevelPlayCount";

    // Names of the challenge kinds; never keys of stored values.
    public const string CAN_Levels = "CAN_Levels";
    /// <summary>
    /// These texts use the prefix CAN_ and the progress keys above use C_, and the words after it
    /// often differ, as in "CAN_Levels" and "C_LevelWinCount". Swapping prefixes therefore does not
    /// lead from a kind to its counter.
    /// </summary>
    public const string CAN_Keys = "CAN_Keys";
    public const string CAN_Customers = "CAN_Customers";
    public const string CAN_Dishes = "CAN_Dishes";
    public const string CAN_Topping = "CAN_Topping";
    public const string CAN_Kitchen = "CAN_Kitchen";
    public const string CAN_Likes = "CAN_Likes";
    public const string CAN_Burn = "CAN_Burn";
    public const string CAN_LossCustomers = "CAN_LossCustomers";
    public const string CAN_Boosters = "CAN_Boosters";
    public const string CAN_WatchAds = "CAN_WatchAds";
    public const string CAN_Drinks = "CAN_Drinks";
    /// <summary>
    /// The triple l is part of the value, so a kind name held in data has to be spelled the same
    /// way to compare equal.
    /// </summary>
    public const string CAN_ColllectAchiev = "CAN_ColllectAchiev";
    public const string CAN_Pause = "CAN_Pause";
    public const string CAN_LevelPlay = "CAN_LevelPlay";

    // Written but never read back.
    public const string SceneToBeLoaded = "SceneToBeLoaded";
    public const string CurrentScene = "CurrentScene";
    public const string upgradeFrom = "upgradeFrom";
    public const string FBStartPopup = "FBStartPopup";
    public const string ShowPolicyPopup = "ShowPolicyPopup";
    public const string PolicyPopupApear = "PolicyPopupApear";
    public const string MissingMedalLevel = "MissingMedalLevel";

    // Kept in the catalogue so that no other key takes these names; nothing reads or writes them.
    public const string FastFoodUnlocked = "FastFoodUnlocked";
    /// <summary>
    /// The compiler rejects two constants with one name in this class, but accepts two names with
    /// one text. Compare the text of a new key with these as well as with the keys in use.
    /// </summary>
    public const string IOSNativeRate = "IOSNativeRate";
    public const string ADsForFirstTime = "ADsForFirstTime";
    public const string AdsPrefAtGameWin = "AdsPrefAtGameWin";
    public const string PauseAdsCounter = "PauseAdsCounter";
    public const string GameLoosAdsCounter = "GameLoosAdsCounter";
    public const string RewardedAdsCounter = "RewardedAdsCounter";
    public const string PopupAdsCounter = "PopupAdsCounter";
    public const string DirectToWebPage = "DirectToWebPage";
    public const string ReadDataFromPlist = "ReadDataFromPlist";
    public const string NewRateMethodInvoked = "NewRateMethodInvoked";
    public const string RateUsNoPressed = "RateUsNoPressed";
    public const string NoOfRemainingCustomers = "NoOfRemainingCustomers";
    public const string isDrinkReady = "isDrinkReady";
    public const string NoOfSecondsForDailyReward = "NoOfSecondsForDailyReward";
    public const string TargetTutForFirstTime = "TargetTutForFirstTime";
    public const string UnlockedTrays = "UnlockedTrays";
    public const string UnlockedStoves = "UnlockedStoves";
    public const string canShowUpgradeTutorial = "canShowUpgradeTutorial";
    public const string isStoreTutCompleted = "isStoreTutCompleted";
    public const string canShowStoreTutorial = "canShowStoreTutorial";
    public const string isAchievTutorialActive = "isAchievTutorialActive";
    public const string canUseOutOfCustomersOrder = "canUseOutOfCustomersOrder";
    public const string is3customrsSelected = "is3customrsSelected";
    public const string is30SecSelected = "is30SecSelected";
    public const string MissingLevelIndex = "MissingLevelIndex";
    public const string StarsCount = "StarsCount";
    public const string C_IosRate = "C_IosRate";
    public const string C_LikePage = "C_LikePage";
    public const string MyCountryCodeis = "MyCountryCodeis";
    /// <summary>
    /// The number stands in the middle, as in "isRes3AlreadyUnlocked". Unlike the constants above
    /// it, this list is built at run time when the class initialises.
    /// </summary>
    public static readonly IReadOnlyList<string> isResAlreadyUnlocked = ByRestaurant(r => $"isRes{r}AlreadyUnlocked");

    /// <summary>
    /// Must stay a constant: the initialisers above already use it, and a static readonly field
    /// down here would still be 0 at that point, leaving their lists empty. Raising it lengthens
    /// each list made by ByRestaurant and each grid, but SceneNames.Restaurants, with its nine
    /// written entries, has to be extended by hand.
    /// </summary>
    private const int RestaurantCount = 9;

    /// <summary>
    /// Calls the lambda once for each number from 0 to 8 and stores the results in an array, so
    /// later reads format nothing and entry r belongs to restaurant r.
    /// </summary>
    private static string[] ByRestaurant(Func<int, string> key) => [.. Enumerable.Range(0, RestaurantCount).Select(key)];

    /// <summary>Keys by restaurant number and item, read as <c>grid[restaurant, item]</c>.</summary>
    public sealed class KeyGrid
    {
        /// <summary>
        /// The first dimension is the restaurant and the second the item; All and Items depend on
        /// that order. The constructor alone writes to it.
        /// </summary>
        private readonly string[,] keys;

        /// <summary>
        /// Runs the lambda for each cell before returning. An exception from it while a catalogue
        /// grid is being built fails the static initialisation of SharedPreferences, and shows up
        /// as a TypeInitializationException where the class is first used.
        /// </summary>
        internal KeyGrid(int items, Func<int, int, string> key)
        {
            keys = new string[RestaurantCount, items];
            for (var r = 0; r < RestaurantCount; r++)
            {
                for (var i = 0; i < items; i++)
                {
                    // Both numbers are passed counting from 0, so a lambda whose text counts from
                    // 1 adds the 1 itself.
                    keys[r, i] = key(r, i);
                }
            }
        }

        /// <summary>
        /// Length of the second dimension, the items per restaurant: 4 for ProductUpgradePrices,
        /// where keys.Length would give 36.
        /// </summary>
        public int Items => keys.GetLength(1);

        /// <summary>
        /// An index outside the grid throws IndexOutOfRangeException instead of giving a key that
        /// nobody stores: a restaurant of 9, or item 1 of a single-item grid.
        /// </summary>
        public string this[int restaurant, int item] => keys[restaurant, item];

        /// <summary>
        /// A two-dimensional array has no typed enumerator, hence the Cast. The last index moves
        /// fastest, so the items of restaurant 0 come first, then those of restaurant 1; a
        /// four-item grid yields 36 keys.
        /// </summary>
        public IEnumerable<string> All => keys.Cast<string>();
    }
}
