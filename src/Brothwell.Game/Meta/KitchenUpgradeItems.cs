using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The catalogue of a restaurant's ten upgrade slots: their icons and level marks, the recommended slot, the
/// information popup of the chosen slot and the purchase.
/// </summary>
[ResetOnLaunch]
public sealed class KitchenUpgradeItems : Component
{
    public const string InfoCloseState = "KUInfoClose";
    public const float InfoCloseSeconds = 0.667f;

    public static KitchenUpgradeItems? instance;
    public static int DishAmount_BeforeUpgrade, DishAmount_AfterUpgrade;
    public static int ProdPrice_BeforeUpgrade, ProdPrice_AfterUpgrade;
    public static float TimeBeforeUpgrade, TimeAfterUpgrade;

    internal static void ResetStatics()
    {
        instance = null;
        DishAmount_BeforeUpgrade = DishAmount_AfterUpgrade = ProdPrice_BeforeUpgrade = ProdPrice_AfterUpgrade = 0;
        TimeBeforeUpgrade = TimeAfterUpgrade = 0f;
    }

    public string itemLockedImg = "", gemSprite = "", coinSprite = "";
    public string buyCoinPopup = StoreManager.BuyCoinsPopTemplate;
    public Node? recommendedIcon;
    public Node? itemInfoPopup;
    public Node[] Items = [];
    public Node[] products = [];
    public int ItemID;
    public int recItemId;
    public Text? itemLockedText;

    /// <summary>The information's picture of the slot being told about.</summary>
    public Image? infoItemImage;
    public Node? dishAmount, cookingTime, productPrice;
    public Text? DishTextBefore, DishTextAfter, TimeTextBefore, TimeTextAfter, PriceTextBefore, PriceTextAfter;
    public Button? UpgradeBtb;
    public int[] itemsUpgrade = new int[KitchenUpgradeSlots.Stations];
    public int[] productUpgradeLevel = new int[KitchenUpgradeSlots.Count - KitchenUpgradeSlots.Stations];
    public int[] coinsNeededToUpgrade = new int[KitchenUpgradeSlots.Stations];
    public int[] gemsNeededToUpgrade = new int[KitchenUpgradeSlots.Count - KitchenUpgradeSlots.Stations];
    public int resNo;
    public int highestUnlockLevel;
    public bool recommendedItemSelected;

    /// <summary>A restaurant's upgrade sheet: picture by sprite name.</summary>
    public Func<int, IReadOnlyDictionary<string, string>> sheetOf = _ => new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> itemsImages = new Dictionary<string, string>();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        resNo = Math.Max(0, ResSceneControler.resID);
        Log.Info("resid: " + resNo.ToString(CultureInfo.InvariantCulture));
        GameData.InitCoinsForProductUpgrade(resNo);
        GameData.InitCoinsForKitchenUpgrade(resNo);
        highestUnlockLevel = NewLevelPopup.hUL;
        UpgradeBtb?.RemoveAllListeners();
        UpgradeBtb?.AddListener(OnUpgradeBtn);
        recommendedItemSelected = false;
        itemsUpgrade = new int[KitchenUpgradeSlots.Stations];
        productUpgradeLevel = new int[KitchenUpgradeSlots.Count - KitchenUpgradeSlots.Stations];
        itemsImages = sheetOf(resNo);
        itemInfoPopup?.SetActive(false);
        DisableDiscriptions();
        SetItemsAndProducts();
        ItemID = 0;
        SetUpgradeItemLevel();
    }

    private Node? SlotButton(int slot) => slot < KitchenUpgradeSlots.Stations
        ? Items.ElementAtOrDefault(slot)
        : products.ElementAtOrDefault(slot - KitchenUpgradeSlots.Stations);

    private int LevelOf(int slot) => slot < KitchenUpgradeSlots.Stations ? itemsUpgrade[slot] : productUpgradeLevel[slot - KitchenUpgradeSlots.Stations];

    private int[] Levels() => [.. itemsUpgrade, .. productUpgradeLevel];

    /// <summary>Each slot's icon; the first restaurant has no appetizer row, so its appetizer price joins the drinks.</summary>
    public void SetItemsAndProducts()
    {
        var sideUnlocked = KitchenUpgradeSlots.IsUnlocked(5, highestUnlockLevel, ResSceneControler.resIndex);
        for (var slot = 0; slot < KitchenUpgradeSlots.Count; slot++)
        {
            var locked = (slot == 5 || slot == 9) && !sideUnlocked;
            SetIcon(slot, locked ? itemLockedImg : Sheet(KitchenUpgradeSlots.IconNames[slot]));
        }
        var appetizerPrice = SlotButton(7);
        var appetizerRow = SlotButton(1)?.Parent;
        if (resNo == GameData.FirstRestaurantIndex)
        {
            if (SlotButton(4)?.Parent is { } drinks && appetizerPrice is not null)
            {
                drinks.AddChild(appetizerPrice);
                appetizerPrice.SetSiblingIndex(0);
            }
            appetizerRow?.SetActive(false);
        }
        else
        {
            if (appetizerRow is not null && appetizerPrice is not null)
            {
                appetizerRow.AddChild(appetizerPrice);
                appetizerPrice.SetAsLastSibling();
            }
            appetizerRow?.SetActive(true);
        }
    }

    private string Sheet(string sprite)
    {
        if (itemsImages.TryGetValue(sprite, out var picture))
        {
            return picture;
        }
        Faults.Report($"upgrade sheet of restaurant {resNo} has no sprite {sprite}");
        return itemLockedImg;
    }

    private void SetIcon(int slot, string picture)
    {
        if (SlotButton(slot)?.Child(0)?.GetComponent<Image>() is { } icon)
        {
            icon.Picture = picture;
        }
    }

    /// <summary>Reads every slot's level, lights its marks, and picks the recommendation.</summary>
    public void SetUpgradeItemLevel()
    {
        GameData.GetCookingTime(resNo);
        GameData.GetProductPrice(resNo);
        DisableDiscriptions();
        for (var slot = 0; slot < KitchenUpgradeSlots.Count; slot++)
        {
            var level = KitchenUpgradeSlots.Exists(resNo, slot) ? KitchenUpgradeSlots.Level(resNo, slot) : KitchenUpgradeSlots.MaxLevel;
            if (slot < KitchenUpgradeSlots.Stations)
            {
                itemsUpgrade[slot] = level;
            }
            else
            {
                productUpgradeLevel[slot - KitchenUpgradeSlots.Stations] = level;
            }
            if (KitchenUpgradeSlots.Exists(resNo, slot) && SlotButton(slot)?.Child(1) is { } marks)
            {
                marks.Child(1)?.SetActive(level >= 2);
                marks.Child(2)?.SetActive(level >= 3);
            }
        }
        SetRecommendedItem();
    }

    public void SetRecommendedItem()
    {
        var levels = Levels();
        var slot = KitchenUpgradeSlots.Recommend(resNo, levels, recommendedItemSelected);
        if (slot >= 0)
        {
            recommendedItemSelected = true;
        }
        else
        {
            // The first time nothing is left to buy, the finished kitchen is counted once.
            if (KitchenUpgradeSlots.IsComplete(resNo, levels) && !Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.IsKitchenFullyUpgraded, resNo)))
            {
                Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.IsKitchenFullyUpgraded, resNo), true);
                Prefs.Increment(SharedPreferences.AC_kitchenUp);
                Prefs.SetInt(SharedPreferences.Indexed(SharedPreferences.C_KFullyUpgrade, resNo), 1);
            }
            recommendedItemSelected = false;
            slot = 9;
        }
        recItemId = slot;
        for (var s = 0; s < KitchenUpgradeSlots.Count; s++)
        {
            Highlight(s, s == slot);
        }
        if (recommendedIcon is not null && SlotButton(slot) is { } button)
        {
            var local = recommendedIcon.LocalPosition;
            button.AddChild(recommendedIcon);
            recommendedIcon.LocalPosition = local;
        }
        ItemID = recItemId;
        if (IsItemUnlocked())
        {
            recommendedIcon?.SetActive(recommendedItemSelected);
            recommendedItemSelected = false;
            if (UpgradeBtb is not null)
            {
                UpgradeBtb.Interactable = LevelOf(slot) < KitchenUpgradeSlots.MaxLevel;
            }
        }
        else
        {
            recommendedIcon?.SetActive(false);
            itemLockedText.Show("Item Upgraded Not Awailable!");
            itemLockedText?.Node.SetActive(true);
        }
    }

    private void Highlight(int slot, bool on)
    {
        if (SlotButton(slot)?.GetComponent<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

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
            UpgradeBtb.Interactable = true;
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

    private IEnumerable<Platform.Routines.Wait?> HideInfo(Node popup, int showing)
    {
        yield return Platform.Routines.Wait.Seconds(InfoCloseSeconds);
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
            UpgradeBtb.Interactable = false;
        }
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

    public void PlaySound(SoundsNames.Sound sound) => AudioController.Instance?.PlaySfxSound(sound, Node, false);
}
