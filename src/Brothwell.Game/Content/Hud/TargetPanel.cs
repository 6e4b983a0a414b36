using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Hud;

/// <summary>The row of the level's targets, each a picture over its amount; the panel shows those of the level.</summary>
public static class TargetPanel
{
    private static readonly (string Entry, string Picture)[] Entries =
    [
        ("Coins", TargetIcons.Coins), ("NLC", TargetIcons.NoLostCustomer), ("Likes", TargetIcons.Likes),
        ("Trash", TargetIcons.NoTrash), ("Burn", TargetIcons.NoBurn), ("Time", TargetIcons.Time),
        ("Dishes", TargetIcons.Dishes),
    ];

    public static MainGameTarget Build(Node parent, Vector2 position)
    {
        var row = Ui.Group(parent, "InGameUI", position, new Vector2(640, 90));
        // 4:3 screens have less room between the pause text and its buttons.
        row.AddComponent<ScreenScale>();
        foreach (var (entry, picture) in Entries)
        {
            var item = Ui.Group(row, entry, Vector2.Zero, new Vector2(84, 90));
            Ui.Picture(item, "Icon", picture, new Vector2(0, 14), new Vector2(56, 56));
            var amount = Ui.Group(item, "Amount", new Vector2(0, -30), new Vector2(84, 30));
            Ui.Label(amount, "Value", "", Vector2.Zero, new Vector2(84, 30), TextStyles.Outlined(24f));
            item.SetActive(false);
        }
        var panel = row.AddComponent<MainGameTarget>();
        panel.InGameUI = row;
        return panel;
    }
}
