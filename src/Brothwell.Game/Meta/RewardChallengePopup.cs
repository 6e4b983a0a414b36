/*
 * Turns one entry of the reward table into payments and a popup that lists them. GetChalReward
 * picks the text for a day and position, splits it into parts and sends each to AddGems,
 * AddBooster or AddLife, which credit the player at once and switch on their section. Closing with
 * OkBtnPressed changes no balance; it hides the sections so that the next reward starts from a
 * blank popup.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>Pays a collected challenge's reward (gems, boosters, hours of unlimited lives) and shows what it gave.</summary>
public sealed class RewardChallengePopup : Component
{
    public Button? okbtn;
    public Node? gemObj, BoosterObj, uperHolder, bottomHolder;
    public Text? chalngTitle, gemTxt, boosterTxt, lifeTxt;
    public string[] rewardString = ChallengeTable.rewardString;
    public int gemstoAdd, amount;
    public double hoursToAdd;

    protected override void OnEnable()
    {
        // The popup is hidden rather than destroyed, so it can be enabled again; clearing first
        // keeps OkBtnPressed from being attached twice.
        okbtn?.RemoveAllListeners();
        okbtn?.AddListener(OkBtnPressed);
    }

    /// <summary>
    /// Requires day to index rewardString and, where the entry holds '|', position to index its
    /// alternatives. With "5_gems|2_booster+1.5_life" and position 1, the player gets two boosters
    /// and an hour and a half of lives. An entry without '|' is paid whatever the position. A
    /// position past the active challenges leaves the title blank but does not stop the payment.
    /// </summary>
    public void GetChalReward(int day, int position)
    {
        var active = DailyChallengeSystem.instance?.activeChal;
        chalngTitle?.Show(active is not null && position < active.Count ? active[position].ChalTitle : "");
        var rewards = rewardString[day];
        var mine = rewards.Contains('|', StringComparison.Ordinal) ? rewards.Split('|')[position] : rewards;
        foreach (var part in mine.Split('+'))
        {
            var bits = part.Split('_');
            // Parsed as a double because hours may be fractional; gems and boosters drop the
            // fraction in the cast. A kind the switch does not list pays nothing.
            var value = double.Parse(bits[0], CultureInfo.InvariantCulture);
            switch (bits[1])
            {
                case "gems":
                    AddGems((int)value);
                    break;
                case "booster":
                    AddBooster((int)value);
                    break;
                case "life":
                    AddLife(value);
                    break;
            }
        }
    }

    public void AddGems(int gems)
    {
        gemstoAdd = gems;
        // Gems and boosters share this upper holder, while lives use the bottom one, so a mixed
        // reward can light both.
        uperHolder?.SetActive(true);
        gemObj?.SetActive(true);
        gemTxt?.Show(gems);
        Prefs.Increment(SharedPreferences.diamondsCount, gems);
    }

    /// <summary>Each booster goes to a stock drawn at random, so two may land on the same one.</summary>
    public void AddBooster(int count)
    {
        amount = count;
        for (var i = 0; i < count; i++)
        {
            Prefs.Increment(SharedPreferences.BoosterCount[Rng.Range(0, SharedPreferences.BoosterCount.Count)]);
        }
        uperHolder?.SetActive(true);
        BoosterObj?.SetActive(true);
        boosterTxt?.Show(count);
    }

    public void AddLife(double hours)
    {
        hoursToAdd = hours;
        lifeTxt?.Show(hours.ToString(CultureInfo.InvariantCulture) + "h");
        DailyChallengeSystem.instance?.AddUnlimitedLife(hours);
        bottomHolder?.SetActive(true);
    }

    public void OkBtnPressed()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        uperHolder?.SetActive(false);
        bottomHolder?.SetActive(false);
        gemObj?.SetActive(false);
        BoosterObj?.SetActive(false);
        Node.SetActive(false);
    }
}
