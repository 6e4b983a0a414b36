/*
 * Exercises TextField and Dropdown as a player would, through pointer and key events pushed to the
 * input and handled when a frame runs. The helpers build a canvas with a camera, place fields on
 * it, and turn taps and key names into events followed by one frame. Each test then reads the
 * widget's content, focus or open state and what its listeners received.
 */
using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Tests.Widgets;

public sealed class TextEntryTests
{
    private static void Push(InputKind kind, Vector2 pixels = default, string key = "") =>
        Brothwell.Platform.Input.Input.Push(new InputEvent(kind, pixels, Key: key));

    /// <summary>
    /// Finds the node's place on the canvas and converts it to pixels, the unit pointer events
    /// carry. Press and release both arrive in one frame.
    /// </summary>
    private static void Tap(Node node)
    {
        var place = node.Place();
        var pixels = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
        Push(InputKind.PointerDown, pixels);
        Push(InputKind.PointerUp, pixels);
        Engine.RunFrame(1f / 60f);
    }

    /// <summary>
    /// Pushes every key before running a single frame, so the field has to handle several keys in
    /// one frame and in the order given.
    /// </summary>
    private static void Keys(params string[] keys)
    {
        foreach (var key in keys)
        {
            Push(InputKind.KeyDown, key: key);
            Push(InputKind.KeyUp, key: key);
        }
        Engine.RunFrame(1f / 60f);
    }

    private static Node Canvas(EngineFixture engine)
    {
        engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        var canvas = engine.Scene.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    /// <summary>
    /// The Box and Text sit on the same node as the field, and the field shows its content through
    /// that Text.
    /// </summary>
    private static TextField Field(Node canvas, string name, Vector2 at, TextField.Kind kind = TextField.Kind.Standard)
    {
        var node = new Node(name, canvas) { Size = new Vector2(200, 50), LocalPosition = new Vector3(at, 0) };
        node.AddComponent(new Box());
        var text = node.AddComponent(new Text());
        return node.AddComponent(new TextField { TextComponent = text, ContentType = kind });
    }

    [Fact]
    public void A_tapped_field_takes_keys_in_order_until_return_and_a_number_field_keeps_only_digits()
    {
        using var engine = new EngineFixture();
        var canvas = Canvas(engine);
        var name = Field(canvas, "Name", new Vector2(0, 100));
        var level = Field(canvas, "Level", new Vector2(0, -100), TextField.Kind.WholeNumber);
        var ended = new List<string>();
        level.AddEndEditListener(ended.Add);

        // Nothing has been tapped yet, so no field has focus and the key must go nowhere.
        Keys("a");
        Assert.Equal("", name.Content);

        Tap(name.Node);
        // Backspace removes only the x: "bo x" becomes "bo ", then y makes "bo y".
        Keys("b", "o", "space", "x", "backspace", "y");
        Assert.Equal("bo y", name.Content);
        // The caret is part of the shown text only; Content stays without it.
        Assert.Equal("bo y|", name.TextComponent!.Content);

        Tap(level.Node);
        Assert.False(name.IsFocused);
        // The q is refused, "keypad 2" counts as 2, and return ends the edit before the 3 from the
        // same frame is read, leaving "12".
        Keys("1", "q", "keypad 2", "return", "3");
        Assert.Equal("12", level.Content);
        Assert.Equal(["12"], ended);
        Assert.False(level.IsFocused);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit()
    {
        using var engine = new EngineFixture();
        var canvas = Canvas(engine);
        var field = Field(canvas, "Field", Vector2.Zero);
        var ended = 0;
        field.AddEndEditListener(_ => ended++);
        Tap(field.Node);
        Keys("7");
        // A press near the screen's corner, away from the field at the canvas centre.
        Push(InputKind.PointerDown, new Vector2(5, 5));
        Push(InputKind.PointerUp, new Vector2(5, 5));
        Engine.RunFrame(1f / 60f);
        Keys("8");
        Assert.Equal("7", field.Content);
        // The 8 typed afterwards must neither reach the field nor end the edit a second time.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_dropdown_opens_over_what_follows_picks_a_tapped_option_and_closes()
    {
        using var engine = new EngineFixture();
        var canvas = Canvas(engine);
        var node = new Node("Choice", canvas) { Size = new Vector2(240, 50), LocalPosition = new Vector3(0, 100, 0) };
        node.AddComponent(new Box());
        var caption = new Node("Caption", node) { Size = node.Size }.AddComponent(new Text());
        var dropdown = node.AddComponent(new Dropdown { Caption = caption, RowHeight = 40 });
        dropdown.SetOptions(["Pick", "Burgers", "Tacos"]);
        // A button laid out after it, right where the list opens.
        var under = new Node("Under", canvas) { Size = new Vector2(240, 200), LocalPosition = new Vector3(0, -30, 0) };
        under.AddComponent(new Box());
        var pressed = 0;
        under.AddComponent<Button>().AddListener(() => pressed++);
        var picked = new List<int>();
        dropdown.AddListener(picked.Add);

        Assert.Equal("Pick", caption.Content);
        Tap(node);
        Assert.True(dropdown.IsOpen);
        // Options are numbered from zero, so Option 2 is "Tacos", and the listener receives that
        // index.
        Tap(node.Find("List/Option 2")!);
        Assert.Equal([2], picked);
        Assert.Equal("Tacos", caption.Content);
        Assert.False(dropdown.IsOpen);
        // The list must keep the tap from the button beneath it.
        Assert.Equal(0, pressed);

        // One tap opens the list and the next closes it without a pick, so the listener hears
        // nothing new.
        Tap(node);
        Tap(node);
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], picked);
    }
}
