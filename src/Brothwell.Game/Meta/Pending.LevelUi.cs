/*
 * Gives the level's interface the selection, life count and recipe calls it needs. The selection
 * and the lives are statics, so they are reached without a scene object, while the map and recipe
 * classes also publish an instance that is null until one is set. Each ResetStatics puts its class
 * back to the starting values.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

// Members the level's interface uses before their owners' branches reach the main line.

[ResetOnLaunch]
public static class NewLevelPopup
{
    public static int levelNum;
    public static int resLevel;
    public static int hUL;

    internal static void ResetStatics() => levelNum = resLevel = hUL = 0;
}

[ResetOnLaunch]
public sealed class ResSceneControler : Component
{
    public static ResSceneControler? Instance;
    public static int resID = GameData.FirstRestaurantIndex;
    public static int resIndex;
    public static int lUR = GameData.FirstRestaurantIndex;
    public static int lURIndex;
    public static string selectedResScene = "";
    /// <summary>
    /// The number that starts each name equals its index, 0 to 8, so a new scene belongs at the
    /// end.
    /// </summary>
    public static readonly string[] resSceneNames =
    [
        "0-FastFood-Restaurant", "1-Taco-Restaurant", "2-Seafood-Restaurant", "3-Pizza-Restaurant", "4-Chinese-Restaurant",
        "5-Indian-Restaurant", "6-Hamburger-Restaurant", "7-ChikenBrost-Restaurant", "8-Desert-Restaurant",
    ];

    public Node? madelInfoPopup;
    public string congratsPopup = "CongratsPopup";

    internal static void ResetStatics()
    {
        Instance = null;
        resID = lUR = GameData.FirstRestaurantIndex;
        resIndex = lURIndex = 0;
        selectedResScene = "";
    }

    protected override void Awake() => Instance = this;
}

[ResetOnLaunch]
public static class InitScript
{
    public const string LifesKey = "Lifes";
    public static int lifes = 5;

    internal static void ResetStatics() => lifes = 5;

    public static void SpendLife(int count)
    {
        // Unlimited lives or an empty count leave both the field and the stored value alone.
        // Otherwise both change together: 5 lives less 1 stores 4.
        if (Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive) || lifes < 1)
        {
            return;
        }
        lifes -= count;
        Prefs.SetInt(LifesKey, lifes);
    }
}

[ResetOnLaunch]
public sealed class RecipeSystem : Component
{
    public static RecipeSystem? instance;

    internal static void ResetStatics() => instance = null;

    public string GetUnlockRecipyTxt() => "";

    public void ShowRecipyUnlockPopup()
    {
    }
}
