/*
 * Tests the recipe book, where recipes unlock one after another at every third key. Map launches
 * the map with a chosen key total, and the tests then ask RecipeSystem for its progress line, open
 * its list and popups, and read the rows through Row. The total lives in the preferences and can
 * be changed while the game runs, which is how a newly won key is imitated. The last two tests
 * need no running game and check the recipe data and its parsing directly.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class RecipeBookTests
{
    private const string Rows = "RecipeSystem/RecipeList/Panel/Recipes/Content";

    private static GameFixture Map(int keys) =>
        MapFixture.Launch(MapFixture.Folder(new() { [SharedPreferences.Keys] = keys }), new ManualClock(MapFixture.Start));

    private static RecipeSystem Book => RecipeSystem.instance!;

    /// <summary>
    /// Row i counts from zero among the copies made for the recipes. The template sits under the
    /// same parent without the "(copy)" suffix and would shift the indexes if it were not filtered
    /// out. The list must have been built before this is called.
    /// </summary>
    private static RecipeBarConfig Row(int i) =>
        MapFixture.Find(Rows).Children.Where(n => n.Name.EndsWith("(copy)", StringComparison.Ordinal)).ElementAt(i).GetComponent<RecipeBarConfig>()!;

    /// <summary>
    /// A step is three keys wide and the line counts only those inside it. Five keys are past the
    /// step at 3, so they read 2/3 with the next unlock at 6; 107 keys read 2/3 towards the last
    /// step at 108.
    /// </summary>
    [Theory]
    [InlineData(0, "Collect 0/3 Keys to Unlock New Recipe.", 3)]
    [InlineData(5, "Collect 2/3 Keys to Unlock New Recipe.", 6)]
    [InlineData(107, "Collect 2/3 Keys to Unlock New Recipe.", 108)]
    public void The_win_line_counts_the_keys_of_the_current_step(int keys, string line, int next)
    {
        using var game = Map(keys);
        Assert.Equal(line, Book.GetUnlockRecipyTxt());
        Assert.False(Book.canShowUnlockPopup);
        Assert.Equal(next, Book.recpInProgress.keysNeeded);
    }

    [Fact]
    public void The_list_fills_the_recipe_in_progress_and_opens_the_unlocked_ones()
    {
        using var game = Map(5);
        game.Tap("Canvas/TopBar/Goals/Recipes");
        game.Seconds(0.6f);
        Assert.Equal(36, MapFixture.Find(Rows).Children.Count(n => n.ActiveSelf));
        Assert.Equal(1f, Row(0).fillBarFg!.FillAmount);
        // Five keys fill the first recipe's bar, give the second 5 - 3 = 2 of its 3 keys, and
        // leave the third empty.
        Assert.Equal(2f / 3f, Row(1).fillBarFg!.FillAmount, 3);
        Assert.Equal(0f, Row(2).fillBarFg!.FillAmount);
        Assert.True(Row(0).viewRecpBtn!.ActiveSelf);
        Assert.False(Row(1).viewRecpBtn!.ActiveSelf);
        Assert.True(Row(1).lockBtn!.ActiveSelf);
        // Each row shows its own dish, faded while it is locked.
        Assert.Equal(["recipes/R1", "recipes/R2"], [Row(0).dishImg!.Picture, Row(1).dishImg!.Picture]);
        Assert.True(Row(1).dishImg!.Color.A < Row(0).dishImg!.Color.A);
        Assert.Equal(RecipeSystem.UnlockedRowText, Row(0).discpTxt!.GetComponent<Text>()!.Content);
        // The rows are set up while the list is still hidden; a locked one keeps its own words all the same.
        Assert.Equal("Collect keys to unlock this recipe.", Row(1).discpTxt!.GetComponent<Text>()!.Content);

        game.Tap(Row(0).viewRecpBtn!.Path);
        game.Seconds(0.6f);
        var card = MapFixture.Find("RecipeSystem/RecipePopup").GetComponent<RecipePopupConfig>()!;
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal(Book.recpInfo[0].name, card.titleTxt!.Content);
        Assert.Equal("recipes/R1", card.recpImg!.Picture);
        Assert.StartsWith("• 500 g minced beef", card.ingrediantsTxt!.Content, StringComparison.Ordinal);
        // Line breaks stand only between the steps, so the text must not end in one.
        Assert.False(card.methodTxt!.Content.EndsWith('\n'));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]   // a key from outside a win passed the step: the recipe still unlocks, the line never reads 4/3
    public void A_total_that_reaches_the_step_unlocks_the_recipe_and_announces_it(int keys)
    {
        using var game = Map(5);
        // The game started with five keys, so this write plays the part of keys earned during the
        // run. The book has to read the total afresh to notice it.
        Prefs.SetInt(SharedPreferences.Keys, keys);
        Assert.Equal(RecipeSystem.UnlockedText, Book.GetUnlockRecipyTxt());
        // The popup is asked for only after the line has been read, with the step reached but the
        // recipe not yet announced.
        Book.ShowRecipyUnlockPopup();
        Assert.True(MapFixture.Find("RecipeSystem/RecipeUnlock").ActiveSelf);
        Assert.True(Prefs.IsSet(SharedPreferences.RecipeAwailableToView));
        Assert.True(Book.recpInfo[1].isRecipeUnlocked);
        Assert.Equal(9, Book.recpInProgress.keysNeeded);
        // After the unlock the count starts again from 6: six keys read 0/3, seven read 1/3, so
        // the surplus key is carried into the next step.
        Assert.Equal($"Collect {keys - 6}/3 Keys to Unlock New Recipe.", Book.GetUnlockRecipyTxt());

        game.Tap("RecipeSystem/RecipeUnlock/Panel/View");
        game.Seconds(0.6f);
        Assert.Equal(Book.recpInfo[1].name, MapFixture.Find("RecipeSystem/RecipePopup").GetComponent<RecipePopupConfig>()!.titleTxt!.Content);

        Book.OpenRecipeList();
        // Opening the list counts as having seen the new recipe and clears the flag that the
        // unlock set.
        Assert.False(Prefs.IsSet(SharedPreferences.RecipeAwailableToView));
    }

    [Fact]
    public void With_every_recipe_unlocked_the_win_popup_gets_no_line()
    {
        // 108 is 36 recipes times 3 keys, so no step is left to count towards, and asking for the
        // popup must do nothing.
        using var game = Map(108);
        Assert.Equal("", Book.GetUnlockRecipyTxt());
        Book.ShowRecipyUnlockPopup();
        Assert.False(MapFixture.Find("RecipeSystem/RecipeUnlock").ActiveSelf);
    }

    [Fact]
    public void A_row_shares_once_however_often_the_list_was_opened()
    {
        using var game = Map(3);
        for (var i = 0; i < 3; i++)
        {
            Book.OpenRecipeList();
        }
        // Three openings must still leave one row per recipe and one listener per button. If rows
        // or listeners were added at each opening, one press would act three times.
        Assert.Equal(36, Book.recipeBars.Count);
        Assert.Equal(1, Row(0).ShareBtn!.GetComponent<Button>()!.ListenerCount);
        Assert.Equal(1, Row(0).viewBtn!.ListenerCount);
    }

    [Fact]
    public void The_book_holds_thirty_six_recipes_each_with_a_picture_a_list_and_a_method()
    {
        var book = RecipeData.Load();
        Assert.Equal(36, book.recipes.Count);
        Assert.Equal(36, book.recipes.Select(r => r.name).Distinct().Count());
        Assert.All(book.recipes.Select((recipe, i) => (recipe, i)), entry =>
        {
            // The keys needed follow from the place in the list, 3 for the first recipe up to 108
            // for the 36th, so moving an entry changes when it unlocks.
            Assert.Equal(3 * (entry.i + 1), entry.recipe.keysNeeded);
            Assert.Equal($"recipes/R{entry.i + 1}", entry.recipe.myImg);
            Assert.True(Pictures.Exists(entry.recipe.myImg!));
            Assert.True(entry.recipe.ingrediants.Count >= 3 && entry.recipe.methodSteps.Count >= 3);
        });
    }

    [Fact]
    public void Entries_without_a_name_are_left_out_and_lists_read_as_bullets()
    {
        var data = RecipeData.Parse("""[{"name":"A","ingredients":["x"],"method":[]},{"name":"","ingredients":[]}]""");
        var only = Assert.Single(data.recipes);
        // The nameless entry is dropped, and the remaining one gets 3 keys from its place, as the
        // text itself gives no number.
        Assert.Equal(3, only.keysNeeded);
        Assert.Empty(only.methodSteps);
        // An empty list gives empty text, without a stray bullet.
        Assert.Equal("", RecipePopupConfig.Bullets(only.methodSteps));
        Assert.Equal("• x", RecipePopupConfig.Bullets(only.ingrediants));
    }
}
