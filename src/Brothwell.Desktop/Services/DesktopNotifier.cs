using System.Diagnostics;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Services;

/// <summary>
/// Shows a reminder through the desktop's notifier when the machine has one, started without a shell and with
/// fixed arguments; when it has none the game shows the reminder in its window.
/// </summary>
public sealed class DesktopNotifier(string? program, Func<ProcessStartInfo, bool>? start = null)
{
    public const string Program = "notify-send";

    private readonly Func<ProcessStartInfo, bool> start = start ?? Launcher.Start;

    /// <summary>The notifier found on the search path, if any.</summary>
    public static DesktopNotifier Find() => new(OnPath(Program));

    public bool Show(LocalNotification note)
    {
        if (program is null)
        {
            return false;
        }
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add("--app-name=Brothwell");
        // The end of the options: no title or text is ever read as one.
        info.ArgumentList.Add("--");
        info.ArgumentList.Add(note.Title.Length > 0 ? note.Title : "Brothwell");
        info.ArgumentList.Add(note.Text);
        return start(info);
    }

    private static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
