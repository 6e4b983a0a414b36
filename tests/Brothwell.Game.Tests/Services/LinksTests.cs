/*
 * Passes good and bad addresses to Links.Open with a recording opener in place, and checks that
 * its answer agrees with what was handed over: one address for http and https, none for other
 * schemes, relative paths, empty text or null.
 */
using Brothwell.Game.Services;
using Brothwell.Platform;

namespace Brothwell.Game.Tests.Services;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.org/feedback", true)]
    [InlineData("http://example.org/store?id=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/page", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_links_reach_the_system_opener(string? url, bool opened)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        var handed = new List<Uri>();
        Links.Opener = handed.Add;

        Assert.Equal(opened, Links.Open(url));
        Assert.Equal(opened ? 1 : 0, handed.Count);
    }
}
