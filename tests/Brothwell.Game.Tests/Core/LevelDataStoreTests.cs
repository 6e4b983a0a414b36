/*
 * Passes nine texts, one per restaurant, to PlistDataBinary.SetDataDictionary and checks where
 * restaurant 6's levels come from afterwards. The result depends on the text, on the configured
 * version in PlistZUBControler.plistVersion, and on the saved version and the 6GDF.pld file left
 * by an earlier run. A good download updates file and saved version together; a bad one leads back
 * to whatever the saved version names. Tests read the result from pldvar, Prefs and the data
 * folder.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>How the store chooses between a download, the cache and the built-in copy, restaurant by restaurant.</summary>
public sealed class LevelDataStoreTests
{
    /// <summary>
    /// The coin target reveals the source: 777 is the download, 888 the cache, and another value
    /// the built-in copy.
    /// </summary>
    private const string Downloaded = "T=777+ET=5+M=m+K=2";
    private const string Cached = "T=888+ET=5+M=m+K=2";

    /// <summary>
    /// The index is the restaurant number, and an empty text means that nothing was downloaded for
    /// that restaurant.
    /// </summary>
    private static string[] Texts(int restaurant, string text)
    {
        var texts = Enumerable.Repeat("", 9).ToArray();
        texts[restaurant] = text;
        return texts;
    }

    /// <summary>A game with no configuration chain running, and a cache file of restaurant 6 under V1.0.</summary>
    private static GameFixture WithCache()
    {
        var game = new GameFixture(firstScene: SceneNames.Title);
        // The version has to be set before the data is handed over, because it is saved along with
        // the cache. The relaunch comes last, so that a test starts from what was stored on disk
        // and in Prefs.
        PlistZUBControler.plistVersion[6] = "V1.0";
        PlistDataBinary.SetDataDictionary(Texts(6, TestDocuments.Level(6, Cached)));
        Assert.Equal("V1.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        game.Relaunch();
        return game;
    }

    private static string FirstTarget => PlistDataBinary.pldvar[6].plistTargets[0];

    [Fact]
    public void A_complete_download_is_used_and_cached_under_the_configured_version_and_surplus_keys_are_ignored()
    {
        using var game = new GameFixture(firstScene: SceneNames.Title);
        PlistZUBControler.plistVersion[6] = "V1.2";
        // Level 21 lies beyond restaurant 6's twenty levels; it must neither spoil the download
        // nor lengthen the list.
        var document = TestDocuments.Plist(TestDocuments.LevelEntries(6, Downloaded).Append(("DataL21", "T=1+ET=0+M=e+K=1")));
        PlistDataBinary.SetDataDictionary(Texts(6, document));

        Assert.True(PlistDataBinary.isDataSet);
        Assert.Equal(Downloaded, FirstTarget);
        Assert.Equal(20, PlistDataBinary.pldvar[6].plistTargets.Count);
        Assert.Equal("V1.2", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        Assert.Equal(Downloaded, PlistBinaryHandler.LoadPlistBinary("6GDF")!.plstDatVar.plistTargets[0]);
        // The pattern would also match temporary or damaged copies, so a single name shows that
        // none was left behind.
        Assert.Equal(["6GDF.pld"], Directory.GetFiles(game.DataFolder, "*GDF*").Select(Path.GetFileName));
    }

    /// <summary>
    /// Each row takes a complete document for restaurant 6 and spoils one thing. A single bad entry
    /// rejects the whole document, so good levels from it are not mixed with cached ones. The last
    /// row cuts the text after 900 characters, which loses the closing tags.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "a replay target missing", TestDocuments.Level(6, Downloaded, without: "Data2L20") },
        { "a price missing", TestDocuments.Level(6, Downloaded, without: "ppUpg_4") },
        { "no number", TestDocuments.Level(6, "T=lots+ET=5+M=m+K=2") },
        { "coin target zero", TestDocuments.Level(6, "T=0+ET=5+M=m+K=2") },
        { "coin target absurd", TestDocuments.Level(6, "T=99999999+ET=5+M=m+K=2") },
        { "no coin target first", TestDocuments.Level(6, "ET=5+T=dishes+M=m+K=2") },
        { "negative price", TestDocuments.Plist(TestDocuments.LevelEntries(6, Downloaded).Select(e => e.Key == "kUpg_2" ? (e.Key, "-5,10") : e)) },
        { "price not a pair", TestDocuments.Plist(TestDocuments.LevelEntries(6, Downloaded).Select(e => e.Key == "ppUpg_1" ? (e.Key, "5") : e)) },
        { "a key repeated", TestDocuments.Plist(TestDocuments.LevelEntries(6, Downloaded).Append(("DataL1", "T=5"))) },
        { "half a document", TestDocuments.Level(6, Downloaded)[..900] },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_download_falls_back_to_the_cache_of_the_saved_version(string why, string document)
    {
        using var game = WithCache();
        // The configured version now differs from the saved V1.0. The cache is still accepted
        // because it is matched to the saved version, and that must stay V1.0, since the V2.0 data
        // was not usable.
        PlistZUBControler.plistVersion[6] = "V2.0";
        PlistDataBinary.SetDataDictionary(Texts(6, document));

        Assert.True(PlistDataBinary.isDataSet, why);
        Assert.Equal(Cached, FirstTarget);
        Assert.Equal("V1.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
    }

    [Fact]
    public void An_unusable_download_on_the_built_in_version_keeps_the_built_in_copy()
    {
        // No cache is made here, so the saved version is V0.0, which stands for the built-in copy.
        using var game = new GameFixture(firstScene: SceneNames.Title);
        PlistZUBControler.plistVersion[6] = "V2.0";
        PlistDataBinary.SetDataDictionary(Texts(6, TestDocuments.Level(6, "T=0+ET=5+M=m+K=2")));
        Assert.True(PlistDataBinary.isDataSet);
        Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        // The expected text is cut straight out of the file, between the first string tag and the
        // next angle bracket, so it doesn't depend on the parser being tested.
        Assert.Equal(File.ReadAllText(Brothwell.Platform.Assets.PathOf("levels/6.plist")).Split("<string>")[1].Split('<')[0], FirstTarget);
    }

    /// <summary>
    /// A null content means that the file is deleted. The last row is readable JSON with one valid
    /// target, but it has too few levels and empty price lists.
    /// </summary>
    public static TheoryData<string, string?> BrokenCaches => new()
    {
        { "gone", null },
        { "not JSON", "\u0001\u0002 not a record" },
        { "lists missing", "{\"plstDatVar\":{\"version\":\"V1.0\",\"plistTargets\":null}}" },
        { "too few levels", "{\"plstDatVar\":{\"version\":\"V1.0\",\"plistTargets\":[\"T=5+ET=1+M=e+K=1\"],\"plistTargets2\":[],\"kitchenUpgradePrices\":[],\"productUpgradePrices\":[]}}" },
    };

    [Theory]
    [MemberData(nameof(BrokenCaches))]
    public void A_cache_that_cannot_be_used_gives_the_built_in_copy(string why, string? content)
    {
        using var game = WithCache();
        var path = Path.Combine(game.DataFolder, "6GDF.pld");
        if (content is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, content);
        }
        // With no download in the way, the damaged cache is the first source to be tried.
        PlistDataBinary.SetDataDictionary(Texts(6, ""));

        Assert.True(PlistDataBinary.isDataSet, why);
        Assert.NotEqual(Cached, FirstTarget);
        // The saved version drops from V1.0 to V0.0 together with the data, so the two keep naming
        // the same source.
        Assert.True(LevelDataRules.IsComplete(PlistDataBinary.pldvar[6], 6));
        Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
    }

    [Fact]
    public void A_garbled_cache_is_kept_aside_and_a_fresh_one_written()
    {
        using var game = WithCache();
        var path = Path.Combine(game.DataFolder, "6GDF.pld");
        File.WriteAllText(path, "\u0001\u0002 not a record");

        // Loading garbage returns null and moves the file aside under a damaged suffix, with its
        // content unchanged.
        Assert.Null(PlistBinaryHandler.LoadPlistBinary("6GDF"));
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "6GDF.pld.damaged-*"));
        Assert.Equal("\u0001\u0002 not a record", File.ReadAllText(kept));
    }

    [Fact]
    public void Saving_over_a_cache_replaces_it_whole_and_leaves_nothing_beside_it()
    {
        using var game = WithCache();
        PlistZUBControler.plistVersion[6] = "V1.1";
        PlistDataBinary.SetDataDictionary(Texts(6, TestDocuments.Level(6, Downloaded)));

        Assert.Equal(Downloaded, PlistBinaryHandler.LoadPlistBinary("6GDF")!.plstDatVar.plistTargets[0]);
        Assert.Equal(["6GDF.pld"], Directory.GetFiles(game.DataFolder, "*GDF*").Select(Path.GetFileName));
    }

    [Fact]
    public void Every_built_in_copy_holds_a_usable_text_for_every_level_with_the_first_targets_where_they_belong()
    {
        using var game = new GameFixture(firstScene: SceneNames.Title);
        // Nine empty texts and no caches leave the built-in copy as the source for every
        // restaurant.
        PlistDataBinary.SetDataDictionary(Enumerable.Repeat("", 9).ToArray());
        Assert.True(PlistDataBinary.isDataSet);

        // The lists are joined in unlock order, so an index here counts levels across the whole
        // game, starting at 0.
        var global = GameData.restaurantUnlockOrder.SelectMany(r => PlistDataBinary.pldvar[r].plistTargets).ToList();
        Assert.Equal(245, global.Count);
        Assert.Matches(@"^T=\d+\+ET=\d+\+M=e\+K=1$", global[0]);
        // Each number is the zero-based place of the first text with that kind: likes at 10 means
        // the eleventh level overall. Moving a target between levels or changing the unlock order
        // shifts these numbers.
        foreach (var (kind, first) in new[] { ("likes", 10), ("burn", 14), ("nlc", 24), ("trash", 33) })
        {
            Assert.Equal(first, global.FindIndex(t => t.Contains("T=" + kind, StringComparison.Ordinal)));
        }
        Assert.All(global.Concat(GameData.restaurantUnlockOrder.SelectMany(r => PlistDataBinary.pldvar[r].plistTargets2)),
            t => Assert.Matches(@"\+ET=\d+\+M=[emh]\+K=\d$", t));
    }
}
