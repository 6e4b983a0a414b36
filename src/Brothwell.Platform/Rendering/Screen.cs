using System.Numerics;

namespace Brothwell.Platform.Rendering;

/// <summary>The window's size in pixels, and where in it the game's picture sits.</summary>
[ResetOnLaunch]
public static class Screen
{
    /// <summary>The canvas is this many units high, with its origin in the middle.</summary>
    public const float CanvasHeight = 750f;
    /// <summary>The world is this many units high on a wide screen.</summary>
    public const float WorldHeight = 10.1f;
    /// <summary>Canvas units in one world unit: pictures have the same density in both spaces.</summary>
    public const float CanvasUnitsPerWorldUnit = CanvasHeight / WorldHeight;
    public const float MinAspect = 4f / 3f;
    public const float MaxAspect = 2.4f;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    internal static void ResetStatics() => Resize(1280, 720);

    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Resized?.Invoke();
    }

    /// <summary>The aspect of the picture: the main camera's when it sets one, else the window's within what the game lays out for.</summary>
    public static float Aspect => Camera.Main?.FixedAspect ?? Math.Clamp(Width / (float)Height, MinAspect, MaxAspect);

    /// <summary>The part of the window the picture fills, centred.</summary>
    public static RectangleF Picture
    {
        get
        {
            var w = (float)Width;
            var h = (float)Height;
            if (w / h > Aspect)
            {
                var pw = h * Aspect;
                return new RectangleF((w - pw) / 2f, 0, pw, h);
            }
            var ph = w / Aspect;
            return new RectangleF(0, (h - ph) / 2f, w, ph);
        }
    }

    public static float CanvasWidth => CanvasHeight * Aspect;

    /// <summary>Window pixels in one canvas unit.</summary>
    public static float PixelsPerCanvasUnit => Picture.Height / CanvasHeight;

    public static Vector2 CanvasToPixels(Vector2 canvas)
    {
        var p = Picture;
        var s = PixelsPerCanvasUnit;
        return new Vector2(p.X + p.Width / 2f + canvas.X * s, p.Y + p.Height / 2f - canvas.Y * s);
    }

    public static Vector2 PixelsToCanvas(Vector2 pixels)
    {
        var p = Picture;
        var s = PixelsPerCanvasUnit;
        return new Vector2((pixels.X - p.X - p.Width / 2f) / s, -(pixels.Y - p.Y - p.Height / 2f) / s);
    }
}
