/*
 * Checks the order in which components are woken, enabled, started, updated, disabled and
 * destroyed, and how routines, time and look-ups behave around that. Recorder writes each callback
 * to a static list, which the tests compare with the expected sequence. Waiter does the same for
 * the steps of a routine. Frames are stepped through EngineFixture at a sixtieth of a second
 * unless a test says otherwise, so waits can be counted in frames.
 */
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so calls from several recorders land in one ordered list. It outlives a test,
        /// which is why tests clear it before recording.
        /// </summary>
        public static readonly List<string> Calls = [];
        public string Label { get; set; } = "";

        protected override void Awake() => Calls.Add(Label + ".awake");
        protected override void OnEnable() => Calls.Add(Label + ".enable");
        protected override void Start() => Calls.Add(Label + ".start");
        protected override void Update() => Calls.Add(Label + ".update");
        protected override void OnDisable() => Calls.Add(Label + ".disable");
        protected override void OnDestroy() => Calls.Add(Label + ".destroy");
    }

    [Fact]
    public void Copies_are_wired_before_created_and_enabled_run_in_building_order_then_start_before_first_frame()
    {
        using var engine = new EngineFixture();
        Recorder.Calls.Clear();
        var root = new Node("root");
        root.AddComponent(new Recorder { Label = "a" });
        new Node("child", root).AddComponent(new Recorder { Label = "b" });
        // Nodes built outside a scene stay silent, so a whole tree can be wired before any
        // callback runs.
        Assert.Empty(Recorder.Calls);

        engine.Scene.Add(root);
        // Each node is woken and enabled before its child is reached, instead of all waking first.
        Assert.Equal(["a.awake", "a.enable", "b.awake", "b.enable"], Recorder.Calls);

        engine.Frames(1);
        // Skips the four calls already checked. Both starts come before the first update.
        Assert.Equal(["a.start", "b.start", "a.update", "b.update"], Recorder.Calls.Skip(4));
    }

    [Fact]
    public void A_component_switched_off_before_it_is_added_wakes_but_waits_to_be_switched_on()
    {
        using var engine = new EngineFixture();
        Recorder.Calls.Clear();
        var node = engine.Scene.Add(new Node("node"));
        var recorder = node.AddComponent(new Recorder { Label = "a", Enabled = false });
        engine.Frames(1);
        // Awake runs even when switched off, but OnEnable, Start and Update hold back.
        Assert.Equal(["a.awake"], Recorder.Calls);

        recorder.Enabled = true;
        engine.Frames(1);
        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update"], Recorder.Calls);
    }

    [Fact]
    public void Hiding_disables_and_destroying_reads_as_absent_at_once()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.Add(new Node("n") { Tag = "thing" });
        node.AddComponent(new Recorder { Label = "n" });
        engine.Frames(1);
        Recorder.Calls.Clear();

        node.SetActive(false);
        // Searching by tag passes over hidden nodes, while the scene's FindRoot still finds them.
        Assert.Null(World.FindWithTag("thing"));
        Assert.NotNull(engine.Scene.FindRoot("n"));
        node.SetActive(true);
        node.Destroy();

        // No frame runs after Destroy, so the disable and destroy callbacks must come within the
        // call itself. Look-ups must miss the node just as promptly.
        Assert.Equal(["n.disable", "n.enable", "n.disable", "n.destroy"], Recorder.Calls);
        Assert.Null(World.Find("n"));
        Assert.Null(World.FindWithTag("thing"));
    }

    [Fact]
    public void A_component_switched_off_before_it_is_attached_wakes_but_starts_only_once_switched_on()
    {
        using var engine = new EngineFixture();
        Recorder.Calls.Clear();
        var node = engine.Scene.Add(new Node("n"));
        var recorder = node.AddComponent(new Recorder { Label = "n", Enabled = false });
        engine.Frames(1);
        Assert.Equal(["n.awake"], Recorder.Calls);

        // Switching on catches up in order: OnEnable, then Start and the first Update in the next
        // frame.
        recorder.Enabled = true;
        engine.Frames(1);
        Assert.Equal(["n.awake", "n.enable", "n.start", "n.update"], Recorder.Calls);
    }

    private sealed class Waiter : Component
    {
        public readonly List<string> Log = [];

        /// <summary>
        /// Logs after each wait, so the log shows how far the routine has got.
        /// </summary>
        public IEnumerable<Wait?> Body()
        {
            Log.Add("begun");
            yield return Wait.Seconds(1f);
            Log.Add("game second");
            yield return Wait.RealSeconds(1f);
            Log.Add("real second");
            // The whole test runs 245 frames, so this condition keeps the routine waiting until
            // something ends it.
            yield return Wait.Until(() => Time.FrameCount > 1000);
            Log.Add("never");
        }
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_game_waits_stand_still_at_time_scale_zero()
    {
        using var engine = new EngineFixture();
        var waiter = engine.Scene.Add(new Node("w")).AddComponent<Waiter>();
        // The body runs up to its first yield inside this call, before any frame.
        var routine = waiter.StartRoutine(waiter.Body());
        Assert.Equal(["begun"], waiter.Log);

        Time.TimeScale = 0f;
        // Two seconds of frames pass, but at scale zero none of it is game time, so the one-second
        // wait does not move.
        engine.Frames(120);
        Assert.Equal(["begun"], waiter.Log);

        Time.TimeScale = 1f;
        // Sixty frames make one second; the extra one allows for rounding in the summed frame
        // times.
        engine.Frames(61);
        Assert.Equal(["begun", "game second"], waiter.Log);

        Time.TimeScale = 0f;
        // A real-time wait ignores the scale and finishes even at zero.
        engine.Frames(61);
        Assert.Equal(["begun", "game second", "real second"], waiter.Log);

        // Disabling the component leaves its routine alive; hiding the node ends it.
        waiter.Enabled = false;
        engine.Frames(1);
        Assert.False(routine.IsDone);
        waiter.Node.SetActive(false);
        engine.Frames(1);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_hold_stops_game_time_whatever_the_scale_and_letting_go_leaves_the_scale_that_was_set_meanwhile()
    {
        using var engine = new EngineFixture();
        var holder = new object();
        Time.Hold(holder);
        // The same holder holds twice, yet one Release below frees time, so holds go by holder and
        // are not counted.
        Time.Hold(holder);
        var before = Time.GameTime;
        engine.Frames(30);
        Assert.Equal(before, Time.GameTime);

        // Something paused underneath: the pause outlives the hold.
        Time.TimeScale = 0f;
        Time.Release(holder);
        Assert.False(Time.IsHeld);
        engine.Frames(30);
        Assert.Equal(before, Time.GameTime);

        Time.TimeScale = 1f;
        engine.Frames(30);
        // Thirty frames of a sixtieth give half a second, so none of the held or paused frames
        // were made up afterwards.
        Assert.Equal(0.5f, Time.GameTime - before, 3);
    }

    [Fact]
    public void A_frame_never_counts_for_more_than_a_tenth_of_a_second()
    {
        using var engine = new EngineFixture();
        var before = Time.GameTime;
        engine.Frames(1, seconds: 5f);
        // The five-second frame is cut to 0.1 s of game time, so a long stall cannot make the game
        // leap ahead.
        Assert.Equal(0.1f, Time.GameTime - before, 4);
    }

    [Fact]
    public void Look_ups_by_path_see_hidden_children_and_copies_carry_their_template_name()
    {
        using var engine = new EngineFixture();
        Templates.Register("Popup", () =>
        {
            var popup = new Node("Popup");
            // The child is hidden to show which look-ups still reach it.
            new Node("Close", popup).SetActive(false);
            return popup;
        });
        var canvas = engine.Scene.Add(new Node("Canvas"));
        var copy = Templates.Instantiate("Popup", canvas)!;

        Assert.Equal("Popup(copy)", copy.Name);
        Assert.Equal("Popup", Templates.BaseName(copy.Name));
        // A path finds a hidden child by going down from the canvas, but the bare name does not
        // find it.
        Assert.NotNull(World.Find("Canvas/Popup(copy)/Close"));
        Assert.Null(World.Find("Close"));
    }
}
