using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The kitchen upgrade screen's shell: the restaurant's name, the tester buttons and the close.</summary>
public sealed class KitchenUpgrade : Component
{
    public const string Template = SelectLevelPopup.KitchenUpgradesTemplate;
    public const string CloseState = "KitchenUpgradeClose";
    public const float CloseSeconds = 0.667f;
    public const int LivesMessage = 13;

    public int resNo;
    public Text? titleText;
    public Node? testUpgradeBtn, testProdUpgrade;

    protected override void OnEnable()
    {
        testUpgradeBtn?.SetActive(AdsHandler.test);
        testProdUpgrade?.SetActive(AdsHandler.test);
        resNo = Math.Max(0, ResSceneControler.resID);
        titleText.Show(Prefs.GetString(SharedPreferences.restaurantName[resNo], ""));
    }

    public void OnContinueButton() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide, ShowLivesMessage);

    /// <summary>
    /// The lives message belongs to the map's guided messages; a restaurant scene has none, so there the flag is
    /// left for the map to show it.
    /// </summary>
    private static void ShowLivesMessage()
    {
        if (ResSceneControler.Instance is null || !Prefs.IsSet(SharedPreferences.canShowLifeTutorial))
        {
            return;
        }
        Prefs.SetFlag(SharedPreferences.canShowLifeTutorial, false);
        TutorialLevelScreen.Instance?.ShowThisTutorial(LivesMessage);
    }
}
