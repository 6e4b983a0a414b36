using System.Globalization;
using Brothwell.Desktop.Rendering;
using Brothwell.Game;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// The screen as it stands, saved as a picture for looking at where the robot got stuck, with a list beside it of
/// every item drawn, as the robot's sight reads them.
/// </summary>
public static class Snapshot
{
    public static void Save(string file)
    {
        using var pictures = new VectorPictures();
        using var compositor = new SkiaCompositor(pictures);
        var list = new DrawList();
        GameApp.Draw(list);
        using var bitmap = compositor.Render(list, Screen.Width, Screen.Height);
        SkiaCompositor.SavePng(bitmap, file);
        var sight = new Sight();
        sight.Look();
        File.WriteAllLines(Path.ChangeExtension(file, ".txt"), sight.Items.Select(i => string.Create(CultureInfo.InvariantCulture,
            $"{i.Picture,-32} at {i.Center.X:0},{i.Center.Y:0} size {i.Size.X:0}x{i.Size.Y:0}{(i.Opacity < 1f ? $" opacity {i.Opacity:0.00}" : "")}{(i.Text is null ? "" : " \"" + i.Text + "\"")}")));
        Console.Error.WriteLine($"playtest: the screen is in {file}");
    }
}
