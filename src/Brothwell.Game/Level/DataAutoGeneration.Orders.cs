/*
 * Turns the dish counts into the list of order codes that customers will ask for.
 * PreCaluculateOrders must run first, while dishesCount is still whole: it works out the
 * preparation load and, on a level that introduces something, seeds orderlist through Force.
 * GenerateDataString then continues from that seed, drawing kinds at random and taking each dish
 * off dishesCount, with ToppingIndex choosing the suffix. By the end it has used up counts and
 * removed kinds from myDishes, so neither describes the level any more.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

public partial class DataAutoGeneration
{
    /// <summary>The preparation load of each kind, and the code a level that introduces an item must open with.</summary>
    public void PreCaluculateOrders()
    {
        foreach (var k in myDishes)
        {
            dishPrepTime[k] = dishesCount[k] * dishCookingTime[k];
        }

        var tutorialDone = Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isResTutorialCompleted, GameData.FirstRestaurantIndex));
        if (resNumber == GameData.FirstRestaurantIndex && selectedLevel == 0 && !tutorialDone)
        {
            Force(["CD1", "D"]);
        }
        else if (SetOrderString() is { Length: > 0 } code)
        {
            Force([code]);
        }
    }

    /// <summary>
    /// Needs at least one code, since the last one starts the repeat check. The forced codes do not
    /// lower dishesCount: with 20 dishes and one forced code, the loop in GenerateDataString still
    /// deals 20 and orderlist ends at 21.
    /// </summary>
    private void Force(List<string> codes)
    {
        orderlist = codes;
        lastString = codes[^1];
        stringCounter = 1;
        dishesAssigned = codes.Count;
    }

    /// <summary>The item a level introduces, until its first customer has been served one.</summary>
    public string SetOrderString()
    {
        var level = selectedLevel;
        bool NotServed(string flag) => !Prefs.IsSet(flag);
        if (IsComboRestaurant)
        {
            return level switch
            {
                GameData.hamAptzrUnlkLvl when NotServed(SharedPreferences.isFirstRes5D3TopingServed) => "CD3",
                GameData.hamMainTpngUnlkLvl when NotServed(SharedPreferences.isFirstRes5D2TopingServed) => "CD1D2",
                GameData.hamAptzrTpngUnlkLvl when NotServed(SharedPreferences.isFirstRes5D4TopingServed) => "CD3D4",
                GameData.hamSideOdrUnlkLvl when NotServed(SharedPreferences.isFirstRes5SideOrderServed) => "S",
                _ => "",
            };
        }
        return level switch
        {
            0 when NotServed(SharedPreferences.Indexed(SharedPreferences.isResTutorialCompleted, resNumber)) => "M",
            GameData.aptzrUnlkLvl when NotServed(SharedPreferences.isFirstAppatizerServed) => "A",
            GameData.mainTpng1UnlkLvl when NotServed(SharedPreferences.isFirstMD1TopingServed) => "MD1",
            GameData.aptzrTpngUnlkLvl when NotServed(SharedPreferences.isFirstAD1TopingServed) => "AD1",
            GameData.mainTpng2UnlkLvl when NotServed(SharedPreferences.isFirstMD2TopingServed) => "MD2",
            GameData.sideOdrUnlkLvl when NotServed(SharedPreferences.isFirstSideOrderServed) => "S",
            _ => "",
        };
    }

    /// <summary>Deals the dishes out as codes in random order, never the same code three times running.</summary>
    public void GenerateDataString()
    {
        // Without a forced code the count never passes totaldishes, so the loop ends by emptying
        // myDishes instead.
        while (dishesAssigned <= totaldishes && myDishes.Count > 0)
        {
            var p = Rng.Range(0, myDishes.Count);
            var k = myDishes[p];
            if (dishesCount[k] <= 0)
            {
                // A used-up kind leaves the draw, which also lets the count of kinds fall to one
                // for the repeat check below.
                myDishes.RemoveAt(p);
                continue;
            }
            dishesCount[k] -= 1;
            currentString = orderTypes[k] + orderToppingTypes[ToppingIndex(k)];

            // After "D", "D" a third "D" is refused while another kind remains. With one kind left
            // it passes, because a kind with a single possible code would otherwise be redrawn
            // forever.
            var accepted = lastString.Length == 0 || lastString != currentString || stringCounter < 2 || myDishes.Count < 2;
            if (!accepted)
            {
                // The refused dish goes back, so that it is dealt later and not lost.
                dishesCount[k] += 1;
                continue;
            }
            stringCounter = currentString == lastString ? stringCounter + 1 : 1;
            dishesAssigned += 1;
            lastString = currentString;
            orderlist.Add(currentString);
        }
    }

    /// <summary>Which topping suffix a dish of kind k gets; only toppings already open can be drawn.</summary>
    private int ToppingIndex(int k)
    {
        var c = Rng.Range(0, 2);
        switch (k)
        {
            case 1:
                return c == 1 && toppingsUnlocked[2] ? (IsComboRestaurant ? 2 : 1) : 0;
            case 0:
                // The burger bar's main combo has one topping to draw; elsewhere either, and then perhaps both.
                var e = IsComboRestaurant ? 0 : Rng.Range(0, 2);
                if (c != 1 || !toppingsUnlocked[e])
                {
                    return 0;
                }
                var both = Rng.Range(0, 2) == 1;
                // The burger bar's suffix table ends at index 2, so index 3 may only be returned
                // elsewhere.
                if (!IsComboRestaurant)
                {
                    // Both toppings need a second draw that differs from the first. With both open
                    // and even draws, 1 main dish in 8 gets index 3, 3 in 8 get one topping and
                    // half stay plain.
                    var f = Rng.Range(0, 2);
                    if (f != e && both && toppingsUnlocked[f])
                    {
                        return 3;
                    }
                }
                return e + 1;
            default:
                return 0;
        }
    }
}
