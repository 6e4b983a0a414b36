using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Goals;

/// <summary>What the map adds for achievements, challenges, rewards and recipes: the buttons down its left side and in its sky, and their popups.</summary>
public static class MapGoals
{
    public static void Build(Scene scene, Node canvas, Node bar, ResSceneControler controller)
    {
        var challenges = new Node("DailyChallengeSystem");
        challenges.AddComponent<DailyChallengeSystem>();
        scene.Add(challenges);
        // A map opened on its own still has the services a launch would have left.
        scene.Add(Services());
        scene.Add(RecipeBook.Create());

        var column = Ui.Group(bar, "Goals", new Vector2(70, 0), new Vector2(120, 380), Ui.Left);
        // A cream shelf behind the buttons keeps them apart from the buildings scrolling under them.
        Ui.Picture(column, "Shelf", "ui/panel", Vector2.Zero, new Vector2(124, 400));
        var trophies = Ui.IconButton(column, "Achievements", "meta/button-trophy", new Vector2(0, 125), controller.ShowAchievementsWindow, new Vector2(96, 96));
        var trophyMarker = Ui.Badge(trophies.Node, "Marker", "!", new Vector2(34, 34), diameter: 34f).Node.Parent!;
        trophyMarker.SetActive(false);
        var daily = Ui.IconButton(column, "Challenges", "meta/button-calendar", new Vector2(0, 0), controller.OpenChallengePopup, new Vector2(96, 96));
        var book = Ui.IconButton(column, "Recipes", "meta/button-book", new Vector2(0, -125), controller.OpenRecipePopup, new Vector2(96, 96));
        var recipeMarker = Ui.Badge(book.Node, "Marker", "!", new Vector2(34, 34), diameter: 34f).Node.Parent!;
        recipeMarker.SetActive(false);
        var countdown = Ui.Label(daily.Node, "Countdown", "", new Vector2(0, -56), new Vector2(130, 30), TextStyles.Outlined(22f));
        daily.Node.AddComponent(new ChallengeButton { countdown = countdown });

        // The kitchen and the rating sit in the sky under the lives, clear of the buildings.
        var menu = Ui.Group(bar, "Menu", new Vector2(-130, -135), new Vector2(220, 96), Ui.TopRight);
        Ui.IconButton(menu, "KitchenUpgrades", "meta/button-kitchen", new Vector2(-52, 0), controller.KitchenUpgradesClicked, new Vector2(88, 88));
        Ui.IconButton(menu, "Rate", "meta/button-rate", new Vector2(52, 0), controller.RateBtnClick, new Vector2(88, 88));

        controller.AchievementIndication = [trophyMarker];
        controller.recipeMarker = recipeMarker;
        controller.achievPopup = AchievementsWindow.Create(canvas);
        controller.returnerRewardPopup = RewardViews.Returner(canvas);
    }

    /// <summary>The manager of the achievements, with its banner as its first child, over every screen.</summary>
    public static Node Services()
    {
        var root = new Node("AchievementManager");
        root.AddComponent(new Platform.Widgets.Canvas { SortOrder = 45 });
        var banner = Ui.Picture(root, "Banner", "ui/ribbon", new Vector2(0, -120), new Vector2(560, 96), Ui.Top).Node;
        Ui.Picture(banner, "Trophy", "meta/trophy-gold", new Vector2(-215, 4), new Vector2(70, 70));
        Ui.Label(banner, "Text", "Achievement reached!", new Vector2(20, 6), new Vector2(380, 50), TextStyles.Outlined(32f));
        banner.SetActive(false);
        root.AddComponent<AchievementManager>();
        return root;
    }
}
