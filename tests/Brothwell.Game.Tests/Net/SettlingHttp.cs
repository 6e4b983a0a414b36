using Brothwell.Platform.Net;

namespace Brothwell.Game.Tests.Net;

/// <summary>
/// Hands requests to the program's HTTP client and keeps them, so a stepped test can wait for answers that are on
/// their way (<see cref="Settle"/>) instead of sleeping. The game's own deadline still ends every wait.
/// </summary>
public sealed class SettlingHttp(IHttp inner, LoopbackServer server) : IHttp
{
    private readonly List<HttpRequest> requests = [];

    public HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024)
    {
        var request = inner.Get(url, timeout, maxBytes);
        requests.Add(request);
        return request;
    }

    /// <summary>Blocks until every request has its answer, except those the server is holding.</summary>
    public void Settle()
    {
        // The bound only keeps a broken server from hanging the run; the tests never rely on it.
        var settled = SpinWait.SpinUntil(() => requests.Count(r => !r.IsDone) <= server.Held, TimeSpan.FromSeconds(20));
        Assert.True(settled, "the loopback server did not answer");
    }
}
