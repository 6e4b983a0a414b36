using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// The controller of a level, on the scene's object named and tagged "GameController": it takes over the chosen
/// level, runs the clock, admits customers to the four seats, watches the targets, ends the level and saves it.
/// What it shares lives in static fields, valid for the running level.
/// </summary>
[ResetOnLaunch]
public sealed partial class MainGameController : Component
{
    public const string ControllerTag = "GameController";
    public const int SeatCount = 4;
    public const string StoreTemplate = "Store";
    public const string NotEnoughTemplate = "NotEnoughPopUp";
    public const string BuyGemsTemplate = "BuyGemsPopup";

    public static MainGameController? Instance;
    /// <summary>Length of the level in seconds; written before the scene loads.</summary>
    public static float gameTimer = 90f;
    public static bool gameIsFinished;
    public static int totalMoneyMade;
    public static int moneyMade;
    public static int tipEarned;
    public static int totalCustomers;
    public static int remainingCustomers;
    public static bool cupcakeUsed;
    public static bool candyUsed;
    public static bool didLossCustomer;
    public static bool isMedalCollected;
    public static bool canShowOutOfCustomerPop = true;
    public static List<int> deliveryQueueItemsContent = [];
    public static int deliveryQueueItems;
    public static bool deliveryQueueIsFull;
    public static int maxSlotState = 4;

    internal static void ResetStatics()
    {
        Instance = null;
        gameTimer = 90f;
        gameIsFinished = false;
        totalMoneyMade = moneyMade = tipEarned = 0;
        totalCustomers = remainingCustomers = 0;
        cupcakeUsed = candyUsed = didLossCustomer = isMedalCollected = false;
        canShowOutOfCustomerPop = true;
        deliveryQueueItemsContent = [];
        deliveryQueueItems = 0;
        deliveryQueueIsFull = false;
        maxSlotState = 4;
        ResetCapacityStatics();
    }

    static partial void ResetCapacityStatics();

    // Scene objects, wired by the scene.
    public Node? canvas;
    public bool[] availableSeatForCustomers = new bool[SeatCount];
    public Node?[] CollectableCoins = new Node?[SeatCount];
    public List<Node> AllFoodItems = [];
    public Text? timeText;
    public Node? pauseBtn;
    public Node? blackScreen;
    public Node? AnimSnow;
    public Node? restaurantClosedBoard;
    /// <summary>The template of the sparkle shown when a coin pile is collected.</summary>
    public string AnimSparkle = "";
    public Node? UpgradeKitchenPopup;
    /// <summary>The restaurant the scene was built for.</summary>
    public int sceneRestaurant = -1;

    // The selection, copied at set-up.
    public int currentLevelNum;
    public int currentResLevel;
    public int hULNum;
    public int selectdRes;
    public int resIndex;

    public int level_number;
    public int level_count;
    public string level_name = "";
    public int time;
    public bool dontShowMessageAgain;
    public Node? addTimePopup;
    public Node? saveMessage;
    public string buyGemPopup = BuyGemsTemplate;
    public string enoughgemsPopup = NotEnoughTemplate;
    public string store = StoreTemplate;

    protected override void Awake()
    {
        AdsHandler.Instance?.HideBannerAd();
        Instance = this;
        cupcakeUsed = candyUsed = didLossCustomer = false;
        CustomerController.canShowLeavingMsg = false;
        dontShowMessageAgain = false;
        Prefs.SetFlag("isPatienceFreezed", false);
        foreach (var item in AllFoodItems)
        {
            item.SetActive(false);
        }
        AdoptSceneRestaurantIfNoneChosen();
        currentLevelNum = NewLevelPopup.levelNum;
        currentResLevel = NewLevelPopup.resLevel;
        hULNum = NewLevelPopup.hUL;
        selectdRes = ResSceneControler.resID;
        resIndex = ResSceneControler.resIndex;
        LoadCustomersAndSeats();
        Init();
        StartRoutine(ShowMsgtoPickCoins(), nameof(ShowMsgtoPickCoins));
        foreach (var clock in new Component?[] { GetComponent<TimerClock>(), GetComponent<FreezeClock>() })
        {
            if (clock is not null)
            {
                clock.Enabled = false;
            }
        }
        isMedalCollected = false;
        GameOverPopup.FromGameOverPanel = false;
        GameOverPopup.OpenKitchenUpgrade = false;
    }

    // A scene opened with no restaurant chosen (straight from a tool or a test) plays the one it was built for.
    private void AdoptSceneRestaurantIfNoneChosen()
    {
        if (ResSceneControler.resID is >= 0 and <= 8 || sceneRestaurant < 0)
        {
            return;
        }
        Brothwell.Platform.Diagnostics.Log.Warning($"no restaurant chosen: playing restaurant {sceneRestaurant}");
        ResSceneControler.resID = sceneRestaurant;
        ResSceneControler.resIndex = GameData.UnlockPosition(sceneRestaurant);
    }

    private void Init()
    {
        level_count = Prefs.Increment("levelCount");
        level_number = currentResLevel + 1 + (resIndex > 0 ? GameData.LevelsNumByRes[resIndex - 1] : 0);
        level_name = "Restaurant " + (resIndex + 1) + " Level: " + (currentResLevel + 1);
        TrackAnalytics.Instance?.PellimoAnalyticsLevelInfo(true, level_number, level_name, level_count, "Normal", "", 0);
        maxSlotState = 4;
        canShowOutOfCustomerPop = true;
        OutOfCustomers.canUseExtraCustomersOrder = false;
        deliveryQueueItemsContent.Clear();
        deliveryQueueIsFull = false;
        deliveryQueueItems = 0;
        totalMoneyMade = moneyMade = tipEarned = 0;
        gameIsFinished = false;
        didAllCustomersCome = false;
        gameOverCounterUpdated = false;
        seconds = minutes = 0;
        delay = DataAutoGeneration.instance?.customerDelay ?? delay;
        canCreateNewCustomer = false;
        Prefs.SetFlag("isGameCompleted", false);
        addTimePopup = LevelCanvas?.Find("AddTime-Popup");
        saveMessage = LevelCanvas?.Find("SaveMessage");
        totalCustomers = remainingCustomers = GameData.customersOrder.Count;
        Array.Fill(availableSeatForCustomers, true);
        currentCustomerID = -1;
        BuildKitchenCapacity();
        foreach (var key in SharedPreferences.isCoinsCollected)
        {
            Prefs.SetFlag(key, true);
        }
    }

    protected override void Start()
    {
        // The canvas may come alive after the controller in the scene's order.
        addTimePopup ??= LevelCanvas?.Find("AddTime-Popup");
        saveMessage ??= LevelCanvas?.Find("SaveMessage");
        foreach (var key in new[] { "TrashedDishes", "BurnedDishes", "SoldDishes", "LikesFromCustomers" })
        {
            Prefs.SetInt(key, 0);
        }
        Prefs.SetString("LastCustomers", CustomerWindow.Empty);
        if (selectdRes == GameData.FirstRestaurantIndex && !Prefs.IsSet("isResTutorialCompleted" + GameData.FirstRestaurantIndex))
        {
            ResetTutorialAdmission();
        }
        Prefs.SetFlag("isgameOver", false);
        if (currentResLevel == 0)
        {
            Prefs.Increment("FirstLevelCounter");
        }
        GameData.GetProductPrice(selectdRes);
        StartRoutine(StartSequence(), nameof(StartSequence));
        if (selectdRes != GameData.FirstRestaurantIndex)
        {
            EnableDressingsWhenNeeded();
        }
        // No pause during the guided first play.
        if (!Prefs.IsSet("DirectedGamePlay") && Prefs.GetString("1stTimePlay", "true") == "true")
        {
            pauseBtn?.SetActive(false);
        }
        if (CameraController.CheckDeviceType() is "iphoneX" or "iphoneLarge" or "iponexLarge")
        {
            AdsHandler.Instance?.HideBannerAd();
        }
    }

    private IEnumerable<Wait?> StartSequence()
    {
        foreach (var item in AllFoodItems)
        {
            item.SetActive(true);
        }
        yield return Wait.Seconds(0.7f);
        AudioController.Instance?.PlayBgMusic((SoundsNames.Sound)(resIndex + 1));
        yield return Wait.Seconds(0.6f);
        canCreateNewCustomer = true;
        StartRoutine(CheckIfAllCustomersServed(), nameof(CheckIfAllCustomersServed));
    }

    protected override void Update()
    {
        CheckTrashRescue();
        TickLastSeconds();
        deliveryQueueIsFull = deliveryQueueItems >= maxSlotState;
        if (!gameIsFinished)
        {
            RunClock();
        }
        if (gameIsFinished && !didAllCustomersCome)
        {
            didAllCustomersCome = true;
            StartRoutine(processGameFinish(), nameof(processGameFinish));
        }
        UpDateCustomers();
        ShowCoinsWhenCustomerLeft();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Opens the in-game store over the level.</summary>
    public void OpenStore() => Templates.Instantiate(store, LevelCanvas);

    /// <summary>Lets the next customer come at once.</summary>
    public void SetCustomerCreation() => canCreateNewCustomer = true;

    // The kitchen's capacity records are built beside the rest of the kitchen.
    partial void BuildKitchenCapacity();

    /// <summary>The level's interface canvas: wired by the scene, else the scene's "Canvas".</summary>
    private Node? LevelCanvas => canvas ??= World.Find("Canvas");

    /// <summary>Shows a child of the level canvas, or reports the scene as mis-built.</summary>
    private Node? ShowCanvasChild(Node? known, string name)
    {
        var child = known ?? LevelCanvas?.Find(name);
        if (child is null)
        {
            Brothwell.Platform.Diagnostics.Faults.Report($"{Node.Path}: the level canvas has no {name}");
            return null;
        }
        child.SetActive(true);
        return child;
    }

}
