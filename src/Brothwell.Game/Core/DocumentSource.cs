using Brothwell.Platform;
using Brothwell.Platform.Net;

namespace Brothwell.Game.Core;

/// <summary>Where the configuration documents come from: a web server, or the copies shipped with the game.</summary>
public interface IDocumentSource
{
    /// <summary>Starts fetching a document; never throws. A location this source cannot serve fails the request.</summary>
    HttpRequest Get(string location, TimeSpan timeout);
}

public static class DocumentSources
{
    /// <summary>A configuration document is a few kilobytes; a larger answer is refused.</summary>
    public const long MaxDocumentBytes = 512 * 1024;

    /// <summary>The shipped index, used while no index location is set.</summary>
    public const string BundledIndex = "config/index.plist";

    /// <summary>The source of this launch and the index location to start from.</summary>
    public static (IDocumentSource Source, string IndexLocation) ForSettings(GameSettings settings) =>
        string.IsNullOrWhiteSpace(settings.IndexUrl)
            ? (new BundledDocumentSource(Assets.Root), BundledIndex)
            : (new HttpDocumentSource(Network.Http), settings.IndexUrl.Trim());

    public static bool IsWebLocation(string location) =>
        Uri.TryCreate(location, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    internal static HttpRequest Failed(string location, string error)
    {
        var request = new HttpRequest(location);
        request.Fail(error);
        return request;
    }
}

/// <summary>Documents over HTTP. A document may point only at http and https locations.</summary>
public sealed class HttpDocumentSource(IHttp http) : IDocumentSource
{
    public HttpRequest Get(string location, TimeSpan timeout) =>
        DocumentSources.IsWebLocation(location)
            ? http.Get(location, timeout, DocumentSources.MaxDocumentBytes)
            : DocumentSources.Failed(location, "not an http or https location");
}

/// <summary>Documents shipped in the assets folder, named by their path inside it; nothing outside it is read.</summary>
public sealed class BundledDocumentSource(string root) : IDocumentSource
{
    public HttpRequest Get(string location, TimeSpan timeout)
    {
        var rootPath = Path.GetFullPath(root);
        if (Path.IsPathRooted(location) || location.Contains(':'))
        {
            return DocumentSources.Failed(location, "not a path inside the game's files");
        }
        var path = Path.GetFullPath(Path.Combine(rootPath, location));
        if (!path.StartsWith(rootPath + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return DocumentSources.Failed(location, "not a path inside the game's files");
        }
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return DocumentSources.Failed(location, "HTTP 404");
            }
            if (file.Length > DocumentSources.MaxDocumentBytes)
            {
                return DocumentSources.Failed(location, "document too large");
            }
            var request = new HttpRequest(location);
            request.Complete(200, File.ReadAllBytes(path), new Dictionary<string, string>());
            return request;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DocumentSources.Failed(location, e.Message);
        }
    }
}
