/*
 * Covers the two steps of putting rasters on a shared texture sheet: ShelfPacker finds a free
 * place for each box, and TextureAtlas.Frame copies a bitmap with a one-pixel border made from its
 * own edge. Both are checked on small, fully known inputs.
 */
using Brothwell.Desktop.Rendering;
using SkiaSharp;

namespace Brothwell.Desktop.Tests.Rendering;

public sealed class TextureAtlasTests
{
    [Fact]
    public void Boxes_on_a_sheet_stay_inside_it_never_overlap_and_come_back_when_it_is_cleared()
    {
        var packer = new ShelfPacker(64);
        var placed = new List<(int X, int Y, int W, int H)>();
        // Rows of tall, then short, then tall boxes again: the short ones open a row of their own.
        foreach (var (w, h) in new[] { (30, 20), (30, 18), (10, 8), (40, 8), (20, 20), (64, 16), (5, 30) })
        {
            if (packer.TryPlace(w, h, out var x, out var y))
            {
                placed.Add((x, y, w, h));
            }
        }

        // Seven boxes are offered and six must fit. Rows 20, 8, 20 and 16 high use up all 64,
        // which leaves no room for the last box, 30 high.
        Assert.Equal(6, placed.Count);
        Assert.All(placed, p => Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= 64 && p.Y + p.H <= 64, $"{p} leaves the sheet"));
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // The comparisons are strict, so boxes that only share an edge do not count as
                // overlapping.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
            }
        }
        Assert.False(packer.TryPlace(65, 1, out _, out _));

        packer.Clear();
        // A box as large as the sheet fits only if clearing gave back all of it.
        Assert.True(packer.TryPlace(64, 64, out var cx, out var cy));
        Assert.Equal((0, 0), (cx, cy));
    }

    [Fact]
    public void A_framed_raster_repeats_its_edge_once_around_it()
    {
        using var bitmap = new SKBitmap(Raster.InfoOf(2, 2));
        bitmap.SetPixel(0, 0, new SKColor(1, 0, 0, 255));
        bitmap.SetPixel(1, 0, new SKColor(2, 0, 0, 255));
        bitmap.SetPixel(0, 1, new SKColor(3, 0, 0, 255));
        bitmap.SetPixel(1, 1, new SKColor(4, 0, 0, 255));
        // The 2 × 2 bitmap grows by one pixel on each side to 4 × 4, hence 16 values.
        var framed = new uint[16];

        TextureAtlas.Frame(bitmap, framed);

        // Red is the lowest byte of each packed pixel, and it alone tells the four source pixels
        // apart.
        var reds = framed.Select(p => (int)(p & 0xFF)).ToArray();
        // Read as four rows of four: the middle 2 × 2 is the bitmap, and each corner pixel also
        // fills the border cells around it.
        Assert.Equal([1, 1, 2, 2, 1, 1, 2, 2, 3, 3, 4, 4, 3, 3, 4, 4], reds);
    }
}
