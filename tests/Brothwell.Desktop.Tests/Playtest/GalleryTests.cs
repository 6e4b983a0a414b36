/*
 * Runs the gallery command in process and checks the files it leaves. Each test gets its own
 * temporary folder, made with the test object and deleted with its contents in Dispose. The shots
 * come from a static list that the gallery itself reads, so a test that changes the list must put
 * it back.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest;
using Brothwell.Playtest.Gallery;
using SkiaSharp;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>The gallery runs the real game in this process, so it keeps to itself.</summary>
[Collection(OneAtATime.Name)]
public sealed class GalleryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-gallery-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_scene_and_popup_gets_a_wide_and_a_square_picture()
    {
        var exit = Verbs.Run(["gallery", folder]);

        Assert.Equal(Verbs.Ok, exit);
        // Scenes and extra shots share one list of names, because each name becomes a file as name
        // plus size suffix plus ".png".
        var names = SceneNamesOfTheGame().Concat(GalleryShots.All.Select(s => s.Name)).ToArray();
        foreach (var name in names)
        {
            foreach (var (width, height, suffix) in GalleryVerb.Sizes)
            {
                using var bitmap = SKBitmap.Decode(Path.Combine(folder, name + suffix + ".png"));
                Assert.NotNull(bitmap);
                Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
            }
        }
        // The exact count catches stray pictures: with 20 names and two sizes, a 41st file would
        // fail here.
        Assert.Equal(names.Length * GalleryVerb.Sizes.Length, Directory.GetFiles(folder, "*.png").Length);
    }

    [Fact]
    public void A_fault_in_a_shot_fails_the_gallery()
    {
        GalleryShots.All.Add(new GalleryShot("Broken", SceneNames.Launch, _ => SceneManager.Load("NoSuchScene")));
        try
        {
            Assert.Equal(Verbs.Failed, Verbs.Run(["gallery", folder]));
        }
        finally
        {
            // The broken shot was added last, so removing the last entry restores the shared list
            // even when the assertion throws.
            GalleryShots.All.RemoveAt(GalleryShots.All.Count - 1);
        }
    }

    [Theory]
    [InlineData(new string[0], Verbs.BadUsage)]
    [InlineData(new[] { "nonsense" }, Verbs.BadUsage)]
    [InlineData(new[] { "gallery" }, Verbs.BadUsage)]
    [InlineData(new[] { "--help" }, Verbs.Ok)]
    public void The_dispatcher_answers_usage_mistakes(string[] args, int exit) => Assert.Equal(exit, Verbs.Run(args));

    private static string[] SceneNamesOfTheGame()
    {
        // The runner is started before the scene names are read, and they are copied into an array
        // before it is disposed.
        using var runner = new HeadlessRunner();
        return [.. SceneManager.SceneNames];
    }
}
