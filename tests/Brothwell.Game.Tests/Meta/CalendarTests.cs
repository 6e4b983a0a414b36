/*
 * Covers what the game does with time that passes while it is shut: challenge days, unlimited
 * lives, lives won back and the daily reward. Each test shares one manual clock between its
 * launches and moves it while the game is down, so the saved dates are compared with a later now.
 * The first two relaunch straight onto the map, while the last goes through the title with a fake
 * date server, whose answer decides whether the machine's date is trusted.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

/// <summary>The game's days as a player lives them: quit, time passes on the calendar, launch again.</summary>
public sealed class CalendarTests
{
    [Fact]
    public void The_eleven_challenge_days_follow_one_another_across_launches_and_start_again()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = MapFixture.Launch(MapFixture.Folder(new() { [SharedPreferences.HighestLevelUnlocked] = 30 }), clock);
        // Ends the date check by hand so that the challenges may start. It is repeated after every
        // relaunch below, before the frames that read it.
        GameTimeManager.isCheckingTime = false;
        game.Frames(2);
        var days = new List<int> { DailyChallengeSystem.instance!.chalDay };
        for (var i = 0; i < 11; i++)
        {
            // The end is read afresh on each round because the days differ in length. The clock
            // then goes one minute past it, so a day with 24 hours left is followed by a launch 24
            // hours and 1 minute later.
            var end = StoredDate.Read(SharedPreferences.C_CurrrentEndDate);
            Assert.True(end > clock.Now.UtcDateTime, $"day {days[^1]} has an end ahead of it");
            MapFixture.Relaunch(game, () => clock.Advance(end - clock.Now.UtcDateTime + TimeSpan.FromMinutes(1)));
            GameTimeManager.isCheckingTime = false;
            game.Frames(2);
            days.Add(DailyChallengeSystem.instance!.chalDay);
            Assert.True(MapFixture.Find("Canvas/TopBar/Goals/Challenges").GetComponent<Button>()!.Interactable);
        }
        // Eleven relaunches after the first launch make twelve entries, the last of them showing
        // day 11 giving way to day 1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 1], days);
    }

    /// <summary>
    /// Grants one hour at the start and looks in after 40 and after 70 minutes. Spending a life
    /// while the hour runs must leave the count as it was.
    /// </summary>
    [Fact]
    public void Unlimited_lives_run_on_across_a_launch_and_end_on_the_calendar()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["Lifes"] = 2, ["Lauched"] = 1 }), clock);
        DailyChallengeSystem.instance!.AddUnlimitedLife(1);
        InitScript.SpendLife(1);
        Assert.Equal(2, InitScript.lifes);

        MapFixture.Relaunch(game, () => clock.Advance(TimeSpan.FromMinutes(40)));
        Assert.True(Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive));
        // 40 of the 60 minutes have gone, so 20 are left.
        Assert.Equal("20:00", MapFixture.Find("Canvas/TopBar/Lives/Timer").GetComponent<Text>()!.Content);
        InitScript.SpendLife(1);
        // Two lives came back during the 40 minutes away, from 2 to 4, and the spend just before
        // took none.
        Assert.Equal(4, InitScript.lifes);

        // Past its end the spell is over; lives are spent again, and the time away has brought them back.
        MapFixture.Relaunch(game, () => clock.Advance(TimeSpan.FromMinutes(30)));
        game.Frames(2);
        Assert.False(Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive));
        InitScript.SpendLife(1);
        // Still 4 although a life was spent: the half hour away had first brought the count up to
        // 5.
        Assert.Equal(4, InitScript.lifes);
    }

    [Fact]
    public void An_untrusted_date_at_a_launch_gives_nothing_and_a_trusted_one_later_gives_what_is_due()
    {
        const string DateServer = "https://date.test/";
        var clock = new ManualClock(MapFixture.Start);
        var http = new FakeHttp();
        // The save of a player who claimed day 1 at the start moment and has the next reward due a
        // day later, with 2 lives and 600 seconds on the life timer. Both the reward and the lives
        // would therefore gain from a day that passed.
        var folder = MapFixture.Folder(new() { ["Lifes"] = 2, ["Lauched"] = 1, [SharedPreferences.HighestLevelUnlocked] = 30, [SharedPreferences.DailyRewardCounter] = 1 },
            new() { ["RestLifeTimer"] = 600f },
            new()
            {
                [SharedPreferences.DirectedGamePlay] = "true",
                [SharedPreferences.FirstTimePlay] = "false",
                [SharedPreferences.isStoryFinished] = "true",
                [SharedPreferences.DateOfExit] = MapFixture.DateText(MapFixture.Start),
                [SharedPreferences.DateForClaimReward] = MapFixture.DateText(MapFixture.Start),
                [SharedPreferences.DateForNextReward] = MapFixture.DateText(MapFixture.Start.AddDays(1)),
            });
        clock.Advance(TimeSpan.FromDays(1));
        // The machine says a day has passed; the server says it has not.
        http.Serve(DateServer, "", headers: new() { ["Date"] = MapFixture.Start.ToString("r") });
        // The date address in the settings makes the game ask the fake server, whose Date header
        // is a day behind the machine's clock.
        using var game = new GameFixture(dataFolder: folder, settings: new GameSettings { DateUrl = DateServer }, http: http, clock: clock);
        game.ReachTitle();
        game.Seconds(1.5f);
        Assert.False(GameTimeManager.isTimeOk);
        Assert.False(Prefs.IsSet(SharedPreferences.CanReciveDailyReward));
        Assert.False(Calendar().ActiveSelf);
        // With no reward to give, the title greets instead.
        game.Tap("Canvas/StartPopup/Panel/OK");
        game.Seconds(0.7f);
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Map, 10f);
        game.Frames(2);
        Assert.Equal(2, InitScript.lifes);
        Assert.False(MapFixture.Find("Canvas/TopBar/Goals/Challenges").GetComponent<Button>()!.Interactable);
        Assert.False(MapFixture.Find("Canvas/TopBar/Goals/Challenges/Countdown").ActiveSelf);
        // The map asks again every ten seconds; once the server agrees, the challenges come back.
        http.Serve(DateServer, "", headers: new() { ["Date"] = clock.Now.ToString("r") });
        // Five seconds end before the next question is put, so the date must still be untrusted;
        // the six after them go past the ten-second mark.
        game.Seconds(5f);
        Assert.False(GameTimeManager.isTimeOk);
        game.Seconds(6f);
        Assert.True(GameTimeManager.isTimeOk);
        Assert.True(MapFixture.Find("Canvas/TopBar/Goals/Challenges").GetComponent<Button>()!.Interactable);

        // The time spent away before the date was trusted is not made up later: only the time since counts.
        game.Relaunch(() =>
        {
            clock.Advance(TimeSpan.FromMinutes(25));
            http.Serve(DateServer, "", headers: new() { ["Date"] = clock.Now.ToString("r") });
        });
        game.ReachTitle();
        game.Seconds(1.5f);
        Assert.True(GameTimeManager.isTimeOk);
        Assert.True(Calendar().ActiveSelf);
        // The streak was at 1 with its claim a day before, so the calendar now offers day 2.
        game.Tap("Canvas/DailyReward/Panel/Day2/Claim");
        game.Tap("Canvas/DailyReward/Panel/Close");
        game.Seconds(1.5f);
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Map, 10f);
        game.Frames(2);
        // The saved 2 and one more for the 25 minutes since the date was trusted.
        Assert.Equal(3, InitScript.lifes);
    }

    private static Brothwell.Platform.Scenes.Node Calendar() => MapFixture.Find("Canvas/DailyReward");
}
