namespace Brothwell.Playtest;

/// <summary>One thing the playtest program does, chosen by the first argument.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>One line for the usage text, arguments first.</summary>
    string Summary { get; }

    /// <summary>Runs with the arguments after the verb; 0 only when it ran to its end without a fault.</summary>
    int Run(IReadOnlyList<string> args);
}

/// <summary>The verbs, and the dispatch to them.</summary>
public static class Verbs
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static IReadOnlyList<IVerb> All { get; } =
        [new Gallery.GalleryVerb(), new Robot.LevelVerb(), new Robot.CampaignVerb(), new Robot.JourneyVerb(), new Robot.FirstPlayVerb(), new Monkey.MonkeyVerb(), new Bench.BenchVerb(), new Sound.SoundVerb()];

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count == 0 || args[0] is "--help" or "-h" or "help")
        {
            Console.Out.Write(Usage());
            return args.Count == 0 ? BadUsage : Ok;
        }
        var verb = All.FirstOrDefault(v => v.Name == args[0]);
        if (verb is null)
        {
            Console.Error.WriteLine($"playtest: unknown verb {args[0]} (see --help)");
            return BadUsage;
        }
        try
        {
            return verb.Run(args.Skip(1).ToArray());
        }
        catch (Exception e)
        {
            // A robot that trips over the game has found something; it says what and fails.
            Console.Error.WriteLine($"playtest: {verb.Name} stopped: {e}");
            return Failed;
        }
    }

    public static string Usage() =>
        "Usage: playtest VERB [arguments]\n\nVerbs:\n" + string.Concat(All.Select(v => $"  {v.Name} {v.Summary}\n"));
}
