using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest.Gallery;

/// <summary>
/// A picture of something that is not a scene on its own (a popup, a panel): which scene to open, what to do in it,
/// and how long to let it settle before the picture is taken.
/// </summary>
public sealed record GalleryShot(string Name, string Scene, Action<HeadlessRunner> Open, int SettleFrames = 90);

/// <summary>The popups and panels the gallery photographs after the scenes; add a screen's shots here.</summary>
public static class GalleryShots
{
    public static List<GalleryShot> All { get; } =
    [
        new("Launch-privacy", SceneNames.Launch, runner => runner.StepUntil(
            () => World.Find("Canvas/Loading/PrivacyPolicy")?.IsActiveInHierarchy == true, 300)),
        .. Enumerable.Range(1, 5).Select(page => new GalleryShot($"Story-{page}", SceneNames.Story, runner => StoryPage(runner, page), 2)),
    ];

    /// <summary>Plays the story up to a page, with its text up and the continue button showing.</summary>
    private static void StoryPage(HeadlessRunner runner, int page)
    {
        // The gallery has just photographed this scene: let the fresh copy go live first.
        runner.Step(2);
        var story = World.FindFirst<StoryHandler>()!;
        for (var shown = 1; ; shown++)
        {
            runner.StepUntil(() => story.continueBtn!.IsActiveInHierarchy, 600);
            if (shown == page)
            {
                return;
            }
            story.GoNext();
        }
    }
}
