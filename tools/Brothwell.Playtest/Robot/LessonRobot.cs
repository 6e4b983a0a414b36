using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// A newcomer who has read nothing and only follows the lessons: every tap goes where the hand points or on a
/// board that asks for one, and a popup left open is resumed. When no message asks for anything, it does what the
/// lessons taught it, tapping again the places the hands marked, in their order. With stray taps, it also taps
/// anywhere on the screen between its moves, as a restless player would.
/// </summary>
public sealed class LessonRobot
{
    private const float Pace = 0.3f;

    private readonly Sight sight = new();
    private readonly Hands hands;
    private readonly Random? stray;
    private readonly Lessons lessons;
    private readonly List<Vector2> taught = [];
    private int practised;

    /// <summary>Places two hands marked this close to each other are one place.</summary>
    private const float SamePlace = 12f;

    public LessonRobot(HeadlessRunner runner, int? straySeed = null)
    {
        hands = new Hands(runner);
        lessons = new Lessons(sight, hands);
        stray = straySeed is { } seed ? new Random(seed) : null;
    }

    public int StrayTaps { get; private set; }

    public int Taps => hands.Taps - StrayTaps;

    /// <summary>A save whose restaurant has never been played, its first level open as its details would open it.</summary>
    public static bool OpenFirstLevel(HeadlessRunner runner, int restaurant)
    {
        LevelStart.PrepareSave(restaurant, 0);
        Prefs.DeleteKey(SharedPreferences.isResTutorialCompleted + restaurant);
        return Reopen(runner, restaurant);
    }

    /// <summary>A level again (the first unless named), on whatever the save holds now, from the title or a kitchen.</summary>
    public static bool Reopen(HeadlessRunner runner, int restaurant, int level = 0) =>
        (SceneNames.Restaurants.Contains(SceneManager.ActiveSceneName) || runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200))
        && runner.ChooseLevel(restaurant, level) && runner.Open(SceneNames.Restaurants[restaurant]);

    /// <summary>A later level of a restaurant whose first-level lesson is done, its details' choice made as a player would.</summary>
    public static bool OpenLevel(HeadlessRunner runner, int restaurant, int level, Action? save = null)
    {
        LevelStart.PrepareSave(restaurant, level);
        save?.Invoke();
        return Reopen(runner, restaurant, level);
    }

    /// <summary>Runs before each of the robot's moves, with the screen as the robot is about to see it.</summary>
    public Action? BeforeMove { get; set; }

    /// <summary>Moves until the condition holds; false when the given game seconds passed first.</summary>
    public bool FollowUntil(Func<bool> done, float seconds = 120f)
    {
        var moves = (int)(seconds / Pace);
        for (var i = 0; i < moves && !done(); i++)
        {
            BeforeMove?.Invoke();
            Move();
            if (stray is not null && !done())
            {
                StrayTap();
            }
            hands.Wait(Pace);
        }
        return done();
    }

    private void Move()
    {
        sight.Look();
        if (sight.Reachable("Resume") is { } resume)
        {
            hands.Tap(resume.Center);
            return;
        }
        if (lessons.Answer())
        {
            if (lessons.LastMark is { } mark && !taught.Any(place => Vector2.Distance(place, mark) < SamePlace))
            {
                taught.Add(mark);
            }
            return;
        }
        if (taught.Count > 0)
        {
            hands.Tap(taught[practised++ % taught.Count]);
        }
    }

    private void StrayTap()
    {
        var at = new Vector2(stray!.NextSingle() * Screen.Width, stray.NextSingle() * Screen.Height);
        StrayTaps++;
        hands.Tap(at);
    }
}
