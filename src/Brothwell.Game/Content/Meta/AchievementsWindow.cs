/*
 * Builds the achievements window, whose two tabs share one area of the panel. Create makes a
 * sideways list with one sample bar and a hidden group with one sample challenge, then puts two
 * components on the root: AchievementPopup for the bars, and DailyChallengePopup for the
 * challenges and the switch between tabs. BuildBar and BuildChallenge return bars without a
 * parent, each carrying its own config component, and RewardPopup returns a hidden layer inside
 * the window. The root is hidden at the end, so the caller has to show it.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Goals;

/// <summary>
/// The map's achievements window: a tab of achievement bars in a sideways list and a tab of the day's challenges,
/// with the popup that pays a challenge's reward.
/// </summary>
public static class AchievementsWindow
{
    /// <summary>
    /// Both tabs take this size and the same position, so one replaces the other exactly; at 300 a
    /// bar, three achievements fit in view.
    /// </summary>
    private static readonly Vector2 ListSize = new(900, 400);
    /// <summary>
    /// The full step from bar to bar, shared by the scroll view, the detector's position and the
    /// popup. The card itself is drawn 16 narrower, which leaves the gap between bars.
    /// </summary>
    private const float BarWidth = 300f;
    private const float ChallengeHeight = 130f;

    public static Node Create(Node canvas)
    {
        var root = Ui.Popup(canvas, "AchievementsWindow", "Achievements", new Vector2(1000, 640), AchievementPopup.CloseState, AchievementPopup.CloseSeconds);
        var panel = Ui.PanelOf(root);

        var list = Ui.Scroll(panel, "Achievements", new Vector2(0, -55), ListSize, new Vector2(BarWidth, ListSize.Y), horizontal: true, vertical: false);
        var sample = BuildBar();
        list.Content!.AddChild(sample);

        var challenges = Ui.Group(panel, "Challenges", new Vector2(0, -55), ListSize);
        var challengeSample = BuildChallenge();
        challenges.AddChild(challengeSample);
        // The list of achievements stays active, so the window starts on that tab.
        challenges.SetActive(false);

        var reward = RewardPopup(root);
        // Over the first bar the list shows: the list snaps the bar under it to the left.
        var detector = Ui.Group(panel, "Detector", new Vector2(BarWidth - ListSize.X / 2f - BarWidth / 2f, -55), new Vector2(4, ListSize.Y)).AddComponent<AchievementDetector>();
        // The detector above stands at 300 - 450 - 150 = -300, the middle of the first bar's
        // place, which runs from -450 to -150. The popup gets the same BarWidth, so a new width
        // carries through to all of them.
        var popup = root.AddComponent(new AchievementPopup { barPref = sample, mScrollView = list, barWidth = BarWidth, AchvDetec = detector });
        // Made without a handler because the daily popup holds this button and its handler needs
        // the daily popup; the listener is added once both exist.
        var chalTab = Ui.Button(panel, "ChallengeTab", ButtonLook.Gold, "Challenges", new Vector2(150, 200), size: new Vector2(240, 64), fontSize: 28f);
        var daily = root.AddComponent(new DailyChallengePopup
        {
            achivScroll = list.Node,
            ChallengeScroll = challenges,
            barPref = challengeSample,
            rewardPopup = reward,
            chalBtn = chalTab,
            barHeight = ChallengeHeight,
        });
        // Nothing holds this button, so it can take its handler at once; false brings back the
        // achievements, true below shows the challenges.
        Ui.Button(panel, "AchievementTab", ButtonLook.Green, "Trophies", new Vector2(-150, 200), () => daily.ShowChallangePanel(false), new Vector2(240, 64), fontSize: 28f);
        chalTab.AddListener(() => daily.ShowChallangePanel(true));
        Ui.CloseCross(panel, popup.CloseAchivePopup);
        root.SetActive(false);
        return root;
    }

    /// <summary>One achievement: number, trophy and stars, title, words, progress, reward and collect.</summary>
    public static Node BuildBar()
    {
        // The holder only serves as a parent for Ui.Picture to build under; the bar is detached
        // from it at once and returned alone.
        var bar = Ui.Picture(new Node("Holder") { Size = ListSize }, AchievementPopup.BarTemplate, "meta/card", size: new Vector2(BarWidth - 16, ListSize.Y - 10)).Node;
        bar.Detach();
        var number = Ui.Badge(bar, "Id", "1", new Vector2(-110, 165), diameter: 44f);
        var trophy = Ui.Picture(bar, "Trophy", "meta/trophy-none", new Vector2(0, 110), new Vector2(110, 110));
        var stars = new Node?[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = Ui.Picture(bar, "Star" + i, "ui/star-empty", new Vector2(-44 + 44 * i, 40), new Vector2(40, 40)).Node;
            // The lit star is a child of the empty one, so switching it off leaves the empty star
            // showing. Only the lit nodes go into the array.
            stars[i] = Ui.Picture(slot, "Lit", "ui/star-full", size: new Vector2(40, 40)).Node;
            stars[i]!.SetActive(false);
        }
        var title = Ui.Label(bar, "Title", "", new Vector2(0, 0), new Vector2(260, 40), TextStyles.Dark(26f));
        var words = Ui.Label(bar, "Text", "", new Vector2(0, -50), new Vector2(250, 60), TextStyles.Body(20f));
        var fill = Ui.Bar(bar, "Progress", "ui/bar-back", "ui/bar-fill-green", new Vector2(0, -98), new Vector2(240, 24));
        // The count hangs on the fill's parent, which makes it a sibling added after the fill and
        // not a part of it.
        var progress = Ui.Label(fill.Node.Parent!, "Count", "0/0", new Vector2(0, 1), new Vector2(220, 22), TextStyles.Outlined(18f));
        var collect = Ui.Button(bar, "Collect", ButtonLook.Green, "", new Vector2(0, -150), size: new Vector2(200, 66));
        var rewardImg = Ui.Picture(collect.Node, "RewardIcon", "ui/icon-gem", new Vector2(-40, 3), new Vector2(40, 40));
        // The amount is placed from the icon, not from the button: 60 right of an icon at -40 puts
        // it at x = 20 on the button. It also disappears together with the icon.
        var reward = Ui.Label(rewardImg.Node, "Amount", "0", new Vector2(60, 0), new Vector2(70, 40), TextStyles.Outlined(30f));
        bar.AddComponent(new AchvmntConfig
        {
            myIdTxt = number,
            myTitle = title,
            myDiscp = words,
            rewardTxt = reward,
            progressTxt = progress,
            rewardImg = rewardImg,
            progressFiller = fill,
            trophyImg = trophy,
            stars = stars,
            collectBtn = collect,
        });
        return bar;
    }

    /// <summary>One challenge: title, words, hours, progress, and accept or collect.</summary>
    public static Node BuildChallenge()
    {
        // The row is 880 by 120, which leaves a margin of 10 on each side within the list's width
        // and the challenge height.
        var bar = Ui.Picture(new Node("Holder") { Size = ListSize }, DailyChallengePopup.BarTemplate, "meta/recipe-row", size: new Vector2(ListSize.X - 20, ChallengeHeight - 10)).Node;
        bar.Detach();
        var clock = Ui.Picture(bar, "Clock", "ui/icon-clock", new Vector2(-390, 10), new Vector2(60, 60));
        var hours = Ui.Label(clock.Node, "Hours", "24\n  H", new Vector2(0, -48), new Vector2(70, 40), TextStyles.Dark(18f));
        var title = Ui.Label(bar, "Title", "", new Vector2(-110, 30), new Vector2(460, 40), TextStyles.Dark(28f, TextAlign.Left));
        var words = Ui.Label(bar, "Text", "", new Vector2(-110, -8), new Vector2(460, 40), TextStyles.Body(20f) with { Align = TextAlign.Left });
        var fill = Ui.Bar(bar, "Progress", "ui/bar-back", "ui/bar-fill-green", new Vector2(-180, -42), new Vector2(320, 22));
        var progress = Ui.Label(fill.Node.Parent!, "Count", "0/0", new Vector2(0, 1), new Vector2(300, 20), TextStyles.Outlined(17f));
        var accept = Ui.Button(bar, "Accept", ButtonLook.Green, "Accept", new Vector2(330, 0), size: new Vector2(170, 64), fontSize: 28f);
        // The gift group takes the same spot as the accept button, so the two are alternatives.
        // Both are built active and both go to the ChallengeConfig.
        var gift = Ui.Group(bar, "Gift", new Vector2(330, 0), new Vector2(180, 100));
        var collect = Ui.Button(gift, "Collect", ButtonLook.Gold, "Collect", Vector2.Zero, size: new Vector2(170, 64), fontSize: 28f);
        // The collect text is taken as the button's first child, so it depends on the order in
        // which Ui.Button adds its children; without a child there the field is null.
        bar.AddComponent(new ChallengeConfig
        {
            titleTxt = title,
            descpTxt = words,
            progressTxt = progress,
            timetxt = hours,
            collectTxtObj = collect.Node.Child(0)?.GetComponent<Text>(),
            progressFiller = fill,
            collectBtn = collect,
            acceptChalBtn = accept,
            giftCollect = gift,
        });
        return bar;
    }

    /// <summary>
    /// Returns the layer around the panel, not the panel: the component sits on the layer, and
    /// switching the layer switches the dimming and the card together.
    /// </summary>
    private static Node RewardPopup(Node window)
    {
        var panel = Ui.DimmedPanel(window, "ChallengeReward", "Reward", new Vector2(560, 420));
        var layer = panel.Parent!;
        var title = Ui.Label(panel, "Challenge", "", new Vector2(0, 120), new Vector2(460, 44), TextStyles.Dark(30f));
        // Gems and boosters share the upper holder and the life reward has the lower one, so
        // either line can be shown without the other.
        var upper = Ui.Group(panel, "Upper", new Vector2(0, 40), new Vector2(460, 90));
        var gem = Ui.Picture(upper, "Gems", "ui/icon-gem", new Vector2(-110, 0), new Vector2(64, 64)).Node;
        var gemText = Ui.Label(gem, "Amount", "0", new Vector2(60, 0), new Vector2(80, 50), TextStyles.Dark(36f));
        var booster = Ui.Picture(upper, "Boosters", "meta/booster-box", new Vector2(70, 0), new Vector2(70, 70)).Node;
        var boosterText = Ui.Label(booster, "Amount", "0", new Vector2(64, 0), new Vector2(80, 50), TextStyles.Dark(36f));
        var lower = Ui.Group(panel, "Lower", new Vector2(0, -50), new Vector2(460, 80));
        var heart = Ui.Picture(lower, "Heart", "ui/icon-heart", new Vector2(-60, 0), new Vector2(60, 60)).Node;
        var lifeText = Ui.Label(heart, "Hours", "1h", new Vector2(90, 0), new Vector2(120, 50), TextStyles.Dark(34f));
        var ok = Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), anchor: Ui.Bottom);
        layer.AddComponent(new RewardChallengePopup
        {
            okbtn = ok,
            gemObj = gem,
            BoosterObj = booster,
            uperHolder = upper,
            bottomHolder = lower,
            chalngTitle = title,
            gemTxt = gemText,
            boosterTxt = boosterText,
            lifeTxt = lifeText,
        });
        // The holders are hidden as well as their contents, so showing gems takes the layer, the
        // upper holder and the gem node. The heart is not in this list: it is hidden through the
        // lower holder alone and appears as soon as that does.
        foreach (var hidden in new[] { gem, booster, upper, lower, layer })
        {
            hidden.SetActive(false);
        }
        return layer;
    }
}
