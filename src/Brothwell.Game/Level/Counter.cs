/*
 * Writes a booster's stored stock into its text every frame, so a change in Prefs shows without
 * any notification.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>A booster's stock, shown on the booster panels; the side panel's second and third buttons are the candy and cupcake.</summary>
public sealed class Counter : Component
{
    public const string SidePanelName = "SideBoosters";

    public string BoosterName = "";
    public bool issideBooster;

    /// <summary>
    /// The panel is looked for exactly three levels up; a missing parent on the way gives false.
    /// </summary>
    protected override void Awake() => issideBooster = Node.Parent?.Parent?.Parent?.Name == SidePanelName;

    protected override void Update()
    {
        var side = issideBooster && BoosterControllForGamePlay.instance is not null;
        // The same name means different stock by place: "Booster02" reads index 3 on the side
        // panel and 1 elsewhere. An unknown name leaves the text alone.
        var key = BoosterName switch
        {
            "Booster01" => SharedPreferences.BoosterCount[0],
            "Booster02" => SharedPreferences.BoosterCount[side ? 3 : 1],
            "Booster03" => SharedPreferences.BoosterCount[side ? 4 : 2],
            _ => null,
        };
        if (key is not null && GetComponent<Text>() is { } text)
        {
            text.Content = Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture);
        }
    }
}
