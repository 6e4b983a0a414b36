/*
 * Checks which locations BundledDocumentSource and HttpDocumentSource accept. The bundled source
 * is run on the real assets folder and judged by the request it returns; the web source is given a
 * recording IHttp and judged by what it passes on.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;

namespace Brothwell.Game.Tests.Core;

/// <summary>What each document source agrees to fetch.</summary>
public sealed class DocumentSourceTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData("../secrets.txt")]
    [InlineData("config/../../outside.plist")]
    [InlineData("/etc/hostname")]
    [InlineData("file:///etc/hostname")]
    [InlineData("https://config.test/index")]
    [InlineData("config/none.plist")]
    public void The_bundled_source_reads_only_files_inside_the_game_s_assets(string location)
    {
        var request = new BundledDocumentSource(Assets.Root).Get(location, Timeout);
        // A refused or missing file gives a request that is already finished, so a caller polling
        // IsDone does not wait for the timeout.
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
    }

    [Fact]
    public void The_bundled_source_serves_the_shipped_index()
    {
        var request = new BundledDocumentSource(Assets.Root).Get(DocumentSources.BundledIndex, Timeout);
        Assert.True(request.Succeeded);
        // Key 25 leads to the info document, here as a path relative to the assets and not a web
        // address.
        Assert.Equal("config/info.plist", PlistDataBinary.ManipulateXMLString(request.Text)!["25"]);
    }

    [Theory]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("ftp://config.test/index", false)]
    [InlineData("config/index.plist", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("http://config.test/index", true)]
    [InlineData("https://config.test/index?a=1&b=2", true)]
    public void The_web_source_asks_only_for_http_and_https_with_the_size_limit(string location, bool asked)
    {
        var http = new LimitRecordingHttp();
        new HttpDocumentSource(http).Get(location, Timeout);
        // An empty list means the location was turned down before reaching the network layer.
        Assert.Equal(asked ? [(location, DocumentSources.MaxDocumentBytes)] : [], http.Asked);
    }

    /// <summary>
    /// Unlike FakeHttp, this one records the size limit too. Its requests are never completed,
    /// which is enough because the test looks only at what was asked.
    /// </summary>
    private sealed class LimitRecordingHttp : Brothwell.Platform.Net.IHttp
    {
        public List<(string, long)> Asked { get; } = [];

        public Brothwell.Platform.Net.HttpRequest Get(string url, TimeSpan timeout, long maxBytes = 4 * 1024 * 1024)
        {
            Asked.Add((url, maxBytes));
            return new Brothwell.Platform.Net.HttpRequest(url);
        }
    }
}
