using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>Which builder makes which scene.</summary>
public static class SceneBuilders
{
    public static Action<Scene> For(string name) => name switch
    {
        SceneNames.Launch => LaunchScene.Build,
        SceneNames.Title => TitleScene.Build,
        SceneNames.Story => StoryScene.Build,
        _ => scene => PlaceholderScene.Build(scene, name),
    };
}
