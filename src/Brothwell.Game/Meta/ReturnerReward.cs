/*
 * Pays the welcome-back gift as soon as the component starts, then waits for the OK button. Start
 * runs GetReturnersReward, which draws the amounts and passes them to AddLife and perhaps AddGems;
 * these pay first and show their part of the popup. OkBtnPressed pays nothing and just hides what
 * was shown.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The map's welcome back on a new day: an hour or two of unlimited lives, and half the time a few gems.</summary>
public sealed class ReturnerReward : Component
{
    public Button? okbtn;
    public Node? gemObj, lifeObj;
    public Text? gemTxt, lifeTxt;

    protected override void Awake() => okbtn?.AddListener(OkBtnPressed);

    protected override void Start() => GetReturnersReward();

    public void GetReturnersReward()
    {
        // The upper bound is exclusive, so both draws give 1 or 2; gems come when gifts is 2, and
        // then number 2 to 10.
        var gifts = Rng.Range(1, 3);
        var hours = Rng.Range(1, 3);
        AddLife(hours);
        if (gifts == 2)
        {
            AddGems(Rng.Range(2, 11));
        }
        // Cleared once the gifts are paid, so that the offer counts as used.
        Prefs.SetFlag(SharedPreferences.CanGiveReturnerReward, false);
    }

    public void AddLife(double hours)
    {
        lifeTxt?.Show(hours.ToString(CultureInfo.InvariantCulture) + "h");
        DailyChallengeSystem.instance?.AddUnlimitedLife(hours);
        lifeObj?.SetActive(true);
    }

    public void AddGems(int gems)
    {
        gemTxt?.Show(gems);
        Prefs.Increment(SharedPreferences.diamondsCount, gems);
        gemObj?.SetActive(true);
    }

    public void OkBtnPressed()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        gemObj?.SetActive(false);
        lifeObj?.SetActive(false);
        Node.SetActive(false);
    }
}
