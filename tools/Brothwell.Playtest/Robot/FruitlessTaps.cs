using System.Numerics;
using Brothwell.Platform;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// Stations whose taps keep changing nothing a player can see (a bin whose cookers are all busy, a topping that a
/// lesson holds back): after a few such taps the station rests a while, so the cook turns to what it can do.
/// </summary>
public sealed class FruitlessTaps
{
    private const int Tries = 3;
    private const float RestSeconds = 4f;

    private readonly Dictionary<Vector2, (int Misses, float RestUntil)> stations = [];
    private string screenBefore = "";
    private int tapsBefore = -1;

    /// <summary>Judges the tap made since the last look, by the food on the screen then and now.</summary>
    public void Judge(Hands hands, string screen)
    {
        if (hands.Taps != tapsBefore && hands.LastTap is { } at)
        {
            var station = stations.GetValueOrDefault(at);
            var misses = screen == screenBefore ? station.Misses + 1 : 0;
            stations[at] = misses >= Tries ? (0, Time.TimeSinceLevelLoad + RestSeconds) : (misses, station.RestUntil);
        }
        tapsBefore = hands.Taps;
        screenBefore = screen;
    }

    public bool Resting(Vector2 at) => stations.TryGetValue(at, out var station) && Time.TimeSinceLevelLoad < station.RestUntil;
}
