using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// `level RESTAURANT LEVEL [--seed N] [--pace SECONDS]`: the robot plays one level (counted from 1) from a save
/// prepared for it, by taps alone, and prints how it went.
/// </summary>
public sealed class LevelVerb : IVerb
{
    public const float DefaultPace = 0.5f;
    private const float GiveUpSeconds = 600f;

    public string Name => "level";

    public string Summary => "RESTAURANT LEVEL [--seed N] [--pace SECONDS]    the robot plays one level";

    public int Run(IReadOnlyList<string> args)
    {
        if (!TryParse(args, out var restaurant, out var level, out var seed, out var pace))
        {
            Console.Error.WriteLine("playtest: level wants a restaurant (0-8), a level (from 1), and optionally --seed N and --pace SECONDS");
            return Verbs.BadUsage;
        }
        using var runner = new HeadlessRunner(seed);
        var outcome = Play(runner, restaurant, level - 1, pace);
        if (outcome is null)
        {
            Console.Error.WriteLine($"playtest: level {restaurant}-{level} could not be opened");
            return Verbs.Failed;
        }
        Console.Out.WriteLine($"level {restaurant}-{level} seed {seed}: {outcome}");
        return runner.Clean ? Verbs.Ok : Verbs.Failed;
    }

    /// <summary>Plays a level to its end; null if it could not be started.</summary>
    public static LevelOutcome? Play(HeadlessRunner runner, int restaurant, int levelIndex, float pace)
    {
        return LevelStart.Open(runner, restaurant, levelIndex) ? PlayOpen(runner, restaurant, levelIndex, pace) : null;
    }

    /// <summary>Plays the level whose scene is open to its end, or gives up on it as stuck.</summary>
    public static LevelOutcome PlayOpen(HeadlessRunner runner, int restaurant, int levelIndex, float pace)
    {
        var hands = new Hands(runner);
        var player = new LevelPlayer(new Sight(), hands, restaurant);
        var started = Time.TimeSinceLevelLoad;
        // Real steps bound the play too: a level stood still at time scale 0 must not hold the robot for ever.
        var moves = (int)(GiveUpSeconds / pace);
        while (Time.TimeSinceLevelLoad - started < GiveUpSeconds && moves-- > 0)
        {
            var state = player.Move();
            if (state != LevelState.Playing)
            {
                if (state == LevelState.Lost)
                {
                    Snapshot.Save(Path.Combine(Path.GetTempPath(), $"playtest-lost-{restaurant}-{levelIndex + 1}.png"));
                }
                return LevelOutcome.Read(restaurant, levelIndex, state == LevelState.Won, hands.Taps, Time.TimeSinceLevelLoad - started);
            }
            hands.Wait(pace);
        }
        Snapshot.Save(Path.Combine(Path.GetTempPath(), $"playtest-stuck-{restaurant}-{levelIndex + 1}.png"));
        return LevelOutcome.Read(restaurant, levelIndex, false, hands.Taps, Time.TimeSinceLevelLoad - started) with { Stuck = true };
    }

    private static bool TryParse(IReadOnlyList<string> args, out int restaurant, out int level, out int seed, out float pace)
    {
        restaurant = level = 0;
        seed = HeadlessRunner.DefaultSeed;
        pace = DefaultPace;
        if (args.Count < 2 || !int.TryParse(args[0], CultureInfo.InvariantCulture, out restaurant) || !int.TryParse(args[1], CultureInfo.InvariantCulture, out level))
        {
            return false;
        }
        for (var i = 2; i + 1 < args.Count; i += 2)
        {
            var ok = args[i] switch
            {
                "--seed" => int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed),
                "--pace" => float.TryParse(args[i + 1], CultureInfo.InvariantCulture, out pace) && pace > 0,
                _ => false,
            };
            if (!ok)
            {
                return false;
            }
        }
        var levels = Brothwell.Game.Core.GameData.LevelsOfRestaurant(Math.Clamp(restaurant, 0, 8));
        return args.Count % 2 == 0 && restaurant is >= 0 and <= 8 && level >= 1 && level <= levels
            && SceneNames.Restaurants.Length > restaurant;
    }
}
