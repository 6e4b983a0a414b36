using Brothwell.Desktop.Rendering;
using Brothwell.Game;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>The screen as it stands, saved as a picture, for looking at where the robot got stuck.</summary>
public static class Snapshot
{
    public static void Save(string file)
    {
        using var pictures = new VectorPictures();
        using var compositor = new SkiaCompositor(pictures);
        var list = new DrawList();
        GameApp.Draw(list);
        using var bitmap = compositor.Render(list, Screen.Width, Screen.Height);
        try
        {
            SkiaCompositor.SavePng(bitmap, file);
            Console.Error.WriteLine($"playtest: the screen is in {file}");
        }
        catch (IOException e)
        {
            // Robots run side by side may reach the same picture at once; the picture is only a help.
            Console.Error.WriteLine($"playtest: the screen could not be kept in {file}: {e.Message}");
        }
    }
}
