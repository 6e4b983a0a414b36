using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The information popup of the chosen slot: what an upgrade would change and what it costs.</summary>
public sealed partial class KitchenUpgradeItems
{
    public void OnKitchenItemClicked(int slot)
    {
        PlaySound(SoundsNames.Sound.ButtonClick);
        ItemID = slot;
        DisableDiscriptions();
        Log.Info(slot.ToString(CultureInfo.InvariantCulture) + " <== this is the item id");
        for (var s = 0; s < KitchenUpgradeSlots.Count; s++)
        {
            if (SlotButton(s) is { ActiveSelf: true })
            {
                Highlight(s, false);
            }
        }
        Highlight(slot, true);
        // A little hop of the icon, in canvas units.
        if (SlotButton(slot)?.Child(0) is { } icon)
        {
            Tween.PunchPosition(icon, new Vector3(0, 12f, 0), 1f);
        }
        if (infoItemImage is not null && SlotButton(slot)?.Child(0)?.GetComponent<Image>() is { } shown)
        {
            infoItemImage.Picture = shown.Picture;
        }
        if (itemInfoPopup is not null)
        {
            infoShowing++;
            itemInfoPopup.AcceptsTaps = true;
            itemInfoPopup.SetActive(true);
        }
        if (!IsItemUnlocked())
        {
            ShowLine("Item is Locked! Upgrade Not Awailable.");
            return;
        }
        if (IsItemAlreadyUpgraded())
        {
            PriceText.Show("Full");
            ShowLine("Max Upgraded!");
            return;
        }
        if (UpgradeBtb is not null)
        {
            UpgradeBtb.SetUsable(true);
        }
        SetItemDiscription();
        SetCostOfSelectedItem();
    }

    private Text? PriceText => UpgradeBtb?.Node.Find("PriceTxt")?.GetComponent<Text>();

    private void ShowLine(string line)
    {
        itemLockedText.Show(line);
        itemLockedText?.Node.SetActive(true);
    }

    public bool IsItemUnlocked() => KitchenUpgradeSlots.IsUnlocked(ItemID, highestUnlockLevel, ResSceneControler.resIndex);

    public bool IsItemAlreadyUpgraded()
    {
        var full = LevelOf(ItemID) > 2;
        Log.Info("already upgraded? " + (full ? "True" : "False"));
        return full;
    }

    public int GetSelectedLevelOfRestaurent() => LevelOf(ItemID);

    public void SetItemDiscription()
    {
        var level = LevelOf(ItemID);
        if (ItemID < KitchenUpgradeSlots.Stations)
        {
            DishAmount_BeforeUpgrade = level;
            DishAmount_AfterUpgrade = level + 1;
            dishAmount?.SetActive(true);
            DishTextBefore.Show(DishAmount_BeforeUpgrade);
            DishTextAfter.Show(DishAmount_AfterUpgrade);
            if (ItemID >= 2)
            {
                TimeBeforeUpgrade = KitchenUpgradeSlots.PrepTime(resNo, ItemID);
                TimeAfterUpgrade = TimeBeforeUpgrade - GameData.CookingTimeDecrease;
                cookingTime?.SetActive(true);
                TimeTextBefore.Show(TimeBeforeUpgrade.ToString(CultureInfo.InvariantCulture));
                TimeTextAfter.Show(TimeAfterUpgrade.ToString(CultureInfo.InvariantCulture));
            }
            return;
        }
        var (current, basePrice, bonus) = KitchenUpgradeSlots.PriceStep(resNo, ItemID, level);
        ProdPrice_BeforeUpgrade = current;
        ProdPrice_AfterUpgrade = bonus;
        productPrice?.SetActive(true);
        PriceTextBefore.Show(current);
        PriceTextAfter.Show(basePrice + bonus);
    }

    public void SetCostOfSelectedItem()
    {
        var cost = KitchenUpgradeSlots.Cost(ItemID, LevelOf(ItemID));
        var gems = KitchenUpgradeSlots.PaidInGems(ItemID);
        if (gems)
        {
            gemsNeededToUpgrade[ItemID - KitchenUpgradeSlots.Stations] = cost;
        }
        else
        {
            coinsNeededToUpgrade[ItemID] = cost;
        }
        PriceText.Show(cost == 0 && !gems ? "Free" : cost.ToString(CultureInfo.InvariantCulture));
        if (UpgradeBtb?.Node.Find("CoinIcon")?.GetComponent<Image>() is { } icon)
        {
            icon.Picture = gems ? gemSprite : coinSprite;
        }
    }

    public void CloseInfoPopup() => CloseInfoPopup(click: true);

    private void CloseInfoPopup(bool click)
    {
        if (click)
        {
            PlaySound(SoundsNames.Sound.ButtonClick);
        }
        if (itemInfoPopup is not { ActiveSelf: true } popup)
        {
            return;
        }
        popup.AcceptsTaps = false;
        popup.GetComponent<Animator>()?.Play(InfoCloseState);
        StartRoutine(HideInfo(popup, infoShowing), "close upgrade info");
    }

    // A slot tapped while the popup closes shows it again; the older close then leaves it be.
    private int infoShowing;

    private IEnumerable<Wait?> HideInfo(Node popup, int showing)
    {
        yield return Wait.Seconds(InfoCloseSeconds);
        if (showing == infoShowing)
        {
            popup.SetActive(false);
            popup.AcceptsTaps = true;
        }
    }

    public void DisableDiscriptions()
    {
        dishAmount?.SetActive(false);
        cookingTime?.SetActive(false);
        productPrice?.SetActive(false);
        itemLockedText?.Node.SetActive(false);
        if (UpgradeBtb is not null)
        {
            UpgradeBtb.SetUsable(false);
        }
    }
}
