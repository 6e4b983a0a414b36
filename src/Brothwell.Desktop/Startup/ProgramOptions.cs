/*
 * Turns the command line into an immutable record, starting from the defaults and replacing
 * properties as options are met. Parse goes left to right, with local functions that take or
 * forbid the current option's value, so a repeated option keeps its last value. The first bad
 * argument throws. Whether the named folder or file exists is not checked here.
 */
using System.Globalization;

namespace Brothwell.Desktop.Startup;

/// <summary>What the command line asked for.</summary>
public sealed record ProgramOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public const string Usage = """
        Usage: brothwell [options]

        Options:
          --data-dir DIR    where the save, the logs and the game's files are kept
                            (default: Brothwell in the user's application data)
          --settings FILE   a JSON file of remote locations and advert units
          --size WxH        the window's first size in pixels (default: 1280x720)
          --tester          turn on the tester's panels and shortcuts
          --help            show this and quit
        """;

    public string DataDir { get; init; } = DefaultDataDir();
    public string? SettingsFile { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Tester { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative to the current directory.
    /// </summary>
    public static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brothwell");

    /// <summary>Reads the arguments; "--name value" and "--name=value" both work.</summary>
    /// <exception cref="StartupError">An unknown option, a missing or malformed value.</exception>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            // Splits at the first "=" only, so "--data-dir=/a=b" gives the value "/a=b". A
            // single-dash argument is never split.
            var name = eq > 0 && arg.StartsWith("--", StringComparison.Ordinal) ? arg[..eq] : arg;
            // The lengths match only if the split above happened. "--size=" gives an empty text,
            // not null, which Value and NoValue both refuse.
            string? inline = eq > 0 && name.Length == eq ? arg[(eq + 1)..] : null;

            // Call at most once per option: the separate form moves the loop's index past the
            // value, so a second call would swallow another argument. A following "--name" counts
            // as a missing value, though "--data-dir=--name" is accepted.
            string Value()
            {
                if (inline is not null)
                {
                    return inline.Length > 0 ? inline : throw StartupError.BadUsage($"{name} needs a value");
                }
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw StartupError.BadUsage($"{name} needs a value");
                }
                return args[++i];
            }

            void NoValue()
            {
                if (inline is not null)
                {
                    throw StartupError.BadUsage($"{name} takes no value");
                }
            }

            switch (name)
            {
                case "--data-dir":
                    options = options with { DataDir = Value() };
                    break;
                case "--settings":
                    options = options with { SettingsFile = Value() };
                    break;
                case "--size":
                    var (w, h) = ParseSize(Value());
                    options = options with { Width = w, Height = h };
                    break;
                case "--tester":
                    NoValue();
                    options = options with { Tester = true };
                    break;
                case "--help" or "-h":
                    NoValue();
                    // Parsing goes on, so a bad argument after --help still throws.
                    options = options with { Help = true };
                    break;
                default:
                    throw StartupError.BadUsage(arg.StartsWith('-') ? $"unknown option {name} (see --help)" : $"unexpected argument {arg} (see --help)");
            }
        }
        return options;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone: "1280x720" gives (1280, 720), while "+1280x720",
    /// "1280 x 720" and "1280x" are refused. Both limits are inclusive.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 240 and <= 16384)
        {
            return (w, h);
        }
        throw StartupError.BadUsage($"--size wants WIDTHxHEIGHT between 320x240 and 16384x16384, not {text}");
    }
}
