/*
 * Checks how counters kept in the preferences become achievement tiers, gems and bars in the
 * achievements window. Most tests save a counter or a reached level, launch the map on that save
 * and run a frame or two, so that the manager compares counters with targets before anything is
 * asserted. The result is then read from the A_Collectable and AchievementLevel keys, from static
 * totals and from the widgets. Rewards are collected either by tapping the bar or by calling the
 * popup directly. The last test needs no game and checks the table alone.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class AchievementTests
{
    private const string Window = "Canvas/AchievementsWindow";
    /// <summary>
    /// Stands for the bar of achievement 1: the first test reads that achievement's count and
    /// collects its reward through this path.
    /// </summary>
    private const string FirstBar = Window + "/Panel/Achievements/Content/AchievementBar(copy)";

    /// <summary>
    /// The clock starts at a fixed moment and the save holds just the given values on top of what
    /// the fixture folder writes, so a test states its whole starting point in these two
    /// dictionaries.
    /// </summary>
    private static GameFixture Map(Dictionary<string, int>? ints = null, Dictionary<string, string>? strings = null) =>
        MapFixture.Launch(MapFixture.Folder(ints, strings: strings), new ManualClock(MapFixture.Start));

    /// <summary>
    /// Opens the window as a player would and waits 0.6 seconds before handing back the popup. The
    /// instance is read after the wait because it is taken as not null here; if the window did not
    /// open, the caller is the one to fail.
    /// </summary>
    private static AchievementPopup OpenWindow(GameFixture game)
    {
        game.Tap("Canvas/TopBar/Goals/Achievements");
        game.Seconds(0.6f);
        return AchievementPopup.Instance!;
    }

    [Fact]
    public void A_reached_tier_is_announced_paid_once_and_the_next_is_watched_after_the_window_closes()
    {
        // One short of the first target of 1000, so the three frames that follow must leave the
        // achievement unmarked.
        using var game = Map(new() { [SharedPreferences.AC_ServdCust] = 999 });
        game.Frames(3);
        Assert.Equal("false", Prefs.GetString("A_Collectable1", "false"));
        // The counter is changed under the running game, and the next frames have to notice it
        // without a relaunch. The mark carries the tier: "true1" is tier one waiting to be
        // collected.
        Prefs.SetInt(SharedPreferences.AC_ServdCust, 1000);
        game.Frames(2);
        Assert.Equal("true1", Prefs.GetString("A_Collectable1"));
        Assert.Equal(1, AchievementPopup.CollectableAchievements);
        var banner = MapFixture.Find("AchievementManager/Banner");
        Assert.True(banner.ActiveSelf);
        game.Seconds(2.1f);
        Assert.False(banner.ActiveSelf);

        OpenWindow(game);
        Assert.Equal("1000/1000", MapFixture.Find(FirstBar + "/Progress/Count").GetComponent<Text>()!.Content);
        game.Tap(FirstBar + "/Collect");
        // The second tap comes with tier two still at 1000 of 5000, so it must pay nothing: the
        // gems stay at 10 and the level at 1.
        game.Tap(FirstBar + "/Collect");
        Assert.Equal(10, Prefs.GetInt(SharedPreferences.diamondsCount));
        Assert.Equal(1, Prefs.GetInt("AchievementLevel1"));
        Assert.Equal("false", Prefs.GetString("A_Collectable1"));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_CollectAchiev));
        Assert.Equal(0, AchievementPopup.CollectableAchievements);
        Assert.Equal("1000/5000", MapFixture.Find(FirstBar + "/Progress/Count").GetComponent<Text>()!.Content);

        game.Tap(Window + "/Panel/Close");
        game.Seconds(1f);
        Assert.False(MapFixture.Find(Window).ActiveSelf);
        // Reaches the second target only once the window is shut, which proves that collecting put
        // the achievement back under watch for its next tier, now marked "true2".
        Prefs.SetInt(SharedPreferences.AC_ServdCust, 5000);
        game.Frames(2);
        Assert.Equal("true2", Prefs.GetString("A_Collectable1"));
    }

    /// <summary>
    /// With 300 on the counter two targets are already passed, yet the mark names tier one alone.
    /// Collecting resets it to "false", and only the following frames raise "true2", so the frames
    /// between the two checks are needed.
    /// </summary>
    [Fact]
    public void A_counter_past_two_targets_marks_one_tier_at_a_time()
    {
        using var game = Map(new() { [SharedPreferences.AC_DishsBurn] = 300 });
        game.Frames(2);
        Assert.Equal("true1", Prefs.GetString("A_Collectable6"));
        var popup = OpenWindow(game);
        popup.CollectBtnPressed(6);
        Assert.Equal("false", Prefs.GetString("A_Collectable6"));
        game.Frames(2);
        Assert.Equal("true2", Prefs.GetString("A_Collectable6"));
        Assert.Equal(5, Prefs.GetInt(SharedPreferences.diamondsCount));
    }

    [Fact]
    public void The_third_tier_pays_and_closes_the_achievement_for_good()
    {
        // Level 2 means two tiers are already paid, and 10000 meets the last target exactly, which
        // shows that a target counts as reached when the counter equals it.
        using var game = Map(new() { ["AchievementLevel3"] = 2, [SharedPreferences.AC_ServdDishs] = 10000 });
        game.Frames(2);
        var popup = OpenWindow(game);
        popup.CollectBtnPressed(3);
        popup.CollectBtnPressed(3);
        Assert.Equal(25, Prefs.GetInt(SharedPreferences.diamondsCount));
        Assert.Equal(3, Prefs.GetInt("AchievementLevel3"));
        // "NO" takes the place of "false" here: the achievement has no further tier to wait for.
        Assert.Equal("NO", Prefs.GetString("A_Collectable3"));
        // The list counts from zero while achievements count from one, so achievement 3 is at
        // index 2.
        var bar = popup.achivements[2];
        Assert.Equal("ui/tick", bar.collectBtn!.Node.GetComponent<Image>()!.Picture);
        Assert.False(bar.collectBtn.Interactable);
        Assert.Equal("10000/10000", bar.progressTxt!.Content);
        Assert.Equal("25", bar.rewardTxt!.Content);
        Assert.Equal("meta/trophy-gold", bar.trophyImg!.Picture);
    }

    [Fact]
    public void Bars_show_the_tier_target_in_their_text_and_a_finished_achievement_counts_as_complete()
    {
        using var game = Map(new() { ["AchievementLevel5"] = 3 });
        game.Frames(2);
        // The total counts tiers rather than achievements: a single achievement saved at level 3
        // gives 3.
        Assert.Equal(3, AchievementManager.completedAchie);
        Assert.Equal(126, AchievementManager.totalAchiev);
        // Index 7 is the bar of achievement 8, not of the finished one. It is still on its first
        // tier, so the target 1 appears both in the sentence and in "0/1".
        var bar = OpenWindow(game).achivements[7];
        Assert.Equal("Upgrade 1 Restaurant(s) to max level.", bar.myDiscp!.Content);
        Assert.Equal("0/1", bar.progressTxt!.Content);
        Assert.Equal("The Chef Tycoon", bar.myTitle!.Content);
        Assert.False(bar.collectBtn!.Interactable);
    }

    [Fact]
    public void A_let_go_list_settles_with_a_bar_at_its_left_and_opens_at_the_first_collectable()
    {
        using var game = Map(new() { [SharedPreferences.AC_ErndTip] = 600 });
        game.Frames(2);
        var popup = OpenWindow(game);
        var list = popup.mScrollView!;
        var step = popup.fixedScrollPoint;
        // The list opens four steps along, which puts the fifth bar, the first with something to
        // collect, at the left edge.
        Assert.Equal(4 * step, list.NormalizedPosition.X, 4);

        // Input events are in pixels while nodes are placed in canvas units, so the start point
        // and the drag distances below are converted.
        var from = Screen.CanvasToPixels(new System.Numerics.Vector2(list.Node.Place().Position.X, list.Node.Place().Position.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, from));
        game.Frames(1);
        // Ten moves of 45 units, one a frame, drag the list 450 units to the left. The release
        // repeats the last position, so letting go adds no jump of its own.
        for (var i = 1; i <= 10; i++)
        {
            Input.Push(new InputEvent(InputKind.PointerMove, from - new System.Numerics.Vector2(i * 45 * Screen.PixelsPerCanvasUnit, 0)));
            game.Frames(1);
        }
        Input.Push(new InputEvent(InputKind.PointerUp, from - new System.Numerics.Vector2(450 * Screen.PixelsPerCanvasUnit, 0)));
        game.Seconds(4f);
        Assert.False(popup.canlerp);
        // Dividing by the step turns the position into bars scrolled past. A settled list gives a
        // whole number, and the detector counts from one: at 7 steps it must report achievement 8.
        var bars = list.NormalizedPosition.X / step;
        Assert.True(bars > 5, $"the list stands at {bars} bars");
        Assert.Equal(MathF.Round(bars), bars, 3);
        Assert.Equal((int)MathF.Round(bars) + 1, popup.AchvDetec!.activeAchievemnt);
    }

    [Fact]
    public void Every_achievement_watches_its_own_counter()
    {
        // Achievements are numbered from 1 and the table has an entry 0 besides them. Two
        // achievements sharing a counter would bring the distinct count below Count + 1.
        Assert.Equal(AchievementTable.Count + 1, AchievementTable.Counters.Distinct().Count());
        Assert.Equal("AC_hamburger", AchievementManager.GetStringById(25));
        Assert.Equal("", AchievementManager.GetStringById(0));
        // Targets must rise strictly from tier to tier; with two equal ones, a single counter
        // value would complete both.
        Assert.All(Enumerable.Range(1, AchievementTable.Count), n =>
            Assert.True(AchievementTable.Targets[n][0] < AchievementTable.Targets[n][1] && AchievementTable.Targets[n][1] < AchievementTable.Targets[n][2]));
    }
}
