/*
 * Runs the built program through ProgramRun.Headless with bad options, bad settings and unusable
 * data folders, and checks the exit code and the single error line. Code 1 goes with options and
 * settings, code 2 with a data folder or display that cannot be used, and 0 with help. All paths
 * lie in a temporary folder that is removed after the test.
 */
namespace Brothwell.Desktop.Tests.Startup;

/// <summary>The program refuses what it cannot use with one line and the right code, before it opens anything.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string FileWith(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// "12" lacks a height, and "0x0" has the right form but no area; both get the same message.
    /// </summary>
    public static TheoryData<string[], string> BadUsage => new()
    {
        { ["--bogus"], "unknown option --bogus" },
        { ["stray"], "unexpected argument stray" },
        { ["--size", "12"], "--size wants" },
        { ["--size=0x0"], "--size wants" },
        { ["--size"], "--size needs a value" },
        { ["--data-dir"], "--data-dir needs a value" },
        { ["--tester=yes"], "--tester takes no value" },
    };

    [Theory]
    [MemberData(nameof(BadUsage))]
    public void A_bad_option_gets_one_line_and_code_1(string[] args, string expected)
    {
        // The data folder comes last, so a bare "--size" is followed by "--data-dir" and must
        // report a missing value instead of taking that option as one.
        var run = ProgramRun.Headless([.. args, "--data-dir", Path.Combine(folder, "data")]);

        Assert.Equal(1, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        Assert.StartsWith("brothwell: ", line);
        Assert.Contains(expected, line);
        Assert.False(Directory.Exists(Path.Combine(folder, "data")), "nothing is made before the options are sound");
    }

    /// <summary>
    /// A null content stands for a file that does not exist, whereas the text "null" is valid JSON
    /// that is not an object. The row with "indexUrll" shows that an unknown key is refused rather
    /// than ignored.
    /// </summary>
    public static TheoryData<string?, string> BadSettings => new()
    {
        { null, "cannot be read" },
        { "{ not json", "is not valid" },
        { "[1, 2]", "is not valid" },
        { "null", "must hold a JSON object" },
        { """{"indexUrl": 7}""", "is not valid" },
        { """{"indexUrll": "http://example.test/"}""", "is not valid" },
        { """{"privacyUrl": "file:///etc/passwd"}""", "privacyUrl must be an http or https location" },
        { """{"storeUrl": "javascript:alert(1)"}""", "storeUrl must be an http or https location" },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_settings_file_gets_one_line_and_code_1(string? content, string expected)
    {
        var path = content is null ? Path.Combine(folder, "absent.json") : FileWith("settings.json", content);

        var run = ProgramRun.Headless("--settings", path, "--data-dir", Path.Combine(folder, "data"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(expected, Assert.Single(run.ErrorLines));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gets_code_2()
    {
        // A folder cannot be made below a plain file, so this fails whatever rights the user
        // running the tests has.
        var file = FileWith("plain-file", "");

        var run = ProgramRun.Headless("--data-dir", Path.Combine(file, "data"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("cannot be made", Assert.Single(run.ErrorLines));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_gets_code_2()
    {
        var data = Path.Combine(folder, "data");
        // The test process holds the claim until the method ends, so the child meets a folder in
        // use by another process.
        using var first = Brothwell.Desktop.Startup.DataFolder.Claim(data);

        var run = ProgramRun.Headless("--data-dir", data);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("in use by another copy", Assert.Single(run.ErrorLines));
    }

    [Fact]
    public void No_display_gets_code_2_and_leaves_the_folder_free()
    {
        var data = Path.Combine(folder, "data");

        // The options are all valid, so the run gets past them and stops only at the missing
        // display.
        var run = ProgramRun.Headless("--data-dir", data, "--size", "800x600", "--tester");

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("no display", Assert.Single(run.ErrorLines));
        // The claim itself is the check: if the ended program had left the folder taken, claiming
        // it here would fail the test.
        using var again = Brothwell.Desktop.Startup.DataFolder.Claim(data);
    }

    [Fact]
    public void Help_prints_the_options_and_quits_with_0()
    {
        var run = ProgramRun.Headless("--help");

        Assert.Equal(0, run.ExitCode);
        // Help was asked for, so it belongs on standard output and the error stream stays empty.
        Assert.Empty(run.Error);
        foreach (var option in new[] { "--data-dir", "--settings", "--size", "--tester", "--help" })
        {
            Assert.Contains(option, run.Out);
        }
    }
}
