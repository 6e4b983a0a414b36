using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Tester;

/// <summary>The title's tester button and its menu of the screens that no player reaches.</summary>
public static class TesterMenu
{
    public const string ButtonName = "TesterMenuButton";

    public static void Build(Node canvas)
    {
        var menu = Ui.Group(canvas, "TesterMenu", Vector2.Zero, canvas.Size);
        menu.AddComponent<FillParent>();
        Ui.Dim(menu);
        var panel = Ui.Panel(menu, "Panel", "Tester", new Vector2(560, 470));
        Ui.Button(panel, "Designer", ButtonLook.Green, "Level designer", new Vector2(0, 85), () => Open(DesignerScene.Name), new Vector2(400, 90), fontSize: 30f);
        Ui.Button(panel, "Kitchen", ButtonLook.Green, "Drag-and-drop kitchen", new Vector2(0, -20), () =>
        {
            DragKitchenScene.PrepareLevel();
            Open(DragKitchenScene.Name);
        }, new Vector2(400, 90), fontSize: 30f);
        Ui.Button(panel, "Effects", ButtonLook.Green, "Effects and loaders", new Vector2(0, -125), () => Open(EffectsScene.Name), new Vector2(400, 90), fontSize: 30f);
        Ui.CloseCross(panel, () => menu.SetActive(false));
        menu.SetActive(false);

        // Under the lives and the daily reward, in the same column.
        Ui.Button(canvas, ButtonName, ButtonLook.Gold, "Tester", new Vector2(120, -215), () =>
        {
            menu.SetActive(true);
            menu.SetAsLastSibling();
        }, new Vector2(180, 72), Ui.TopLeft, 30f);
    }

    /// <summary>The tester scenes exist only in a tester's run: nothing else can load them.</summary>
    public static void RegisterScenes()
    {
        SceneManager.Register(DesignerScene.Name, DesignerScene.Build);
        SceneManager.Register(DragKitchenScene.Name, DragKitchenScene.Build);
        SceneManager.Register(EffectsScene.Name, EffectsScene.Build);
    }

    public static void BackToTitle() => Open(SceneNames.Title);

    private static void Open(string scene) => LoadingScript.ChangeScene(scene);
}
