using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <summary>How a level went: the referee's record, read after the robot has played.</summary>
public sealed record LevelOutcome(bool Won, int Stars, int SecondsLeft, int Coins, int Taps, float Seconds, int Limit)
{
    /// <summary>The level never ended: the robot gave up on it.</summary>
    public bool Stuck { get; init; }

    public static LevelOutcome Read(int restaurant, int level, bool won, int taps, float seconds) => new(
        won,
        won ? Prefs.GetInt(SharedPreferences.LevelStateKey(restaurant, level)) : 0,
        Math.Max(0, (int)MathF.Ceiling(MainGameController.gameTimer - seconds)),
        MainGameController.totalMoneyMade,
        taps,
        seconds,
        GameData.time);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{(Stuck ? "stuck" : Won ? "won" : "lost")} stars {Stars} seconds-left {SecondsLeft} coins {Coins} taps {Taps} played {Seconds:0}s of {Limit}s");
}
