using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

// Members of another person's classes that the map, the level list, the details and the lives call, in their
// final place and name until the owner's work arrives.

namespace Brothwell.Game.Core;

/// <summary>The level generator on the persistent game-data object.</summary>
[ResetOnLaunch]
public sealed class DataAutoGeneration : Component
{
    public static DataAutoGeneration? instance;

    internal static void ResetStatics() => instance = null;

    public int resNumber;

    protected override void Awake() => instance ??= this;

    /// <summary>Generates the chosen level into the game data, then hands the targets on.</summary>
    public void GetDataBtnPressed()
    {
        GameData.GetCookingTime(resNumber);
        GameData.GetProductPrice(resNumber);
        GameData.time += GameData.timeExtend;
        if (Prefs.IsSet(SharedPreferences.DirectedGamePlay))
        {
            Meta.SelectLevelPopup.instance?.SetTarget();
            if (GetComponent<TargetHandler>() is { } holder)
            {
                holder.Enabled = false;
                holder.Enabled = true;
            }
        }
        else
        {
            TargetHandler.coins = GameData.coins;
        }
    }
}

/// <summary>The launch date check.</summary>
[ResetOnLaunch]
public sealed class GameTimeManager : Component
{
    public static bool isTimeOk = true;
    public static bool isCheckingTime;

    internal static void ResetStatics()
    {
        isTimeOk = true;
        isCheckingTime = false;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime GetLocalTime() => Device.Clock.GetLocalNow().DateTime;
}

/// <summary>Hides the scene's particle effects while a listed popup shows.</summary>
[ResetOnLaunch]
public sealed class WorldParticalHandler : Component
{
    public static WorldParticalHandler? instance;

    internal static void ResetStatics() => instance = null;

    public List<Node> popuptoCheck = [];
}
