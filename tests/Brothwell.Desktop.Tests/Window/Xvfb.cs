using System.Diagnostics;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>A test that needs a real X display, which it makes itself; skipped on a machine without the tools.</summary>
public sealed class NeedsXvfbFactAttribute : FactAttribute
{
    public NeedsXvfbFactAttribute(params string[] moreTools)
    {
        var missing = new[] { "Xvfb", "xdotool" }.Concat(moreTools).Where(tool => !Xvfb.OnPath(tool)).ToArray();
        if (missing.Length > 0)
        {
            Skip = $"needs {string.Join(" and ", missing)} on PATH";
        }
    }
}

/// <summary>A private X server on a display number of its own, gone when disposed.</summary>
public sealed class Xvfb : IDisposable
{
    private readonly Process server;

    private Xvfb(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    public string Display { get; }

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));

    // Window tests of one run start their servers one at a time, each on a number after the last one taken.
    private static readonly Lock Choosing = new();
    private static int nextNumber = 90 + Environment.ProcessId % 300;

    public static Xvfb Start(int width, int height)
    {
        lock (Choosing)
        {
            for (var number = nextNumber; ; number++)
            {
                if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    continue;
                }
                var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var arg in new[] { $":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
                {
                    info.ArgumentList.Add(arg);
                }
                var server = Process.Start(info)!;
                _ = server.StandardError.ReadToEndAsync();
                _ = server.StandardOutput.ReadToEndAsync();

                // Another program may have taken the number in the meantime: the display is ours only once its lock
                // file names our server.
                if (SpinWait.SpinUntil(() => server.HasExited || (OwnsLock(number, server) && File.Exists($"/tmp/.X11-unix/X{number}")), TimeSpan.FromSeconds(20))
                    && !server.HasExited)
                {
                    nextNumber = number + 1;
                    return new Xvfb(server, $":{number}");
                }
                if (!server.HasExited)
                {
                    server.Kill();
                }
                server.Dispose();
            }
        }
    }

    private static bool OwnsLock(int number, Process server)
    {
        try
        {
            return int.TryParse(File.ReadAllText($"/tmp/.X{number}-lock").Trim(), out var owner) && owner == server.Id;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Runs an X tool against this display and returns what it printed.</summary>
    public string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Display;
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
        }
        return output.Result.Trim();
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(10_000);
        }
        server.Dispose();
    }
}
