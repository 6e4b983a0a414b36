/*
 * Builds the small popups and falling candies that Templates hands out by name. Register pairs the
 * names with builder methods, and has to run before other code asks Templates for one of them, as
 * the rating prompt does. A popup builder takes a root and panel from LevelEndTemplates.Stored,
 * fills the panel, connects it to a controller object and puts that controller on the root. Where
 * buttons call the controller, it is created before them, and in most builders it joins the root
 * only after its fields are filled.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Popups;

/// <summary>The small stored popups: not enough, buy gems, the store, information, the rating prompt, and the candies.</summary>
public static class SmallPopupTemplates
{
    public const string NotEnough = "NotEnoughPopUp";
    public const string BuyGems = "BuyGemsPopup";
    public static readonly string[] Candies = ["Candy01", "Candy02", "Candy03"];
    /// <summary>
    /// Paired with Candies by index: Candy01 takes the first colour, Candy03 the third. Register
    /// loops over the names, so a fourth name without a fourth colour would throw an index error
    /// there.
    /// </summary>
    private static readonly Color[] CandyColours = [Color.Hex("#F06292"), Color.Hex("#FFD54F"), Color.Hex("#81D4FA")];

    /// <summary>
    /// Passes the builder methods themselves, not finished nodes, so the names here must match the
    /// ones callers instantiate.
    /// </summary>
    public static void Register()
    {
        Templates.Register(NotEnough, BuildNotEnough);
        Templates.Register(BuyGems, BuildBuyGems);
        Templates.Register(StoreManager.Template, BuildStore);
        Templates.Register(BoostersInfoScript.Template, BuildBoosterInfo);
        Templates.Register(InfoPopup.Template, BuildInfo);
        Templates.Register(ZUBPopup.Template, BuildRating);
        Templates.Register(Services.AdsHandler.NoAdsTemplate, BuildNoAds);
        for (var i = 0; i < Candies.Length; i++)
        {
            // The colour is read into a local so that each candy's builder keeps its own. A lambda
            // using CandyColours[i] would share the one loop variable, which stands at 3 once the
            // loop ends, past the last colour.
            var colour = CandyColours[i];
            Templates.Register(Candies[i], () => BuildCandy(colour));
        }
    }

    public static Node BuildNotEnough()
    {
        var (root, panel) = LevelEndTemplates.Stored(NotEnough, "Oops!", new Vector2(560, 380), BuyCoinsPop.CloseState, BuyCoinsPop.CloseSeconds);
        // The chef is sorry too: the refusal reads at a glance, whichever purse fell short.
        Ui.Picture(panel, "Chef", "title/chef-sad", new Vector2(-165, 20), new Vector2(112, 172));
        // The text starts empty because this popup serves more than one shortage; BuyCoinsPop
        // holds the label.
        var text = Ui.Label(panel, "Text", "", new Vector2(70, 35), new Vector2(330, 120), TextStyles.Body(32f));
        var store = Ui.Button(panel, "Store", ButtonLook.Gold, "Store", new Vector2(70, 60), anchor: Ui.Bottom);
        var cross = LevelPopups.CloseCross(panel, () => { });
        // CloseCross requires an action, so an empty one is passed and then cleared with the rest.
        // Cross and store button both go to BuyCoinsPop without an action from this builder.
        cross.RemoveAllListeners();
        root.AddComponent(new BuyCoinsPop { discpTxt = text, storeBtn = store, crossBtn = cross });
        return root;
    }

    public static Node BuildNoAds()
    {
        var (root, panel) = LevelEndTemplates.Stored(Services.AdsHandler.NoAdsTemplate, "No Video", new Vector2(540, 340), Services.NoAdsNotice.CloseState, Services.NoAdsNotice.CloseSeconds);
        Ui.Label(panel, "Text", "No video is ready right now. Please try again in a little while.", new Vector2(0, 25), new Vector2(440, 110), TextStyles.Body(30f));
        // This notice has no fields to fill here, so it can go on the root at once, and the OK
        // button binds to the attached instance.
        var notice = root.AddComponent<Services.NoAdsNotice>();
        Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), notice.OnOkPressed, anchor: Ui.Bottom);
        return root;
    }

    public static Node BuildBuyGems()
    {
        var (root, panel) = LevelEndTemplates.Stored(BuyGems, "Need Gems?", new Vector2(580, 400), BuyGemsScript.CloseState, BuyGemsScript.CloseSeconds);
        Ui.Picture(panel, "Gem", "ui/icon-gem", new Vector2(0, 60), new Vector2(80, 80));
        Ui.Label(panel, "Text", "Watch a short advert for free gems, or visit the store.", new Vector2(0, -25), new Vector2(480, 80), TextStyles.Body(28f));
        // Created first because three buttons bind to it, and attached to the root after they are
        // in place.
        var gems = new BuyGemsScript();
        Ui.AdvertMark(Ui.Button(panel, "Watch", ButtonLook.Green, "Free Gems", new Vector2(-125, 55), gems.WatchAdsBtnClicked, anchor: Ui.Bottom, fontSize: 28f));
        Ui.Button(panel, "Buy", ButtonLook.Gold, "Store", new Vector2(125, 55), gems.BuyGemsBtnClicked, anchor: Ui.Bottom);
        LevelPopups.CloseCross(panel, gems.CloseBtnPressed);
        root.AddComponent(gems);
        return root;
    }

    /// <summary>
    /// The tab names, tab images and panels share one index: 0 coins, 1 gems, 2 boosters.
    /// OpenSelectedStore receives that same number, so reordering the names means moving the panel
    /// contents below as well.
    /// </summary>
    public static Node BuildStore()
    {
        var (root, panel) = LevelEndTemplates.Stored(StoreManager.Template, "Store", new Vector2(820, 560), StoreManager.CloseState, StoreManager.CloseSeconds);
        var store = new StoreManager();
        string[] tabNames = ["Coins", "Gems", "Boosters"];
        var tabs = new Image[3];
        var panels = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            // A copy for the lambda: the loop variable is shared by all three, so without it each
            // tab would ask for store 3 after the loop.
            var tab = i;
            // Centres fall at -200, 0 and 200, which leaves 20 between tabs 180 wide.
            var button = Ui.Button(panel, "Tab" + tabNames[i], ButtonLook.Plain, tabNames[i], new Vector2((i - 1) * 200, -70), () => store.OpenSelectedStore(tab), new Vector2(180, 56), Ui.Top, 26f);
            var back = button.Node.GetComponent<Image>()!;
            // The button's look is replaced by a white pill because the image's colour is what
            // marks the chosen tab, as the first tab shows at the end.
            back.Picture = "ui/pill";
            back.Color = Color.White;
            tabs[i] = back;
            panels[i] = Ui.Group(panel, tabNames[i] + "Panel", new Vector2(0, -40), new Vector2(760, 360));
        }
        FreeOffer(panels[0], "ui/icon-coin", "50 coins for watching an advert.", () => store.BuyCoins(0));
        FreeOffer(panels[1], "ui/icon-gem", "2 gems for watching an advert.", () => store.BuyGems(0));
        // The number of entries follows StoreBoosterIcons, and an entry's index is the booster
        // number passed to the store's methods.
        var entries = new Node[StoreBoosterIcons.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = BoosterEntry(panels[2], store, i);
        }
        store.topBtns = tabs;
        store.iapPanels = panels;
        store.boosters = entries;
        store.coinsText = Ui.Pill(panel, "Coins", "ui/icon-coin", "0", new Vector2(-90, 40), new Vector2(160, 50), Ui.Bottom);
        store.gemsText = Ui.Pill(panel, "Gems", "ui/icon-gem", "0", new Vector2(90, 40), new Vector2(160, 50), Ui.Bottom);
        LevelPopups.CloseCross(panel, store.onCloseBtn);
        root.AddComponent(store);
        // The opener picks the tab; until then the coins tab shows.
        tabs[0].Color = StoreManager.ChosenTab;
        panels[1].SetActive(false);
        panels[2].SetActive(false);
        return root;
    }

    /// <summary>The boosters a player can use, in stock order: the three of the level details, candies and cupcake.</summary>
    public static readonly string[] StoreBoosterIcons = ["ui/icon-burn", "ui/icon-clock", "ui/icon-coin", "food/r8-sprinkles", "food/r8-cupcake-frosted"];

    /// <summary>One booster of the store: its picture and stock, an information button, and a beating buy button.</summary>
    private static Node BoosterEntry(Node tab, StoreManager store, int booster)
    {
        // Five entries fit: centres run from -296 to 296 in steps of 148, leaving 12 between cards
        // 136 wide. The outer edges reach 364, inside the panel's half width of 380. A sixth would
        // be centred at 444, outside it, so the spacing would have to change.
        var entry = Ui.Picture(tab, "Booster" + booster, "ui/panel", new Vector2((booster - 2) * 148, 10), new Vector2(136, 250)).Node;
        Ui.Picture(entry, "Icon", StoreBoosterIcons[booster], new Vector2(0, 60), new Vector2(70, 70));
        // The lambdas here capture the method's parameter, which is separate for each call, so no
        // local copy is needed as in the tab loop.
        var info = Ui.IconButton(entry, "Info", "ui/pill", new Vector2(-8, -8), () => store.OpenBoosterInfoPopup(booster), new Vector2(38, 38), Ui.TopRight);
        info.Node.GetComponent<Image>()!.Color = Palette.Green;
        Ui.Label(info.Node, "Mark", "?", new Vector2(0, 2), new Vector2(30, 30), TextStyles.Outlined(26f));
        Ui.Label(entry, "Amount", "0", new Vector2(0, 0), new Vector2(80, 32), TextStyles.Dark(28f));
        Ui.Label(entry, "Pack", "x" + StoreManager.PackSize.ToString(CultureInfo.InvariantCulture), new Vector2(0, -34), new Vector2(80, 28), TextStyles.Dark(22f));
        // The beat is put on a group of the button's own size, with the button inside it, so the
        // animation component and the button stay on separate nodes.
        var pulse = Ui.Group(entry, "Pulse", new Vector2(0, -82), new Vector2(120, 52));
        pulse.AddComponent<BuyButtonAnimate>();
        var buy = Ui.Button(pulse, "Buy", ButtonLook.Gold, "", Vector2.Zero, () => store.BuyBoosters(booster), new Vector2(120, 52));
        // The price starts blank, and SetInappPrices on its node is told which booster it stands
        // for.
        Ui.Price(buy.Node, "Price", "ui/icon-gem", "", new Vector2(14, 2)).Node.AddComponent(new SetInappPrices { isBoosters = true, inappNum = booster });
        return entry;
    }

    private static void FreeOffer(Node tab, string icon, string text, Action watch)
    {
        Ui.Picture(tab, "Icon", icon, new Vector2(0, 80), new Vector2(96, 96));
        Ui.Label(tab, "Text", text, new Vector2(0, -10), new Vector2(520, 60), TextStyles.Body(30f));
        // The button gets no caption of its own. The label added below, 36 narrower and 16 shorter
        // than the button, carries SetInappPrices with the FreeOffer number instead of a
        // booster's.
        var free = Ui.Button(tab, "Free", ButtonLook.Green, "", new Vector2(0, -100), watch);
        Ui.AdvertMark(free);
        Ui.Label(free.Node, "Label", "", new Vector2(0, 3), free.Node.Size - new Vector2(36, 16), TextStyles.Outlined(34f))
            .Node.AddComponent(new SetInappPrices { inappNum = SetInappPrices.FreeOffer });
    }

    /// <summary>
    /// Shares the StoreBoosterIcons array with the store, so the booster number picks the same
    /// picture in both, and reordering the array moves them together. Picture 0 and an empty text
    /// are only the starting state.
    /// </summary>
    public static Node BuildBoosterInfo()
    {
        var (root, panel) = LevelEndTemplates.Stored(BoostersInfoScript.Template, "Booster", new Vector2(560, 400), BoostersInfoScript.CloseState, BoostersInfoScript.CloseSeconds);
        var info = new BoostersInfoScript
        {
            BoosterImage = Ui.Picture(panel, "Picture", StoreBoosterIcons[0], new Vector2(0, 70), new Vector2(90, 90)),
            BoosterInfoText = Ui.Label(panel, "Text", "", new Vector2(0, -35), new Vector2(470, 100), TextStyles.Body(28f)),
            boostersSprites = StoreBoosterIcons,
        };
        Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), info.OkButtonPressed, anchor: Ui.Bottom);
        root.AddComponent(info);
        return root;
    }

    public static Node BuildInfo()
    {
        var (root, panel) = LevelEndTemplates.Stored(InfoPopup.Template, "Lives", new Vector2(600, 400), InfoPopup.CloseState, InfoPopup.CloseSeconds);
        var info = new InfoPopup();
        // The elements are assigned into an array that InfoPopup makes itself. Index 0 is the page
        // on lives and 1 the page on unlimited lives; both groups occupy the same place and are
        // still active when they leave this method.
        info.infoPanel[0] = InfoPanel(panel, "Lives", "ui/icon-heart", "A life comes back every 20 minutes, up to 5. Losing a level costs one.");
        info.infoPanel[1] = InfoPanel(panel, "Unlimited", "ui/icon-clock", "With unlimited lives, losing a level costs nothing while the time lasts.");
        LevelPopups.CloseCross(panel, info.OnCrossButton);
        root.AddComponent(info);
        return root;
    }

    /// <summary>
    /// Both pages use the same child names, Icon and Text, so a search has to start from the page's
    /// own group.
    /// </summary>
    private static Node InfoPanel(Node panel, string name, string icon, string text)
    {
        var group = Ui.Group(panel, name, new Vector2(0, -10), new Vector2(520, 300));
        Ui.Picture(group, "Icon", icon, new Vector2(0, 70), new Vector2(90, 90));
        Ui.Label(group, "Text", text, new Vector2(0, -50), new Vector2(500, 110), TextStyles.Body(28f));
        return group;
    }

    public static Node BuildRating()
    {
        var (root, panel) = LevelEndTemplates.Stored(ZUBPopup.Template, "Rate Us", new Vector2(620, 420), ZUBPopup.CloseState, ZUBPopup.CloseSeconds);
        var rating = new ZUBPopup { starOn = "ui/star-full", starOff = "ui/star-empty" };
        rating.zubTxt = Ui.Label(panel, "Text", "If you like our game!", new Vector2(0, 80), new Vector2(520, 60), TextStyles.Body(30f));
        var stars = new Button[5];
        for (var i = 0; i < 5; i++)
        {
            // Stars count from 1 while the array counts from 0: index 0 becomes "Star1" at x -160
            // and calls SetStars(1), index 4 becomes "Star5" at 160. The local also gives each
            // lambda its own number.
            var star = i + 1;
            stars[i] = Ui.IconButton(panel, "Star" + star, "ui/star-full", new Vector2((i - 2) * 80, 5), () => rating.SetStars(star), new Vector2(70, 70));
        }
        rating.starsBtns = stars;
        // Submit and Later are made without actions and handed to ZUBPopup through its fields.
        rating.submitBtn = Ui.Button(panel, "Submit", ButtonLook.Green, "Rate", new Vector2(-125, 55), anchor: Ui.Bottom);
        rating.laterBtn = Ui.Button(panel, "Later", ButtonLook.Red, "Later", new Vector2(125, 55), anchor: Ui.Bottom);
        root.AddComponent(rating);
        return root;
    }

    /// <summary>
    /// The candies differ only in colour; all three nodes are named "Candy", so the shared tag, not
    /// the name, is the way to recognise them.
    /// </summary>
    private static Node BuildCandy(Color colour)
    {
        var candy = new Node("Candy") { Tag = Game.Level.MainGameController.CandyTag };
        candy.AddComponent(new SpriteRenderer { Picture = "ui/coin-sparkle", Color = colour, SortingOrder = 50 });
        candy.AddComponent<FallingCandy>();
        return candy;
    }
}
