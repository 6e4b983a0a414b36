/*
 * Writes small scores and patches to a temporary folder and loads them as a SoundBank. Bad files
 * must not stop the good ones: they end up as text in Failures, while the sounds that could be
 * made are found by name.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brothwell-sounds-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task LoadsWhatItCanAndReportsTheRest()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "patches"));
        File.WriteAllText(Path.Combine(_folder, "patches", "kit.patch"), "patch beep\nwave square=1\n");
        // This one bad patch causes two failures: its own, and that of Hum.score, which then finds
        // no patch named hum.
        File.WriteAllText(Path.Combine(_folder, "patches", "broken.patch"), "patch hum\nwave hum=1\n");
        File.WriteAllText(Path.Combine(_folder, "Beep.score"), "voice v patch=beep\nnotes C5/8\n");
        File.WriteAllText(Path.Combine(_folder, "Hum.score"), "voice v patch=hum\nnotes C3/2\n");
        File.WriteAllText(Path.Combine(_folder, "Typo.score"), "voice v patch=beep\nnotes C5/7\n");
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "not a score");

        var bank = await SoundBank.LoadAsync(_folder);

        Assert.Equal(["Beep"], bank.Names);
        Assert.True(bank.TryGet("Beep", out var beep));
        Assert.Equal("Beep", beep.Name);
        Assert.False(bank.TryGet("Hum", out _));
        // Anything from the first " (" on is cut off before comparing. Ordinal order puts capitals
        // first, so broken.patch comes last.
        Assert.Equal(
            ["Hum:1: no patch named 'hum'", "Typo:2: unknown length '/7'", "broken.patch:2: 'wave' does not take 'hum=1'"],
            bank.Failures.Select(f => f.Split(" (")[0]).Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task AMissingFolderIsAFailureNotACrash()
    {
        var bank = await SoundBank.LoadAsync(Path.Combine(_folder, "absent"));

        Assert.Empty(bank.Names);
        Assert.Single(bank.Failures);
    }
}
