/*
 * Gives the kitchen its preference keys, preparation times, unlock levels, sound numbers and a
 * single point of access to the audio component. Keys that vary by restaurant are built once by
 * Grid into tables read as [restaurant, item]. The preparation times are shared static values that
 * ResetStatics puts back to their starting state.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

// Members the kitchen uses from the game data, the key catalogue and the audio service, until their own
// branches land.

public static partial class SharedPreferences
{
    public const string isBurnResistSelected = "isBurnResistSelected";
    public const string isFastCookingSelected = "isFastCookingSelected";
    public const string isgameOver = "isgameOver";
    public const string BurnedDishes = "BurnedDishes";
    public const string TrashedDishes = "TrashedDishes";
    public const string AC_DishsBurn = "AC_DishsBurn";
    public const string C_BurnDishes = "C_BurnDishes";
    public const string AC_trashDishes = "AC_trashDishes";
    /// <summary>
    /// The key text is not the member's name here, so a search for stored uses has to look for the
    /// text.
    /// </summary>
    public const string AC_res6C = "AC_hamburger";
    public const string ActiveStoveID = "ActiveStoveID";
    public const string isPatienceFreezed = "isPatienceFreezed";
    public const string DirectedGamePlay = "DirectedGamePlay";
    public const string FirstDishBurned = "FirstDishBurned";
    public const string TutRes06 = "TutRes06_0";
    public const string isResTutorialCompleted = "isResTutorialCompleted";

    public static readonly string[,] mainIngredientsMaxCounts = Grid("mainIng1", "mainIng2", "mainIng3", "mainIng4");
    public static readonly string[,] CookingTimeUpgrade = Grid("dish1", "dish2", "dish3", "dish4");
    /// <summary>
    /// With one item the grid is nine by one, so the second index is 0: drinksMaxCounts[3, 0] is
    /// "r3drink".
    /// </summary>
    public static readonly string[,] drinksMaxCounts = Grid("drink");
    public static readonly string[,] NewSideOrderMaxCounts = Grid("sideOrder_new");

    /// <summary>
    /// Both indexes start at 0 although the item names count from 1: CookingTimeUpgrade[6, 1] is
    /// "r6dish2". The order of the arguments fixes the column numbers, so a new item belongs at the
    /// end.
    /// </summary>
    private static string[,] Grid(params string[] items)
    {
        var grid = new string[9, items.Length];
        for (var r = 0; r < 9; r++)
        {
            for (var i = 0; i < items.Length; i++)
            {
                grid[r, i] = "r" + r + items[i];
            }
        }
        return grid;
    }
}

[ResetOnLaunch]
public static partial class GameData
{
    public static float MainPreprTime = 5f;
    public static float AptzrPrepTime;
    public static float DrinkPrepTime = 5f;
    public static float SidePreprTime = 5f;

    public const int hamAptzrUnlkLvl = 2;
    public const int hamMainTpngUnlkLvl = 6;
    public const int hamAptzrTpngUnlkLvl = 9;
    public const int hamSideOdrUnlkLvl = 13;

    /// <summary>
    /// Each value has to match its field's initialiser; AptzrPrepTime has none and so starts at 0.
    /// A new changeable static needs a line here too, or it keeps its value through a reset.
    /// </summary>
    internal static void ResetStatics()
    {
        MainPreprTime = 5f;
        AptzrPrepTime = 0f;
        DrinkPrepTime = 5f;
        SidePreprTime = 5f;
    }
}

public static class SoundsNames
{
    /// <summary>
    /// The numbers are written out and have gaps, so adding a member does not renumber the others.
    /// </summary>
    public enum Sound
    {
        IngRawTap = 20,
        IngCookedTap = 21,
        BurnOven = 27,
        OvenTimer = 28,
        OvenReady = 29,
        DrinkPouringStart = 30,
        DrinkPouringContinus = 31,
        SaladMaker = 34,
        Trash = 35,
        DrinkReady = 36,
    }
}

[ResetOnLaunch]
public sealed class AudioController : Component
{
    public static AudioController? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    /// <summary>
    /// The first component to wake becomes the instance. A later one stays in its scene but is not
    /// reached through Instance.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    public void PlaySfxSound(SoundsNames.Sound id, Node source, bool customerVoice)
    {
    }

    public void StopPlaySfx(Node source)
    {
    }
}
