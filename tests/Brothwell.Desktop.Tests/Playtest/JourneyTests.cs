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
            Assert.Empty(runner.FaultsSeen);
        }
        using var again = new HeadlessRunner(seed: 11);
        Assert.True(JourneyVerb.BuyKeys(again));
        Assert.Empty(again.FaultsSeen);
    }
}
