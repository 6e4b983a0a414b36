using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>
/// Each kitchen with every upgrade bought, late in its levels, in the middle of work: bases on plates, parts
/// cooking and cooked, a dish topped and the side order on, so the busiest look of every station is seen.
/// </summary>
public static class KitchenShots
{
    private const int LateLevel = 19;

    public static IEnumerable<GalleryShot> All =>
        // Each shot starts on the map, so the restaurant opens only once its own level is chosen.
        KitchenLayouts.Restaurants.Select(r => new GalleryShot($"Kitchen-{r}-busy", SceneNames.Map, runner => Busy(runner, r), 20));

    private static void Busy(HeadlessRunner runner, int restaurant)
    {
        for (var item = 0; item < 4; item++)
        {
            Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, item], 3);
            Prefs.SetFloat(SharedPreferences.CookingTimeUpgrade[restaurant, item], GameData.CookingTimeDecrease);
        }
        Prefs.SetInt(SharedPreferences.drinksMaxCounts[restaurant, 0], 3);
        Prefs.SetInt(SharedPreferences.NewSideOrderMaxCounts[restaurant, 0], 3);
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + restaurant, true);
        if (!runner.ChooseLevel(restaurant, LateLevel) || !runner.Open(SceneNames.Restaurants[restaurant]))
        {
            return;
        }
        runner.Step(120);
        foreach (var bin in World.FindAll<MainIngredientsHandler>().OrderBy(b => b.factoryID))
        {
            for (var i = 0; i < (bin.factoryID >= 3 ? 3 : 2); i++)
            {
                bin.OnMouseDown();
                runner.Step();
            }
        }
        World.FindFirst<SideOrderHandler>()?.OnMouseDown();
        World.FindFirst<SideOrderHandler>()?.OnMouseUp();
        runner.Step((int)(GameData.MainPreprTime * 60f) + 10);
        World.FindAll<IngredientTapHandler>().FirstOrDefault(t => t.Enabled)?.OnMouseDown();
        runner.Step();
        World.FindAll<DressingTapHandler>().FirstOrDefault()?.OnMouseDown();
    }
}
