using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>Kitchen capacity: how many items of each line may be in play, bought as kitchen upgrades.</summary>
public sealed partial class MainGameController
{
    public const int numberOfMainIngredients = 4;
    public const int numberOfSideOrder = 1;

    /// <summary>0 main-dish bases, 1 appetizer bases, 2 main parts on the stove, 3 appetizer parts (a bin's factoryID − 1).</summary>
    public static IngredientsInfo[] mainIngredientsInfo = [];
    public static SideOrderInfo[] sideOrderInfo = [];

    /// <summary>The drink cups, in order; the first n of them take part.</summary>
    public List<Node> drinksInfo = [];
    public Node? drinksDispenser;
    /// <summary>The dispenser's picture for each drink upgrade level, in order.</summary>
    public List<string> drinksDispenserUpgrades = [];
    public List<Node> kitchenMainDishCookingWare = [];
    public List<Node> kitchenEntreeDishCookingWare = [];
    public List<Node> kitchenMainDishCookingWareWindow = [];
    public List<Node> kitchenEntreeDishCookingWareWindow = [];

    static partial void ResetCapacityStatics()
    {
        mainIngredientsInfo = [];
        sideOrderInfo = [];
    }

    /// <summary>Level set-up: the records from the upgrade keys, then the drink cups and the cookware they pay for.</summary>
    partial void BuildKitchenCapacity()
    {
        var main = new IngredientsInfo[numberOfMainIngredients];
        for (var i = 0; i < main.Length; i++)
        {
            main[i] = new IngredientsInfo(true, Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[selectdRes, i], 1), 0);
        }
        mainIngredientsInfo = main;
        sideOrderInfo = [new SideOrderInfo(true, Prefs.GetInt(SharedPreferences.NewSideOrderMaxCounts[selectdRes, 0], 0), 0)];
        var cups = Prefs.GetInt(SharedPreferences.drinksMaxCounts[selectdRes, 0], 1);
        if (cups <= 3)
        {
            ShowFirst(drinksInfo, cups);
        }
        CheckKitchenUpgrades();
    }

    /// <summary>Shows the cookware of the owned upgrade levels; called by the level's set-up only.</summary>
    public void CheckKitchenUpgrades()
    {
        if (selectdRes == 6)
        {
            // The burger kitchen always bakes in its first two ovens; the stove upgrade adds the third and fourth.
            var plates = Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[6, 0], 1);
            if (plates is >= 1 and <= 3)
            {
                ShowFirst(kitchenMainDishCookingWare, 2);
            }
            var ovens = Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[6, 2], 1);
            ShowFirst(kitchenEntreeDishCookingWare, ovens switch { 3 => 2, 2 => 1, _ => 0 });
            return;
        }
        var m = Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[selectdRes, 2], 1);
        var e = Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[selectdRes, 3], 1);
        ShowFirst(kitchenMainDishCookingWare, m);
        ShowFirst(kitchenEntreeDishCookingWare, e);
        if (selectdRes == 3)
        {
            HideFirst(kitchenMainDishCookingWareWindow, m);
            HideFirst(kitchenEntreeDishCookingWareWindow, e);
        }
        var d = Prefs.GetInt(SharedPreferences.drinksMaxCounts[selectdRes, 0], 1);
        if (drinksDispenser?.GetComponent<SpriteRenderer>() is { } look && d >= 1 && d <= drinksDispenserUpgrades.Count)
        {
            look.Picture = drinksDispenserUpgrades[d - 1];
        }
    }

    /// <summary>Puts the drink upgrade back to its first level; bound to a scene control.</summary>
    public void InitFirstDrinkForEveryLevel() => Prefs.SetInt(SharedPreferences.drinksMaxCounts[selectdRes, 0], 1);

    private static void ShowFirst(List<Node> nodes, int count)
    {
        for (var i = 0; i < Math.Min(count, nodes.Count); i++)
        {
            nodes[i].SetActive(true);
        }
    }

    private static void HideFirst(List<Node> nodes, int count)
    {
        for (var i = 0; i < Math.Min(count, nodes.Count); i++)
        {
            nodes[i].SetActive(false);
        }
    }

    /// <summary>One kitchen line's capacity: the gate, the bound and the units now in play.</summary>
    public struct IngredientsInfo(bool canCreate, int maxCount, int currentCount) : ICapacityRecord
    {
        public bool CanCreate { get; set; } = canCreate;
        public int MaxCount { get; set; } = maxCount;
        public int CurrentCount { get; set; } = currentCount;
    }

    /// <summary>The side order's capacity, the same record as a kitchen line's.</summary>
    public struct SideOrderInfo(bool canCreate, int maxCount, int currentCount) : ICapacityRecord
    {
        public bool CanCreate { get; set; } = canCreate;
        public int MaxCount { get; set; } = maxCount;
        public int CurrentCount { get; set; } = currentCount;
    }
}
