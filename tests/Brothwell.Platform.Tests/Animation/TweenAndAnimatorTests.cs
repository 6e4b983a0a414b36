/*
 * Checks tweens and the animator by stepping an EngineFixture a set number of frames and reading
 * the node's transform or state. The tween tests cover two rules for a second request, replace for
 * moves and drop for punches, and the choice between game time and real time. The animator tests
 * build a small controller in code and follow it through an exit transition, a trigger and a
 * request for an unknown state.
 */
using System.Numerics;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Animation;

public sealed class TweenAndAnimatorTests
{
    [Fact]
    public void A_new_move_replaces_the_running_one_and_a_second_punch_is_dropped()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.Add(new Node("n"));
        Tween.MoveTo(node, new Vector3(10, 0, 0), 1f);
        engine.Frames(10);
        Tween.MoveTo(node, new Vector3(0, 5, 0), 0.5f);
        engine.Frames(40);
        // Exact equality also shows that the first move no longer pulls on X, which had started
        // towards 10.
        Assert.Equal(new Vector3(0, 5, 0), node.Position);

        Tween.PunchScale(node, new Vector3(0.3f), 0.5f);
        engine.Frames(5);
        // Ten times stronger and longer than the first punch, so had it been accepted, the node
        // would still be scaling and the punch still running at the checks below.
        Tween.PunchScale(node, new Vector3(3f), 5f);
        engine.Frames(40);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.False(Tween.IsRunning(node, TweenKind.PunchScale));
    }

    [Fact]
    public void Real_time_tweens_run_while_the_game_is_paused()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.Add(new Node("n"));
        Time.TimeScale = 0f;
        Tween.ScaleTo(node, new Vector3(2), 0.2f, realTime: true);
        // Runs on game time, so at a time scale of 0 it must leave the node at the origin while
        // the scale tween finishes.
        Tween.MoveTo(node, new Vector3(1, 0, 0), 0.2f);
        engine.Frames(20);
        Assert.Equal(new Vector3(2), node.LocalScale);
        Assert.Equal(Vector3.Zero, node.Position);
    }

    /// <summary>
    /// Receives the clip's event through a method whose name matches the event's; counting the
    /// calls shows a repeat as well as a miss.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Ended;

        public void OnOpened() => Ended++;
    }

    [Fact]
    public void Animator_plays_states_fires_events_by_name_and_follows_triggers()
    {
        using var engine = new EngineFixture();
        // The event sits at 0.5 s, the clip's very end, so it must still fire although the state
        // is left for Idle there.
        var clipOpen = new AnimationClip("Open", 0.5f, false,
            [new Track(AnimatedProperty.Scale, [new Key(0, 0.5f), new Key(0.5f, 1f)])],
            [new AnimationEvent(0.5f, "OnOpened")]);
        var controller = new AnimatorController("popup", "Open")
            .State(clipOpen)
            .State(AnimationClip.Still("Idle", 1f, loop: true))
            .State(AnimationClip.Still("Close", 0.3f))
            .Go("Open", "Idle", exitTime: 1f)
            .Go(null, "Close", null, AnimatorController.Trigger("close"));
        var node = engine.Scene.Add(new Node("popup"));
        var listener = node.AddComponent<Listener>();
        var animator = node.AddComponent(new Animator { Controller = controller });
        // No frame has run yet: adding the animator already applies the first key of the entry
        // state.
        Assert.Equal(0.5f, node.LocalScale.X, 3);

        engine.Frames(40);
        Assert.Equal(1, listener.Ended);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(1f, node.LocalScale.X, 3);

        animator.SetTrigger("close");
        engine.Frames(1);
        Assert.Equal("Close", animator.CurrentState);
    }

    [Fact]
    public void Asking_for_a_state_that_does_not_exist_is_a_fault()
    {
        var faults = new List<string>();
        // The event is static, so the handler has to come off in the finally block, or it would go
        // on collecting faults from later tests.
        Diagnostics.Faults.Raised += faults.Add;
        try
        {
            Engine.Reset([]);
            var node = new Node("n");
            node.AddComponent(new Animator { Controller = new AnimatorController("c", "A").State(AnimationClip.Still("A")) }).Play("Missing");
            Assert.Single(faults, f => f.Contains("Missing", StringComparison.Ordinal));
        }
        finally
        {
            Diagnostics.Faults.Raised -= faults.Add;
        }
    }
}
