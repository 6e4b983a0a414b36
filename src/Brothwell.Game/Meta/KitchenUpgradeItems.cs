using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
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
public sealed partial class KitchenUpgradeItems : Component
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
                UpgradeBtb.SetUsable(LevelOf(slot) < KitchenUpgradeSlots.MaxLevel);
            }
        }
        else
        {
            recommendedIcon?.SetActive(false);
            ShowLine("Item Upgraded Not Awailable!");
        }
    }

    private void Highlight(int slot, bool on)
    {
        if (SlotButton(slot)?.GetComponent<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

    public void PlaySound(SoundsNames.Sound sound) => AudioController.Instance?.PlaySfxSound(sound, Node, false);
}
