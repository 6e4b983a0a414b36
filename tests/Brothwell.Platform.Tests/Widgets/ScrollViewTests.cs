/*
 * Drives a ScrollView with pushed pointer events, running a frame after each so the view can
 * react, and checks its drag events, its velocity and where its content ends up. The content is
 * 2000 wide in a 400 wide view, which leaves it room to keep moving left after the release.
 */
using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Tests.Widgets;

public sealed class ScrollViewTests
{
    [Fact]
    public void A_drag_is_announced_as_it_starts_and_ends_and_leaves_the_content_gliding()
    {
        using var engine = new EngineFixture();
        engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        var canvas = engine.Scene.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        var view = new Node("View", canvas) { Size = new Vector2(400, 200) };
        view.AddComponent(new Box { Color = Color.Clear });
        var content = new Node("Content", view) { Size = new Vector2(2000, 200) };
        var scroll = view.AddComponent(new ScrollView { Content = content, Vertical = false });
        var events = new List<string>();
        scroll.DragStarted += () => events.Add("start");
        scroll.DragEnded += () => events.Add("end");
        engine.Frames(1);

        var middle = Screen.CanvasToPixels(Vector2.Zero);
        Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerDown, middle));
        engine.Frames(1);
        // Four steps of 20 pixels, a frame apart, carry the pointer 80 pixels left, so the drag
        // has a speed to measure.
        for (var i = 1; i <= 4; i++)
        {
            Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerMove, middle - new Vector2(20 * i, 0)));
            engine.Frames(1);
        }
        Assert.Equal(["start"], events);
        Assert.True(scroll.Velocity.X < 0);
        // Released where the last move left it, 20 * 4 = 80, so the release adds no movement.
        Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerUp, middle - new Vector2(80, 0)));
        engine.Frames(1);
        Assert.Equal(["start", "end"], events);
        // Taken after the release frame, so any further shift is glide.
        var at = content.LocalPosition.X;
        engine.Frames(5);
        Assert.True(content.LocalPosition.X < at);
        engine.Frames(600);
        // Exact equality: the glide must come to a full stop, not merely become slow.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
