/*
 * Builds the level list popup under the given parent and returns its NewLevelPopup, with the root
 * hidden. Create puts a scroll view with one row from BuildRow into the panel, adds the find
 * button and a hidden flying key, and hands all of them to the popup. BuildRow makes a row without
 * a parent and puts a LevelButtonConfig on each of its four cells. The details node is only passed
 * on to the popup.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Map;

/// <summary>The level list popup: a cream card of rows of four level badges, a find-key button and a close button.</summary>
public static class LevelListView
{
    /// <summary>
    /// Names the row node and is also given to the popup as levelSlabTemplate, so the two cannot
    /// drift apart.
    /// </summary>
    public const string RowTemplate = "LevelSlab";
    /// <summary>
    /// Sizes the scroll view's cell, the row and its level cells, and goes to the popup as
    /// slabHeight; all of them rely on the same figure.
    /// </summary>
    public const float RowHeight = 150f;
    private static readonly Vector2 ListSize = new(640, 430);

    public static NewLevelPopup Create(Node parent, Node details)
    {
        var root = Ui.Popup(parent, "LevelList", " ", new Vector2(760, 640), NewLevelPopup.CloseState, NewLevelPopup.CloseSeconds);
        var panel = Ui.PanelOf(root);
        var scroll = Ui.Scroll(panel, "Levels", new Vector2(0, -10), ListSize, new Vector2(ListSize.X, RowHeight), horizontal: false, vertical: true);
        var content = scroll.Content!;
        // This one row is both the list's first child and the popup's levelSlabBarPref.
        var row = BuildRow();
        content.AddChild(row);
        var find = Ui.Button(panel, "Find", ButtonLook.Gold, "", new Vector2(-120, 50), anchor: Ui.Bottom);
        Ui.Picture(find.Node, "Key", "ui/icon-key", new Vector2(-50, 3));
        var findText = Ui.Label(find.Node, "Count", "0/0", new Vector2(25, 3), new Vector2(120, 44), TextStyles.Outlined(32f));
        var flying = Ui.Picture(panel, "FlyingKey", "ui/icon-key", size: new Vector2(56, 56)).Node;
        flying.SetActive(false);
        // The flight ends at the key picture on the find button, which is looked up by name and so
        // must be added before this.
        var keyFlight = panel.AddComponent(new MedalAnimator { medalImg = flying, finalPos = find.Node.Find("Key") });
        var popup = root.AddComponent(new NewLevelPopup
        {
            levelSlabBarPref = row,
            levelSlabTemplate = RowTemplate,
            slabHeight = RowHeight,
            levelDescpPopup = details,
            levelStateIcons = ["map/level-locked", "map/level-open", "map/level-current"],
            restuName = panel.Find("Ribbon/Title")?.GetComponent<Text>(),
            findBtnTxt = findText,
            scrollerView = scroll,
            findBtn = find,
            keyFlight = keyFlight,
        });
        Ui.Button(panel, "Close", ButtonLook.Red, "Close", new Vector2(120, 50), popup.CloseThisPopup, anchor: Ui.Bottom);
        root.SetActive(false);
        return popup;
    }

    /// <summary>A row of four level badges; each badge's first child is its look, so an empty cell hides it.</summary>
    public static Node BuildRow()
    {
        var row = new Node(RowTemplate) { Size = new Vector2(ListSize.X, RowHeight) };
        for (var i = 0; i < 4; i++)
        {
            // Centres at -240, -80, 80 and 240 with cells 140 wide leave gaps of 20 and keep the
            // outer edges at 310 either side, inside the 640 wide row.
            var cell = Ui.Group(row, "Level" + i, new Vector2(-240 + 160 * i, 0), new Vector2(140, RowHeight));
            // All pictures go under the look while the LevelButtonConfig sits on the cell, so
            // hiding the look leaves the cell and its component active.
            var look = Ui.Group(cell, "Look", Vector2.Zero, cell.Size);
            var glow = Ui.Picture(look, "Glow", "map/level-glow", new Vector2(0, 10));
            var button = Ui.IconButton(look, "Badge", "map/level-open", new Vector2(0, 10));
            var number = Ui.Label(button.Node, "Number", "1", new Vector2(0, 4), new Vector2(90, 60), TextStyles.Outlined(44f));
            var stars = Ui.Group(look, "Stars", new Vector2(0, -52), new Vector2(130, 40));
            for (var s = 0; s < 3; s++)
            {
                // The middle star stands 6 higher than its neighbours. The lit star is a child of
                // the same size that covers the empty one.
                var slot = Ui.Picture(stars, "Star" + s, "ui/star-empty", new Vector2(-40 + 40 * s, s == 1 ? 6 : 0), new Vector2(38, 38)).Node;
                Ui.Picture(slot, "Lit", "ui/star-full", size: new Vector2(38, 38));
            }
            var key = Ui.Picture(look, "Key", "ui/icon-key", new Vector2(46, 52), new Vector2(40, 40)).Node;
            var tick = Ui.Picture(look, "Tick", "ui/tick", new Vector2(46, 52), new Vector2(40, 40)).Node;
            cell.AddComponent(new LevelButtonConfig
            {
                StarsHolder = stars,
                medalIcon = key,
                tickIcon = tick,
                selectedBgImage = glow,
                IconBg = button.Node.GetComponent<Image>(),
                levelNumber = number,
                levelBtn = button,
            });
        }
        return row;
    }
}
