using System.Numerics;
using Brothwell.Platform.Input;

namespace Brothwell.Playtest.Robot;

/// <summary>The robot's only way to act: taps at window pixels, through the same input path as the mouse.</summary>
public sealed class Hands(HeadlessRunner runner)
{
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

    public void Wait(float seconds) => runner.Step(Math.Max(1, (int)MathF.Round(seconds / HeadlessRunner.FrameSeconds)));
}
