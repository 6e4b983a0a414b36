/*
 * Launches the game against a local server that hands out an index, an info document and nine
 * level documents, then checks the level data and saved preferences that result. The constructor
 * gives each path a good answer; a test may replace one, and only then calls Launch, since the
 * documents are fetched on the way to the title. Settle runs before each frame, so answers under
 * way arrive between steps, while a stalled path is left to the game's own deadline.
 */
using Brothwell.Desktop.Net;
using Brothwell.Game.Core;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Net;

/// <summary>The configuration chain over the program's HTTP client, against a real server on this machine.</summary>
public sealed class LoopbackConfigurationTests : IDisposable
{
    /// <summary>
    /// Served for level 6 alone. The others get T=400 plus their number, such as T=407 for level 7,
    /// so finding this text in pldvar[6] shows that the served document was used.
    /// </summary>
    private const string Marked = "T=654+ET=5+M=m+K=2";

    private readonly LoopbackServer server = new();
    private readonly DesktopHttp client = new();
    private readonly SettlingHttp http;

    public LoopbackConfigurationTests()
    {
        http = new SettlingHttp(client, server);
        server.Serve("/index", TestDocuments.Index(server.Root));
        server.Serve("/info", TestDocuments.Info(("6-Hambur", "V3.0"), ("IsStoryEnabled", "YES")));
        for (var r = 0; r < 9; r++)
        {
            server.Serve("/level" + r, TestDocuments.Level(r, r == 6 ? Marked : $"T={400 + r}+ET=5+M=m+K=2"));
        }
    }

    private GameFixture Launch()
    {
        var game = new GameFixture(settings: new GameSettings { IndexUrl = server.Root + "/index" }, http: http);
        game.BeforeFrame = http.Settle;
        return game;
    }

    [Fact]
    public void A_new_data_version_is_fetched_cached_and_used_at_the_next_launch()
    {
        using var game = Launch();
        game.ReachTitle();
        Assert.Equal(Marked, PlistDataBinary.pldvar[6].plistTargets[0]);
        Assert.Equal("V3.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        Assert.Equal("YES", Prefs.GetString(SharedPreferences.IsStoryEnabled));

        // The server no longer has the document; the same version comes from the cache without asking.
        server.Serve("/level6", "gone", 404);
        // The first launch did ask for /level6, so the record is emptied to make the check below
        // speak of the relaunch only.
        server.Asked.Clear();
        game.Relaunch();
        game.BeforeFrame = http.Settle;
        game.ReachTitle();
        Assert.DoesNotContain("/level6", server.Asked);
        Assert.Equal(Marked, PlistDataBinary.pldvar[6].plistTargets[0]);
    }

    public static TheoryData<string, string> Faults => new()
    {
        { "/index", "404" }, { "/index", "stall" }, { "/index", "garbage" }, { "/index", "half" }, { "/index", "huge" },
        { "/info", "stall" }, { "/info", "half" },
        { "/level6", "404" }, { "/level6", "stall" }, { "/level6", "garbage" }, { "/level6", "half" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void After_a_failure_the_title_still_appears_with_complete_level_data(string path, string fault)
    {
        var whole = TestDocuments.Level(6, Marked);
        switch (fault)
        {
            case "404":
                server.Serve(path, "missing", 404);
                break;
            case "stall":
                server.Stall(path);
                break;
            case "huge":
                server.Serve(path, TestDocuments.Index(server.Root).Replace("<dict>", "<dict>" + new string(' ', 600 * 1024), StringComparison.Ordinal));
                break;
            case "garbage":
                server.Serve(path, "\u0000\u00ff<<not>a</plist");
                break;
            default:
                // Keeps the first 120 characters of a well-formed document, so the text breaks off
                // partway; a document shorter than that would throw here.
                server.Serve(path, (path == "/level6" ? whole : path == "/info" ? TestDocuments.Info(("Show_Pause_Ads", "1"), ("Policypop", "YES")) : TestDocuments.Index(server.Root))[..120]);
                break;
        }
        using var game = Launch();
        game.ReachTitle();
        Assert.NotEqual(Marked, PlistDataBinary.pldvar[6].plistTargets[0]);
        // The version stays at V0.0 although the server offers V3.0, so a failed fetch is not
        // recorded as done.
        Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
    }

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
    }
}
