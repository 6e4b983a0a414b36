using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Input;

namespace Brothwell.Game.Tests.Content.Tester;

/// <summary>A tester's launch at the title, with typing as the window hands keys in.</summary>
public static class TesterFixture
{
    public static GameFixture AtTitle(bool tester = true)
    {
        var game = new GameFixture(tester: tester);
        game.ReachTitle();
        game.Frames(30);
        return game;
    }

    /// <summary>From the title, opens a tester scene by its button in the tester menu; then lets it settle.</summary>
    public static GameFixture Open(string button, string scene, int frames = 0)
    {
        var game = AtTitle();
        game.Tap("Canvas/TesterMenuButton");
        game.Tap("Canvas/TesterMenu/Panel/" + button);
        game.UntilScene(scene, 10f);
        game.Frames(frames);
        return game;
    }

    /// <summary>Taps a field and types into it, ending with Return.</summary>
    public static void Type(this GameFixture game, string path, string text)
    {
        game.Tap(path);
        foreach (var key in text.Select(c => c.ToString()).Append("return"))
        {
            Input.Push(new InputEvent(InputKind.KeyDown, default, Key: key));
            Input.Push(new InputEvent(InputKind.KeyUp, default, Key: key));
        }
        game.Frames(1);
    }

    /// <summary>Opens a drop-down list and taps one of its options.</summary>
    public static void Choose(this GameFixture game, string path, int option)
    {
        game.Tap(path);
        game.Tap($"{path}/List/Option {option}");
    }
}
