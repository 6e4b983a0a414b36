/*
 * Turns a level's running totals into texts, bar fills and icons. Awake hides the secondary icons;
 * Start then lights one for each secondary target that is set, empties both bars and reads the
 * star scores. Update rewrites the counter and the customer count from the totals. The public Fill
 * methods take reports from the level: they add to the progress bar and then have
 * CheckForStarsStatus set the star bar from the totals. MainTarget decides which kind of total
 * counts for all of this.
 */
using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>
/// The level's head-up display: the main target's counter and progress bar, the secondary target icons, the
/// star bar, the customers still to come and the pause button. The bars move only when a customer reports.
/// </summary>
[ResetOnLaunch]
public sealed class TopBar : Component
{
    public const string GuardCoins = "DontCallItTwiceForCoins";
    public const string GuardLikes = "DontCallItTwiceForLikes";
    public const string GuardDishes = "DontCallItTwiceForDishes";

    public static TopBar? Instance { get; private set; }

    public Node? star1, star2, star3;
    public Image? m_TargetIcon;
    public Image? t1_icon, t2_icon, t3_icon;
    public Image? FillingBar;
    public Image? starFillBar;
    public string img_coins = "", img_likes = "", img_dishes = "";
    public string img_NLC = "", img_NoTrash = "", img_NoBurn = "";
    public Text? targetTxt, customerTxt;

    public int oneStarScore, twoStarScore, threeStarScore;
    /// <summary>
    /// The share of the progress bar that one coin, like or dish is worth. It is worked out anew by
    /// each report that moves the bar and is zero until then.
    /// </summary>
    public float valuePerFilling;
    public bool isTarget01Filled, isTarget02Filled, isTarget03Filled;
    /// <summary>
    /// The icon of the slot taken last; PutInNextSlot shows it and sets its picture through this
    /// field.
    /// </summary>
    public Image? activeTarget;

    internal static void ResetStatics() => Instance = null;

    protected override void Awake()
    {
        foreach (var slot in new[] { t1_icon, t2_icon, t3_icon })
        {
            slot?.Node.SetActive(false);
        }
    }

    protected override void Start()
    {
        Instance = this;
        SetFill(starFillBar, 0f);
        SetFill(FillingBar, 0f);
        valuePerFilling = 0f;
        var main = MainTargetPicture();
        if (main is not null && m_TargetIcon is not null)
        {
            m_TargetIcon.Picture = main;
        }
        // A target of -1 is one the level does not set. The three checks fill slots in order
        // without gaps, so a level with only the trash and burn targets shows them in the first
        // and second slots.
        if (TargetHandler.nlc != -1)
        {
            PutInNextSlot(img_NLC);
        }
        if (TargetHandler.trash != -1)
        {
            PutInNextSlot(img_NoTrash);
        }
        if (TargetHandler.burn != -1)
        {
            PutInNextSlot(img_NoBurn);
        }
        // StarsScore must hold at least three entries, or Start throws here. CheckForStarsStatus
        // relies on them rising from the first to the last.
        oneStarScore = GameData.StarsScore[0];
        twoStarScore = GameData.StarsScore[1];
        threeStarScore = GameData.StarsScore[2];
    }

    protected override void OnDestroy()
    {
        // Another bar may have taken Instance since; the check keeps the end of this one from
        // clearing it.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Update()
    {
        if (targetTxt is not null)
        {
            // With no match the counter is null and the text keeps what it last showed. A likes
            // level whose likes target is -1 ends there too.
            var counter = MainTarget switch
            {
                Target.Coins => Count(MainGameController.totalMoneyMade, TargetHandler.coins),
                Target.Likes when TargetHandler.likes != -1 => Count(Prefs.GetInt(SharedPreferences.LikesFromCustomers), TargetHandler.likes),
                Target.Dishes => Count(Prefs.GetInt(SharedPreferences.SoldDishes), TargetHandler.dishes),
                _ => null,
            };
            if (counter is not null)
            {
                targetTxt.Content = counter;
            }
        }
        customerTxt.Show(MainGameController.remainingCustomers);
    }

    public void FillCoinsBar(int amount) => Fill(Target.Coins, GuardCoins, TargetHandler.coins, amount);

    public void FillDishesBar() => Fill(Target.Dishes, GuardDishes, TargetHandler.dishes, 1);

    public void FillLikesBar() => Fill(Target.Likes, GuardLikes, TargetHandler.likes, 1);

    /// <summary>
    /// Only the first report of each kind in a frame moves the bar; the guard clears at the frame's end. The bar
    /// stands under the main target's counter, so only reports of that kind move it: payments in a likes level
    /// would fill it while the counter still reads nothing.
    /// </summary>
    private void Fill(Target kind, string guard, int target, int amount)
    {
        if (kind == MainTarget && !Prefs.IsSet(guard) && target != -1)
        {
            Prefs.SetFlag(guard, true);
            // A target of nothing is met at once: the bar is full rather than undefined.
            valuePerFilling = target > 0 ? 1f / target : 1f;
            // Each report adds to the fill already shown: with a target of 200 coins one coin is
            // worth 0.005, so a payment of 50 adds 0.25.
            SetFill(FillingBar, (FillingBar?.FillAmount ?? 0f) + valuePerFilling * amount);
            StartRoutine(ClearGuardsAtFrameEnd(), "bar guard");
        }
        // This runs even when the guard or the kind kept the progress bar still, because the stars
        // follow the totals and not the reports.
        CheckForStarsStatus();
    }

    private static IEnumerable<Wait?> ClearGuardsAtFrameEnd()
    {
        // All three guards are cleared whichever one was set, so the first report of the next
        // frame gets through.
        yield return Wait.EndOfFrame;
        Prefs.SetFlag(GuardCoins, false);
        Prefs.SetFlag(GuardLikes, false);
        Prefs.SetFlag(GuardDishes, false);
    }

    public void CheckForStarsStatus()
    {
        var score = MainTarget switch
        {
            Target.Coins => MainGameController.totalMoneyMade,
            Target.Likes => Prefs.GetInt(SharedPreferences.LikesFromCustomers),
            Target.Dishes => Prefs.GetInt(SharedPreferences.SoldDishes),
            _ => 0,
        };
        // The scores are tested from the highest down, so just one star is picked: with scores of
        // 100, 200 and 300, a total of 250 gives a fill of 0.67 and star2.
        var (fill, star) = score >= threeStarScore ? (1f, star3)
            : score >= twoStarScore ? (0.67f, star2)
            : score >= oneStarScore ? (0.33f, star1)
            : (-1f, null);
        // The fill of -1 marks a total below the first star; the star bar then stays as it is.
        if (fill < 0f)
        {
            return;
        }
        SetFill(starFillBar, fill);
        if (star is not null)
        {
            Tween.PunchScale(star, new Vector3(0.5f, 0.5f, 0f), 1f);
        }
    }

    public void SetFillBarForDebugWin() => SetFill(FillingBar, 1f);

    public void PauseBtnPressed()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        PauseManager.Instance?.PauseGame();
    }

    private enum Target { None, Coins, Likes, Dishes }

    /// <summary>
    /// Likes is matched without a test for -1, unlike the other two, so Update and Fill test the
    /// likes target themselves.
    /// </summary>
    private static Target MainTarget =>
        TargetHandler.coins != -1 && GameData.MainTarget == "coins" ? Target.Coins
        : GameData.MainTarget == "likes" ? Target.Likes
        : TargetHandler.dishes != -1 && GameData.MainTarget == "dishes" ? Target.Dishes
        : Target.None;

    private string? MainTargetPicture() => MainTarget switch
    {
        Target.Coins => img_coins,
        Target.Likes => img_likes,
        Target.Dishes => img_dishes,
        _ => null,
    };

    /// <summary>
    /// Marks the first free slot as taken and shows the picture there. Once all three are taken
    /// activeTarget stays on the third, so a fourth call would replace that picture; Start makes
    /// three at most.
    /// </summary>
    private void PutInNextSlot(string picture)
    {
        if (!isTarget01Filled)
        {
            isTarget01Filled = true;
            activeTarget = t1_icon;
        }
        else if (!isTarget02Filled)
        {
            isTarget02Filled = true;
            activeTarget = t2_icon;
        }
        else if (!isTarget03Filled)
        {
            isTarget03Filled = true;
            activeTarget = t3_icon;
        }
        if (activeTarget is not null)
        {
            activeTarget.Node.SetActive(true);
            activeTarget.Picture = picture;
        }
    }

    private static string Count(int made, int target) => TextContent.Plain(made) + "/" + TextContent.Plain(target);

    /// <summary>
    /// Sums can overshoot, as when a payment is larger than what was left to earn, so the fill is
    /// held between 0 and 1. A missing image is skipped.
    /// </summary>
    private static void SetFill(Image? image, float amount)
    {
        if (image is not null)
        {
            image.FillAmount = Math.Clamp(amount, 0f, 1f);
        }
    }
}
