/*
 * Checks the tester's win panel inside a running level: it disappears when the tester switch is
 * off, and when it is on its three-star button ends the level as a full win. Level builds the
 * stage and runs one frame, so each test starts after the panel has reacted to the switch. Tap
 * feeds pointer events straight into the input queue and steps one frame to have them handled.
 */
using System.Numerics;
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Level;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tester;

public sealed class DebugWinHandlerTests
{
    /// <summary>A level of four waiting customers, with the tester switch as given and the win panel on its canvas.</summary>
    private static LevelFixture Level(bool tester)
    {
        var level = new LevelFixture(["D", "D", "D", "D"], coinsTarget: 10);
        // The switch has to be set before the first frame below, because the panel is already
        // expected to be gone after it.
        World.ActiveScene!.Add(new Node("GameTimeManager")).AddComponent<GameTimeManager>().testing = tester;
        WinPanel.Build(level.Canvas);
        Engine.RunFrame(LevelFixture.Frame);
        return level;
    }

    /// <summary>
    /// Press and release are queued together at the node's centre, converted from canvas units to
    /// pixels, so a single frame sees a whole tap.
    /// </summary>
    private static void Tap(Node node)
    {
        var place = node.Place();
        var pixels = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(LevelFixture.Frame);
    }

    [Fact]
    public void Without_the_tester_switch_the_panel_is_gone_from_the_first_frame()
    {
        using var level = Level(tester: false);
        Assert.Null(level.Canvas.Find("DebugWin"));
    }

    [Fact]
    public void Three_stars_on_a_coins_level_pay_the_three_star_amount_send_the_customers_off_and_win_the_level()
    {
        using var level = Level(tester: true);
        // Assert.All passes on an empty list, so waiting for two seated customers gives the
        // leaving check below something to test.
        level.RunUntil(() => level.Seated.Count() >= 2);
        var panel = level.Canvas.Find("DebugWin")!;
        var three = panel.Find("Stars3")!;
        Assert.False(three.ActiveSelf);

        Tap(panel.Find("Win")!);
        Assert.True(three.ActiveSelf);
        Tap(three);

        // The coins target is 10, and the three-star button brings the money made to 30.
        Assert.Equal(30, MainGameController.totalMoneyMade);
        Assert.False(panel.Find("Win")!.ActiveSelf);
        Assert.All(level.Customers, c => Assert.True(c.isLeaving));
        level.RunUntil(() => MainGameController.gameIsFinished, 30f);
        // The finished flag comes first; two more seconds leave time for the saved stars and the
        // win popup.
        level.Run(2f);
        Assert.Equal(3, Prefs.GetInt("r6l0"));
        Assert.NotNull(level.Canvas.Find(MainGameController.GameWinTemplate + "(copy)"));
    }
}
