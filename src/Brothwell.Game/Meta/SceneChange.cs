using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The screens' way to another scene: through a loading object kept hidden until it is needed.</summary>
public static class SceneChange
{
    /// <summary>Makes a loading object under the interface root and keeps it hidden, so it starts nothing yet.</summary>
    public static Node? MakeLoading(Node? canvas)
    {
        var node = Templates.Instantiate(LoadingScript.LoadingTemplate, canvas);
        node?.SetActive(false);
        return node;
    }

    /// <summary>Shows the loading object, which loads the scene; without one the loading screen makes its own.</summary>
    public static void Load(Node? loading, string scene)
    {
        if (loading?.GetComponent<LoadingScript>() is not { } loader)
        {
            LoadingScript.ChangeScene(scene);
            return;
        }
        LoadingScript.SceneToBeLoaded = scene;
        loader.allowLoadingScene = true;
        loading.SetAsLastSibling();
        loading.SetActive(true);
    }
}
