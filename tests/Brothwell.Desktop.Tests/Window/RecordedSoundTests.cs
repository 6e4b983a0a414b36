/*
 * Measures loudness from the raw samples the game writes, so the checks on music, click and
 * sliders need no sound card. The test drives the window with xdotool, turning canvas units into
 * pixels, and wraps each moment of interest in a Recording.Listen call that returns its RMS and
 * peak. Recording keeps only the file's path and reads the growing file afresh for each
 * measurement. The steps depend on their order, since each leaves the popup open or closed and the
 * sliders where the next step needs them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>
/// The real program in a real window with SDL's disk sound driver, which writes what the game plays to a file as it
/// plays: the title's music is heard, a button's click is heard, and the settings' two sliders change both.
/// </summary>
public sealed partial class RecordedSoundTests(ITestOutputHelper output) : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    // The title's settings button and the popup's parts, in canvas units (750 high, origin in the middle).
    private static readonly Vector2 SettingsButton = new(-405, 325);
    private static readonly Vector2 CloseCross = new(285, 153);
    private static readonly Vector2 MusicSlider = new(10, 40);
    private static readonly Vector2 SoundSlider = new(10, -50);
    /// <summary>
    /// Drags go 60 units further than this, so a slider ends hard against its stop even if the
    /// pointer is a little off.
    /// </summary>
    private const float SliderHalfWidth = 150;

    private readonly string data = Directory.CreateTempSubdirectory("brothwell-sound-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [NeedsXvfbFact]
    public void The_music_and_a_click_are_heard_and_each_slider_turns_its_own_sound_up_and_down()
    {
        // A player who has already answered the privacy and advert questions, with the sliders at their defaults.
        File.WriteAllText(Path.Combine(data, "preferences.json"),
            """{"ints": {}, "floats": {}, "strings": {"PrivacyDisplayer": "true", "HouseAdvertsConsent": "no"}}""");
        var recording = new Recording(Path.Combine(data, "heard.raw"));
        using var x = Xvfb.Start(Width, Height);
        var info = ProgramRun.StartInfo(["--data-dir", data, "--size", $"{Width}x{Height}"], new Dictionary<string, string?>
        {
            ["DISPLAY"] = x.Display,
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.Path,
        });
        using var program = Process.Start(info)!;
        _ = program.StandardOutput.ReadToEndAsync();
        _ = program.StandardError.ReadToEndAsync();
        try
        {
            // Until the file exists and holds sound the RMS is 0, so this also waits out the
            // program's start.
            Assert.True(WaitFor(() => recording.RecentRms(0.5) > 0.02), "the title's music was never heard");
            var window = x.Run("xdotool", "search", "--sync", "--name", "^Brothwell$").Split('\n')[0];
            // The reference for the music checks, taken before either slider is touched.
            var music = recording.Listen(1.5);

            Click(x, window, SettingsButton);
            Drag(x, window, MusicSlider, SliderHalfWidth + 60);
            var loudMusic = recording.Listen(1.5);
            // The music stays at nothing from here on, so the peaks measured below come from the
            // click and not from the music under it.
            Drag(x, window, MusicSlider, -SliderHalfWidth - 60);
            var noMusic = recording.Listen(1.0);

            // The cross both makes the click that is measured and closes the popup, which is why
            // the settings button is pressed again before the next drag.
            var click = recording.Listen(1.0, () => Click(x, window, CloseCross));
            Click(x, window, SettingsButton);
            Drag(x, window, SoundSlider, SliderHalfWidth + 60);
            var loudClick = recording.Listen(1.0, () => Click(x, window, CloseCross));
            Click(x, window, SettingsButton);
            Drag(x, window, SoundSlider, -SliderHalfWidth - 60);
            var noClick = recording.Listen(1.0, () => Click(x, window, CloseCross));

            output.WriteLine($"music at half: {music}; at full: {loudMusic}; at nothing: {noMusic}");
            output.WriteLine($"click at half: {click}; at full: {loudClick}; at nothing: {noClick}");
            // Levels are compared as ratios to the default, so the checks do not hang on how loud
            // the music file is. Twice the volume would give a ratio of 2; 1.6 leaves room for the
            // passage playing at that moment.
            Assert.True(loudMusic.Rms > 1.6 * music.Rms, $"music at full ({loudMusic}) is not louder than at half ({music})");
            Assert.True(noMusic.Rms < 0.02 * music.Rms, $"music at nothing is still heard ({noMusic})");
            // Clicks are judged by peak: one is so short that an RMS over a whole second would be
            // mostly silence.
            Assert.True(click.Peak > 0.05, $"the close button's click was not heard ({click})");
            Assert.True(loudClick.Peak > 1.6 * click.Peak, $"a click at full sound ({loudClick}) is not louder than at half ({click})");
            Assert.True(noClick.Peak < 0.05 * click.Peak, $"a click with the sound at nothing is still heard ({noClick})");
            // Looks at the whole recording, the stretches at full volume included; full scale for
            // float samples is 1.
            Assert.True(recording.Peak() < 0.99f, "the recording clips");

            Assert.Equal(0, kill(program.Id, Sigterm));
            Assert.True(program.WaitForExit(Patience), "the program did not stop on SIGTERM");
        }
        finally
        {
            // Reached with the program still running only when a check failed or it ignored
            // SIGTERM.
            if (!program.HasExited)
            {
                program.Kill();
                program.WaitForExit(10_000);
            }
        }
    }

    private static (int X, int Y) Pixels(Vector2 canvas)
    {
        // Canvas y grows upwards and window y downwards, hence the minus. At 720 / 750 = 0.96
        // pixels a unit, the settings button (-405, 325) lands at 640 - 388.8 = 251 and 360 - 312
        // = 48.
        var scale = Height / 750f;
        return ((int)MathF.Round(Width / 2f + canvas.X * scale), (int)MathF.Round(Height / 2f - canvas.Y * scale));
    }

    private static void Click(Xvfb x, string window, Vector2 canvas)
    {
        var (px, py) = Pixels(canvas);
        x.Run("xdotool", "mousemove", "--window", window, Text(px), Text(py), "click", "1");
        // The popup springs in and out; let it settle before the next press.
        Thread.Sleep(900);
    }

    /// <summary>Presses a slider's knob where it stands and drags it sideways, past an end when far enough.</summary>
    private static void Drag(Xvfb x, string window, Vector2 slider, float by)
    {
        // For the music slider dragged by 210, the press is at (650, 322), the halfway stop at x
        // 750 and the release at x 851. The pauses give the game frames in which to see the button
        // held and the pointer moving, so that it takes this as a drag.
        var (px, py) = Pixels(slider);
        var (toX, _) = Pixels(slider + new Vector2(by, 0));
        x.Run("xdotool", "mousemove", "--window", window, Text(px), Text(py), "mousedown", "1");
        Thread.Sleep(100);
        x.Run("xdotool", "mousemove", "--window", window, Text((px + toX) / 2), Text(py));
        Thread.Sleep(100);
        x.Run("xdotool", "mousemove", "--window", window, Text(toX), Text(py), "mouseup", "1");
        Thread.Sleep(300);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool WaitFor(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(100);
        }
        // One last look, in case the condition came true during the final sleep.
        return condition();
    }

    private const int Sigterm = 15;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}

/// <summary>What the disk driver has written so far: stereo 32-bit float frames at 44100 a second.</summary>
internal sealed class Recording(string path)
{
    private const int Rate = 44100;
    /// <summary>
    /// One float for each of two channels, 8 bytes a frame, so a second of sound is 352,800 bytes.
    /// </summary>
    private const int FrameBytes = 2 * sizeof(float);

    public string Path { get; } = path;

    public readonly record struct Stretch(double Rms, float Peak)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"rms {Rms:F4}, peak {Peak:F3}");
    }

    /// <summary>Does what is asked (if anything), then measures what is played over the next seconds.</summary>
    public Stretch Listen(double seconds, Action? during = null)
    {
        // The start is marked before the action runs, so the sound the action causes falls inside
        // the stretch. Time spent in the action counts towards the seconds: Click alone sleeps 0.9
        // s of a 1.0 s stretch.
        var from = Frames();
        during?.Invoke();
        var until = from + (long)(seconds * Rate);
        var watch = Stopwatch.StartNew();
        // Waits for recorded frames and not for clock time, as the file may lag behind. After ten
        // extra seconds it gives up, and Measure works with what is there.
        while (Frames() < until && watch.Elapsed < TimeSpan.FromSeconds(seconds + 10))
        {
            Thread.Sleep(50);
        }
        return Measure(from, until);
    }

    public double RecentRms(double seconds)
    {
        var end = Frames();
        // Early on, when less than the asked time is recorded, the start is held at frame 0.
        return Measure(Math.Max(0, end - (long)(seconds * Rate)), end).Rms;
    }

    public float Peak() => Measure(0, Frames()).Peak;

    /// <summary>
    /// Whole-number division leaves out a frame that is only partly written.
    /// </summary>
    private long Frames() => File.Exists(Path) ? new FileInfo(Path).Length / FrameBytes : 0;

    private Stretch Measure(long from, long until)
    {
        if (until <= from)
        {
            return new Stretch(0, 0);
        }
        // The game still has the file open for writing, so the reader must share write access.
        using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Position = from * FrameBytes;
        var bytes = new byte[(until - from) * FrameBytes];
        // The file may end before the stretch does. The count is then cut to whole floats, for
        // example 1030 bytes to 1028, and only that part is measured.
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(float) * sizeof(float);
        var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, read));
        var sum = 0.0;
        var peak = 0f;
        foreach (var s in samples)
        {
            // Both channels go into one sum. It is kept in double because adding many small
            // squares in float would lose precision.
            sum += (double)s * s;
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        return new Stretch(samples.Length > 0 ? Math.Sqrt(sum / samples.Length) : 0, peak);
    }
}
