using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Drinks;

public sealed class SaladTests
{
    private static ref MainGameController.SideOrderInfo Salads => ref MainGameController.sideOrderInfo[0];

    [Fact]
    public void Below_its_level_the_salad_maker_ignores_taps()
    {
        using var k = new KitchenFixture(() => NewLevelPopup.resLevel = 12);
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(k.Kitchen.SideSpots[0].isSideEmpty);
        Assert.Equal(0, Salads.CurrentCount);
    }

    [Fact]
    public void A_salad_is_made_in_a_batch_handed_to_its_customer_and_its_unit_comes_back_after_the_flight()
    {
        using var k = new KitchenFixture(() => NewLevelPopup.resLevel = 13);
        var spot = k.Kitchen.SideSpots[0];
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(spot.isPreparing);
        Assert.Equal((false, 1), (Salads.CanCreate, Salads.CurrentCount));
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(k.Kitchen.SideSpots[1].isSideEmpty, "a never-bought upgrade allows one salad at a time");

        k.Tap(spot);
        k.Run(5.05f);
        Assert.True(spot.isSideServeable);
        Assert.Equal("food/salad", spot.GetComponent<Platform.Rendering.SpriteRenderer>()!.Picture);

        var customer = k.Customer("CD1,S");
        k.Tap(spot);
        Assert.Equal(["CD1"], customer.customerOrder);
        Assert.True(spot.IsHandedOver);
        k.Tap(spot);
        k.Run(0.35f);
        Assert.True(spot.isSideEmpty && !spot.isSideServeable && !spot.IsHandedOver);
        Assert.Equal("kitchen6/salad-bowl", spot.GetComponent<Platform.Rendering.SpriteRenderer>()!.Picture);
        KitchenFixture.AssertAllCapacityBack();
    }

    [Fact]
    public void With_two_salads_bought_a_tap_fills_the_first_two_bowls_and_a_later_tap_restarts_the_batch()
    {
        using var k = new KitchenFixture(() =>
        {
            NewLevelPopup.resLevel = 13;
            Prefs.SetInt("r6sideOrder_new", 3);
        });
        k.Tap(k.Kitchen.SideCooker);
        Assert.Equal([true, true, true], k.Kitchen.SideSpots.Select(s => s.isPreparing));
        k.Tap(k.Kitchen.SideSpots[0]);
        Assert.Equal(3, Salads.CurrentCount);

        using var two = new KitchenFixture(() =>
        {
            NewLevelPopup.resLevel = 13;
            Prefs.SetInt("r6sideOrder_new", 2);
        });
        two.Tap(two.Kitchen.SideCooker);
        Assert.Equal([true, true, false], two.Kitchen.SideSpots.Select(s => s.isPreparing));
        Assert.False(Salads.CanCreate);
    }
}
