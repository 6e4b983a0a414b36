/*
 * Checks how AudioController plays effects and music through AudioSource components. Start builds
 * a running map scene holding a controller and a plain button node; each test then calls the
 * controller and reads the source it left behind. Effects play from a source on the node passed
 * in, while music has one source owned by the controller. Each test disposes the fixture through
 * its using block.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Sound = Brothwell.Game.Core.SoundsNames.Sound;

namespace Brothwell.Game.Tests.Core;

public sealed class AudioControllerTests
{
    /// <summary>
    /// The setup action runs after the map's first two frames but before the controller exists, so
    /// a preference written there is what the controller reads when it starts. The last frame lets
    /// the new component start before a test touches it.
    /// </summary>
    private static (GameFixture Game, AudioController Audio, Node Button) Start(Action? beforeCreation = null)
    {
        var game = new GameFixture(SceneNames.Map);
        game.Frames(2);
        beforeCreation?.Invoke();
        var audio = new Node("Audio");
        World.ActiveScene!.Add(audio);
        var controller = audio.AddComponent<AudioController>();
        var button = World.ActiveScene.Add(new Node("Button"));
        game.Frames(1);
        return (game, controller, button);
    }

    [Fact]
    public void Effects_play_at_their_base_volume_times_the_effect_level()
    {
        var (game, audio, button) = Start();
        using (game)
        {
            var click = audio.sFX.Find(Sound.ButtonClick)!;
            audio.PlaySfxSound(Sound.ButtonClick, button, false);
            var source = button.GetComponent<AudioSource>()!;
            // This test writes no preference, so 0.5 is the effect level the controller starts
            // with.
            Assert.Equal(click.voulme * 0.5f, source.Volume, 4);
            Assert.True(source.IsPlaying);

            audio.soundLevel = 0;
            audio.PlaySfxSound(Sound.ButtonClick, button, false);
            Assert.Equal(0f, source.Volume);
            // Level zero silences the effect but still plays it.
            Assert.True(source.IsPlaying);
        }
    }

    [Fact]
    public void A_new_effect_replaces_the_clip_and_the_same_one_keeps_its_loop_flag()
    {
        var (game, audio, button) = Start();
        using (game)
        {
            audio.PlaySfxSound(Sound.CookingFryer, button, false);
            var source = button.GetComponent<AudioSource>()!;
            Assert.True(source.Loop);
            // Clearing the flag by hand shows whether the second call sets the clip up again: that
            // would turn looping back on.
            source.Loop = false;
            audio.PlaySfxSound(Sound.CookingFryer, button, false);
            Assert.False(source.Loop);

            audio.PlaySfxSound(Sound.Trash, button, false);
            Assert.Equal("Trash", source.Clip);

            audio.StopPlaySfx(button);
            Assert.False(source.IsPlaying);
            Assert.Equal("", source.Clip);
            // Stopping on a node that never played must not add a source to it.
            var bare = World.ActiveScene!.Add(new Node("Bare"));
            audio.StopPlaySfx(bare);
            Assert.Null(bare.GetComponent<AudioSource>());
        }
    }

    [Fact]
    public void Music_already_playing_goes_on_and_only_takes_the_new_level()
    {
        var (game, audio, _) = Start(() => Prefs.SetInt(SharedPreferences.MusicLevel, 80));
        using (game)
        {
            Assert.Equal(80, audio.musicLevel);
            audio.PlayBgMusic(Sound.MainMenu);
            var music = audio.MusicSource!;
            Assert.True(music.IsPlaying);
            audio.SetBgMusicLevel(20);
            audio.PlayBgMusic(Sound.MainMenu);
            Assert.Equal(audio.currentBgClip!.voulme * 0.2f, music.Volume, 4);
            Assert.Equal("MainMenu", music.Clip);

            // MainMenu is no effect and ButtonClick no music, so asking for the latter as music
            // leaves the current clip alone.
            Assert.Null(audio.sFX.Find(Sound.MainMenu));
            audio.PlayBgMusic(Sound.ButtonClick);
            Assert.Equal("MainMenu", music.Clip);
        }
    }
}
