using Brothwell.Game.Content.Scenes;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content;

/// <summary>Registers every scene and stored template with the engine.</summary>
public static class GameContent
{
    public static void RegisterAll()
    {
        foreach (var name in SceneNames.BuildOrder)
        {
            SceneManager.Register(name, SceneBuilders.For(name));
        }
        Templates.Register(Core.LoadingScript.LoadingTemplate, () => LoadingView.Create().Node);
        Customers.CustomerTemplates.RegisterAll();
        Customers.ProductModels.RegisterAll();
        Popups.LevelEndTemplates.Register();
        Popups.SmallPopupTemplates.Register();
    }
}
