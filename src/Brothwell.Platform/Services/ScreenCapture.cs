namespace Brothwell.Platform.Services;

/// <summary>Saves what the window shows as a picture; the program that draws the window provides it.</summary>
[ResetOnLaunch]
public static class ScreenCapture
{
    /// <summary>Writes the current frame to a PNG at the path, at a multiple of the window's size; false on failure.</summary>
    public static Func<string, int, bool>? Handler { get; set; }

    internal static void ResetStatics() => Handler = null;

    public static bool Capture(string path, int multiplier = 1)
    {
        if (Handler is null)
        {
            Diagnostics.Log.Warning("no screen to capture");
            return false;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return Handler(path, multiplier);
    }
}
