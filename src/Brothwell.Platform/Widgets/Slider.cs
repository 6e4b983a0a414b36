/*
 * Turns a press or drag along the track into a number between MinValue and MaxValue. Pointer
 * events go through SetFromPointer into the Value setter, which clamps and rounds, then runs
 * Layout and the listeners only if the result changed. SetWithoutNotify leaves the listeners out,
 * and Start lays out the starting value.
 */
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>A horizontal slider: tap or drag along its track; the fill and the knob follow the value.</summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    private readonly List<Action<float>> listeners = [];
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public Image? Fill { get; set; }
    public Node? Knob { get; set; }

    public float Value
    {
        get => value;
        set
        {
            // MinValue must not exceed MaxValue, or Math.Clamp throws.
            var v = Math.Clamp(value, MinValue, MaxValue);
            if (WholeNumbers)
            {
                v = MathF.Round(v);
            }
            // Compared after rounding, so with WholeNumbers a drag from 3.1 to 3.4 stays at 3 and
            // tells nobody.
            if (v == this.value)
            {
                return;
            }
            this.value = v;
            Layout();
            foreach (var l in listeners.ToArray())
            {
                Diagnostics.Faults.Guard($"slider {Node.Path}", () => l(v));
            }
        }
    }

    public float Normalized => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    public void SetWithoutNotify(float v)
    {
        value = Math.Clamp(v, MinValue, MaxValue);
        Layout();
    }

    public void AddListener(Action<float> listener) => listeners.Add(listener);

    protected internal override void Start() => Layout();

    public void OnPointerDown(PointerInfo pointer) => SetFromPointer(pointer);

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
    }

    public void OnDrag(PointerInfo pointer, System.Numerics.Vector2 canvasDelta) => SetFromPointer(pointer);

    private void SetFromPointer(PointerInfo pointer)
    {
        var place = Node.Place();
        var width = Node.Size.X * place.Scale.X;
        if (width <= 0)
        {
            return;
        }
        // The node's position is its centre: a track 200 wide centred at 300 starts at 200, so a
        // pointer at 350 gives 0.75.
        var t = (pointer.Canvas.X - (place.Position.X - width / 2f)) / width;
        Value = MinValue + Math.Clamp(t, 0f, 1f) * (MaxValue - MinValue);
    }

    private void Layout()
    {
        if (Fill is not null)
        {
            Fill.Fill = Rendering.FillMethod.Horizontal;
            Fill.FillAmount = Normalized;
        }
        if (Knob is not null)
        {
            // Local offsets count from the centre: 0.75 on a track 200 wide puts the knob at +50.
            Knob.LocalPosition = Knob.LocalPosition with { X = (Normalized - 0.5f) * Node.Size.X };
        }
    }
}
