using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;
using Box = System.Drawing.RectangleF;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>
/// The burger restaurant's lessons as a player meets them: the guided first level from the title's Play, or a
/// later level chosen as the level details choose it; taps go where the hand points or on the board.
/// </summary>
public static class BurgerLessons
{
    public static TutorialRes06 Lesson => TutorialRes06.Instance!;

    public static Node Board => World.Find(TutorialContent.BoardPath)!;

    public static bool BoardShowing => Drawn(Board);

    /// <summary>A node the player sees: shown, on a canvas that is drawn.</summary>
    public static bool Drawn(Node node) => node.IsActiveInHierarchy && node.GetComponentInParent<Canvas>() is { Enabled: true };

    public static void PlayFirstLevel(this GameFixture game)
    {
        game.ReachTitle();
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Restaurants[6], 15f);
    }

    /// <summary>Opens a level of the burger restaurant as the level details do, after the guided first play.</summary>
    public static void PlayLevel(this GameFixture game, int level)
    {
        if (SceneManager.ActiveSceneName != SceneNames.Title)
        {
            game.ReachTitle();
        }
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        ResSceneControler.resID = 6;
        ResSceneControler.resIndex = 0;
        NewLevelPopup.levelNum = level;
        NewLevelPopup.resLevel = level;
        NewLevelPopup.hUL = level;
        Assert.True(GameData.InitTarget(6, level));
        DataAutoGeneration.instance!.GetDataBtnPressed();
        // Plain burgers only: these tests are about the messages, not the later dishes.
        GameData.customersOrder = [.. GameData.customersOrder.Select(_ => "CD1")];
        MainGameController.gameTimer = TargetHandler.time = GameData.time;
        LoadingScript.ChangeScene(SceneNames.Restaurants[6]);
        game.UntilScene(SceneNames.Restaurants[6], 15f);
    }

    /// <summary>A new game at a burger level, played after the target and likes messages are behind the player.</summary>
    public static GameFixture PlayedPastTargetMessages(int level)
    {
        var game = new GameFixture();
        game.ReachTitle();
        Prefs.SetFlag(SharedPreferences.TutRes06 + 12, true);
        Prefs.SetFlag(SharedPreferences.isLikesTutCompleted, true);
        game.PlayLevel(level);
        return game;
    }

    /// <summary>Steps until the given message is on the board.</summary>
    public static void UntilMessage(this GameFixture game, int id, float seconds = 20f) =>
        game.Until(() => BoardShowing && Lesson.tutorialID == id && TutorialRes06.isTutorialActive, seconds, $"message {id}");

    public static Node Hand => World.Find(TutorialContent.HandPath)!;

    /// <summary>Neither the board nor the hand lies over the buttons, given by their paths.</summary>
    public static void AssertInReach(params string[] buttons)
    {
        foreach (var path in buttons)
        {
            var button = CanvasBox(World.Find(path)!);
            foreach (var part in new[] { Board, Hand })
            {
                Assert.False(Drawn(part) && CanvasBox(part).IntersectsWith(button), $"the lesson's {part.Name} lies over {path}");
            }
        }
    }

    public static void TapBoard(this GameFixture game) => game.TapCanvas(Board.Position);

    /// <summary>Taps the thing the hand marks.</summary>
    public static void TapMarked(this GameFixture game)
    {
        var mark = Lesson.pointer!.Mark;
        Assert.True(mark is not null, $"message {Lesson.tutorialID} marks nothing");
        game.TapCanvas(mark!.Value);
    }

    public static void TapCanvas(this GameFixture game, Vector3 canvas) => game.TapCanvas(new Vector2(canvas.X, canvas.Y));

    public static void TapCanvas(this GameFixture game, Vector2 canvas) => game.TapPixels(Screen.CanvasToPixels(canvas));

    /// <summary>Where a node shows, as a canvas box: its tap area for kitchen things, its box for widgets.</summary>
    public static Box CanvasBox(Node node)
    {
        var box = TutorialPointer.CanvasBox(node);
        return new Box(box.X, box.Y, box.Width, box.Height);
    }

    /// <summary>
    /// The message as the player sees it, in the window's present shape: the hand's fingertip at what it marks,
    /// the board clear of it and inside the screen.
    /// </summary>
    public static void AssertLaidOut(Node? marked)
    {
        var board = CanvasBox(Board);
        var half = new System.Drawing.SizeF(Screen.CanvasWidth / 2f, Screen.CanvasHeight / 2f);
        var id = Lesson.tutorialID;
        Assert.True(board.Left >= -half.Width - 1 && board.Right <= half.Width + 1 && board.Top >= -half.Height && board.Bottom <= half.Height,
            $"message {id}: board {board} leaves the {Screen.Width}x{Screen.Height} screen");
        if (marked is null)
        {
            return;
        }
        var target = CanvasBox(marked);
        Assert.False(board.IntersectsWith(target), $"message {id}: board {board} hides {marked.Name} {target} at {Screen.Width}x{Screen.Height}");
        if (Board.Find("Chef") is { IsActiveInHierarchy: true } chef)
        {
            Assert.False(CanvasBox(chef).IntersectsWith(target), $"message {id}: the chef hides {marked.Name}");
        }
        var hand = World.Find(TutorialContent.HandPath)!;
        Assert.True(hand.IsActiveInHierarchy, $"message {id} shows no hand");
        var down = hand.Rotation != 0f;
        var tip = new Vector2(hand.Position.X, hand.Position.Y) + (down ? -TutorialPointer.Fingertip : TutorialPointer.Fingertip);
        var reach = Vector2.Distance(tip, TutorialPointer.CanvasPlace(marked));
        Assert.True(reach <= TutorialPointer.Reach + 16f, $"message {id}: the fingertip is {reach} from {marked.Name}");
    }

    /// <summary>Checks the layout in a wide and in a 4:3 window, then goes back to the wide one.</summary>
    public static void AssertLaidOutWideAndSquare(this GameFixture game, Node? marked)
    {
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            Screen.Resize(w, h);
            game.Frames(1);
            AssertLaidOut(marked);
        }
        Screen.Resize(1280, 720);
        game.Frames(1);
    }
}
