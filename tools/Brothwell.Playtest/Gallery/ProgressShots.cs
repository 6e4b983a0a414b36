using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The map's progress screens: kitchen upgrades, the keys popup and the store.</summary>
public static class ProgressShots
{
    public static IEnumerable<GalleryShot> All =>
    [
        new("Progress-upgrades-burger", SceneNames.Map, _ => Upgrades(GameData.FirstRestaurantIndex, 0, 14, null)),
        new("Progress-upgrades-taco", SceneNames.Map, _ => Upgrades(1, 1, 30, 6)),
    ];

    /// <summary>A restaurant's upgrades with a few bought, and the information of one slot when asked.</summary>
    private static void Upgrades(int restaurant, int position, int highest, int? slot)
    {
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = position;
        NewLevelPopup.hUL = highest;
        Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, 0], 3);
        Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, 2], 2);
        Prefs.SetInt(SharedPreferences.coinsCount, 900);
        var screen = World.Find("Canvas/" + KitchenUpgrade.Template)!;
        screen.SetActive(true);
        if (slot is { } chosen)
        {
            screen.GetComponent<KitchenUpgradeItems>()!.OnKitchenItemClicked(chosen);
        }
    }
}
