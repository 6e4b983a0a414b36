using Brothwell.Game.Core;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class JourneyTests
{
    [Fact]
    public void By_taps_from_the_title_through_an_upgrade_and_a_won_level_to_the_next_and_keys_bought_open_the_next_restaurant()
    {
        using (var runner = new HeadlessRunner(seed: 11))
        {
            Assert.True(JourneyVerb.Go(runner));
            // The bun basket's step was paid for, and the won level's key is in the bag.
            Assert.Equal((2, 4), (Prefs.GetInt("r6mainIng1"), Prefs.GetInt(SharedPreferences.Keys)));
            Assert.Empty(runner.FaultsSeen);
        }
        using var again = new HeadlessRunner(seed: 11);
        Assert.True(JourneyVerb.BuyKeys(again));
        // Two keys at ten gems each, and the taco shop is the latest restaurant open.
        Assert.Equal((20, 5, 1), (Prefs.GetInt(SharedPreferences.Keys), Prefs.GetInt(SharedPreferences.diamondsCount), Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant)));
        Assert.Empty(again.FaultsSeen);
    }
}
