/*
 * Checks how TextPainter.Layout breaks and sizes text for a box, and how Raster.Text draws the
 * resulting block. Layout tests look at the lines and font size of the block; drawing tests look
 * at pixels, shifted by MarginFor because the bitmap has a margin around the box.
 */
using Brothwell.Desktop.Rendering;
using Brothwell.Platform.Rendering;

namespace Brothwell.Desktop.Tests.Rendering;

public sealed class TextPainterTests
{
    /// <summary>
    /// Shrinking is off, so the text has to wrap to fit the width rather than become smaller.
    /// </summary>
    private static readonly TextStyle Plain = new(20f, Color.White, ShrinkToFit: false);

    [Fact]
    public void Text_wraps_at_spaces_within_the_box_and_is_drawn_on_every_line()
    {
        var block = TextPainter.Layout("HELLO THERE", Plain, 90, 60);

        Assert.Equal(["HELLO", "THERE"], block.Lines);
        using var bitmap = Raster.Text(block, 90, 60);
        var margin = TextPainter.MarginFor(block.Style);
        // Tells whether any pixel in rows top to bottom - 1 is more than half opaque; fainter edge
        // pixels do not count as ink.
        bool InkIn(int top, int bottom)
        {
            for (var y = top; y < bottom; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    if (bitmap.GetPixel(x, y).Alpha > 128)
                    {
                        return true;
                    }
                }
            }
            return false;
        }
        Assert.True(InkIn(margin, margin + 30), "the first line is drawn in the top half");
        Assert.True(InkIn(margin + 30, margin + 60), "the second line is drawn in the bottom half");
    }

    /// <summary>
    /// The second text has no space to break at, so only a smaller size can make it fit its width.
    /// </summary>
    public static TheoryData<string, float, float, float> Shrinking => new()
    {
        // text, box width, box height, the smallest size allowed
        { "A very long line of text for a small box", 120, 40, 4 },
        { "Unbreakable", 40, 40, 4 },
        { "Small enough", 400, 40, 4 },
    };

    [Theory]
    [MemberData(nameof(Shrinking))]
    public void Text_shrinks_until_it_fits_and_no_further(string text, float width, float height, float smallest)
    {
        var style = new TextStyle(30f, Color.White, MinFontSize: smallest);

        var block = TextPainter.Layout(text, style, width, height);

        Assert.InRange(block.FontSize, smallest, 30f);
        // Half a unit of slack allows for rounding in the line height.
        Assert.True(block.Lines.Count * block.LineHeight <= height + 0.5f, $"{block.Lines.Count} lines at {block.FontSize} overflow {height}");
        // Lays the text out again, starting 2 above the size found. If 14 was the result, starting
        // from 16 must come back below 16, or the first layout shrank too far. At the full 30
        // there was no shrinking to judge.
        var bigger = TextPainter.Layout(text, style with { FontSize = block.FontSize + 2f }, width, height);
        Assert.True(block.FontSize >= 30f || bigger.FontSize < block.FontSize + 2f, "a larger size would not have fitted");
    }

    [Fact]
    public void The_smallest_size_is_kept_even_when_the_text_still_overflows()
    {
        var block = TextPainter.Layout("Much too much text for a tiny box", new TextStyle(30f, Color.White, MinFontSize: 12f), 30, 10);

        // The box is only 10 high, less than the font size itself, so the minimum has to win over
        // fitting.
        Assert.Equal(12f, block.FontSize);
    }

    [Fact]
    public void The_outline_goes_under_the_fill()
    {
        var style = new TextStyle(40f, Color.White, OutlineColor: new Color(0, 0, 1), OutlineWidth: 4f, ShrinkToFit: false);
        var block = TextPainter.Layout("I", style, 60, 60);

        using var bitmap = Raster.Text(block, 60, 60);
        var margin = TextPainter.MarginFor(block.Style);

        // The middle of the stroke is fill colour; just beside it, outline colour.
        var middle = bitmap.GetPixel(margin + 30, margin + 30);
        Assert.Equal((255, 255, 255), (middle.Red, middle.Green, middle.Blue));
        // Scans the middle row over the box's 60 pixels. One nearly opaque, strongly blue pixel is
        // enough, and the loose limits allow for smoothed edges.
        var seen = Enumerable.Range(margin, 60).Select(x => bitmap.GetPixel(x, margin + 30)).ToArray();
        Assert.Contains(seen, c => c.Alpha > 200 && c.Blue > 200 && c.Red < 60);
    }
}
