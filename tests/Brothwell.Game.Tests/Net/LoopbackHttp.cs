using Brothwell.Platform.Net;

namespace Brothwell.Game.Tests.Net;

/// <summary>
/// GETs over the framework's client, answered off the main thread as in the program. The game's own deadline ends
/// a wait; <see cref="Settle"/> lets a stepped test wait for answers that are on their way instead of sleeping.
/// </summary>
public sealed class LoopbackHttp(LoopbackServer server) : IHttp, IDisposable
{
    private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };
    private int inFlight;

    public HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024)
    {
        var request = new HttpRequest(url);
        Interlocked.Increment(ref inFlight);
        _ = Fetch(request, maxBytes);
        return request;
    }

    private async Task Fetch(HttpRequest request, long maxBytes)
    {
        try
        {
            using var response = await client.GetAsync(request.Url).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            if (body.Length > maxBytes)
            {
                request.Fail("answer too large");
                return;
            }
            request.Complete((int)response.StatusCode, body,
                response.Headers.Concat(response.Content.Headers).ToDictionary(h => h.Key, h => string.Join(", ", h.Value)));
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException)
        {
            request.Fail(e.Message);
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }

    /// <summary>Blocks until every request in flight has its answer, except those the server is holding.</summary>
    public void Settle()
    {
        // The bound only keeps a broken server from hanging the run; the tests never rely on it.
        var settled = SpinWait.SpinUntil(() => Volatile.Read(ref inFlight) <= server.Held, TimeSpan.FromSeconds(20));
        Assert.True(settled, "the loopback server did not answer");
    }

    public void Dispose() => client.Dispose();
}
