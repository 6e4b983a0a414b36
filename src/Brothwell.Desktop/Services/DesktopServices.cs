/*
 * Builds the machine's services once, around the data folder, and hands them to the game in two
 * steps. AddTo fills five of them into a copy of the launch options, while AttachToGame sets
 * static members: the device figures, the reminder notifier and the screenshot handler. That
 * handler draws with the compositor owned here, so no capture may run after Dispose.
 */
using Brothwell.Desktop.Rendering;
using Brothwell.Game;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Services;

/// <summary>
/// The outside services as this machine provides them: files in the data folder, the desktop's notifier, the
/// system's opener, and pictures of the window drawn by the program's own compositor.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    public const string RemindersFile = "reminders.json";
    public const string ScoresFile = "leaderboard.json";

    private readonly SkiaCompositor compositor;
    private readonly string dataFolder;

    public DesktopServices(string dataFolder, VectorPictures pictures)
    {
        this.dataFolder = dataFolder;
        var analytics = new FileAnalytics(dataFolder);
        Analytics = analytics;
        CrashReports = analytics;
        Notifications = new NotificationSchedule(Path.Combine(dataFolder, RemindersFile));
        Leaderboards = new ScoreBook(Path.Combine(dataFolder, ScoresFile));
        // Local files open only from under these two folders; http and https pages do not depend
        // on them.
        Opener = new SystemOpener([Assets.Root, dataFolder]);
        compositor = new SkiaCompositor(pictures);
    }

    public IAnalytics Analytics { get; }
    public ICrashReports CrashReports { get; }
    public INotifications Notifications { get; }
    public ILeaderboards Leaderboards { get; }
    public ISystemOpener Opener { get; }

    /// <summary>
    /// The caller's options stay as they were, so launch with the returned copy.
    /// </summary>
    public LaunchOptions AddTo(LaunchOptions options) => options with
    {
        Analytics = Analytics,
        CrashReports = CrashReports,
        Notifications = Notifications,
        Leaderboards = Leaderboards,
        Opener = Opener,
    };

    /// <summary>What the game itself cannot reach: the notifier and the window's picture. Set after each launch.</summary>
    public void AttachToGame()
    {
        Device.RamMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
        try
        {
            // A failure costs only this figure: it keeps its earlier value, and the notifier and
            // capture are still attached below.
            Device.FreeStorageMegabytes = new DriveInfo(Path.GetFullPath(dataFolder)).AvailableFreeSpace / (1024 * 1024);
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            Platform.Diagnostics.Log.Warning($"free space unknown: {e.Message}");
        }
        // The search path is read once per attach; with no notifier found, Show returns false for
        // each reminder.
        var notifier = DesktopNotifier.Find();
        ReminderToast.Notifier = notifier.Show;
        ScreenCapture.Handler = Capture;
    }

    /// <summary>
    /// Draws the game afresh rather than reading the window back, so a multiplier of 2 turns
    /// 1280x720 into a true 2560x1440 picture. Only file errors become false; others reach the
    /// caller.
    /// </summary>
    private bool Capture(string path, int multiplier)
    {
        var list = new DrawList();
        GameApp.Draw(list);
        try
        {
            using var bitmap = compositor.Render(list, Screen.Width * multiplier, Screen.Height * multiplier);
            SkiaCompositor.SavePng(bitmap, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Diagnostics.Log.Warning($"picture not saved: {e.Message}");
            return false;
        }
    }

    public void Dispose() => compositor.Dispose();
}
