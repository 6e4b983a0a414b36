using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class CampaignTests
{
    private const int BurgerLevels = 20;

    private static (CampaignResult Result, string Printed, IReadOnlyList<string> Faults) Play(CampaignOptions options)
    {
        using var runner = new HeadlessRunner(options.Seed);
        using var printed = new StringWriter();
        var result = new Campaign(runner, options, printed).Play();
        return (result, printed.ToString(), runner.FaultsSeen);
    }

    [Fact]
    public void From_an_empty_save_the_robot_earns_every_burger_key_through_the_screens_and_goes_on()
    {
        var (result, printed, faults) = Play(new CampaignOptions(Seed: 11));

        Assert.Empty(faults);
        var burger = result.Rows.Where(r => r.GlobalIndex < BurgerLevels).ToList();
        Assert.Equal(Enumerable.Range(0, BurgerLevels), burger.Select(r => r.GlobalIndex));
        Assert.All(burger, r => Assert.True(r.Key, r.ToString()));
        Assert.True(burger.Count(r => r.Tries == 1) >= BurgerLevels * 85 / 100, printed);
        Assert.True(result.Keys >= BurgerLevels);
        Assert.StartsWith($"campaign: {result.Keys}/245 keys, ", result.Summary);
        Assert.All(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries), row => Assert.Matches("^level +\\d+ \\(\\d-\\d+ *\\) tries +\\d+ stars \\d seconds-left +\\d+", row));
    }

    [Fact]
    public void A_slow_player_wins_the_first_levels_at_once_and_falls_behind_later()
    {
        var (result, _, faults) = Play(new CampaignOptions(Seed: 11, Pace: 1.2f));

        Assert.Empty(faults);
        Assert.All(result.Rows.Take(5), r => Assert.True(r.Key && r.Tries == 1, r.ToString()));
        Assert.True(result.Keys < BurgerLevels, result.Summary);
        Assert.Contains($"not won in {Campaign.MaxTries} tries", result.StoppedBecause);
    }

    [Theory]
    [InlineData("--pace", "0")]
    [InlineData("--pace")]
    [InlineData("--seed", "x")]
    [InlineData("--fast")]
    public void Bad_campaign_options_are_refused(params string[] args)
    {
        Assert.Equal(Verbs.BadUsage, new CampaignVerb().Run(args));
    }
}
