/*
 * Checks that the level's top bar leaves the heads of seated customers free, for the listed
 * restaurants on a wide and a squarer screen. The test opens a kitchen with the bar at its
 * fullest, seats four customers and compares rectangles in pixels. Shown collects the bar's
 * visible graphics, and HeadRect turns a head's place in the world into the same pixel space.
 */
using System.Numerics;
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Kitchen;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Content.Hud;

public sealed class LevelHudPlacementTests
{
    public static TheoryData<int, int, int> RestaurantsAndScreens()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var restaurant in KitchenLayouts.Restaurants)
        {
            // One screen is 16:9 and the other 4:3, so the bar is tried against two different
            // camera shapes.
            cases.Add(restaurant, 1280, 720);
            cases.Add(restaurant, 1024, 768);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(RestaurantsAndScreens))]
    public void Nothing_of_the_top_bar_covers_the_head_of_a_seated_customer(int restaurant, int width, int height)
    {
        using var k = new KitchenFixture(restaurant: restaurant, prefs: () =>
        {
            Screen.Resize(width, height);
            // Both boosters unlocked and three further targets: the fullest bar.
            NewLevelPopup.hUL = 1000;
            (TargetHandler.nlc, TargetHandler.trash, TargetHandler.burn) = (0, 0, 0);
        });
        // The camera takes the screen's shape as a level opened on it does.
        Camera.Main!.Node.AddComponent<CameraController>();
        var hud = LevelHud.Build(World.Find("Canvas")!);
        var heads = k.SeatedCustomers(4).Select(c => HeadRect(c.Node.Find("Head")!)).ToList();
        k.Run(0.1f);

        var shown = Shown(hud.Root).ToList();
        // These two names prove that the bar really is full. Without them an empty or half-built
        // bar would pass the overlap check.
        Assert.Contains(shown, g => g.Node.Name == "sB2");
        Assert.Contains(shown, g => g.Node.Name == "Secondary3");
        // Selecting the path makes a failure name the graphics in the way.
        var covered = from g in shown
                      from head in heads
                      where g.PixelRect.Overlaps(head)
                      select g.Node.Path;
        Assert.Empty(covered);
    }

    private static IEnumerable<Graphic> Shown(Node node)
    {
        // An invisible graphic does not end the walk: its active children are still visited, while
        // an inactive child drops out with its whole branch.
        foreach (var graphic in node.Components.OfType<Graphic>().Where(g => g.IsActiveAndEnabled && g.Color.A > 0f))
        {
            yield return graphic;
        }
        foreach (var child in node.Children.Where(c => c.IsActiveInHierarchy).SelectMany(Shown))
        {
            yield return child;
        }
    }

    private static RectangleF HeadRect(Node head)
    {
        var size = head.GetComponent<SpriteRenderer>()!.WorldSize * head.LossyScale;
        var camera = Camera.Main!;
        // The world's Y grows upwards, so minus half the width and plus half the height gives the
        // top left corner, from which the pixel rectangle runs right and down.
        var corner = camera.WorldToPixels(new Vector2(head.Position.X - size.X / 2f, head.Position.Y + size.Y / 2f));
        return new RectangleF(corner.X, corner.Y, size.X * camera.PixelsPerUnit, size.Y * camera.PixelsPerUnit);
    }
}
