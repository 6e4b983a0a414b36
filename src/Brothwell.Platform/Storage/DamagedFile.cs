using System.Globalization;
using System.Text.Json;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Storage;

/// <summary>A file of ours that could not be read: kept beside itself under a dated name for a look, never deleted.</summary>
public static class DamagedFile
{
    public const string Infix = ".damaged-";

    /// <summary>Moves the file aside; the path it is kept under.</summary>
    public static string SetAside(string file)
    {
        var aside = file + Infix + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.Move(file, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not set {Path.GetFileName(file)} aside: {e.Message}");
        }
        return aside;
    }

    /// <summary>
    /// A JSON file of ours, or null when it is absent or unreadable. One that holds something else (cut short, empty,
    /// garbage, another shape) is set aside with a line in the log, so the next save does not write over it.
    /// </summary>
    public static T? ReadJson<T>(string file, string what) where T : class
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file)) ?? throw new JsonException("it holds nothing");
        }
        catch (JsonException e)
        {
            Log.Warning($"{what} unreadable, starting afresh: {e.Message}; kept as {Path.GetFileName(SetAside(file))}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{what} unreadable, starting afresh: {e.Message}");
        }
        return null;
    }
}
