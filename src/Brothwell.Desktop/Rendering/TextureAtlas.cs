using System.Buffers;
using System.Runtime.InteropServices;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using SDL;
using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>Where a picture's raster lies: a texture of its own, or a part of a shared sheet.</summary>
/// <param name="Sheet">The sheet it lies on, or -1 for a texture of its own.</param>
/// <param name="Uv">The part of the texture it covers, from 0 to 1.</param>
public readonly record struct Sprite(nint Texture, RectangleF Uv, int Sheet)
{
    public static readonly RectangleF Whole = new(0, 0, 1, 1);
}

/// <summary>
/// Small rasters share a few large textures, so that a frame of many small pictures draws in a few batches: a
/// change of texture is what costs a rasteriser most between one picture and the next.
/// </summary>
public sealed unsafe class TextureAtlas(SDL_Renderer* renderer, int side = 1024, int maxSheets = 8) : IDisposable
{
    // Each raster is framed by a copy of its own edge, so that filtering at its border never reads a neighbour.
    private const int Gutter = 1;

    private readonly List<(nint Texture, ShelfPacker Packer, int Live)> sheets = [];

    /// <summary>The largest raster shared; bigger ones are few and keep textures of their own.</summary>
    public int MaxSide => side / 2;

    /// <summary>Places the raster on a sheet; false when it is too big or every sheet is full.</summary>
    public bool TryAdd(SKBitmap bitmap, out Sprite sprite)
    {
        sprite = default;
        if (bitmap.Width > MaxSide || bitmap.Height > MaxSide)
        {
            return false;
        }
        var (w, h) = (bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter);
        for (var i = 0; ; i++)
        {
            if (i == sheets.Count && !TryOpenSheet())
            {
                return false;
            }
            var (texture, packer, live) = sheets[i];
            if (texture == 0 && (texture = NewSheet()) == 0)
            {
                return false;
            }
            sheets[i] = (texture, packer, live);
            if (!packer.TryPlace(w, h, out var x, out var y))
            {
                continue;
            }
            Upload(texture, bitmap, x, y);
            sheets[i] = (texture, packer, live + 1);
            var inner = new RectangleF((x + Gutter) / (float)side, (y + Gutter) / (float)side, bitmap.Width / (float)side, bitmap.Height / (float)side);
            sprite = new Sprite(texture, inner, i);
            return true;
        }
    }

    /// <summary>
    /// A raster on a sheet is no longer kept; a sheet with none left is cleared for new ones, and its texture given
    /// back until one comes.
    /// </summary>
    public void Remove(Sprite sprite)
    {
        var (texture, packer, live) = sheets[sprite.Sheet];
        if (--live == 0)
        {
            packer.Clear();
            SDL3.SDL_DestroyTexture((SDL_Texture*)texture);
            texture = 0;
        }
        sheets[sprite.Sheet] = (texture, packer, live);
    }

    private bool TryOpenSheet()
    {
        var texture = sheets.Count < maxSheets ? NewSheet() : 0;
        if (texture == 0)
        {
            return false;
        }
        sheets.Add((texture, new ShelfPacker(side), 0));
        return true;
    }

    private nint NewSheet()
    {
        var texture = SDL3.SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, side, side);
        if (texture == null)
        {
            Log.Error($"a sheet of {side}x{side} could not be made: {SDL3.SDL_GetError()}");
            return 0;
        }
        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL3.SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return (nint)texture;
    }

    private static void Upload(nint texture, SKBitmap bitmap, int x, int y)
    {
        var rect = new SDL_Rect { x = x, y = y, w = bitmap.Width + 2 * Gutter, h = bitmap.Height + 2 * Gutter };
        var framed = ArrayPool<uint>.Shared.Rent(rect.w * rect.h);
        Frame(bitmap, framed);
        fixed (uint* pixels = framed)
        {
            SDL3.SDL_UpdateTexture((SDL_Texture*)texture, &rect, (nint)pixels, rect.w * 4);
        }
        ArrayPool<uint>.Shared.Return(framed);
    }

    /// <summary>Writes the raster's pixels with its edge rows and columns repeated once around it.</summary>
    public static void Frame(SKBitmap bitmap, Span<uint> framed)
    {
        var (w, h) = (bitmap.Width, bitmap.Height);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = w + 2 * Gutter;
        for (var row = -Gutter; row < h + Gutter; row++)
        {
            var from = source.Slice(Math.Clamp(row, 0, h - 1) * (bitmap.RowBytes / 4), w);
            var to = framed.Slice((row + Gutter) * stride, stride);
            from.CopyTo(to[Gutter..]);
            to[..Gutter].Fill(from[0]);
            to[(Gutter + w)..].Fill(from[w - 1]);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _, _) in sheets.Where(s => s.Texture != 0))
        {
            SDL3.SDL_DestroyTexture((SDL_Texture*)texture);
        }
        sheets.Clear();
    }
}
