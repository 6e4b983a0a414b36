/*
 * Holds the fixed wording of the reminders as static data, with no logic of its own. Series has
 * thirty title and text pairs, and Daily has six rows of three strings. Titles in Series repeat,
 * so a row can be told apart only by its index: "Sip & Snack Soiree!" stands at indexes 11 and 26
 * with different texts, while "Donut Dream Drive!" at 13 and 27 is the same pair twice. The arrays
 * are readonly only as references; their elements can still be written, and a change would be seen
 * by all readers for the rest of the run.
 */
namespace Brothwell.Game.Services;

/// <summary>The words of the reminders, exactly as the players know them.</summary>
public static class ReminderTexts
{
    /// <summary>The come-back series, one a row: title, then text.</summary>
    public static readonly (string Title, string Text)[] Series =
    [
        ("Midnight Munchies Madness!", "🍕 Drive-Thru Feast Unleashed! Order Now! 🍟"),
        ("Burger Bonanza Blitz", "🍔 Sizzle in the Drive-Thru Frenzy! Hungry? 🍟"),
        ("Donut Delight Delivery!", "🍩 Sweet Cravings? Drive-Thru Now! 🚗"),
        ("Wrap & Roll Rendezvous!", "🌯 Roll into Flavorful Drive-Thru Treats! 🚗"),
        ("Chill & Grill Galore!", "🥤 Cool Drinks & Hot Deals Await! 🚗"),
        ("Coffee Sizzlewick Commotion!", "☕ Wake Up with Drive-Thru Coffee Magic! 🚗"),
        ("Salad Sensation Spectacle!", "🥗 Fresh Greens, Drive-Thru Dreams! 🚗"),
        ("Nugget Nirvana Now!", "🍗 Golden Bites in the Drive-Thru Delight! 🚗"),
        ("Foodie Fiesta Fandango!", "🎉 Dive into Drive-Thru Feast Fun! 🚗"),
        ("Delicious Deals Drive!", "🍔🍟 Crave-Worthy Delights Awaits You! 🚗"),
        ("Munch & Crunch Mission!", "🍕 Drive-Thru Adventures Begin Here! 🚗"),
        ("Sip & Snack Soiree!", "☕🍩 Drive-Thru Joy in Every Sip! 🚗"),
        ("Wrap It Up Wonderland!", "🌯 Unwrap Flavor in Drive-Thru Style! 🚗"),
        ("Donut Dream Drive!", "🍩 Dive into Drive-Thru Sweetness! 🚗"),
        ("Burger Bliss Bonanza!", "🍔 Unleash Flavor in Every Bite! 🚗"),
        ("Pizza Party Parade!", "🍕 Drive-Thru Pizza Magic Awaits! 🚗"),
        ("Nugget Nosh Extravaganza!", "🍗 Crunchy Bites, Drive-Thru Delight! 🚗"),
        ("Sip & Snack Symphony!", "☕🍟 Drive-Thru Harmony of Tastes! 🚗"),
        ("Wrap & Roll Revelry!", "🌯 Roll into Drive-Thru Delicacies! 🚗"),
        ("Coffee Cheers Carnival!", "☕🎉 Drive-Thru Coffee Bliss Unleashed! 🚗"),
        ("Salad Sensation Spree!", "🥗 Fresh Greens, Drive-Thru Adventure! 🚗"),
        ("Donut Decadence Drive!", "🍩 Sweet Drive-Thru Surprises Await! 🚗"),
        ("Burger Binge Bonanza", "🍔 Bite into Drive-Thru Happiness! 🚗"),
        ("Nugget Nirvana Now!", "🍗 Golden Bites in the Drive-Thru Delight! 🚗"),
        ("Wrap & Roll Rhapsody!", " 🌯 Drive-Thru Delights Roll In! 🚗"),
        ("Chill & Grill Gala!", "🍹🍔 Chill & Grill in Drive-Thru Style! 🚗"),
        ("Sip & Snack Soiree!", "☕🌮 Drive-Thru Fun Awaits! 🚗"),
        ("Donut Dream Drive!", "🍩 Dive into Drive-Thru Sweetness! 🚗"),
        ("Burger Bliss Bonanza!", "🍔 Unleash Flavor in Every Bite! 🚗"),
        ("Pizza Party Parade!", "🍕 Drive-Thru Pizza Magic Awaits! 🚗"),
    ];

    /// <summary>The daily reminders, three lines each.</summary>
    public static readonly string[][] Daily =
    [
        ["Haven’t you started Cooking Today 🍳!", "Would you like to make food🍔 for your Customers?", "Let’s start playing the game inside our kitchen.."],
        ["Have you Upgraded your Kitchen?", "Hey! Here are some cheerful tips to upgrade your kitchen🏨.", " Decorate with colors to show your designing skills.🥳"],
        ["Special day for your Restaurant!", "We have arranged a special gift 🎁 for you!", " Yummy Recipes🍕. Congratulations🎉.."],
        ["Need Help for making yummy Cuisines🌮?", "Hey! I am here, I will be helping you.", "Let’s try various dishes and win hearts 💖 of our customers."],
        ["Are you New to Cooking👩👨🍳?", "Let’s start from a Simple Lunch🥘.", "Tap here to enter the world of yumbly Cuisines🥞..."],
        ["Retry all levels!", "Hey There Chef 👩🍳! We have good news for you.", "Now you can Retry all Levels at fantastic new cafes🌭.."],
    ];

    /// <summary>
    /// A single line with no title beside it, unlike the rows above, so whoever shows it supplies
    /// any title. Being a const, its value is copied into the code that uses it when that code is
    /// compiled; another assembly using it must be rebuilt to pick up new wording. The arrays above
    /// are instead read from this class at run time.
    /// </summary>
    public const string RewardWaiting = "Oh! You Forgot To Collect Your Daily Reward";
}
