/*
 * Checks how salads are started, finished and handed over, and that the shared capacity in
 * MainGameController.sideOrderInfo follows each step. A tap on SideCooker fills free bowls as far
 * as that capacity allows, Run lets the batch finish, and a tap on a ready bowl sends it to a
 * customer.
 */
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Drinks;

public sealed class SaladTests
{
    /// <summary>
    /// Returned by reference, so each read sees the array's current entry and not an earlier copy.
    /// </summary>
    private static ref MainGameController.SideOrderInfo Salads => ref MainGameController.sideOrderInfo[0];

    [Fact]
    public void Below_its_level_the_salad_maker_ignores_taps()
    {
        // Level 12 is just below 13, the level at which the other tests can make salads.
        using var k = new KitchenFixture(prefs: () => NewLevelPopup.resLevel = 12);
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(k.Kitchen.SideSpots[0].isSideEmpty);
        Assert.Equal(0, Salads.CurrentCount);
    }

    [Fact]
    public void A_salad_is_made_in_a_batch_handed_to_its_customer_and_its_unit_comes_back_after_the_flight()
    {
        using var k = new KitchenFixture(["CD1,S"], () => NewLevelPopup.resLevel = 13);
        var spot = k.Kitchen.SideSpots[0];
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(spot.isPreparing);
        Assert.Equal((false, 1), (Salads.CanCreate, Salads.CurrentCount));
        k.Tap(k.Kitchen.SideCooker);
        Assert.True(k.Kitchen.SideSpots[1].isSideEmpty, "a never-bought upgrade allows one salad at a time");

        // Tapping a bowl still in the making must neither hand it over nor disturb the batch.
        k.Tap(spot);
        k.Run(5.05f);
        Assert.True(spot.isSideServeable);
        Assert.Equal("food/salad", spot.GetComponent<Platform.Rendering.SpriteRenderer>()!.Picture);

        var customer = k.SeatedCustomers(1)[0];
        k.Tap(spot);
        Assert.Equal(["CD1"], customer.customerOrder);
        Assert.True(spot.IsHandedOver);
        // A second tap during the flight must not serve again or give the unit back twice; the
        // capacity check at the end would show a wrong count.
        k.Tap(spot);
        k.Run(0.35f);
        Assert.True(spot.isSideEmpty && !spot.isSideServeable && !spot.IsHandedOver);
        Assert.Equal("kitchen6/salad-bowl", spot.GetComponent<Platform.Rendering.SpriteRenderer>()!.Picture);
        KitchenFixture.AssertAllCapacityBack();
    }

    [Theory]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void A_tap_fills_as_many_bowls_as_the_bought_salads_allow(int level, bool[] filled)
    {
        using var k = new KitchenFixture(prefs: () =>
        {
            NewLevelPopup.resLevel = 13;
            Prefs.SetInt("r6sideOrder_new", level);
        });
        k.Tap(k.Kitchen.SideCooker);
        Assert.Equal(filled, k.Kitchen.SideSpots.Select(s => s.isPreparing));
        Assert.Equal((false, level), (Salads.CanCreate, Salads.CurrentCount));
    }

    [Fact]
    public void A_tap_during_a_batch_adds_a_bowl_and_restarts_the_batch()
    {
        using var k = new KitchenFixture(prefs: () =>
        {
            NewLevelPopup.resLevel = 13;
            Prefs.SetInt("r6sideOrder_new", 2);
        });
        var (first, second) = (k.Kitchen.SideSpots[0], k.Kitchen.SideSpots[1]);
        MainGameController.sideOrderInfo[0].TakeToBound();
        k.Tap(k.Kitchen.SideCooker);
        k.Run(3f);
        // Giving a unit back makes room for one more bowl while the batch is already running.
        MainGameController.sideOrderInfo[0].GiveBack();
        k.Tap(k.Kitchen.SideCooker);
        // 3 and 4.9 seconds make 7.9 since the first tap, more than a batch's five, yet both bowls
        // are unfinished because the second tap started the time anew.
        k.Run(4.9f);
        Assert.True(first.isPreparing && second.isPreparing);
        k.Run(0.2f);
        Assert.True(first.isSideServeable && second.isSideServeable);
    }
}
