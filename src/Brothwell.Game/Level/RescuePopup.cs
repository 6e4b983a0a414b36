using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// What the three rescue offers share: a free charge that is used once, then a price in gems, and the buy-gems
/// popup on top when the player is short.
/// </summary>
public abstract class RescuePopup : Component
{
    public Text? getBtnTxt;
    public Text? amountTxt;
    public int gems;
    public int gemsNeeded;

    /// <summary>The free charges' key, or null when the offer has none to give.</summary>
    protected abstract string? ChargesKey { get; }

    protected abstract int GemPrice { get; }

    protected abstract string PaidCaption { get; }

    protected abstract Node? Badge { get; set; }

    protected abstract Text? PriceText { get; set; }

    /// <summary>The buy-gems template, taken from the level controller as the offer shows.</summary>
    protected abstract string BuyGems { get; set; }

    /// <summary>Hands the offer its accept button's caption, the free-charges badge and its count, and the gem price.</summary>
    public void Wire(Text caption, Node badge, Text count, Text price)
    {
        getBtnTxt = caption;
        Badge = badge;
        amountTxt = count;
        PriceText = price;
    }

    protected int FreeCharges => ChargesKey is { } key ? Prefs.GetInt(key, 1) : 0;

    /// <summary>Sets the caption, badge and price for the charges left; returns those charges.</summary>
    protected int ShowOffer()
    {
        var charges = FreeCharges;
        BuyGems = MainGameController.Instance?.buyGemPopup ?? MainGameController.BuyGemsTemplate;
        var free = charges > 0;
        gemsNeeded = free ? 0 : GemPrice;
        getBtnTxt.Show(free ? "Free!" : PaidCaption);
        Badge?.SetActive(free);
        if (free && amountTxt is not null)
        {
            amountTxt.Content = TextContent.Plain(charges);
        }
        if (PriceText is not null)
        {
            PriceText.Node.SetActive(!free);
            PriceText.Content = TextContent.Plain(gemsNeeded);
        }
        return charges;
    }

    /// <summary>The accept steps every offer shares; false when the player lacks gems and must buy first.</summary>
    protected bool Pay()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        gems = Prefs.GetInt(SharedPreferences.diamondsCount);
        if (gems < gemsNeeded)
        {
            Templates.Instantiate(BuyGems, Node.Parent);
            return false;
        }
        if (ChargesKey is { } key && Prefs.GetInt(key, 1) is var charges and > 0)
        {
            Prefs.SetInt(key, charges - 1);
            amountTxt.Show(TextContent.Plain(charges - 1));
        }
        Prefs.SetInt(SharedPreferences.diamondsCount, gems - gemsNeeded);
        return true;
    }
}
