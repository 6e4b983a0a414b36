namespace Brothwell.Platform;

/// <summary>Where the game's own files are: pictures, sounds, level data, configuration and recipes.</summary>
[ResetOnLaunch]
public static class Assets
{
    private static string? root;

    internal static void ResetStatics()
    {
    }

    /// <summary>The assets folder: beside the program when installed, else found above the working folder.</summary>
    public static string Root
    {
        get => root ??= Locate();
        set => root = value;
    }

    public static string PathOf(string relative) => System.IO.Path.Combine(Root, relative);

    private static string Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = System.IO.Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(System.IO.Path.Combine(candidate, "art")))
                {
                    return candidate;
                }
            }
        }
        throw new DirectoryNotFoundException("the game's assets folder was not found beside the program or above the working folder");
    }
}
