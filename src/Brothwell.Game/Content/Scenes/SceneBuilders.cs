/*
 * Maps a scene name to the action that fills the scene, trying the restaurant list first, then the
 * fixed names, and ending with a placeholder that shows the name.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>Which builder makes which scene.</summary>
public static class SceneBuilders
{
    public static Action<Scene> For(string name)
    {
        var restaurant = Array.IndexOf(SceneNames.Restaurants, name);
        // IndexOf gives -1 for a name that is no restaurant. A restaurant without a kitchen layout
        // also falls through to Named.
        if (restaurant >= 0 && Kitchens.KitchenLayouts.Has(restaurant))
        {
            return scene => RestaurantScene.Build(scene, restaurant);
        }
        return Named(name);
    }

    private static Action<Scene> Named(string name) => name switch
    {
        SceneNames.Launch => LaunchScene.Build,
        SceneNames.Map => MapScene.Build,
        SceneNames.Title => TitleScene.Build,
        SceneNames.Story => StoryScene.Build,
        _ => scene => PlaceholderScene.Build(scene, name),
    };
}
