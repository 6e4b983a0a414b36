using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Brothwell.Platform;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>The real program in a real window: through the privacy panel to the title, then asked to stop.</summary>
public sealed partial class RealWindowTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string data = Directory.CreateTempSubdirectory("brothwell-window-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [NeedsXvfbFact]
    public void The_privacy_panel_is_accepted_the_title_shows_and_SIGTERM_quits_in_order()
    {
        using var x = Xvfb.Start(Width, Height);
        using var program = Launch(x, "--size", $"{Width}x{Height}");
        Assert.True(WaitFor(() => LogHas("scene Launch")), "the launch screen never went live");
        AcceptPrivacy(x);
        if (Directory.Exists(Assets.PathOf("levels")))
        {
            Assert.True(WaitFor(() => LogHas("scene GameStartLayer")), "the title never went live");
        }

        Assert.Equal(0, kill(program.Process.Id, Sigterm));
        if (!program.Process.WaitForExit(Patience))
        {
            Assert.Fail($"the program did not stop on SIGTERM; {Whereabouts(program)}");
        }
        Assert.Equal(0, program.Process.ExitCode);
        Assert.True(LogHas("quit"), "the program did not quit in order");
        Assert.DoesNotContain("fault", ReadLog());
        Assert.True(PrivacyAccepted());
        Assert.DoesNotContain("brothwell:", program.Errors());
    }

    [NeedsXvfbFact]
    public void SIGINT_quits_in_order_too()
    {
        using var x = Xvfb.Start(Width, Height);
        using var program = Launch(x);
        Assert.True(WaitFor(() => LogHas("scene Launch")), "the launch screen never went live");

        Assert.Equal(0, kill(program.Process.Id, Sigint));
        if (!program.Process.WaitForExit(Patience))
        {
            Assert.Fail($"the program did not stop on SIGINT; {Whereabouts(program)}");
        }
        Assert.Equal(0, program.Process.ExitCode);
        Assert.True(LogHas("quit"), "the program did not quit in order");
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "the save was not written on the way out");
    }

    /// <summary>The program on the test's display, with the test's data folder and the given options.</summary>
    private WindowedProgram Launch(Xvfb x, params string[] options) =>
        new(ProgramRun.StartInfo(["--data-dir", data, .. options], new Dictionary<string, string?> { ["DISPLAY"] = x.Display }));

    /// <summary>A running program whose output is drained as it comes; disposing it kills it if it still runs.</summary>
    private sealed class WindowedProgram : IDisposable
    {
        private readonly Task<string> errors;

        public WindowedProgram(ProcessStartInfo info)
        {
            Process = Process.Start(info)!;
            _ = Process.StandardOutput.ReadToEndAsync();
            errors = Process.StandardError.ReadToEndAsync();
        }

        public Process Process { get; }

        /// <summary>All it wrote on standard error; a program still running is stopped first.</summary>
        public string Errors()
        {
            Stop();
            return errors.Result;
        }

        public void Dispose()
        {
            Stop();
            Process.Dispose();
        }

        private void Stop()
        {
            if (!Process.HasExited)
            {
                Process.Kill();
                Process.WaitForExit(10_000);
            }
        }
    }

    /// <summary>
    /// Finds the window and accepts the privacy panel. The panel comes up a second into the launch screen; until
    /// then the clicks land on the loading screen and do nothing, so they are repeated until the choice is saved.
    /// Gives the window.
    /// </summary>
    private string AcceptPrivacy(Xvfb x)
    {
        var window = x.Run("xdotool", "search", "--sync", "--name", "^Brothwell$").Split('\n')[0];
        Assert.NotEmpty(window);
        Assert.True(WaitFor(() =>
        {
            Click(x, window, TickBox);
            Click(x, window, AcceptButton);
            return WaitFor(PrivacyAccepted, TimeSpan.FromSeconds(1));
        }), "the privacy choice was never saved");
        return window;
    }

    /// <summary>The panel's tick box and OK button, in canvas units (750 high, origin in the middle).</summary>
    private static readonly Vector2 TickBox = new(-190, -110);
    private static readonly Vector2 AcceptButton = new(0, -190);

    private static void Click(Xvfb x, string window, Vector2 canvas)
    {
        var scale = Height / 750f;
        ClickPixel(x, window, new Vector2(MathF.Round(Width / 2f + canvas.X * scale), MathF.Round(Height / 2f - canvas.Y * scale)));
    }

    private bool PrivacyAccepted()
    {
        var path = Path.Combine(data, "preferences.json");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.TryGetProperty("strings", out var strings)
                && strings.TryGetProperty("PrivacyDisplayer", out var flag)
                && flag.GetString() == "true";
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return false;
        }
    }

    private string ReadLog()
    {
        var path = Path.Combine(data, "brothwell.log");
        if (!File.Exists(path))
        {
            return "";
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Where a program that would not stop stands: its log's last lines and what each thread waits in.</summary>
    private string Whereabouts(WindowedProgram program)
    {
        var tail = string.Join(" | ", ReadLog().Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(6));
        var threads = Directory.EnumerateDirectories($"/proc/{program.Process.Id}/task").Select(task =>
        {
            string Read(string name) => File.Exists(Path.Combine(task, name)) ? File.ReadAllText(Path.Combine(task, name)).Trim() : "?";
            return $"{Read("comm")}@{Read("wchan")}";
        });
        return $"log: {tail}; threads: {string.Join(", ", threads)}";
    }

    private bool LogHas(string line) => ReadLog().Contains(line, StringComparison.Ordinal);

    private static bool WaitFor(Func<bool> condition) => WaitFor(condition, Patience);

    private static bool WaitFor(Func<bool> condition, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < limit)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(50);
        }
        return condition();
    }

    private const int Sigterm = 15;
    private const int Sigint = 2;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
