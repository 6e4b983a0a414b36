/*
 * Plays the guided lessons headlessly with robots and checks that each ends, marks itself done and
 * lets go of the kitchen. A test opens a level through LessonRobot, optionally setting saved flags
 * first, then calls FollowUntil with a condition read from the tutorial's static state or from
 * Prefs. Restaurant 3 keeps its lesson in TutorialRes03 while the others go through
 * RestaurantTutorials, and Step and Showing hide that difference. Most tests end by checking that
 * the runner saw no faults.
 */
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>
/// Every restaurant's guided first level, finished by a newcomer who only taps where the hand points or on a board
/// that asks for a tap: also with stray taps anywhere between the steps, and after quitting the game half-way.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class LessonRobotTests
{
    /// <summary>
    /// Gives 18 cases: each of the nine restaurants once without stray taps and once with a seed of
    /// its own, such as 103 for restaurant 3.
    /// </summary>
    public static TheoryData<int, int?> Players
    {
        get
        {
            var data = new TheoryData<int, int?>();
            foreach (var restaurant in Enumerable.Range(0, 9))
            {
                data.Add(restaurant, null);
                data.Add(restaurant, 100 + restaurant);
            }
            return data;
        }
    }

    /// <summary>
    /// The done flag is saved per restaurant, with the index appended to the key, so it can still
    /// be read after a relaunch.
    /// </summary>
    private static bool Done(int restaurant) => Prefs.IsSet(SharedPreferences.isResTutorialCompleted + restaurant);

    /// <summary>
    /// Restaurant 3 reads as -1 while its tutorial has no instance, which keeps waiting conditions
    /// and failure messages from throwing between scenes.
    /// </summary>
    private static int Step(int restaurant) =>
        restaurant == 3 ? TutorialRes03.Instance?.tutorialID ?? -1 : RestaurantTutorials.For(restaurant).Step;

    private static bool Showing(int restaurant) =>
        restaurant == 3 ? TutorialRes03.isTutorialActive : RestaurantTutorials.For(restaurant).IsActive;

    /// <summary>The board on screen leaves the thing the hand marks, and the hand, in sight.</summary>
    private static void AssertBoardHidesNothing(int restaurant)
    {
        // There is nothing to judge unless the board is active and the pointer has a target, so
        // steps showing just one of them pass.
        if (World.Find(TutorialContent.BoardPath) is not { IsActiveInHierarchy: true } board
            || World.FindFirst<TutorialPointer>() is not { Target: { } marked } pointer)
        {
            return;
        }
        var area = board.GetComponent<TutorialBoard>()!.Area;
        // A pointer that has a target is taken to have a mark too; without one this line throws
        // rather than passing quietly.
        var mark = pointer.Mark!.Value;
        // The marked thing and the hand are tested separately, since the hand reaches beyond what
        // it points at and could be covered alone.
        Assert.False(area.Overlaps(TutorialPointer.CanvasBox(marked)) || area.Overlaps(TutorialPointer.HandArea(mark)),
            $"restaurant {restaurant} step {Step(restaurant)}: the board {area} hides {marked.Name} or the hand at {mark}, keep clear {pointer.KeepClear()}, scene frame {Brothwell.Platform.Time.FrameCount}");
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void The_first_level_lesson_is_finished_by_tapping_only_the_hand_and_the_board(int restaurant, int? straySeed)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        // The board takes its place as each step comes up; what it marks may then move (a dish flies to its customer).
        var seen = 0;
        // The hook compares the current step with the last one seen, so the layout is judged once
        // per change of step, at the first move after it. Judging it at later moves would fail on
        // marked things that have since moved under the board.
        var robot = new LessonRobot(runner, straySeed)
        {
            BeforeMove = () =>
            {
                if (Step(restaurant) != seen)
                {
                    seen = Step(restaurant);
                    AssertBoardHidesNothing(restaurant);
                }
            },
        };

        Assert.True(robot.FollowUntil(() => Done(restaurant)),
            $"restaurant {restaurant}: the lesson stood still at step {Step(restaurant)} after {robot.Taps} taps and {robot.StrayTaps} stray ones");
        // With a seed the run must really have included stray taps, more than ten, or it would
        // prove no more than the case without one.
        Assert.True(straySeed is null || robot.StrayTaps > 10);
        // The kitchen is the player's again: no message holds it.
        runner.Step(60);
        Assert.False(RestaurantTutorials.AnyActive, $"restaurant {restaurant}: a message still holds the kitchen");
        Assert.Empty(runner.FaultsSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_lesson_left_half_way_by_closing_the_game_starts_again_and_is_finished(int restaurant)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        // The first restaurant is left at step 5 and the others at step 3. The wait below also
        // asks for the lesson to be showing, so the game is closed while a message holds the
        // kitchen and not between two messages.
        var halfWay = restaurant == GameData.FirstRestaurantIndex ? 5 : 3;
        Assert.True(new LessonRobot(runner).FollowUntil(() => Step(restaurant) >= halfWay && Showing(restaurant)));

        runner.Relaunch(seed: 6);
        // Half a lesson must not count as a finished one after the relaunch, or the level would
        // open without its guide.
        Assert.False(Done(restaurant));
        Assert.True(LessonRobot.Reopen(runner, restaurant));
        var robot = new LessonRobot(runner, straySeed: 9);
        Assert.True(robot.FollowUntil(() => Showing(restaurant)));
        // The step is read as soon as the lesson shows again: 1 proves that it began anew, where
        // resuming would give 3 or 5.
        Assert.Equal(1, Step(restaurant));
        Assert.True(robot.FollowUntil(() => Done(restaurant)), $"restaurant {restaurant}: the replayed lesson stood still at step {Step(restaurant)}");
        Assert.Empty(runner.FaultsSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_campaign_robot_gets_through_each_guided_first_level(int restaurant)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        // The level is played by the general level robot rather than LessonRobot, so it has to
        // cope with the lesson while serving customers. Index 0 is the restaurant's first level.
        var outcome = LevelVerb.PlayOpen(runner, restaurant, 0, LevelVerb.DefaultPace);

        // Winning is the campaign's own test; here the lesson must not hold the level.
        Assert.False(outcome.Stuck, outcome.ToString());
        Assert.True(Done(restaurant));
        Assert.Empty(runner.FaultsSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_lesson_replayed_from_its_own_level_holds_the_kitchen_again_and_is_finished(int restaurant)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        // Stops in the middle of a message, so the old scene still has an active lesson when the
        // new one is opened over it.
        Assert.True(new LessonRobot(runner).FollowUntil(() => Step(restaurant) >= 3 && Showing(restaurant)));

        // The level's scene opened again over itself, as a replay does: the old scene goes only after the new one starts.
        Assert.True(runner.ChooseLevel(restaurant) && runner.Open(SceneNames.Restaurants[restaurant]));
        var robot = new LessonRobot(runner);
        Assert.True(robot.FollowUntil(() => Showing(restaurant), 5f));
        // These frames give the old scene time to go. Its teardown could switch off state that the
        // new lesson shares, which a check made at first sight of the board would miss.
        runner.Step(30);
        Assert.True(Showing(restaurant), $"restaurant {restaurant}: the replayed lesson's board shows but no longer holds the kitchen");
        Assert.True(robot.FollowUntil(() => Done(restaurant)), $"restaurant {restaurant}: the replayed lesson stood still at step {Step(restaurant)}");
        Assert.Empty(runner.FaultsSeen);
    }

    /// <summary>The burger restaurant's later messages, each with the level that raises it and the message that ends its chain.</summary>
    public static TheoryData<int, int, int> BurgerMessages => new()
    {
        { GameData.hamAptzrUnlkLvl, 10, 11 },
        { GameData.hamMainTpngUnlkLvl, 13, 13 },
        { GameData.hamAptzrTpngUnlkLvl, 14, 14 },
        { GameData.ForthBoosterUnlockLevel, 16, 16 },
        { GameData.hamSideOdrUnlkLvl, 17, 17 },
        { GameData.FirstBoosterUnlockLevel, TutorialRes06.PauseMessageStep, TutorialRes06.PauseMessageStep + 1 },
        { GameData.FifthBoosterUnlockLevel, 22, 22 },
        { -1, 12, 12 },
        { -2, 15, 15 },
    };

    /// <summary>
    /// The level column holds a real level index or a marker: -1 stands for the first level with a
    /// dishes target and -2 for the first with a likes target. First and last differ where one
    /// message leads on to another, as 10 does to 11.
    /// </summary>
    [Theory]
    [MemberData(nameof(BurgerMessages))]
    public void Each_later_burger_message_is_answered_by_its_board_and_gives_the_kitchen_back(int level, int first, int last)
    {
        using var runner = new HeadlessRunner(seed: 5);
        // The level data must be loaded before the markers are resolved, because FirstBurgerLevel
        // reads each level's targets from it.
        Assert.True(runner.StepUntil(() => PlistDataBinary.isDataSet, 1200));
        // A level whose targets raise the message: one that counts dishes, or one won by thumbs up.
        level = level switch
        {
            -1 => FirstBurgerLevel(() => GameData.TargetType.Contains("dishes")),
            -2 => FirstBurgerLevel(() => GameData.TargetType.Contains("likes")),
            _ => level,
        };
        Assert.True(LessonRobot.OpenLevel(runner, GameData.FirstRestaurantIndex, level, () =>
        {
            // Every other starting message was seen, so this level raises the one under test.
            foreach (var id in Enumerable.Range(10, 13).Where(id => id < first || id > last))
            {
                Prefs.SetFlag(SharedPreferences.TutRes06 + id, true);
            }
            // The likes and pause messages have flags of their own besides the numbered ones, so
            // each is left clear just for the case that tests it.
            Prefs.SetFlag(SharedPreferences.isLikesTutCompleted, first != 15);
            Prefs.SetFlag(SharedPreferences.isPauseTutCompleted, first != TutorialRes06.PauseMessageStep);
        }));
        // By now level holds the resolved index, never -1 or -2, so each case repeats with the
        // same stray taps.
        var robot = new LessonRobot(runner, straySeed: level);
        Assert.True(robot.FollowUntil(() => TutorialRes06.isTutorialActive && TutorialRes06.Instance!.tutorialID == first, 10f), $"message {first} never came");

        // Three things must hold together: the last message of the chain is saved as seen, no
        // message is active and the board is off the screen. Waiting for the first message alone
        // would stop in the middle of a chain.
        Assert.True(robot.FollowUntil(() => Prefs.IsSet(SharedPreferences.TutRes06 + last) && !TutorialRes06.isTutorialActive
            && !World.Find(TutorialContent.BoardPath)!.IsActiveInHierarchy, 30f), $"message {TutorialRes06.Instance!.tutorialID} stood still");
        runner.Step(90);
        // A message that altered the clock must have put it back, or the kitchen would go on at
        // the wrong speed.
        Assert.Equal(1f, Brothwell.Platform.Time.TimeScale);
        Assert.Empty(runner.FaultsSeen);
    }

    /// <summary>
    /// InitTarget fills GameData.TargetType for the level as a side effect, so it must run before
    /// holds, which reads that field. Index 0 is skipped as the guided first level: with 20 levels,
    /// 1 to 19 are tried. First throws if none fits, which fails the test at once.
    /// </summary>
    private static int FirstBurgerLevel(Func<bool> holds) =>
        Enumerable.Range(1, GameData.LevelsOfRestaurant(GameData.FirstRestaurantIndex) - 1)
            .First(i => GameData.InitTarget(GameData.FirstRestaurantIndex, i) && holds());

    [Fact]
    public void The_lasagne_lesson_is_finished_by_tapping_only_the_hand_and_the_board()
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenLevel(runner, 3, GameData.aptzrUnlkLvl));
        var robot = new LessonRobot(runner, straySeed: 3);
        Assert.True(robot.FollowUntil(() => TutorialRes03.isTutorialActive));
        // Confirms that the lasagne's own lesson came up, not the first level's, before the robot
        // works through it.
        Assert.Equal(TutorialRes03.LasagneWelcomeStep, Step(3));

        // Key 5 after the TutRes03 prefix marks the lasagne lesson as learnt; the topping tests
        // below use the same key.
        Assert.True(robot.FollowUntil(() => Prefs.IsSet(SharedPreferences.TutRes03 + 5)), $"the lasagne lesson stood still at step {Step(3)}");
        runner.Step(60);
        Assert.False(TutorialRes03.isTutorialActive);
        Assert.Empty(runner.FaultsSeen);
    }

    /// <summary>The pizzeria's topping levels, with the message each raises, its done key, and whether the lasagne must be learnt first.</summary>
    public static TheoryData<int, int, int, bool> PizzaToppings => new()
    {
        { GameData.mainTpng1UnlkLvl, TutorialRes03.FirstToppingMessage, 1, false },
        { GameData.mainTpng2UnlkLvl, TutorialRes03.SecondToppingMessage, 2, false },
        { GameData.aptzrTpngUnlkLvl, TutorialRes03.AppetizerToppingMessage, 0, true },
    };

    [Theory]
    [MemberData(nameof(PizzaToppings))]
    public void A_topping_lesson_is_finished_by_what_the_earlier_lessons_taught_and_the_hand(int level, int message, int key, bool lasagne)
    {
        using var runner = new HeadlessRunner(seed: 5);
        // One robot and one runner serve the whole chain of levels, so what the earlier lessons
        // saved is still there when the topping level opens.
        var robot = new LessonRobot(runner);
        Assert.True(LessonRobot.OpenFirstLevel(runner, 3));
        Assert.True(robot.FollowUntil(() => Done(3)));
        // The appetizer's topping builds on the lasagne, so that lesson is really played first;
        // the other toppings go straight to their level.
        if (lasagne)
        {
            Assert.True(LessonRobot.OpenLevel(runner, 3, GameData.aptzrUnlkLvl));
            Assert.True(robot.FollowUntil(() => Prefs.IsSet(SharedPreferences.TutRes03 + 5)));
        }

        Assert.True(LessonRobot.OpenLevel(runner, 3, level, () =>
        {
            // Cases that did not play the lasagne lesson have it marked as learnt here, so it
            // cannot come up in place of the topping's message.
            Prefs.SetFlag(SharedPreferences.TutRes03 + 5, true);
            // The two other topping messages are marked as seen: for key 1 those are 0 and 2,
            // which leaves 1 as the one that can appear.
            foreach (var other in new[] { 0, 1, 2 }.Where(k => k != key))
            {
                Prefs.SetFlag(SharedPreferences.TutRes03 + other, true);
            }
        }));
        // The message has to be active and be the right one, since tutDressingid tells the
        // toppings apart while isTutorialActive is shared by all of the pizzeria's messages.
        Assert.True(robot.FollowUntil(() => TutorialRes03.isTutorialActive && TutorialRes03.Instance!.tutDressingid == message, 60f),
            $"the message of topping {message} never came");
        Assert.True(robot.FollowUntil(() => Prefs.IsSet(SharedPreferences.TutRes03 + key) && !TutorialRes03.isTutorialActive, 30f),
            $"the message of topping {message} stood still");
        Assert.Empty(runner.FaultsSeen);
    }

    /// <summary>
    /// The campaign robot on each pizzeria topping level, its message not yet seen: as the level's data brings it, and
    /// after the level's first dish was served on an earlier play, when the first customers may want anything.
    /// </summary>
    [Theory]
    [InlineData(GameData.mainTpng1UnlkLvl, false)]
    [InlineData(GameData.aptzrTpngUnlkLvl, false)]
    [InlineData(GameData.mainTpng2UnlkLvl, false)]
    [InlineData(GameData.mainTpng1UnlkLvl, true)]
    [InlineData(GameData.aptzrTpngUnlkLvl, true)]
    [InlineData(GameData.mainTpng2UnlkLvl, true)]
    public void The_campaign_robot_gets_through_each_pizzeria_topping_level(int level, bool firstDishServed)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenLevel(runner, 3, level, () =>
        {
            Prefs.SetFlag(SharedPreferences.TutRes03 + 5, true);
            // Each topping that unlocks at a lower level counts as seen. The level under test
            // compares equal, not lower, so its own message stays unseen, as do those of later
            // levels.
            foreach (var (at, key) in new[] { (GameData.mainTpng1UnlkLvl, 1), (GameData.aptzrTpngUnlkLvl, 0), (GameData.mainTpng2UnlkLvl, 2) })
            {
                Prefs.SetFlag(SharedPreferences.TutRes03 + key, at < level);
            }
            // This flag decides which of the two situations is played. FlagOf must give a key for
            // these levels, as a null is not handled.
            Prefs.SetFlag(Brothwell.Game.Level.FeatureLevels.FlagOf(3, level)!, firstDishServed);
        }));
        var outcome = LevelVerb.PlayOpen(runner, 3, level, LevelVerb.DefaultPace);

        Assert.False(outcome.Stuck, outcome.ToString());
        // Getting through is not enough: a message still active at the end would mean that the
        // robot finished around it.
        Assert.False(TutorialRes03.isTutorialActive);
        Assert.Empty(runner.FaultsSeen);
    }
}
