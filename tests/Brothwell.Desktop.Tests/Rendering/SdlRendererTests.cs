/*
 * Draws frames with SdlRenderer and reads them back to check their pixels. OnWindow sets up SDL, a
 * window and a software renderer, runs the test body, and takes them down again; PixelsOf turns
 * the current frame into a lookup by x and y. The tests cover pictures that arrive some frames
 * late and text that has to be there in every frame.
 */
using System.Numerics;
using Brothwell.Desktop.Rendering;
using Brothwell.Platform.Rendering;
using SDL;
using SkiaSharp;

namespace Brothwell.Desktop.Tests.Rendering;

/// <summary>The window's renderer, on SDL's display-less video driver with its software renderer.</summary>
[Collection(OneAtATime.Name)]
public sealed unsafe class SdlRendererTests
{
    [Fact]
    public void The_window_draws_the_same_pixels_as_the_compositor()
    {
        using var fixture = new DrawFixture();
        OnWindow(fixture.Pictures, (renderer, sdl) =>
        {
            // The first frame asks for the drawing, which is then parsed and rasterised off this thread; each
            // frame waits a little for it, and it shows once ready.
            sdl.Render(fixture.List);
            // The fixture holds five picture items and one box. They all name the same drawing,
            // yet the pending count is expected to be five, one for each item that could not be
            // drawn.
            var pictureItems = 0;
            foreach (var item in fixture.List.Items)
            {
                pictureItems += item.Kind == DrawKind.Picture ? 1 : 0;
            }
            Assert.Equal(pictureItems, sdl.PicturesPending);
            _ = fixture.Pictures.Get("red");
            var frames = 0;
            // Renders at least once more, then until nothing is pending. The limit of 1000 frames
            // turns a picture that never arrives into a failed assertion instead of an endless
            // loop.
            do
            {
                sdl.Render(fixture.List);
            }
            while (sdl.PicturesPending > 0 && ++frames < 1000);
            Assert.Equal(0, sdl.PicturesPending);

            DrawFixture.AssertPixels(PixelsOf(renderer));
        });
    }

    [Fact]
    public void New_text_shows_in_its_first_frame_and_growing_text_never_blinks_out()
    {
        // The list below holds only text, so the path given for pictures does not matter.
        using var pictures = new VectorPictures(_ => "");
        OnWindow(pictures, (renderer, sdl) =>
        {
            var list = new DrawList { Viewport = new RectangleF(0, 0, DrawFixture.Width, DrawFixture.Height), Background = Color.Black };
            ref var text = ref list.Add();
            text.Kind = DrawKind.Text;
            text.Text = "88";
            text.Style = new TextStyle(40f, Color.White, ShrinkToFit: false);
            text.Center = new Vector2(60, 40);
            text.Tint = Color.White;
            // Seven sizes, 50 to 80 in steps of 5, with a single frame for each. A renderer that
            // showed new text one frame late would fail at the first size, and one that dropped
            // the old text while preparing the new would fail at a later one.
            for (var size = 50f; size <= 80f; size += 5f)
            {
                list[0].Size = new Vector2(size, size);
                sdl.Render(list);

                var pixelAt = PixelsOf(renderer);
                var lit = 0;
                // Counts bright pixels on the row through the text's centre, 20 pixels to either
                // side of x 60.
                for (var x = 40; x < 80; x++)
                {
                    lit += pixelAt(x, 40).Red > 128 ? 1 : 0;
                }
                Assert.True(lit > 4, $"the text at {size} showed {lit} lit pixels across its middle");
            }
        });
    }

    /// <summary>
    /// The renderer is passed as nint because a pointer type cannot be a type argument of Action.
    /// The SdlRenderer is disposed before the SDL renderer it draws with is destroyed, and SDL_Quit
    /// runs even when the body throws.
    /// </summary>
    private static void OnWindow(VectorPictures pictures, Action<nint, SdlRenderer> draw)
    {
        // The hint has to be set before SDL_Init, which is where the video driver is chosen.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Assert.True(SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL3.SDL_GetError());
        try
        {
            var window = SDL3.SDL_CreateWindow("test", DrawFixture.Width, DrawFixture.Height, 0);
            Assert.True(window != null, SDL3.SDL_GetError());
            var renderer = SDL3.SDL_CreateRenderer(window, "software");
            Assert.True(renderer != null, SDL3.SDL_GetError());
            using (var sdl = new SdlRenderer(renderer, pictures))
            {
                draw((nint)renderer, sdl);
            }
            SDL3.SDL_DestroyRenderer(renderer);
            SDL3.SDL_DestroyWindow(window);
        }
        finally
        {
            SDL3.SDL_Quit();
        }
    }

    /// <summary>What the window shows now, read back once.</summary>
    private static Func<int, int, SKColor> PixelsOf(nint renderer)
    {
        var shot = SDL3.SDL_RenderReadPixels((SDL_Renderer*)renderer, null);
        Assert.True(shot != null, SDL3.SDL_GetError());
        // The surface read back can have another pixel format, so it is converted to one whose
        // bytes lie in the order red, green, blue, alpha on a little-endian machine. The first
        // surface is freed as soon as the copy is made.
        var rgba = SDL3.SDL_ConvertSurface(shot, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL3.SDL_DestroySurface(shot);
        try
        {
            var pixels = new SKColor[DrawFixture.Width * DrawFixture.Height];
            for (var y = 0; y < DrawFixture.Height; y++)
            {
                for (var x = 0; x < DrawFixture.Width; x++)
                {
                    // Rows are pitch bytes apart, which can be more than width × 4. Pixel (2, 1)
                    // starts at pitch + 8.
                    var p = (byte*)rgba->pixels + y * rgba->pitch + x * 4;
                    pixels[y * DrawFixture.Width + x] = new SKColor(p[0], p[1], p[2], p[3]);
                }
            }
            // The lookup reads the managed array, so it stays valid after the surface is freed
            // below.
            return (x, y) => pixels[y * DrawFixture.Width + x];
        }
        finally
        {
            SDL3.SDL_DestroySurface(rgba);
        }
    }
}
