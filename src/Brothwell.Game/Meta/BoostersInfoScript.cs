/*
 * Fills the booster information panel from an index and closes it again on OK.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The store's booster information: what one of the five usable boosters does.</summary>
public sealed class BoostersInfoScript : Component
{
    public const string Template = "BoostersInfoPanel";
    public const string CloseState = "BoosterInfoPopupClose";
    public const float CloseSeconds = 0.6f;

    public Text? BoosterInfoText;
    public Image? BoosterImage;
    public string[] boostersSprites = [];
    /// <summary>
    /// The index is the booster number: 0 to 2 follow the order of BoostersControl.Flags, then come
    /// candies (3) and cupcakes (4). Pictures in boostersSprites must use the same order.
    /// </summary>
    public readonly string[] boostersText =
    [
        "This Burn Proof Pan Booster Prevent Your Food from Burning.",
        "Instant Cooking Booster Cut Down the Cooking time For Customer's Servings.",
        "Double Credit Booster Doubles Your Earned Reward.",
        "Candies Booster Helps you to busy your customer & You Take More Time To Serve",
        "Cup Cake Booster Increase Your Customers Patient So You Can Take More Time To Serve",
    ];

    /// <summary>
    /// A number outside 0 to 4 leaves the panel as it was. The picture has its own bounds check, so
    /// with a shorter sprite array the text still changes while the old picture stays.
    /// </summary>
    public void ShowBoosterInfo(int booster)
    {
        if (booster < 0 || booster >= boostersText.Length)
        {
            return;
        }
        BoosterInfoText.Show(boostersText[booster]);
        if (BoosterImage is not null && booster < boostersSprites.Length)
        {
            BoosterImage.Picture = boostersSprites[booster];
        }
    }

    public void OkButtonPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
