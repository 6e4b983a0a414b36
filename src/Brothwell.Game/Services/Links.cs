using Brothwell.Platform;

namespace Brothwell.Game.Services;

/// <summary>Opens web links with the system's opener; only http and https are ever handed on.</summary>
[ResetOnLaunch]
public static class Links
{
    /// <summary>The desktop sets the opener; with none, a link is only logged.</summary>
    public static Action<Uri>? Opener { get; set; }

    internal static void ResetStatics() => Opener = null;

    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Platform.Diagnostics.Log.Warning($"not opening link '{url}'");
            return false;
        }
        if (Opener is null)
        {
            Platform.Diagnostics.Log.Info($"link {uri}");
        }
        else
        {
            Opener(uri);
        }
        return true;
    }
}
