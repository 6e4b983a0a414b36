namespace Brothwell.Platform;

/// <summary>Game time (scaled) and real time, as of the frame being run.</summary>
[ResetOnLaunch]
public static class Time
{
    /// <summary>A frame never counts for more than this, however long it really took.</summary>
    public const float MaxFrameSeconds = 0.1f;
    public const float FixedDeltaTime = 0.02f;

    public static float TimeScale { get; set; } = 1f;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled game time since launch.</summary>
    public static float GameTime { get; private set; }
    /// <summary>Real time since launch.</summary>
    public static float RealTime { get; private set; }
    public static float TimeSinceLevelLoad => GameTime - levelLoadedAt;
    public static int FrameCount { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    private static float levelLoadedAt;
    private static readonly HashSet<object> holds = [];

    /// <summary>
    /// Game time stands still while anything holds it, whatever the time scale says. A screen that stops the game
    /// over whatever was going on (a full-screen advert) holds it, so letting go restores exactly what was in force,
    /// also a pause begun underneath it.
    /// </summary>
    public static void Hold(object holder) => holds.Add(holder);

    public static void Release(object holder) => holds.Remove(holder);

    public static bool IsHeld => holds.Count > 0;

    internal static void ResetStatics()
    {
        holds.Clear();
        TimeScale = 1f;
        DeltaTime = UnscaledDeltaTime = GameTime = RealTime = levelLoadedAt = 0f;
        FrameCount = 0;
        TargetFrameRate = 60;
    }

    internal static void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0f, MaxFrameSeconds);
        DeltaTime = IsHeld ? 0f : UnscaledDeltaTime * Math.Max(TimeScale, 0f);
        GameTime += DeltaTime;
        RealTime += UnscaledDeltaTime;
        FrameCount++;
    }

    internal static void MarkLevelLoaded() => levelLoadedAt = GameTime;
}
