using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>One recipe of the book; it unlocks at three keys more than the one before.</summary>
public sealed record RecipeInfo(string name, int keysNeeded)
{
    public bool isRecipeUnlocked { get; set; }
}

/// <summary>
/// The recipe book: which recipes the keys have unlocked, the win popup's line about the next one, and the
/// popup that announces an unlock.
/// </summary>
[ResetOnLaunch]
public sealed partial class RecipeSystem : Component
{
    public static RecipeSystem? instance;

    internal static void ResetStatics() => instance = null;

    public List<RecipeInfo> recpInfo = [];
    public int keysCount;
    public RecipeInfo? recpInProgress;
    public bool canShowUnlockPopup;
    public Node? recipeUnlockPopup;

    public int totalRecipes => recpInfo.Count;

    protected override void Awake()
    {
        instance = this;
        CheckRecipeStatus();
    }

    public void CheckRecipeStatus()
    {
        keysCount = Prefs.GetInt(SharedPreferences.Keys);
        recpInProgress = null;
        foreach (var recipe in recpInfo)
        {
            recipe.isRecipeUnlocked = keysCount >= recipe.keysNeeded;
            if (recpInProgress is null && !recipe.isRecipeUnlocked)
            {
                recpInProgress = recipe with { };
            }
        }
    }

    /// <summary>The win popup's line: keys gathered towards the next recipe, or the news that it is unlocked.</summary>
    public string GetUnlockRecipyTxt()
    {
        canShowUnlockPopup = false;
        if (recpInProgress is null)
        {
            return "";
        }
        keysCount = Prefs.GetInt(SharedPreferences.Keys);
        // A total that reaches or passes the requirement unlocks it: a step of several keys never reads 4/3.
        if (keysCount >= recpInProgress.keysNeeded)
        {
            canShowUnlockPopup = true;
            return "Congrats! New Recipe Unlocked.";
        }
        var gathered = Math.Max(0, keysCount - recpInProgress.keysNeeded + 3);
        return string.Format(CultureInfo.InvariantCulture, "Collect {0}/{1} Keys to Unlock New Recipe.", gathered, 3);
    }

    public void ShowRecipyUnlockPopup()
    {
        if (!canShowUnlockPopup)
        {
            return;
        }
        Prefs.SetFlag(SharedPreferences.RecipeAwailableToView, true);
        recipeUnlockPopup?.SetActive(true);
        CheckRecipeStatus();
    }
}
