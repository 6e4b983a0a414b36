using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>
/// Opens web links with the system's opener; only http and https are ever handed on, and of files only the
/// game's own. A link that is not set shows a short notice instead.
/// </summary>
[ResetOnLaunch]
public static class Links
{
    public const string NoticeTemplate = "ServiceNotice";

    /// <summary>The desktop sets the opener; with none, a link is only logged.</summary>
    public static Action<Uri>? Opener { get; set; }

    internal static void ResetStatics() => Opener = null;

    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"not opening link '{url}'");
            return false;
        }
        Hand(uri);
        return true;
    }

    /// <summary>A page or picture the game itself wrote or brought with it.</summary>
    public static bool OpenOwnFile(string path)
    {
        var full = Path.GetFullPath(path);
        string[] own = [Path.GetFullPath(Assets.Root), Path.GetFullPath(Device.DataFolder)];
        if (!File.Exists(full) || !own.Any(folder => full.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
        {
            Log.Warning($"not opening file '{path}'");
            return false;
        }
        Hand(new Uri(full));
        return true;
    }

    /// <summary>A web link or one of our own files, as a settings value or a bundled page names it.</summary>
    public static bool OpenAny(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? OpenOwnFile(uri.LocalPath) : Open(url);

    /// <summary>Opens the link, or tells the player in a line that there is none to open.</summary>
    public static bool OpenOrNotice(string? url, string what)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Notice($"There is no {what} to open yet.");
            return false;
        }
        if (!OpenAny(url))
        {
            Notice($"The {what} could not be opened.");
            return false;
        }
        return true;
    }

    /// <summary>A short notice over the current screen.</summary>
    public static void Notice(string text) =>
        Templates.Instantiate(NoticeTemplate, World.Find("Canvas"))?.GetComponent<ServiceNotice>()?.Say(text);

    private static void Hand(Uri uri)
    {
        if (Opener is null)
        {
            Log.Info($"link {uri}");
        }
        else
        {
            Opener(uri);
        }
    }
}
