using Brothwell.Platform.Net;

namespace Brothwell.Game.Tests.Core;

/// <summary>
/// Answers from a table at once, as a fast server would; a location not in the table is a 404, and a stalled one
/// never answers, so only the game's own deadline ends the wait.
/// </summary>
public sealed class FakeHttp : IHttp
{
    private readonly Dictionary<string, (int Status, string Body, Dictionary<string, string> Headers)> answers = [];
    private readonly HashSet<string> stalled = [];

    public List<string> Asked { get; } = [];

    public FakeHttp Serve(string url, string body, int status = 200, Dictionary<string, string>? headers = null)
    {
        answers[url] = (status, body, headers ?? []);
        return this;
    }

    public FakeHttp Stall(string url)
    {
        stalled.Add(url);
        return this;
    }

    public HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024)
    {
        Asked.Add(url);
        var request = new HttpRequest(url);
        if (stalled.Contains(url))
        {
            return request;
        }
        var (status, body, headers) = answers.TryGetValue(url, out var answer) ? answer : (404, "not here", []);
        request.Complete(status, System.Text.Encoding.UTF8.GetBytes(body), headers);
        return request;
    }
}
