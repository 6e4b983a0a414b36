/*
 * Checks small interface parts one at a time: popups, the key bar, coin and candy animations, a
 * fade and a clip player. Apart from the percent test, each test builds a HudFixture. Nodes and
 * stored values that must exist before the first starts go into its arrange callback, which has
 * run by the time the constructor returns, so the captured locals are set by then. The test then
 * steps frames by hand and reads back nodes, Prefs or static state. Disposing the fixture at the
 * end also fails the test if a fault was raised on the way.
 */
using System.Numerics;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Core;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// The value is scaled to 100 and rounded, not cut: 0.555 gives 56. 0.125 is exact in binary,
    /// so 12.5 is a true tie, and the expected 12 means ties go to the even number; rounding half
    /// up would give 13.
    /// </summary>
    [Theory]
    [InlineData(0.555f, 56)]
    [InlineData(0.125f, 12)]
    [InlineData(0.5f, 50)]
    [InlineData(1f, 100)]
    public void A_volume_slider_reads_as_a_whole_percent(float value, int percent) =>
        Assert.Equal(percent, SettingPopup.Percent(value));

    [Fact]
    public void The_settings_popup_keeps_stored_levels_and_saves_each_move()
    {
        Node? popup = null;
        using var level = new HudFixture((_, controller) =>
        {
            // Stored before the popup is built, and different from each other, so a slider that
            // wrote its own starting value back or read the wrong key would show up in the checks
            // below.
            Prefs.SetInt(SharedPreferences.MusicLevel, 50);
            Prefs.SetInt(SharedPreferences.SoundLevel, 30);
            // A screen of its own over the level, which may end meanwhile.
            var screen = new Node("Screen");
            screen.AddComponent(new Canvas { SortOrder = 10 });
            controller.Scene!.Add(screen);
            popup = SettingsPopup.Build(screen);
        });
        popup!.SetActive(true);
        level.Frames(1);
        Assert.Equal(50, Prefs.GetInt(SharedPreferences.MusicLevel));
        Assert.Equal(30, Prefs.GetInt(SharedPreferences.SoundLevel));
        Assert.Equal("30", level.TextAt("Screen/SettingPopup/Panel/SoundAmount"));

        // Moving the slider must reach the stored level, the running AudioController and the label
        // within the same call, as no frame is run before the checks.
        level.Find("Screen/SettingPopup/Panel/Music").GetComponent<Slider>()!.Value = 0.555f;
        Assert.Equal(56, Prefs.GetInt(SharedPreferences.MusicLevel));
        Assert.Equal(56, AudioController.Instance!.musicLevel);
        Assert.Equal("56", level.TextAt("Screen/SettingPopup/Panel/MusicAmount"));

        // The first round finds the popup already open, so there are five openings and five
        // closings in all. The 0.85 seconds after the tap let the closing finish before the popup
        // must be inactive; it is hidden and reused, not destroyed.
        for (var i = 0; i < 5; i++)
        {
            popup.SetActive(true);
            level.Tap("Screen/SettingPopup/Panel/Close");
            level.Seconds(0.85f);
            Assert.False(popup.ActiveSelf);
        }
        // One request per round: reopening the same popup must neither lose the request nor pile
        // up handlers that ask twice.
        Assert.Equal(5, level.AdvertsAsked.Count(a => a == "ShowPopupsAds"));
    }

    /// <summary>
    /// With no stored id the first panel shows; id 2 shows the panel at index 1, so stored ids
    /// count from one.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 1)]
    public void The_information_popup_shows_the_panel_asked_for(int? id, int shown)
    {
        using var level = new HudFixture();
        if (id is { } panel)
        {
            Prefs.SetInt(SharedPreferences.InfoPopupID, panel);
        }
        var popup = Templates.Instantiate(InfoPopup.Template, level.Canvas)!;
        var info = popup.GetComponent<InfoPopup>()!;
        // Comparing the whole list also proves that there are exactly two panels and that the
        // other one is off.
        Assert.Equal([shown == 0, shown == 1], info.infoPanel.Select(p => p!.ActiveSelf));

        // Unlike the settings popup, this one is a copy made from a template, so closing it must
        // destroy the node within half a second.
        level.Tap(popup.Find("Popup/Panel/Close")!);
        level.Seconds(0.5f);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_popup_handler_keeps_its_list_hidden_while_open()
    {
        Node? hud = null;
        PopupHandler? handler = null;
        using var level = new HudFixture((canvas, _) =>
        {
            hud = new Node("Hud", canvas);
            var popup = new Node("Popup", canvas);
            handler = popup.AddComponent(new PopupHandler { ObjectsToDisable = [hud] });
            // Switched off before the scene goes live, so the list stays visible until the test
            // opens the popup.
            popup.SetActive(false);
        });
        handler!.Node.SetActive(true);
        // Something else turning the list back on must not last: the handler hides it again by the
        // next frame, so hiding once on opening is not enough.
        hud!.SetActive(true);
        level.Frames(1);
        Assert.False(hud.ActiveSelf);
        // Closing brings the list back at once, with no frame in between.
        handler.Node.SetActive(false);
        Assert.True(hud.ActiveSelf);
    }

    [Fact]
    public void The_map_particles_hide_while_a_registered_popup_is_open_and_forget_it_once_gone()
    {
        WorldParticalHandler? handler = null;
        Node? particles = null;
        using var level = new HudFixture((canvas, _) =>
        {
            particles = new Node("Particles", canvas);
            handler = new Node("Handler", canvas).AddComponent(new WorldParticalHandler { particalobj = [particles] });
        });
        // A new node is active, so registering it is enough to count as an open popup.
        var popup = new Node("Popup", level.Canvas);
        handler!.popuptoCheck.Add(popup);
        level.Frames(2);
        Assert.False(particles!.ActiveSelf);

        // The popup is destroyed without being closed or unregistered. The handler has to notice
        // this itself, show the particles again and drop the dead node from its list.
        popup.Destroy();
        level.Frames(2);
        Assert.True(particles.ActiveSelf);
        Assert.Empty(handler.popuptoCheck);
    }

    [Fact]
    public void The_key_bar_counts_against_the_next_restaurant_and_ends_in_the_finished_popup()
    {
        MedalCounter? bar = null;
        using var level = new HudFixture((canvas, _) =>
        {
            // Stored before the bar starts, so its first text already counts 12 keys, against 20
            // while no later restaurant is unlocked.
            Prefs.SetInt(SharedPreferences.Keys, 12);
            var node = new Node("Keys", canvas);
            node.AddComponent<Text>();
            bar = node.AddComponent(new MedalCounter { canvasObj = canvas, infoPopup = new Node("KeysPopup", canvas) });
            bar.infoPopup!.SetActive(false);
        });
        level.Frames(1);
        Assert.Equal("12/20", HudFixture.TextOf(bar!.Node));

        // Both values change while the bar is running. The new text shows that it rereads the keys
        // and takes its goal from the latest unlocked restaurant: 20 becomes 45.
        Prefs.SetInt(SharedPreferences.latestUnlockedRestaurant, 1);
        Prefs.SetInt(SharedPreferences.Keys, 45);
        level.Frames(2);
        Assert.Equal("45/45", HudFixture.TextOf(bar.Node));

        // The same click has two outcomes. Until the game has ended it opens the info popup;
        // afterwards each click adds another copy of the finished popup to the canvas, so two
        // clicks leave two.
        bar.OnClickMadelBar();
        Assert.True(bar.infoPopup!.ActiveSelf);
        Prefs.SetFlag(SharedPreferences.HasGameEnded, true);
        bar.OnClickMadelBar();
        bar.OnClickMadelBar();
        Assert.Equal(2, level.Canvas.Children.Count(c => c.Name == LevelEndTemplates.GameFinished + "(copy)"));
    }

    [Fact]
    public void A_flying_coin_stands_still_while_time_is_frozen()
    {
        using var level = new HudFixture();
        var coin = new Node("Coin", level.Canvas);
        coin.AddComponent<CoinsAnimation>();
        level.Frames(3);
        var moved = coin.LocalPosition;
        Assert.True(moved.Y > 0 && moved.X < 0);

        // Three frozen seconds are longer than the 1.4 that finish the flight below, so a coin
        // timed by real time would move or be destroyed here.
        Time.TimeScale = 0f;
        level.Seconds(3f);
        Assert.Equal(moved, coin.LocalPosition);
        Assert.False(coin.IsDestroyed);

        Time.TimeScale = 1f;
        level.Seconds(1.4f);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void Typing_an_empty_text_ends_at_once_and_a_one_picture_flip_book_hides_after_a_step()
    {
        Node? book = null;
        TextWritter? writer = null;
        using var level = new HudFixture((canvas, _) =>
        {
            var label = new Node("Label", canvas);
            label.AddComponent(new Text { Content = "" });
            writer = label.AddComponent<TextWritter>();
            book = new Node("Book", canvas);
            book.AddComponent(new Image { Picture = "ui/star-empty" });
            book.AddComponent(new ShowParticlesOnLevels { Particles = ["ui/star-full"] });
        });
        Assert.Equal("", HudFixture.TextOf(writer!.Node));
        // The single picture stays for two frames, about 0.033 s, and is gone by the third, at
        // 0.05 s.
        level.Frames(2);
        Assert.True(book!.ActiveSelf);
        level.Frames(1);
        Assert.False(book.ActiveSelf);
    }

    [Fact]
    public void Switching_a_candy_shower_off_stops_the_candy_due_next()
    {
        FallingCandyMain? shower = null;
        using var level = new HudFixture((_, controller) =>
        {
            var customer = new Node("Customer");
            customer.AddComponent(new CustomerController { mySeat = 2 });
            // Only entry 2, matching mySeat, is set; the other seats keep a zero vector, so the X
            // range checked below depends on the right entry being used.
            shower = customer.AddComponent(new FallingCandyMain { Candy = SmallPopupTemplates.Candies, destination = [default, default, new Vector3(3, 1, 0), default] });
            controller.Scene!.Add(customer);
        });
        // 0.12 s rounds up to 8 frames, enough for the first candy and too short for a second.
        level.Seconds(0.12f);
        var candies = World.FindAllWithTag(MainGameController.CandyTag);
        Assert.Single(candies);
        level.Frames(10);
        Assert.InRange(candies[0].Position.X, 3.7f, 3.8f);

        // Counted after switching off: half a second later the number must be the same, so no new
        // candy came. Those already falling still finish and remove themselves within the next two
        // seconds.
        shower!.Enabled = false;
        var falling = World.FindAllWithTag(MainGameController.CandyTag).Count;
        level.Seconds(0.5f);
        Assert.Equal(falling, World.FindAllWithTag(MainGameController.CandyTag).Count);
        level.Seconds(2f);
        Assert.Empty(World.FindAllWithTag(MainGameController.CandyTag));
    }

    [Fact]
    public void The_fade_key_darkens_the_picture_over_half_a_second()
    {
        Image? picture = null;
        using var level = new HudFixture((canvas, _) =>
        {
            picture = new Node("Picture", canvas).AddComponent(new Image { Picture = "ui/panel" });
            picture.Node.AddComponent(new PopupAnim { mImage = picture });
        });
        Platform.Input.Input.Push(new Platform.Input.InputEvent(Platform.Input.InputKind.KeyDown, Vector2.Zero, Key: PopupAnim.FadeKey));
        // Halfway through the half second the alpha should be near 0.5; the range leaves room for
        // frame steps. After 0.55 s in all it must be nearly opaque, and red at 0 shows the colour
        // has gone dark.
        level.Seconds(0.25f);
        Assert.InRange(picture!.Color.A, 0.4f, 0.6f);
        level.Seconds(0.3f);
        Assert.True(picture.Color.A > 0.95f);
        Assert.Equal(0f, picture.Color.R);
    }

    [Fact]
    public void A_clip_player_does_not_cut_off_what_its_source_is_playing()
    {
        SfxPlayer? player = null;
        using var level = new HudFixture((canvas, _) =>
            player = new Node("Player", canvas).AddComponent(new SfxPlayer { Sfx = ["ButtonClick", "CoinCollect"] }));
        player!.playSfx(0);
        var source = player.GetComponent<Platform.Audio.AudioSource>()!;
        Assert.True(source.IsPlaying);
        // Asking for a second clip during the first must leave the source playing. Only once it is
        // stopped does the same call put in CoinCollect, so the clip name is checked after Stop.
        player.playSfx(1);
        Assert.True(source.IsPlaying);
        source.Stop();
        player.playSfx(1);
        Assert.Equal("CoinCollect", source.Clip);
        Assert.True(source.IsPlaying);
    }
}
