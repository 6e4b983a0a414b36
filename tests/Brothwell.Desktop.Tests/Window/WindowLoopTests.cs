/*
 * Runs the desktop frame loop over a window of SDL's offscreen driver and steers it from inside.
 * The callback that RunLoop asks whether to stop also counts turns, and pushes minimise, restore
 * and close events at fixed ones. The frame counter and a pause listener in the active scene then
 * show how the loop answered. The game runs in process-wide state, so the test quits it before
 * Dispose deletes the data folder.
 */
using Brothwell.Desktop.Rendering;
using Brothwell.Desktop.Window;
using Brothwell.Game;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using SDL;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>The program's frame loop with the game launched in this process, in a window of SDL's display-less driver.</summary>
[Collection(OneAtATime.Name)]
public sealed unsafe class WindowLoopTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("brothwell-loop-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    private sealed class PauseSpy : Component, IPauseListener
    {
        public List<bool> Calls { get; } = [];

        public void OnApplicationPause(bool paused) => Calls.Add(paused);
    }

    [Fact]
    public void Minimising_pauses_with_no_frames_until_restored_and_closing_the_window_ends_the_loop()
    {
        // SDL reads this hint when its video side starts, so it has to be set before the window is
        // opened.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        using var window = GameWindow.Open(640, 360);
        using var pictures = new VectorPictures();
        using var renderer = new SdlRenderer(window.Renderer, pictures);
        GameApp.Launch(new LaunchOptions { DataFolder = data, Seed = 7 });
        try
        {
            GameApp.Frame(1f / 60f);
            var spy = World.ActiveScene!.Add(new Node("Spy")).AddComponent(new PauseSpy());
            var turns = 0;
            int framesAtMinimise = 0, framesAtRestore = 0;
            var stopAsked = false;

            DesktopProgram.RunLoop(window, renderer, pictures, () =>
            {
                turns++;
                switch (turns)
                {
                    case 5:
                        Push(window, SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                        // Read in the same turn as the push, so the equality below also demands
                        // that no frame slips in before the loop handles the event.
                        framesAtMinimise = Time.FrameCount;
                        break;
                    case 10:
                        // Read before the restore is pushed, so it covers the paused turns. The
                        // callback must still be asked while minimised, or turn 10 would never
                        // come.
                        framesAtRestore = Time.FrameCount;
                        Push(window, SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
                        break;
                    case 15:
                        Push(window, SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
                        break;
                    // A backstop: if the close request is ignored, turn 31 ends the loop and the
                    // last assertion fails instead of the test hanging.
                    case > 30:
                        stopAsked = true;
                        break;
                }
                return stopAsked;
            }, new FrameStats());

            Assert.Equal([true, false], spy.Calls);
            Assert.True(framesAtMinimise > 1, "frames run before the window is minimised");
            Assert.Equal(framesAtMinimise, framesAtRestore);
            Assert.True(Time.FrameCount > framesAtRestore, "frames run again once it is restored");
            Assert.False(stopAsked, "closing the window should end the loop by itself");
        }
        finally
        {
            GameApp.Quit();
        }
    }

    private static void Push(GameWindow window, SDL_EventType type)
    {
        var e = new SDL_Event();
        e.window.type = type;
        // The ID ties the event to this window. SDL copies the event into its queue, so passing
        // the address of a local is enough.
        e.window.windowID = SDL3.SDL_GetWindowID(window.Handle);
        SDL3.SDL_PushEvent(&e);
    }
}
