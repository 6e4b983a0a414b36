/*
 * Decides what each level screen message says and what closing it leads to, in two switches over
 * tutorialID. GetTutorialMessageAndPositions resets the shared layout fields, then the message's
 * case overrides them and returns the text. The mark is a delegate, so its target is looked up
 * when PlaceBox or another caller invokes it, not when the message is chosen. A box tap goes
 * through onChalkButton, which closes the message and runs its follow-up. Box taps chain 3 to 10,
 * 8 to 12, 13 to 14, and 19 through 22, so a renumbered message must change in both switches.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

public sealed partial class TutorialLevelScreen
{
    /// <summary>
    /// Box places are fractions of the viewport, not canvas units: PlaceBox converts them, and may
    /// still move the board when it would hide the mark.
    /// </summary>
    private static readonly Vector2 LowBox = new(0.3849571f, 0.135f);
    private static readonly Vector2 BarBox = new(0.3849571f, 0.3706667f);
    private static readonly Vector2 MiddleBox = new(0.5f, 0.5f);

    /// <summary>A target's amount is written under its icon: the fingertip stops below it.</summary>
    private const float TargetLabelClearance = 34f;

    /// <summary>The text of <see cref="tutorialID"/>; sets the box's place, the hand's mark, the chef and the effects.</summary>
    public string GetTutorialMessageAndPositions()
    {
        // Back to the happy picture before the switch, so a sad chef from message 13, 14 or 15
        // does not carry over; SadChef therefore has to run later, inside a case.
        if (chefImg is not null)
        {
            chefImg.Picture = chiefHappy;
        }
        // Defaults that a case may override: 0, 2, 20 and 25 set their own wait, and the target
        // messages their own clearance. Without the reset, the hand of message 10 would keep
        // coming from above in the next one.
        waitTime = 0.2f;
        (handApproach, handClearance) = (HandApproach.ByHeight, 0f);
        // Runs before the switch so that it cannot undo the dimming or the disabled objects that a
        // case turns on.
        DisableAll();
        // TutMsgBoxPos gets no default here: a case that does not set it, such as 1, uses the
        // value the field already has. Message 14 assigns no mark either.
        switch (tutorialID)
        {
            case 0:
                waitTime = 0.5f;
                TutMsgBoxPos = LowBox;
                mark = () => worldscrollBar?.HorizontalBar?.Handle;
                ShowDimming(true);
                DisableObjects(1);
                return "Hey, It’s your Restaurant Selection Screen, Scroll to Explore.";
            case 1:
                mark = () => firstResObj;
                if (firstResObj is not null)
                {
                    // A hop upward; a punch of a whole building height would throw it over the top bar.
                    Tween.PunchScale(firstResObj, new Vector3(0f, 0.11f, 0f), 1f);
                }
                if (worldscrollBar is not null)
                {
                    // Only X changes, so the map goes back to its horizontal start, where the
                    // first restaurant is to be pointed at, and keeps its vertical position.
                    worldscrollBar.NormalizedPosition = worldscrollBar.NormalizedPosition with { X = 0f };
                }
                return "Let’s go to the Hamburger Restaurant and serve some Delicious Food.";
            case 2:
                waitTime = 0f;
                TutMsgBoxPos = LowBox;
                mark = () => secondLevelObj;
                // The second level is in the list's first row: scrolled further, the hand would mark nothing in view.
                if (secondLevelObj?.GetComponentInParent<ScrollView>() is { } list)
                {
                    list.NormalizedPosition = list.NormalizedPosition with { Y = 1f };
                }
                return "Let’s Play Level 02. Your Customers are waiting for their Favourite Chef.";
            case 3:
                handClearance = TargetLabelClearance;
                // TargetSlot compares pictures because a target kind is not tied to a fixed slot;
                // when no active slot shows the icon, the hand marks targetObj instead.
                mark = () => TargetSlot(mLevelPopup?.coinsImg);
                return "Beat your target to Win this level! Always Check it, It may change on every level.";
            case 4:
                handClearance = TargetLabelClearance;
                mark = () => TargetSlot(mLevelPopup?.nlcImg);
                return "Don’t let any customer Go without Food.";
            case 5:
                handClearance = TargetLabelClearance;
                mark = () => TargetSlot(mLevelPopup?.likesImg);
                return "Serve Customers Fast to Get a Thumbs Up.";
            case 6:
                handClearance = TargetLabelClearance;
                mark = () => TargetSlot(mLevelPopup?.trashImg);
                return "This is your New Target, don’t Trash any Food! It’s a Bad Habit..";
            case 7:
                handClearance = TargetLabelClearance;
                mark = () => TargetSlot(mLevelPopup?.burnImg);
                return "Your new Target is Here! Don’t let any Food Burn.";
            case 8:
                mark = () => rewardObj;
                return "Madel are important! Get Medal on every level, these will help you to unlock next levels.";
            case 9:
                handClearance = TargetLabelClearance;
                mark = () => TargetSlot(mLevelPopup?.dishesImg);
                return "Your New Target is Unlocked. Achieve it to Win the Level.";
            case 10:
                // From below the hand would lie over the first target and seem to mark it.
                handApproach = HandApproach.FromAbove;
                mark = () => timerObj;
                return "Serve all the Customers within the given Time.";
            case 11:
                TutMsgBoxPos = BarBox;
                mark = () => medalBarObj;
                DisableObjects(1);
                return "You missed a Medal! Beat the Target to achieve it. This will help you in unlocking next Restaurant(s).";
            case 12:
                mark = () => rewardObj;
                return "Achieve " + GameData.RequiredStarsForMedal.ToString(CultureInfo.InvariantCulture) + " star on this level to get a Medal.";
            case 13:
                TutMsgBoxPos = BarBox;
                mark = () => lifeBarObj;
                SadChef();
                DisableObjects(1);
                return "You will Lose a Life if you Fail to Achieve your Win Target. They will Restore Automatically.";
            case 14:
                SadChef();
                return "Loosing all Lives will require you to wait until at least one life is Restored or buy Lifes with Gems.";
            case 15:
                TutMsgBoxPos = BarBox;
                mark = () => medalBarObj;
                SadChef();
                return "You don't have enough Medals to Move Forward, Replay Level to move forword";
            case 16:
                mark = () => BoosterButton(0);
                return "Congratulations! A new Booster is Unlocked. This will help slow down Food burning time";
            case 17:
                mark = () => BoosterButton(1);
                return "Congratulations You Just Unlocked Fast Hand Booster. This Booster Helps You Make Food Fast.";
            case 18:
                mark = () => BoosterButton(2);
                return "Congratulations You Just Unlocked Double Credit Booster. This Booster Gives you Double Cash.";
            case 19:
                // From above the hand would lie over the targets; the button is the thing to look at.
                handApproach = HandApproach.FromBelow;
                mark = () => upgradeBtnObj;
                return "Upgrade your Kitchen to Cook with greater Delicacy!";
            case 20:
                waitTime = 0.7f;
                TutMsgBoxPos = new Vector2(0.3617919f, 0.125f);
                // The first item is looked up late on purpose: message 20 is requested before
                // OnUpgradeBtn is called, so the list may not exist yet. Until it does, or while
                // it is empty, kitchenInfoArea is marked.
                mark = () => KitchenUpgradeItems.instance?.Items.FirstOrDefault() ?? kitchenInfoArea;
                return "You can Upgrade each item Twice. The first one will be Free.";
            case 21:
                // Marks the first active row in the order amount, time, price. kitchenInfoArea
                // stands in only when there is no KitchenUpgradeItems instance; with an instance
                // but no active row the mark is null.
                mark = () => KitchenUpgradeItems.instance is { } upgrades
                    ? new[] { upgrades.dishAmount, upgrades.cookingTime, upgrades.productPrice }.FirstOrDefault(row => row is { ActiveSelf: true })
                    : kitchenInfoArea;
                return "You can See the upgrade details here.";
            case 22:
                mark = () => KitchenUpgradeItems.instance?.UpgradeBtb?.Node ?? kitchenInfoArea;
                return "Press Free To get your First Upgrade!";
            case 23:
                TutMsgBoxPos = LowBox;
                // lUR must be a valid index both into the map's restaurants and into
                // SharedPreferences.restaurantName. The name is read at once for the text, the
                // restaurant only when the mark is invoked.
                mark = () => ResSceneControler.Instance?.restaurants[lUR];
                ShowDimming(true);
                DisableObjects(1);
                return "Congratz! You Unlocked a New Restaurant. Lets Go for " + Prefs.GetString(SharedPreferences.restaurantName[lUR]);
            case 24:
                TutMsgBoxPos = MiddleBox;
                mark = () => achivementBtnObj;
                return "Congratulations! You Got a reward. Click here to receive it!";
            case 25:
                waitTime = 0.5f;
                TutMsgBoxPos = MiddleBox;
                mark = () => challengeBtn;
                return "You have a New Challenge. Tap here to View.";
            default:
                Faults.Report($"the level screen has no message {tutorialID}");
                // Clears the previous message's mark, so an unknown number does not point at a
                // leftover target; the caller gets an empty text.
                mark = null;
                return "";
        }
    }

    private void SadChef()
    {
        if (chefImg is not null)
        {
            chefImg.Picture = chiefSad;
        }
    }

    /// <summary>The details' target slot that shows a target kind's icon.</summary>
    private Node? TargetSlot(string? icon) =>
        new[] { mLevelPopup?.Target01, mLevelPopup?.Target02, mLevelPopup?.Target03, mLevelPopup?.Target04 }
            .FirstOrDefault(slot => slot is { ActiveSelf: true } && slot.GetComponent<Image>()?.Picture == icon) ?? targetObj;

    /// <summary>
    /// Searched anew on each access, hidden children included, so the control is found even while
    /// its node is inactive; null when there is no popup.
    /// </summary>
    private BoostersControl? Boosters => LevelSelectionPopup?.GetComponentInChildren<BoostersControl>(includeHidden: true);

    /// <summary>
    /// Gives null rather than throwing when the control is absent or the index lies beyond its
    /// list.
    /// </summary>
    private Node? BoosterButton(int index) => Boosters?.boosters.ElementAtOrDefault(index);

    /// <summary>The box tap: ignored while the text is new; marks the message done and runs what it leads to.</summary>
    public void onChalkButton()
    {
        // Also keeps one quick double tap from closing a message and then its follow-up unread.
        if (!FinishedTyping)
        {
            return;
        }
        // Kept in a local because a follow-up ShowThisTutorial moves tutorialID on, while the code
        // below still needs the closed message's number.
        var id = tutorialID;
        // Messages 19 to 22 are one walk and are recorded together when 22 is tapped: closing 20
        // records nothing, so a walk left halfway is not counted as done. Messages 8 and 16 to 18
        // are not recorded in this method either.
        if (id is not (8 or (>= 16 and <= 22)))
        {
            MarkDone(id);
        }
        // Has to come before the switch: afterwards it would close the follow-up message that a
        // case has just shown.
        DisableAll();
        Log.Error("level screen message closed " + id.ToString(CultureInfo.InvariantCulture));
        var map = ResSceneControler.Instance;
        // Messages 4, 5, 6, 7 and 9 have no case: they are recorded and closed, and nothing
        // follows.
        switch (id)
        {
            case 0 or 1:
                // The welcome ends here whichever way the player goes, so the map is not left dim and without its menus.
                EndWelcome();
                break;
            case 2:
                Prefs.SetFlag(SharedPreferences.canShowWelcomeMessage, false);
                map?.newLevelPopp?.GetComponent<NewLevelPopup>()?.SelectedLevel(1);
                break;
            case 3:
                ShowThisTutorial(10);
                break;
            case 8:
                ShowThisTutorial(12);
                break;
            case 10 or 23:
                EndWelcome();
                break;
            case 11 or 14:
                // Undoes the DisableObjects(1) of message 11, or of 13, which hands over to 14
                // without restoring anything itself. Neither turned dimming on, so EndWelcome is
                // not needed.
                DisableObjects(0);
                break;
            case 12:
                // Cleared only here, at the end of the pair 8 and 12, so closing 8 alone leaves
                // the flag as it was.
                Prefs.SetFlag(SharedPreferences.MedalImportanceTut, false);
                break;
            case 13:
                ShowThisTutorial(14);
                break;
            case 15:
                Prefs.SetFlag(SharedPreferences.canShowMedalTutorial, false);
                map?.SelectRestaurant(lUR);
                break;
            case >= 16 and <= 18:
                // Names must keep the order of the booster buttons: message 17 marks
                // BoosterButton(1) and selects Names[17 - 16], which is Names[1].
                Boosters?.SelectBooster(BoostersControl.Names[id - 16]);
                break;
            case 19:
                ShowThisTutorial(20);
                mLevelPopup?.OnUpgradeBtn();
                break;
            case 20:
                // Index 0 is the item message 20 pointed at; it is clicked before message 21 looks
                // for an active detail row.
                KitchenUpgradeItems.instance?.OnKitchenItemClicked(0);
                ShowThisTutorial(21);
                break;
            case 21:
                ShowThisTutorial(22);
                break;
            case 22:
                Prefs.SetFlag(SharedPreferences.isUpgradeTutCompleted, true);
                // Records the whole walk, 19, 20, 21 and 22, since the check above skipped each of
                // them.
                for (var walk = 19; walk <= 22; walk++)
                {
                    MarkDone(walk);
                }
                KitchenUpgradeItems.instance?.OnUpgradeBtn();
                break;
            case 24:
                Prefs.SetFlag(SharedPreferences.AchievementTutorial, true);
                isAchievTutorialActive = false;
                map?.ShowAchievementsWindow();
                break;
            case 25:
                map?.OpenChallengePopup();
                break;
        }
    }

    /// <summary>
    /// Reverses the pair ShowDimming(true) and DisableObjects(1) that messages 0 and 23 set up;
    /// message 10 ends through it too.
    /// </summary>
    private void EndWelcome()
    {
        ShowDimming(false);
        DisableObjects(0);
    }

    /// <summary>The chef's tap: on the welcome it leads on to the first restaurant; on the last upgrade step it only closes.</summary>
    public void onTutorialImageButton()
    {
        if (!FinishedTyping)
        {
            return;
        }
        switch (tutorialID)
        {
            // Closes without recording the walk, setting isUpgradeTutCompleted or pressing the
            // upgrade button; only the box tap does those.
            case 22:
                DisableAll();
                break;
            // Does not call EndWelcome, since the welcome goes on with message 1, whose box tap
            // ends it. Chef taps on messages other than 0 and 22 do nothing.
            case 0:
                MarkDone(0);
                ShowThisTutorial(1);
                break;
        }
    }
}
