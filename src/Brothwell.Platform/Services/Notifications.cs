namespace Brothwell.Platform.Services;

public enum NotificationStatus { Unavailable, NotFound, Scheduled, Delivered }

public enum PermissionStatus { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending, Blocked }

/// <summary>One reminder: shown at its time, also while the game is not in front.</summary>
public sealed record LocalNotification(int Id, string Channel, string Title, string Text, DateTimeOffset FireAt);

/// <summary>The machine's reminders: a schedule of notifications by id, and the permission to show them.</summary>
public interface INotifications
{
    PermissionStatus Permission { get; }

    void RequestPermission();

    void RegisterChannel(string id, string name, string description);

    NotificationStatus StatusOf(int id);

    void Send(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Cancels what is scheduled on a channel, or everything when none is given.</summary>
    void CancelAll(string? channel = null);

    IReadOnlyList<LocalNotification> Scheduled { get; }
}
