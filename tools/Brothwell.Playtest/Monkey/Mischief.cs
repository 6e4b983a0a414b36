using System.Numerics;
using Brothwell.Game;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Playtest.Robot;

namespace Brothwell.Playtest.Monkey;

/// <summary>
/// A player who does everything at random: taps, double taps and drags, on what is drawn or anywhere, waits,
/// minimises the window, resizes it and reopens the game.
/// </summary>
public sealed class Mischief(HeadlessRunner runner, Random random)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (1920, 1080), (800, 600), (2560, 1080), (640, 360)];
    private readonly Sight sight = new();

    public int Relaunches { get; private set; }

    /// <summary>Does one random thing and the wait after it; returns the frames it took.</summary>
    public int Act()
    {
        var frames = 0;
        var roll = random.NextDouble();
        if (roll < 0.45)
        {
            Tap(Somewhere());
            frames++;
        }
        else if (roll < 0.6)
        {
            var at = Somewhere();
            Tap(at);
            frames += Step(random.Next(1, 12));
            Tap(at);
            frames++;
        }
        else if (roll < 0.7)
        {
            frames += Drag(Somewhere(), Somewhere());
        }
        else if (roll < 0.75)
        {
            GameApp.Pause(true);
            GameApp.Pause(false);
        }
        else if (roll < 0.79)
        {
            var (width, height) = Sizes[random.Next(Sizes.Length)];
            Screen.Resize(width, height);
        }
        else if (roll < 0.8)
        {
            runner.Relaunch(random.Next());
            Screen.Resize(1280, 720);
            Relaunches++;
            frames++;
        }
        return frames + Step(random.Next(1, 60));
    }

    /// <summary>Half the time on something drawn, as a player aims; else anywhere in the window.</summary>
    private Vector2 Somewhere()
    {
        sight.Look();
        if (sight.Items.Count > 0 && random.NextDouble() < 0.5)
        {
            var item = sight.Items[random.Next(sight.Items.Count)];
            if (item.Center.X >= 0 && item.Center.Y >= 0 && item.Center.X < Screen.Width && item.Center.Y < Screen.Height)
            {
                return item.Center;
            }
        }
        return new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
    }

    private void Tap(Vector2 at)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, at));
        Input.Push(new InputEvent(InputKind.PointerUp, at));
        runner.Step();
    }

    private int Drag(Vector2 from, Vector2 to)
    {
        var steps = random.Next(2, 20);
        Input.Push(new InputEvent(InputKind.PointerDown, from));
        for (var i = 1; i <= steps; i++)
        {
            runner.Step();
            Input.Push(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, i / (float)steps)));
        }
        Input.Push(new InputEvent(InputKind.PointerUp, to));
        runner.Step();
        return steps + 1;
    }

    private int Step(int frames)
    {
        runner.Step(frames);
        return frames;
    }
}
