using System.Diagnostics;
using System.Numerics;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using SDL;
using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Draws the frame's draw list in the window. Pictures and text are rasterised at the size they are shown at
/// (rounded to a few steps) and kept as textures; everything is drawn as textured triangles so turns, mirroring
/// and fills cost the same.
/// </summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    /// <summary>
    /// A frame waits this long at most for the new textures it needs, made side by side on worker threads; what
    /// is not ready by then shows a frame or two later, so a screen full of new pictures does not hold the window.
    /// </summary>
    public static readonly TimeSpan RasterWaitPerFrame = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// How long a new scene shows before the textures that only scenes before the last one drew are given back, so
    /// that what it brings in during its opening moments is kept.
    /// </summary>
    public const int SceneSettleFrames = 60;

    /// <summary>Rasters kept for pictures and text together; about eighty full-window pictures.</summary>
    public const long TextureBudgetBytes = 256L * 1024 * 1024;

    private readonly SDL_Renderer* renderer;
    private readonly VectorPictures pictures;
    private readonly TextureCache<PictureKey, Sprite> pictureTextures;
    private readonly TextureAtlas atlas;
    private readonly TextureCache<TextKey, nint> textTextures;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[FillShape.MaxPoints];
    private readonly int[] indices = new int[(FillShape.MaxPoints - 2) * 3];
    private Sprite[] prepared = new Sprite[256];
    private readonly BackgroundRasters<PictureKey> rastering = new();
    private readonly BackgroundRasters<TextKey> textRastering = new();
    private readonly Dictionary<(string Text, TextStyle Style), TextKey> latestText = [];
    private TextKey[] textKeys = new TextKey[256];
    private long deadline;
    private readonly Dictionary<string, PictureKey> latest = new(StringComparer.Ordinal);
    private Scene? shownScene;
    private (long Pictures, long Text) sceneShownFrom;
    private (long Pictures, long Text) lastSceneShownFrom;
    private bool settling;

    public SdlRenderer(SDL_Renderer* renderer, VectorPictures pictures)
    {
        this.renderer = renderer;
        this.pictures = pictures;
        atlas = new TextureAtlas(renderer);
        pictureTextures = new TextureCache<PictureKey, Sprite>(TextureBudgetBytes * 3 / 4, Release);
        textTextures = new TextureCache<TextKey, nint>(TextureBudgetBytes / 4, Release);
    }

    private readonly record struct PictureKey(string Picture, int Width, int Height);

    private readonly record struct TextKey(string Text, TextStyle Style, int Width, int Height);

    public long TextureBytes => pictureTextures.Bytes + textTextures.Bytes;

    /// <summary>
    /// Pictures and text the last frame drew with a stand-in or not at all, because their texture was not ready.
    /// </summary>
    public int PicturesPending { get; private set; }

    public void Render(DrawList list)
    {
        deadline = Stopwatch.GetTimestamp() + (long)(RasterWaitPerFrame.TotalSeconds * Stopwatch.Frequency);
        StartMissingRasters(list);
        PicturesPending = 0;
        pictureTextures.NextFrame();
        textTextures.NextFrame();
        ForgetEarlierScenes();
        Prepare(list);
        SDL3.SDL_SetRenderClipRect(renderer, null);
        var viewport = list.Viewport;
        ClearBehind(viewport, list.Background);

        Span<Vector2> shape = stackalloc Vector2[FillShape.MaxPoints];
        RectangleF? lastClip = null;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list.Items[i];
            var count = FillShape.Build(item, shape);
            if (count == 0 || item.Size.X < 0.5f || item.Size.Y < 0.5f)
            {
                continue;
            }
            var clip = Letterbox.ClipOf(item, viewport);
            if (clip.Width <= 0 || clip.Height <= 0)
            {
                continue;
            }
            if (lastClip != clip)
            {
                var r = new SDL_Rect
                {
                    x = (int)MathF.Floor(clip.X),
                    y = (int)MathF.Floor(clip.Y),
                    w = (int)MathF.Ceiling(clip.Right) - (int)MathF.Floor(clip.X),
                    h = (int)MathF.Ceiling(clip.Bottom) - (int)MathF.Floor(clip.Y),
                };
                SDL3.SDL_SetRenderClipRect(renderer, &r);
                lastClip = clip;
            }
            switch (item.Kind)
            {
                case DrawKind.Picture when prepared[i] is { Texture: not 0 } sprite:
                    Fan(item, shape[..count], item.Size, (SDL_Texture*)sprite.Texture, item.Tint, sprite.Uv);
                    break;
                case DrawKind.Text when prepared[i].Texture != 0:
                    DrawText(item, prepared[i].Texture);
                    break;
                case DrawKind.Rect:
                    Fan(item, shape[..count], item.Size, null, item.Tint, Sprite.Whole);
                    break;
            }
        }
        SDL3.SDL_SetRenderClipRect(renderer, null);
        rastering.EndFrame();
        textRastering.EndFrame();
    }

    /// <summary>
    /// Finds or makes the texture of every picture and text the frame draws, before the first draw: a texture
    /// changed after draws that read its sheet are queued makes a software rasteriser finish them first, a stall
    /// of several milliseconds each time a popup or a growing picture brings in a new size.
    /// </summary>
    private void Prepare(DrawList list)
    {
        if (prepared.Length < list.Count)
        {
            prepared = new Sprite[Math.Max(list.Count, prepared.Length * 2)];
        }
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list.Items[i];
            var shows = item.Size.X >= 0.5f && item.Size.Y >= 0.5f;
            prepared[i] = !shows ? default : item.Kind switch
            {
                DrawKind.Picture => PictureTexture(item),
                DrawKind.Text when item.Text is { Length: > 0 } && item.Style is not null => new Sprite(TextTexture(textKeys[i]), Sprite.Whole, -1),
                _ => default,
            };
        }
    }

    /// <summary>
    /// Gives back the textures of scenes no longer shown, a while after a new one has come: restaurants left behind
    /// would otherwise keep their rooms and equipment in memory until the cap forced them out. The scene just left
    /// keeps its own, so going back to the map from a kitchen shows it whole at once.
    /// </summary>
    private void ForgetEarlierScenes()
    {
        if (World.ActiveScene != shownScene)
        {
            shownScene = World.ActiveScene;
            lastSceneShownFrom = sceneShownFrom;
            sceneShownFrom = (pictureTextures.Frame, textTextures.Frame);
            settling = true;
        }
        else if (settling && pictureTextures.Frame - sceneShownFrom.Pictures >= SceneSettleFrames)
        {
            pictureTextures.ReleaseUnusedSince(lastSceneShownFrom.Pictures);
            textTextures.ReleaseUnusedSince(lastSceneShownFrom.Text);
            foreach (var (shown, key) in latestText)
            {
                if (!textTextures.Contains(key))
                {
                    latestText.Remove(shown);
                }
            }
            settling = false;
        }
    }

    /// <summary>
    /// The picture's background, with bars around it where the window's shape differs. A picture that fills the
    /// window is only cleared: a second pass over every pixel costs a software rasteriser as much as a backdrop.
    /// </summary>
    private void ClearBehind(RectangleF viewport, Color background)
    {
        int width, height;
        SDL3.SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        // Bars thinner than half a pixel cover no pixel's centre: they would draw nothing.
        var filled = viewport.X <= 0.5f && viewport.Y <= 0.5f && viewport.Right >= width - 0.5f && viewport.Bottom >= height - 0.5f;
        var clear = filled ? background : Letterbox.BarColor(background);
        SDL3.SDL_SetRenderDrawColorFloat(renderer, clear.R, clear.G, clear.B, 1f);
        SDL3.SDL_RenderClear(renderer);
        if (!filled)
        {
            var back = new SDL_FRect { x = viewport.X, y = viewport.Y, w = viewport.Width, h = viewport.Height };
            SDL3.SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL3.SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1f);
            SDL3.SDL_RenderFillRect(renderer, &back);
        }
        SDL3.SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    private static PictureKey KeyOf(in DrawItem item) => new(item.Picture, Raster.Quantise(item.Size.X), Raster.Quantise(item.Size.Y));

    /// <summary>Sets the workers on every texture the frame lacks before drawing starts, so they are made at once.</summary>
    private void StartMissingRasters(DrawList list)
    {
        if (textKeys.Length < list.Count)
        {
            textKeys = new TextKey[Math.Max(list.Count, textKeys.Length * 2)];
        }
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (item.Size.X < 0.5f || item.Size.Y < 0.5f)
            {
                continue;
            }
            if (item.Kind == DrawKind.Picture)
            {
                var key = KeyOf(item);
                // A picture not parsed yet is on its way from a worker thread and shows in a later frame.
                if (!pictureTextures.TryGet(key, out _) && pictures.GetIfReady(item.Picture) is { } picture)
                {
                    rastering.Start(key, () => Raster.Picture(picture, key.Width, key.Height));
                }
            }
            else if (item.Kind == DrawKind.Text && item.Text is { Length: > 0 } text && item.Style is { } style)
            {
                var (w, h) = TextBox(item);
                var key = textKeys[i] = new TextKey(text, Letterbox.SplitFade(style).Style, w, h);
                if (!textTextures.TryGet(key, out _))
                {
                    textRastering.Start(key, () => TextRaster(key));
                }
            }
        }
    }

    /// <summary>How long a frame may still wait for a texture with nothing to stand in for it.</summary>
    private TimeSpan WaitLeft(bool hasStandIn) => hasStandIn ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Max(0, deadline - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency);

    /// <summary>
    /// The picture's texture at the size it is drawn. Until a new size is ready the picture's last texture stands
    /// in, stretched, so a resize or a growing popup never holds a frame.
    /// </summary>
    private Sprite PictureTexture(in DrawItem item)
    {
        var key = KeyOf(item);
        if (pictureTextures.TryGet(key, out var sprite))
        {
            return sprite;
        }
        // Only a picture with nothing to show yet is worth holding the frame for.
        var standIn = latest.TryGetValue(item.Picture, out var last) && pictureTextures.TryGet(last, out sprite) ? sprite : default;
        if (rastering.Take(key, WaitLeft(standIn.Texture != 0)) is { } finished)
        {
            using (finished)
            {
                return Keep(key, finished);
            }
        }
        PicturesPending++;
        return standIn;
    }

    private Sprite Keep(PictureKey key, SKBitmap bitmap)
    {
        if (!atlas.TryAdd(bitmap, out var sprite))
        {
            var texture = Upload(bitmap);
            if (texture == 0)
            {
                return default;
            }
            sprite = new Sprite(texture, Sprite.Whole, -1);
        }
        pictureTextures.Add(key, sprite, (long)bitmap.Width * bitmap.Height * 4);
        latest[key.Picture] = key;
        return sprite;
    }

    /// <summary>
    /// The text's texture, laid out and rasterised on a worker thread; while a new size is made (a popup growing
    /// with its text) the text's last texture stands in, stretched. Text with nothing to stand in for it (a new
    /// score, the clock's next second) is finished here if the worker is late, so it never blinks out.
    /// </summary>
    private nint TextTexture(TextKey key)
    {
        if (textTextures.TryGet(key, out var texture))
        {
            return texture;
        }
        var standIn = latestText.TryGetValue((key.Text, key.Style), out var last) && textTextures.TryGet(last, out texture) ? texture : 0;
        var finished = textRastering.Take(key, WaitLeft(standIn != 0));
        if (finished is null && standIn != 0)
        {
            PicturesPending++;
            return standIn;
        }
        using var bitmap = finished ?? TextRaster(key);
        texture = Upload(bitmap);
        if (texture != 0)
        {
            textTextures.Add(key, texture, (long)bitmap.Width * bitmap.Height * 4);
            latestText[(key.Text, key.Style)] = key;
        }
        return texture;
    }

    private static SKBitmap TextRaster(TextKey key) =>
        Raster.Text(TextPainter.Layout(key.Text, key.Style, key.Width, key.Height), key.Width, key.Height);

    private static (int Width, int Height) TextBox(in DrawItem item) => ((int)MathF.Round(item.Size.X), (int)MathF.Round(item.Size.Y));

    private void DrawText(in DrawItem item, nint texture)
    {
        var fade = item.Style!.Color.A;
        var (width, height) = TextBox(item);
        var margin = TextPainter.MarginFor(item.Style);
        Span<Vector2> whole = stackalloc Vector2[FillShape.MaxPoints];
        var plain = item with { Fill = FillMethod.None, FlipX = false, FlipY = false };
        var count = FillShape.Build(plain, whole);
        Fan(plain, whole[..count], new Vector2(width + 2 * margin, height + 2 * margin), (SDL_Texture*)texture, Color.White.WithAlpha(fade), Sprite.Whole);
    }

    /// <summary>Draws a fan of triangles over the item's box, the picture mapped onto it.</summary>
    private void Fan(in DrawItem item, ReadOnlySpan<Vector2> shape, Vector2 size, SDL_Texture* texture, Color tint, RectangleF uvs)
    {
        // Textures hold premultiplied colour, so over one the tint's opacity scales its colour too; plain boxes
        // blend in straight colour.
        var k = texture != null ? tint.A : 1f;

        var color = new SDL_FColor { r = tint.R * k, g = tint.G * k, b = tint.B * k, a = tint.A };
        for (var i = 0; i < shape.Length; i++)
        {
            var p = FillShape.ToPixels(item, shape[i], size);
            var uv = FillShape.ToPicture(item, shape[i]);
            vertices[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = p.X, y = p.Y },
                color = color,
                tex_coord = new SDL_FPoint { x = uvs.X + uv.X * uvs.Width, y = uvs.Y + uv.Y * uvs.Height },
            };
        }
        var triangles = shape.Length - 2;
        for (var t = 0; t < triangles; t++)
        {
            indices[t * 3] = 0;
            indices[t * 3 + 1] = t + 1;
            indices[t * 3 + 2] = t + 2;
        }
        fixed (SDL_Vertex* v = vertices)
        fixed (int* ix = indices)
        {
            SDL3.SDL_RenderGeometry(renderer, texture, v, shape.Length, ix, triangles * 3);
        }
    }

    private nint Upload(SKBitmap bitmap)
    {
        var texture = SDL3.SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        if (texture == null)
        {
            Log.Error($"a texture of {bitmap.Width}x{bitmap.Height} could not be made: {SDL3.SDL_GetError()}");
            return 0;
        }
        SDL3.SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL3.SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return (nint)texture;
    }

    private static void Release(nint texture) => SDL3.SDL_DestroyTexture((SDL_Texture*)texture);

    private void Release(Sprite sprite)
    {
        if (sprite.Sheet >= 0)
        {
            atlas.Remove(sprite);
        }
        else
        {
            Release(sprite.Texture);
        }
    }

    public void Dispose()
    {
        rastering.Dispose();
        textRastering.Dispose();
        pictureTextures.Dispose();
        textTextures.Dispose();
        atlas.Dispose();
    }
}
