using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

public partial class DataAutoGeneration
{
    /// <summary>Customers of one or two codes each (two or three on hard), the delay between them and the time limit.</summary>
    public void CalculateAmounts()
    {
        for (var taken = 0; taken < orderlist.Count;)
        {
            var n = selectedMode == SelectionMode.hard ? Rng.Range(2, 4) : Rng.Range(1, 3);
            n = Math.Min(n, orderlist.Count - taken);
            CustomerOrder.Add(OrderCodes.Join(orderlist.Skip(taken).Take(n)));
            taken += n;
        }
        customersCount = CustomerOrder.Count;

        // The burger bar's two combos are built on the same oven buns: they count as one line of cooking.
        if (resNumber == GameData.FirstRestaurantIndex && dishesUnlocked[1])
        {
            availableDishesCount -= 1;
        }
        totalTimeForCooking = dishPrepTime.Sum() / availableDishesCount;
        customerDelay = Rng.Range(1, 5) switch
        {
            1 => 2.5f,
            2 => 3.0f,
            3 => 3.5f,
            _ => 2.0f,
        };
        servingDelayAmount = customerDelay * customersCount / availableDishesCount;
        timewithdelay = totalTimeForCooking + servingDelayAmount;

        likesCount = customersCount;
        GameData.customersOrder = CustomerOrder;
        GameData.outOfCustomersOrder = [];
        for (var i = 0; i < 3 && customersCount > 0; i++)
        {
            GameData.outOfCustomersOrder.Add(CustomerOrder[Rng.Range(0, customersCount)]);
        }
        GameData.time = (int)MathF.Ceiling(timewithdelay + GameData.timeExtend);
        GameData.customerCount = customersCount;
    }

    /// <summary>One, two and three stars at a share of what the level can earn, higher shares on harder levels.</summary>
    public void SetTargetAmount()
    {
        var first = selectedMode switch
        {
            SelectionMode.medium => 85,
            SelectionMode.hard => 90,
            _ => 75,
        };
        var step = (100 - first) / 3;
        void Thresholds(int whole)
        {
            oneStarAmount = whole * first / 100;
            twoStarAmount = whole * (first + step) / 100;
            threeStarAmount = whole * (first + 2 * step) / 100;
        }

        Thresholds(collectableCoins);
        GameData.coins = oneStarAmount;
        foreach (var name in GameData.TargetType)
        {
            if (name == "likes")
            {
                Thresholds(likesCount);
                GameData.likes = oneStarAmount;
            }
            else if (name == "dishes")
            {
                Thresholds((int)totaldishes);
                GameData.dishes = oneStarAmount;
            }
        }
        Log.Debug($"level of {customersCount} customers, stars at {oneStarAmount}, {twoStarAmount}, {threeStarAmount}");
    }

    /// <summary>Publishes the thresholds and hands the targets on: to the level details, or straight to the clock.</summary>
    public void SetAmountsAndValues()
    {
        GameData.StarsScore = [oneStarAmount, twoStarAmount, threeStarAmount];
        if (!Prefs.IsSet(SharedPreferences.DirectedGamePlay))
        {
            TargetHandler.coins = GameData.coins;
            return;
        }
        if (Node.GetComponent<TargetHandler>() is not { } targets)
        {
            Faults.Report($"{Node.Path} has no TargetHandler beside its level generator");
        }
        else if (targets.Enabled)
        {
            // Enabling copies the targets; a holder left on from the last level must copy them again.
            TargetHandler.SetTarget2();
        }
        else
        {
            targets.Enabled = true;
        }
        TargetsReady?.Invoke();
    }
}
