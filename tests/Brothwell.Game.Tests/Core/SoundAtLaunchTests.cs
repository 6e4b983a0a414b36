using System.Diagnostics;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>
/// The sounds are made while the game plays. The title music's score is held back (a pipe that nothing has written to
/// yet), so the game can only reach the title if nothing on the way waits for the music to be made.
/// </summary>
public sealed class SoundAtLaunchTests : IDisposable
{
    private readonly string sounds = Directory.CreateTempSubdirectory("brothwell-sounds-").FullName;
    private readonly string save = Directory.CreateTempSubdirectory("brothwell-test-").FullName;

    public void Dispose()
    {
        Directory.Delete(sounds, recursive: true);
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public async Task The_title_comes_in_its_usual_frames_while_its_music_is_made_and_the_music_starts_once_it_is()
    {
        var audio = Assets.PathOf("audio");
        foreach (var file in Directory.GetFiles(audio, "*" + SoundBank.ScoreExtension).Where(f => !f.EndsWith("MainMenu.score", StringComparison.Ordinal)))
        {
            File.Copy(file, Path.Combine(sounds, Path.GetFileName(file)));
        }
        Directory.CreateDirectory(Path.Combine(sounds, SoundBank.PatchFolder));
        foreach (var file in Directory.GetFiles(Path.Combine(audio, SoundBank.PatchFolder)))
        {
            File.Copy(file, Path.Combine(sounds, SoundBank.PatchFolder, Path.GetFileName(file)));
        }
        var held = Path.Combine(sounds, "MainMenu.score");
        using (var mkfifo = Process.Start("mkfifo", [held]))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        var music = File.ReadAllText(Path.Combine(audio, "MainMenu.score"));
        // Should the game wait for its sounds after all, the score is let go late so that the test ends and fails.
        var released = new Lazy<Task>(() => File.WriteAllTextAsync(held, music));
        _ = Task.Delay(TimeSpan.FromMinutes(1)).ContinueWith(_ => released.Value, TaskScheduler.Default);

        using (new GameFixture(dataFolder: save))
        {
            Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        }
        using var game = new GameFixture(dataFolder: save, soundFolder: sounds);
        game.UntilScene(SceneNames.Title, 4f);
        game.Frames(2);

        var bank = Sounds.Bank!;
        var source = AudioController.Instance!.MusicSource!;
        Assert.False(bank.Loaded.IsCompleted, "the title came only after the music was made");
        Assert.Equal("MainMenu", source.Clip);
        Assert.True(source.IsPlaying);

        await released.Value;
        await bank.Loaded;
        game.Frames(1);

        Assert.Empty(bank.Failures);
        var heard = new float[4096];
        Sounds.Mixer.Render(heard);
        Assert.True(heard.Max(MathF.Abs) > 0.01f, "the title music is not heard once it is made");
    }
}
