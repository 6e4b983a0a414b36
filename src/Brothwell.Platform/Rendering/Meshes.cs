using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Rendering;

public enum TextureFormat { RGB24, RGBA32 }

/// <summary>A picture held as pixels, row 0 at the bottom. What it shows is what was last applied.</summary>
public sealed class Texture2D
{
    private readonly Color[] pixels;
    private Color[] applied;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipMaps = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format, MipMaps) = (width, height, format, mipMaps);
        pixels = new Color[width * height];
        Array.Fill(pixels, Color.Black);
        applied = [.. pixels];
    }

    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public bool MipMaps { get; }

    /// <summary>Levels of detail down to one pixel, when made with them.</summary>
    public int MipCount => MipMaps ? (int)Math.Floor(Math.Log2(Math.Max(Width, Height))) + 1 : 1;

    public static Texture2D Solid(int size, Color color, TextureFormat format = TextureFormat.RGBA32)
    {
        var texture = new Texture2D(size, size, format);
        texture.SetPixels(0, 0, size, size, [.. Enumerable.Repeat(color, size * size)]);
        texture.Apply();
        return texture;
    }

    public Color[] GetPixels() => [.. pixels];

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    /// <summary>Writes a block of pixels, row by row from its bottom left; a block that does not fit is refused.</summary>
    public void SetPixels(int x, int y, int width, int height, Color[] colors)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height || colors.Length < width * height)
        {
            throw new ArgumentOutOfRangeException(nameof(colors), $"a {width}x{height} block at ({x},{y}) does not fit a {Width}x{Height} texture");
        }
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width; col++)
            {
                var c = colors[row * width + col];
                pixels[(y + row) * Width + x + col] = Format == TextureFormat.RGB24 ? c.WithAlpha(1f) : c;
            }
        }
    }

    /// <summary>Makes the written pixels the ones drawn.</summary>
    public void Apply() => applied = [.. pixels];

    /// <summary>The applied colour at a texture coordinate (0 to 1 across, 0 to 1 up).</summary>
    public Color Sample(Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * Width), 0, Width - 1);
        var y = Math.Clamp((int)(uv.Y * Height), 0, Height - 1);
        return applied[y * Width + x];
    }

    private int Index(int x, int y) => Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);
}

/// <summary>How a mesh is coloured: a main texture and a tint.</summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Material other) => (MainTexture, Color) = (other.MainTexture, other.Color);

    public Texture2D? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>Triangles over points, each point with a texture coordinate.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    /// <summary>A rectangle of the given size centred on the origin, its texture stretched over it.</summary>
    public static Mesh Quad(Vector2 size)
    {
        var h = size / 2f;
        return new Mesh
        {
            Vertices = [new(-h.X, -h.Y, 0), new(h.X, -h.Y, 0), new(h.X, h.Y, 0), new(-h.X, h.Y, 0)],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
    }

    /// <summary>One mesh of several, each moved by its own transform first.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var (mesh, transform) in parts)
        {
            var offset = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(v => Vector3.Transform(v, transform)));
            uv.AddRange(mesh.Uv);
            triangles.AddRange(mesh.Triangles.Select(t => t + offset));
        }
        return new Mesh { Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }

    /// <summary>A node's place as a transform from its own space to the world's.</summary>
    public static Matrix4x4 LocalToWorld(Node node)
    {
        var place = node.Place();
        return Matrix4x4.CreateScale(place.Scale.X, place.Scale.Y, 1f)
            * Matrix4x4.CreateRotationZ(place.Rotation * MathF.PI / 180f)
            * Matrix4x4.CreateTranslation(place.Position);
    }
}

/// <summary>The mesh a node shows.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>
/// Draws its node's mesh. The world is flat and drawn from pictures, so each pair of triangles is drawn as its
/// rectangle in the colour of the texture at the pair's middle: plain tiles look as they are.
/// </summary>
public sealed class MeshRenderer : WorldDrawable
{
    public Material? Material { get; set; }
    /// <summary>Marked as never moving, so it may be merged with other static meshes.</summary>
    public bool IsStatic { get; set; }

    internal override void Emit(DrawList list, Camera camera, in Placement place)
    {
        if (GetComponent<MeshFilter>()?.Mesh is not { } mesh || Material is null || mesh.Vertices.Length == 0)
        {
            return;
        }
        var transform = Mesh.LocalToWorld(Node);
        var opacity = Node.EffectiveOpacity;
        for (var t = 0; t + 5 < mesh.Triangles.Length; t += 6)
        {
            var corners = mesh.Triangles.Skip(t).Take(6).Distinct().Where(i => i < mesh.Vertices.Length).ToArray();
            var points = corners.Select(i => Vector3.Transform(mesh.Vertices[i], transform)).ToArray();
            var min = new Vector2(points.Min(p => p.X), points.Min(p => p.Y));
            var max = new Vector2(points.Max(p => p.X), points.Max(p => p.Y));
            var uv = corners.Where(i => i < mesh.Uv.Length).Select(i => mesh.Uv[i]).DefaultIfEmpty().Aggregate((a, b) => a + b) / Math.Max(1, corners.Length);
            var color = (Material.MainTexture?.Sample(uv) ?? Color.White) * Material.Color;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Rect;
            item.Center = camera.WorldToPixels((min + max) / 2f);
            item.Size = (max - min) * camera.PixelsPerUnit;
            item.Tint = color.WithAlpha(color.A * opacity);
            item.FillAmount = 1f;
        }
    }
}
