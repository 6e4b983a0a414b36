/*
 * Checks the reminder schedule and the file behind it. The time is passed in, so no test waits for
 * a clock, and a second schedule opened on the same file plays the part of a restart.
 */
using Brothwell.Platform.Services;

namespace Brothwell.Platform.Tests.Services;

public sealed class ScheduleTests
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_reminder_replaces_its_id_survives_a_restart_and_is_handed_out_once_when_due()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("brothwell-test-").FullName, "reminders.json");
        var first = new NotificationSchedule(file);
        first.Send(new LocalNotification(7, "c", "Old", "old", Noon));
        // The same id 7 replaces the first reminder, moving it from noon to one o'clock.
        first.Send(new LocalNotification(7, "c", "New", "new", Noon.AddHours(1)));
        first.Send(new LocalNotification(8, "d", "Other", "x", Noon.AddHours(3)));

        var again = new NotificationSchedule(file);
        Assert.Equal(NotificationStatus.Scheduled, again.StatusOf(7));
        // At 12:59 nothing is due. At two o'clock only id 7 is, since id 8 waits until three.
        Assert.Empty(again.TakeDue(Noon.AddMinutes(59)));
        var due = Assert.Single(again.TakeDue(Noon.AddHours(2)));
        Assert.Equal("New", due.Title);
        Assert.Equal(NotificationStatus.Delivered, again.StatusOf(7));
        // Taking a reminder marks it delivered, so asking again for the same time gives nothing.
        Assert.Empty(again.TakeDue(Noon.AddHours(2)));

        // Cancels by channel, which removes id 8. Id 7 has been handed out already, so the
        // reopened file holds nothing.
        again.CancelAll("d");
        Assert.Empty(new NotificationSchedule(file).Scheduled);
    }

    [Fact]
    public void The_schedule_keeps_only_its_latest_reminders_and_a_spoilt_file_starts_afresh()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("brothwell-test-").FullName, "reminders.json");
        var schedule = new NotificationSchedule(file, capacity: 3);
        for (var i = 0; i < 5; i++)
        {
            schedule.Send(new LocalNotification(i, "c", "t", "x", Noon));
        }
        // With room for three, the reminders sent first, 0 and 1, make way for later ones.
        Assert.Equal([2, 3, 4], schedule.Scheduled.Select(n => n.Id));

        File.WriteAllText(file, "{ not json");
        // Text that is not JSON gives an empty schedule instead of an exception.
        Assert.Empty(new NotificationSchedule(file).Scheduled);
    }
}
