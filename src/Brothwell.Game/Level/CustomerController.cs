using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>
/// One customer: takes its order, walks to its seat, loses patience while it waits, pays for what it receives and
/// leaves, liking the restaurant when at least half of its patience is left.
/// </summary>
[ResetOnLaunch]
public sealed partial class CustomerController : Component
{
    public const string CustomerTag = "customer";

    /// <summary>A run-out in a level that forbids losing a customer asked for the save-me offer.</summary>
    public static bool canShowLeavingMsg;

    internal static void ResetStatics() => canShowLeavingMsg = false;

    // Set on the model.
    public float customerPatience = 30f;
    public float extraTime = 8f;
    public float speed = 6f;
    public Node? positionDummy;
    public Node? requestBubble;
    public Node? patienceBarFG;
    public Node? patienceBarBG;
    public Node? LikeIconOnPatienceBar;
    public Node? BlackImg;
    public bool isSmallBoy;
    public bool isSmallGal;
    public bool ismale;
    public bool isfemale;

    // Set by the level controller right after creation.
    public int mySeat;
    public Vector3 destination;
    public int customerID;

    public string customerName = "";
    public int selectedRestaurantID;
    public List<string> customerOrder = [];
    public int totalProductsOrdered;
    public int totalProductsReceived;
    public float currentCustomerPatience;
    public float patienceForLikes;
    public float creationTime;
    public bool isOnSeat;
    public bool isLeaving;
    public bool isPatiencePause;
    public bool isIphone;
    public Vector3 startingPosition;
    public float timeVariance;
    public bool callOnce;
    public Node? gameController;
    private bool firstFrameDone;

    protected override void Awake()
    {
        callOnce = false;
        customerPatience = (GameData.MainTarget == "likes" ? GameData.CustomerPatienceInLikesLevels : GameData.CustomerPatienceNormal)
            - Math.Max(0, NewLevelPopup.resLevel) * 0.25f;
        isIphone = CameraController.CheckDeviceType() != "ipad";
        canShowLeavingMsg = false;
        requestBubble?.SetActive(false);
        patienceBarFG?.SetActive(false);
        patienceBarBG?.SetActive(false);
        isOnSeat = false;
        SetFullPatience();
        isLeaving = false;
        creationTime = Time.GameTime;
        startingPosition = Node.Position;
        gameController = World.FindWithTag(MainGameController.ControllerTag);
        customerName = "Customer_" + Rng.Range(100, 10000);
        Node.Name = customerName;
        selectedRestaurantID = ResSceneControler.resID;
        if (selectedRestaurantID == 4)
        {
            startingPosition.Y -= 0.8f;
        }
        totalProductsOrdered = totalProductsReceived = 0;
        customerOrder = [];
        StartRoutine(goToSeat(), nameof(goToSeat));
    }

    private void SetFullPatience()
    {
        currentCustomerPatience = customerPatience;
        patienceForLikes = customerPatience / 2f;
    }

    protected override void Update()
    {
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            // The pizza kitchen is slower: its customers wait longer.
            if (selectedRestaurantID == 3)
            {
                customerPatience += extraTime;
                SetFullPatience();
            }
        }
        Time.TargetFrameRate = 60;
        if (currentCustomerPatience <= patienceForLikes && LikeIconOnPatienceBar is { ActiveSelf: true } icon)
        {
            icon.SetActive(false);
        }
    }

    private MainGameController? Controller => gameController?.GetComponent<MainGameController>();
}
