/*
 * Guards the preference keys in SharedPreferences, because a key that changes or collides would
 * cut saved games off from their values or mix two of them. AllKeys gathers the keys by
 * reflection, so a new public static field of a known shape joins the uniqueness test without a
 * change here. BuiltKeys pins exact spellings, including the irregular ones, for keys put together
 * from indexes.
 */
using System.Reflection;
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Core;

public sealed class SharedPreferencesTests
{
    /// <summary>Every key string the catalogue can produce: fields, array entries and grid cells.</summary>
    private static IEnumerable<(string Field, string Key)> AllKeys()
    {
        foreach (var field in typeof(SharedPreferences).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The comparison is case-sensitive, so it skips names starting with CAN_ but keeps
            // fields such as CanRate.
            if (field.Name.StartsWith("CAN_", StringComparison.Ordinal))
            {
                continue;
            }
            // Keys come as a single string, a list or a grid. A field of another type matches no
            // case and is passed over silently, so a new kind of key container needs its own case.
            switch (field.GetValue(null))
            {
                case string key:
                    yield return (field.Name, key);
                    break;
                case IReadOnlyList<string> keys:
                    foreach (var key in keys)
                    {
                        yield return (field.Name, key);
                    }
                    break;
                case SharedPreferences.KeyGrid grid:
                    foreach (var key in grid.All)
                    {
                        yield return (field.Name, key);
                    }
                    break;
            }
        }
    }

    [Fact]
    public void No_two_names_share_a_key_and_no_literal_key_elsewhere_takes_one()
    {
        var keys = AllKeys().ToList();
        // Grouping goes by key text, so it catches two fields with one key as well as a repeat
        // inside a single list or grid.
        var repeated = keys.GroupBy(k => k.Key).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);

        // These keys are written out by hand and cannot be found by reflection. A new literal key
        // has to be added here to be checked against the catalogue.
        string[] literalsElsewhere =
        [
            "PrivacyDisplayer", "CheckForTutorial", "levelCount", "NotAgainCall", "Level1Win", "title", "UpgradeClicked",
            "DontCallItTwiceForCoins", "DontCallItTwiceForDishes", "DontCallItTwiceForLikes", "ConsentForNotifications",
            "HasSetConsentForNotifications", "DateOfExitSP", "RestSPTimer", "FBPoupatStart", "NoCallDubara", "NotifId2",
            "PlayCount", "Screen_shot", "UGTutorialEnabled", "session",
        ];
        Assert.Empty(literalsElsewhere.Intersect(keys.Select(k => k.Key)));
    }

    /// <summary>
    /// Each row holds a key as the catalogue builds it and the spelling it must have. Grid indexes
    /// start at 0 while most numbers in the keys start at 1, so [1, 2] gives r1item3;
    /// TutLevelScreen keeps its index unchanged. TutRes06 with 12 gives TutRes06_012, but TutRes03
    /// with 5 gives TutRes03_5. Odd spellings such as ForthCoinsCollected are part of the saved
    /// data and must not be tidied.
    /// </summary>
    public static TheoryData<string, string> BuiltKeys() => new()
    {
        { SharedPreferences.LevelStateKey(1, 9), "r1l9" },
        { SharedPreferences.LevelStateKey(6, 0), "r6l0" },
        { SharedPreferences.Indexed(SharedPreferences.isKeyCollected, 0), "isKeyCollected0" },
        { SharedPreferences.Indexed(SharedPreferences.TutRes06, 12), "TutRes06_012" },
        { SharedPreferences.Indexed(SharedPreferences.TutRes03, 5), "TutRes03_5" },
        { SharedPreferences.Indexed(SharedPreferences.IsKitchenFullyUpgraded, 4), "FullKitUpR4" },
        { SharedPreferences.CookingTimeUpgrade[1, 0], "r1item1" },
        { SharedPreferences.CookingTimeUpgrade[1, 2], "r1item3" },
        { SharedPreferences.CookingTimeUpgrade[1, 3], "r1dish4" },
        { SharedPreferences.CookingTimeUpgrade[0, 0], "r0dish1" },
        { SharedPreferences.ProductUpgradePrices[3, 1], "r3ApptizerP" },
        { SharedPreferences.ProductUpgradeLevel[0, 3], "r0SidePUL" },
        { SharedPreferences.mainIngredientsMaxCounts[8, 3], "r8mainIng4" },
        { SharedPreferences.NewSideOrderMaxCounts[2, 0], "r2sideOrder_new" },
        { SharedPreferences.drinksMaxCounts[5, 0], "r5drink" },
        { SharedPreferences.EnabledItemsOnRestaurant[4, 2], "r4Dressing3Enabled" },
        { SharedPreferences.EnabledIngrediantsOnRestaurant[7], "r7IngreDiant2Enabled" },
        { SharedPreferences.restaurantName[4], "res4Name" },
        { SharedPreferences.PlistVersion[8], "PlistVersionR8" },
        { SharedPreferences.isResAlreadyUnlocked[0], "isRes0AlreadyUnlocked" },
        { SharedPreferences.TutLevelScreen[26], "TutLevelScreen26" },
        { SharedPreferences.BoosterCount[6], "CustomerCount" },
        { SharedPreferences.isCoinsCollected[3], "ForthCoinsCollected" },
        { SharedPreferences.SaveMessageAmount[2], "SaveMessageAmount3" },
        { SharedPreferences.FirstTimePlay, "1stTimePlay" },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Keys_are_spelled_as_saved_games_hold_them(string built, string expected) => Assert.Equal(expected, built);

    [Fact]
    public void Restaurant_one_keeps_only_its_fourth_preparation_key_under_dish()
    {
        // Restaurant 1 uses r1item1 to r1item3 for its first three entries and r1dish4 for the
        // last, whereas restaurant 0 starts with r0dish1. Making the row uniform would lose
        // upgrades that are already saved.
        var keys = Enumerable.Range(0, 4).Select(i => SharedPreferences.CookingTimeUpgrade[1, i]).ToList();
        Assert.DoesNotContain(keys, k => k is "r1dish1" or "r1dish2" or "r1dish3");
    }
}
