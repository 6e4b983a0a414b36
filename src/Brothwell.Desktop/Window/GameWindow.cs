using Brothwell.Desktop.Rendering;
using Brothwell.Desktop.Startup;
using Brothwell.Platform.Diagnostics;
using SDL;
using SkiaSharp;

namespace Brothwell.Desktop.Window;

/// <summary>The game's one window and its renderer: resizable, sharp on high-density screens, titled and with our icon.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brothwell";
    public const string IconPicture = "loading/logo";
    private const int IconSize = 64;

    private GameWindow(SDL_Window* window, SDL_Renderer* renderer, bool vsync)
    {
        Handle = window;
        Renderer = renderer;
        VSync = vsync;
    }

    public SDL_Window* Handle { get; }
    public SDL_Renderer* Renderer { get; }

    /// <summary>Whether presenting waits for the screen; without it the loop paces itself.</summary>
    public bool VSync { get; }

    public string RendererName => SDL3.SDL_GetRendererName(Renderer) ?? "";

    /// <exception cref="StartupError">There is no display to open a window on.</exception>
    public static GameWindow Open(int width, int height)
    {
        NativeHeap.ReturnLargeBlocks();
        // Our own handlers quit in order on SIGINT and SIGTERM; fingers must not also arrive as a mouse.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_APP_NAME, "Brothwell"u8);
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw StartupError.BadEnvironment($"no display to open the window on ({SDL3.SDL_GetError()})");
        }
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL3.SDL_CreateWindow(Title, width, height, flags);
        if (window == null)
        {
            var error = SDL3.SDL_GetError();
            SDL3.SDL_Quit();
            throw StartupError.BadEnvironment($"the window could not be opened ({error})");
        }
        var renderer = SDL3.SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            var error = SDL3.SDL_GetError();
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
            throw StartupError.BadEnvironment($"the window cannot be drawn in ({error})");
        }
        var vsync = SDL3.SDL_SetRenderVSync(renderer, 1);
        return new GameWindow(window, renderer, vsync);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL3.SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Window pixels per unit of the coordinates mouse events come in.</summary>
    public float PixelDensity
    {
        get
        {
            var d = SDL3.SDL_GetWindowPixelDensity(Handle);
            return d > 0f ? d : 1f;
        }
    }

    /// <summary>
    /// Gives the window our logo as its icon, drawn from the same picture as the loading screen, once that picture
    /// is parsed (it is asked for in the background, so the first frames do not wait for it). True when done.
    /// </summary>
    public bool TrySetIcon(VectorPictures pictures)
    {
        if (!pictures.IsReady(IconPicture))
        {
            pictures.Warm(IconPicture);
            return false;
        }
        if (pictures.Get(IconPicture) is not { } logo)
        {
            Log.Warning("the window has no icon: its picture is missing");
            return true;
        }
        var b = logo.Bounds;
        var scale = IconSize / Math.Max(b.Width, b.Height);
        using var drawn = new SKBitmap(Raster.InfoOf(IconSize, IconSize));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate((IconSize - b.Width * scale) / 2f, (IconSize - b.Height * scale) / 2f);
            canvas.Scale(scale);
            canvas.Translate(-b.Left, -b.Top);
            canvas.DrawPicture(logo.Picture);
        }
        // Window icons take straight alpha.
        using var icon = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        var surface = SDL3.SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surface != null)
        {
            SDL3.SDL_SetWindowIcon(Handle, surface);
            SDL3.SDL_DestroySurface(surface);
        }
        return true;
    }

    public void Present() => SDL3.SDL_RenderPresent(Renderer);

    public void Dispose()
    {
        SDL3.SDL_DestroyRenderer(Renderer);
        SDL3.SDL_DestroyWindow(Handle);
        SDL3.SDL_Quit();
    }
}
