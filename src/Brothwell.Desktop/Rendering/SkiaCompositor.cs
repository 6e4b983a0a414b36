/*
 * Paints a draw list onto a Skia canvas, item by item in list order, so later items cover earlier
 * ones. Render makes a bitmap and hands its canvas to Draw, which can also be called directly with
 * a canvas of the caller's. Draw lays down the bars and background, then gives each item its own
 * clip, position and turn, and passes pictures on to DrawPicture. Picture rasters are kept between
 * calls and released by Dispose.
 */
using System.Numerics;
using Brothwell.Platform.Rendering;
using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Draws a whole frame onto a Skia canvas, the same way the window does: for pictures of the game (the gallery,
/// tests) with no window at all.
/// </summary>
public sealed class SkiaCompositor(VectorPictures pictures) : IDisposable
{
    /// <summary>
    /// Keyed by size rounded to whole pixels, so items of 99.6 by 40.2 and 100 by 40 share one
    /// image. Entries stay until Dispose.
    /// </summary>
    private readonly Dictionary<(string Picture, int Width, int Height), SKImage> rasters = [];

    /// <summary>The frame as a bitmap of the window's size.</summary>
    public SKBitmap Render(DrawList list, int width, int height)
    {
        // The caller owns the returned bitmap and must dispose it; only the canvas is released
        // here.
        var bitmap = new SKBitmap(Raster.InfoOf(width, height));
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, list);
        return bitmap;
    }

    public void Draw(SKCanvas canvas, DrawList list)
    {
        // The whole canvas takes the bar colour first; the opaque background then covers the
        // viewport, leaving bars only outside it.
        canvas.Clear(TextPainter.ToSk(Letterbox.BarColor(list.Background)));
        var viewport = list.Viewport;
        using (var back = new SKPaint { Color = TextPainter.ToSk(list.Background.WithAlpha(1f)) })
        {
            canvas.DrawRect(SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height), back);
        }
        Span<Vector2> shape = stackalloc Vector2[FillShape.MaxPoints];
        foreach (ref readonly var item in list.Items)
        {
            var count = FillShape.Build(item, shape);
            // Skipping happens before Save, so each Save below still meets its Restore.
            if (count == 0 || item.Size.X < 0.5f || item.Size.Y < 0.5f)
            {
                continue;
            }
            var clip = Letterbox.ClipOf(item, viewport);
            canvas.Save();
            // Clipped before the move and turn, so the clip stays upright in canvas coordinates
            // while the item rotates.
            canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height), antialias: true);
            canvas.Translate(item.Center.X, item.Center.Y);
            canvas.RotateDegrees(item.Rotation);
            // Centred on the origin, which now lies at the item's centre: 200 by 100 gives -100,
            // -50 to 100, 50.
            var box = SKRect.Create(-item.Size.X / 2f, -item.Size.Y / 2f, item.Size.X, item.Size.Y);
            switch (item.Kind)
            {
                case DrawKind.Picture:
                    DrawPicture(canvas, item, box, shape[..count]);
                    break;
                case DrawKind.Text when item.Text is { Length: > 0 } text && item.Style is { } style:
                    var (whole, fade) = Letterbox.SplitFade(style);
                    TextPainter.Draw(canvas, TextPainter.Layout(text, whole, item.Size.X, item.Size.Y), box, fade);
                    break;
                case DrawKind.Rect:
                    using (var paint = new SKPaint { Color = TextPainter.ToSk(item.Tint), IsAntialias = true })
                    {
                        canvas.DrawRect(box, paint);
                    }
                    break;
            }
            // Also undoes the fill clip and mirroring that DrawPicture leaves on the canvas.
            canvas.Restore();
        }
    }

    private void DrawPicture(SKCanvas canvas, in DrawItem item, SKRect box, ReadOnlySpan<Vector2> shape)
    {
        if (pictures.Get(item.Picture) is not { } picture)
        {
            return;
        }
        var size = ((int)MathF.Round(item.Size.X), (int)MathF.Round(item.Size.Y));
        if (!rasters.TryGetValue((item.Picture, size.Item1, size.Item2), out var image))
        {
            using var bitmap = Raster.Picture(picture, size.Item1, size.Item2);
            image = SKImage.FromBitmap(bitmap);
            rasters[(item.Picture, size.Item1, size.Item2)] = image;
        }
        if (shape.Length != 4 || item.Fill != FillMethod.None)
        {
            using var builder = new SKPathBuilder();
            for (var i = 0; i < shape.Length; i++)
            {
                // Shape points are fractions of the box: 0.25 across a box 200 wide starting at
                // -100 lands at -50.
                var p = new SKPoint(box.Left + shape[i].X * box.Width, box.Top + shape[i].Y * box.Height);
                if (i == 0)
                {
                    builder.MoveTo(p);
                }
                else
                {
                    builder.LineTo(p);
                }
            }
            builder.Close();
            using var path = builder.Detach();
            canvas.ClipPath(path, antialias: true);
        }
        // Mirrored after the fill clip is set, so only the picture flips, not the part revealed.
        // The box is symmetric about the origin and so stays in place.
        canvas.Scale(item.FlipX ? -1f : 1f, item.FlipY ? -1f : 1f);
        // The paint carries only the tint's opacity; its colour goes through the matrix below,
        // where a red of 0.5 halves the picture's red and alpha passes unchanged.
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, TextPainter.ToSk(item.Tint).Alpha) };
        if (item.Tint.R < 1f || item.Tint.G < 1f || item.Tint.B < 1f)
        {
            paint.ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                item.Tint.R, 0, 0, 0, 0,
                0, item.Tint.G, 0, 0, 0,
                0, 0, item.Tint.B, 0, 0,
                0, 0, 0, 1, 0,
            ]);
        }
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>
    /// An existing file at the path is overwritten.
    /// </summary>
    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var image in rasters.Values)
        {
            image.Dispose();
        }
        rasters.Clear();
    }
}
