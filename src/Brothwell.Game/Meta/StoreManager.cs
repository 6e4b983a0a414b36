/*
 * Runs the store's tabs, purchases and balance labels. Prefs holds the real balances, and
 * currentGems is a copy that Update refreshes and BuyBoosters works on. Coins and gems go through
 * Reward to RewardedOffer, whereas boosters are paid for here. Instance belongs to the first store
 * that wakes and is given up when that store closes or is destroyed.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The in-game store: coins and gems for an advert, and boosters in packs of three for gems.</summary>
[ResetOnLaunch]
public sealed class StoreManager : Component
{
    public const string Template = "Store";
    public const string CloseState = "StorePopupClose";
    public const float CloseSeconds = 1.117f;
    public const int PackSize = 3;
    public static readonly Color ChosenTab = new(1f, 197f / 255f, 1f / 255f, 1f);

    public static StoreManager? Instance { get; private set; }

    public Image[] topBtns = [];
    public Node[] iapPanels = [];
    public Node[] boosters = [];
    public Text? coinsText, gemsText;
    public int currentGems;

    internal static void ResetStatics() => Instance = null;

    /// <summary>
    /// A second store does not displace the first, which is why OnDestroy checks for ownership
    /// before clearing.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    protected override void OnEnable() => UpdateBoostersAmounts();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Update()
    {
        // Read again on each update, so a balance changed elsewhere, by a reward for instance,
        // appears without any notification.
        currentGems = Prefs.GetInt(SharedPreferences.diamondsCount);
        coinsText.Show(Prefs.GetInt(SharedPreferences.coinsCount));
        gemsText.Show(currentGems);
    }

    public void OpenSelectedStore(int tab)
    {
        for (var i = 0; i < iapPanels.Length; i++)
        {
            // One comparison both shows the chosen panel and hides the others; an index outside
            // the array hides them all.
            iapPanels[i].SetActive(i == tab);
        }
        for (var i = 0; i < topBtns.Length; i++)
        {
            topBtns[i].Color = i == tab ? ChosenTab : Color.White;
        }
        Click();
    }

    public void BuyCoins(int button) => Reward("coin");

    public void BuyGems(int button) => Reward("gems");

    private void Reward(string kind)
    {
        Click();
        // Nothing is credited here; the request just names the kind of reward wanted.
        RewardedOffer.Ask(kind);
    }

    public void BuyBoosters(int booster)
    {
        Click();
        var price = GameData.GemsRequiredToBuyBoosters[booster];
        // Read afresh so the price is checked against the stored balance and not a copy from an
        // earlier frame. With 50 gems and a price of 20, the stock rises by PackSize and 30 is
        // saved below. The booster index must be valid for both the price table and BoosterCount.
        currentGems = Prefs.GetInt(SharedPreferences.diamondsCount);
        if (currentGems >= price)
        {
            currentGems -= price;
            Prefs.Increment(SharedPreferences.BoosterCount[booster], PackSize);
            UpdateBoostersAmounts();
        }
        else
        {
            Templates.Instantiate(BuyCoinsPopTemplate, Node.Parent)?.GetComponent<BuyCoinsPop>()?.SetThisPopup(1);
        }
        // Reached on both paths; after a refusal it writes back the amount that was read.
        Prefs.SetInt(SharedPreferences.diamondsCount, currentGems);
    }

    public const string BuyCoinsPopTemplate = "NotEnoughPopUp";

    public void OpenBoosterInfoPopup(int booster)
    {
        Click();
        Templates.Instantiate(BoostersInfoScript.Template, Node.Parent)?.GetComponent<BoostersInfoScript>()?.ShowBoosterInfo(booster);
    }

    public void UpdateBoostersAmounts()
    {
        // Stops at the shorter of the two lists, so spare nodes or spare stocks are left out.
        for (var i = 0; i < boosters.Length && i < SharedPreferences.BoosterCount.Count; i++)
        {
            boosters[i].Find("Amount")?.GetComponent<Text>().Show(Prefs.GetInt(SharedPreferences.BoosterCount[i]));
        }
    }

    /// <summary>
    /// Instance is also released from the closing callback, because Awake fills it only when it is
    /// empty and a newly opened store needs to find it free.
    /// </summary>
    public void onCloseBtn() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy, () =>
    {
        if (Instance == this)
        {
            Instance = null;
        }
    });

    private void Click() => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
}
