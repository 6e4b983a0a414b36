/*
 * Checks the geometry of the map in a wide and a narrower window: how the edges of the view cut
 * the buildings, and whether the top bar fits. OpenAt launches the map, resizes the screen and has
 * the camera lay the scene out again; the tests then compare node positions in canvas units, whose
 * origin is the middle of the screen. The screen size is shared static state, so each test
 * restores 1280 by 720 in a finally block.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Meta;

public sealed class MapTownTests
{
    /// <summary>The least of a building that may show, or hide, where an edge of the screen cuts it.</summary>
    private const float LeastPart = 0.15f;

    /// <summary>How wide the buildings are drawn inside their pictures, which leave room for the shadow.</summary>
    private const float DrawnWidth = 300f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Scrolled_to_any_restaurant_the_town_shows_it_and_the_next_whole_and_cuts_no_building_to_a_sliver(int width, int height)
    {
        using var game = OpenAt(width, height);
        try
        {
            var shelf = MapFixture.Find("Canvas/TopBar/Goals/Shelf");
            // Node positions are centres. The visible strip therefore starts at the shelf's right
            // edge, half its scaled width from its centre, and ends half a canvas right of the
            // middle.
            var (left, right) = (shelf.Position.X + shelf.Size.X * shelf.LossyScale.X / 2, Screen.CanvasWidth / 2);
            for (var position = 0; position < GameData.RestaurantCount; position++)
            {
                WorldScreenShifter.instance!.SetSliderPosition(position);
                game.Frames(1);
                for (var other = 0; other < GameData.RestaurantCount; other++)
                {
                    // Both loops count places in the unlock order, which this lookup turns into
                    // the id that names the building's node.
                    var building = MapFixture.Find("Canvas/World/Content/" + GameData.restaurantUnlockOrder[other]);
                    var half = DrawnWidth * building.LossyScale.X / 2;
                    var (from, to) = (building.Position.X - half, building.Position.X + half);
                    // Visible share of the building's width: 1 when it lies wholly inside, zero or
                    // less when wholly outside. With the right edge at 640, a building from 400 to
                    // 700 shows 240 / 300 = 0.8, hides 0.2, and passes the limit of 0.15 on both
                    // sides.
                    var shown = (Math.Min(to, right) - Math.Max(from, left)) / (to - from);
                    var where = $"restaurant at {other} with the town at {position}, {width}x{height}";
                    // At the last position no building has the index position + 1, so only the
                    // restaurant itself must be whole.
                    if (other == position || other == position + 1)
                    {
                        Assert.True(shown >= 1f, $"the {where} shows {shown:P0}");
                    }
                    else if (shown > 0f && shown < 1f)
                    {
                        Assert.True(shown is >= LeastPart and <= 1f - LeastPart, $"the edge cuts the {where} to {shown:P0}");
                    }
                }
            }
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_top_bar_fits_the_window_with_nothing_over_anything(int width, int height)
    {
        using var game = OpenAt(width, height);
        try
        {
            // The order matters: the names run from left to right, and the second loop compares
            // each box with the one before it.
            string[] row = ["Back", "Keys", "Coins", "Gems", "Store", "Lives"];
            var boxes = row.Select(name => (name, box: Box(MapFixture.Find("Canvas/TopBar/" + name)))).ToArray();
            foreach (var (name, box) in boxes)
            {
                Assert.True(box.Left >= -Screen.CanvasWidth / 2 && box.Right <= Screen.CanvasWidth / 2, $"{name} leaves the window");
            }
            for (var i = 1; i < boxes.Length; i++)
            {
                // The comparison is strict, so boxes that merely touch fail too.
                Assert.True(boxes[i - 1].box.Right < boxes[i].box.Left, $"{boxes[i - 1].name} runs into {boxes[i].name} at {width}x{height}");
            }
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    /// <summary>The map of a first visit in a window of this size, laid out for its shape.</summary>
    private static GameFixture OpenAt(int width, int height)
    {
        var game = MapFixture.Launch(MapFixture.Folder(), new ManualClock(MapFixture.Start));
        Screen.Resize(width, height);
        // Resizing alone does not refit the scene that is already loaded. The camera must take up
        // the new shape, and a frame must pass, before positions can be measured.
        World.FindFirst<CameraController>()!.SetScreenAspect();
        game.Frames(1);
        return game;
    }

    private static System.Drawing.RectangleF Box(Node node)
    {
        // The size is multiplied by the scale inherited from all parents, since a node's own size
        // ignores any shrinking done to fit the window.
        var size = node.Size * node.LossyScale;
        return new System.Drawing.RectangleF(node.Position.X - size.X / 2, node.Position.Y - size.Y / 2, size.X, size.Y);
    }
}
