using System.Numerics;
using Brothwell.Desktop.Rendering;
using Brothwell.Platform.Rendering;
using SkiaSharp;

namespace Brothwell.Desktop.Tests.Rendering;

/// <summary>
/// A small frame of known shapes on black, 120 × 80 pixels in cells of 40: a red square drawing whole, cut to a
/// quarter clockwise and anticlockwise from the top, a half-clear white box, the drawing at half opacity, and
/// the drawing filled halfway from the left. <see cref="Expected"/> says what a few pixels must be.
/// </summary>
public sealed class DrawFixture : IDisposable
{
    public const int Width = 120;
    public const int Height = 80;

    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-draw-").FullName;

    public DrawFixture()
    {
        File.WriteAllText(Path.Combine(folder, "red.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" width="10" height="10"><rect width="10" height="10" fill="#FF0000"/></svg>""");
        Pictures = new VectorPictures(name => Path.Combine(folder, name + ".svg"));
        List = new DrawList { Viewport = new RectangleF(0, 0, Width, Height), Background = Color.Black };
        Picture(20, 20, Color.White);
        Picture(60, 20, Color.White, FillMethod.Radial, 0.25f, clockwise: true);
        Picture(100, 20, Color.White, FillMethod.Radial, 0.25f, clockwise: false);
        ref var box = ref List.Add();
        box.Kind = DrawKind.Rect;
        box.Center = new Vector2(20, 60);
        box.Size = new Vector2(30, 30);
        box.Tint = Color.White.WithAlpha(0.5f);
        Picture(60, 60, Color.White.WithAlpha(0.5f));
        Picture(100, 60, Color.White, FillMethod.Horizontal, 0.5f);
    }

    public VectorPictures Pictures { get; }

    public DrawList List { get; }

    /// <summary>Pixel, and the colour it must have (red, green, blue).</summary>
    public static readonly (int X, int Y, (int R, int G, int B) Color)[] Expected =
    [
        (20, 20, (255, 0, 0)), (2, 2, (0, 0, 0)),
        (66, 14, (255, 0, 0)), (54, 14, (0, 0, 0)), (66, 26, (0, 0, 0)),
        (94, 14, (255, 0, 0)), (106, 14, (0, 0, 0)), (94, 26, (0, 0, 0)),
        (20, 60, (128, 128, 128)),
        (60, 60, (128, 0, 0)),
        (92, 60, (255, 0, 0)), (108, 60, (0, 0, 0)),
    ];

    private void Picture(float x, float y, Color tint, FillMethod fill = FillMethod.None, float amount = 1f, bool clockwise = true)
    {
        ref var item = ref List.Add();
        item.Kind = DrawKind.Picture;
        item.Picture = "red";
        item.Center = new Vector2(x, y);
        item.Size = new Vector2(30, 30);
        item.Tint = tint;
        item.Fill = fill;
        item.FillAmount = amount;
        item.FillClockwise = clockwise;
    }

    public static void AssertPixels(Func<int, int, SKColor> pixelAt)
    {
        var wrong = new List<string>();
        foreach (var (x, y, (r, g, b)) in Expected)
        {
            var actual = pixelAt(x, y);
            if (Math.Abs(actual.Red - r) > 6 || Math.Abs(actual.Green - g) > 6 || Math.Abs(actual.Blue - b) > 6)
            {
                wrong.Add($"({x}, {y}) is {actual}, not ({r}, {g}, {b})");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    public void Dispose()
    {
        Pictures.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
