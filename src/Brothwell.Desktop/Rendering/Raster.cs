using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>Turns drawings and text into premultiplied RGBA pixels at the size they are shown at.</summary>
public static class Raster
{
    /// <summary>Nothing is rasterised larger than this on a side.</summary>
    public const int MaxSide = 4096;

    public static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The drawing stretched over a bitmap of the given size.</summary>
    public static SKBitmap Picture(VectorPicture picture, int width, int height)
    {
        var bitmap = new SKBitmap(InfoOf(Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var b = picture.Bounds;
        canvas.Scale(bitmap.Width / b.Width, bitmap.Height / b.Height);
        canvas.Translate(-b.Left, -b.Top);
        canvas.DrawPicture(picture.Picture);
        return bitmap;
    }

    /// <summary>Text laid out in a box, on a bitmap with room around the box for the outline.</summary>
    /// <remarks>The box starts <see cref="TextPainter.MarginFor"/> pixels in from the bitmap's corner.</remarks>
    public static SKBitmap Text(TextBlock block, int width, int height)
    {
        var margin = TextPainter.MarginFor(block.Style);
        var w = Math.Clamp(width + 2 * margin, 1, MaxSide);
        var h = Math.Clamp(height + 2 * margin, 1, MaxSide);
        var bitmap = new SKBitmap(InfoOf(w, h));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        TextPainter.Draw(canvas, block, SKRect.Create(margin, margin, width, height), 1f);
        return bitmap;
    }

    /// <summary>
    /// A size rounded up to one of a few steps per doubling, so that a picture scaling smoothly reuses a handful
    /// of rasters instead of making one every frame.
    /// </summary>
    public static int Quantise(float pixels)
    {
        if (pixels <= 8f)
        {
            return Math.Max(1, (int)MathF.Ceiling(pixels));
        }
        var step = MathF.Ceiling(MathF.Log2(pixels) * 8f) / 8f;
        return Math.Min(MaxSide, (int)MathF.Ceiling(MathF.Pow(2f, step) - 0.001f));
    }
}
