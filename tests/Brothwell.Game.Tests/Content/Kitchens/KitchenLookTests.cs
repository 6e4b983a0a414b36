/*
 * Checks how kitchens look and where they can be tapped, without comparing images. Dish codes are
 * turned into picture layers, and the other tests open a kitchen and read positions, sizes and
 * visibility from its nodes. Depth is judged by Z, where a larger value lies further back. Tap
 * areas are measured in world units and converted to pixels through the main camera.
 */
using Brothwell.Game.Content.Kitchens;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Content.Kitchens;

public sealed class KitchenLookTests
{
    [Theory]
    [InlineData("C", new[] { "food/bun-baked" })]
    [InlineData("CD1", new[] { "food/bun-heel", "food/patty", "food/bun-crown" })]
    [InlineData("CD1D2", new[] { "food/bun-heel", "food/patty", "food/cheese", "food/bun-crown" })]
    [InlineData("CD3D4", new[] { "food/bun-heel", "food/fillet", "food/lettuce", "food/bun-crown" })]
    [InlineData("D", new[] { "food/cola" })]
    [InlineData("S", new[] { "food/salad" })]
    [InlineData("", new string[0])]
    public void A_dish_is_stacked_from_its_layers_each_resting_on_the_one_below(string code, string[] pictures)
    {
        // C alone gives a whole baked bun, but with parts the bun splits around them: CD1D2
        // becomes heel, patty, cheese, crown. D without a number is a drink, not a part.
        var layers = DishLook.Layers(code);
        Assert.Equal(pictures, layers.Select(l => l.Picture));
        // Pairs each layer with the one above it and wants a strictly larger Y, so two layers at
        // the same height fail. With no layer or one there is no pair and the check holds.
        Assert.True(layers.Zip(layers.Skip(1)).All(p => p.Second.Offset.Y > p.First.Offset.Y));
    }

    public static TheoryData<int> Restaurants() => [.. KitchenLayouts.Restaurants];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void With_everything_bought_every_tap_target_is_at_least_48_pixels_and_none_overlaps_another(int restaurant)
    {
        using var k = new Kitchen.KitchenFixture(prefs: () =>
        {
            Kitchen.Cook.AtLevel(Kitchen.Cook.EverythingOnTheMenu);
            Kitchen.Cook.EverythingBought(restaurant);
        }, restaurant: restaurant);
        // Parts that wait hidden over their cookware take their taps once they are put down.
        foreach (var slot in k.Kitchen.Slots)
        {
            slot.Node.SetActive(true);
        }
        var areas = World.FindAll<Collider>().Where(c => c.Node.IsActiveInHierarchy)
            .Select(c => (c.Node.Path, Centre: new System.Numerics.Vector2(c.Node.Position.X, c.Node.Position.Y) + c.Offset, c.Size)).ToList();
        // An exact count guards the checks below: a station without a collider would otherwise
        // escape them, and a stray collider shows up here. The side topping counts where the
        // kitchen has one.
        Assert.Equal(k.Kitchen.Cups.Count + k.Kitchen.Plates.Count + k.Kitchen.Toppings.Count + k.Kitchen.Bins.Count
            + k.Kitchen.Slots.Count + 1 + k.Kitchen.SideSpots.Count + (k.Kitchen.SideTopping is null ? 0 : 1), areas.Count);
        var pixelsPerUnit = Platform.Rendering.Camera.Main!.PixelsPerUnit;
        // The shorter side decides. At 100 pixels per unit, for example, an area would have to
        // measure at least 0.48 units both ways.
        Assert.All(areas, a => Assert.True(Math.Min(a.Size.X, a.Size.Y) * pixelsPerUnit >= 48f, a.Path));
        // Ordering by path takes a pair once and never an area with itself. Two areas overlap when
        // twice the distance of their centres is less than their sizes added, on both axes: with
        // widths of 1, centres 0.9 apart overlap (1.8 < 2), while 1.0 apart merely touch and pass.
        var overlaps = from a in areas
                       from b in areas
                       where string.CompareOrdinal(a.Path, b.Path) < 0
                           && MathF.Abs(a.Centre.X - b.Centre.X) * 2f < a.Size.X + b.Size.X
                           && MathF.Abs(a.Centre.Y - b.Centre.Y) * 2f < a.Size.Y + b.Size.Y
                       select $"{a.Path} and {b.Path}";
        Assert.True(!overlaps.Any(), string.Join("; ", overlaps));
    }

    [Fact]
    public void The_level_keeps_the_toppings_and_the_salads_of_later_levels_out_of_sight()
    {
        using var k = new Kitchen.KitchenFixture(prefs: () => Brothwell.Game.Meta.NewLevelPopup.resLevel = 2);
        var reveal = new Node("Reveal");
        // The component gets its references while its node is still outside the scene, so they are
        // in place before the scene runs it.
        k.Kitchen.WireInto(reveal.AddComponent(new Brothwell.Game.Level.EnableDressingIngredient()));
        World.ActiveScene!.Add(reveal);
        k.Run(0.1f);
        // At level 2 the first and third toppings are on show, while the second and fourth stay
        // hidden.
        Assert.Equal([true, false, true, false], k.Kitchen.Toppings.Select(t => t.Node.IsActiveInHierarchy));
        Assert.False(k.Kitchen.SideCooker.Node.IsActiveInHierarchy || k.Kitchen.SideSpots[0].Node.IsActiveInHierarchy);
    }

    [Fact]
    public void Customers_walk_and_sit_in_front_of_the_room_and_behind_the_counter_and_the_stations()
    {
        using var k = new Kitchen.KitchenFixture(["CD3D4"]);
        var customer = k.SeatedCustomers(1)[0].Node.Position.Z;
        Assert.True(World.Find("Backdrop")!.Position.Z > customer);
        Assert.True(World.Find("CounterFront")!.Position.Z < customer);
        Assert.True(k.Kitchen.Plates[0].Node.Position.Z < customer);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_walking_customer_passes_behind_the_worktop_which_is_drawn_from_under_the_counter_down(int restaurant)
    {
        using var k = new Kitchen.KitchenFixture(restaurant: restaurant);
        // Picks a customer who is past -6 on the way in but not yet seated, so the depth compared
        // is that of someone walking.
        k.RunUntil(() => k.Customers.Any(c => !c.isOnSeat && c.Node.Position.X > -6f));
        var walker = k.Customers.First(c => !c.isOnSeat).Node;
        var worktop = World.Find("Worktop")!;
        var renderer = worktop.GetComponent<SpriteRenderer>()!;
        Assert.True(worktop.Position.Z < walker.Position.Z);
        Assert.Equal((FillMethod.Vertical, 0), (renderer.Fill, renderer.FillOrigin));
        // Its top edge is hidden under the counter's front, so no seam shows.
        var top = worktop.Position.Y - renderer.WorldSize.Y / 2f + renderer.FillAmount * renderer.WorldSize.Y;
        var counter = World.Find("CounterFront")!;
        // The top must lie between the lower edge of the counter's front and its middle, with 0.01
        // allowed for rounding.
        Assert.InRange(top, counter.Position.Y - counter.GetComponent<SpriteRenderer>()!.WorldSize.Y / 2f, counter.Position.Y + 0.01f);
    }
}
