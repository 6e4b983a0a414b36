using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The recipe book: which recipes the keys have unlocked, the win popup's line about the next one, the popup that
/// announces an unlock, the list opened from the map, the recipe card and its sharing.
/// </summary>
[ResetOnLaunch]
public sealed class RecipeSystem : Component
{
    public const string CloseState = "PopUpClose";
    public const float CloseSeconds = 0.66f;
    public const string UnlockCloseState = "CloseRecipeUnlock";
    public const float UnlockCloseSeconds = 1.9f;
    public const string UnlockedText = "Congrats! New Recipe Unlocked.";
    public const string UnlockedRowText = "This Recipe is unlocked!\nDiscover more By Pressing ViewButton.";

    public static RecipeSystem? instance;

    internal static void ResetStatics() => instance = null;

    /// <summary>The book's content; the scene may set its own before the book wakes.</summary>
    public RecipeData? rD;
    public List<RecipeInfo> recpInfo = [];
    public int keysCount;
    public RecipeInfo recpInProgress = Nothing;
    public bool canShowUnlockPopup;
    public Node? recipeList, recipePopup, recipeUnlockPopup;
    /// <summary>The sample row inside the list, and the stored template its copies are made from.</summary>
    public Node? recpBarPref;
    public string recpBarTemplate = "";
    public List<Node> recipeBars = [];
    public Button? viewUnlockedRecipe;
    public ScrollView? listScroll;
    public float rowHeight = 130f;

    private static readonly RecipeInfo Nothing = new("", 0);

    public int totalRecipes => recpInfo.Count;

    /// <summary>The scene the book's popups were opened over; they do not follow the player to another.</summary>
    private Scene? openedOver;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        rD ??= RecipeData.LoadOrEmpty();
        recpInfo = rD.recipes;
        CheckRecipeStatus();
    }

    protected override void Update()
    {
        if (World.ActiveScene == openedOver)
        {
            return;
        }
        openedOver = World.ActiveScene;
        foreach (var popup in new[] { recipeList, recipePopup, recipeUnlockPopup })
        {
            popup?.SetActive(false);
        }
    }

    public void CheckRecipeStatus()
    {
        keysCount = Prefs.GetInt(SharedPreferences.Keys);
        recpInProgress = Nothing;
        foreach (var recipe in recpInfo)
        {
            recipe.isRecipeUnlocked = keysCount >= recipe.keysNeeded;
            if (recpInProgress.name.Length == 0 && !recipe.isRecipeUnlocked)
            {
                recpInProgress = recipe with { };
            }
        }
    }

    /// <summary>The keys gathered within the current step of three towards the recipe in progress.</summary>
    private int Gathered => Math.Clamp(keysCount - recpInProgress.keysNeeded + 3, 0, 3);

    /// <summary>The win popup's line: keys gathered towards the next recipe, or the news that it is unlocked.</summary>
    public string GetUnlockRecipyTxt()
    {
        canShowUnlockPopup = false;
        if (recpInProgress.name.Length == 0)
        {
            return "";
        }
        keysCount = Prefs.GetInt(SharedPreferences.Keys);
        // A total that reaches or passes the requirement unlocks it: a step of several keys never reads 4/3.
        if (keysCount >= recpInProgress.keysNeeded)
        {
            canShowUnlockPopup = true;
            return UnlockedText;
        }
        return string.Format(CultureInfo.InvariantCulture, "Collect {0}/{1} Keys to Unlock New Recipe.", Gathered, 3);
    }

    public void ShowRecipyUnlockPopup()
    {
        if (!canShowUnlockPopup)
        {
            return;
        }
        canShowUnlockPopup = false;
        Prefs.SetFlag(SharedPreferences.RecipeAwailableToView, true);
        recipeUnlockPopup?.SetActive(true);
        var unlocked = recpInProgress with { };
        if (viewUnlockedRecipe is not null)
        {
            viewUnlockedRecipe.RemoveAllListeners();
            viewUnlockedRecipe.AddListener(() => OpenRecipePopup(unlocked));
        }
        CheckRecipeStatus();
    }

    /// <summary>Bound to the map's recipe button.</summary>
    public void OpenRecipeList()
    {
        if (Prefs.IsSet(SharedPreferences.RecipeAwailableToView))
        {
            Prefs.SetFlag(SharedPreferences.RecipeAwailableToView, false);
        }
        // Keys can come from outside a win (the store); the list shows what the total really unlocks.
        CheckRecipeStatus();
        SetRecipeList();
    }

    private void SetRecipeList()
    {
        var making = recipeBars.Count == 0;
        for (var i = 0; i < recpInfo.Count; i++)
        {
            var recipe = recpInfo[i];
            Node? row;
            if (making)
            {
                row = Templates.Instantiate(recpBarTemplate, recpBarPref?.Parent);
                if (row is null)
                {
                    Faults.Report("the recipe list has no row template");
                    return;
                }
                recipeBars.Add(row);
            }
            else
            {
                row = recipeBars[i];
            }
            row.SetActive(true);
            Place(row, i);
            var bar = row.GetComponent<RecipeBarConfig>()!;
            bar.titleTxt!.Content = recipe.name;
            bar.SetDish(recipe.myImg);
            bar.SetFillerAmount(1, 0);
            if (recipe.isRecipeUnlocked)
            {
                bar.SetFillerAmount(1, 1);
                bar.SetViewBtnAction(() => OpenRecipePopup(recipe));
                bar.SetShareBtn(() => ShareBtnPressed(recipe));
                bar.UnlockRecipe();
            }
            else
            {
                bar.LockRecipe();
                if (recipe.name == recpInProgress.name)
                {
                    Log.Info("Setting progress for: " + recipe.name);
                    bar.SetFillerAmount(3, Gathered);
                }
            }
        }
        recpBarPref?.SetActive(false);
        recipeList?.SetActive(true);
        if (making && listScroll is not null)
        {
            listScroll.NormalizedPosition = new System.Numerics.Vector2(0, 1);
        }
    }

    /// <summary>Rows stand one under the other from the top of the list.</summary>
    private void Place(Node row, int i)
    {
        if (listScroll?.Content is not { } content)
        {
            return;
        }
        content.Size = content.Size with { Y = Math.Max(listScroll.Node.Size.Y, rowHeight * recpInfo.Count) };
        row.LocalPosition = new System.Numerics.Vector3(0, content.Size.Y / 2f - rowHeight * (i + 0.5f), 0);
    }

    public void OpenRecipePopup(RecipeInfo recipe)
    {
        if (recipePopup?.GetComponent<RecipePopupConfig>() is not { } card)
        {
            Faults.Report("the recipe book has no recipe card");
            return;
        }
        card.myinfo = recipe;
        recipePopup.SetActive(false);
        recipePopup.SetActive(true);
    }

    public void ShareBtnPressed(RecipeInfo recipe)
    {
        OpenRecipePopup(recipe);
        Share(0.6f);
    }

    /// <summary>Shares a picture of the screen once the card has sprung in.</summary>
    public void Share(float wait)
    {
        if (GetComponent<TakeScreenshot>() is not { } camera)
        {
            Faults.Report("the recipe book has no screenshot taker");
            return;
        }
        camera.TakeAShot(wait);
    }

    public void CloseRecipeList() => Close(recipeList, CloseState, CloseSeconds);

    public void CloseRecipeUnlock() => Close(recipeUnlockPopup, UnlockCloseState, UnlockCloseSeconds);

    public void CloseRecipePopup() => Close(recipePopup, CloseState, CloseSeconds);

    private void Close(Node? popup, string state, float seconds)
    {
        if (popup is { ActiveSelf: true, AcceptsTaps: true })
        {
            PopupClose.Run(this, popup, state, seconds, realTime: true, PopupEnd.Hide);
        }
    }
}
