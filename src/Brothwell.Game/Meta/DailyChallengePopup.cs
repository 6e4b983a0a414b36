/*
 * Draws the day's challenges as bars and handles their accept and collect buttons. Opening the tab
 * through ShowChallangePanel hides the achievements scroll and builds the bars from
 * DailyChallengeSystem's active list; closing the tab keeps them, while disabling the window
 * destroys them. Accept goes on to the system and resets the bar on screen at once. Collect goes
 * through ShowRewardPopup, whose saved flag for the bar's position keeps a reward from being paid
 * again.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The challenge tab of the achievements window: a bar for each of the day's challenges.</summary>
public sealed class DailyChallengePopup : Component
{
    public const string BarTemplate = "ChallengeBar";

    public Node? achivScroll, ChallengeScroll;
    public Node? barPref;
    public string barTemplate = BarTemplate;
    public Node? rewardPopup;
    public Button? chalBtn;
    public float barHeight = 130f;
    public int totalChallenges;
    public List<ChallengeConfig> myChallanges = [];
    public List<DailyChallengeSystem.Challenges> activeChalList = [];

    protected override void OnEnable()
    {
        if (chalBtn is not null)
        {
            // The same limit that Init waits for: with a constant of 4, index 5 is the first that
            // enables the button.
            chalBtn.Interactable = Prefs.GetInt(SharedPreferences.HighestLevelUnlocked) > DailyChallengeSystem.FirstChallengeLevel;
        }
    }

    protected override void OnDisable()
    {
        DestroyBars();
        achivScroll?.SetActive(true);
        ChallengeScroll?.SetActive(false);
    }

    public void ShowChallangePanel(bool show)
    {
        if (!show)
        {
            achivScroll?.SetActive(true);
            ChallengeScroll?.SetActive(false);
            return;
        }
        if (ChallengeScroll is { ActiveSelf: true })
        {
            return;
        }
        achivScroll?.SetActive(false);
        ChallengeScroll?.SetActive(true);
        BuildBars();
    }

    private void DestroyBars()
    {
        foreach (var bar in myChallanges)
        {
            bar.Node.Destroy();
        }
        myChallanges.Clear();
    }

    private void BuildBars()
    {
        // Closing the tab leaves its bars in place, so without this each reopening would put
        // another set on top of the old one.
        DestroyBars();
        barPref?.SetActive(false);
        if (DailyChallengeSystem.instance is not { } system)
        {
            return;
        }
        activeChalList = system.activeChal;
        totalChallenges = activeChalList.Count;
        for (var k = 0; k < activeChalList.Count; k++)
        {
            var challenge = activeChalList[k];
            if (Templates.Instantiate(barTemplate, barPref?.Parent)?.GetComponent<ChallengeConfig>() is not { } bar)
            {
                Faults.Report("the challenge tab has no bar template");
                return;
            }
            // Bars step down from one barHeight above the origin: at 130, entries 0, 1 and 2 sit
            // at y = 130, 0 and -130.
            bar.Node.LocalPosition = new System.Numerics.Vector3(0, barHeight * (1 - k), 0);
            var progress = system.GetProgressAmount(challenge.PrefId, false);
            bar.titleTxt?.Show(challenge.ChalTitle);
            bar.descpTxt?.Show(challenge.ChalDiscp);
            bar.timetxt?.Show(TextContent.Plain(challenge.TimeLimit) + "\n  H");
            bar.SetBarBtnsStates(DailyChallengeSystem.IsAccepted(challenge.PrefId));
            bar.progressTxt?.Show($"{TextContent.Plain(progress)}/{TextContent.Plain(challenge.AmountNeeded)}");
            // A target of zero or less shows an empty bar instead of dividing by zero. The cast
            // matters too: 3 of 4 gives 0.75, where integer division would give 0.
            bar.SetFillImage(challenge.AmountNeeded <= 0 ? 0f : (float)progress / challenge.AmountNeeded);
            var kind = challenge.PrefId;
            // The callbacks run after the loop, and a for loop has one k for all its passes, so
            // the collect callback needs a copy made in this pass.
            var position = k;
            bar.SetAcceptBtnAction(() =>
            {
                SetChalAcceptStatus(kind);
                bar.SetBarBtnsStates(true);
                bar.progressTxt?.Show($"0/{TextContent.Plain(challenge.AmountNeeded)}");
                bar.SetFillImage(0f);
            });
            bar.SetCollectBtnAction(() => ShowRewardPopup(system.chalDay, position, bar));
            bar.SetCollectBtnState(Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.ChalRewardCollected, k)));
            bar.Node.SetActive(true);
            myChallanges.Add(bar);
        }
    }

    public void SetChalAcceptStatus(int kind) => DailyChallengeSystem.instance?.Accept(kind);

    public void ShowRewardPopup(int day, int position, ChallengeConfig? bar = null)
    {
        // Keyed by the place in the day's list, not by challenge kind; SetChallenge clears places
        // 0 to 2 when a new day begins.
        var key = SharedPreferences.Indexed(SharedPreferences.ChalRewardCollected, position);
        // A reward is paid once, however the button is pressed.
        if (Prefs.IsSet(key))
        {
            return;
        }
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.KUSucess, Node, false);
        rewardPopup?.SetActive(true);
        rewardPopup?.GetComponent<RewardChallengePopup>()?.GetChalReward(day, position);
        Prefs.SetFlag(key, true);
        bar?.SetCollectBtnState(true);
    }
}
