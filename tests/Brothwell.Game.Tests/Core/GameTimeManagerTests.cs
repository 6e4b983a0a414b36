/*
 * Runs the game's date check against a faked web server and a fixed clock, then the reward and
 * play-day bookkeeping that waits for its verdict. Each test builds a GameFixture, lets frames
 * pass, and reads the outcome from the static flags of GameTimeManager and from Prefs.
 * CalculateDayForReward is reached through GameTimeManager.instance after at least one frame, and
 * it writes nothing while the check is still open. Tests move time by setting the clock's Now, so
 * no result depends on the real date.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Net;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>The date check against a web server's date, and the daily-reward and play-day dates.</summary>
public sealed class GameTimeManagerTests
{
    private const string DateServer = "https://date.test/";
    /// <summary>
    /// The offset makes the local and the GMT date differ late in the evening: 22:01 GMT on 1 March
    /// is already 00:01 on 2 March here.
    /// </summary>
    private static readonly TimeSpan Zone = TimeSpan.FromHours(2);

    /// <summary>Late evening of 1 March, local time two hours ahead of the server's.</summary>
    private static FixedClock Evening() => new(new DateTimeOffset(2026, 3, 1, 23, 58, 0, Zone), Zone);

    /// <summary>
    /// With no network reachable the check ends without a request, even when a date server is
    /// configured.
    /// </summary>
    private sealed class Offline : IReachability
    {
        public bool IsReachable => false;
    }

    private static Dictionary<string, string> DateHeader(string value) => new() { ["Date"] = value };

    /// <summary>
    /// Each row prepares the server and gives the expected verdict for a device that believes it is
    /// 1 March. 20:00 GMT is 22:00 local, the same day, so it passes; 22:01 GMT falls on 2 March
    /// local, so it fails. The 503 row carries a wrong date and still passes, so an error status
    /// outweighs the header. A normal answer with a missing or unreadable date fails, while silence
    /// passes.
    /// </summary>
    public static TheoryData<string, Action<FakeHttp>, bool> Answers => new()
    {
        { "same day", h => h.Serve(DateServer, "", headers: DateHeader("Sun, 01 Mar 2026 20:00:00 GMT")), true },
        { "server already past local midnight", h => h.Serve(DateServer, "", headers: DateHeader("Sun, 01 Mar 2026 22:01:00 GMT")), false },
        { "device a day ahead", h => h.Serve(DateServer, "", headers: DateHeader("Sat, 28 Feb 2026 20:00:00 GMT")), false },
        { "no date header", h => h.Serve(DateServer, ""), false },
        { "unreadable date header", h => h.Serve(DateServer, "", headers: DateHeader("yesterday")), false },
        { "an error answer", h => h.Serve(DateServer, "", status: 503, headers: DateHeader("Sat, 28 Feb 2026 20:00:00 GMT")), true },
        { "no answer in time", h => h.Stall(DateServer), true },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_verdict_follows_the_server_date_and_no_answer_counts_as_correct(string why, Action<FakeHttp> serve, bool ok)
    {
        // The answer must be arranged before the fixture is built, because the check is already
        // running when the fixture's constructor returns.
        var http = new FakeHttp();
        serve(http);
        using var game = new GameFixture(settings: new GameSettings { DateUrl = DateServer }, http: http, clock: Evening());
        Assert.True(GameTimeManager.isCheckingTime);
        Assert.False(GameTimeManager.isTimeOk);
        // The limit is one second beyond the request timeout, so the stalled row has time to give
        // up by itself.
        game.Until(() => !GameTimeManager.isCheckingTime, GameTimeManager.RequestTimeout + 1f, "the end of the check");
        // Comparing inside Assert.True lets a failure show the row's description.
        Assert.True(ok == GameTimeManager.isTimeOk, why);
        Assert.Contains(DateServer, http.Asked);
    }

    [Fact]
    public void Without_a_date_server_or_a_network_the_date_is_trusted_at_once_and_nothing_is_asked()
    {
        // Both games share this fake, so the closing assertion covers the two cases together:
        // first no address configured, then an address without a network.
        var http = new FakeHttp();
        using (var game = new GameFixture(http: http, clock: Evening()))
        {
            game.Frames(1);
            Assert.True(GameTimeManager.isTimeOk);
            Assert.False(GameTimeManager.isCheckingTime);
        }
        using (var game = new GameFixture(settings: new GameSettings { DateUrl = DateServer }, http: http, reachability: new Offline()))
        {
            game.Frames(1);
            Assert.True(GameTimeManager.isTimeOk);
        }
        Assert.Empty(http.Asked);
    }

    [Fact]
    public void The_first_day_opens_the_first_reward_and_starts_the_play_days()
    {
        var clock = Evening();
        using var game = new GameFixture(clock: clock);
        game.Frames(1);
        GameTimeManager.instance!.CalculateDayForReward();

        Assert.True(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        // The first day counts as play day 0, although the reward counter already starts at 1.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.AC_playDays));
        Assert.Equal("2026-03-01 23:58:00", Prefs.GetString(SharedPreferences.CurrentPlayDayDate));
        Assert.Equal("2026-03-02 23:58:00", Prefs.GetString(SharedPreferences.NextPlayDayDate));
        Assert.False(Prefs.IsSet(SharedPreferences.CanGiveReturnerReward));

        // Later the same day nothing moves.
        clock.Now = clock.Now.AddMinutes(1);
        GameTimeManager.instance.CalculateDayForReward();
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.AC_playDays));
    }

    [Fact]
    public void A_later_day_counts_a_play_day_and_the_reward_cycle_wraps_after_seven()
    {
        var clock = Evening();
        using var game = new GameFixture(clock: clock);
        game.Frames(1);
        GameTimeManager.instance!.CalculateDayForReward();
        // Puts the player at the end of a cycle: reward 7 claimed today, the next one due in
        // exactly one day.
        Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, false);
        Prefs.SetInt(SharedPreferences.DailyRewardCounter, 7);
        StoredDate.Write(SharedPreferences.DateForClaimReward, clock.Now.DateTime);
        StoredDate.Write(SharedPreferences.DateForNextReward, clock.Now.DateTime.AddDays(1));

        // One day on is exactly the stored next-reward and next-play-day moment, so reaching it is
        // enough to count. The counter then goes from 7 back to 1 rather than to 8.
        clock.Now = clock.Now.AddDays(1);
        GameTimeManager.instance.CalculateDayForReward();
        Assert.True(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.DailyRewardCounter));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.AC_playDays));
        Assert.True(Prefs.IsSet(SharedPreferences.CanGiveReturnerReward));
        Assert.Equal("2026-03-03 23:58:00", Prefs.GetString(SharedPreferences.NextPlayDayDate));
    }

    [Fact]
    public void Before_the_check_has_ended_nothing_is_written()
    {
        using var game = new GameFixture(settings: new GameSettings { DateUrl = DateServer }, http: new FakeHttp().Stall(DateServer), clock: Evening());
        // One frame is far shorter than the request timeout, so the stalled check is still open
        // when the rewards are calculated.
        game.Frames(1);
        GameTimeManager.instance!.CalculateDayForReward();
        Assert.False(Prefs.HasKey(SharedPreferences.CanReciveDailyReward));
        Assert.False(Prefs.HasKey(SharedPreferences.CurrentPlayDayDate));
    }

    [Fact]
    public void Quitting_records_the_moment_in_the_fixed_form()
    {
        using var game = new GameFixture(clock: Evening());
        game.Frames(1);
        // Relaunch ends the running game first, and that is what writes the exit date.
        game.Relaunch();
        Assert.Equal("2026-03-01 23:58:00", Prefs.GetString(SharedPreferences.DateOfExit));
    }

    /// <summary>
    /// The slashed form is read month first, so 03/01 is 1 March and not 3 January. Unreadable and
    /// empty texts give the first day of year 1 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 23:58:00", 2026, 3, 1)]
    [InlineData("03/01/2026 10:00:00", 2026, 3, 1)]
    [InlineData("not a date", 1, 1, 1)]
    [InlineData("", 1, 1, 1)]
    public void Stored_dates_read_back_without_regard_to_the_language(string text, int year, int month, int day) =>
        Assert.Equal(new DateTime(year, month, day), StoredDate.Parse(text).Date);
}
