/*
 * Checks how saved upgrade levels decide which plates, ovens and cups the burger kitchen shows,
 * and how the counters behind bins and cookers open and close at their bound.
 */
using Brothwell.Game.Level;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class KitchenCapacityTests
{
    /// <summary>
    /// Plates and ovens show one more than their upgrade level, so stove level 2 gives three ovens.
    /// The first row has no saved levels and shows the same plates and ovens as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, 2, 1)]
    [InlineData(2, 1, 2, 3, 2, 2)]
    [InlineData(3, 3, 3, 4, 4, 3)]
    [InlineData(1, 2, 4, 2, 3, 0)]
    public void The_burger_kitchen_shows_what_its_upgrades_have_bought(int plates, int stove, int drinks, int shownPlates, int shownOvens, int shownCups)
    {
        using var k = new Kitchen.KitchenFixture(prefs: () =>
        {
            // Zero plates leaves all three keys unwritten, which tests a new save and not a stored
            // zero.
            if (plates > 0)
            {
                Prefs.SetInt("r6mainIng1", plates);
                Prefs.SetInt("r6mainIng3", stove);
                Prefs.SetInt("r6drink", drinks);
            }
        });
        Assert.Equal(shownPlates, k.Kitchen.Plates.Count(p => p.Node.IsActiveInHierarchy));
        Assert.Equal(shownOvens, k.Kitchen.Slots.Count(s => s.Node.IsActiveInHierarchy));
        Assert.Equal(shownCups, k.Kitchen.Cups.Count(c => c.Node.IsActiveInHierarchy));
        // A missing level is raised to 1, so the bound is never below one here.
        Assert.Equal(new MainGameController.IngredientsInfo(true, Math.Max(plates, 1), 0), MainGameController.mainIngredientsInfo[0]);
        Assert.Equal(new MainGameController.IngredientsInfo(true, Math.Max(stove, 1), 0), MainGameController.mainIngredientsInfo[2]);
        Assert.Equal(new MainGameController.SideOrderInfo(true, 0, 0), MainGameController.sideOrderInfo[0]);
    }

    [Fact]
    public void Bins_let_one_unit_past_the_bound_cookers_stop_at_it_and_a_bound_of_zero_acts_as_one()
    {
        var bin = new MainGameController.IngredientsInfo(true, 2, 0);
        bin.TakePastBound();
        bin.TakePastBound();
        Assert.True(bin.CanCreate);
        bin.TakePastBound();
        // With a bound of 2 the bin is still open at two units and closes at the third. Giving one
        // back opens it again at two.
        Assert.Equal((false, 3), (bin.CanCreate, bin.CurrentCount));
        bin.GiveBack();
        Assert.Equal((true, 2), (bin.CanCreate, bin.CurrentCount));

        var side = new MainGameController.SideOrderInfo(true, 0, 0);
        side.TakeToBound();
        // The bound is 0, yet one unit can be taken before the cooker closes.
        Assert.Equal((false, 1), (side.CanCreate, side.CurrentCount));
        side.GiveBack();
        Assert.Equal((true, 0), (side.CanCreate, side.CurrentCount));
    }
}
