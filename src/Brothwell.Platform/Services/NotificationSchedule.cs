using System.Text.Json;

namespace Brothwell.Platform.Services;

/// <summary>
/// Reminders kept as a schedule, in a file when one is given so they outlive the run. Nothing asks the player for
/// permission here; whoever shows them calls <see cref="TakeDue"/> while the game runs or is minimised.
/// </summary>
public sealed class NotificationSchedule(string? file = null, int capacity = 64) : INotifications
{
    private readonly List<LocalNotification> scheduled = Load(file);
    private readonly HashSet<int> delivered = [];

    public PermissionStatus Permission { get; private set; } = PermissionStatus.NotRequested;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void RequestPermission() => Permission = PermissionStatus.Allowed;

    public void RegisterChannel(string id, string name, string description)
    {
    }

    public NotificationStatus StatusOf(int id) =>
        scheduled.Any(n => n.Id == id) ? NotificationStatus.Scheduled
        : delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.NotFound;

    public void Send(LocalNotification notification)
    {
        scheduled.RemoveAll(n => n.Id == notification.Id);
        delivered.Remove(notification.Id);
        // A runaway caller cannot grow the file without bound: the latest reminders win.
        if (scheduled.Count >= capacity)
        {
            scheduled.RemoveAt(0);
        }
        scheduled.Add(notification);
        Save();
    }

    public void Cancel(int id)
    {
        if (scheduled.RemoveAll(n => n.Id == id) > 0)
        {
            Save();
        }
    }

    public void CancelAll(string? channel = null)
    {
        if (scheduled.RemoveAll(n => channel is null || n.Channel == channel) > 0)
        {
            Save();
        }
    }

    /// <summary>Removes and returns the reminders whose time has come, earliest first.</summary>
    public IReadOnlyList<LocalNotification> TakeDue(DateTimeOffset now)
    {
        var due = scheduled.Where(n => n.FireAt <= now).OrderBy(n => n.FireAt).ToList();
        if (due.Count > 0)
        {
            scheduled.RemoveAll(due.Contains);
            delivered.UnionWith(due.Select(n => n.Id));
            Save();
        }
        return due;
    }

    private void Save()
    {
        if (file is null)
        {
            return;
        }
        try
        {
            Storage.WholeFile.Write(file, JsonSerializer.Serialize(scheduled));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log.Warning($"reminders not saved: {e.Message}");
        }
    }

    private static List<LocalNotification> Load(string? file) =>
        (file is null ? null : Storage.DamagedFile.ReadJson<List<LocalNotification>>(file, "reminders"))?
            .Where(n => n is { Channel: not null, Title: not null, Text: not null }).ToList() ?? [];
}
