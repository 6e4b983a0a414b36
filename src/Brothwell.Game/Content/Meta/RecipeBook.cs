/*
 * Builds the recipe layer's node tree in code: a root with its own canvas and three popups beneath
 * it, all hidden at first. Create makes the RecipeSystem object early, because close buttons bind
 * to its methods, then builds the popups, copies the finished pieces into its fields and attaches
 * it to the root. BuildRow supplies the sample row, which Create puts in the scrolling list and
 * also hands over as the row pattern.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Goals;

/// <summary>
/// The recipe book's own layer, kept across scenes: the list of recipes, the recipe card and the unlock popup,
/// over whatever screen is showing.
/// </summary>
public static class RecipeBook
{
    /// <summary>
    /// Names the row's node in BuildRow and is also the template name given to RecipeSystem, so
    /// both must keep coming from this one constant.
    /// </summary>
    public const string RowTemplate = "RecipeBar";
    /// <summary>
    /// The height of one list cell, also passed to RecipeSystem. BuildRow makes its picture 12
    /// units shorter, 118 high, which leaves a gap between neighbours.
    /// </summary>
    private const float RowHeight = 130f;
    /// <summary>
    /// Must stay declared above ListPosition, as must ListSize: static fields are initialised in
    /// textual order, and ListPosition would otherwise be computed from zero vectors.
    /// </summary>
    private static readonly Vector2 ListPanelSize = new(800, 620);
    /// <summary>
    /// With these sizes ListPosition comes to y = 310 - 48 - 12 - 255 = -5, so the list runs from
    /// 250 down to -260 and leaves 50 units above the panel's foot.
    /// </summary>
    private static readonly Vector2 ListSize = new(700, 510);

    // The list starts just under the title ribbon, which hangs 48 units into the panel.
    private static readonly Vector2 ListPosition = new(0, ListPanelSize.Y / 2f - 48f - 12f - ListSize.Y / 2f);

    /// <summary>
    /// The returned root belongs to no scene yet; the caller adds it, as MapGoals.Build does.
    /// </summary>
    public static Node Create()
    {
        var root = new Node("RecipeSystem");
        // 40 is below the 45 of the achievement banner's canvas in MapGoals, which keeps the
        // banner over an open book.
        root.AddComponent(new Platform.Widgets.Canvas { SortOrder = 40 });
        root.AddComponent<TakeScreenshot>();
        var book = new RecipeSystem { recpBarTemplate = RowTemplate, rowHeight = RowHeight };

        var list = Ui.Popup(root, "RecipeList", "Recipe Book", ListPanelSize, RecipeSystem.CloseState, RecipeSystem.CloseSeconds);
        var listPanel = Ui.PanelOf(list);
        var scroll = Ui.Scroll(listPanel, "Recipes", ListPosition, ListSize, new Vector2(ListSize.X, RowHeight), horizontal: false, vertical: true);
        var sample = BuildRow();
        scroll.Content!.AddChild(sample);
        Ui.CloseCross(listPanel, book.CloseRecipeList);
        list.SetActive(false);

        var card = Ui.Popup(root, "RecipePopup", "Recipe", new Vector2(900, 640), RecipeSystem.CloseState, RecipeSystem.CloseSeconds);
        var cardPanel = Ui.PanelOf(card);
        var picture = Ui.Picture(cardPanel, "Picture", "recipes/R1", new Vector2(-250, 40), new Vector2(300, 300));
        // The popup's ribbon already holds a title text, so the card reuses it instead of adding a
        // label. The path must match the node names inside the popup, or this line throws.
        var title = cardPanel.Find("Ribbon/Title")!.GetComponent<Text>();
        Ui.Label(cardPanel, "IngredientsHead", "Ingredients", new Vector2(170, 215), new Vector2(460, 40), TextStyles.Dark(30f));
        var ingredients = Ui.Label(cardPanel, "Ingredients", "", new Vector2(170, 110), new Vector2(470, 170), TextStyles.Body(21f) with { Align = TextAlign.Left });
        Ui.Label(cardPanel, "MethodHead", "Method", new Vector2(170, -5), new Vector2(460, 40), TextStyles.Dark(30f));
        var method = Ui.Label(cardPanel, "Method", "", new Vector2(170, -135), new Vector2(470, 210), TextStyles.Body(19f) with { Align = TextAlign.Left });
        var share = Ui.Button(cardPanel, "Share", ButtonLook.Green, "Share", new Vector2(-250, 60), anchor: Ui.Bottom, size: new Vector2(200, 72), fontSize: 30f);
        // The card closes through this config, while the other two popups close through
        // RecipeSystem.
        var config = card.AddComponent(new RecipePopupConfig
        {
            recpImg = picture,
            titleTxt = title,
            ingrediantsTxt = ingredients,
            methodTxt = method,
            shareBtn = share,
        });
        Ui.CloseCross(cardPanel, config.CloseRecipePopup);
        card.SetActive(false);

        var unlock = Ui.Popup(root, "RecipeUnlock", "New Recipe", new Vector2(560, 420), RecipeSystem.UnlockCloseState, RecipeSystem.UnlockCloseSeconds);
        var unlockPanel = Ui.PanelOf(unlock);
        Ui.Picture(unlockPanel, "Book", "meta/recipe-book", new Vector2(0, 50), new Vector2(150, 150));
        Ui.Label(unlockPanel, "Text", RecipeSystem.UnlockedText, new Vector2(0, -60), new Vector2(460, 50), TextStyles.Body(28f));
        var view = Ui.Button(unlockPanel, "View", ButtonLook.Green, "View", new Vector2(0, 55), anchor: Ui.Bottom);
        Ui.CloseCross(unlockPanel, book.CloseRecipeUnlock);
        unlock.SetActive(false);

        book.recipeList = list;
        book.recipePopup = card;
        book.recipeUnlockPopup = unlock;
        book.recpBarPref = sample;
        book.viewUnlockedRecipe = view;
        book.listScroll = scroll;
        root.AddComponent(book);
        return root;
    }

    /// <summary>A row: the dish, its name, a line of words, the keys bar, and the lock or the view and share buttons.</summary>
    public static Node BuildRow()
    {
        // Ui.Picture builds under a parent, so a temporary holder takes that place; the row is
        // then detached and returned without one, ready for the list's content.
        var row = Ui.Picture(new Node("Holder") { Size = ListSize }, RowTemplate, "meta/recipe-row", size: new Vector2(ListSize.X - 20, RowHeight - 12)).Node;
        row.Detach();
        var dish = Ui.Picture(row, "Dish", "recipes/R1", new Vector2(-278, 0), new Vector2(104, 104));
        var title = Ui.Label(row, "Title", "Recipe", new Vector2(-16, 30), new Vector2(400, 40), TextStyles.Dark(30f, TextAlign.Left));
        var words = Ui.Label(row, "Description", "Collect keys to unlock this recipe.", new Vector2(-16, -8), new Vector2(400, 50), TextStyles.Body(20f) with { Align = TextAlign.Left });
        var fill = Ui.Bar(row, "Progress", "ui/bar-back", "ui/bar-fill-green", new Vector2(-66, -42), new Vector2(300, 22));
        var lockIcon = Ui.Picture(row, "Lock", "ui/lock", new Vector2(250, 0), new Vector2(46, 55)).Node;
        var view = Ui.Button(row, "View", ButtonLook.Green, "View", new Vector2(280, 22), size: new Vector2(120, 52), fontSize: 26f);
        var share = Ui.Button(row, "Share", ButtonLook.Gold, "Share", new Vector2(280, -32), size: new Vector2(120, 52), fontSize: 26f);
        // The view button is passed both as a node and as a Button, while share and the lock are
        // passed as nodes only.
        row.AddComponent(new RecipeBarConfig
        {
            dishImg = dish,
            titleTxt = title,
            discpTxt = words.Node,
            fillbarBg = fill.Node.Parent,
            fillBarFg = fill,
            lockBtn = lockIcon,
            viewRecpBtn = view.Node,
            viewBtn = view,
            ShareBtn = share.Node,
        });
        // A new row starts locked. The lock and the two buttons occupy the same right-hand end of
        // the row, so showing both sets at once would make them overlap.
        view.Node.SetActive(false);
        share.Node.SetActive(false);
        return row;
    }
}
