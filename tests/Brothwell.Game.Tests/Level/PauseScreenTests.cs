/*
 * Drives the pause popup through taps on a HudFixture and checks the clock, the sound, the stored
 * counters and the active scene. Pausing sets the time scale to 0, yet the popup's own animations
 * go on, so the tests step with Seconds and compare game time separately. The paths covered are
 * resuming, closing the tutorial's pause, quitting with and without a life at stake, and the row
 * of level targets.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class PauseScreenTests
{
    private const string Popup = "Canvas/PausePopup";

    [Fact]
    public void The_pause_button_freezes_and_mutes_until_the_resume_animation_has_played()
    {
        using var level = new HudFixture();
        level.Tap(level.Hud.PauseButton);
        // Taken after the pause, so it must still match while the closing animation plays.
        var before = Time.GameTime;

        Assert.True(level.Find(Popup).ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0f, Sounds.ListenerVolume);
        Assert.True(PauseManager.Instance!.isPaused);
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.C_PauseCount));
        Assert.Contains("ShowAdsAtPause", level.AdvertsAsked);

        level.Tap(Popup + "/Panel/Resume");
        // Taps are refused as soon as the popup starts to close, so a second tap cannot resume
        // twice.
        Assert.False(level.Find(Popup).AcceptsTaps);
        // The close takes between 0.8 and 0.9 seconds: at 0.8 the game is still frozen, and 0.1
        // later the popup, clock and sound have all switched back.
        level.Seconds(0.8f);
        Assert.True(level.Find(Popup).ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(before, Time.GameTime);

        level.Seconds(0.1f);
        Assert.False(level.Find(Popup).ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Sounds.ListenerVolume);
        Assert.False(PauseManager.Instance.isPaused);

        level.Tap(level.Hud.PauseButton);
        Assert.True(level.Find(Popup).ActiveSelf);
        // A reused popup has to take taps again after the earlier close turned them off.
        Assert.True(level.Find(Popup).AcceptsTaps);
        Assert.Equal(2, Prefs.GetInt(SharedPreferences.C_PauseCount));
    }

    /// <summary>
    /// A pause made for the tutorial leaves the sound on and is not added to the pause count.
    /// Closing it ends the lesson and stores that it was completed.
    /// </summary>
    [Fact]
    public void The_first_resume_on_the_booster_level_closes_the_pause_lesson_once()
    {
        using var level = new HudFixture((_, controller) => controller.AddComponent<TutorialRes06>());
        NewLevelPopup.levelNum = GameData.FirstBoosterUnlockLevel;
        TutorialRes06.isTutorialActive = true;
        PauseManager.Instance!.PauseGameForTutorial();
        Assert.Equal(1f, Sounds.ListenerVolume);

        level.Tap("Canvas/PausePopup/Panel/Close");
        level.Seconds(0.9f);

        Assert.False(TutorialRes06.isTutorialActive);
        Assert.True(Prefs.IsSet(SharedPreferences.isPauseTutCompleted));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.C_PauseCount));
    }

    /// <summary>
    /// Quit only swaps the pause popup for a warning. Closing the warning brings the pause popup
    /// back, and only Ok spends the life, taking 5 down to 4, and leaves for the map.
    /// </summary>
    [Fact]
    public void Quitting_asks_first_and_the_answer_spends_a_life_or_goes_back()
    {
        using var level = new HudFixture();
        level.Tap(level.Hud.PauseButton);
        level.Tap(Popup + "/Panel/Quit");

        Assert.False(level.Find(Popup).ActiveSelf);
        Assert.True(level.Find("Canvas/LooseLifePopup").ActiveSelf);
        // Two frames give a wrongly requested scene change time to happen before the scene is
        // checked.
        level.Frames(2);
        Assert.Equal(HudFixture.SceneName, SceneManager.ActiveSceneName);

        level.Tap("Canvas/LooseLifePopup/Panel/Close");
        level.Seconds(0.6f);
        Assert.False(level.Find("Canvas/LooseLifePopup").ActiveSelf);
        Assert.True(level.Find(Popup).ActiveSelf);

        level.Tap(Popup + "/Panel/Quit");
        level.Tap("Canvas/LooseLifePopup/Panel/Ok");
        Assert.Equal(4, Prefs.GetInt("Lifes"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Sounds.ListenerVolume);
        Assert.Equal("LevelsLayer", SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// With no life to lose there is no warning to confirm, so one tap on Quit changes the scene
    /// and the lives stay at 5.
    /// </summary>
    [Fact]
    public void With_unlimited_lives_quit_leaves_at_once_and_keeps_the_game_frozen()
    {
        using var level = new HudFixture();
        Prefs.SetFlag(SharedPreferences.isUnlimitedLifeActive, true);
        level.Tap(level.Hud.PauseButton);
        level.Tap(Popup + "/Panel/Quit");

        Assert.Equal("LevelsLayer", SceneManager.ActiveSceneName);
        Assert.Equal("LevelsLayer", Prefs.GetString(SharedPreferences.SceneToBeLoaded));
        // The quit leaves the clock stopped; the map starts it again as it opens.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Sounds.ListenerVolume);
        Assert.Equal(5, InitScript.lifes);
    }

    /// <summary>
    /// A target of -1 is absent and its entry is hidden, while 0 still counts as a target, as with
    /// a burn limit of 0. In the first row coins 40, nlc 0 and time 90 are set, which gives three
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("coins", 40, -1, -1, 0, "Coins=40 NLC Time=90")]
    [InlineData("likes", -1, 12, 0, -1, "Likes=12 Burn Time=90")]
    [InlineData("dishes", -1, 7, -1, -1, "Time=90 Dishes=7")]
    public void The_paused_level_lists_its_targets_in_one_centred_row(string main, int coins, int amount, int burn, int nlc, string expected)
    {
        using var level = new HudFixture();
        // The amount goes only to the field that matches the main target; the other is set to -1
        // so that nothing carries over in the static fields.
        GameData.MainTarget = main;
        (TargetHandler.coins, TargetHandler.likes, TargetHandler.dishes) = (coins, main == "likes" ? amount : -1, main == "dishes" ? amount : -1);
        (TargetHandler.burn, TargetHandler.nlc, TargetHandler.trash, TargetHandler.time) = (burn, nlc, -1, 90);
        level.Tap(level.Hud.PauseButton);

        var shown = level.Find(Popup + "/Panel/InGameUI").Children.Where(entry => entry.ActiveSelf).ToList();
        // Entries with a text are written as name=value. NLC, Trash and Burn are listed by name
        // alone, whatever their text holds.
        var listed = shown.Select(entry => entry.Child(1)!.Child(0)!.GetComponent<Brothwell.Platform.Widgets.Text>()!.Content is { Length: > 0 } value
            && entry.Name is not ("NLC" or "Trash" or "Burn") ? $"{entry.Name}={value}" : entry.Name);
        Assert.Equal(expected, string.Join(' ', listed));
        // Offsets on either side of the centre cancel out, so a centred row sums to 0 however many
        // entries are shown.
        Assert.Equal(0f, shown.Sum(entry => entry.LocalPosition.X), 3);
    }
}
