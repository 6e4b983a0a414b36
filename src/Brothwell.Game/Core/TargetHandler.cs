using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>
/// The running level's targets, read by the whole level. Enabling the component copies them from the generated
/// level; -1 means that the level does not have that target.
/// </summary>
[ResetOnLaunch]
public sealed class TargetHandler : Component
{
    public const int NotATarget = -1;

    public static int coins = NotATarget;
    public static int nlc = NotATarget;
    public static int likes = NotATarget;
    public static int trash = NotATarget;
    public static int burn = NotATarget;
    public static int time = NotATarget;
    public static int dishes = NotATarget;

    internal static void ResetStatics() => Clear();

    protected override void OnEnable() => SetTarget2();

    /// <summary>Copies the targets of the level that the generator left in the game data.</summary>
    public static void SetTarget2()
    {
        Clear();
        time = GameData.time;
        coins = GameData.coins;
        foreach (var name in GameData.TargetType)
        {
            switch (name)
            {
                case "likes":
                    likes = GameData.likes;
                    break;
                case "dishes":
                    dishes = GameData.dishes;
                    break;
                case "trash":
                    trash = 0;
                    break;
                case "burn":
                    burn = 0;
                    break;
                case "nlc":
                    nlc = 0;
                    break;
            }
        }
    }

    private static void Clear() => coins = nlc = likes = trash = burn = time = dishes = NotATarget;
}
