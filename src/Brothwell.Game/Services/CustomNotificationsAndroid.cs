/*
 * Start runs the permission routine, which asks only while no answer is stored and keeps the
 * outcome in two saved integers, so later starts go by that answer. With consent, SetNotifications
 * works out the timed messages and hands them one by one to SetNotifNew, which replaces a message
 * still waiting under the same id. The fixed ids link one start to the next: 1000 upwards for the
 * long series, 1 to 4 for the early ones.
 */
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>
/// The come-back series: asks once per installation whether reminders may be shown, then schedules thirty over
/// fifteen days and four within the first three hours. Each start moves the whole series to the present.
/// </summary>
public sealed class CustomNotificationsAndroid : Component
{
    public const string Channel = "channel_id_getback";
    public const int SeriesFirstId = 1000;

    public int HasSetConsentForNotifications
    {
        get => Prefs.GetInt("HasSetConsentForNotifications");
        set => Prefs.SetInt("HasSetConsentForNotifications", value);
    }

    public int ConsentForNotifications
    {
        get => Prefs.GetInt("ConsentForNotifications");
        set => Prefs.SetInt("ConsentForNotifications", value);
    }

    private static INotifications Service => OutsideServices.Notifications;

    protected override void Start() => StartRoutine(RequestNotificationPermission(), "reminder permission");

    public IEnumerable<Wait?> RequestNotificationPermission()
    {
        Service.RegisterChannel(Channel, "Default Channel GetBack", "Get Back Notification");
        // A stored refusal ends here too, with nothing scheduled and no new request.
        if (HasSetConsentForNotifications != 0)
        {
            if (ConsentForNotifications == 1)
            {
                SetNotifications();
            }
            yield break;
        }
        Service.RequestPermission();
        // The answer arrives later, so the routine gives up one frame at a time; going on while
        // the request is pending would record it as not allowed.
        while (Service.Permission == PermissionStatus.RequestPending)
        {
            yield return Wait.NextFrame;
        }
        if (Service.Permission == PermissionStatus.Allowed)
        {
            ConsentForNotifications = 1;
        }
        // Stored only after the wait, so a run that ends with the question still open asks again
        // at the next start.
        HasSetConsentForNotifications = 1;
        if (ConsentForNotifications == 1)
        {
            SetNotifications();
        }
    }

    public void SetNotifications()
    {
        var now = Device.Clock.GetUtcNow();
        var series = ReminderTexts.Series;
        // Row i is due 12 * i + 12 hours from now: row 0 (id 1000) after 12 hours, row 3 (id 1003)
        // after 48.
        var planned = series.Select((row, i) =>
            (Id: SeriesFirstId + i, Note: new LocalNotification(SeriesFirstId + i, Channel, row.Title, row.Text, now.AddHours(12 * i + 12)))).ToList();
        foreach (var (id, note) in planned)
        {
            SetNotifNew(id, note, Channel);
        }
        // Four different rows, each set equally likely: a partial shuffle.
        var rows = Enumerable.Range(0, series.Length).ToArray();
        for (var k = 0; k < 4; k++)
        {
            // Drawing from k upwards leaves the places already filled alone. If k = 0 draws 7, row
            // 7 moves to place 0 and row 0 to place 7, where a later step can still draw it. The
            // series needs at least four rows.
            var pick = Rng.Range(k, rows.Length);
            (rows[k], rows[pick]) = (rows[pick], rows[k]);
        }
        TimeSpan[] early = [TimeSpan.FromMinutes(1), TimeSpan.FromHours(1), TimeSpan.FromHours(2), TimeSpan.FromHours(3)];
        for (var k = 0; k < 4; k++)
        {
            var row = series[rows[k]];
            SetNotifNew(k + 1, new LocalNotification(k + 1, Channel, row.Title, row.Text, now + early[k]), Channel);
        }
    }

    public void SetNotifNew(int id, LocalNotification notif, string chanel)
    {
        switch (Service.StatusOf(id))
        {
            case NotificationStatus.NotFound:
                Service.Send(notif with { Id = id, Channel = chanel });
                break;
            // The old one is cancelled first so that the new time replaces it. An id in a status
            // not listed here is left as it is.
            case NotificationStatus.Scheduled:
                Service.Cancel(id);
                Service.Send(notif with { Id = id, Channel = chanel });
                break;
        }
    }
}
