/*
 * Checks both sides of the tester switch. Without it, the menu and its scenes must be missing
 * altogether; with it, the menu button leads from the title to a tester scene and that scene's
 * back button leads home again. Both tests start from a game that TesterFixture has brought to the
 * title.
 */
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Core;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Content.Tester;

public sealed class TesterMenuTests
{
    private static readonly string[] TesterScenes = [DesignerScene.Name, DragKitchenScene.Name, EffectsScene.Name];

    [Fact]
    public void Without_the_tester_switch_nothing_of_it_exists_to_tap_type_or_load()
    {
        using var game = TesterFixture.AtTitle(tester: false);
        Assert.Null(World.Find("Canvas/TesterMenuButton"));
        Assert.Null(World.Find("Canvas/TesterMenu"));
        // The scenes must not even be registered, so there is no name by which they could be
        // loaded.
        Assert.Empty(SceneManager.SceneNames.Intersect(TesterScenes));
        foreach (var key in new[] { "t", "d", "f1", "f12", "escape", "return" })
        {
            Input.Push(new InputEvent(InputKind.KeyDown, default, Key: key));
            Input.Push(new InputEvent(InputKind.KeyUp, default, Key: key));
        }
        // The keys wait in the input queue until frames run; 120 of them also leave time for a
        // scene change to show.
        game.Frames(120);
        Assert.Equal(SceneNames.Title, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData("Designer", DesignerScene.Name, "Canvas/Designer/Back")]
    [InlineData("Kitchen", DragKitchenScene.Name, "Canvas/Back")]
    [InlineData("Effects", EffectsScene.Name, "Canvas/Back")]
    public void The_menu_opens_each_tester_scene_and_its_back_button_returns_to_the_title(string button, string scene, string back)
    {
        using var game = TesterFixture.AtTitle();
        // With the switch on, the menu exists from the start but stays closed until its button is
        // tapped.
        Assert.False(World.Find("Canvas/TesterMenu")!.ActiveSelf);
        game.Tap("Canvas/TesterMenuButton");
        game.Tap("Canvas/TesterMenu/Panel/" + button);
        game.UntilScene(scene, 10f);
        game.Frames(60);
        game.Tap(back);
        game.UntilScene(SceneNames.Title, 10f);
    }
}
