using Brothwell.Desktop.Rendering;
using Brothwell.Game;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest.Gallery;

/// <summary>
/// Writes a picture of every scene and of every registered popup, drawn by the real renderer, at 1280 × 720 and
/// at 4:3 (1024 × 768), so the look of every screen can be checked at a glance.
/// </summary>
public sealed class GalleryVerb : IVerb
{
    /// <summary>Frames a scene runs after going live before its picture is taken: its entrances have played.</summary>
    public const int SceneSettleFrames = 45;

    public static readonly (int Width, int Height, string Suffix)[] Sizes = [(1280, 720, ""), (1024, 768, "-4x3")];

    public string Name => "gallery";

    public string Summary => "DIR [PREFIX]    a PNG of every scene and popup in DIR, or of those whose name starts with PREFIX";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count is < 1 or > 2)
        {
            Console.Error.WriteLine("playtest: gallery wants one folder to write into, and may take a name prefix");
            return Verbs.BadUsage;
        }
        var folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        var prefix = args.Count == 2 ? args[1] : "";
        bool Wanted(string name) => name.StartsWith(prefix, StringComparison.Ordinal);
        using var pictures = new VectorPictures();
        using var compositor = new SkiaCompositor(pictures);
        var missing = new List<string>();
        var clean = true;
        var scenes = 0;
        using (var runner = new HeadlessRunner())
        {
            scenes = SceneManager.SceneNames.Count;
            foreach (var scene in SceneManager.SceneNames.Where(Wanted))
            {
                // A restaurant's scene is its first level, chosen as a player would.
                var restaurant = Array.IndexOf(SceneNames.Restaurants, scene);
                if ((restaurant >= 0 && !runner.ChooseLevel(restaurant)) || !runner.Open(scene))
                {
                    missing.Add(scene);
                    continue;
                }
                runner.Step(SceneSettleFrames);
                Photograph(runner, compositor, folder, scene);
            }
            Shoot(runner, GalleryShots.All.Where(s => !s.Tester && Wanted(s.Name)), compositor, folder, missing);
            clean &= runner.Clean;
        }
        // The tester's screens exist only in a tester's run.
        using (var runner = new HeadlessRunner(adjust: o => o with { Tester = true }))
        {
            Shoot(runner, GalleryShots.All.Where(s => s.Tester && Wanted(s.Name)), compositor, folder, missing);
            clean &= runner.Clean;
        }
        foreach (var name in missing)
        {
            Console.Error.WriteLine($"playtest: {name} never went live");
        }
        clean &= missing.Count == 0;
        Console.Out.WriteLine($"gallery: {scenes} scenes and {GalleryShots.All.Count} popups in {folder}{(clean ? "" : ", with faults")}");
        return clean ? Verbs.Ok : Verbs.Failed;
    }

    private static void Shoot(HeadlessRunner runner, IEnumerable<GalleryShot> shots, SkiaCompositor compositor, string folder, List<string> missing)
    {
        foreach (var shot in shots)
        {
            if (!runner.Open(shot.Scene))
            {
                missing.Add(shot.Name);
                continue;
            }
            shot.Open(runner);
            runner.Step(shot.SettleFrames);
            Photograph(runner, compositor, folder, shot.Name);
        }
    }

    private static void Photograph(HeadlessRunner runner, SkiaCompositor compositor, string folder, string name)
    {
        var list = new DrawList();
        foreach (var (width, height, suffix) in Sizes)
        {
            Screen.Resize(width, height);
            FitCameras();
            // One frame lets the canvases and their fitted children take the new shape.
            runner.Step();
            GameApp.Draw(list);
            using var bitmap = compositor.Render(list, width, height);
            SkiaCompositor.SavePng(bitmap, Path.Combine(folder, name + suffix + ".png"));
        }
        Screen.Resize(Sizes[0].Width, Sizes[0].Height);
        FitCameras();
    }

    /// <summary>The cameras take the screen's shape as they do when a scene opens on it (a 4:3 screen sees more wall).</summary>
    private static void FitCameras()
    {
        foreach (var camera in World.FindAll<CameraController>())
        {
            camera.SetScreenAspect();
        }
    }
}
