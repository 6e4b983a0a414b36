using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Game.Level;

public partial class DataAutoGeneration
{
    /// <summary>A guard for prices that a broken save could make worthless: no level gets more dishes than this.</summary>
    public const int MaxDishes = 5000;

    private const int TrimPasses = 31;

    /// <summary>How many dishes of each kind: enough to earn the coin target, spread within each kind's largest share.</summary>
    public void GenerateDishesAmount()
    {
        FillDishes();
        Rebalance();
        Trim();
    }

    /// <summary>Draws dishes until their prices and tips reach the coin target.</summary>
    public void FillDishes()
    {
        while (collectableCoins < maxCoinNeeded && totaldishes < MaxDishes)
        {
            var k = myDishes[Rng.Range(0, myDishes.Count)];
            if (dishesUnlocked[k])
            {
                totaldishes += 1;
                dishesCount[k] += 1;
                tipCount += tipPerDish;
                collectableCoins += prductUpgrdPrice[k] + tipPerDish;
            }
        }
    }

    /// <summary>One pass over the kinds: a kind above its largest share hands dishes to the next kind in play.</summary>
    public void Rebalance()
    {
        RecomputeShares();
        for (var i = 0; i < myDishes.Count; i++)
        {
            var k = myDishes[i];
            var next = myDishes[(i + 1) % myDishes.Count];
            while (dishPrsntg[k] > maxOrderPrsntg[k] + prsntgAddItems)
            {
                dishesCount[k] -= 1;
                collectableCoins -= prductUpgrdPrice[k];
                dishesCount[next] += 1;
                collectableCoins += prductUpgrdPrice[next];
                RecomputeShares();
            }
        }
    }

    /// <summary>Takes dishes away while the level is worth clearly more than its target, the main dish first.</summary>
    public void Trim()
    {
        for (var pass = 0; pass < TrimPasses; pass++)
        {
            if (collectableCoins <= maxCoinNeeded + 10)
            {
                return;
            }
            for (var i = myDishes.Count - 1; i >= 0; i--)
            {
                var k = myDishes[i];
                var over = dishPrsntg[k] > maxOrderPrsntg[k] + prsntgAddItems + 3;
                if ((i == 0 || over) && dishesCount[k] > 0)
                {
                    totaldishes -= 1;
                    dishesCount[k] -= 1;
                    tipCount -= tipPerDish;
                    collectableCoins -= prductUpgrdPrice[k] + tipPerDish;
                    RecomputeShares();
                }
            }
        }
        if (collectableCoins > maxCoinNeeded + 10)
        {
            Log.Info($"level trim stopped after {TrimPasses} passes at {collectableCoins} coins for a target of {maxCoinNeeded}");
        }
    }

    private void RecomputeShares()
    {
        foreach (var k in myDishes)
        {
            dishPrsntg[k] = totaldishes > 0 ? dishesCount[k] / totaldishes * 100f : 0f;
        }
    }
}
