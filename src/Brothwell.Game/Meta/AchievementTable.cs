/*
 * Holds the achievements as parallel arrays, so one index picks out an achievement's title,
 * wording, three targets, three rewards and the preference key that counts towards it. Index 8,
 * for example, joins "The Chef Tycoon" to targets 1, 4 and 8, to 5, 10 and 20 gems and to
 * AC_kitchenUp. The arrays are matched by position alone, so a row inserted, dropped or moved in
 * one of them must change in the others too. Only Rewards is computed: it is built from Gems once,
 * when the class is initialised.
 */
using Brothwell.Game.Core;

namespace Brothwell.Game.Meta;

/// <summary>The 41 achievements: what each is called, what it asks, its three targets and gem rewards, and its counter.</summary>
public static class AchievementTable
{
    /// <summary>
    /// Counts the real achievements and leaves out row 0, so the arrays are one longer: 42 entries,
    /// with valid ids from 1 to 41. A loop over the achievements therefore starts at 1 and includes
    /// Count itself. Adding one means raising this number and appending to Titles, Texts, Targets,
    /// Gems and Counters.
    /// </summary>
    public const int Count = 41;

    /// <summary>Row n belongs to achievement n; row 0 to none.</summary>
    public static readonly string[] Titles =
    [
        "", "Best Chef Ever", "Icy Thirst", "Super Chef", "Coins Goblin", "Tips for Cooking", "Win by Burn", "Mismanagement",
        "The Chef Tycoon", "Victory Revised", "Cooking Play", "5 Star Chef", "Nothing Burned", "The Flash Chef", "Money Everywhere",
        "Sweet Cupcake", "Delicious sweets", "Cooking Mentor", "Clean the Mess", "Super Restaurant", "Golden Chance", "Time is Money",
        "The Perfectionist", "Winning Star", "Suggestions", "Burger Time", "TacoTaco", "Expert Cook", "Split Noodles", "The Roll Coaster",
        "Food Champ", "Spicy Dishes", "Pizza Baking", "Yumbly Restaurant", "Burger Master", "Cooking Management", "The Kitchen Runner",
        "Cook to Serve", "Mix Fresh Ingredients", "Spicy Cusines", "Rookie Donuts", "Sweet Topping",
    ];

    /// <summary>
    /// Rows 1 to 41 each contain the token TAV once, at the place where the number is to be read;
    /// the strings are stored with the token still in them. Achievement 8 with its second target
    /// would read "Upgrade 4 Restaurant(s) to max level." A reworded line has to keep the token in
    /// capitals, or there is no place left for the number.
    /// </summary>
    public static readonly string[] Texts =
    [
        "", "Serve More Then TAV Customers.", "Sell a Total of TAV Drinks or Tea", "Sell TAV Dish Servings.", "Earn TAV Total In-Game Coins.",
        "Earn TAV Total Coins as Tip.", "Burn TAV Dishes.", "Loss TAV Customers.", "Upgrade TAV Restaurant(s) to max level.",
        "Get 3 Stars in TAV Already Played Levels.", "Get 2 or More Stars in TAV Levels with Key", "Liked by TAV Customers.",
        "Win TAV Times Using burnProf.", "Win TAV Times Using instant Cook.", "Double You Credit with Double Credit Booster TAV Times.",
        "Use Cupcake booster TAV Times.", "Use Candy booster TAV Times.", "Join us and play for TAV Days.", "Trash TAV Dishes.",
        "Unlock TAV Restaurants.", "Buy more customers TAV times.", "Use Extra time booster TAV times.",
        "Win TAV Times without lossing a customer.", "Win a total Of TAV levels in the game.", "Collect Tip From TAV Customers.",
        "Serve TAV HamBurgurs.", "Serve TAV Spice Tacos with Ketchup.", "Serve Nachos with BBq Sause TAV Times.", "Boil TAV Noodles in Hotpot.",
        "Fry Crispy Chicken Rolls TAV Times.", "Serve TAV Chicken Sandwith With BBq Sause.", "Serve TAV Hot Chicken Soup Servings to customers.",
        "Bake TAV Pizzas with Olives Topping.", "Serve TAV Freshly Baked Lasagna Plate.", "Server TAV Salad Burgurs in Fast Food Restaurants.",
        "Serve TAV Hotdogs.", "Serve TAV Chicken Brost With Lemon.", "Serve TAV Chicken Skewer.", "Add Green Chili Topping on TAV Vada Pav.",
        "Serve TAV Pav Bhaji plates To Customers.", "Serve TAV Choco Donuts With Sprinkles.", "Serve TAV Cream Wafles.",
    ];

    /// <summary>
    /// Three steps per achievement, rising from left to right; the column is the step, and the same
    /// column in Rewards is what that step pays. Achievement 1 asks for 1000, then 5000, then
    /// 20000, paying 10, 15 and 20 gems. Keep a row ascending, since a later step that asked for
    /// less would already be met when the earlier one is.
    /// </summary>
    public static readonly int[][] Targets =
    [
        [0, 0, 0], [1000, 5000, 20000], [500, 2500, 5000], [1000, 5000, 10000], [1000, 10000, 100000], [500, 1500, 5000],
        [50, 250, 500], [20, 70, 150], [1, 4, 8], [30, 80, 150], [50, 120, 180], [100, 500, 1000], [20, 50, 100], [15, 30, 45],
        [20, 50, 100], [30, 100, 250], [30, 100, 250], [10, 20, 30], [50, 200, 500], [2, 4, 7], [20, 60, 150], [20, 60, 150],
        [50, 190, 300], [50, 110, 230], [50, 200, 500], [20, 50, 100], [50, 200, 500], [60, 300, 600], [60, 300, 600],
        [50, 100, 200], [60, 300, 600], [60, 300, 600], [50, 150, 300], [70, 180, 350], [60, 300, 600], [50, 150, 300],
        [40, 150, 500], [70, 250, 500], [50, 200, 500], [50, 150, 300], [50, 200, 500], [20, 80, 150],
    ];

    /// <summary>
    /// Plain gem amounts, in the same rows and columns as Targets. This field must stay above
    /// Rewards, because static fields are initialised in textual order and Rewards reads it; placed
    /// below, it would still be null and the class would fail to initialise. Row 17 becomes
    /// "30_Gem", "60_Gem", "100_Gem", while row 0 becomes three empty strings, so it keeps its
    /// three columns.
    /// </summary>
    private static readonly int[][] Gems =
    [
        [0, 0, 0], [10, 15, 20], [5, 10, 15], [10, 15, 25], [5, 10, 20], [2, 5, 10], [5, 10, 20], [2, 5, 10], [5, 10, 20],
        [20, 40, 60], [10, 15, 25], [10, 20, 30], [10, 20, 30], [20, 30, 40], [20, 30, 40], [10, 20, 30], [10, 20, 30],
        [30, 60, 100], [10, 20, 30], [20, 30, 40], [20, 30, 40], [20, 30, 40], [10, 20, 30], [10, 20, 30], [5, 10, 15],
        [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15],
        [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15], [5, 10, 15],
    ];

    /// <summary>Rewards as amount + "_" + unit, such as "10_Gem"; row 0 empty.</summary>
    public static readonly string[][] Rewards =
        [[.. Gems[0].Select(_ => "")], .. Gems.Skip(1).Select(row => row.Select(g => g + "_Gem").ToArray())];

    /// <summary>The lifetime counter each achievement watches.</summary>
    public static readonly string[] Counters =
    [
        "", SharedPreferences.AC_ServdCust, SharedPreferences.AC_ServdDrnk, SharedPreferences.AC_ServdDishs, SharedPreferences.AC_ErndCoins,
        SharedPreferences.AC_ErndTip, SharedPreferences.AC_DishsBurn, SharedPreferences.AC_LossCust, SharedPreferences.AC_kitchenUp,
        SharedPreferences.AC_threeStar, SharedPreferences.AC_twoStar, SharedPreferences.AC_likeCustomers, SharedPreferences.AC_burnBWin,
        SharedPreferences.AC_insCookWin, SharedPreferences.AC_doubleBWin, SharedPreferences.AC_cupCakeWin, SharedPreferences.AC_candyBWin,
        SharedPreferences.AC_playDays, SharedPreferences.AC_trashDishes, SharedPreferences.AC_restUnlock, SharedPreferences.AC_buyCustomer,
        SharedPreferences.AC_buyTime, SharedPreferences.AC_nlcWin, SharedPreferences.AC_LevelsWon, SharedPreferences.AC_tipCollect,
        SharedPreferences.AC_res6C, SharedPreferences.AC_res1MD1, SharedPreferences.AC_res1A, SharedPreferences.AC_res4AIng,
        SharedPreferences.AC_res4S, SharedPreferences.AC_res2AD1, SharedPreferences.AC_res2S, SharedPreferences.AC_res3M,
        SharedPreferences.AC_res3A, SharedPreferences.AC_res0MD2, SharedPreferences.AC_res0A, SharedPreferences.AC_res7MD2,
        SharedPreferences.AC_res7A, SharedPreferences.AC_res5MD2, SharedPreferences.AC_res5A, SharedPreferences.AC_res8MD1,
        SharedPreferences.AC_res8A,
    ];
}
