/*
 * Keeps the level's clock, money, customers left, targets and one-time flags in static fields,
 * which other classes read and write directly. Awake makes the live controller reachable through
 * Instance. The ResetStatics methods put the starting values back, so a changed field initialiser
 * needs the same change there.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

// Members the level's interface uses before their owners' branches reach the main line.

[ResetOnLaunch]
public sealed partial class MainGameController : Component
{
    public static MainGameController? Instance;
    public static float gameTimer = 90f;
    public static bool gameIsFinished;
    public static int totalMoneyMade;
    public static int remainingCustomers;
    public static bool isMedalCollected;
    public static bool canShowOutOfCustomerPop = true;
    public static bool candyUsed;
    public static bool cupcakeUsed;

    public Node? canvas;
    public bool dontShowMessageAgain;

    internal static void ResetStatics()
    {
        Instance = null;
        gameTimer = 90f;
        gameIsFinished = false;
        totalMoneyMade = 0;
        remainingCustomers = 0;
        isMedalCollected = false;
        canShowOutOfCustomerPop = true;
        candyUsed = cupcakeUsed = false;
    }

    protected override void Awake() => Instance = this;

    public void OpenStore() => Templates.Instantiate(StoreTemplate, canvas);
}

/// <summary>
/// A target is -1 while the level does not set it, so readers compare with -1 before they act on
/// it; 0 counts as set.
/// </summary>
[ResetOnLaunch]
public sealed class TargetHandler : Component
{
    public static int coins = -1;
    public static int nlc = -1;
    public static int likes = -1;
    public static int trash = -1;
    public static int burn = -1;
    public static int time = -1;
    public static int dishes = -1;

    internal static void ResetStatics() => coins = nlc = likes = trash = burn = time = dishes = -1;
}

[ResetOnLaunch]
public sealed partial class CustomerController : Component
{
    public static bool canShowLeavingMsg;

    public int mySeat;
    public bool isPatiencePause;

    internal static void ResetStatics() => canShowLeavingMsg = false;
}

[ResetOnLaunch]
public sealed class DataAutoGeneration : Component
{
    public static DataAutoGeneration? instance;

    public int resNumber;

    internal static void ResetStatics() => instance = null;

    protected override void Awake() => instance = this;
}
