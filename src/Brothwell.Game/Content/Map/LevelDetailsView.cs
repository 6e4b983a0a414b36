/*
 * Builds the node tree of the level card and returns the SelectLevelPopup that runs it. Create
 * makes a detached, hidden root, fills its panel with labels, pictures and four target slots, and
 * only then makes the popup component, which is handed the parts it has to change. KeyDishes adds
 * the dish row on the way and BoosterPanelView adds the booster row. The texts set here are mostly
 * placeholders, and the caller has to hang the card somewhere and show it.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Map;

/// <summary>The level details card: difficulty, time, customers, four target slots, and the start, upgrade and close buttons.</summary>
public static class LevelDetailsView
{
    /// <summary>Made detached and hidden, for the map scene and for the stored copy the restaurant scenes make.</summary>
    public static SelectLevelPopup Create(string name = SelectLevelPopup.Template)
    {
        // FinishAnimating is passed as a string, so nameof makes the compiler follow a rename that
        // plain text would miss.
        var root = MapPopups.Detached(name, "Level: 1", new Vector2(700, 600), SelectLevelPopup.CloseState, SelectLevelPopup.CloseSeconds,
            nameof(SelectLevelPopup.FinishAnimating));
        var panel = Ui.PanelOf(root);
        var mode = Ui.Label(panel, "Mode", "", new Vector2(0, 170), new Vector2(400, 50), TextStyles.Dark(38f));
        KeyDishes(panel);
        Ui.Picture(panel, "Clock", "ui/icon-clock", new Vector2(-170, 105));
        var time = Ui.Label(panel, "Time", "0", new Vector2(-80, 105), new Vector2(120, 50), TextStyles.Dark(34f, Platform.Rendering.TextAlign.Left));
        Ui.Picture(panel, "Customers", "ui/icon-customer", new Vector2(60, 105));
        var customers = Ui.Label(panel, "CustomerCount", "0", new Vector2(150, 105), new Vector2(120, 50), TextStyles.Dark(34f, Platform.Rendering.TextAlign.Left));
        var slots = new Node[4];
        // The centres fall at x = -225, -75, 75 and 225, so the four slots stand evenly about the
        // panel's middle.
        for (var i = 0; i < 4; i++)
        {
            // The ring stands behind the slot, so an unused slot still reads as a place for a target.
            var place = new Vector2(-225 + 150 * i, -20);
            Ui.Picture(panel, "Ring0" + (i + 1), "map/target-slot", place);
            var slot = Ui.Picture(panel, "Target0" + (i + 1), TargetIcons.Coins, place, new Vector2(64, 64)).Node;
            var badge = Ui.Picture(slot, "Badge", "map/amount-badge", new Vector2(0, -58)).Node;
            badge.SetSiblingIndex(0);
            Ui.Label(badge, "Amount", "", new Vector2(0, 1), new Vector2(84, 34), TextStyles.Outlined(26f));
            // The badge and its amount are children of the slot, so they go out with it; the ring
            // is a child of the panel and stays.
            slot.SetActive(false);
            slots[i] = slot;
        }
        var upgrade = Ui.Button(panel, "Upgrade", ButtonLook.Gold, "Upgrade", new Vector2(-150, 60), anchor: Ui.Bottom);
        var hint = Ui.Label(panel, "TimeToUpgrade", "Upgrade your kitchen!", new Vector2(-150, 125), new Vector2(260, 36), TextStyles.Dark(24f), Ui.Bottom).Node;
        var popup = root.AddComponent(new SelectLevelPopup
        {
            coinsImg = TargetIcons.Coins,
            nlcImg = TargetIcons.NoLostCustomer,
            likesImg = TargetIcons.Likes,
            burnImg = TargetIcons.NoBurn,
            trashImg = TargetIcons.NoTrash,
            dishesImg = TargetIcons.Dishes,
            timeImg = TargetIcons.Time,
            Target01 = slots[0],
            Target02 = slots[1],
            Target03 = slots[2],
            Target04 = slots[3],
            UpgradeBtn = upgrade,
            TimeToUpgrade = hint,
            timeTxt = time,
            customersTxt = customers,
            LevelText = panel.Find("Ribbon/Title")?.GetComponent<Text>(),
            modeTxt = mode,
        });
        // The popup holds this button, so the button had to exist first and gets its listener only
        // now. Play and the close cross are not held by the popup and take their handlers when
        // made.
        upgrade.AddListener(popup.OnUpgradeBtn);
        // From this namespace Meta means Content.Meta, not the Game.Meta of the using line.
        Meta.BoosterPanelView.Create(panel);
        Ui.Button(panel, "Play", ButtonLook.Green, "Play", new Vector2(150, 60), popup.ConfirmStartButtonPressed, anchor: Ui.Bottom);
        Ui.CloseCross(panel, popup.OnCloseBtn);
        return popup;
    }

    /// <summary>
    /// Three dishes of one, two and three stars beside the difficulty; the key and its rays settle on the one the
    /// level's key needs.
    /// </summary>
    private static void KeyDishes(Node panel)
    {
        var dishes = Ui.Group(panel, "Reward", new Vector2(232, 170), new Vector2(204, 72));
        for (var stars = 1; stars <= 3; stars++)
        {
            // The dishes stand at x = -68, 0 and 68 within the group.
            var dish = Ui.Picture(dishes, "Dish0" + stars, "map/target-slot", new Vector2((stars - 2) * 68, 0), new Vector2(62, 62)).Node;
            for (var s = 0; s < stars; s++)
            {
                // Dividing by 2f keeps the half that centres an even count: two stars stand at
                // -8.5 and 8.5, three at -17, 0 and 17.
                Ui.Picture(dish, "Star" + s, "ui/star-full", new Vector2((s - (stars - 1) / 2f) * 17, -2), new Vector2(20, 20));
            }
        }
        var rays = Ui.Picture(dishes, "Rays", "ui/light-glow", Vector2.Zero, new Vector2(96, 96)).Node;
        // The rays are made after the dishes but belong behind them, so they move to the front of
        // the child order.
        rays.SetSiblingIndex(0);
        var key = Ui.Picture(dishes, "Key", "ui/icon-key", new Vector2(20, 24), new Vector2(44, 44)).Node;
        dishes.AddComponent(new MedalDishes { medalIcon = key, rays = rays });
    }
}
