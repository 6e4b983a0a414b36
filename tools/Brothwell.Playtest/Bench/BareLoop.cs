using Brothwell.Platform.Rendering;
using SDL;

namespace Brothwell.Playtest.Bench;

/// <summary>
/// The least a window can do with a frame: one texture stretched over each item's box, nothing rasterised, nothing
/// clipped or turned. What the game's drawing costs is measured against it.
/// </summary>
public sealed unsafe class BareLoop : IDisposable
{
    private const int Side = 64;
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* texture;

    public BareLoop(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        texture = SDL3.SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Side, Side);
        var pixels = new uint[Side * Side];
        Array.Fill(pixels, 0xC0A08060u);
        fixed (uint* p = pixels)
        {
            SDL3.SDL_UpdateTexture(texture, null, (nint)p, Side * 4);
        }
        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public void Render(DrawList list)
    {
        SDL3.SDL_SetRenderDrawColorFloat(renderer, 0f, 0f, 0f, 1f);
        SDL3.SDL_RenderClear(renderer);
        foreach (ref readonly var item in list.Items)
        {
            var box = new SDL_FRect { x = item.Center.X - item.Size.X / 2f, y = item.Center.Y - item.Size.Y / 2f, w = item.Size.X, h = item.Size.Y };
            SDL3.SDL_RenderTexture(renderer, texture, null, &box);
        }
    }

    public void Dispose() => SDL3.SDL_DestroyTexture(texture);
}
