/*
 * Offers the two side boosters during a level and applies the one that is tapped. Awake finds the
 * buttons by child order and shows them by unlock level, SelectBooster spends the tap, and Update
 * makes a button tappable again once its stored flag reads "false". The selected flags in Prefs
 * are the shared state: they block a second use while set.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>The side panel of the level: the candy and the cupcake, each shown once the player has come far enough.</summary>
[ResetOnLaunch]
public sealed class BoosterControllForGamePlay : Component
{
    public static BoosterControllForGamePlay? instance;

    public Node? gameplayBoosterPanel;
    public Button? sbooster1;
    public Button? sbooster2;

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        instance = this;
        var panel = gameplayBoosterPanel ?? Node;
        // The buttons are taken by position, so the panel's first two children must stay the candy
        // and then the cupcake.
        sbooster1 = panel.Child(0)?.GetComponent<Button>();
        sbooster2 = panel.Child(1)?.GetComponent<Button>();
        sbooster1?.Node.SetActive(NewLevelPopup.hUL >= GameData.ForthBoosterUnlockLevel);
        sbooster2?.Node.SetActive(NewLevelPopup.hUL >= GameData.FifthBoosterUnlockLevel);
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference, so a panel destroyed after another has
        // awoken does not wipe out the newer one.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Update()
    {
        // A flag never written leaves its button as it is.
        if (Prefs.GetString(SharedPreferences.isCandiesSelected) == "false")
        {
            SetTappable(sbooster1, true);
        }
        if (Prefs.GetString(SharedPreferences.isCupCakeSelected) == "false")
        {
            SetTappable(sbooster2, true);
        }
    }

    public void SelectBooster(string buttonName)
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        var controller = MainGameController.Instance;
        switch (buttonName)
        {
            // Needs stock and an unset flag. With a stock of 2 and the flag already set, no case
            // matches and the tap only plays its click. The stock itself is not lowered here.
            case "sB1" when Prefs.GetInt(SharedPreferences.BoosterCount[3]) > 0 && !Prefs.IsSet(SharedPreferences.isCandiesSelected):
                Prefs.SetFlag(SharedPreferences.isCandiesSelected, true);
                SetTappable(sbooster1, false);
                controller?.FillCustomerPatience();
                MainGameController.candyUsed = true;
                Prefs.Increment(SharedPreferences.C_UseBooster);
                break;
            case "sB2" when Prefs.GetInt(SharedPreferences.BoosterCount[4]) > 0 && !Prefs.IsSet(SharedPreferences.isCupCakeSelected):
                Prefs.SetFlag(SharedPreferences.isCupCakeSelected, true);
                SetTappable(sbooster2, false);
                controller?.FreezeCustomerPatience();
                MainGameController.cupcakeUsed = true;
                Prefs.Increment(SharedPreferences.C_UseBooster);
                break;
        }
    }

    private static void SetTappable(Button? button, bool on)
    {
        if (button is not null)
        {
            button.Interactable = on;
            // Half opacity shows the player that the button is spent.
            button.Node.Opacity = on ? 1f : 0.5f;
        }
    }
}
