using System.Globalization;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// `campaign [--seed N] [--pace SECONDS] [--no-upgrades]`: the robot starts from an empty save and plays the whole
/// game through its screens, by taps alone, printing a row for each level and a closing summary. It exits 0 only
/// with every key and no fault.
/// </summary>
public sealed class CampaignVerb : IVerb
{
    public string Name => "campaign";

    public string Summary => "[--seed N] [--pace SECONDS] [--no-upgrades]    the robot plays the whole game from an empty save";

    public int Run(IReadOnlyList<string> args)
    {
        if (!TryParse(args, out var options))
        {
            Console.Error.WriteLine("playtest: campaign takes --seed N, --pace SECONDS (above 0) and --no-upgrades");
            return Verbs.BadUsage;
        }
        using var runner = new HeadlessRunner(options.Seed);
        var result = new Campaign(runner, options, Console.Out).Play();
        Console.Out.WriteLine(result.Summary);
        if (result.StoppedBecause is { } reason)
        {
            Console.Out.WriteLine($"campaign stopped: {reason}");
        }
        return result.Keys == Campaign.AllKeys && runner.Clean ? Verbs.Ok : Verbs.Failed;
    }

    private static bool TryParse(IReadOnlyList<string> args, out CampaignOptions options)
    {
        options = new CampaignOptions();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--no-upgrades":
                    options = options with { BuyUpgrades = false };
                    break;
                case "--seed" when i + 1 < args.Count && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--pace" when i + 1 < args.Count && float.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var pace) && pace > 0:
                    options = options with { Pace = pace };
                    i++;
                    break;
                default:
                    return false;
            }
        }
        return true;
    }
}
