/*
 * Checks how lives are spent, regained and shown, over a clock that moves only on request. Two
 * kinds of time matter: the countdown runs on game time as frames pass, while time spent away is
 * the gap between the saved DateOfExit and the clock at launch, credited only when
 * GameTimeManager.isTimeOk is set. A lost life takes 1200 s to return, up to five. The count lives
 * in the static InitScript.lifes and in the Lifes preference, and several tests compare both.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class LivesTests
{
    private const string Label = "Canvas/TopBar/Lives/Timer";

    /// <summary>
    /// Starts the map as if the player left at Start and came back after the given time.
    /// GameFixture is used directly because MapFixture.Launch would mark the date as trusted; the
    /// flag must be set before the two frames, in which the time away is credited.
    /// </summary>
    private static GameFixture Away(int lives, float countdown, TimeSpan away, bool trusted = true)
    {
        var clock = new ManualClock(MapFixture.Start + away);
        var folder = MapFixture.Folder(
            new() { ["Lifes"] = lives, ["Lauched"] = 1 },
            new() { ["RestLifeTimer"] = countdown },
            new() { ["DateOfExit"] = MapFixture.DateText(MapFixture.Start) });
        var game = new GameFixture(SceneNames.Map, dataFolder: folder, clock: clock);
        GameTimeManager.isTimeOk = trusted;
        game.Frames(2);
        return game;
    }

    [Theory]
    [InlineData(3, 300f, 50, 5, 0f)]        // 3000 s cover the two missing lives: full, countdown stopped
    [InlineData(3, 300f, 20, 4, 300f)]      // a life at 300 s, the next 1200 s later: 900 s of it already run
    [InlineData(0, 0f, 99, 4, 60f)]         // four whole periods in 5940 s, 60 s left of the fifth
    public void Time_away_is_credited_once_and_in_full(int lives, float countdown, int minutes, int expected, float left)
    {
        using var game = Away(lives, countdown, TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, InitScript.lifes);
        Assert.Equal(expected, Prefs.GetInt("Lifes"));
        // The margin below allows for the frames that have already run the countdown down a
        // little.
        Assert.InRange(InitScript.RestLifeTimer, left - 1f, left + 0.5f);
        // A further 60 frames would show the same absence being credited a second time.
        game.Frames(60);
        Assert.Equal(expected, InitScript.lifes);
    }

    [Fact]
    public void An_untrusted_clock_credits_nothing_and_the_countdown_runs_on()
    {
        // Thirty minutes is 1800 s, which would bring back both lives (300 + 1200 = 1500) if the
        // date were trusted.
        using var game = Away(3, 300f, TimeSpan.FromMinutes(30), trusted: false);
        Assert.Equal(3, InitScript.lifes);
        Assert.InRange(InitScript.RestLifeTimer, 299f, 300f);
        // Just under 300 s remain after the first frames, and the label drops the fraction.
        Assert.Equal("04:59", MapFixture.Find(Label).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_countdown_brings_a_life_back_on_game_time_and_reads_full_when_the_store_is_full()
    {
        using var game = Away(3, 2.5f, TimeSpan.Zero);
        // The manual clock stands still here, so only game time can bring the life.
        game.Seconds(2f);
        Assert.Equal(4, InitScript.lifes);
        // With four of five lives a new full period begins, 1200 s or 20:00.
        Assert.Equal("20:00", MapFixture.Find(Label).GetComponent<Text>()!.Content);
        InitScript.RestLifeTimer = 2f;
        game.Seconds(1.5f);
        Assert.Equal(5, InitScript.lifes);
        Assert.Equal("Full", MapFixture.Find(Label).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_first_launch_gives_five_lives_and_an_overfull_store_is_cut_back()
    {
        // Closed before the next game starts, since both use the same static lives and
        // preferences.
        using (var fresh = new GameFixture(SceneNames.Map, clock: new ManualClock(MapFixture.Start)))
        {
            fresh.Frames(2);
            Assert.Equal((5, 1), (InitScript.lifes, Prefs.GetInt("Lauched")));
            Assert.Equal("Full", MapFixture.Find(Label).GetComponent<Text>()!.Content);
        }
        using var game = Away(7, 0f, TimeSpan.Zero);
        Assert.Equal(5, InitScript.Instance!.GetLife());
        Assert.Equal(5, Prefs.GetInt("Lifes"));
    }

    [Fact]
    public void Spending_a_life_raises_the_lives_hint_once_past_the_first_level_and_never_while_unlimited()
    {
        using var game = Away(3, 0f, TimeSpan.Zero);
        // SpendLife reads the level from this static, so it is set before each call whose hint
        // matters.
        NewLevelPopup.levelNum = 0;
        InitScript.SpendLife(1);
        Assert.Equal((2, ""), (Prefs.GetInt("Lifes"), Prefs.GetString("canShowLifeTutorial")));
        NewLevelPopup.levelNum = 4;
        InitScript.SpendLife(1);
        Assert.Equal((1, "true", 4), (Prefs.GetInt("Lifes"), Prefs.GetString("canShowLifeTutorial"), Prefs.GetInt("MissingMedalLevel")));
        // The hint was already raised at level 4, so level 9 must not replace the remembered
        // number.
        NewLevelPopup.levelNum = 9;
        InitScript.SpendLife(1);
        Assert.Equal((0, 4), (InitScript.lifes, Prefs.GetInt("MissingMedalLevel")));
        // Spending at zero stays at zero and does not go negative.
        InitScript.SpendLife(1);
        Assert.Equal(0, InitScript.lifes);
        Prefs.SetFlag("isUnlimitedLifeActive", true);
        // Lives can still be added while unlimited, which gives the next spend something it could
        // wrongly take.
        InitScript.Instance!.AddLife(2);
        InitScript.SpendLife(1);
        Assert.Equal(2, InitScript.lifes);
    }

    [Fact]
    public void With_no_life_left_a_level_opens_the_offer_which_refills_for_five_gems()
    {
        using var game = MapFixture.OutOfLives(gems: 7);
        Assert.False(MapFixture.Find("Canvas/LevelDescpPopup").ActiveSelf);
        game.Tap("Canvas/NoLifePopup(copy)/Panel/BuyWithGems");
        // The refill and the price, 7 - 5 = 2 gems, apply at the tap itself; only the popup's
        // removal needs the wait below.
        Assert.Equal((5, 2), (InitScript.lifes, Prefs.GetInt("diamondsCount")));
        game.Seconds(1.5f);
        Assert.Null(Brothwell.Platform.Scenes.World.Find("Canvas/NoLifePopup(copy)"));
    }

    [Fact]
    public void Lives_lost_before_quitting_come_back_at_the_next_launch_for_the_time_away()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["Lifes"] = 5, ["Lauched"] = 1 }), clock);
        InitScript.SpendLife(1);
        InitScript.SpendLife(1);
        game.Frames(2);
        Brothwell.Game.GameApp.Quit();
        // The clock moves while the game is closed. Two lives were spent, leaving 3, and 25
        // minutes is 1500 s: one period of 1200 s passes, so one life returns.
        clock.Advance(TimeSpan.FromMinutes(25));
        Brothwell.Game.GameApp.Launch(new LaunchOptions { DataFolder = game.DataFolder, Clock = clock, FirstScene = SceneNames.Map, Seed = 7 });
        GameTimeManager.isTimeOk = true;
        game.Frames(2);
        Assert.Equal(4, InitScript.lifes);
    }

    [Fact]
    public void Put_away_short_of_lives_the_game_says_when_the_store_will_be_full_and_not_when_it_is()
    {
        var clock = new ManualClock(MapFixture.Start);
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["Lifes"] = 3, ["Lauched"] = 1 }), clock);
        // SingleOrDefault throws on two matches, so this also checks that the reminder is not
        // scheduled twice.
        static LocalNotification? Reminder() => OutsideServices.Notifications.Scheduled.SingleOrDefault(n => n.Id == LifeNotification.NotificationId);
        GameApp.Pause(true);
        // Two lives are missing at 20 minutes each, so the store is full after 40.
        Assert.Equal(MapFixture.Start.AddMinutes(40), Reminder()!.FireAt);
        Assert.StartsWith("😊 We all know how important a LIFE is..", Reminder()!.Text, StringComparison.Ordinal);
        GameApp.Pause(false);
        InitScript.Instance!.AddLife(2);
        GameApp.Pause(true);
        Assert.Null(Reminder());
        GameApp.Pause(false);
    }

    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125, "02:05")]
    [InlineData(5, "05")]
    public void While_lives_are_unlimited_the_label_counts_down_the_time_left(int secondsLeft, string label)
    {
        var clock = new ManualClock(MapFixture.Start);
        // The end of the unlimited time is saved as a date. As the clock does not advance, the
        // frames of the launch leave the label exact: 3725 s is 1 h, 2 min and 5 s, and leading
        // units that are zero are left out.
        var folder = MapFixture.Folder(new() { ["Lifes"] = 2, ["Lauched"] = 1 }, strings: new()
        {
            ["isUnlimitedLifeActive"] = "true",
            ["TimeTillLifeActive"] = MapFixture.DateText(MapFixture.Start.AddSeconds(secondsLeft)),
        });
        using var game = MapFixture.Launch(folder, clock);
        Assert.Equal(label, MapFixture.Find(Label).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_lives_pill_offers_more_lives_when_short_and_shows_the_hearts_when_full()
    {
        using var game = Away(3, 600f, TimeSpan.Zero);
        game.Tap("Canvas/TopBar/Lives");
        Assert.NotNull(Brothwell.Platform.Scenes.World.Find("Canvas/NoLifePopup(copy)"));
        game.Tap("Canvas/NoLifePopup(copy)/Panel/Close");
        game.Seconds(1f);
        // Filling the store changes what the same pill opens: the hearts in place of the offer.
        InitScript.Instance!.RestoreLifes();
        game.Tap("Canvas/TopBar/Lives");
        // The query is lazy, so the pictures are read when Assert.All walks it.
        var hearts = Enumerable.Range(0, 5).Select(i => MapFixture.Find($"Canvas/LifeStorePopup(copy)/Panel/Heart{i}").GetComponent<Image>()!.Picture);
        Assert.All(hearts, h => Assert.Equal("ui/icon-heart", h));
        game.Frames(2);
        Assert.Equal("Full", MapFixture.Find("Canvas/LifeStorePopup(copy)/Panel/Timer").GetComponent<Text>()!.Content);
        game.Tap("Canvas/LifeStorePopup(copy)/Panel/Info");
        Assert.NotNull(Brothwell.Platform.Scenes.World.Find("Canvas/InfoPopup(copy)"));
        Assert.Equal(1, Prefs.GetInt("InfoPopupID"));
    }
}
