using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The purchase of the chosen slot, and the tester's shortcuts that buy every slot.</summary>
public sealed partial class KitchenUpgradeItems
{
    public void OnUpgradeBtn()
    {
        if (UpgradeBtb is not null)
        {
            UpgradeBtb.Interactable = false;
        }
        UnlockSelectedItem();
    }

    /// <summary>
    /// Buys the chosen slot at its own price for its current level. The cost and the new price bonus are worked out
    /// here rather than taken from the last slot described, which may have been another or none.
    /// </summary>
    private void UnlockSelectedItem()
    {
        var slot = ItemID;
        var level = LevelOf(slot);
        if (!IsItemUnlocked() || level >= KitchenUpgradeSlots.MaxLevel || !KitchenUpgradeSlots.Exists(resNo, slot))
        {
            return;
        }
        var gems = KitchenUpgradeSlots.PaidInGems(slot);
        var currency = gems ? SharedPreferences.diamondsCount : SharedPreferences.coinsCount;
        var have = Prefs.GetInt(currency);
        var cost = KitchenUpgradeSlots.Cost(slot, level);
        if (have < cost)
        {
            PlaySound(SoundsNames.Sound.ButtonClickError);
            var parent = Node.Parent?.Parent?.Parent ?? Node.Parent ?? Node;
            Templates.Instantiate(buyCoinPopup, parent)?.GetComponent<BuyCoinsPop>()?.SetThisPopup(gems ? 1 : 0);
            CloseInfoPopup(click: false);
            return;
        }
        PlaySound(SoundsNames.Sound.KUSucess);
        Prefs.SetInt(KitchenUpgradeSlots.LevelKey(resNo, slot), level + 1);
        if (gems)
        {
            var (_, _, bonus) = KitchenUpgradeSlots.PriceStep(resNo, slot, level);
            ProdPrice_AfterUpgrade = bonus;
            Prefs.SetInt(SharedPreferences.ProductUpgradePrices[resNo, slot - KitchenUpgradeSlots.Stations], bonus);
        }
        else if (slot >= 2)
        {
            var timeKey = SharedPreferences.CookingTimeUpgrade[resNo, slot - 2];
            Prefs.SetFloat(timeKey, Prefs.GetFloat(timeKey) + GameData.CookingTimeDecrease);
        }
        Prefs.SetInt(currency, have - cost);
        SetUpgradeItemLevel();
        CloseInfoPopup(click: false);
    }

    /// <summary>Tester: buys every open station (or price) once, in slot order.</summary>
    public void TestUpgradeAllItems() => TestUpgrade(0, KitchenUpgradeSlots.Stations);

    public void TestUpgradeAllProducts() => TestUpgrade(KitchenUpgradeSlots.Stations, KitchenUpgradeSlots.Count);

    private void TestUpgrade(int from, int to)
    {
        for (var slot = from; slot < to; slot++)
        {
            ItemID = slot;
            if (KitchenUpgradeSlots.Exists(resNo, slot) && IsItemUnlocked() && LevelOf(slot) < KitchenUpgradeSlots.MaxLevel)
            {
                OnUpgradeBtn();
            }
        }
    }
}
