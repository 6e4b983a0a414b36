using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Playtest.Robot;

namespace Brothwell.Playtest.Gallery;

/// <summary>The story's five pages, and every message of every restaurant's lessons in its kitchen.</summary>
public static class TutorialShots
{
    private static readonly int[] FiveStepRestaurants = [0, 1, 2, 4, 5, 7, 8];

    public static IEnumerable<GalleryShot> All =>
    [
        .. Enumerable.Range(1, 5).Select(page => new GalleryShot($"Story-{page}", SceneNames.Story, runner => StoryPage(runner, page), 2)),
        .. TutorialRes06.Messages.Keys.Select(id => new GalleryShot($"Tutorial-6-{id}", SceneNames.Restaurants[6], runner => FirstRestaurantMessage(runner, id), 20)),
        .. FiveStepRestaurants.SelectMany(r => Enumerable.Range(1, FiveStepTutorial.LastStep)
            .Select(step => new GalleryShot($"Tutorial-{r}-{step}", SceneNames.Restaurants[r], runner => LessonStep(runner, r, step), 20))),
        .. Enumerable.Range(1, TutorialRes03.LastLasagneStep)
            .Select(step => new GalleryShot($"Tutorial-3-{step}", SceneNames.Restaurants[3], runner => LessonStep(runner, 3, step), 20)),
        .. new[] { TutorialRes03.AppetizerToppingMessage, TutorialRes03.FirstToppingMessage, TutorialRes03.SecondToppingMessage }
            .Select(id => new GalleryShot($"Tutorial-3-topping-{id}", SceneNames.Restaurants[3], runner => PizzaTopping(runner, id), 20)),
    ];

    /// <summary>A restaurant's first-level lesson (or the lasagne's, from step 7), followed by the hand up to a step.</summary>
    private static void LessonStep(HeadlessRunner runner, int restaurant, int step)
    {
        var lasagne = restaurant == 3 && step >= TutorialRes03.LasagneWelcomeStep;
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + restaurant, lasagne);
        Prefs.DeleteKey(SharedPreferences.TutRes03 + 5);
        runner.ChooseLevel(restaurant, lasagne ? GameData.aptzrUnlkLvl : 0);
        runner.Open(SceneNames.Restaurants[restaurant]);
        bool Reached() => restaurant == 3
            ? TutorialRes03.isTutorialActive && TutorialRes03.Instance?.tutorialID == step
            : RestaurantTutorials.For(restaurant) is { IsActive: true } lesson && lesson.Step == step;
        new LessonRobot(runner).FollowUntil(Reached);
    }

    /// <summary>A pizzeria topping level with its topping's message up.</summary>
    private static void PizzaTopping(HeadlessRunner runner, int id)
    {
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 3, true);
        Prefs.SetFlag(SharedPreferences.TutRes03 + 5, true);
        var (level, key) = id switch
        {
            TutorialRes03.AppetizerToppingMessage => (GameData.aptzrTpngUnlkLvl, 0),
            TutorialRes03.FirstToppingMessage => (GameData.mainTpng1UnlkLvl, 1),
            _ => (GameData.mainTpng2UnlkLvl, 2),
        };
        Prefs.DeleteKey(SharedPreferences.TutRes03 + key);
        runner.ChooseLevel(3, level);
        runner.Open(SceneNames.Restaurants[3]);
        runner.Step(60);
        TutorialRes03.Instance!.ShowDressingTutorial(id);
    }

    /// <summary>
    /// The burger restaurant's level that raises one of its tutorial's messages, with that message up: every other
    /// message is marked as seen, so the level's start raises no other.
    /// </summary>
    private static void FirstRestaurantMessage(HeadlessRunner runner, int id)
    {
        // The scene the gallery has just opened starts first, on the last shot's save.
        runner.Step(2);
        // Past the first level the guided play is over, and the pause button shows.
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, id > 8);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, id > 8);
        foreach (var other in TutorialRes06.Messages.Keys)
        {
            Prefs.SetFlag(SharedPreferences.TutRes06 + other, other != id);
        }
        Prefs.SetFlag(SharedPreferences.isLikesTutCompleted, id != 15);
        Prefs.SetFlag(SharedPreferences.isPauseTutCompleted, id is not (TutorialRes06.PauseMessageStep or 21));
        Prefs.SetFlag(SharedPreferences.FirstDishBurned, false);
        // The levels' targets are read once the level data are in.
        runner.StepUntil(() => PlistDataBinary.isDataSet, 600);
        runner.ChooseLevel(6, LevelOf(id));
        runner.Open(SceneNames.Restaurants[6]);
        runner.Step(60);
        var lesson = TutorialRes06.Instance!;
        switch (id)
        {
            case TutorialRes06.BurnMessageStep:
                lesson.ShowFirstBurnDishTutorial(lesson.oven1!.Name);
                break;
            case 18:
                // The hint comes with the lost level's popup, over its upgrade button.
                Templates.Instantiate(LevelEndTemplates.Lost, World.Find("Canvas")!);
                runner.Step(90);
                lesson.ShowThisTutorial(id);
                break;
            case 12 or 15 or 16 or 22:
                lesson.ShowThisTutorialWP(id);
                runner.Step(70);
                break;
            case 20 or 21:
                lesson.StartRoutine(lesson.ShowPauseTutorial(id));
                runner.Step(60);
                break;
            default:
                lesson.ShowThisTutorial(id);
                break;
        }
    }

    /// <summary>The level whose start raises a message, where what it speaks of is in the kitchen.</summary>
    private static int LevelOf(int id) => id switch
    {
        10 or 11 => GameData.hamAptzrUnlkLvl,
        12 => FirstLevelWhere(() => GameData.TargetType.Contains("dishes")),
        13 => GameData.hamMainTpngUnlkLvl,
        14 => GameData.hamAptzrTpngUnlkLvl,
        15 => FirstLevelWhere(() => GameData.TargetType.Contains("likes")),
        16 => GameData.ForthBoosterUnlockLevel,
        17 => GameData.hamSideOdrUnlkLvl,
        TutorialRes06.PauseMessageStep or 21 => GameData.FirstBoosterUnlockLevel,
        22 => GameData.FifthBoosterUnlockLevel,
        _ => 0,
    };

    private static int FirstLevelWhere(Func<bool> holds) =>
        Enumerable.Range(1, GameData.LevelsOfRestaurant(6) - 1).First(level => GameData.InitTarget(6, level) && holds());

    /// <summary>Plays the story up to a page, with its text up and the continue button showing.</summary>
    private static void StoryPage(HeadlessRunner runner, int page)
    {
        // The gallery has just photographed this scene: let the fresh copy go live first.
        runner.Step(2);
        var story = World.FindFirst<StoryHandler>()!;
        for (var shown = 1; ; shown++)
        {
            runner.StepUntil(() => story.continueBtn!.IsActiveInHierarchy, 600);
            if (shown == page)
            {
                return;
            }
            story.GoNext();
        }
    }
}
