using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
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
        new("LevelsLayer-levels", SceneNames.Map, _ => ResSceneControler.Instance?.SelectRestaurant(GameData.FirstRestaurantIndex)),
        new("LevelsLayer-details", SceneNames.Map, runner =>
        {
            ResSceneControler.Instance?.SelectRestaurant(GameData.FirstRestaurantIndex);
            runner.Step(60);
            World.Find("Canvas/LevelDescpPopup")?.SetActive(true);
        }),
        new("LevelsLayer-nolife", SceneNames.Map, _ => Templates.Instantiate(NoLifePopup.Template, World.Find("Canvas"))),
    ];
}
