/*
 * Writes the results of the last generation into the designer's text fields. SetDisplayedUi reads
 * the generator's fields and changes none of them, so it belongs after a generation; Set and
 * SetAll skip widgets that are not wired up, which lets a panel show only part of the figures.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tester;

public sealed partial class TestDataGenerator
{
    public Text? orderTxtField, customersOrdersTxt, customerCountTxt, customerDelaytxt, servingDelay, timeWithoutDelayTxt,
        totalTimeToCook, totalCoinsTxt, likeAmountTxt, dishAmountTxt, keyStarNumberTxt, obtainableCoinsTxt, tipAmountTxt;
    public Text?[] itemProductPrice = new Text?[4];
    public Text?[] cookingTimeTxt = new Text?[4];
    public Text?[] prepTimeTxt = new Text?[4];
    public Text?[] StarsAmountTxt = new Text?[3];
    /// <summary>Says why nothing was generated, or nothing.</summary>
    public Text? statusTxt;

    /// <summary>Shows what the last generation made.</summary>
    public void SetDisplayedUi()
    {
        // Each code is followed by a comma, the last one too: codes A and B read "{A,B,}". The
        // customers' orders below are joined instead and read "{A},{B}".
        Set(orderTxtField, "{" + string.Concat(orderlist.Select(code => code + ",")) + "}");
        Set(customersOrdersTxt, string.Join(",", CustomerOrder.Select(order => "{" + order + "}")));
        Set(customerCountTxt, Number(customersCount));
        SetAll(itemProductPrice, prductUpgrdPrice.Select(p => (float)p));
        SetAll(cookingTimeTxt, dishCookingTime);
        SetAll(prepTimeTxt, dishPrepTime);
        Set(customerDelaytxt, Number(customerDelay));
        Set(servingDelay, Number(servingDelayAmount));
        Set(timeWithoutDelayTxt, Number(totalTimeForCooking));
        // Cooking time plus serving delay: 30 and 12.5 show as "42.5".
        Set(totalTimeToCook, Number(servingDelayAmount + totalTimeForCooking));
        Set(totalCoinsTxt, Number(collectableCoins));
        // What is left without tips: 500 collectable with 40 in tips shows as "460".
        Set(obtainableCoinsTxt, Number(collectableCoins - tipCount));
        Set(tipAmountTxt, Number(tipCount));
        Set(likeAmountTxt, Number(likesCount));
        Set(dishAmountTxt, Number(totaldishes));
        SetAll(StarsAmountTxt, GameData.StarsScore.Select(s => (float)s));
        Set(keyStarNumberTxt, "Null");
    }

    private void Say(string message) => Set(statusTxt, message);

    /// <summary>
    /// At most two decimals and a point in every culture: 3 gives "3" and 2.456 gives "2.46".
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }

    /// <summary>
    /// Stops at the shorter of the two sequences. Surplus values are dropped, and surplus texts
    /// keep what they showed before.
    /// </summary>
    private static void SetAll(Text?[] texts, IEnumerable<float> values)
    {
        var i = 0;
        foreach (var value in values.Take(texts.Length))
        {
            Set(texts[i++], Number(value));
        }
    }
}
