/*
 * Launches brothwell.dll through the dotnet host as a child process, for tests that judge the
 * program by its exit code and its two output streams. StartInfo builds the launch description,
 * and Headless uses it with the NoDisplay entries, waits up to a minute and packs what it
 * collected into a Result.
 */
using System.Diagnostics;

namespace Brothwell.Desktop.Tests;

/// <summary>Runs the built program as its own process and collects what it said and how it ended.</summary>
public static class ProgramRun
{
    public sealed record Result(int ExitCode, string Out, string Error)
    {
        /// <summary>
        /// Empty entries are dropped, so a closing newline adds no line: "a\nb\n" gives two.
        /// </summary>
        public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The program, built beside the tests.</summary>
    public static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "brothwell.dll");

    public static ProcessStartInfo StartInfo(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ProgramDll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            // The environment starts as a copy of this process's own, so the indexer is used to
            // replace an entry that is already there, where Add would throw.
            info.Environment[key] = value;
        }
        return info;
    }

    /// <summary>Runs to the end with no display, so nothing can open a window.</summary>
    public static Result Headless(params string[] args)
    {
        var info = StartInfo(args, NoDisplay);
        using var process = Process.Start(info)!;
        // Both streams are read while the program runs. If one were left unread until the exit, a
        // full pipe would block the program and the wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not end");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    public static readonly IReadOnlyDictionary<string, string?> NoDisplay = new Dictionary<string, string?>
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
    };
}
