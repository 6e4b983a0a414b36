/*
 * Builds the popups for a won level, a lost level and the finished game, and registers each
 * builder with Templates under its name. Each builder calls Stored for a full-canvas root with the
 * popup inside, fills the panel, and attaches the popup's component to the root. The component
 * object is created partway through, before the buttons that call its methods. LevelLine and
 * TargetSlots build the pieces that the component later needs to reach.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Popups;

/// <summary>The popups that close a level, and the one that closes the game.</summary>
public static class LevelEndTemplates
{
    /// <summary>
    /// Each of these names serves both as the key in Templates and, through Stored, as the name of
    /// the root node.
    /// </summary>
    public const string Won = "GameWinPopup";
    public const string Lost = "EndGamePopup";
    public const string GameFinished = "CongratsPopup";

    /// <summary>
    /// Passes the builder methods themselves, so registering creates no nodes. It has to run before
    /// a popup is requested by name.
    /// </summary>
    public static void Register()
    {
        Templates.Register(Won, BuildWon);
        Templates.Register(Lost, BuildLost);
        Templates.Register(GameFinished, BuildGameFinished);
    }

    /// <summary>A template's root over the whole canvas; the popup itself is its child.</summary>
    public static Node Root(string name)
    {
        var root = new Node(name) { Size = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight) };
        root.AddComponent<FillParent>();
        return root;
    }

    /// <summary>A stored popup under its template's root, named "Popup"; gives the root and the popup's panel.</summary>
    public static (Node Root, Node Panel) Stored(string template, string title, Vector2 size, string closeState, float closeSeconds, bool announcesEnd = false)
    {
        // The tuple holds the panel, not the popup node; the popup remains reachable as the root's
        // child "Popup".
        var root = Root(template);
        return (root, Ui.PanelOf(Ui.Popup(root, "Popup", title, size, closeState, closeSeconds, announcesEnd)));
    }

    /// <summary>
    /// Builds the static parts first, then a WinPopup that refers to them, then the buttons that
    /// call it.
    /// </summary>
    public static Node BuildWon()
    {
        var (root, panel) = Stored(Won, "Level Complete!", new Vector2(660, 520), "WinPopupClose", 0.5f, announcesEnd: true);
        var level = LevelLine(panel);

        var stars = Ui.Group(panel, "Stars", new Vector2(0, 105), new Vector2(300, 90));
        for (var i = 0; i < 3; i++)
        {
            // The empty stars stand at x = -92, 0 and 92, with the middle one raised by 14.
            Ui.Picture(stars, "Slot" + i, "ui/star-empty", new Vector2((i - 1) * 92, i == 1 ? 14 : 0), new Vector2(84, 84));
        }
        // The group has the same centre and size as its parent, so lit stars land exactly on the
        // slots: Star0 covers Slot2 at x = 92 and Star2 covers Slot0 at -92. Only the three stars
        // belong in here, because WinPopup receives it as starsParent and child order matters; the
        // count label is therefore added to the outer group.
        var lit = Ui.Group(stars, "Lit", Vector2.Zero, stars.Size);
        for (var i = 0; i < 3; i++)
        {
            // One star lights the last child, so the children run from the right.
            Ui.Picture(lit, "Star" + i, "ui/star-full", new Vector2((1 - i) * 92, i == 1 ? 14 : 0), new Vector2(84, 84)).Node.SetActive(false);
        }
        // The number of stars sits on the middle star.
        var starCount = Ui.Label(stars, "Count", "0", new Vector2(0, 10), new Vector2(40, 30), TextStyles.Outlined(24f));

        var targets = TargetSlots(panel, new Vector2(0, 20));
        var coins = Ui.Pill(panel, "Coins", "ui/icon-coin", "0", new Vector2(-90, -55), new Vector2(160, 52));
        // A few coins fly off the level's coins as the popup opens.
        for (var i = 0; i < 3; i++)
        {
            // The coins start slightly staggered over the pill, at (-52, 0), (-38, 8) and (-24,
            // 16).
            Ui.Picture(coins.Node.Parent!, "FlyingCoin" + i, "ui/icon-coin", new Vector2(-52 + 14 * i, 8 * i), new Vector2(34, 34)).Node.AddComponent<CoinsAnimation>();
        }
        var keys = Ui.Pill(panel, "Key", "ui/icon-key", "0", new Vector2(90, -55), new Vector2(160, 52));
        // The text is a child of the note, so hiding the note through recipeTag hides its words
        // too.
        var note = Ui.Picture(panel, "RecipeNote", "ui/pill", new Vector2(0, -115), new Vector2(460, 44)).Node;
        var noteText = Ui.Label(note, "Text", "", Vector2.Zero, new Vector2(430, 36), TextStyles.Dark(20f));

        // Targets are handed over in slot order, left to right, with Target01 and tbg1 describing
        // the same slot; a mismatched pair would put an icon on another slot's back.
        var win = new WinPopup
        {
            coinsImg = TargetIcons.Coins,
            likesImg = TargetIcons.Likes,
            dishesImg = TargetIcons.Dishes,
            nlcImg = TargetIcons.NoLostCustomer,
            trashImg = TargetIcons.NoTrash,
            burnImg = TargetIcons.NoBurn,
            timeImg = TargetIcons.Time,
            Target01 = targets[0].Icon,
            Target02 = targets[1].Icon,
            Target03 = targets[2].Icon,
            Target04 = targets[3].Icon,
            tbg1 = targets[0].Back,
            tbg2 = targets[1].Back,
            tbg3 = targets[2].Back,
            tbg4 = targets[3].Back,
            starsParent = lit,
            starText = starCount,
            levelNumber = level,
            CoinsCount = coins,
            MedalCount = keys,
            recipeTag = note,
            recipeUnlockTxt = noteText,
        };
        Ui.Button(panel, "Replay", ButtonLook.Gold, "Replay", new Vector2(-130, 40), win.ReplayPressed, anchor: Ui.Bottom);
        Ui.Button(panel, "Next", ButtonLook.Green, "Next", new Vector2(130, 40), win.OnNextBtn, anchor: Ui.Bottom);
        LevelPopups.CloseCross(panel, win.OnCrossBtn);
        root.AddComponent(win);
        return root;
    }

    /// <summary>
    /// The parts depend on each other in both directions: GameOverPopup needs some buttons as
    /// fields, while others need its methods as handlers. The first kind is therefore built before
    /// it and the second after.
    /// </summary>
    public static Node BuildLost()
    {
        var (root, panel) = Stored(Lost, "Level Failed", new Vector2(660, 520), "LostPopupClose", 0.5f, announcesEnd: true);
        var level = LevelLine(panel);
        Ui.Label(panel, "Text", "Not quite! Upgrade your kitchen or try again.", new Vector2(0, 85), new Vector2(540, 70), TextStyles.Body(28f));
        var coins = Ui.Pill(panel, "Coins", "ui/icon-coin", "0", new Vector2(0, 5), new Vector2(160, 52));
        // The button's own label is left blank because Ui.Price draws the icon and the word "Free"
        // in its place. No listener is added here; GameOverPopup gets the button as gemsBtn.
        var gems = Ui.Button(panel, "FreeGems", ButtonLook.Gold, "", new Vector2(-100, -80), size: new Vector2(180, 64));
        Ui.Price(gems.Node, "Label", "ui/icon-gem", "Free", new Vector2(14, 2));
        Ui.AdvertMark(gems);
        var freeCoins = Ui.Button(panel, "FreeCoins", ButtonLook.Gold, "", new Vector2(100, -80), size: new Vector2(180, 64));
        Ui.Price(freeCoins.Node, "Label", "ui/icon-coin", "Free", new Vector2(14, 2));
        Ui.AdvertMark(freeCoins);
        var upgrade = Ui.Button(panel, "Upgrade", ButtonLook.Green, "Upgrade", new Vector2(-190, 40), anchor: Ui.Bottom, size: new Vector2(190, 76), fontSize: 28f);
        var lost = new GameOverPopup { KitchenUpgradeBtn = upgrade, gemsBtn = gems, coinsBtn = freeCoins, CoinsCount = coins, levelNumber = level };
        var replay = Ui.Button(panel, "Replay", ButtonLook.Gold, "Replay", new Vector2(0, 40), lost.OnReplayBtn, new Vector2(190, 76), Ui.Bottom, 28f);
        // Replay can only be built once lost exists, so its label is stored afterwards. If the
        // button had no "Label" child, replayTxt would stay null and nothing would throw here.
        lost.replayTxt = replay.Node.Find("Label")?.GetComponent<Text>();
        Ui.Button(panel, "Continue", ButtonLook.Red, "Map", new Vector2(190, 40), lost.OnContinueBtn, new Vector2(190, 76), Ui.Bottom, 28f);
        // Upgrade was created before lost, so its handler is added now rather than passed at
        // creation.
        upgrade.AddListener(lost.OnUpgradeBtn);
        root.AddComponent(lost);
        return root;
    }

    /// <summary>
    /// Unlike the two level popups, this one leaves announcesEnd at false and takes its close state
    /// and duration from GameEndPopup. It gets no close cross, so the player leaves through one of
    /// the two buttons.
    /// </summary>
    public static Node BuildGameFinished()
    {
        var (root, panel) = Stored(GameFinished, "Congratulations!", new Vector2(640, 460), GameEndPopup.CloseState, GameEndPopup.CloseSeconds);
        Ui.Picture(panel, "Key", "ui/icon-key", new Vector2(0, 80), new Vector2(90, 90));
        Ui.Label(panel, "Text", "You have cooked your way through every restaurant! Tell us how you liked it.", new Vector2(0, -20), new Vector2(540, 110), TextStyles.Body(28f));
        var end = new GameEndPopup();
        Ui.Button(panel, "Feedback", ButtonLook.Green, "Feedback", new Vector2(-125, 50), end.EmailUs, anchor: Ui.Bottom);
        Ui.Button(panel, "NoThanks", ButtonLook.Red, "No Thanks", new Vector2(125, 50), end.NothanksBtnPressed, anchor: Ui.Bottom, fontSize: 28f);
        root.AddComponent(end);
        return root;
    }

    /// <summary>"Level" and the popup's number beside it, one word-space apart whatever the number's width.</summary>
    private static Text LevelLine(Node panel)
    {
        // The caption is right-aligned and ends at x = -48 + 60 = 12; the number is left-aligned
        // and starts at 67 - 45 = 22. The gap is thus 10 units for "1" and "120" alike. Only the
        // number's text is returned, since the caption does not change.
        Ui.Label(panel, "LevelCaption", "Level", new Vector2(-48, -70), new Vector2(120, 40), TextStyles.Dark(30f, TextAlign.Right), Ui.Top);
        return Ui.Label(panel, "Level", "1", new Vector2(67, -70), new Vector2(90, 40), TextStyles.Dark(30f, TextAlign.Left), Ui.Top);
    }

    /// <summary>Four target slots in a row, each a back and an icon, hidden until the popup fills them.</summary>
    private static (Node Back, Image Icon)[] TargetSlots(Node panel, Vector2 position)
    {
        var row = Ui.Group(panel, "Targets", position, new Vector2(300, 64));
        var slots = new (Node, Image)[4];
        for (var i = 0; i < 4; i++)
        {
            // Subtracting 1.5 centres four slots on the row: x = -108, -36, 36 and 108, with 10
            // units between the 62-wide backs. Back and icon are siblings, so hiding one leaves
            // the other showing and both must be switched.
            var back = Ui.Picture(row, "Back" + (i + 1), "ui/pill", new Vector2((i - 1.5f) * 72, 0), new Vector2(62, 62)).Node;
            var icon = Ui.Picture(row, "Target0" + (i + 1), "ui/icon-coin", new Vector2((i - 1.5f) * 72, 0), new Vector2(44, 44));
            slots[i] = (back, icon);
        }
        return slots;
    }
}
