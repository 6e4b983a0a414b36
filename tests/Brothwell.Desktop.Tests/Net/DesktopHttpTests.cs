/*
 * Tests DesktopHttp without a network by giving it a Canned handler that returns, delays or throws
 * whatever the test chooses. Get hands back a request that may still be running, so most tests
 * pass it through Finished before checking its status, error and body. Together they cover a good
 * answer, refused addresses, the size cap, failures and a redirect to a file address.
 */
using System.Net;
using Brothwell.Desktop.Net;
using Brothwell.Platform.Net;

namespace Brothwell.Desktop.Tests.Net;

public sealed class DesktopHttpTests
{
    /// <summary>Answers every request with what the test says, without a network.</summary>
    private sealed class Canned(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request, cancellationToken);
    }

    private static HttpRequest Finished(HttpRequest request)
    {
        // Ten seconds is longer than the timeouts the tests pass to Get, so a request's own
        // timeout should end it first.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)), "the request never ended");
        return request;
    }

    [Fact]
    public void An_answer_arrives_whole_with_its_status_and_headers()
    {
        // Whole seconds, because the HTTP date header carries no fractions and the comparison
        // below is exact.
        var date = new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);
        using var http = new DesktopHttp(new Canned((request, _) =>
        {
            var response = new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("<plist/>"), RequestMessage = request };
            response.Headers.Date = date;
            return Task.FromResult(response);
        }));

        var request = Finished(http.Get("https://example.test/index.plist", TimeSpan.FromSeconds(5)));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("<plist/>", request.Text);
        Assert.Equal(date, DateTimeOffset.Parse(request.Header("date")!, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Two other schemes, a text that is no absolute address, and an empty one.
    /// </summary>
    public static TheoryData<string> NotTheWeb => new() { "file:///etc/passwd", "ftp://example.test/x", "not a location", "" };

    [Theory]
    [MemberData(nameof(NotTheWeb))]
    public void Only_http_and_https_are_fetched(string url)
    {
        var asked = false;
        using var http = new DesktopHttp(new Canned((_, _) =>
        {
            asked = true;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }));

        // Not passed through Finished: a refused address must already be done when Get returns.
        var request = http.Get(url, TimeSpan.FromSeconds(5));

        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        // The refusal must come before the handler is reached, not from its answer.
        Assert.False(asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_over_the_cap_fails_whether_or_not_it_says_its_length(bool declared)
    {
        using var http = new DesktopHttp(new Canned((request, _) =>
        {
            var content = declared ? (HttpContent)new ByteArrayContent(new byte[5000]) : new StreamContent(new MemoryStream(new byte[5000]));
            if (!declared)
            {
                // StreamContent can work out the length of a MemoryStream by itself; assigning
                // null turns that off, so no length is declared and the cap has to hold while the
                // body is read.
                content.Headers.ContentLength = null;
            }
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content, RequestMessage = request });
        }));

        var request = Finished(http.Get("http://example.test/big", TimeSpan.FromSeconds(5), maxBytes: 1000));

        Assert.False(request.Succeeded);
        Assert.Contains("large", request.Error);
        // None of the 5000 bytes may show, not even the first 1000 that fit the cap.
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void Failures_end_the_request_instead_of_throwing()
    {
        using var slow = new DesktopHttp(new Canned(async (_, cancel) =>
        {
            // Ends only through cancellation, so the 50 ms timeout is what stops this request.
            await Task.Delay(Timeout.Infinite, cancel);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }));
        // Throws straight from the handler call instead of returning a failed task.
        using var broken = new DesktopHttp(new Canned((_, _) => throw new HttpRequestException("connection refused")));
        using var missing = new DesktopHttp(new Canned((request, _) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("no"), RequestMessage = request })));

        var timedOut = Finished(slow.Get("http://example.test/slow", TimeSpan.FromMilliseconds(50)));
        var refused = Finished(broken.Get("http://example.test/down", TimeSpan.FromSeconds(5)));
        var notFound = Finished(missing.Get("http://example.test/gone", TimeSpan.FromSeconds(5)));

        Assert.Equal((false, "timed out"), (timedOut.Succeeded, timedOut.Error));
        Assert.Equal((false, "connection refused"), (refused.Succeeded, refused.Error));
        // An HTTP error keeps its status code but does not count as success.
        Assert.Equal((false, 404, "HTTP 404"), (notFound.Succeeded, notFound.StatusCode, notFound.Error));
    }

    [Fact]
    public void A_redirect_off_the_web_is_refused()
    {
        // Copies what is left after a followed redirect: the response's RequestMessage holds the
        // final address. The address asked for is plain http and the status is 200, so only that
        // final address can cause the refusal.
        using var http = new DesktopHttp(new Canned((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent("secret"),
            RequestMessage = new HttpRequestMessage(HttpMethod.Get, "file:///etc/passwd"),
        })));

        var request = Finished(http.Get("http://example.test/bounce", TimeSpan.FromSeconds(5)));

        Assert.False(request.Succeeded);
        Assert.Empty(request.Bytes);
    }
}
