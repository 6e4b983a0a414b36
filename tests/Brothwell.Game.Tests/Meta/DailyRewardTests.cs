/*
 * Follows the daily reward from the title screen: the seven-day streak, the single claim a day,
 * the restart after a missed day and the reward for a player who returns. Title launches a save
 * and waits for the calendar, Claim taps the day that is due, and NextStart relaunches on the same
 * save after the test has moved the clock. Outcomes are read from the saved counter, flags and
 * dates as well as the purse. The last test starts on the map instead, where the returner popup
 * shows.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class DailyRewardTests
{
    private const string Calendar = "Canvas/DailyReward";

    /// <summary>A player past the guided first level, launched on the given morning and brought to the title.</summary>
    private static GameFixture Title(ManualClock clock, string? folder = null)
    {
        var game = new GameFixture(dataFolder: folder ?? MapFixture.Folder(strings: new() { [SharedPreferences.DirectedGamePlay] = "true", [SharedPreferences.FirstTimePlay] = "false" }), clock: clock);
        game.ReachTitle();
        // Gives the calendar time to appear before a test looks for it or taps it.
        game.Seconds(1.5f);
        return game;
    }

    /// <summary>Quits and starts again on the same save, up to the title and its calendar.</summary>
    private static void NextStart(GameFixture game)
    {
        game.Relaunch();
        game.ReachTitle();
        game.Seconds(1.5f);
    }

    /// <summary>
    /// Picks the button from the saved day, held within 1 to 7 because the calendar has seven of
    /// them; a counter of 0 taps Day1. The calendar has to be showing for the tap to reach it.
    /// </summary>
    private static void Claim(GameFixture game)
    {
        var day = Math.Clamp(Prefs.GetInt(SharedPreferences.DailyRewardCounter), 1, 7);
        game.Tap($"{Calendar}/Panel/Day{day}/Claim");
    }

    [Fact]
    public void Seven_days_in_a_row_walk_the_calendar_and_the_eighth_starts_again()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Title(clock);
        Assert.True(MapFixture.Find(Calendar).ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        (int Coins, int Gems)[] totals = [(100, 0), (100, 2), (350, 2), (350, 7), (850, 7), (850, 17), (1850, 37)];
        // The totals are running sums: the days pay 100 coins, 2 gems, 250 coins, 5 gems, 500
        // coins, 10 gems, and last 1000 coins with 20 gems. Moving the clock by exactly one day
        // after each claim keeps the streak whole, and the seventh relaunch lands on the eighth
        // day.
        for (var day = 0; day < 7; day++)
        {
            Claim(game);
            Assert.Equal(totals[day], (Prefs.GetInt(SharedPreferences.coinsCount), Prefs.GetInt(SharedPreferences.diamondsCount)));
            Assert.False(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
            Assert.True(MapFixture.Find($"{Calendar}/Panel/Day{day + 1}/Claimed").ActiveSelf);
            clock.Advance(TimeSpan.FromDays(1));
            NextStart(game);
        }
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        Assert.True(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
    }

    [Fact]
    public void A_claim_pays_once_and_nothing_more_is_due_that_day()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Title(clock);
        Claim(game);
        // Claim reads the saved day again, so this taps the same button, now disabled, and the
        // coins must stay at 100.
        Claim(game);
        Assert.Equal(100, Prefs.GetInt(SharedPreferences.coinsCount));
        Assert.False(MapFixture.Find($"{Calendar}/Panel/Day1/Claim").GetComponent<Button>()!.Interactable);
        Assert.True(MapFixture.Find($"{Calendar}/Panel/Close").ActiveSelf);
        Assert.Equal(clock.Now.UtcDateTime.AddDays(1), StoredDate.Read(SharedPreferences.DateForNextReward));

        // Three hours are short of the next reward date, so the relaunch must not show the
        // calendar.
        clock.Advance(TimeSpan.FromHours(3));
        NextStart(game);
        Assert.False(MapFixture.Find(Calendar).ActiveSelf);
        Assert.False(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
    }

    [Fact]
    public void A_missed_day_starts_the_streak_again()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = Title(clock);
        Claim(game);
        clock.Advance(TimeSpan.FromDays(1));
        NextStart(game);
        Assert.Equal(2, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        Claim(game);
        // One day after the first claim the streak went on to 2. Two days after the second it
        // falls back to 1 instead of reaching 3, and the same launch marks the player for the
        // returner reward.
        clock.Advance(TimeSpan.FromDays(2));
        NextStart(game);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        Assert.True(Prefs.IsSet(SharedPreferences.CanGiveReturnerReward));
    }

    /// <summary>
    /// The popup uses up its flag as it shows, before OK is tapped, so closing the game at this
    /// point would not grant the reward again.
    /// </summary>
    [Fact]
    public void The_returner_reward_grants_an_hour_or_two_of_lives_once()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = MapFixture.Launch(MapFixture.Folder(strings: new()
        {
            [SharedPreferences.CanGiveReturnerReward] = "true",
            [SharedPreferences.FirstTimeOnLevelScreen] = "true",
        }), clock);
        var popup = MapFixture.Find("Canvas/ReturnerReward");
        Assert.True(popup.ActiveSelf);
        Assert.False(Prefs.IsSet(SharedPreferences.CanGiveReturnerReward));
        var hours = MapFixture.Find("Canvas/ReturnerReward/Panel/Life/Hours").GetComponent<Text>()!.Content;
        Assert.Contains(hours, new[] { "1h", "2h" });
        // Turns the leading digit of the label into a number, so "2h" gives 2, and checks that the
        // hours shown are the hours granted.
        Assert.Equal(clock.Now.UtcDateTime.AddHours(hours[0] - '0'), StoredDate.Read(SharedPreferences.TimeTillLifeActive));
        var gems = Prefs.GetInt(SharedPreferences.diamondsCount);
        // Gems are a matter of chance: none, or 2 to 10. The gem picture must show exactly when
        // some were given.
        Assert.True(gems == 0 || gems is >= 2 and <= 10);
        Assert.Equal(gems > 0, MapFixture.Find("Canvas/ReturnerReward/Panel/Gem").ActiveSelf);
        game.Tap("Canvas/ReturnerReward/Panel/OK");
        Assert.False(popup.ActiveSelf);
    }
}
