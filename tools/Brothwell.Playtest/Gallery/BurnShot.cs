/*
 * Stages a burning bun for the gallery: it opens restaurant 6 on level 14, sets the burn target to
 * 0, taps the first ingredient bin and steps until the burn marker shows.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>A bun left to burn on a level that forbids burning: the ring marks its oven, the offer to save the level opens.</summary>
public static class BurnShot
{
    public static readonly GalleryShot Shot = new("Level-burn", SceneNames.Restaurants[6], Open, 10);

    private static void Open(HeadlessRunner runner)
    {
        Prefs.SetFlag("FirstDishBurned", true);
        Prefs.SetFlag("isResTutorialCompleted6", true);
        runner.ChooseLevel(6, 14);
        runner.Open(SceneNames.Restaurants[6]);
        TargetHandler.burn = 0;
        runner.Step(90);
        // Without a kitchen or bin the tap is skipped, and the wait below still runs.
        if (World.Find("Kitchen")?.GetComponentsInChildren<Brothwell.Game.Kitchen.Cooking.MainIngredientsHandler>().FirstOrDefault() is { } bin)
        {
            var place = Camera.Main!.WorldToPixels(new System.Numerics.Vector2(bin.Node.Position.X, bin.Node.Position.Y));
            Input.Push(new InputEvent(InputKind.PointerDown, place));
            Input.Push(new InputEvent(InputKind.PointerUp, place));
        }
        // Waits at most 60 * 40 = 2400 steps; the result is ignored, so the shot goes ahead either
        // way.
        runner.StepUntil(() => World.Find("Targets/burnBlack")?.ActiveSelf == true, 60 * 40);
    }
}
