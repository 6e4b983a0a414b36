/*
 * Tests the game by random play, then checks that it can still be played. Run parses the options
 * and calls either Play, which cuts the game time into stretches and draws a seed for each, or
 * Stretch directly for one given seed. Each stretch has its own runner, ledger and mischief, and
 * hands back its first failure as text, or null; Run turns that into an exit code.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest.Robot;

namespace Brothwell.Playtest.Monkey;

/// <summary>
/// `monkey [--seed N] [--minutes M]`: stretches of random play from saves spread over every built kitchen's levels,
/// each followed by the ordinary robot finding the map and finishing a level. It fails on a fault, a dead
/// end or a broken promise of the ledger, and says which seed to run again.
/// </summary>
public sealed class MonkeyVerb : IVerb
{
    public const int DefaultMinutes = 5;
    /// <summary>
    /// Run asks Play for whole minutes, so its stretches last exactly this long, and a replay
    /// through --stretch, which uses the same length, matches the one that failed.
    /// </summary>
    public const float StretchSeconds = 60f;

    public string Name => "monkey";

    public string Summary => "[--seed N] [--minutes M] [--stretch S]    random play for M minutes of game time, then the robot must finish a level; --stretch plays again the one stretch a failure named";

    public int Run(IReadOnlyList<string> args)
    {
        if (!TryParse(args, out var seed, out var minutes, out var stretch))
        {
            Console.Error.WriteLine("playtest: monkey takes --seed N, --minutes M (M at least 1) and --stretch S");
            return Verbs.BadUsage;
        }
        // With --stretch given, the seed and minutes are ignored; the 0 is only the number shown
        // in the report line.
        var (failure, what, length) = stretch is { } again
            ? (Stretch(again, StretchSeconds, Console.Out, 0), $"stretch seed {again}", "a minute")
            : (Play(seed, minutes * 60f, Console.Out), $"seed {seed}", $"{minutes} minutes");
        if (failure is not null)
        {
            Console.Error.WriteLine($"playtest: monkey {what} failed: {failure}");
            return Verbs.Failed;
        }
        Console.Out.WriteLine($"monkey {what}: {length} of game time, nothing stuck, nothing lost");
        return Verbs.Ok;
    }

    /// <summary>Plays stretches until the game time is spent; the first failure, or null.</summary>
    public static string? Play(int seed, float seconds, TextWriter report)
    {
        var random = new Random(seed);
        var stretch = 0;
        for (var spent = 0f; spent < seconds; spent += StretchSeconds, stretch++)
        {
            // Nothing inside a stretch draws from this generator, so the stretch seeds depend on
            // the run's seed alone and each can be replayed by itself.
            var stretchSeed = random.Next();
            // The last stretch is cut to what remains: 90 seconds give one of 60 and one of 30.
            var failure = Stretch(stretchSeed, Math.Min(StretchSeconds, seconds - spent), report, stretch);
            if (failure is not null)
            {
                return $"stretch {stretch} (seed {stretchSeed}): {failure}";
            }
        }
        return null;
    }

    /// <summary>One stretch from its own seed: a save, random play, then the robot; the failure, or null.</summary>
    public static string? Stretch(int seed, float seconds, TextWriter report, int number)
    {
        // The same generator picks the level and then drives Mischief, so an extra draw anywhere
        // changes what a known seed replays.
        var random = new Random(seed);
        // Saves across the campaign, in the restaurants whose kitchens are built.
        var open = Brothwell.Game.Content.Kitchens.KitchenLayouts.Restaurants.ToArray();
        var restaurant = open[random.Next(open.Length)];
        var level = random.Next(GameData.LevelsOfRestaurant(restaurant));
        // Disposed on every return below, which quits the game and deletes its data folder.
        using var runner = new HeadlessRunner(seed);
        if (!LevelStart.Open(runner, restaurant, level))
        {
            return $"level {restaurant}-{level + 1} could not be opened";
        }
        var ledger = new Ledger();
        ledger.Remember();
        var mischief = new Mischief(runner, random);
        // Act returns at least one frame, so the loop ends; the last act may run a little past the
        // limit.
        for (var frames = 0; frames * HeadlessRunner.FrameSeconds < seconds;)
        {
            frames += mischief.Act();
            if (!runner.Clean)
            {
                return $"fault in {SceneManager.ActiveSceneName}: {runner.FaultsSeen[0]}";
            }
            if (ledger.Check() is { } broken)
            {
                return broken;
            }
        }
        // Read before the robot leaves for the map, since that changes the scene.
        var where = SceneManager.ActiveSceneName;
        if (!WayToMap.Find(runner))
        {
            Snapshot.Save(Path.Combine(Path.GetTempPath(), $"playtest-dead-end-{seed}.png"));
            return $"dead end: no way to the map from {SceneManager.ActiveSceneName}";
        }
        if (!runner.ChooseLevel(restaurant, level) || !runner.Open(SceneNames.Restaurants[restaurant]))
        {
            return $"level {restaurant}-{level + 1} could not be opened from the map";
        }
        var outcome = LevelVerb.PlayOpen(runner, restaurant, level, LevelVerb.DefaultPace);
        if (outcome.Stuck)
        {
            return $"the robot could not finish level {restaurant}-{level + 1}: {outcome}";
        }
        // The loop's checks ended with the random play; these two cover the walk to the map and
        // the robot's level.
        if (!runner.Clean)
        {
            return $"fault: {runner.FaultsSeen[0]}";
        }
        if (ledger.Check() is { } lost)
        {
            return lost;
        }
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"stretch {number} seed {seed}: level {restaurant}-{level + 1}, left from {where}, {mischief.Relaunches} relaunches; the robot then {outcome}"));
        return null;
    }

    /// <summary>
    /// Options come in name and value pairs, so an odd count is refused; a repeated option takes
    /// its last value.
    /// </summary>
    private static bool TryParse(IReadOnlyList<string> args, out int seed, out int minutes, out int? stretch)
    {
        seed = HeadlessRunner.DefaultSeed;
        minutes = DefaultMinutes;
        stretch = null;
        if (args.Count % 2 != 0)
        {
            return false;
        }
        for (var i = 0; i < args.Count; i += 2)
        {
            // The --stretch arm assigns inside the condition, and its null test is true once the
            // number has parsed.
            var ok = args[i] switch
            {
                "--seed" => int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed),
                "--minutes" => int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out minutes) && minutes >= 1,
                "--stretch" => int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var one) && (stretch = one) is not null,
                _ => false,
            };
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }
}
