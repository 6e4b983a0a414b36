/*
 * Checks the daily challenges: when a day starts, how long it lasts, which targets it sets, when
 * progress counts and what its rewards pay. Map launches a save at a fixed time and settles it
 * with the date trusted, and the tests then move the clock or the preferences and let a few frames
 * run. Rewards are tested by asking the system for a given day and calling the popup directly.
 * Unlimited lives are tested here too, since the same system grants them and ends them.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class ChallengeTests
{
    private static DateTime Now(ManualClock clock) => clock.Now.UtcDateTime;

    private static GameFixture Map(ManualClock clock, Dictionary<string, int>? ints = null, Dictionary<string, string>? strings = null)
    {
        // Copies the caller's values so that the dictionary passed in stays as it is, then fills
        // in the highest level: the caller's own, such as 4 or 242, or 5 if none was given, which
        // is the lowest that opens the challenges.
        var values = new Dictionary<string, int>(ints ?? []) { [SharedPreferences.HighestLevelUnlocked] = ints?.GetValueOrDefault(SharedPreferences.HighestLevelUnlocked, 5) ?? 5 };
        var game = MapFixture.Launch(MapFixture.Folder(values, strings: strings), clock);
        // The map opened on its own has no date check of its own: the date is trusted.
        GameTimeManager.isCheckingTime = false;
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// Reads the current instance at each use. Within this class the name System means this
    /// property and hides the namespace of that name, so a type written as System.Something would
    /// not resolve here.
    /// </summary>
    private static DailyChallengeSystem System => DailyChallengeSystem.instance!;

    /// <summary>
    /// Levels count from zero, so a highest level of 5 is the sixth. The end date must match to the
    /// tick, which holds because the manual clock stands still while frames run.
    /// </summary>
    [Fact]
    public void The_first_day_begins_once_a_level_past_the_fifth_is_open_and_lasts_a_day()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock);
        Assert.True(System.challengesAwailable);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_DayCount));
        Assert.Equal(Now(clock).AddHours(24), StoredDate.Read(SharedPreferences.C_CurrrentEndDate));
        var only = Assert.Single(System.activeChal);
        Assert.Equal(1, only.PrefId);
        // The target may be anything from 12 to 15, so the sentence is checked against the amount
        // that was drawn rather than a fixed number.
        Assert.InRange(only.AmountNeeded, 12, 15);
        Assert.Equal($"Win {only.AmountNeeded} Levels in 24 Hours.", only.ChalDiscp);
        Assert.Equal("false", Prefs.GetString(SharedPreferences.C_IsStackWins));
    }

    [Fact]
    public void The_map_counts_down_the_set_and_starts_the_next_day_when_it_runs_out()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock);
        var countdown = MapFixture.Find("Canvas/TopBar/Goals/Challenges/Countdown").GetComponent<Text>()!;
        Assert.Equal("24:00:00", countdown.Content);
        // 23.5 of 24 hours leave 00:30:00. The further 0.6 make 24.1, past the end, and the next
        // frames must start day 2 with a full countdown.
        clock.Advance(TimeSpan.FromHours(23.5));
        game.Frames(1);
        Assert.Equal("00:30:00", countdown.Content);
        clock.Advance(TimeSpan.FromHours(0.6));
        game.Frames(5);
        Assert.Equal(2, System.chalDay);
        Assert.Equal(3, System.activeChal.Count);
        Assert.Equal("24:00:00", countdown.Content);
    }

    /// <summary>
    /// Blocks the challenges by one condition at a time: first the level is too low on a trusted
    /// date, then the level is high enough but the date is not trusted. The day count must stay 0
    /// through both.
    /// </summary>
    [Fact]
    public void Nothing_is_offered_before_the_sixth_level_or_on_an_untrusted_date()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock, new() { [SharedPreferences.HighestLevelUnlocked] = 4 });
        game.Frames(5);
        Assert.False(System.challengesAwailable);
        GameTimeManager.isTimeOk = false;
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, 5);
        game.Frames(3);
        Assert.False(System.challengesAwailable);
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.C_DayCount));
    }

    /// <summary>
    /// Covers the wrap from day 11 to day 1, which lasts 24 hours, and two steps onto days of 12
    /// hours. The saved end lies one minute back, so the launch itself must move on, and the new
    /// end counts from now rather than from the old one.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 24)]
    [InlineData(3, 4, 12)]
    [InlineData(7, 8, 12)]
    public void An_ended_day_gives_way_to_the_next_for_its_hours(int day, int next, int hours)
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock, new() { [SharedPreferences.C_DayCount] = day },
            new() { [SharedPreferences.C_CurrrentEndDate] = StoredDate.ToText(Now(clock).AddMinutes(-1)) });
        Assert.Equal(next, System.chalDay);
        Assert.Equal(Now(clock).AddHours(hours), StoredDate.Read(SharedPreferences.C_CurrrentEndDate));
    }

    /// <summary>
    /// The saved end is three hours ahead, so the launch has to keep the saved targets and the end
    /// date instead of drawing new ones.
    /// </summary>
    [Fact]
    public void A_running_day_keeps_its_targets_and_progress_counts_only_after_accepting()
    {
        var clock = new ManualClock(MapFixture.Start);
        var end = StoredDate.ToText(Now(clock).AddHours(3));
        using var game = Map(clock, new()
        {
            [SharedPreferences.C_DayCount] = 5,
            [SharedPreferences.CAN_Dishes] = 110,
            [SharedPreferences.CAN_Customers] = 44,
            [SharedPreferences.CAN_Likes] = 30,
            [SharedPreferences.C_DishesServed] = 60,
        }, new() { [SharedPreferences.C_CurrrentEndDate] = end });
        Assert.Equal([4, 3, 7], System.activeChal.Select(c => c.PrefId));
        // The save holds 60 dishes served, but the challenge is not yet accepted, so its progress
        // reads 0.
        Assert.Equal(0, System.GetProgressAmount(4, false));

        game.Tap("Canvas/TopBar/Goals/Challenges");
        game.Seconds(0.6f);
        const string Bars = "Canvas/AchievementsWindow/Panel/Challenges";
        // Takes the first visible copy under the list and passes over hidden nodes. Its "0/110"
        // shows that it belongs to the saved dishes target.
        var first = MapFixture.Find(Bars).Children.First(n => n.ActiveSelf && n.Name.EndsWith("(copy)", StringComparison.Ordinal));
        Assert.Equal("0/110", first.Find("Progress/Count")!.GetComponent<Text>()!.Content);
        game.Tap(first.Find("Accept")!.Path);
        Assert.True(DailyChallengeSystem.IsAccepted(4));
        // Accepting clears the 60 from before, so the 7 set next are the whole progress.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.C_DishesServed));
        Prefs.SetInt(SharedPreferences.C_DishesServed, 7);
        Assert.Equal(7, System.GetProgressAmount(4, false));
        Assert.Equal(end, Prefs.GetString(SharedPreferences.C_CurrrentEndDate));
    }

    /// <summary>
    /// The day is set by hand, with new values asked for, because the launch began on day 1. The
    /// second call must add nothing: one booster, and 30 minutes rather than 60.
    /// </summary>
    [Fact]
    public void A_reward_of_a_booster_and_half_an_hour_pays_once()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock);
        System.chalDay = 5;
        System.setNewValues = true;
        System.SetChallenge(5);
        var popup = MapFixture.Find("Canvas/AchievementsWindow").GetComponent<DailyChallengePopup>()!;
        popup.ShowRewardPopup(5, 2);
        popup.ShowRewardPopup(5, 2);
        // Sums over all kinds, so the test holds whichever booster the reward gave.
        Assert.Equal(1, SharedPreferences.BoosterCount.Sum(key => Prefs.GetInt(key)));
        Assert.Equal("0.5h", MapFixture.Find("Canvas/AchievementsWindow/ChallengeReward/Panel/Lower/Heart/Hours").GetComponent<Text>()!.Content);
        Assert.Equal(Now(clock).AddMinutes(30), StoredDate.Read(SharedPreferences.TimeTillLifeActive));
        Assert.True(Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive));
        Assert.True(Prefs.IsSet("ChalRewardCollected2"));
        Assert.Equal("They Like You!", MapFixture.Find("Canvas/AchievementsWindow/ChallengeReward/Panel/Challenge").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The second grant is added to the end of the first: 2 + 2 hours. After 3 hours the lives must
    /// still be unlimited, though the first grant alone would have ended, and after 4.01 they must
    /// be over.
    /// </summary>
    [Fact]
    public void Unlimited_lives_granted_back_to_back_run_on_and_end_after_both()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock);
        System.AddUnlimitedLife(2);
        System.AddUnlimitedLife(2);
        Assert.Equal(Now(clock).AddHours(4), StoredDate.Read(SharedPreferences.TimeTillLifeActive));
        clock.Advance(TimeSpan.FromHours(3));
        game.Frames(2);
        Assert.True(Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive));
        clock.Advance(TimeSpan.FromHours(1.01));
        game.Frames(2);
        Assert.False(Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive));
    }

    /// <summary>
    /// Day 7 is saved without an end date, and the launch moves on to day 8. With too few levels
    /// left no challenge is offered, and -1 is stored as the levels target. The day still begins,
    /// so an empty list here does not mean that the challenges are off.
    /// </summary>
    [Fact]
    public void Day_eight_with_three_levels_left_offers_an_empty_set()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock, new() { [SharedPreferences.HighestLevelUnlocked] = 242, [SharedPreferences.C_DayCount] = 7 });
        Assert.Equal(8, System.chalDay);
        Assert.Empty(System.activeChal);
        Assert.Equal(-1, Prefs.GetInt(SharedPreferences.CAN_Levels));
        Assert.True(Prefs.IsSet(SharedPreferences.C_IsStackWins));
    }

    /// <summary>
    /// The sum over all kinds must be exactly two, whether both are of one kind or not.
    /// </summary>
    [Fact]
    public void A_two_booster_reward_adds_exactly_two()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Map(clock);
        System.chalDay = 7;
        System.setNewValues = true;
        System.SetChallenge(7);
        MapFixture.Find("Canvas/AchievementsWindow").GetComponent<DailyChallengePopup>()!.ShowRewardPopup(7, 0);
        Assert.Equal(2, SharedPreferences.BoosterCount.Sum(key => Prefs.GetInt(key)));
    }
}
