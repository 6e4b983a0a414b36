using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>A seat's coin pile: a tap collects it and frees the seat for the next customer.</summary>
[ResetOnLaunch]
public sealed class CollectCoins : Component, IColliderHandler
{
    public const string HolderName = "CoinsHolder";
    private static CollectCoins? instance;

    /// <summary>1 to 4: the pile of seat 0 to 3.</summary>
    public int coinsID;
    public string AnimSparkle = "";

    internal static void ResetStatics() => instance = null;

    /// <summary>A pile of the scene, found on first use.</summary>
    public static CollectCoins? Instance => instance is { Node.IsDestroyed: false } ? instance : instance = World.FindFirst<CollectCoins>();

    public void OnMouseDown()
    {
        if (coinsID is < 1 or > MainGameController.SeatCount)
        {
            return;
        }
        var offset = coinsID <= 2 ? new Vector3(3, -1, -0.8f) : new Vector3(0, -1, -0.8f);
        Collect(coinsID, Node, AnimSparkle, offset);
        World.Find(HolderName)?.Find(PileName(coinsID))?.SetActive(false);
    }

    public void OnMouseUp()
    {
    }

    public static string PileName(int pile) => "Coins0" + (pile - 1);

    /// <summary>Marks the pile's seat collected and sparkles where it lay.</summary>
    internal static void Collect(int pile, Node coins, string sparkle, Vector3 offset)
    {
        Prefs.SetFlag(SharedPreferences.isCoinsCollected[pile - 1], true);
        if (sparkle.Length == 0)
        {
            return;
        }
        var at = coins.Position + offset;
        if (Templates.Instantiate(sparkle, null, at) is { } effect)
        {
            effect.TurnX = 270f;
            effect.TurnY = pile <= 2 ? 180f : 270f;
        }
    }
}
