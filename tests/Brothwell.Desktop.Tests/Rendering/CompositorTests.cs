/*
 * Renders draw lists to a bitmap with SkiaCompositor and checks single pixels. One test uses the
 * shared DrawFixture frame and its expected colours, the other builds a list whose viewport is
 * narrower than the output.
 */
using System.Numerics;
using Brothwell.Desktop.Rendering;
using Brothwell.Platform.Rendering;
using SkiaSharp;

namespace Brothwell.Desktop.Tests.Rendering;

public sealed class CompositorTests
{
    [Fact]
    public void Pictures_fills_and_opacity_land_on_the_right_pixels()
    {
        using var fixture = new DrawFixture();
        using var compositor = new SkiaCompositor(fixture.Pictures);

        using var bitmap = compositor.Render(fixture.List, DrawFixture.Width, DrawFixture.Height);

        DrawFixture.AssertPixels(bitmap.GetPixel);
    }

    [Fact]
    public void Outside_the_picture_shows_the_darkened_background_and_nothing_spills_into_it()
    {
        using var fixture = new DrawFixture();
        using var compositor = new SkiaCompositor(fixture.Pictures);
        // The viewport covers x 20 to 100 of a 120-pixel output, which leaves a 20-pixel bar on
        // either side.
        var list = new DrawList { Viewport = new RectangleF(20, 0, 80, 80), Background = new Color(1f, 1f, 1f) };
        ref var item = ref list.Add();
        item.Kind = DrawKind.Picture;
        item.Picture = "red";
        item.Center = new Vector2(20, 40);
        item.Size = new Vector2(30, 30);
        item.Tint = Color.White;

        using var bitmap = compositor.Render(list, 120, 80);

        // Inside the bar, white comes out at 140 of 255, about 55 percent, and no red from the
        // picture beside it may show.
        Assert.Equal(new SKColor(140, 140, 140), bitmap.GetPixel(10, 40));
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(30, 40));
        Assert.Equal(new SKColor(255, 255, 255), bitmap.GetPixel(60, 10));
    }
}
