/*
 * Follows the game's adverts for other games from a list document to an info document to the
 * pictures, over several launches that share one data folder. The constructor serves a working
 * chain, and tests then replace single answers through Adverts or the server. Offered steps the
 * game past the fetch wait and reads the button, and Look opens and closes the advert, which moves
 * the turn on. What was fetched is judged by the paths in the server's Asked queue, what was kept
 * by Prefs and the files in the folder.
 */
using System.Globalization;
using Brothwell.Desktop.Net;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Net;

/// <summary>Other games' adverts over the program's HTTP client, from a real server on this machine, across launches.</summary>
public sealed class LoopbackCrossPromotionTests : IDisposable
{
    private const string Button = "Canvas/ServiceButtons/MoreGames";
    private const string Popup = "Adverts/CrossPromotion/CustomAd";

    /// <summary>A PNG's signature and header: enough to be read as a 64 × 32 picture.</summary>
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 64, 0, 0, 0, 32, 8, 6, 0, 0, 0];

    private readonly LoopbackServer server = new();
    private readonly DesktopHttp client = new();
    private readonly SettlingHttp http;
    /// <summary>
    /// Handed to the fixture as its data folder, so cached documents and pictures outlive a
    /// relaunch. The test framework builds a new instance for each test case, so no case sees
    /// another's cache.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-promo-").FullName;

    public LoopbackCrossPromotionTests()
    {
        http = new SettlingHttp(client, server);
        // The game follows the entry under key 4. The one under key 1 leads nowhere useful and
        // shows that the first entry is not simply taken.
        server.Serve("/list", $"<plist><dict><key>1</key><string>elsewhere</string><key>4</key><string>{server.Root}/info</string></dict></plist>");
        Adverts((1f, "/ad0.png"), (1f, "/ad1.png"));
        server.Serve("/ad0.png", Png);
        server.Serve("/ad1.png", Png);
    }

    /// <summary>
    /// Replaces the whole info document, and the game sees the change only when it next fetches it.
    /// Adverts are named by position, game0, game1 and so on. The invariant culture keeps 2.5
    /// written as 2.5 where the machine's own format would use a comma.
    /// </summary>
    private void Adverts(params (float Version, string Picture)[] adverts) => server.Serve("/info",
        "<plist><dict><key>AllowCustomAd</key><true/>" + string.Concat(adverts.Select((a, i) =>
            $"<key>game{i}</key><dict><key>AdVersion</key><real>{a.Version.ToString(CultureInfo.InvariantCulture)}</real>" +
            $"<key>IsFramed</key><true/><key>AdSSLink</key><string>{server.Root}{a.Picture}</string>" +
            $"<key>AdAppLink</key><string>https://store.test/game{i}</string></dict>")) + "</dict></plist>");

    private GameFixture Launch()
    {
        var game = new GameFixture(dataFolder: folder, http: http,
            settings: new GameSettings { CrossPromotionUrl = server.Root + "/list" });
        game.BeforeFrame = http.Settle;
        game.ReachTitle();
        return game;
    }

    private static void Relaunch(GameFixture game)
    {
        game.Relaunch();
        game.ReachTitle();
    }

    /// <summary>Waits out the fetch chain, then says whether the button offers an advert.</summary>
    private static bool Offered(GameFixture game)
    {
        // Steps two seconds beyond the first wait, which leaves time for the list, the info
        // document and the picture to follow one another. The button has to exist in the scene
        // even when no advert is offered; only its active state is the answer.
        game.Seconds(CustomeAdDownloader.FirstWaitSeconds + 2f);
        return World.Find(Button)!.IsActiveInHierarchy;
    }

    /// <summary>Opens the advert by its button and closes it again, as a player looking at it.</summary>
    private static void Look(GameFixture game)
    {
        game.Tap(Button);
        Assert.True(World.Find(Popup)!.IsActiveInHierarchy);
        Assert.True(World.Find(Popup + "/Frame/Framed")!.IsActiveInHierarchy);
        game.Tap(Popup + "/Frame/Close");
        Assert.False(World.Find(Popup)!.IsActiveInHierarchy);
    }

    /// <summary>
    /// Counts since the server started or since Asked was last cleared, so the numbers add up
    /// across relaunches.
    /// </summary>
    private int PictureAsks(string picture) => server.Asked.Count(p => p == picture);

    [Fact]
    public void The_adverts_take_turns_keep_their_pictures_and_fetch_again_only_a_changed_version()
    {
        using var game = Launch();
        Assert.True(Offered(game));
        Look(game);
        // Closing one makes the next ready.
        Assert.True(Offered(game));
        // The turn is kept as an index: closing advert 0 moved it to 1.
        Assert.Equal(1, Prefs.GetInt(CustomeAdDownloader.CurrentKey));
        Assert.Equal((1, 1), (PictureAsks("/ad0.png"), PictureAsks("/ad1.png")));

        // Past the last advert the turn wraps to the first, whose picture is still on disk.
        Look(game);
        Assert.True(Offered(game));
        Assert.Equal(0, Prefs.GetInt(CustomeAdDownloader.CurrentKey));
        Assert.Equal((1, 1), (PictureAsks("/ad0.png"), PictureAsks("/ad1.png")));

        // A new version of the first advert brings its picture again at the next launch; its version is kept then.
        Adverts((2.5f, "/ad0.png"), (1f, "/ad1.png"));
        Relaunch(game);
        Assert.True(Offered(game));
        // The key ends in the advert's index, so each advert has its own stored version; this one
        // belongs to the first.
        Assert.Equal(2.5f, Prefs.GetFloat(CustomeAdDownloader.VersionKey + 0));
        Look(game);
        Assert.True(Offered(game));
        // The first picture's count goes from 1 to 2 because its version changed from 1 to 2.5.
        // The second advert is still at version 1, so its picture is not asked for again.
        Assert.Equal((2, 1), (PictureAsks("/ad0.png"), PictureAsks("/ad1.png")));

        // The list gone: the adverts of the last document come from the cache, pictures and all.
        server.Serve("/list", "gone", 404);
        server.Asked.Clear();
        Relaunch(game);
        Assert.True(Offered(game));
        // The failed list is the sole request of this launch: neither the info document nor a
        // picture was asked for, so what Look opens next came from disk.
        Assert.Equal(["/list"], server.Asked);
        Look(game);
    }

    /// <summary>
    /// Path, fault, and whether a cache file is expected afterwards. One row expects it: that
    /// document is well formed but yields no adverts, so an empty list is saved. The other faults
    /// leave no file at all.
    /// </summary>
    public static TheoryData<string, string, bool> BrokenDocuments => new()
    {
        { "/list", "404", false },
        { "/list", "garbage", false },
        { "/list", "half", false },
        { "/list", "huge", false },
        { "/list", "no entry 4", false },
        { "/info", "404", false },
        { "/info", "garbage", false },
        { "/info", "half", false },
        { "/info", "not allowed", true },
        { "/info", "advert not a dictionary", false },
        { "/info", "version not a number", false },
    };

    [Theory]
    [MemberData(nameof(BrokenDocuments))]
    public void A_broken_document_shows_no_advert_and_saves_nothing_but_an_empty_list(string path, string fault, bool emptyListSaved)
    {
        // The sound document that the half and huge faults are made from; the other faults bring
        // their own text.
        var good = path == "/list"
            ? $"<plist><dict><key>4</key><string>{server.Root}/info</string></dict></plist>"
            : "<plist><dict><key>AllowCustomAd</key><true/><key>a</key><dict><key>AdVersion</key><real>1</real></dict></dict></plist>";
        // The huge body adds as many spaces as the document limit allows bytes, so the markup
        // around them takes it over the limit. In the "not allowed" document AllowCustomAd is true
        // but comes second, after an empty dictionary, and the game still takes no advert from it.
        server.Serve(path, fault switch
        {
            "404" => "missing",
            "garbage" => "\u0000\u00ff<<not>a</plist",
            "half" => good[..(good.Length / 2)],
            "huge" => good.Replace("<dict>", "<dict>" + new string(' ', (int)DocumentSources.MaxDocumentBytes), StringComparison.Ordinal),
            "no entry 4" => "<plist><dict><key>3</key><string>x</string></dict></plist>",
            "not allowed" => "<plist><dict><key>first</key><dict/><key>AllowCustomAd</key><true/></dict></plist>",
            "advert not a dictionary" => "<plist><dict><key>AllowCustomAd</key><true/><key>a</key><string>x</string></dict></plist>",
            _ => "<plist><dict><key>AllowCustomAd</key><true/><key>a</key><dict><key>AdVersion</key><string>new</string></dict></dict></plist>",
        }, fault == "404" ? 404 : 200);

        using var game = Launch();
        Assert.False(Offered(game));
        Assert.Null(CustomeAdDownloader.customImage);
        var cache = Path.Combine(folder, CustomAdDataHandler.DataFile);
        Assert.Equal(emptyListSaved, File.Exists(cache));
        if (emptyListSaved)
        {
            Assert.Empty(CustomAdDataHandler.LoadCustomAdsData()!.allAdsDic);
        }
        // When the list is the broken one, /info still offers two adverts, so this also shows that
        // the chain stopped before reaching them.
        Assert.DoesNotContain("/ad0.png", server.Asked);
    }

    public static TheoryData<string> BrokenPictures => new() { "404", "not a picture", "too large", "cut short" };

    [Theory]
    [MemberData(nameof(BrokenPictures))]
    public void A_broken_picture_keeps_its_version_unstored_and_falls_back_to_the_picture_cached_before(string fault)
    {
        // The oversized picture is the valid 29-byte header followed by MaxBytes zeros, so it is
        // 29 bytes over the limit. The cut one keeps 12 bytes, the signature and the chunk length,
        // and ends before the width and height.
        void Break() => server.Serve("/ad0.png", fault switch
        {
            "404" => "missing"u8.ToArray(),
            "not a picture" => "<html>oops</html>"u8.ToArray(),
            "too large" => [.. Png, .. new byte[Platform.Rendering.DownloadedPictures.MaxBytes]],
            _ => Png[..12],
        }, fault == "404" ? 404 : 200);

        Adverts((1f, "/ad0.png"));
        Break();
        using var game = Launch();
        Assert.False(Offered(game));
        Assert.Equal(0f, Prefs.GetFloat(CustomeAdDownloader.VersionKey + 0));
        // The file is named by the advert's index. Its absence shows that a bad answer is not
        // written where a later launch would take it for a cached picture.
        Assert.False(File.Exists(Path.Combine(folder, CustomAdDataHandler.PictureFolder, "Ad0.jpg")));

        // Tried again at the next launch, since no version was kept; this time it arrives.
        server.Serve("/ad0.png", Png);
        Relaunch(game);
        Assert.True(Offered(game));
        Assert.Equal(1f, Prefs.GetFloat(CustomeAdDownloader.VersionKey + 0));

        // A newer version whose picture breaks: the one on disk is shown, and the old version kept.
        Adverts((2f, "/ad0.png"));
        Break();
        // Sets the turn to the one advert served, so the relaunch has to deal with the broken
        // picture of advert 0.
        Prefs.SetInt(CustomeAdDownloader.CurrentKey, 0);
        Relaunch(game);
        Assert.True(Offered(game));
        Assert.Equal(1f, Prefs.GetFloat(CustomeAdDownloader.VersionKey + 0));
    }

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
        try
        {
            // Runs after the server and client are closed. A folder that cannot be removed must
            // not fail a test that has passed, so an IOException is ignored.
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
