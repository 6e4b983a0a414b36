namespace Brothwell.Platform.Input;

/// <summary>A pointer at a place, in canvas units and window pixels.</summary>
public readonly record struct PointerInfo(int Pointer, Vector2 Pixels, Vector2 Canvas);

/// <summary>A canvas widget that reacts to a pointer pressed on it and released.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerInfo pointer);

    /// <summary>The pointer came up; <paramref name="over"/> tells whether it is still over the widget.</summary>
    void OnPointerUp(PointerInfo pointer, bool over);
}

/// <summary>A widget that follows a pointer dragged after pressing on it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerInfo pointer, Vector2 canvasDelta);
}

/// <summary>A widget that scrolls with the mouse wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 delta);
}

/// <summary>A widget that knows when the pointer is over it (buttons lift).</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}

/// <summary>A world object that reacts to a press on its collider and its release.</summary>
public interface IColliderHandler
{
    void OnMouseDown();

    void OnMouseUp();
}
