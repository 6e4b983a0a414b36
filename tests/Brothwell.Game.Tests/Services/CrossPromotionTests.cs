/*
 * Runs the cross-promotion download from start to button against a server held in memory. Serving
 * builds a list that points to an info file, which in turn names the picture and the store link;
 * Launch starts a game on that list and returns at the title screen. The download may still be
 * under way then, so tests wait for customImage or a log line. Tests of the cache launch twice on
 * one data folder and change its files or the server's between the runs.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Net;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

public sealed class CrossPromotionTests
{
    private const string ListUrl = "https://promo.test/list.plist";
    private const string InfoUrl = "https://promo.test/info.plist";
    private const string PictureUrl = "https://promo.test/ad0.png";

    /// <summary>A PNG's signature and header: enough to be read as a 64 × 32 picture.</summary>
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 64, 0, 0, 0, 32, 8, 6, 0, 0, 0];

    /// <summary>
    /// Answers within Get itself, so the request comes back already completed or failed. Files can
    /// be changed between launches to take the server away in part or whole.
    /// </summary>
    private sealed class Server : IHttp
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<string> Asked { get; } = [];

        public HttpRequest Get(string url, TimeSpan timeout, long maxBytes)
        {
            // Failed requests are noted too, so Asked shows what was tried and not what arrived.
            Asked.Add(url);
            var request = new HttpRequest(url);
            // A body of exactly maxBytes passes and one byte more fails as too large; a missing
            // address fails as a 404. The timeout plays no part.
            if (Files.TryGetValue(url, out var body) && body.Length <= maxBytes)
            {
                request.Complete(200, body, new Dictionary<string, string>());
            }
            else
            {
                request.Fail(Files.ContainsKey(url) ? "too large" : "HTTP 404");
            }
            return request;
        }
    }

    private static byte[] Text(string s) => System.Text.Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// The store link goes into the XML as it stands, so one with an ampersand or an angle bracket
    /// would break the whole info file. The version is written in the invariant culture, or 1.5
    /// could come out as "1,5" on some machines.
    /// </summary>
    private static Server Serving(string storeLink = "https://store.test/other-game", float version = 1.5f, byte[]? picture = null)
    {
        var server = new Server();
        server.Files[ListUrl] = Text($"<plist><dict><key>4</key><string>{InfoUrl}</string></dict></plist>");
        server.Files[InfoUrl] = Text(
            "<plist><dict><key>AllowCustomAd</key><true/>" +
            $"<key>first</key><dict><key>AdVersion</key><real>{version.ToString(System.Globalization.CultureInfo.InvariantCulture)}</real>" +
            $"<key>IsFramed</key><false/><key>AdSSLink</key><string>{PictureUrl}</string><key>AdAppLink</key><string>{storeLink}</string></dict>" +
            "</dict></plist>");
        server.Files[PictureUrl] = picture ?? Png;
        return server;
    }

    /// <summary>
    /// Passing the same folder to a second launch gives it the first one's cache and settings.
    /// </summary>
    private static GameFixture Launch(Server server, string? folder = null)
    {
        var game = new GameFixture(http: server, dataFolder: folder, settings: new GameSettings { CrossPromotionUrl = ListUrl });
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        game.UntilScene(SceneNames.Title, 8f);
        return game;
    }

    [Fact]
    public void A_served_advert_is_cached_shown_by_its_button_and_its_store_link_opens()
    {
        var opened = new List<Uri>();
        using var game = Launch(Serving());
        Links.Opener = opened.Add;
        game.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the advert's picture");
        game.Frames(2);

        Assert.Equal(1.5f, Prefs.GetFloat("adVersion0"));
        // The cached name ends in .jpg though the bytes served are a PNG, so the extension says
        // nothing about the format.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "CustomAds", "Ad0.jpg")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, CustomAdDataHandler.DataFile)));
        game.Tap("Canvas/ServiceButtons/MoreGames");
        Assert.True(World.Find("Adverts/CrossPromotion/CustomAd")!.IsActiveInHierarchy);
        Assert.True(World.Find("Adverts/CrossPromotion/CustomAd/Unframed")!.IsActiveInHierarchy);
        // Showing the advert at index 0 leaves 1 under CurrentKey.
        Assert.Equal(1, Prefs.GetInt(CustomeAdDownloader.CurrentKey));

        game.Tap("Adverts/CrossPromotion/CustomAd/Link");
        Assert.Equal("https://store.test/other-game", Assert.Single(opened).AbsoluteUri);
        game.Tap("Adverts/CrossPromotion/CustomAd/Unframed/Close");
        Assert.False(World.Find("Adverts/CrossPromotion/CustomAd")!.IsActiveInHierarchy);
    }

    [Fact]
    public void A_link_that_is_not_a_web_page_never_opens()
    {
        var opened = new List<Uri>();
        using var game = Launch(Serving(storeLink: "file:///etc/passwd"));
        Links.Opener = opened.Add;
        game.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the advert's picture");
        game.Frames(2);
        game.Tap("Canvas/ServiceButtons/MoreGames");
        game.Tap("Adverts/CrossPromotion/CustomAd/Link");
        Assert.Empty(opened);
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("too large")]
    public void A_picture_that_cannot_be_read_keeps_its_version_unstored_and_no_button_shows(string what)
    {
        // The oversized picture starts with the valid 29-byte header and goes on for MaxBytes
        // more, so it is 29 bytes over the limit and its length alone rules it out.
        byte[] picture = what == "too large" ? [.. Png, .. new byte[Platform.Rendering.DownloadedPictures.MaxBytes]] : Text("<html>oops</html>");
        using var game = Launch(Serving(picture: picture));
        // A failed picture raises no signal to wait for, so the test lets six seconds pass.
        game.Seconds(6f);
        Assert.Null(CustomeAdDownloader.customImage);
        // An unstored version reads as 0; had 1.5 been saved without its picture, the advert would
        // look as if it were already cached.
        Assert.Equal(0f, Prefs.GetFloat("adVersion0"));
        Assert.False(World.Find("Canvas/ServiceButtons/MoreGames")!.IsActiveInHierarchy);
    }

    [Fact]
    public void A_cached_picture_that_went_missing_is_fetched_again_and_a_failed_list_falls_back_to_the_cache()
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        var server = Serving();
        // The first game is disposed before its files are touched, so the deletion falls between
        // two runs.
        using (var first = Launch(server, folder))
        {
            first.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the first picture");
        }
        File.Delete(Path.Combine(folder, "CustomAds", "Ad0.jpg"));
        // The info file and picture are still served, but the address of the list is gone, so the
        // second run has to find the picture through its cached data.
        server.Files.Remove(ListUrl);
        // Emptied so that a request for the picture found below must belong to the second run.
        server.Asked.Clear();

        using var again = Launch(server, folder);
        again.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the picture fetched again");
        Assert.Contains(PictureUrl, server.Asked);
        Assert.True(File.Exists(Path.Combine(folder, "CustomAds", "Ad0.jpg")));
    }

    /// <summary>
    /// The rows run from an empty file and a cut-off one to well-formed JSON with null in place of
    /// the adverts, which must be handled as damage too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"allowCustomAds\": true, \"allAdsDic\": {\"0\": {\"adVer")]
    [InlineData("\u0001\u0002 garbage")]
    [InlineData("{\"allowCustomAds\": true, \"allAdsDic\": null}")]
    [InlineData("{\"allowCustomAds\": true, \"allAdsDic\": {\"0\": null}}")]
    public void A_damaged_advert_list_with_the_server_away_shows_no_advert_and_is_kept_with_a_line_in_the_log(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        File.WriteAllText(Path.Combine(folder, CustomAdDataHandler.DataFile), damage);
        using var log = new LogLines();

        using var game = Launch(new Server(), folder);
        game.Seconds(3f);
        Assert.True(log.Has("advert list unreadable"));
        // Exactly one set-aside copy must exist, with the damaged text unchanged.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, CustomAdDataHandler.DataFile + DamagedFile.Infix + "*"))));
        Assert.Null(CustomeAdDownloader.customImage);
    }

    [Core.NeedsFullDeviceFact]
    public void On_a_full_disk_a_newer_advert_list_is_not_written_and_the_cached_one_stays_whole()
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        using (var first = Launch(Serving(), folder))
        {
            first.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the first picture");
        }
        var list = Path.Combine(folder, CustomAdDataHandler.DataFile);
        var cached = File.ReadAllText(list);
        // The list is written under its .tmp name first. Linking that name to the full device
        // makes the write fail there, before the good list is touched.
        File.CreateSymbolicLink(list + ".tmp", Core.NeedsFullDeviceFactAttribute.Device);
        using var log = new LogLines();

        // Version 2.5 is newer than the cached 1.5, which gives the second run a reason to write
        // the list.
        using var again = Launch(Serving(version: 2.5f), folder);
        again.Until(() => log.Has("Error:"), 8f, "the failed write in the log");
        Assert.Equal(cached, File.ReadAllText(list));
        Assert.NotNull(CustomAdDataHandler.LoadCustomAdsData());
    }

    [Theory]
    [InlineData("")]
    [InlineData("GIF8")]
    [InlineData("\u0001\u0002 garbage")]
    public void A_damaged_cached_picture_with_the_server_away_shows_no_advert_and_is_kept_with_a_line_in_the_log(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        var server = Serving();
        using (var first = Launch(server, folder))
        {
            first.Until(() => CustomeAdDownloader.customImage is not null, 8f, "the first picture");
        }
        var picture = Path.Combine(folder, "CustomAds", "Ad0.jpg");
        File.WriteAllText(picture, damage);
        // With list, info and picture all gone, the damaged file cannot be replaced by a fresh
        // download.
        server.Files.Clear();
        using var log = new LogLines();

        using var again = Launch(server, folder);
        again.Until(() => log.Has("advert picture unreadable"), 8f, "the damaged picture in the log");
        Assert.Null(CustomeAdDownloader.customImage);
        // The damaged picture is kept beside its old place under a longer name, with its content
        // as it was.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(picture)!, "Ad0.jpg" + DamagedFile.Infix + "*"))));
    }
}
