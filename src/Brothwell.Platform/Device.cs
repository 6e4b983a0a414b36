namespace Brothwell.Platform;

/// <summary>What the game may ask of the machine it runs on.</summary>
[ResetOnLaunch]
public static class Device
{
    public static long RamMegabytes { get; set; } = 8192;
    public static long FreeStorageMegabytes { get; set; } = 10240;
    /// <summary>The folder the game keeps its files in.</summary>
    public static string DataFolder { get; set; } = Path.GetTempPath();
    public static bool KeepScreenOn { get; set; }
    /// <summary>The machine's calendar clock, for the dates the game keeps; a test sets its own.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    internal static void ResetStatics()
    {
        KeepScreenOn = false;
        Clock = TimeProvider.System;
    }
}
