namespace Brothwell.Platform.Services;

/// <summary>
/// The outside services of this launch. With nothing attached they keep everything in memory and send nothing,
/// so a test or a robot player runs the whole game without touching the machine.
/// </summary>
[ResetOnLaunch]
public static class OutsideServices
{
    public static IAnalytics Analytics { get; set; } = new NoAnalytics();
    public static ICrashReports CrashReports { get; set; } = new NoAnalytics();
    public static INotifications Notifications { get; set; } = new NotificationSchedule();
    public static ILeaderboards Leaderboards { get; set; } = new ScoreBook();
    public static ISystemOpener? Opener { get; set; }

    internal static void ResetStatics()
    {
        Analytics = new NoAnalytics();
        CrashReports = new NoAnalytics();
        Notifications = new NotificationSchedule();
        Leaderboards = new ScoreBook();
        Opener = null;
    }
}
