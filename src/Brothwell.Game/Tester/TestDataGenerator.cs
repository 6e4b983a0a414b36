/*
 * Turns the tester's choices into the input of one generation. The dropdown handlers store
 * restaurant, difficulty and target as they are picked, while the level, coin and upgrade fields
 * are read when needed. GetMyDataBtnPressed checks the choices, writes level, coins and upgrades
 * to GameData and Prefs, and only then calls the inherited GetDataBtnPressed, so that the
 * generation finds them in place. These are the game's own tables and saved keys, so a run changes
 * the upgrades stored for the chosen restaurant.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tester;

/// <summary>
/// The level designer: a generator of its own, run on the restaurant, level, coin target, difficulty, main target
/// and upgrade levels that the tester picks, showing what it makes. It writes to the game's tables exactly as a
/// level start does.
/// </summary>
[ResetOnLaunch]
public sealed partial class TestDataGenerator : DataAutoGeneration
{
    public static TestDataGenerator? instnce;

    internal static new void ResetStatics() => instnce = null;

    public Button? getDataBtn;
    public Toggle?[] dishesUnlock = new Toggle?[4];
    public Toggle?[] toppingUnlocked = new Toggle?[4];
    public TextField?[] kitchenUpgrades = new TextField?[4];
    public TextField?[] productUpgrades = new TextField?[4];
    public TextField? levelNumberField, coinNeededField;
    /// <summary>
    /// Here -1 means that no restaurant has been chosen yet.
    /// </summary>
    public int resNum = -1;
    /// <summary>
    /// Counted from 0, while the tester types levels from 1.
    /// </summary>
    public int levelnumber = -1;
    public int coinsNeeded;
    /// <summary>
    /// This and the four fields after it are working values of the two upgrade methods; after a run
    /// they hold the result for the last of the four fields.
    /// </summary>
    public int kul = 1;
    public float cTadd;
    public int pUl = 1;
    public int pPAddition, pPAa;

    protected override void Awake()
    {
        base.Awake();
        instnce = this;
        resNum = -1;
        getDataBtn?.AddListener(GetMyDataBtnPressed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Only the current holder clears the reference, so destroying an older component does not
        // wipe out a newer one.
        if (instnce == this)
        {
            instnce = null;
        }
    }

    /// <summary>Option v of the restaurant list is the v-th restaurant to open; option 0 is the prompt.</summary>
    public void SelectRestaurant(Dropdown list)
    {
        var v = list.Value;
        // The prompt, or a value past the list, leaves the earlier choice standing.
        if (v >= 1 && v <= GameData.restaurantUnlockOrder.Length)
        {
            resNum = GameData.restaurantUnlockOrder[v - 1];
            // Unlock levels and the highest level depend on the restaurant, so the toggles are
            // worked out again.
            SelectCurrentLevel();
        }
    }

    public void SelectCurrentLevel()
    {
        // The restaurant is tested first because TryLevel looks up that restaurant's level count.
        // On a bad level the previous number and toggles stay.
        if (resNum < 0 || !TryLevel(out var level))
        {
            return;
        }
        levelnumber = level;
        NewLevelPopup.resLevel = levelnumber;
        // Kinds: main dish, appetizer, drink, side order; toppings: first and second main, appetizer.
        bool[] kinds, toppings;
        // The first restaurant has its own unlock levels and no second main topping. The
        // comparisons use the level counted from 0: typing 5 unlocks what has an unlock level of 4
        // or less.
        if (resNum == GameData.FirstRestaurantIndex)
        {
            kinds = [true, level >= GameData.hamAptzrUnlkLvl, true, level >= GameData.hamSideOdrUnlkLvl];
            toppings = [level >= GameData.hamMainTpngUnlkLvl, false, level >= GameData.hamAptzrTpngUnlkLvl, false];
        }
        else
        {
            kinds = [true, level >= GameData.aptzrUnlkLvl, true, level >= GameData.sideOdrUnlkLvl];
            toppings = [level >= GameData.mainTpng1UnlkLvl, level >= GameData.mainTpng2UnlkLvl, level >= GameData.aptzrTpngUnlkLvl, false];
        }
        for (var i = 0; i < 4; i++)
        {
            // Set without notifying, so filling in the toggles does not fire their change
            // listeners.
            dishesUnlock[i]?.SetWithoutNotify(kinds[i]);
            toppingUnlocked[i]?.SetWithoutNotify(toppings[i]);
        }
    }

    public void GetCoinsNeeded()
    {
        if (TryCoins(out var coins))
        {
            coinsNeeded = coins;
        }
    }

    public void SelectDifficultyMode(Dropdown list)
    {
        if (list.Value is >= 1 and <= 3)
        {
            selectedMode = (SelectionMode)list.Value;
            GameData.mode = list.Value switch { 1 => "e", 2 => "m", _ => "h" };
        }
    }

    public void SelectMainTarget(Dropdown list)
    {
        // Coins are part of every target; options 2 and 3 add one more, and any other option
        // leaves coins alone.
        GameData.TargetType = ["coins"];
        if (list.Value == 2)
        {
            GameData.TargetType.Add("dishes");
        }
        else if (list.Value == 3)
        {
            GameData.TargetType.Add("likes");
        }
    }

    public void GetMyDataBtnPressed()
    {
        if (GameData.TargetType.Count == 0)
        {
            GameData.TargetType = ["coins"];
        }
        // The first failing check supplies the message. The restaurant has to come first, since
        // both the level check and its message need that restaurant's level count.
        var missing = resNum < 0 ? "Choose a restaurant."
            : !TryLevel(out _) ? $"The level must be a whole number from 1 to {LevelsOf(resNum)}."
            : !TryCoins(out _) ? "The coin target must be a whole number above 0."
            : selectedMode == SelectionMode.selectMode ? "Choose a difficulty."
            : null;
        if (missing is not null)
        {
            Say(missing);
            return;
        }
        // Works the toggles out again from the level, so changes made to them by hand do not
        // survive the press.
        SelectCurrentLevel();
        GetCoinsNeeded();
        resNumber = resNum;
        GameData.coins = coinsNeeded;
        SetKitchenUpgrade();
        SetProductUpgrade();
        GetDataBtnPressed();
        Say("");
    }

    /// <summary>Kitchen fields: 1 and 2 are the two upgrades; anything else is no upgrade at all.</summary>
    public void SetKitchenUpgrade()
    {
        var r = resNum;
        GameData.GetCookingTime(r);
        for (var i = 0; i < 4; i++)
        {
            // Typing 1 stores level 2 with one time decrease, and 2 stores level 3 with two. In
            // the first restaurant field 1 ignores what was typed and gets level 0, which is
            // stored like any other level; only -1 deletes the key.
            var typed = Typed(kitchenUpgrades[i]);
            (kul, cTadd) = r == GameData.FirstRestaurantIndex && i == 1 ? (0, 0f) : typed switch
            {
                1 => (2, GameData.CookingTimeDecrease),
                2 => (3, 2 * GameData.CookingTimeDecrease),
                _ => (-1, 0f),
            };
            // Written in every case, so a 0 wipes the decrease left by an earlier run.
            Prefs.SetFloat(SharedPreferences.CookingTimeUpgrade[r, i], cTadd);
            var key = KitchenLevelKey(r, i);
            if (kul < 0)
            {
                // No upgrade: the key reads as the kitchen's own starting level again.
                Prefs.DeleteKey(key);
            }
            else
            {
                Prefs.SetInt(key, kul);
            }
        }
    }

    /// <summary>
    /// Gives the saved level key behind each of the four kitchen fields; SetKitchenUpgrade relies
    /// on the same field order.
    /// </summary>
    private static string KitchenLevelKey(int r, int field) => field switch
    {
        0 => SharedPreferences.mainIngredientsMaxCounts[r, 2],
        1 => SharedPreferences.mainIngredientsMaxCounts[r, 3],
        2 => SharedPreferences.drinksMaxCounts[r, 0],
        _ => SharedPreferences.NewSideOrderMaxCounts[r, 0],
    };

    public void SetProductUpgrade()
    {
        var r = resNum;
        for (var i = 0; i < 4; i++)
        {
            // The stored addition and level are put back to none before the price is read, so an
            // upgrade from an earlier run is not in these keys when GetProductPrice is called.
            Prefs.SetInt(SharedPreferences.ProductUpgradePrices[r, i], 0);
            Prefs.SetInt(SharedPreferences.ProductUpgradeLevel[r, i], 1);
            GameData.GetProductPrice(r);
            pPAa = i switch
            {
                0 => GameData.MainProductPrice,
                1 => GameData.AptzProductPrice,
                2 => GameData.DrinkProductPrice,
                _ => GameData.SideProductPrice,
            };
            (pUl, pPAddition) = Typed(productUpgrades[i]) switch
            {
                1 => (2, pPAa * GameData.PP1stIncrement / 100),
                2 => (3, (pPAa + pPAa * GameData.PP1stIncrement / 100) * GameData.PP2ndIncrement / 100),
                _ => (1, 0),
            };
            // Whole-number arithmetic drops fractions. With a price of 50 and increments of 10 and
            // 20 percent, typing 1 stores 50 * 10 / 100 = 5 and typing 2 stores (50 + 5) * 20 /
            // 100 = 11; anything else stores 0 at level 1.
            Prefs.SetInt(SharedPreferences.ProductUpgradePrices[r, i], pPAddition);
            Prefs.SetInt(SharedPreferences.ProductUpgradeLevel[r, i], pUl);
        }
    }

    /// <summary>
    /// The level counts are kept in unlock order, so the restaurant number is first turned into its
    /// position. Needs a chosen restaurant.
    /// </summary>
    private static int LevelsOf(int restaurant) => GameData.LevelsInRestaurants[GameData.UnlockPosition(restaurant)];

    /// <summary>
    /// Takes 1 up to the restaurant's level count and gives the level counted from 0: "12" becomes
    /// 11. On failure the result is -1.
    /// </summary>
    private bool TryLevel(out int level)
    {
        level = -1;
        if (!TryNumber(levelNumberField, out var typed) || typed < 1 || typed > LevelsOf(resNum))
        {
            return false;
        }
        level = typed - 1;
        return true;
    }

    /// <summary>
    /// The out value is filled even on failure: "-5" returns false with coins at -5, so use it only
    /// after true.
    /// </summary>
    private bool TryCoins(out int coins) => TryNumber(coinNeededField, out coins) && coins > 0;

    /// <summary>
    /// A missing field parses as null and fails with 0. Signs and outer spaces are accepted; "1.5"
    /// and "1,000" are not.
    /// </summary>
    private static bool TryNumber(TextField? field, out int value) =>
        int.TryParse(field?.Content.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// An empty or unreadable field counts as 0, which both upgrade methods treat as no upgrade.
    /// </summary>
    private static int Typed(TextField? field) => TryNumber(field, out var v) ? v : 0;
}
