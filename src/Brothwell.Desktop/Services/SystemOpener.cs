using System.Diagnostics;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Services;

/// <summary>
/// Opens web pages and the game's own files with the system's opener, started directly with the address as its
/// one argument, never through a shell. Anything else is refused.
/// </summary>
public sealed class SystemOpener(IEnumerable<string> ownFolders, Func<ProcessStartInfo, bool>? start = null) : ISystemOpener
{
    public const string Program = "xdg-open";

    private readonly string[] folders = [.. ownFolders.Select(f => Path.TrimEndingDirectorySeparator(Path.GetFullPath(f)) + Path.DirectorySeparatorChar)];
    private readonly Func<ProcessStartInfo, bool> start = start ?? Launcher.Start;

    public bool Open(Uri uri)
    {
        if (!IsAllowed(uri))
        {
            Log.Warning($"not opening {uri}");
            return false;
        }
        var info = new ProcessStartInfo(Program) { UseShellExecute = false };
        info.ArgumentList.Add(uri.IsFile ? uri.LocalPath : uri.AbsoluteUri);
        return this.start(info);
    }

    public bool IsAllowed(Uri uri) => uri.IsAbsoluteUri && (uri.Scheme is "http" or "https"
        || (uri.IsFile && File.Exists(uri.LocalPath) && folders.Any(f => Path.GetFullPath(uri.LocalPath).StartsWith(f, StringComparison.Ordinal))));

}
