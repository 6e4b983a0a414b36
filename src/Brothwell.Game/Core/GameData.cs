using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// The game's fixed tables, the current prices and preparation times of one restaurant, and the running level's
/// targets and orders. The tables are process-wide; the component only keeps them company across scenes.
/// </summary>
[ResetOnLaunch]
public sealed partial class GameData : Component
{
    public static GameData? instance;

    internal static void ResetStatics()
    {
        instance = null;
        ResetProducts();
        ResetLevel();
    }

    protected override void Awake()
    {
        if (instance is null)
        {
            instance = this;
            World.KeepAcrossScenes(Node.Root);
        }
        else if (instance != this)
        {
            Node.Destroy();
        }
        SetValuesAtStart();
    }

    protected override void Start()
    {
        for (var r = 0; r < RestaurantDisplayNames.Length; r++)
        {
            Prefs.SetString(SharedPreferences.restaurantName[r], RestaurantDisplayNames[r]);
        }
    }

    public static void SetValuesAtStart()
    {
        GetProductPrice(FirstRestaurantIndex);
        GetCookingTime(FirstRestaurantIndex);
    }
}
