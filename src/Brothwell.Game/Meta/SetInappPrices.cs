using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>A store price label: a booster pack's gems from the game tables, or "Free" for an advert offer.</summary>
public sealed class SetInappPrices : Component
{
    public const int FreeOffer = -1;

    public bool isBoosters;
    public int inappNum;

    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (isBoosters && inappNum >= 0 && inappNum < GameData.GemsRequiredToBuyBoosters.Length)
        {
            label.Show(GameData.GemsRequiredToBuyBoosters[inappNum].ToString(CultureInfo.InvariantCulture));
        }
        else if (inappNum == FreeOffer)
        {
            label.Show("Free");
        }
    }
}
