/*
 * Registers nothing itself: For returns a shot whose callback writes TopLevel into one
 * restaurant's saved counts, then chooses a level and opens the scene, so the counts are already
 * stored when it loads.
 */
using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>A kitchen with every upgrade bought: every oven, plate, cup and side-order place in use.</summary>
public static class UpgradedKitchenShot
{
    public const int TopLevel = 3;

    public static GalleryShot For(int restaurant) => new($"{SceneNames.Restaurants[restaurant]}-upgraded", SceneNames.Restaurants[restaurant], runner =>
    {
        for (var item = 0; item < 4; item++)
        {
            Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, item], TopLevel);
        }
        Prefs.SetInt(SharedPreferences.drinksMaxCounts[restaurant, 0], TopLevel);
        Prefs.SetInt(SharedPreferences.NewSideOrderMaxCounts[restaurant, 0], TopLevel);
        // Levels count from zero, so 12 is the thirteenth.
        runner.ChooseLevel(restaurant, 12);
        runner.Open(SceneNames.Restaurants[restaurant]);
    });
}
