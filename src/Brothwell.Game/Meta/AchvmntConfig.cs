/*
 * Exposes an achievement bar's widgets as fields for other code to fill, and adds two helpers for
 * the trophy with its stars and for the collect button.
 */
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>One achievement's bar: title, what it asks, how far it has come, its reward, trophy, stars and collect button.</summary>
public sealed class AchvmntConfig : Component
{
    public int id;
    public Text? myIdTxt, myTitle, myDiscp, rewardTxt, progressTxt;
    public Image? rewardImg, progressFiller, trophyImg;
    public Node?[] stars = new Node?[3];
    public Button? collectBtn;

    /// <summary>
    /// Level 2 shows stars 0 and 1 and hides star 2; 0 hides them all, and 3 or more shows them
    /// all.
    /// </summary>
    public void SetTrophysAndStars(int level, string trophy)
    {
        if (trophyImg is not null)
        {
            trophyImg.Picture = trophy;
            trophyImg.Node.SetActive(true);
        }
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i]?.SetActive(i < level);
        }
    }

    /// <summary>
    /// A null action returns before the removal, so the earlier listener stays in place.
    /// </summary>
    public void SetBtnClickFunction(Action? action)
    {
        if (action is null || collectBtn is null)
        {
            return;
        }
        collectBtn.RemoveAllListeners();
        collectBtn.AddListener(action);
    }
}
