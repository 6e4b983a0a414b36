/*
 * Lets the robot play the campaign without a window and checks how far it gets at two paces, then
 * checks that CampaignVerb turns down bad options. Play builds a runner from the options' seed,
 * runs the campaign to its end and returns the result, the printed rows and the faults seen.
 */
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class CampaignTests
{
    private const int BurgerLevels = 20;
    // The burger bar, the taqueria, the noodle bar, the seafood shack and the pizzeria: plated dishes and boards.
    private const int FirstFiveRestaurants = 125;

    private static (CampaignResult Result, string Printed, IReadOnlyList<string> Faults) Play(CampaignOptions options)
    {
        using var runner = new HeadlessRunner(options.Seed);
        using var printed = new StringWriter();
        var result = new Campaign(runner, options, printed).Play();
        return (result, printed.ToString(), runner.FaultsSeen);
    }

    [Fact]
    public void From_an_empty_save_the_robot_earns_the_keys_of_five_restaurants_through_the_screens_mostly_at_the_first_try()
    {
        var (result, printed, faults) = Play(new CampaignOptions(Seed: 11, Levels: FirstFiveRestaurants));

        Assert.Empty(faults);
        // The rows must be levels 0 to 124 in order, with none missing or repeated.
        Assert.Equal(Enumerable.Range(0, FirstFiveRestaurants), result.Rows.Select(r => r.GlobalIndex));
        Assert.All(result.Rows, r => Assert.True(r.Key && r.Tries <= 5, r.ToString()));
        // Whole-number division: 125 * 85 / 100 asks for at least 106 first-try wins.
        Assert.True(result.Rows.Count(r => r.Tries == 1) >= FirstFiveRestaurants * 85 / 100, printed);
        Assert.Equal(FirstFiveRestaurants, result.Keys);
        Assert.Equal($"{FirstFiveRestaurants} levels were asked for", result.StoppedBecause);
        Assert.StartsWith($"campaign: {FirstFiveRestaurants}/245 keys, ", result.Summary);
        // Every printed line must be a level row. The pattern has no end anchor, so a carriage
        // return left by the split does no harm.
        Assert.All(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries), row => Assert.Matches("^level +\\d+ \\(\\d-\\d+ *\\) tries +\\d+ stars \\d seconds-left +\\d+", row));
    }

    [Fact]
    public void A_slow_player_wins_the_first_levels_at_once_and_falls_behind_later()
    {
        // Levels keeps its default here, because the run is expected to stop at a level the slow
        // robot cannot win.
        var (result, _, faults) = Play(new CampaignOptions(Seed: 11, Pace: 1.2f));

        Assert.Empty(faults);
        Assert.All(result.Rows.Take(5), r => Assert.True(r.Key && r.Tries == 1, r.ToString()));
        Assert.Contains(result.Rows.Skip(5), r => r.Tries > 1);
        Assert.True(result.Keys < FirstFiveRestaurants, result.Summary);
        Assert.Contains($"not won in {Campaign.MaxTries} tries", result.StoppedBecause);
    }

    /// <summary>
    /// A pace of zero, a missing value, a seed that is no number and an unknown option.
    /// </summary>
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
