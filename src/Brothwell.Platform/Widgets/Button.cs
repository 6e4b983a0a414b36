using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>
/// A tap target on a canvas: it squashes while pressed, lifts under the pointer, and calls its listeners when
/// released over itself. Listeners are added at run time.
/// </summary>
public sealed class Button : Component, IPointerHandler, IHoverHandler
{
    private readonly List<Action> listeners = [];
    private Vector3 restScale = Vector3.One;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The node that squashes; its own node unless set.</summary>
    public Node? Visual { get; set; }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public int ListenerCount => listeners.Count;

    private Node Target => Visual ?? Node;

    protected internal override void Awake() => restScale = Target.LocalScale;

    protected internal override void OnDisable()
    {
        pressed = false;
        Target.LocalScale = restScale;
    }

    public void OnPointerDown(PointerInfo pointer)
    {
        if (!Interactable)
        {
            return;
        }
        pressed = true;
        Tween.ScaleTo(Target, restScale * new Vector3(1.06f, 0.9f, 1f), 0.08f, Ease.OutQuad, realTime: true);
    }

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        if (!pressed)
        {
            return;
        }
        pressed = false;
        Tween.ScaleTo(Target, restScale, 0.25f, Ease.OutElastic, realTime: true);
        if (over && Interactable && IsActiveAndEnabled)
        {
            Click();
        }
    }

    public void OnHover(bool over)
    {
        if (pressed || !Interactable)
        {
            return;
        }
        Tween.ScaleTo(Target, over ? restScale * 1.05f : restScale, 0.12f, Ease.OutQuad, realTime: true);
    }

    /// <summary>Runs the listeners as a tap would.</summary>
    public void Click()
    {
        foreach (var listener in listeners.ToArray())
        {
            Diagnostics.Faults.Guard($"button {Node.Path}", listener);
        }
    }
}
