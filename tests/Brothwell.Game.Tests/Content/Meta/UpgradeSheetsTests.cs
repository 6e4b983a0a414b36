/*
 * Compares the pictures on a restaurant's upgrade sheet with those of the bins and cookers in its
 * kitchen layout, so that an upgrade shows the station it belongs to.
 */
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Content.Meta;
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Content.Meta;

public sealed class UpgradeSheetsTests
{
    /// <summary>
    /// The first restaurant is left out, as the name of the data says which kitchens fit.
    /// </summary>
    public static TheoryData<int> KitchensWithAppetizers() => [.. KitchenLayouts.Restaurants.Where(r => r != GameData.FirstRestaurantIndex)];

    [Theory]
    [MemberData(nameof(KitchensWithAppetizers))]
    public void Each_station_slot_shows_the_bin_or_cooker_its_upgrade_adds_to(int restaurant)
    {
        var layout = KitchenLayouts.For(restaurant);
        var sheet = UpgradeSheets.Of(restaurant);
        // Single also fails the test when a kind has no bin or more than one.
        string Bin(int kind) => layout.Bins.Single(b => b.Kind == kind).Picture;
        Assert.Equal(
            [Bin(1), Bin(2), layout.Cookers[0].Cookware.Picture, layout.Cookers[1].Cookware.Picture, layout.Side.Cooker.Picture],
            new[] { "A1", "B1", "C1", "D1", "E1" }.Select(slot => sheet[slot]));
    }
}
