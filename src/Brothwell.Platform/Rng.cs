namespace Brothwell.Platform;

/// <summary>The game's random source: seeded at launch, so a test or a robot replays the same game.</summary>
[ResetOnLaunch]
public static class Rng
{
    private static Random random = new(1);

    internal static void ResetStatics() => random = new Random(1);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from min up to, not including, max.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A number from min to max.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public static float Value => (float)random.NextDouble();
}
