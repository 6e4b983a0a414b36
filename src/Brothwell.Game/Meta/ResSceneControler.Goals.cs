using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The map's buttons for the achievements window, its challenge tab and the recipe book.</summary>
public sealed partial class ResSceneControler
{
    public Node? recipeMarker;

    public void OpenChallengePopup()
    {
        ShowAchievementsWindow();
        achievPopup?.GetComponent<DailyChallengePopup>()?.ShowChallangePanel(true);
    }

    public void OpenRecipePopup()
    {
        playButtonSound();
        RecipeSystem.instance?.OpenRecipeList();
        recipeMarker?.SetActive(false);
    }

    /// <summary>The game's page in the store, for a rating; an unset page gets a short notice.</summary>
    public void RateBtnClick()
    {
        playButtonSound();
        Services.Links.OpenOrNotice(Prefs.GetString(SharedPreferences.packageURL), "store page");
    }

    /// <summary>The recipe button's marker shows while an unlocked recipe waits to be seen.</summary>
    public void ShowRecipeMarker() => recipeMarker?.SetActive(Prefs.IsSet(SharedPreferences.RecipeAwailableToView));
}
