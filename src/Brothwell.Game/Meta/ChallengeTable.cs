/*
 * Describes the challenge days as packed strings that readers must split. Titles, texts and
 * rewards are indexed by day from 1, but hours by day − 1, so day 4 reads chalDayByHour[3], which
 * is 12. A day's challenges are matched by position: on day 5 the second title, "Service Expert",
 * goes with "3-Serve a total of CAN Customers." and "5_gems". The number before the "-" is the
 * kind, which picks the target and progress keys from Keys. A "+" separates challenges in titles
 * and texts, but parts of a single reward in rewardString, where "|" separates challenges.
 */
using Brothwell.Game.Core;

namespace Brothwell.Game.Meta;

/// <summary>The eleven challenge days: titles, kinds and texts, hours, rewards, and each kind's keys.</summary>
public static class ChallengeTable
{
    /// <summary>
    /// Changing this means extending the titles, texts and rewards to Days + 1 entries and the
    /// hours to exactly Days. A day needs the same number of titles, texts and "|"-separated
    /// rewards; here that is three on days 2, 5, 7, 9 and 11, and one on the others. Kinds can have
    /// two digits, as in "15-Play", and amounts can be fractions, as in "0.5_life", so neither may
    /// be read as a single digit or a whole number.
    /// </summary>
    public const int Days = 11;

    /// <summary>Titles by day (entry 0 empty), joined by "+".</summary>
    public static readonly string[] chalangesTitles =
    [
        "", "Level Winner", "Service Expert+Dish Master+Food With Dressing", "Kitchen King", "The Collector",
        "Dish Master+Service Expert+They Like You!", "Win Again and Again", "Food Destroyer+Let them Go!+Help Yourself",
        "Win By Stack", "Get Rewarded+Water Tanker+Mile Stone", "Happy Day", "Level Winner+Dish Master+Help Yourself",
    ];

    /// <summary>Challenges by day as kind + "-" + text, joined by "+".</summary>
    public static readonly string[] chalengesDiscp =
    [
        "",
        "1-Win CAN Levels in 24 Hours.",
        "3-Serve CAN Customers in 24 Hours.+4-Serve CAN Dishes to customers.+5-Deliver CAN Food Servings with Extra Topping.",
        "6-Fully Upgrade all the Kitchen Items for Restaurant CAN.",
        "2-Collect CAN Keys in 12 hours.",
        "4-Prepare and Serve CAN Dishes to Customers.+3-Serve a total of CAN Customers.+7-Get Liked by Happy customers CAN times",
        "15-Play and win Same Level CAN Times",
        "8-Burn CAN Dishes by ignoring them.+9-Dont Serve CAN customers and Let them Leave.+10-Use CAN Booster in any level.",
        "1-Win CAN Latest unlocked levels in a Row.",
        "11-Watch A Video Ad CAN times to get Something as a reward.+12-Serve CAN Drinks to customers.+13-Collect Reward by unlocking CAN Achievements.",
        "14-Pause the game CAN times during GamePlay and Smile for 5 Seconds.",
        "1-Win CAN Levels in 24 hours.+4-Prepare and Serve CAN Dishes to Customers.+10-Use CAN Booster in any level.",
    ];

    /// <summary>Hours by day − 1.</summary>
    public static readonly int[] chalDayByHour = [24, 24, 24, 12, 24, 12, 24, 12, 24, 12, 24];

    /// <summary>Rewards by day (entry 0 empty): one per challenge joined by "|", its parts amount + "_" + unit joined by "+".</summary>
    public static readonly string[] rewardString =
    [
        "", "2_life+1_booster", "1_life|1_booster|5_gems", "2_life+2_booster+5_gems", "3_booster", "1_booster|5_gems|1_booster+0.5_life",
        "10_gems+1_life", "2_booster|2_booster|3_life", "1_booster+5_gems+0.5_life", "2_life|1_booster|2_booster", "2_booster+0.5_life",
        "3_booster|20_gems|3_life",
    ];

    /// <summary>The target key and the progress key of kinds 1 to 15 (entry 0 empty).</summary>
    public static readonly (string Target, string Progress)[] Keys =
    [
        ("", ""),
        (SharedPreferences.CAN_Levels, SharedPreferences.C_LevelWinCount),
        (SharedPreferences.CAN_Keys, SharedPreferences.C_CollecKeysCount),
        (SharedPreferences.CAN_Customers, SharedPreferences.C_CustomerServed),
        (SharedPreferences.CAN_Dishes, SharedPreferences.C_DishesServed),
        (SharedPreferences.CAN_Topping, SharedPreferences.C_ToppingsServed),
        (SharedPreferences.CAN_Kitchen, SharedPreferences.C_KFullyUpgrade),
        (SharedPreferences.CAN_Likes, SharedPreferences.C_Likes),
        (SharedPreferences.CAN_Burn, SharedPreferences.C_BurnDishes),
        (SharedPreferences.CAN_LossCustomers, SharedPreferences.C_LossCustomer),
        (SharedPreferences.CAN_Boosters, SharedPreferences.C_UseBooster),
        (SharedPreferences.CAN_WatchAds, SharedPreferences.C_WatchAd),
        (SharedPreferences.CAN_Drinks, SharedPreferences.C_DrinksServed),
        (SharedPreferences.CAN_ColllectAchiev, SharedPreferences.C_CollectAchiev),
        (SharedPreferences.CAN_Pause, SharedPreferences.C_PauseCount),
        (SharedPreferences.CAN_LevelPlay, SharedPreferences.C_LevelPlayCount),
    ];

    /// <summary>The kitchen challenge counts against one; its drawn number only names the restaurant.</summary>
    public const int KitchenKind = 6;

    /// <summary>
    /// These messages are not tied to a day: there are three of them against eleven days, so an
    /// index must come from this array's own length. Unlike the challenge texts, they hold no CAN
    /// token and can be shown as they are. Each has one line break, after its opening sentence.
    /// </summary>
    public static readonly string[] notifMessage =
    [
        "🍔 Accept your CHALLENGES And prove yourself a Real Chef👨🍳.\nStart Playing the game and Enjoy Unique Prizes.",
        "New CHALLENGE Available😍.\nLet’s Compete and Win Exciting new REWARDS🎁.",
        "Dealing with New CHALLENGES 👩🍳 makes it fun to play.\nLet’s start playing the game for some REAL FUN🤩.",
    ];
}
