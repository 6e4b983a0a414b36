using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Playtest.Robot;

namespace Brothwell.Playtest.Bench;

/// <summary>The busiest kitchen there is: the burger restaurant fully upgraded, a late level, four customers in.</summary>
public static class BusyKitchen
{
    private const int TopUpgrade = 3;
    private const int Restaurant = GameData.FirstRestaurantIndex;
    private const int Level = 12;

    /// <summary>Opens it and steps until four customers are in; false if they never came.</summary>
    public static bool Open(HeadlessRunner runner)
    {
        for (var item = 0; item < 4; item++)
        {
            Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[Restaurant, item], TopUpgrade);
        }
        Prefs.SetInt(SharedPreferences.drinksMaxCounts[Restaurant, 0], TopUpgrade);
        Prefs.SetInt(SharedPreferences.NewSideOrderMaxCounts[Restaurant, 0], TopUpgrade);
        return LevelStart.Open(runner, Restaurant, Level)
            && runner.StepUntil(() => World.FindAllWithTag(CustomerController.CustomerTag).Count >= 4, 60 * 60);
    }
}
