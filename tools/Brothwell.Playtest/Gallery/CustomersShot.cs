using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>Customers at the counter: four seated in the burger restaurant, and one walking in in every restaurant.</summary>
public static class CustomersShot
{
    /// <summary>Each restaurant with its first customer halfway to the seat, lower than a seated one.</summary>
    public static IEnumerable<GalleryShot> Walking =>
        KitchenLayouts.Restaurants.Select(r => new GalleryShot($"Level-walking-{r}", SceneNames.Map, runner => WalkingIn(runner, r), 1));

    public static void Open(HeadlessRunner runner)
    {
        GameData.customersOrder = ["CD1D2,D", "CD3", "CD1,S", "CD3D4,D,S"];
        GameData.MainTarget = "coins";
        TargetHandler.coins = 1000;
        ResSceneControler.resID = 6;
        ResSceneControler.resIndex = 0;
        Prefs.SetFlag("isResTutorialCompleted6", true);
        // The restaurant again, now with its level chosen.
        runner.Open(SceneNames.Restaurants[6]);
        runner.StepUntil(() => World.FindAllWithTag(CustomerController.CustomerTag).Count(n => n.GetComponent<CustomerController>()!.isOnSeat) == 4, 1200);
        var first = World.FindWithTag(CustomerController.CustomerTag)!.GetComponent<CustomerController>()!;
        first.ReceiveOrder([2, 3, 4]);
        // Let patience run down a little, so the bars and the moods differ.
        runner.Step(600);
    }

    private static void WalkingIn(HeadlessRunner runner, int restaurant)
    {
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + restaurant, true);
        if (!runner.ChooseLevel(restaurant, 2) || !runner.Open(SceneNames.Restaurants[restaurant]))
        {
            return;
        }
        runner.StepUntil(() => World.FindAllWithTag(CustomerController.CustomerTag)
            .Any(n => n.GetComponent<CustomerController>() is { isOnSeat: false } && n.Position.X > -4.5f), 1200);
    }
}
