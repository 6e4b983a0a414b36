/*
 * Checks picking colliders from a screen point, and the pointer's held and dragged states from
 * frame to frame. Events are only queued by Push; the states are read after the RunFrame that
 * handles them.
 */
using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Input;

public sealed class WorldPointerTests
{
    private static void Push(InputKind kind, Vector2 pixels) => Brothwell.Platform.Input.Input.Push(new InputEvent(kind, pixels));

    [Fact]
    public void A_ray_finds_the_nearest_collider_and_a_drag_shows_only_while_a_pointer_is_held()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        // Three colliders share x = 1 and differ in depth, where a lower z is nearer. The trigger
        // at -3 is in front but is passed over, so the one at -1 is hit before the one at 2.
        var far = engine.Scene.Add(new Node("far") { LocalPosition = new Vector3(1, 0, 2) });
        far.AddComponent(new Collider { Size = new Vector2(2, 2) });
        var near = engine.Scene.Add(new Node("near") { LocalPosition = new Vector3(1, 0, -1) });
        near.AddComponent(new Collider { Size = new Vector2(2, 2) });
        var trigger = engine.Scene.Add(new Node("trigger") { LocalPosition = new Vector3(1, 0, -3) });
        trigger.AddComponent(new Collider { Size = new Vector2(2, 2), IsTrigger = true });
        var at = camera.WorldToPixels(new Vector2(1, 0));

        Assert.Same(near, Brothwell.Platform.Input.Input.Raycast(at)?.Node);
        // The colliders span x from 0 to 2, so a ray at x = -4 meets none and gives null.
        Assert.Null(Brothwell.Platform.Input.Input.Raycast(camera.WorldToPixels(new Vector2(-4, 3))));

        // Movement with no pointer down does not count as a drag.
        Push(InputKind.PointerMove, at);
        Engine.RunFrame(1f / 60f);
        Assert.False(Brothwell.Platform.Input.Input.PointerDraggedThisFrame);

        Push(InputKind.PointerDown, at);
        // The press and a 30 pixel move fall in the same frame, which is enough to report a drag.
        Push(InputKind.PointerMove, at + new Vector2(30, 0));
        Engine.RunFrame(1f / 60f);
        Assert.True(Brothwell.Platform.Input.Input.PointerDraggedThisFrame);
        Assert.True(Brothwell.Platform.Input.Input.PointerHeld);
        // The drag flag belongs to a single frame: with no new movement it drops, though no
        // release has been sent.
        Engine.RunFrame(1f / 60f);
        Assert.False(Brothwell.Platform.Input.Input.PointerDraggedThisFrame);

        Push(InputKind.PointerUp, at);
        Engine.RunFrame(1f / 60f);
        Assert.False(Brothwell.Platform.Input.Input.PointerHeld);
    }
}
