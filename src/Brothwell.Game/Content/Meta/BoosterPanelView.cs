/*
 * Builds the booster row of the level card: one button for each name in BoostersControl.Names,
 * under the panel of the control that is returned and that each click calls with the booster's
 * name.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Meta;

/// <summary>The level details' row of three boosters: icon, taken tick, lock cover and stock badge.</summary>
public static class BoosterPanelView
{
    /// <summary>
    /// Matched to BoostersControl.Names by position, so a longer list of names needs more icons
    /// here or the loop runs past the end.
    /// </summary>
    private static readonly string[] Icons = ["ui/icon-burn", "ui/icon-clock", "ui/icon-coin"];

    public static BoostersControl Create(Node panel)
    {
        var row = Ui.Group(panel, "Boosters", new Vector2(150, 150), new Vector2(300, 90), Ui.Bottom);
        var control = new BoostersControl { BoostersPanel = Ui.Group(row, "Panel", Vector2.Zero, row.Size) };
        for (var i = 0; i < BoostersControl.Names.Count; i++)
        {
            // Declared inside the loop, so each button's lambda keeps its own name.
            var name = BoostersControl.Names[i];
            var booster = Ui.IconButton(control.BoostersPanel, name, "ui/pill", new Vector2((i - 1) * 95, 0), () => control.SelectBooster(name), new Vector2(84, 84));
            // Faded until the booster opens; opening brings the alpha back to 1.
            booster.Node.GetComponent<Image>()!.Color = Palette.Cream.WithAlpha(0.6f);
            Ui.Picture(booster.Node, "Icon", Icons[i], Vector2.Zero, new Vector2(54, 54));
            Ui.Picture(booster.Node, "Taken", "ui/tick", Vector2.Zero, new Vector2(54, 54)).Node.SetActive(false);
            Ui.Picture(booster.Node, "Lock", "ui/lock", Vector2.Zero, new Vector2(48, 48));
            Ui.Badge(booster.Node, "BAmount", "0", new Vector2(34, 30), diameter: 34f).Node.Parent!.SetActive(false);
        }
        // Joins the node last, when the buttons are all in place.
        return row.AddComponent(control);
    }
}
