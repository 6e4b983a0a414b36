/*
 * Gives a challenge bar's owner small setters for its state: accepted or not, how full, and
 * collected or not. It keeps no state of its own beyond the widgets, so the order of calls
 * matters: SetCollectBtnState has to come after SetFillImage, which would make a collected button
 * usable again at full progress.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>One challenge bar: what it asks, its hours, its progress, and its accept and collect buttons.</summary>
public sealed class ChallengeConfig : Component
{
    /// <summary>The collected label's deep red, as 0-255 components brought to the 0-1 scale.</summary>
    public static readonly Color CollectedColor = new(137f / 255f, 11f / 255f, 37f / 255f, 1f);

    public Text? titleTxt, descpTxt, progressTxt, timetxt, collectTxtObj;
    public Image? progressFiller;
    public Button? collectBtn, acceptChalBtn;
    public string collectedRedImg = "ui/button-red";
    public Node? giftCollect;

    /// <summary>
    /// The two are exclusive: the accept button gives way to the gift once the challenge is
    /// accepted.
    /// </summary>
    public void SetBarBtnsStates(bool accepted)
    {
        giftCollect?.SetActive(accepted);
        acceptChalBtn?.Node.SetActive(!accepted);
    }

    /// <summary>
    /// Old listeners go first, so binding a reused bar again does not make one click run several
    /// actions.
    /// </summary>
    public void SetAcceptBtnAction(Action action)
    {
        acceptChalBtn?.RemoveAllListeners();
        acceptChalBtn?.AddListener(action);
    }

    public void SetCollectBtnAction(Action action)
    {
        collectBtn?.RemoveAllListeners();
        collectBtn?.AddListener(action);
    }

    /// <summary>
    /// Takes progress divided by target. 5 of 4 gives 1.25: the bar stops at 1 and the button
    /// becomes usable; 0.5 leaves it unusable.
    /// </summary>
    public void SetFillImage(float fill)
    {
        if (progressFiller is not null)
        {
            progressFiller.FillAmount = Math.Clamp(fill, 0f, 1f);
        }
        collectBtn?.SetUsable(fill >= 1f);
    }

    /// <summary>
    /// Works one way only: false changes nothing and does not restore an earlier look.
    /// </summary>
    public void SetCollectBtnState(bool collected)
    {
        if (!collected || collectBtn is null)
        {
            return;
        }
        if (collectTxtObj is not null)
        {
            collectTxtObj.Content = "Done";
            collectTxtObj.Style = collectTxtObj.Style with { Color = CollectedColor };
        }
        collectBtn.SetUsable(false);
        if (collectBtn.Node.GetComponent<Image>() is { } look)
        {
            look.Picture = collectedRedImg;
        }
    }
}
