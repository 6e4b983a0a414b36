using Brothwell.Game.Content.Kitchens;
using Brothwell.Platform.Input;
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
        var layers = DishLook.Layers(code);
        Assert.Equal(pictures, layers.Select(l => l.Picture));
        Assert.True(layers.Zip(layers.Skip(1)).All(p => p.Second.Offset.Y > p.First.Offset.Y));
    }

    [Fact]
    public void Every_station_is_a_tap_target_of_at_least_48_pixels()
    {
        using var k = new Kitchen.KitchenFixture(prefs: () =>
        {
            Platform.Storage.Prefs.SetInt("r6mainIng1", 3);
            Platform.Storage.Prefs.SetInt("r6mainIng3", 3);
            Platform.Storage.Prefs.SetInt("r6drink", 3);
        });
        var colliders = World.FindAll<Collider>().ToList();
        Assert.Equal(3 + 4 + 4 + 1 + 3 + 4 + 1, colliders.Count);
        var pixelsPerUnit = Platform.Rendering.Camera.Main!.PixelsPerUnit;
        Assert.All(colliders, c => Assert.True(Math.Min(c.Size.X, c.Size.Y) * pixelsPerUnit >= 48f, c.Node.Path));
    }

    [Fact]
    public void The_level_keeps_the_toppings_and_the_salads_of_later_levels_out_of_sight()
    {
        using var k = new Kitchen.KitchenFixture(prefs: () => Brothwell.Game.Meta.NewLevelPopup.resLevel = 2);
        var reveal = new Node("Reveal");
        k.Kitchen.WireInto(reveal.AddComponent(new Brothwell.Game.Level.EnableDressingIngredient()));
        World.ActiveScene!.Add(reveal);
        k.Run(0.1f);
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
}
