/*
 * Launches the engine with an empty scene for a test and steps it by hand, collecting raised
 * faults until Dispose checks that there were none.
 */
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests;

/// <summary>A clean launch with one live scene, stepped by hand. Faults fail the test.</summary>
public sealed class EngineFixture : IDisposable
{
    private readonly List<string> faults = [];

    public EngineFixture()
    {
        Engine.Reset([]);
        Faults.Raised += faults.Add;
        SceneManager.Register("Test", _ => { });
        SceneManager.Load("Test");
        // The scene is read only after a frame has run; zero seconds keeps that frame from adding
        // game time.
        Engine.RunFrame(0f);
        Scene = World.ActiveScene!;
    }

    public Scene Scene { get; }

    public IReadOnlyList<string> FaultsSeen => faults;

    public void Frames(int count, float seconds = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.RunFrame(seconds);
        }
    }

    public void Dispose()
    {
        // Unsubscribes before asserting, since a failed assert throws and would leave this handler
        // on the static event.
        Faults.Raised -= faults.Add;
        Assert.Empty(faults);
    }
}
