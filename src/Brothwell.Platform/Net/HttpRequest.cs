namespace Brothwell.Platform.Net;

/// <summary>
/// One GET in flight. The game polls it from routines (<c>Wait.Until(() =&gt; request.IsDone)</c>); the answer is
/// filled in off the main thread and read on it.
/// </summary>
public sealed class HttpRequest
{
    private volatile bool done;

    public HttpRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone => done;
    /// <summary>True when an answer with a 2xx status arrived whole.</summary>
    public bool Succeeded { get; private set; }
    public int StatusCode { get; private set; }
    public string Error { get; private set; } = "";
    public byte[] Bytes { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    public string? Header(string name) =>
        Headers.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    public void Complete(int status, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        StatusCode = status;
        Bytes = body;
        Headers = headers;
        Succeeded = status is >= 200 and < 300;
        Error = Succeeded ? "" : $"HTTP {status}";
        done = true;
    }

    public void Fail(string error)
    {
        Error = error;
        Succeeded = false;
        done = true;
    }
}

/// <summary>Fetches text and pictures.</summary>
public interface IHttp
{
    /// <summary>Starts a GET; the request ends with an answer, an error or the timeout, and never throws.</summary>
    HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024);
}

/// <summary>Whether the network can be reached.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
