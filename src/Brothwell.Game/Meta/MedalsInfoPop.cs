/*
 * Fills the keys popup each time it is enabled, in one of two modes picked by the saved
 * NewResUnlocked flag: the key search or the news of an opened restaurant. The search mode lists
 * the won levels without a key, and from there the player can close, go and find them, or buy them
 * all at once. A purchase that completes the restaurant saves the next one as unlocked and
 * switches the open popup to the news mode. The find path leaves through the FindKeyPressed flag,
 * which the level list in NewLevelPopup waits for.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The map's keys popup: the keys the next restaurant still needs, the latest restaurant's levels won without
/// their key (found or bought for gems), and the news of a restaurant just opened.
/// </summary>
public sealed class MedalsInfoPop : Component
{
    public const string CloseState = "FindKeyPopupClose";
    public const float CloseSeconds = 0.875f;

    public Button? fOPUBtn;
    public Node? closeBtnObject;
    public Button? buyMadelsBtn;
    public Image? resPreview;
    public Text? details, buyGemsPrice, mLevelsCountText, titleText, unlockPlayTxt;
    /// <summary>
    /// Indexes inside the latest restaurant, not global ones; IsKeyMising refills the list, and the
    /// price, the texts and the purchase all work from it.
    /// </summary>
    public readonly List<int> missinglevelsNumbers = [];
    public string enoughGemPopup = StoreManager.BuyCoinsPopTemplate;

    /// <summary>Picture of each restaurant by its number.</summary>
    public Func<int, string> previewImages = _ => "";
    public bool newResUnlocked, isSelectedResUnlocked;
    public int keys, resId, lUR, lURIndex, nextRestaurant;
    public int calculatedPrice;
    public int pricePerLevel = 10;

    protected override void Awake() => buyMadelsBtn?.AddListener(BtnBuyClick);

    protected override void OnEnable()
    {
        resId = ResSceneControler.resID;
        (lUR, lURIndex) = (ResSceneControler.lUR, ResSceneControler.lURIndex);
        if (resPreview is not null)
        {
            resPreview.Picture = previewImages(resId);
        }
        // Positions in the unlock order are compared, not restaurant numbers. The result must be
        // set before either SetUi method runs, because SetDetailText reads it.
        isSelectedResUnlocked = GameData.UnlockPosition(resId) <= lURIndex;
        resPreview?.Node.Child(0)?.SetActive(!isSelectedResUnlocked);
        // Stays -1 when the latest restaurant is the last in the unlock order, which keeps
        // BtnBuyClick from opening another.
        nextRestaurant = lURIndex + 1 < GameData.RestaurantCount ? GameData.restaurantUnlockOrder[lURIndex + 1] : -1;
        keys = Prefs.GetInt(SharedPreferences.Keys);
        newResUnlocked = Prefs.IsSet(SharedPreferences.NewResUnlocked);
        if (newResUnlocked)
        {
            SetUiforNewRes();
        }
        else
        {
            SetUiForFindKey();
        }
    }

    /// <summary>Global index of a level of the latest restaurant.</summary>
    public int GetLevelNumber(int index) => lUR == GameData.FirstRestaurantIndex ? index : index + GameData.LevelsNumByRes[lURIndex - 1];

    /// <summary>The latest restaurant's levels that are won but hold no key; earlier restaurants hold all theirs.</summary>
    public bool IsKeyMising()
    {
        missinglevelsNumbers.Clear();
        for (var i = 0; i < GameData.LevelsInRestaurants[lURIndex]; i++)
        {
            // The key flag is stored under the global index, the level state under restaurant and
            // local index. If the restaurants before this one hold 45 levels, local level 3 has
            // its key flag at 48. A state of 1 or more means won; 0 is open but not won and -1 is
            // locked.
            if (!Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, GetLevelNumber(i)))
                && Prefs.GetInt(SharedPreferences.LevelStateKey(lUR, i)) >= 1)
            {
                missinglevelsNumbers.Add(i);
            }
        }
        return missinglevelsNumbers.Count > 0;
    }

    public void SetUiForFindKey()
    {
        // The popup is hidden and shown again, so without this each showing would add one more
        // listener and a single tap would close it several times.
        fOPUBtn?.RemoveAllListeners();
        closeBtnObject?.SetActive(true);
        // This call also fills the list that the price and the detail text count, so it has to
        // come first. Three missing keys at 10 gems each cost 30.
        if (IsKeyMising())
        {
            calculatedPrice = missinglevelsNumbers.Count * pricePerLevel;
            buyGemsPrice.Show(calculatedPrice);
            mLevelsCountText.Show(missinglevelsNumbers.Count);
            SetTitleText(2);
            SetDetailText(2);
        }
        else
        {
            SetTitleText(1);
            SetDetailText(1);
        }
        fOPUBtn?.AddListener(() => BtnClose(true));
        fOPUBtn?.Node.SetActive(true);
    }

    public void SetUiforNewRes()
    {
        SetTitleText(3);
        SetDetailText(4);
        buyMadelsBtn?.Node.SetActive(false);
        closeBtnObject?.SetActive(false);
        // Written after SetDetailText, which labels the button "Ok" when the selected restaurant
        // is locked.
        unlockPlayTxt.Show("Lets Play");
        fOPUBtn?.RemoveAllListeners();
        fOPUBtn?.AddListener(UnlockNewRestaurent);
        fOPUBtn?.Node.SetActive(true);
    }

    public void SetDetailText(int detail)
    {
        // A locked restaurant overrides whichever detail was asked for and hides the buy button.
        if (!isSelectedResUnlocked)
        {
            Detail("Play previous levels to unlock this restaurnat.", "Ok", buy: false);
            return;
        }
        switch (detail)
        {
            case 1:
                // LevelsNumByRes is a running total over the unlock order and keys counts all
                // restaurants, so the difference is what is left: 45 levels up to here and 40 keys
                // leave 5.
                var remaining = GameData.LevelsNumByRes[lURIndex] - keys;
                Detail("Collect " + remaining.ToString(CultureInfo.InvariantCulture) + " remaining key to clear this Restaurant.", "Ok", buy: false);
                break;
            case 2:
                Detail("You haven't got keys in " + missinglevelsNumbers.Count.ToString(CultureInfo.InvariantCulture) + " levels." + "\n"
                    + "Get missing keys or buy them now!", "Find", buy: true);
                break;
            case 4:
                details.Show("Congratulations! You have Unlocked a New Restaurant");
                break;
        }
    }

    private void Detail(string text, string label, bool buy)
    {
        details.Show(text);
        unlockPlayTxt.Show(label);
        buyMadelsBtn?.Node.SetActive(buy);
    }

    public void SetTitleText(int title)
    {
        var text = title switch { 1 => "Keys Info", 2 => "Keys Needed!", 3 => "New Restaurant!", _ => null };
        if (text is not null)
        {
            titleText.Show(text);
        }
    }

    public void BtnBuyClick()
    {
        var gems = Prefs.GetInt(SharedPreferences.diamondsCount);
        // Having exactly the price is enough. With less, nothing is saved and the gem offer opens
        // instead.
        if (gems < calculatedPrice)
        {
            AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClickError, Node, false);
            Templates.Instantiate(enoughGemPopup, Node.Parent)?.GetComponent<BuyCoinsPop>()?.SetThisPopup(1);
            return;
        }
        ButtonSound.Click(Node);
        Prefs.SetInt(SharedPreferences.diamondsCount, gems - calculatedPrice);
        foreach (var i in missinglevelsNumbers)
        {
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, GetLevelNumber(i)), true);
            // A bought level also gets state 3, whatever stars it was won with.
            Prefs.SetInt(SharedPreferences.LevelStateKey(lUR, i), 3);
        }
        keys += missinglevelsNumbers.Count;
        Prefs.SetInt(SharedPreferences.Keys, keys);
        // With the list and the price emptied, another tap neither charges nor adds keys again.
        missinglevelsNumbers.Clear();
        calculatedPrice = 0;
        // The total runs over all restaurants up to this one, so equality means every level so far
        // has its key.
        if (keys == GameData.LevelsNumByRes[lURIndex] && nextRestaurant != -1)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(nextRestaurant, 0), 0);
            ResSceneControler.lURIndex = lURIndex + 1;
            Prefs.SetInt(SharedPreferences.latestUnlockedRestaurant, nextRestaurant);
            Prefs.SetFlag(SharedPreferences.NewResUnlocked, true);
            // The key total doubles as the global index of the next restaurant's first level:
            // after 45 levels, indexed 0 to 44, that level is 45.
            Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, keys);
            GetComponent<Animator>()?.Play(Brothwell.Game.Core.PopupSpringIn.OpenState);
            SetUiforNewRes();
            return;
        }
        HideThis(false);
    }

    public void BtnClose(bool didFindClicked)
    {
        ButtonSound.Click(Node);
        HideThis(didFindClicked);
    }

    private void HideThis(bool findClicked)
    {
        // The button's label is the test for search mode, so the "Find" here must match the one in
        // SetDetailText. It is read before closing starts, and the callback uses that answer.
        var find = findClicked && unlockPlayTxt?.Content == "Find" && missinglevelsNumbers.Count > 0;
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide, () =>
        {
            if (find)
            {
                ResSceneControler.Instance?.SelectRestaurant(lUR);
                Prefs.SetFlag(SharedPreferences.FindKeyPressed, true);
            }
        }, click: false);
    }

    /// <summary>
    /// Loads the map again so that it shows the new restaurant open. The map itself, always: the scene last loaded
    /// may have been a restaurant's when the map was reached from a level.
    /// </summary>
    public void UnlockNewRestaurent()
    {
        ButtonSound.Click(Node);
        // Cleared before the map loads; otherwise the popup would announce the same restaurant at
        // its next showing.
        Prefs.SetFlag(SharedPreferences.NewResUnlocked, false);
        SceneChange.Load(ResSceneControler.Instance?.loadingScreen, SceneNames.Map);
        HideThis(false);
    }
}
