/*
 * Starts GETs and hands back an HttpRequest at once, without waiting for the network. Get turns
 * away unsuitable addresses itself and leaves Fetch running unawaited, so the outcome reaches the
 * caller through the request's Complete or Fail, not through a task. Fetch checks the final
 * address and declared length before ReadCapped takes in the body. One client serves all fetches
 * until Dispose.
 */
using System.Net;
using Brothwell.Platform.Net;

namespace Brothwell.Desktop.Net;

/// <summary>
/// GETs over the framework's client, answered off the main thread. Only http and https are fetched, an answer is
/// cut off past its size cap, and every failure ends the request instead of throwing.
/// </summary>
public sealed class DesktopHttp : IHttp, IDisposable
{
    private readonly HttpClient client;

    /// <summary>
    /// The client owns its handler, so one passed in here is disposed along with it.
    /// </summary>
    public DesktopHttp(HttpMessageHandler? handler = null)
    {
        client = new HttpClient(handler ?? new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
            ConnectTimeout = TimeSpan.FromSeconds(10),
        })
        {
            // Each request carries its own timeout.
            Timeout = Timeout.InfiniteTimeSpan,
        };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("Brothwell/1.0");
    }

    public HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024)
    {
        var request = new HttpRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail("only http and https locations are fetched");
            return request;
        }
        _ = Fetch(request, uri, timeout, maxBytes);
        return request;
    }

    private async Task Fetch(HttpRequest request, Uri uri, TimeSpan timeout, long maxBytes)
    {
        // One clock covers the whole exchange, redirects and body included, because the same token
        // goes to GetAsync and ReadCapped.
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            // Returning once the headers are in lets the checks below run before the body is held
            // in memory.
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            // A redirect may not leave the web either.
            var final = response.RequestMessage?.RequestUri;
            if (final is not null && final.Scheme != Uri.UriSchemeHttp && final.Scheme != Uri.UriSchemeHttps)
            {
                request.Fail("redirected away from http");
                return;
            }
            // An answer may declare no length, so ReadCapped still has to count what arrives.
            if (response.Content.Headers.ContentLength is { } declared && declared > maxBytes)
            {
                request.Fail($"answer too large ({declared} bytes)");
                return;
            }
            var body = await ReadCapped(response.Content, maxBytes, cancel.Token).ConfigureAwait(false);
            if (body is null)
            {
                request.Fail($"answer larger than {maxBytes} bytes");
                return;
            }
            // Error statuses end here too: a 404 completes the request with its code and body.
            request.Complete((int)response.StatusCode, body, HeadersOf(response));
        }
        catch (OperationCanceledException)
        {
            request.Fail("timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            request.Fail(e.Message);
        }
    }

    private static async Task<byte[]?> ReadCapped(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Tested before the write, so the buffer never outgrows the cap: with a cap of 20000,
            // 16384 bytes held and 4000 more read make 20384, and the answer is dropped. Exactly
            // 20000 passes.
            if (buffer.Length + read > maxBytes)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
        {
            // A header with several values becomes one string: "a" and "b" give "a, b".
            headers[name] = string.Join(", ", values);
        }
        return headers;
    }

    public void Dispose() => client.Dispose();
}
