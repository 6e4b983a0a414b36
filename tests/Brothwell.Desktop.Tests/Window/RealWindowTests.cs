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
        var info = ProgramRun.StartInfo(["--data-dir", data, "--size", $"{Width}x{Height}"], new Dictionary<string, string?> { ["DISPLAY"] = x.Display });
        using var program = Process.Start(info)!;
        _ = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(WaitFor(() => LogHas("scene Launch")), "the launch screen never went live");
            var window = x.Run("xdotool", "search", "--sync", "--name", "^Brothwell$").Split('\n')[0];
            Assert.NotEmpty(window);

            // The panel comes up a second into the launch screen; until then the clicks land on the loading
            // screen and do nothing, so they are repeated until the choice is saved.
            var accepted = WaitFor(() =>
            {
                Click(x, window, TickBox);
                Click(x, window, AcceptButton);
                return WaitFor(PrivacyAccepted, TimeSpan.FromSeconds(1));
            });
            Assert.True(accepted, "the privacy choice was never saved");
            if (Directory.Exists(Assets.PathOf("levels")))
            {
                Assert.True(WaitFor(() => LogHas("scene GameStartLayer")), "the title never went live");
            }

            Assert.Equal(0, kill(program.Id, Sigterm));
            Assert.True(program.WaitForExit(Patience), "the program did not stop on SIGTERM");
            Assert.Equal(0, program.ExitCode);
            Assert.True(LogHas("quit"), "the program did not quit in order");
            Assert.DoesNotContain("fault", ReadLog());
            Assert.True(PrivacyAccepted());
        }
        finally
        {
            if (!program.HasExited)
            {
                program.Kill();
                program.WaitForExit(10_000);
            }
        }
        Assert.DoesNotContain("brothwell:", errors.Result);
    }

    [NeedsXvfbFact]
    public void SIGINT_quits_in_order_too()
    {
        using var x = Xvfb.Start(Width, Height);
        var info = ProgramRun.StartInfo(["--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = x.Display });
        using var program = Process.Start(info)!;
        _ = program.StandardOutput.ReadToEndAsync();
        _ = program.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(WaitFor(() => LogHas("scene Launch")), "the launch screen never went live");

            Assert.Equal(0, kill(program.Id, Sigint));
            Assert.True(program.WaitForExit(Patience), "the program did not stop on SIGINT");
            Assert.Equal(0, program.ExitCode);
            Assert.True(LogHas("quit"), "the program did not quit in order");
            Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "the save was not written on the way out");
        }
        finally
        {
            if (!program.HasExited)
            {
                program.Kill();
                program.WaitForExit(10_000);
            }
        }
    }

    /// <summary>The panel's tick box and OK button, in canvas units (750 high, origin in the middle).</summary>
    private static readonly Vector2 TickBox = new(-190, -110);
    private static readonly Vector2 AcceptButton = new(0, -190);

    private static void Click(Xvfb x, string window, Vector2 canvas)
    {
        var scale = Height / 750f;
        var px = (int)MathF.Round(Width / 2f + canvas.X * scale);
        var py = (int)MathF.Round(Height / 2f - canvas.Y * scale);
        x.Run("xdotool", "mousemove", "--window", window, px.ToString(System.Globalization.CultureInfo.InvariantCulture), py.ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");
        // A press and release in one frame still count, but give the game a few frames between clicks.
        Thread.Sleep(150);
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
