/*
 * Pushes pointer events into the engine's input queue, runs a frame and checks who received them:
 * a collider in the world, a widget on the canvas or nobody. Stage builds the scene with a camera
 * and a canvas, StationAt adds a collider that counts presses and releases, and Tap sends both
 * halves of a tap. Positions start in world or canvas units and are converted to pixels, because
 * events carry pixels.
 */
using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Tests.Input;

public sealed class TapTests
{
    private sealed class Station : Component, IColliderHandler
    {
        public int Downs;
        public int Ups;

        public void OnMouseDown() => Downs++;

        public void OnMouseUp() => Ups++;
    }

    /// <summary>
    /// The caller owns the returned fixture and must dispose it, since that is where faults are
    /// checked.
    /// </summary>
    private static (EngineFixture Engine, Node Canvas) Stage()
    {
        var engine = new EngineFixture();
        engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        var canvas = engine.Scene.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        return (engine, canvas);
    }

    private static void Tap(Vector2 pixels)
    {
        // The full name is needed because plain Input would resolve to this test namespace. Both
        // events are queued before the one frame, so press and release are handled together.
        Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(1f / 60f);
    }

    private static Station StationAt(Scene scene, string name, Vector3 place)
    {
        var node = scene.Add(new Node(name) { LocalPosition = place });
        node.AddComponent(new Collider { Size = new Vector2(2, 2) });
        return node.AddComponent<Station>();
    }

    [Fact]
    public void A_press_and_release_in_one_frame_reach_the_nearest_collider_only()
    {
        var (engine, _) = Stage();
        using (engine)
        {
            // Both squares are two units wide and cover x = 0.2: far spans -1 to 1 and near spans
            // -0.5 to 1.5. Only depth decides, and z = 1 beats z = 5.
            var far = StationAt(engine.Scene, "far", new Vector3(0, 0, 5));
            var near = StationAt(engine.Scene, "near", new Vector3(0.5f, 0, 1));
            Tap(Camera.Main!.WorldToPixels(new Vector2(0.2f, 0)));
            Assert.Equal((1, 1), (near.Downs, near.Ups));
            Assert.Equal((0, 0), (far.Downs, far.Ups));

            // Only the handler is switched off, not its collider. The near node therefore still
            // stops the tap: its own count stays at 1 and the far one still gets nothing.
            near.Enabled = false;
            Tap(Camera.Main.WorldToPixels(new Vector2(0.2f, 0)));
            Assert.Equal(1, near.Downs);
            Assert.Equal(0, far.Downs);
        }
    }

    [Fact]
    public void A_widget_on_top_takes_the_tap_and_a_closing_popup_swallows_it()
    {
        var (engine, canvas) = Stage();
        using (engine)
        {
            // The station sits at the world origin, under the middle of the canvas, so a tap that
            // passes the popup would reach it.
            var station = StationAt(engine.Scene, "station", Vector3.Zero);
            var popup = new Node("Popup", canvas) { Size = new Vector2(400, 300) };
            popup.AddComponent(new Box());
            var buttonNode = new Node("OK", popup) { Size = new Vector2(200, 80) };
            buttonNode.AddComponent(new Image { Picture = "" });
            var button = buttonNode.AddComponent<Button>();
            var clicks = 0;
            button.AddListener(() => clicks++);
            engine.Frames(1);

            var middle = Screen.CanvasToPixels(Vector2.Zero);
            // The button lies over the popup's box, and the topmost node is the one reported.
            Assert.Equal(buttonNode, Brothwell.Platform.Input.Input.TapTargetAt(middle));
            Tap(middle);
            Assert.Equal(1, clicks);

            // A popup that no longer accepts taps still covers what is below: the button is not
            // clicked again and the station stays untouched.
            popup.AcceptsTaps = false;
            Tap(middle);
            Assert.Equal(1, clicks);
            Assert.Equal(0, station.Downs);

            // Once hidden, the popup is out of the way, and the same tap reaches the station for
            // the first time.
            popup.SetActive(false);
            Assert.Null(Brothwell.Platform.Input.Input.TapTargetAt(middle));
            Tap(middle);
            Assert.Equal(1, station.Downs);
        }
    }

    [Fact]
    public void A_release_away_from_a_button_does_not_click_it()
    {
        var (engine, canvas) = Stage();
        using (engine)
        {
            var node = new Node("B", canvas) { Size = new Vector2(100, 100) };
            node.AddComponent(new Box());
            var clicks = 0;
            node.AddComponent<Button>().AddListener(() => clicks++);
            engine.Frames(1);
            // The button is 100 units wide and the release comes 300 units from the press, so both
            // points cannot lie on it. A click needs both.
            Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerDown, Screen.CanvasToPixels(Vector2.Zero)));
            Brothwell.Platform.Input.Input.Push(new InputEvent(InputKind.PointerUp, Screen.CanvasToPixels(new Vector2(300, 0))));
            engine.Frames(1);
            Assert.Equal(0, clicks);
        }
    }
}
