using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Level;

/// <summary>
/// A level scene with no kitchen: the stage, a camera and a canvas holding the level's popups, on a stepped clock
/// with a seeded random source. Customers are served as a station would serve them. A fault fails the test.
/// </summary>
public sealed class LevelFixture : StagedLevel
{
    /// <summary>Sets up the chosen level, as the level details would, then opens its scene.</summary>
    public LevelFixture(string[] orders, int coinsTarget = 10, int restaurant = 6, int resLevel = 0, int levelNum = 5,
        int[]? stars = null, Action? before = null)
    {
        Choose(orders, coinsTarget, stars ?? [coinsTarget, coinsTarget * 2, coinsTarget * 3], restaurant, 90f);
        GameData.RequiredStarsForMedal = 1;
        ResSceneControler.lUR = 6;
        NewLevelPopup.resLevel = resLevel;
        NewLevelPopup.levelNum = levelNum;
        NewLevelPopup.hUL = levelNum;
        Brothwell.Platform.Storage.Prefs.SetString("isResTutorialCompleted6", "true");
        before?.Invoke();
        SceneManager.Register("Level", scene =>
        {
            Canvas = Stage(scene);
            var stage = scene.Add(LevelStage.Build(restaurant));
            Clock = Ui.Label(Canvas, "Clock", "", Vector2.Zero, new Vector2(200, 80), TextStyles.Dark(40f));
            stage.GetComponent<MainGameController>()!.timeText = Clock;
        });
        SceneManager.Load("Level");
        Engine.RunFrame(0f);
    }

    public Node Canvas { get; private set; } = null!;

    public Brothwell.Platform.Widgets.Text Clock { get; private set; } = null!;

    public MainGameController Controller => MainGameController.Instance!;

    public bool Shown(string canvasChild) => Canvas.Find(canvasChild)!.ActiveSelf;

    /// <summary>A finger pressed and lifted on a point of the world.</summary>
    public void Tap(Vector3 world)
    {
        var pixels = Camera.Main!.WorldToPixels(new Vector2(world.X, world.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(Frame);
    }
}
