using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The world map. Its statics carry the chosen restaurant to the level scene and between screens.</summary>
[ResetOnLaunch]
public sealed partial class ResSceneControler : Component
{
    /// <summary>Chosen restaurant number; -1 until the map first chooses one in this run.</summary>
    public static int resID = -1;

    /// <summary>Position of the chosen restaurant in the unlock order.</summary>
    public static int resIndex;

    /// <summary>Latest opened restaurant number and its position in the unlock order.</summary>
    public static int lUR;
    public static int lURIndex;

    public static string selectedResScene = "";

    public static ResSceneControler? Instance { get; private set; }

    /// <summary>The medal information popup of the map, and the template of the game-finished popup.</summary>
    public Node? madelInfoPopup;
    public string congratsPopup = "CongratsPopup";

    /// <summary>Scene name by restaurant number.</summary>
    public static readonly IReadOnlyList<string> resSceneNames =
    [
        "0-FastFood-Restaurant",
        "1-Taco-Restaurant",
        "2-Seafood-Restaurant",
        "3-Pizza-Restaurant",
        "4-Chinese-Restaurant",
        "5-Indian-Restaurant",
        "6-Hamburger-Restaurant",
        "7-ChikenBrost-Restaurant",
        "8-Desert-Restaurant",
    ];

    internal static void ResetStatics()
    {
        resID = -1;
        resIndex = lUR = lURIndex = 0;
        selectedResScene = "";
        Instance = null;
    }

    protected override void Awake() => Instance = this;
}
