using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

public sealed partial class GameData : Component
{
    /// <summary>Restaurant number at each unlock position.</summary>
    public static readonly int[] restaurantUnlockOrder = [6, 1, 4, 2, 3, 0, 7, 5, 8];

    /// <summary>Levels of the restaurant at each unlock position.</summary>
    public static readonly int[] LevelsInRestaurants = [20, 25, 25, 25, 30, 30, 30, 30, 30];
}
