using System.Numerics;
using Brothwell.Platform.Input;

namespace Brothwell.Playtest.Robot;

/// <summary>The robot's only way to act: taps and drags at window pixels, through the same input path as the mouse.</summary>
public sealed class Hands(HeadlessRunner runner)
{
    private const int DragFrames = 20;
    // Each still move halves the list's speed: this many leave none worth gliding on.
    private const int HoldFrames = 14;

    public int Taps { get; private set; }

    public Vector2? LastTap { get; private set; }

    public void Tap(Vector2 pixels)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Taps++;
        LastTap = pixels;
        runner.Step();
    }

    /// <summary>Two taps a couple of frames apart: well inside any double-tap window.</summary>
    public void DoubleTap(Vector2 pixels)
    {
        Tap(pixels);
        runner.Step(2);
        Tap(pixels);
    }

    /// <summary>
    /// Presses, moves steadily to the end point and holds still there a moment before letting go, so a scrolled list
    /// stops under the finger instead of gliding on.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, from));
        for (var i = 1; i <= DragFrames; i++)
        {
            runner.Step();
            Input.Push(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, i / (float)DragFrames)));
        }
        for (var i = 0; i < HoldFrames; i++)
        {
            runner.Step();
            Input.Push(new InputEvent(InputKind.PointerMove, to));
        }
        Input.Push(new InputEvent(InputKind.PointerUp, to));
        runner.Step();
    }

    public void Wait(float seconds) => runner.Step(Math.Max(1, (int)MathF.Round(seconds / HeadlessRunner.FrameSeconds)));
}
