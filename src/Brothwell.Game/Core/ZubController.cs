/*
 * Decides when to ask for a rating and handles the answer. The controller loads its limit and
 * count from Prefs in Start, and each call of DoGameoverZub moves the count and may show the popup
 * node. ZUBPopup sets itself up whenever it is enabled, and SetStars rewires its buttons to fit
 * the chosen number of stars. The two classes share the RateUs flag in Prefs: once it is set, the
 * controller no longer opens the popup.
 */
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>
/// Counts level ends across launches and, when the remote configuration allows it, asks once per run for a
/// rating after the configured number of them.
/// </summary>
[ResetOnLaunch]
public sealed class ZubController : Component
{
    public static ZubController? instance;

    public Node? rateUsPopUp;
    /// <summary>
    /// The limit; rateCounterCompareable is the count measured against it, and only that count is
    /// written back.
    /// </summary>
    public int rateCounter;
    public int rateCounterCompareable;
    public bool alreadyshownRate;

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        // On false the static keeps pointing at the earlier controller, and the popup is left
        // alone.
        if (!World.KeepFirstAcrossScenes(this, instance))
        {
            return;
        }
        instance = this;
        rateUsPopUp?.SetActive(false);
    }

    protected override void Start()
    {
        rateCounter = Prefs.GetInt(SharedPreferences.RateCounter);
        // With nothing stored the count starts at 5, so the first level end makes it 6 and meets
        // any limit up to 6.
        rateCounterCompareable = Prefs.GetInt(SharedPreferences.ComparableRateCounter, 5);
    }

    /// <summary>One more level end; the rating popup opens once the count reaches the limit.</summary>
    public void DoGameoverZub()
    {
        if (Prefs.GetString(SharedPreferences.CanRate) != "YES" || rateUsPopUp is null || rateUsPopUp.IsDestroyed)
        {
            return;
        }
        rateCounterCompareable++;
        if (rateCounterCompareable >= rateCounter && !alreadyshownRate && !Prefs.IsSet(SharedPreferences.RateUs))
        {
            rateUsPopUp.SetActive(true);
            alreadyshownRate = true;
            // Zeroing the limit makes the next check reset the count. With a limit of 3 and a
            // count of 2, this level end gives 3, opens the popup and stores 0. The limit in Prefs
            // is untouched and applies again at the next launch.
            rateCounter = 0;
        }
        // This also restarts a count that has passed the limit without a popup, for instance
        // because the player has already rated.
        if (rateCounter < rateCounterCompareable)
        {
            rateCounterCompareable = 0;
        }
        Prefs.SetInt(SharedPreferences.ComparableRateCounter, rateCounterCompareable);
    }

    public void RewardedRateUs()
    {
        Links.Open(Prefs.GetString(SharedPreferences.packageURL));
        Prefs.SetFlag(SharedPreferences.RateUs, true);
    }
}

/// <summary>The rating popup: three stars or more lead to the store page, fewer to a feedback choice.</summary>
public sealed class ZUBPopup : Component
{
    public const string Template = "Zub_RatePopUp";
    public const string CloseState = "ZubRatePopupClose";
    public const float CloseSeconds = 0.567f;

    public Text? zubTxt;
    public Button[] starsBtns = [];
    public Button? submitBtn, laterBtn;
    public bool isrewarded;
    public int starsAmount;
    public string emailUs = "Email Us";
    public string noThanks = "Later";

    /// <summary>Pictures of a lit and an unlit star, shown on the star buttons up to the choice.</summary>
    public string starOn = "", starOff = "";

    protected override void OnEnable()
    {
        starsAmount = 0;
        isrewarded = Prefs.GetString(SharedPreferences.Rewarded_Rate_Ios) == "YES";
        zubTxt.Show(isrewarded ? "To get 200 coins as a gift!" : "If you like our game!");
        // Listeners from an earlier opening would otherwise run as well. The submit button gets
        // its own from SetStars, which starts the popup at five stars.
        submitBtn?.RemoveAllListeners();
        laterBtn?.RemoveAllListeners();
        laterBtn?.AddListener(LaterBtnClicked);
        SetStars(5);
    }

    public void SetStars(int starID)
    {
        starsAmount = starID;
        for (var i = 0; i < starsBtns.Length; i++)
        {
            if (starsBtns[i].GetComponent<Image>() is { } image && starOn.Length > 0)
            {
                // The choice counts from 1 and the buttons from 0, so a choice of 3 lights buttons
                // 0, 1 and 2.
                image.Picture = i < starID ? starOn : starOff;
            }
        }
        if (submitBtn is null)
        {
            return;
        }
        submitBtn.Interactable = true;
        // Each new choice replaces the last one's action; without this, going from two stars to
        // four would leave both EmailUs and OnRateUsPressed on the button.
        submitBtn.RemoveAllListeners();
        if (starID <= 2)
        {
            SetLabel(submitBtn, emailUs);
            submitBtn.AddListener(EmailUs);
            if (laterBtn is not null)
            {
                SetLabel(laterBtn, noThanks);
                laterBtn.RemoveAllListeners();
                laterBtn.AddListener(NoThanksClicked);
            }
            return;
        }
        submitBtn.AddListener(OnRateUsPressed);
    }

    public void OnRateUsPressed()
    {
        Prefs.SetFlag(SharedPreferences.RateUs, true);
        if (isrewarded)
        {
            // The gift is 200 coins unless Prefs holds another amount. Whether it is given was
            // settled when the popup was enabled.
            Prefs.Increment(SharedPreferences.coinsCount, Prefs.GetInt(SharedPreferences.ZUB_coins, 200));
        }
        Links.Open(Prefs.GetString(SharedPreferences.packageURL));
        CloseThis();
    }

    /// <summary>The feedback choice; it opens the feedback form when one is configured.</summary>
    public void EmailUs() => Links.Open(Prefs.GetString(SharedPreferences.EmailPageLink));

    public void LaterBtnClicked() => Decline();

    public void NoThanksClicked() => Decline();

    /// <summary>
    /// Both ways of declining end here, and neither sets RateUs, so the player can be asked again
    /// in a later run.
    /// </summary>
    private void Decline()
    {
        AdsHandler.Instance?.ShowAdsAtGameWin();
        CloseThis();
    }

    public void CloseThis() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);

    /// <summary>
    /// Needs a node named "Label" with a Text on it; without one the button keeps its look.
    /// </summary>
    private static void SetLabel(Button button, string label)
    {
        if (button.Node.Find("Label")?.GetComponent<Text>() is { } text)
        {
            text.Content = label;
        }
    }
}
