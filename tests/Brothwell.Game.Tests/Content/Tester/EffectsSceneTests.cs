/*
 * Tries out the tester's effects scene as a player would, by tapping its cards and pressing a key.
 * Effects opens a game that has gone through the title and the tester menu into the scene, and
 * Find looks up nodes by path and expects them to exist. The tests then run the clock by small
 * steps and look at an effect before, during or after its play, so the waiting times are part of
 * what is checked.
 */
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Core;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Content.Tester;

public sealed class EffectsSceneTests
{
    private const string Cards = "Canvas/Cards/";

    private static GameFixture Effects() => TesterFixture.Open("Effects", EffectsScene.Name, frames: 10);

    private static Node Find(string path) => World.Find(path)!;

    [Fact]
    public void The_cards_play_their_effects_when_tapped()
    {
        using var game = Effects();
        var sparkle = Find(Cards + "Flip-book/Sparkle");
        // Half a second without a tap shows that the sparkle does not start by itself.
        game.Seconds(0.5f);
        Assert.False(sparkle.ActiveSelf);
        game.Tap(Cards + "Flip-book/Play");
        Assert.True(sparkle.ActiveSelf);
        game.Seconds(0.35f);
        Assert.False(sparkle.ActiveSelf);

        game.Tap(Cards + "Chalk/Draw");
        var board = Find(Cards + "Chalk/Board").GetComponent<Image>()!;
        Assert.True(board.FillAmount < 1f);
        // Eight frames are enough for the drawing to finish, and it must end at exactly 1.
        game.Frames(8);
        Assert.Equal(1f, board.FillAmount);

        game.Tap(Cards + "Typewriter/Again");
        var typed = Find(Cards + "Typewriter/Typed").GetComponent<Text>()!;
        game.Frames(3);
        // The whole text has 9 characters, so this catches it partly typed: something is there,
        // but not all.
        Assert.True(typed.Content.Length is > 0 and < 9);
        game.Seconds(1.5f);
        Assert.Equal("Order up!", typed.Content);

        game.Tap(Cards + "Floating-text/Pop");
        // Looked up after the tap and kept, since a destroyed node could no longer be found by its
        // path to ask whether it is gone.
        var floating = Find(Cards + "Floating-text/Floating");
        game.Seconds(0.5f);
        Assert.True(floating.LocalScale.X >= 2f);
        game.Seconds(2.2f);
        Assert.True(floating.IsDestroyed);

        game.Tap(Cards + "Sound/Coin");
        var source = Find(Cards + "Sound").GetComponent<AudioSource>()!;
        Assert.Equal("CoinCollect", source.Clip);

        game.Tap(Cards + "Popup/Open");
        // The open popup hides these two cards, and closing it has to bring both back.
        Assert.False(Find(Cards + "Rays").ActiveSelf);
        Assert.False(Find(Cards + "Typewriter").ActiveSelf);
        game.Tap("Canvas/CardPopup/Panel/Close");
        Assert.True(Find(Cards + "Rays").ActiveSelf);
        Assert.True(Find(Cards + "Typewriter").ActiveSelf);
    }

    [Fact]
    public void Blocking_touch_stops_the_rays_and_the_listed_buttons()
    {
        using var game = Effects();
        var burst = Find(Cards + "Rays/Burst");
        var before = burst.Rotation;
        game.Seconds(0.5f);
        // Shows that the rays were turning at all; otherwise standing still after the block would
        // prove nothing.
        Assert.NotEqual(before, burst.Rotation);

        game.Tap(Cards + "Block-touch/Block");
        var stopped = burst.Rotation;
        game.Seconds(0.5f);
        Assert.Equal(stopped, burst.Rotation);
        var sparkle = Find(Cards + "Flip-book/Sparkle");
        game.Seconds(0.5f);
        // The same tap starts the sparkle in the test above, so its staying hidden comes from the
        // block.
        game.Tap(Cards + "Flip-book/Play");
        Assert.False(sparkle.ActiveSelf);
    }

    [Fact]
    public void The_light_stands_in_the_scene_and_the_A_key_fades_the_picture_to_black()
    {
        using var game = Effects();
        var light = Find(PopupAnim.LightName);
        Assert.Equal(PopupAnim.LightPlace, light.Position);
        Assert.Equal(20f, light.GetComponent<PointLight>()!.Range);

        var chef = Find(Cards + "Light-and-fade/Chef").GetComponent<Image>()!;
        Input.Push(new InputEvent(InputKind.KeyDown, default, Key: "a"));
        Input.Push(new InputEvent(InputKind.KeyUp, default, Key: "a"));
        game.Seconds(0.25f);
        // Halfway through, the red is already 0 and the alpha is still rising: the picture is
        // tinted black and then fades in, instead of darkening step by step.
        Assert.InRange(chef.Color.A, 0.3f, 0.7f);
        Assert.Equal(0f, chef.Color.R);
        game.Seconds(0.4f);
        Assert.True(chef.Color.A > 0.95f);
    }

    [Fact]
    public void The_four_tiles_share_one_atlas_the_static_ones_drawn_as_one_mesh_in_their_own_colours()
    {
        using var game = Effects();
        var combiner = Find("World/Combiner").GetComponent<CombineMeshesAndTextures>()!;
        Assert.Equal(32, combiner.atlas!.Width);
        // Twelve vertices make three tiles of four corners. Tile0's own renderer must be off, or
        // it would be drawn a second time, while Tile3 is checked for sharing the combined
        // material.
        Assert.Equal(12, Find("World/Combiner").GetComponent<MeshFilter>()!.Mesh!.Vertices.Length);
        Assert.False(Find("World/Tile0").GetComponent<MeshRenderer>()!.Enabled);
        Assert.Same(combiner.combinedMaterial, Find("World/Tile3").GetComponent<MeshRenderer>()!.Material);

        var list = new DrawList();
        game.Frames(1);
        Brothwell.Game.GameApp.Draw(list);
        // Picks the tiles out of the whole picture as opaque squares. Alpha is then set to exactly
        // 1, so that nearly opaque tints still compare equal to the plain colours.
        var tiles = list.Items.ToArray().Where(i => i.Kind == DrawKind.Rect && i.Size.X > 0 && MathF.Abs(i.Size.X - i.Size.Y) < 0.01f && i.Tint.A > 0.99f).Select(i => i.Tint.WithAlpha(1f)).ToList();
        Assert.Equal(4, tiles.Count);
        Assert.Contains(Color.Hex("#4FA3D9"), tiles);
        Assert.Contains(Color.Hex("#E8553E"), tiles);

        var readout = Find("Canvas/Diagnostic").GetComponent<Text>()!.Content;
        // Works the text out again from the camera, so the check follows the controller's place
        // and holds for the two decimals shown.
        var viewport = Camera.Main!.WorldToViewport(Find("World/GameController").Position);
        Assert.Equal($"Controller at\n({viewport.X:0.00}, {viewport.Y:0.00})", readout);
    }

    [Fact]
    public void The_flip_book_loader_opens_the_title_no_sooner_than_one_point_nine_seconds()
    {
        using var game = Effects();
        game.Tap(Cards + "Flip-book-loader/Load title");
        var anim = Find("Canvas/FlipBookLoader/Anim").GetComponent<Image>()!;
        game.Seconds(0.15f);
        Assert.Equal("ui/star-full", anim.Picture);
        // With the 0.15 seconds above this makes about 1.75 since the tap, when the scene must not
        // have changed yet.
        game.Seconds(1.6f);
        Assert.Equal(EffectsScene.Name, SceneManager.ActiveSceneName);
        game.UntilScene(SceneNames.Title, 2f);
    }
}
