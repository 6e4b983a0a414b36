/*
 * Builds a bar for each achievement, pays for collected tiers and snaps the sideways list to a
 * bar. Awake makes the bars and works out the scroll step; OnEnable checks the collect buttons
 * again and scrolls to the first one ready. SetAchievemntUI draws a bar from the saved level,
 * counter and collectable mark; CollectBtnPressed changes these and redraws. AchievementManager
 * writes the mark and raises CollectableAchievements when a tier is reached. A drag passes through
 * IsScrolling and ScrollingStops to Update, which eases the list into place.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The achievements tab of the map's achievements window: a bar for each achievement, with its collect button.
/// The map reads how many reached tiers wait to be collected.
/// </summary>
[ResetOnLaunch]
public sealed class AchievementPopup : Component
{
    public const string CloseState = "AchievementPopupClose";
    public const float CloseSeconds = 0.5f;
    public const string BarTemplate = "AchievementBar";

    public static AchievementPopup? Instance;
    public static int CollectableAchievements;

    internal static void ResetStatics()
    {
        Instance = null;
        CollectableAchievements = 0;
    }

    public Node? barPref;
    public string barTemplate = BarTemplate;
    public ScrollView? mScrollView;
    public string[] rewardIcon = ["ui/icon-coin", "ui/icon-gem"];
    public string[] achivTrophys = ["meta/trophy-bronze", "meta/trophy-silver", "meta/trophy-gold"];
    public string ticIcon = "ui/tick";
    public string[][] rewardTxt = AchievementTable.Rewards;
    public string[] achvmntTitleTxt = AchievementTable.Titles;
    public string[] descpTxt = AchievementTable.Texts;
    public int progress;
    /// <summary>
    /// One past the last id, because ids start at 1; the bar of id n is achivements[n - 1].
    /// </summary>
    public int maxAchivCount = AchievementTable.Count + 1;
    /// <summary>
    /// Zero-based place of the first bar ready to collect, or -1 for none; its id is one higher.
    /// </summary>
    public int collectableAId = -1;
    public float fixedScrollPoint = -1f;
    public float barWidth = 300f;
    public List<AchvmntConfig> achivements = [];
    public int[][] aL_TA = AchievementTable.Targets;
    public AchievementDetector? AchvDetec;
    public float scrollSpeed = 20f;
    public float velocity, finalHorPosition;
    /// <summary>
    /// startDrag lasts from the start of a drag until the list has slowed, canlerp from then until
    /// the list reaches its bar; with both false Update does nothing.
    /// </summary>
    public bool startDrag, canlerp;
    public bool endDrag = true;

    /// <summary>The list has stopped gliding once it moves slower than this, in canvas units a second.</summary>
    private const float RestingSpeed = 30f;
    private const float SnapMargin = 0.001f;

    protected override void Awake()
    {
        Instance = this;
        aL_TA = AchievementManager.aL_Target;
        collectableAId = -1;
        for (var n = 1; n < maxAchivCount; n++)
        {
            if (Templates.Instantiate(barTemplate, barPref?.Parent)?.GetComponent<AchvmntConfig>() is not { } bar)
            {
                Faults.Report("the achievements window has no bar template");
                return;
            }
            // Centres the row on 0: with 4 bars of 300, bar 1 lies at 150 - 600 = -450 and bar 4
            // at 450.
            bar.Node.LocalPosition = new System.Numerics.Vector3(barWidth * (n - 0.5f) - barWidth * (maxAchivCount - 1) / 2f, 0, 0);
            // Added before it is drawn, as SetAchievemntUI finds the bar through this list.
            achivements.Add(bar);
            SetAchievemntUI(n);
        }
        if (barPref?.Parent is { } content)
        {
            content.Size = content.Size with { X = barWidth * (maxAchivCount - 1) };
        }
        barPref?.SetActive(false);
        if (AchvDetec is not null)
        {
            AchvDetec.bars = achivements;
        }
        if (mScrollView is not null)
        {
            mScrollView.DragStarted += IsScrolling;
            mScrollView.DragEnded += ScrollingStops;
            // A value set beforehand is kept. Otherwise a list of 1200 in a view of 600 scrolls
            // 600, so a bar of 300 is a step of 0.5; Math.Max keeps the divisor at 1 or more when
            // the list fits its view.
            if (fixedScrollPoint < 0 && mScrollView.Content is { } list)
            {
                // One bar's step of the list, as a fraction of how far it scrolls.
                fixedScrollPoint = barWidth / Math.Max(1f, list.Size.X - mScrollView.Node.Size.X);
            }
        }
        ScrollToCollectable();
    }

    public void IsScrolling()
    {
        if (startDrag)
        {
            return;
        }
        // Ends a running ease, so that Update does not pull the list against the drag.
        canlerp = false;
        startDrag = true;
        endDrag = false;
    }

    public void ScrollingStops() => endDrag = true;

    /// <summary>Once a drag has let go and the list has slowed, it eases to the bar under the detector.</summary>
    protected override void Update()
    {
        if (mScrollView is null || (!startDrag && !canlerp))
        {
            return;
        }
        velocity = mScrollView.Velocity.Length();
        if (endDrag && startDrag && velocity < RestingSpeed)
        {
            startDrag = false;
            canlerp = true;
            // The detector gives an id from 1, so bar 4 with a step of 0.1 goes to 0.3. The clamp
            // holds bars near the end at the furthest scroll.
            finalHorPosition = Math.Clamp(fixedScrollPoint * ((AchvDetec?.activeAchievemnt ?? 1) - 1), 0f, 1f);
        }
        if (!canlerp)
        {
            return;
        }
        var at = mScrollView.NormalizedPosition;
        // Covers a share of the remaining way each frame, about a third at 60 frames a second (20
        // / 60); the clamp stops a long frame from overshooting.
        var x = at.X + (finalHorPosition - at.X) * Math.Clamp(scrollSpeed * Time.DeltaTime, 0f, 1f);
        // Shrinking steps only creep up on the goal, so the last 0.001 is taken at once and the
        // easing ends.
        if (Math.Abs(x - finalHorPosition) < SnapMargin)
        {
            x = finalHorPosition;
            canlerp = false;
        }
        mScrollView.NormalizedPosition = at with { X = x };
    }

    protected override void OnDestroy()
    {
        // Another window may have taken Instance since; only its current owner clears it.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnEnable()
    {
        // Cleared first because CheckCollectability records a bar only while this is -1, which
        // keeps the lowest id.
        collectableAId = -1;
        for (var n = 1; n <= achivements.Count; n++)
        {
            CheckCollectability(n);
        }
        ScrollToCollectable();
    }

    private void ScrollToCollectable()
    {
        if (collectableAId == -1 || mScrollView is null)
        {
            return;
        }
        canlerp = false;
        mScrollView.NormalizedPosition = mScrollView.NormalizedPosition with { X = Math.Clamp(fixedScrollPoint * collectableAId, 0f, 1f) };
    }

    private AchvmntConfig? Bar(int id) => id >= 1 && id <= achivements.Count ? achivements[id - 1] : null;

    public void SetAchievemntUI(int i)
    {
        if (Bar(i) is not { } bar)
        {
            return;
        }
        var level = Prefs.GetInt(AchievementManager.LevelKey(i));
        if (level > 0)
        {
            bar.SetTrophysAndStars(level, achivTrophys[Math.Min(level, 3) - 1]);
        }
        // The level counts collected tiers and so indexes the next one; at 3 the last tier, index
        // 2, stays on show.
        var tier = level >= 3 ? 2 : Math.Max(level, 0);
        GetProgress(i);
        var target = aL_TA[i][tier];
        bar.id = i;
        bar.myIdTxt?.Show(i);
        bar.myTitle?.Show(achvmntTitleTxt[i]);
        bar.myDiscp?.Show(descpTxt[i].Replace("TAV", target.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        bar.progressTxt?.Show($"{TextContent.Plain(progress)}/{TextContent.Plain(target)}");
        if (bar.progressFiller is not null)
        {
            // The cast avoids integer division: 3 of 4 gives 0.75 and not 0. A target of 0 or less
            // leaves the bar empty.
            bar.progressFiller.FillAmount = target <= 0 ? 0f : Math.Clamp((float)progress / target, 0f, 1f);
        }
        var (amount, unit) = Split(rewardTxt[i][tier]);
        bar.rewardTxt?.Show(amount);
        if (unit == "Gem" && bar.rewardImg is not null)
        {
            bar.rewardImg.Picture = rewardIcon[1];
        }
        bar.SetBtnClickFunction(() => CollectBtnPressed(i));
        CheckCollectability(i);
    }

    private static (string Amount, string Unit) Split(string reward)
    {
        // "50_Gem" gives "50" and "Gem"; without an underscore the unit is empty, which
        // CollectBtnPressed pays as coins.
        var parts = reward.Split('_');
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }

    public void CheckCollectability(int id)
    {
        if (Bar(id)?.collectBtn is not { } button)
        {
            return;
        }
        // The mark is "true1" to "true3" for a tier ready to collect and "NO" after the last one;
        // a missing mark counts as "false".
        var state = Prefs.GetString(AchievementManager.CollectableKey(id), "false");
        if (state is "true1" or "true2" or "true3")
        {
            button.SetUsable(true);
            if (collectableAId == -1)
            {
                collectableAId = id - 1;
            }
        }
        else if (state == "NO")
        {
            button.Interactable = false;
            button.Node.Opacity = 1f;
            if (button.Node.GetComponent<Image>() is { } look)
            {
                look.Picture = ticIcon;
                button.Node.Size = new System.Numerics.Vector2(64, 64);
            }
            button.Node.Child(0)?.SetActive(false);
        }
        else
        {
            button.SetUsable(false);
        }
    }

    public void CollectBtnPressed(int id)
    {
        var level = Prefs.GetInt(AchievementManager.LevelKey(id));
        // Only a reached tier pays; a second tap on the same tier finds it collected.
        if (level >= 3 || !Prefs.GetString(AchievementManager.CollectableKey(id), "false").StartsWith("true", StringComparison.Ordinal))
        {
            return;
        }
        PlaySound(SoundsNames.Sound.KUSucess);
        GetProgress(id);
        CollectableAchievements = Math.Max(0, CollectableAchievements - 1);
        Prefs.SetInt(AchievementManager.LevelKey(id), level + 1);
        var (amount, unit) = Split(rewardTxt[id][level]);
        var paid = int.TryParse(amount, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
        Prefs.Increment(unit == "Gem" ? SharedPreferences.diamondsCount : SharedPreferences.coinsCount, paid);
        if (level == 2)
        {
            Prefs.SetString(AchievementManager.CollectableKey(id), "NO");
            SetAchievemntUI(id);
        }
        else
        {
            // Must come before Watch: if the counter already meets the next target, the new
            // watcher writes "true2" or "true3", which a later "false" would wipe out.
            Prefs.SetString(AchievementManager.CollectableKey(id), "false");
            // Writes back the value read by GetProgress above, so the counter goes on towards the
            // next tier and does not restart at 0.
            SetPregress(id);
            SetAchievemntUI(id);
            AchievementManager.instance?.Watch(id, updateUI: true);
        }
        Prefs.Increment(SharedPreferences.C_CollectAchiev);
    }

    /// <summary>
    /// The progress field is shared by all bars, so it must be loaded for an id before it is shown
    /// or saved for that id.
    /// </summary>
    public void GetProgress(int id) => progress = AchievementManager.Progress(id);

    public void SetPregress(int id) => Prefs.SetInt(AchievementManager.GetStringById(id), progress);

    public void PlaySound(SoundsNames.Sound sound) => AudioController.Instance?.PlaySfxSound(sound, Node, false);

    public void CloseAchivePopup()
    {
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide, () => AdsHandler.Instance?.ShowPopupsAds());
    }
}
