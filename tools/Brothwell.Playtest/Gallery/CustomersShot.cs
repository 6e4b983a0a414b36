using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>Four customers seated along the burger counter, one of them served once.</summary>
public static class CustomersShot
{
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
}
