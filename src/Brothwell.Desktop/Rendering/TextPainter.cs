using Brothwell.Platform.Rendering;
using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>Text fitted to a box: its lines, and the size it was shrunk to.</summary>
public sealed record TextBlock(IReadOnlyList<string> Lines, TextStyle Style, float FontSize, float LineHeight);

/// <summary>
/// Lays text out in a box, wrapping at spaces within the box's width and shrinking, when the style asks, until it
/// fits (never below its smallest size), then draws it: outline stroke first, fill over it.
/// </summary>
public static class TextPainter
{
    /// <summary>Lines stand this many font sizes apart.</summary>
    public const float LineSpacing = 1.2f;

    public static TextBlock Layout(string text, TextStyle style, float width, float height)
    {
        var size = Math.Max(1f, style.FontSize);
        var floor = Math.Max(1f, Math.Min(style.MinFontSize, size));
        using var font = FontOf(style, size);
        while (true)
        {
            font.Size = size;
            var lines = Wrap(text, font, style.Wrap ? width : float.PositiveInfinity);
            var fits = lines.Count * size * LineSpacing <= height + 0.5f && lines.All(l => font.MeasureText(l) <= width + 0.5f);
            if (fits || !style.ShrinkToFit || size <= floor)
            {
                return new TextBlock(lines, style, size, size * LineSpacing);
            }
            size = Math.Max(floor, size - Math.Max(0.5f, size * 0.05f));
        }
    }

    /// <summary>Loads the typefaces and runs the whole text path once, off the window's thread.</summary>
    public static void Warm()
    {
        foreach (var bold in new[] { true, false })
        {
            var style = new TextStyle(24f, Color.White, OutlineColor: Color.Outline, OutlineWidth: 2f, Bold: bold);
            using var bitmap = Raster.Text(Layout("Brothwell 0%", style, 200, 40), 200, 40);
        }
    }

    /// <summary>Room to leave around a text box so its outline is not cut off.</summary>
    public static int MarginFor(TextStyle style) => (int)MathF.Ceiling(Math.Max(0f, style.OutlineWidth)) + 2;

    /// <summary>Draws laid-out text in a box; <paramref name="fade"/> multiplies every colour's opacity.</summary>
    public static void Draw(SKCanvas canvas, TextBlock block, SKRect box, float fade)
    {
        var style = block.Style;
        using var font = FontOf(style, block.FontSize);
        var capHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : block.FontSize * 0.71f;
        var top = box.MidY - block.Lines.Count * block.LineHeight / 2f;
        var outline = style.OutlineColor is { } oc && style.OutlineWidth > 0f ? oc : (Color?)null;

        using var paint = new SKPaint { IsAntialias = true };
        if (outline is { } o)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.OutlineWidth * 2f;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.Color = ToSk(o, fade);
            DrawLines(canvas, block, box, font, paint, top, capHeight);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ToSk(style.Color, fade);
        DrawLines(canvas, block, box, font, paint, top, capHeight);
    }

    private static void DrawLines(SKCanvas canvas, TextBlock block, SKRect box, SKFont font, SKPaint paint, float top, float capHeight)
    {
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            // Each line's capitals sit in the middle of its slot, which centres the block the way the eye reads it.
            var baseline = top + (i + 0.5f) * block.LineHeight + capHeight / 2f;
            var (x, align) = block.Style.Align switch
            {
                TextAlign.Left => (box.Left, SKTextAlign.Left),
                TextAlign.Right => (box.Right, SKTextAlign.Right),
                _ => (box.MidX, SKTextAlign.Center),
            };
            canvas.DrawText(line, x, baseline, align, font, paint);
        }
    }

    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                lines.Add("");
                continue;
            }
            var current = words[0];
            foreach (var word in words.Skip(1))
            {
                var longer = current + " " + word;
                if (font.MeasureText(longer) <= width)
                {
                    current = longer;
                }
                else
                {
                    lines.Add(current);
                    current = word;
                }
            }
            lines.Add(current);
        }
        return lines;
    }

    private static SKFont FontOf(TextStyle style, float size) => new(Fonts.For(style.Bold), size)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
    };

    public static SKColor ToSk(Color c, float fade = 1f) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.A * fade * 255f), 0, 255));
}
