using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Rendering;

/// <summary>The orthographic camera that looks at the world. Its size is half the height it shows.</summary>
[ResetOnLaunch]
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    internal static void ResetStatics() => Main = null;

    public float OrthographicSize { get; set; } = Screen.WorldHeight / 2f;
    public Color Background { get; set; } = Color.Hex("#F7D9A8");

    /// <summary>Set when the scene is laid out for one screen shape; the picture then keeps it, centred in the window.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => Screen.Aspect;

    protected internal override void Awake() => Main ??= this;

    protected internal override void OnDestroy()
    {
        if (Main == this)
        {
            Main = null;
        }
    }

    public Vector2 Center => new(Node.Position.X, Node.Position.Y);

    public float PixelsPerUnit => Screen.Picture.Height / (2f * OrthographicSize);

    public Vector2 WorldToPixels(Vector2 world)
    {
        var p = Screen.Picture;
        var s = PixelsPerUnit;
        var d = world - Center;
        return new Vector2(p.X + p.Width / 2f + d.X * s, p.Y + p.Height / 2f - d.Y * s);
    }

    public Vector2 PixelsToWorld(Vector2 pixels)
    {
        var p = Screen.Picture;
        var s = PixelsPerUnit;
        return Center + new Vector2((pixels.X - p.X - p.Width / 2f) / s, -(pixels.Y - p.Y - p.Height / 2f) / s);
    }

    /// <summary>Viewport (0,0) is the picture's bottom left, (1,1) its top right.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport)
    {
        var halfW = OrthographicSize * Aspect;
        var c = Center;
        return new Vector3(c.X + (viewport.X - 0.5f) * 2f * halfW, c.Y + (viewport.Y - 0.5f) * 2f * OrthographicSize, 0);
    }

    public Vector2 WorldToViewport(Vector3 world)
    {
        var halfW = OrthographicSize * Aspect;
        var c = Center;
        return new Vector2((world.X - c.X) / (2f * halfW) + 0.5f, (world.Y - c.Y) / (2f * OrthographicSize) + 0.5f);
    }

    /// <summary>Where a world point shows on the canvas.</summary>
    public Vector2 WorldToCanvas(Vector3 world)
    {
        var v = WorldToViewport(world);
        return new Vector2((v.X - 0.5f) * Screen.CanvasWidth, (v.Y - 0.5f) * Screen.CanvasHeight);
    }

    public Vector3 CanvasToWorld(Vector2 canvas) =>
        ViewportToWorld(new Vector2(canvas.X / Screen.CanvasWidth + 0.5f, canvas.Y / Screen.CanvasHeight + 0.5f));
}
