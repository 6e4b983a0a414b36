/*
 * Shows the seven day tiles and pays out today's. OnEnable reads the saved day, marks the earlier
 * tiles as claimed and moves the claim button into today's tile. A press goes through
 * ClamButtonPressed, which stops repeats, to GiveRewardOfTheDay, which pays, saves the dates and
 * drops the due flag. Awake hides the close button, which appears once today's reward is claimed
 * or found not to be due.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The title's seven-day calendar: one reward a calendar day, rising over a streak of days; a missed day starts the
/// streak again. Whether today's reward is due is the date check's bookkeeping.
/// </summary>
public sealed class DailyRewardSystem : Component
{
    public const string CloseState = "DailyRewardPopupClose";
    public const float CloseSeconds = 0.7f;
    public const string InfoCloseState = "PopUpClose";
    public const float InfoCloseSeconds = 0.8f;
    public const string BannerCloseState = "CloseRewardLife";
    public const string ClaimedMark = "Claimed";

    /// <summary>Coins and gems of days 1 to 7 (entry 0 pays nothing).</summary>
    public static readonly (int Coins, int Gems)[] DayRewards = [(0, 0), (100, 0), (0, 2), (250, 0), (0, 5), (500, 0), (0, 10), (1000, 20)];

    public Button?[] days = new Button?[7];
    public Text? coinText, GemsText;
    public Button? claimNow;
    public Node? warningBtn, coinPopimage, gemPopImage, dailyRewardInfo, congText;
    public Button? closeBtn;
    public int dayCount;
    public int clickCount;
    public bool clickDetected;
    /// <summary>
    /// A request to redraw the two totals: set on opening and after a payout, and cleared by Update
    /// once they are drawn, so the labels are not rewritten each frame.
    /// </summary>
    public bool canUpdateCurrency;

    private static bool RewardDue => Prefs.IsSet(SharedPreferences.CanReciveDailyReward);

    protected override void Awake()
    {
        clickCount = 0;
        clickDetected = false;
        closeBtn?.AddListener(OnCloseBtnPressed);
        closeBtn?.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        canUpdateCurrency = true;
        warningBtn?.SetActive(false);
        // Keeps the day within the tiles and DayRewards: a stored 0 shows day 1 and a 9 shows day
        // 7.
        dayCount = Math.Clamp(Prefs.GetInt(SharedPreferences.DailyRewardCounter), 1, 7);
        for (var day = 1; day < dayCount; day++)
        {
            Claimed(day)?.SetActive(true);
        }
        if (claimNow is not null && Tile(dayCount) is { } tile)
        {
            // One claim button serves all seven tiles, so it leaves its old parent before it joins
            // today's tile.
            claimNow.Node.Detach();
            tile.Node.AddChild(claimNow.Node);
        }
        if (!RewardDue)
        {
            if (claimNow is not null)
            {
                claimNow.SetUsable(false);
            }
            closeBtn?.Node.SetActive(true);
            Claimed(dayCount)?.SetActive(true);
        }
        if (Tile(dayCount) is { } today)
        {
            today.Interactable = true;
        }
        // The listener holds the day it was made for, which ClamButtonPressed checks against
        // dayCount before paying.
        var shown = dayCount;
        // OnEnable runs at each opening, so without this the listeners would pile up and one press
        // would call the handler several times.
        claimNow?.RemoveAllListeners();
        claimNow?.AddListener(() => ClamButtonPressed(shown));
        if (!GameTimeManager.isTimeOk)
        {
            warningBtn?.SetActive(true);
        }
    }

    /// <summary>
    /// Brings back the banner that the title hides when its daily reward button opens this popup.
    /// </summary>
    protected override void OnDisable() => AdsHandler.Instance?.ShowBannerAd(AdPosition.Bottom);

    private Button? Tile(int day) => day >= 1 && day <= days.Length ? days[day - 1] : null;

    /// <summary>A tile's claimed mark; the claim button moves in and out of tiles, so it is found by name.</summary>
    private Node? Claimed(int day) => Tile(day)?.Node.Find(ClaimedMark);

    protected override void Update()
    {
        if (RewardDue && Tile(dayCount) is { } tile)
        {
            Tween.PunchScale(tile.Node, new Vector3(0.2f, 0.2f, 1f), 2f);
        }
        if (canUpdateCurrency)
        {
            coinText?.Show(Prefs.GetInt(SharedPreferences.coinsCount));
            GemsText?.Show(Prefs.GetInt(SharedPreferences.diamondsCount));
            canUpdateCurrency = false;
        }
    }

    public void ClamButtonPressed(int day)
    {
        if (!RewardDue || day != dayCount)
        {
            return;
        }
        // The first press makes clickCount 1 and sets clickDetected; the next makes it 2 and
        // returns below, so nothing is paid twice.
        clickCount++;
        if (clickCount > 1 || clickDetected)
        {
            return;
        }
        clickDetected = true;
        GiveRewardOfTheDay(day);
    }

    public void GiveRewardOfTheDay(int day)
    {
        if (day is >= 1 and <= 7)
        {
            // Indexed by the day itself because entry 0 is a filler: day 2 pays 2 gems, and day 7
            // pays 1000 coins and 20 gems.
            var (coins, gems) = DayRewards[day];
            if (gems > 0)
            {
                AddGems(gems);
                Pop(gemPopImage);
            }
            if (coins > 0)
            {
                AddCoins(coins);
                Pop(coinPopimage);
            }
        }
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.RewardCollect, Node, false);
        Claimed(day)?.SetActive(true);
        // One clock reading serves both dates, so they are exactly a day apart. Clearing the flag
        // after them makes RewardDue false, which ends the tile's pulse and refuses further
        // claims. The day counter is not moved here.
        var now = GameTimeManager.GetLocalTime();
        StoredDate.Write(SharedPreferences.DateForClaimReward, now);
        StoredDate.Write(SharedPreferences.DateForNextReward, now.AddDays(1));
        Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, false);
        SetNotification();
        canUpdateCurrency = true;
        if (claimNow is not null)
        {
            claimNow.SetUsable(false);
        }
        StartRoutine(Congratulate(), "daily reward banner");
        closeBtn?.Node.SetActive(true);
    }

    private static void Pop(Node? image)
    {
        if (image is not null)
        {
            Tween.PunchScale(image, Vector3.One, 1f);
        }
    }

    private IEnumerable<Wait?> Congratulate()
    {
        congText?.SetActive(true);
        yield return Wait.Seconds(2f);
        // The closing animation gets half a second before the node is hidden, since hiding it at
        // once would cut it off; the banner is up for about 2.5 seconds in all.
        congText?.GetComponent<Animator>()?.Play(BannerCloseState);
        yield return Wait.Seconds(0.5f);
        congText?.SetActive(false);
    }

    public static void AddCoins(int amount) => Prefs.Increment(SharedPreferences.coinsCount, amount);

    public static void AddGems(int amount) => Prefs.Increment(SharedPreferences.diamondsCount, amount);

    public static void AddBooter(int booster, int amount) => Prefs.Increment(SharedPreferences.BoosterCount[booster], amount);

    public void SetNotification() => MyLocalNotifications.instance?.SetNotif();

    public void OnCloseBtnPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide);

    public void CloseDailyRewardInfo()
    {
        if (dailyRewardInfo is not null)
        {
            // The target is passed because the info panel is a node of its own; OnCloseBtnPressed
            // closes the calendar itself.
            PopupClose.Run(this, dailyRewardInfo, InfoCloseState, InfoCloseSeconds, realTime: false, PopupEnd.Hide);
        }
    }
}
