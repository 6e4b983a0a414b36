/*
 * Builds two reward popups in code, hands their parts to the component that runs each, and returns
 * them hidden. Calendar lays out seven day tiles through Tile, along with the totals, the claim
 * button and the messages, for DailyRewardSystem. Returner does the same on a smaller scale for
 * ReturnerReward. No click handlers are attached here: the buttons reach the components through
 * their fields.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Goals;

/// <summary>The title's seven-day calendar and the map's welcome-back popup.</summary>
public static class RewardViews
{
    public static Node Calendar(Node canvas)
    {
        var root = Ui.Popup(canvas, "DailyReward", "Daily Reward", new Vector2(1040, 600), DailyRewardSystem.CloseState, DailyRewardSystem.CloseSeconds);
        var panel = Ui.PanelOf(root);
        // Ui.Pill gives back the number's text, not the pill, which is why the icon is looked up
        // later through the text's parent.
        var coins = Ui.Pill(panel, "Coins", "ui/icon-coin", "0", new Vector2(-120, 210), new Vector2(200, 56));
        var gems = Ui.Pill(panel, "Gems", "ui/icon-gem", "0", new Vector2(120, 210), new Vector2(200, 56));
        var tiles = new Button?[7];
        for (var i = 0; i < 7; i++)
        {
            var big = i == 6;
            // Days 1 to 4 fill the upper row at x = -345, -115, 115 and 345; days 5 to 7 fill the
            // lower one at -230, 0 and 230. The seventh tile is 260 wide, so it starts at x = 100,
            // exactly where the sixth ends.
            var at = i < 4 ? new Vector2(-345 + 230 * i, 65) : new Vector2(-230 + 230 * (i - 4), -125);
            tiles[i] = Tile(panel, i + 1, at, big);
        }
        // Moved onto the day's tile when shown; it sits inside the tile's foot.
        var claim = Ui.Button(panel, "Claim", ButtonLook.Green, "Claim", new Vector2(0, -50), size: new Vector2(160, 56), fontSize: 28f);
        var warning = Ui.Button(panel, "Warning", ButtonLook.Red, "Check the date", new Vector2(0, 40), anchor: Ui.Bottom, size: new Vector2(300, 70), fontSize: 26f).Node;
        // The pills' own icons pop as the reward lands in them.
        var coinPop = coins.Node.Parent!.Find("Icon")!;
        var gemPop = gems.Node.Parent!.Find("Icon")!;
        // Under the tiles, so the days stay readable while it shows.
        var banner = Ui.Picture(panel, "Congrats", "ui/ribbon", new Vector2(0, -252), new Vector2(460, 76)).Node;
        Ui.Label(banner, "Text", "Reward collected!", new Vector2(0, 5), new Vector2(380, 44), TextStyles.Outlined(30f));
        banner.SetActive(false);
        var info = Ui.Group(panel, "Info", Vector2.Zero, panel.Size);
        info.SetActive(false);
        // Built with no handler; the button goes to DailyRewardSystem as closeBtn.
        var close = Ui.CloseCross(panel, null);
        root.AddComponent(new DailyRewardSystem
        {
            days = tiles,
            coinText = coins,
            GemsText = gems,
            claimNow = claim,
            warningBtn = warning,
            coinPopimage = coinPop,
            gemPopImage = gemPop,
            closeBtn = close,
            dailyRewardInfo = info,
            congText = banner,
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>A day's tile: its name, its reward and its claimed mark.</summary>
    private static Button Tile(Node panel, int day, Vector2 at, bool big)
    {
        // Only the tile's width depends on big; the offsets of everything inside are the same for
        // all seven days.
        var tile = Ui.IconButton(panel, "Day" + day, "meta/day-tile", at, size: big ? new Vector2(260, 170) : new Vector2(200, 170));
        // The tile starts out not clickable, since claiming has its own button.
        tile.Interactable = false;
        Ui.Label(tile.Node, "Name", "Day " + day, new Vector2(0, 62), new Vector2(160, 36), TextStyles.Dark(28f));
        // DayRewards is looked up by day number, 1 to 7, whereas the tiles array counts from 0, so
        // day 1 is tiles[0].
        var (coins, gems) = DailyRewardSystem.DayRewards[day];
        var reward = Ui.Group(tile.Node, "Reward", new Vector2(0, 14), new Vector2(180, 60));
        if (gems > 0)
        {
            // With both rewards, gems go up to y = 16 and coins down to -18; a lone reward stays
            // centred at 0. A zero amount gets no entry.
            Ui.Price(reward, "Gems", "ui/icon-gem", gems.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(20, coins > 0 ? 16 : 0));
        }
        if (coins > 0)
        {
            Ui.Price(reward, "Coins", "ui/icon-coin", coins.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(20, gems > 0 ? -18 : 0));
        }
        Ui.Picture(tile.Node, DailyRewardSystem.ClaimedMark, "ui/tick", new Vector2(78, 58), new Vector2(40, 40)).Node.SetActive(false);
        return tile;
    }

    public static Node Returner(Node canvas)
    {
        // Ui.DimmedPanel gives back the inner panel, so its parent is the layer that carries the
        // component, starts hidden and is returned.
        var panel = Ui.DimmedPanel(canvas, "ReturnerReward", "Welcome Back", new Vector2(600, 420));
        var layer = panel.Parent!;
        Ui.Label(panel, "Text", "A gift for coming back today!", new Vector2(0, 110), new Vector2(500, 44), TextStyles.Body(28f));
        var life = Ui.Picture(panel, "Life", "ui/icon-heart", new Vector2(-110, 20), new Vector2(80, 80)).Node;
        var lifeText = Ui.Label(life, "Hours", "1h", new Vector2(80, 0), new Vector2(100, 50), TextStyles.Dark(36f));
        var gem = Ui.Picture(panel, "Gem", "ui/icon-gem", new Vector2(90, 20), new Vector2(70, 70)).Node;
        var gemText = Ui.Label(gem, "Amount", "0", new Vector2(70, 0), new Vector2(90, 50), TextStyles.Dark(36f));
        var ok = Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), anchor: Ui.Bottom);
        // Each amount is a child of its icon, so switching the icon's node hides or shows the two
        // together. Both gifts start hidden.
        life.SetActive(false);
        gem.SetActive(false);
        layer.AddComponent(new ReturnerReward { okbtn = ok, gemObj = gem, lifeObj = life, gemTxt = gemText, lifeTxt = lifeText });
        layer.SetActive(false);
        return layer;
    }
}
