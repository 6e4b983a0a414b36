using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>One row of the recipe list: its name, how far the keys have come, and its lock, view and share.</summary>
public sealed class RecipeBarConfig : Component
{
    public Text? titleTxt;
    public Node? lockBtn, ShareBtn, viewRecpBtn, fillbarBg, discpTxt;
    public Button? viewBtn;
    public Image? fillBarFg;
    /// <summary>The recipe's dish, faded while the recipe is locked.</summary>
    public Image? dishImg;

    private static readonly Color LockedTint = Color.White.WithAlpha(0.45f);

    /// <summary>
    /// The locked row's own words, kept so a row can go back to them. Taken before the first change, as a row is
    /// set up while its list is still hidden, before its own start.
    /// </summary>
    private string? lockedText;

    protected override void Awake()
    {
        viewBtn ??= viewRecpBtn?.GetComponent<Button>();
        fillBarFg ??= fillbarBg?.Child(0)?.GetComponent<Image>();
    }

    private Text? Description => discpTxt?.GetComponent<Text>();

    public void SetFillerAmount(float amountNeeded, float amountHave)
    {
        var value = amountNeeded <= 0 ? 0f : Math.Clamp(amountHave / amountNeeded, 0f, 1f);
        if (fillBarFg is not null)
        {
            fillBarFg.FillAmount = value;
        }
        Log.Info("PRogress:- " + value);
    }

    /// <summary>Shows the recipe's picture; a recipe without one keeps the row's picture hidden.</summary>
    public void SetDish(string? picture)
    {
        if (dishImg is null)
        {
            return;
        }
        dishImg.Node.SetActive(picture is not null);
        if (picture is not null)
        {
            dishImg.Picture = picture;
        }
    }

    public void SetViewBtnAction(Action action)
    {
        viewBtn?.RemoveAllListeners();
        viewBtn?.AddListener(action);
    }

    /// <summary>Replaces the share action, so a press shares once however often the list was opened.</summary>
    public void SetShareBtn(Action action)
    {
        var button = ShareBtn?.GetComponent<Button>();
        button?.RemoveAllListeners();
        button?.AddListener(action);
    }

    public void UnlockRecipe()
    {
        lockedText ??= Description?.Content ?? "";
        lockBtn?.SetActive(false);
        dishImg?.Color = Color.White;
        ShareBtn?.SetActive(true);
        viewRecpBtn?.SetActive(true);
        if (Description is { } text)
        {
            text.Content = RecipeSystem.UnlockedRowText;
        }
    }

    public void LockRecipe()
    {
        lockedText ??= Description?.Content ?? "";
        lockBtn?.SetActive(true);
        dishImg?.Color = LockedTint;
        ShareBtn?.SetActive(false);
        viewRecpBtn?.SetActive(false);
        if (Description is { } text)
        {
            text.Content = lockedText;
        }
    }
}
