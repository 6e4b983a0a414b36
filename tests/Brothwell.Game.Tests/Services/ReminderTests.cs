/*
 * Checks which local notifications are scheduled and when, and how a due one is shown inside the
 * game. A FixedClock supplies the present, so due times can be compared exactly, and moving it
 * between launches or frames plays the passing of hours. Scheduled notifications are read from
 * OutsideServices.Notifications and told apart by id and channel. Consent and reward dates are
 * kept in Prefs, which the tests write before calling SetNotif or relaunching.
 */
using Brothwell.Game.Content.Adverts;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tests.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Services;

public sealed class ReminderTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Null means no reward reminder is scheduled; two with the same id would throw, so a duplicate
    /// fails the test as well.
    /// </summary>
    private static LocalNotification? Reward => OutsideServices.Notifications.Scheduled.SingleOrDefault(n => n.Id == MyLocalNotifications.RewardId);

    [Fact]
    public void The_series_is_scheduled_once_allowed_and_each_start_moves_it_to_the_present()
    {
        var clock = new FixedClock(Start);
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        using var game = new GameFixture(clock: clock, dataFolder: folder);
        game.Frames(3);

        var scheduled = OutsideServices.Notifications.Scheduled;
        Assert.Equal(1, Prefs.GetInt("HasSetConsentForNotifications"));
        Assert.Equal(1, Prefs.GetInt("ConsentForNotifications"));
        var series = scheduled.Where(n => n.Channel == CustomNotificationsAndroid.Channel).ToList();
        // The 34 are made up of four early ones, ids 1 to 4, and thirty from id 1000 to 1029 at
        // twelve-hour steps: 12 hours for the first, 12 + 29 × 12 = 360 for the last.
        Assert.Equal(34, series.Count);
        Assert.Equal(Start.AddHours(12), series.Single(n => n.Id == 1000).FireAt);
        Assert.Equal(Start.AddHours(360), series.Single(n => n.Id == 1029).FireAt);
        Assert.Equal(" 🌯 Drive-Thru Delights Roll In! 🚗", series.Single(n => n.Id == 1024).Text);
        var early = series.Where(n => n.Id is >= 1 and <= 4).OrderBy(n => n.Id).ToList();
        Assert.Equal([Start.AddMinutes(1), Start.AddHours(1), Start.AddHours(2), Start.AddHours(3)], early.Select(n => n.FireAt));
        // Title and text are joined before comparing, so two early reminders may share one of them
        // but not both.
        Assert.Equal(4, early.Select(n => n.Title + n.Text).Distinct().Count());

        var daily = scheduled.Single(n => n.Id == MyLocalNotifications.DailyId);
        // Fifteen hours after 09:00 is the next midnight.
        Assert.Equal(Start.AddHours(15), daily.FireAt);
        Assert.Equal("Brothwell", daily.Title);
        // The text may be any entry of the list, with its lines joined, so the test does not
        // depend on which one was picked.
        Assert.Contains(ReminderTexts.Daily, lines => string.Join(Environment.NewLine, lines) == daily.Text);

        // Two hours later the first long reminder is due 14 hours after Start, again 12 hours
        // ahead. Single also shows that the earlier one was replaced and not joined by a second.
        clock.Now = Start.AddHours(2);
        game.Relaunch();
        game.Frames(3);
        Assert.Equal(Start.AddHours(14), OutsideServices.Notifications.Scheduled.Single(n => n.Id == 1000).FireAt);
    }

    /// <summary>
    /// In the first row 09:00 to the next midnight is 15 hours, or 900 minutes. On the reward's own
    /// day a waiting reward gives 20 minutes instead.
    /// </summary>
    public static TheoryData<string, string, bool, double?> RewardCases => new()
    {
        // today, next reward date, reward waiting, minutes ahead (none: not scheduled)
        { "2026-03-14 09:00:00", "2026-03-15 00:00:00", false, 15 * 60 },
        { "2026-03-15 09:00:00", "2026-03-15 00:00:00", true, 20 },
        { "2026-03-15 09:00:00", "2026-03-15 00:00:00", false, null },
        // The same day of another month is another day: with the reward waiting, no reminder.
        { "2026-04-15 09:00:00", "2026-03-15 00:00:00", true, null },
        // A date already past, nothing waiting: no reminder in the past.
        { "2026-04-15 09:00:00", "2026-03-15 00:00:00", false, null },
        // Before the first claim there is no date at all.
        { "2026-03-14 09:00:00", "", false, null },
    };

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void The_daily_reward_reminder_compares_whole_dates_and_never_looks_back(string today, string next, bool waiting, double? minutes)
    {
        var now = DateTimeOffset.Parse(today + "Z", System.Globalization.CultureInfo.InvariantCulture);
        using var game = new GameFixture(clock: new FixedClock(now));
        game.Frames(3);
        // The game has already run its start, so SetNotif is called again by hand to work from
        // these values.
        Prefs.SetString(SharedPreferences.DateForNextReward, next);
        Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, waiting);
        MyLocalNotifications.instance!.SetNotif();

        if (minutes is { } ahead)
        {
            Assert.Equal(MyLocalNotifications.Channel, Reward!.Channel);
            Assert.Equal(ReminderTexts.RewardWaiting, Reward.Text);
            Assert.Equal(now.AddMinutes(ahead), Reward.FireAt);
        }
        else
        {
            Assert.Null(Reward);
        }
        // The daily reminder stands exactly once in each case, even though SetNotif has run again.
        Assert.Single(OutsideServices.Notifications.Scheduled, n => n.Id == MyLocalNotifications.DailyId);
    }

    [Fact]
    public void A_refused_permission_is_asked_once_and_the_series_never_comes()
    {
        using var game = new GameFixture();
        // The question is marked as asked while no consent is written here, which is how a refusal
        // looks to the next start.
        Prefs.SetInt("HasSetConsentForNotifications", 1);
        // Clears whatever the first start scheduled, so anything found later comes from the
        // relaunch.
        OutsideServices.Notifications.CancelAll();
        game.Relaunch();
        game.Frames(3);
        Assert.DoesNotContain(OutsideServices.Notifications.Scheduled, n => n.Channel == CustomNotificationsAndroid.Channel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reminder_due_during_a_level_or_the_story_waits_in_the_window_until_it_is_left(bool story)
    {
        var clock = new FixedClock(Start);
        using var game = new GameFixture(clock: clock);
        if (story)
        {
            game.ReachTitle();
            game.Tap("Canvas/PlayCenter/Play");
            game.UntilScene(SceneNames.Story, 10f);
        }
        else
        {
            game.PlayLevel(2);
        }
        // The card is found while still hidden, and the same node is watched through the change of
        // scene, so it must outlive the scene it was found in.
        var card = World.Find(AdvertLayer.Name + "/Reminder/Card")!;

        // Two minutes on, the first early reminder, due one minute after Start, is overdue.
        clock.Now = Start.AddMinutes(2);
        game.Seconds(2f);
        Assert.False(card.IsActiveInHierarchy);

        LoadingScript.ChangeScene(SceneNames.Map);
        game.UntilScene(SceneNames.Map);
        game.Until(() => card.IsActiveInHierarchy, 5f, "the reminder in the window");
        // A visible card is not enough: its title must have been filled in.
        Assert.NotEqual("", card.Find("Title")!.GetComponent<Text>()!.Content);
    }
}
