using System.Text.Json;
using Brothwell.Game;

namespace Brothwell.Desktop.Startup;

/// <summary>Reads the settings file: a JSON object whose keys are all optional and all text.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="StartupError">The file is missing, unreadable, not a JSON object, has an unknown key, or a location that is not http or https.</exception>
    public static GameSettings Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StartupError.BadUsage($"settings file {path} cannot be read: {e.Message}");
        }
        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(text, Json);
        }
        catch (JsonException e)
        {
            throw StartupError.BadUsage($"settings file {path} is not valid: {OneLine(e.Message)}");
        }
        if (settings is null)
        {
            throw StartupError.BadUsage($"settings file {path} must hold a JSON object");
        }
        foreach (var (key, url) in Locations(settings))
        {
            if (!string.IsNullOrWhiteSpace(url) && !IsWebLocation(url))
            {
                throw StartupError.BadUsage($"settings file {path}: {key} must be an http or https location, not {url}");
            }
        }
        return settings;
    }

    /// <summary>The links the game opens or fetches: other schemes could run or read things on this machine.</summary>
    private static IEnumerable<(string Key, string? Url)> Locations(GameSettings s) =>
    [
        ("indexUrl", s.IndexUrl), ("dateUrl", s.DateUrl), ("crossPromotionUrl", s.CrossPromotionUrl),
        ("storeUrl", s.StoreUrl), ("privacyUrl", s.PrivacyUrl), ("feedbackUrl", s.FeedbackUrl),
    ];

    public static bool IsWebLocation(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
