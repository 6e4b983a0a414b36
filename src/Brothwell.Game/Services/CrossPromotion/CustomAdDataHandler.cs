using System.Text.Json;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>The cross-promotion cache in the data folder: the advert list, and one picture file per advert.</summary>
public static class CustomAdDataHandler
{
    public const string DataFile = "CustomAdData.cad";
    public const string PictureFolder = "CustomAds";

    /// <summary>The data folder; set before the first use.</summary>
    public static string persistantPath = "";

    private static string Full(string relative) => Path.Combine(persistantPath, relative);

    public static void SaveCustomAdsData(AdInfo info)
    {
        try
        {
            // Written whole, so a shorter list leaves nothing of a longer one behind and a full disk keeps the last one.
            WholeFile.Write(Full(DataFile), JsonSerializer.Serialize(info));
            Log.Info("Saved the info list");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error: " + e.Message);
        }
    }

    public static AdInfo? LoadCustomAdsData()
    {
        var path = Full(DataFile);
        if (!File.Exists(path))
        {
            Log.Info("File not found Here: " + path);
            return null;
        }
        var info = DamagedFile.ReadJson<AdInfo>(path, "advert list");
        // Well-formed but holding holes where adverts should be: as damaged as a garbled file.
        if (info is not null && (info.allAdsDic is null || info.allAdsDic.Values.Any(a => a is null or { adStoreLink: null } or { adSsLink: null })))
        {
            Log.Warning($"advert list unreadable, starting afresh: adverts missing; kept as {Path.GetFileName(DamagedFile.SetAside(path))}");
            return null;
        }
        if (info is not null)
        {
            Log.Info("Loaded data from saved file");
        }
        return info;
    }

    /// <summary>True once the bytes are on disk.</summary>
    public static bool SaveImage(string relative, byte[] bytes)
    {
        var path = Full(relative);
        var shown = path.Replace("/", "\\", StringComparison.Ordinal);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WholeFile.Write(path, bytes);
            Log.Info("Saved Data to: " + shown);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("Failed To Save Data to: " + shown);
            Log.Info("Error: " + e.Message);
            return false;
        }
    }

    /// <summary>The cached picture, ready to draw; null when missing or not a picture.</summary>
    public static string? LoadImage(string relative)
    {
        var path = Full(relative);
        if (!Directory.Exists(Path.GetDirectoryName(path)))
        {
            Log.Warning("Directory does not exist");
            return null;
        }
        if (!File.Exists(path))
        {
            Log.Info("File does not exist");
            return null;
        }
        try
        {
            if (new FileInfo(path).Length > DownloadedPictures.MaxBytes)
            {
                Log.Warning("Error: picture too large");
                return null;
            }
            var bytes = File.ReadAllBytes(path);
            if (TextureToSprite(bytes) is not { } picture)
            {
                Log.Warning($"advert picture unreadable: not a picture; kept as {Path.GetFileName(DamagedFile.SetAside(path))}");
                return null;
            }
            Log.Info("An image is loaded");
            return picture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error: " + e.Message);
            return null;
        }
    }

    /// <summary>The picture's name for widgets; null when the bytes are not a picture within the limits.</summary>
    public static string? TextureToSprite(byte[] bytes) => DownloadedPictures.Add("custom-ad", bytes);
}
