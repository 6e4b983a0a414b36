/*
 * Gives the engine builders rather than built nodes: scenes by name first, then stored templates,
 * some registered directly and the rest through the Register and RegisterAll methods of other
 * content classes. The factories passed here as lambdas or methods run only when invoked, so
 * registering them creates no views.
 */
using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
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
        // Create returns a view object, so the lambda hands over its Node.
        Templates.Register(Core.LoadingScript.LoadingTemplate, () => LoadingView.Create().Node);
        Templates.Register(Map.LevelListView.RowTemplate, Map.LevelListView.BuildRow);
        Templates.Register(Game.Meta.SelectLevelPopup.Template, () => Map.LevelDetailsView.Create().Node);
        Templates.Register(Game.Meta.NoLifePopup.Template, Map.LivesView.NoLifePopup);
        Templates.Register(Game.Meta.NoLifePopup.CongratsTemplate, Map.LivesView.LifeCongrats);
        Templates.Register(Game.Meta.LifeTimeShop.Template, Map.LivesView.LifeStore);
        Templates.Register(Goals.RecipeBook.RowTemplate, Goals.RecipeBook.BuildRow);
        Templates.Register(Game.Meta.AchievementPopup.BarTemplate, Goals.AchievementsWindow.BuildBar);
        Templates.Register(Game.Meta.DailyChallengePopup.BarTemplate, Goals.AchievementsWindow.BuildChallenge);
        Customers.CustomerTemplates.RegisterAll();
        Customers.ProductModels.RegisterAll();
        Popups.LevelEndTemplates.Register();
        Popups.SmallPopupTemplates.Register();
        Adverts.AdvertPopups.Register();
        Meta.KitchenUpgradesView.Register();
        // The options are read during this call, so they must be set beforehand for the tester
        // scenes to be registered.
        if (GameApp.Options.Tester)
        {
            Tester.TesterMenu.RegisterScenes();
        }
    }
}
