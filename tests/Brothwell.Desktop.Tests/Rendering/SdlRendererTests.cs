using Brothwell.Desktop.Rendering;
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
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Assert.True(SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL3.SDL_GetError());
        try
        {
            var window = SDL3.SDL_CreateWindow("test", DrawFixture.Width, DrawFixture.Height, 0);
            Assert.True(window != null, SDL3.SDL_GetError());
            var renderer = SDL3.SDL_CreateRenderer(window, "software");
            Assert.True(renderer != null, SDL3.SDL_GetError());
            using var fixture = new DrawFixture();
            using (var sdl = new SdlRenderer(renderer, fixture.Pictures))
            {
                // The first frame asks for the drawing, which is then parsed and rasterised off this thread; each
                // frame waits a little for it, and it shows once ready.
                sdl.Render(fixture.List);
                var pictureItems = 0;
                foreach (var item in fixture.List.Items)
                {
                    pictureItems += item.Kind == Brothwell.Platform.Rendering.DrawKind.Picture ? 1 : 0;
                }
                Assert.Equal(pictureItems, sdl.PicturesPending);
                _ = fixture.Pictures.Get("red");
                var frames = 0;
                do
                {
                    sdl.Render(fixture.List);
                }
                while (sdl.PicturesPending > 0 && ++frames < 1000);
                Assert.Equal(0, sdl.PicturesPending);

                var shot = SDL3.SDL_RenderReadPixels(renderer, null);
                Assert.True(shot != null, SDL3.SDL_GetError());
                var rgba = SDL3.SDL_ConvertSurface(shot, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
                SDL3.SDL_DestroySurface(shot);
                try
                {
                    DrawFixture.AssertPixels((x, y) =>
                    {
                        var p = (byte*)rgba->pixels + y * rgba->pitch + x * 4;
                        return new SKColor(p[0], p[1], p[2], p[3]);
                    });
                }
                finally
                {
                    SDL3.SDL_DestroySurface(rgba);
                }
            }
            SDL3.SDL_DestroyRenderer(renderer);
            SDL3.SDL_DestroyWindow(window);
        }
        finally
        {
            SDL3.SDL_Quit();
        }
    }
}
