using System.Diagnostics;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Audio;

/// <summary>
/// Sounds are made in the background: frames run on while the bank is still rendering, and what was asked for
/// early is heard when it is ready. The bank is held back by a score that is a pipe no one has written to yet.
/// </summary>
public sealed class LateSoundTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brothwell-late-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task Frames_run_while_the_bank_renders_and_a_loop_asked_for_early_starts_when_its_clip_arrives()
    {
        Directory.CreateDirectory(Path.Combine(_folder, SoundBank.PatchFolder));
        File.WriteAllText(Path.Combine(_folder, SoundBank.PatchFolder, "p.patch"), "patch tone\nwave sine=1\n");
        var music = MakePipe("Music");
        var click = MakePipe("Click");

        using var engine = new EngineFixture();
        var bank = SoundBank.StartLoading(_folder);
        Sounds.Attach(bank);
        var radio = engine.Scene.Add(new Node("Radio")).AddComponent<AudioSource>();
        var button = engine.Scene.Add(new Node("Button")).AddComponent<AudioSource>();
        radio.Clip = "Music";
        radio.Loop = true;
        radio.Play();
        button.Clip = "Click";
        button.Play();

        engine.Frames(30);

        Assert.False(bank.Loaded.IsCompleted);
        Assert.True(radio.IsPlaying, "the music counts as playing while it is being made");
        Assert.Equal(0, Sounds.Mixer.ActiveVoiceCount);

        await Task.WhenAll(
            File.WriteAllTextAsync(music, "loop\ntempo 120\nvoice v patch=tone\nnotes A4/2 E5/2\n"),
            File.WriteAllTextAsync(click, "voice v patch=tone\nnotes C6/32\n"));
        await bank.Loaded;
        engine.Frames(1);

        Assert.Empty(bank.Failures);
        Assert.Equal(1, Sounds.Mixer.ActiveVoiceCount); // the click, had it come late, would only be a stray noise
        var heard = new float[2048];
        Sounds.Mixer.Render(heard);
        Assert.True(heard.Max(MathF.Abs) > 0.1f, "the music is heard once it is made");
    }

    private string MakePipe(string name)
    {
        var path = Path.Combine(_folder, name + SoundBank.ScoreExtension);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }
}
