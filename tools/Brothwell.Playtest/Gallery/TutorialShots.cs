using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The story's five pages, and every message of the burger restaurant's lessons in its kitchen.</summary>
public static class TutorialShots
{
    public static IEnumerable<GalleryShot> All =>
    [
        .. Enumerable.Range(1, 5).Select(page => new GalleryShot($"Story-{page}", SceneNames.Story, runner => StoryPage(runner, page), 2)),
        .. TutorialRes06.Messages.Keys.Select(id => new GalleryShot($"Tutorial-6-{id}", SceneNames.Restaurants[6], runner => FirstRestaurantMessage(runner, id), 20)),
    ];

    /// <summary>The burger restaurant's first level with one of its tutorial's messages up.</summary>
    private static void FirstRestaurantMessage(HeadlessRunner runner, int id)
    {
        // Past the first level the guided play is over, and the pause button shows.
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, id > 8);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, id > 8);
        Prefs.DeleteKey(SharedPreferences.TutRes06 + id);
        Prefs.SetFlag(SharedPreferences.FirstDishBurned, false);
        runner.ChooseLevel(6, 0);
        runner.Open(SceneNames.Restaurants[6]);
        runner.Step(60);
        var lesson = TutorialRes06.Instance!;
        switch (id)
        {
            case TutorialRes06.BurnMessageStep:
                lesson.ShowFirstBurnDishTutorial(lesson.oven1!.Name);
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
