using Brothwell.Game.Content.Scenes;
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
    ];
}
