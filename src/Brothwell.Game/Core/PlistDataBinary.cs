using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// The level data of all nine restaurants, and whether all nine are ready. Each restaurant's data come from the
/// download when it is complete, else from the cache of the last accepted download, else from the built-in copy.
/// </summary>
[ResetOnLaunch]
public static partial class PlistDataBinary
{
    public const int Restaurants = 9;
    public const string gameDataFileName = "GDF";

    /// <summary>The built-in copies: one document per restaurant number in this assets folder.</summary>
    public const string BuiltInFolder = "levels";

    /// <summary>The built-in documents, the one at position i belonging to restaurant i.</summary>
    public static IReadOnlyList<string> defaultDataFiles { get; } =
        [.. Enumerable.Range(0, Restaurants).Select(r => Path.Combine(BuiltInFolder, r + ".plist"))];

    /// <summary>Raised once every restaurant's level data is set, in every network situation.</summary>
    public static bool isDataSet;

    /// <summary>Level data by restaurant number.</summary>
    public static PlistRawBinaryVar[] pldvar = NewSlots();

    public static bool[] listingDataComplet = new bool[Restaurants];

    /// <summary>The last map read for each restaurant number.</summary>
    public static List<Dictionary<string, string>> dataDictionary = [];

    internal static void ResetStatics()
    {
        isDataSet = false;
        pldvar = NewSlots();
        listingDataComplet = new bool[Restaurants];
        dataDictionary = [];
    }

    /// <summary>
    /// Takes the nine downloaded texts, by restaurant number (empty when nothing was downloaded), and settles every
    /// restaurant's data. A complete download is cached under the version the configuration names.
    /// </summary>
    public static void SetDataDictionary(IReadOnlyList<string> texts)
    {
        listingDataComplet = new bool[Restaurants];
        dataDictionary = [.. Enumerable.Range(0, Restaurants).Select(_ => new Dictionary<string, string>())];
        for (var r = 0; r < Restaurants; r++)
        {
            pldvar[r] = new PlistRawBinaryVar();
            var text = r < texts.Count ? texts[r] : "";
            var map = text.Length == 0 ? null : ManipulateXMLString(text);
            if (map is null)
            {
                if (text.Length > 0)
                {
                    Log.Warning($"level data of restaurant {r}: the download is not one property list");
                }
                LoadSavedData(r);
                continue;
            }
            dataDictionary[r] = map;
            var record = SetDataFromDictionary(map, r);
            if (record.version == PlistRawBinaryVar.IncompleteVersion)
            {
                Log.Warning($"level data of restaurant {r}: the download lacks a key or holds an unusable one");
                LoadSavedData(r);
                continue;
            }
            record.version = PlistZUBControler.plistVersion[r] ?? PlistRawBinaryVar.BuiltInVersion;
            pldvar[r] = record;
            PlistBinaryHandler.SavePlistBinary(record, r + gameDataFileName);
            Prefs.SetString(SharedPreferences.PlistVersion[r], record.version);
        }
        DidFinishedLoadingData();
    }

    /// <summary>The restaurant's record from a map; its version reads "null" when a key is missing or unusable.</summary>
    public static PlistRawBinaryVar SetDataFromDictionary(IReadOnlyDictionary<string, string> map, int r)
    {
        var levels = LevelDataRules.LevelCount(r);
        var record = new PlistRawBinaryVar();
        var missing = false;
        void Take(List<string> into, string key, int count)
        {
            for (var k = 1; k <= count; k++)
            {
                if (map.TryGetValue(key + k, out var value))
                {
                    into.Add(value);
                }
                else
                {
                    missing = true;
                }
            }
        }
        Take(record.plistTargets, "DataL", levels);
        Take(record.plistTargets2, "Data2L", levels);
        Take(record.kitchenUpgradePrices, "kUpg_", LevelDataRules.KitchenItems);
        Take(record.productUpgradePrices, "ppUpg_", LevelDataRules.ProductItems);
        if (missing || !LevelDataRules.IsComplete(record, r))
        {
            record.version = PlistRawBinaryVar.IncompleteVersion;
            return record;
        }
        listingDataComplet[r] = true;
        return record;
    }

    /// <summary>The cache of the saved version, or the built-in copy when that is in use or the cache is gone.</summary>
    public static void LoadSavedData(int r)
    {
        pldvar[r].version = Prefs.GetString(SharedPreferences.PlistVersion[r], PlistRawBinaryVar.BuiltInVersion);
        if (pldvar[r].version == PlistRawBinaryVar.BuiltInVersion)
        {
            LoadDefaultData(r);
            return;
        }
        var cached = PlistBinaryHandler.LoadPlistBinary(r + gameDataFileName)?.plstDatVar;
        if (cached is not null && LevelDataRules.IsComplete(cached, r))
        {
            pldvar[r] = cached;
            listingDataComplet[r] = true;
            return;
        }
        LoadDefaultData(r);
    }

    public static void LoadDefaultData(int r)
    {
        var text = ReadBuiltIn(r);
        var map = text is null ? null : ManipulateXMLString(text);
        dataDictionary[r] = map ?? [];
        pldvar[r] = SetDataFromDictionary(dataDictionary[r], r);
        if (!listingDataComplet[r])
        {
            // Our own copy must be whole: without it the loading screen would wait for ever.
            Faults.Report($"the built-in level data of restaurant {r} is missing or incomplete");
        }
        Prefs.SetString(SharedPreferences.PlistVersion[r], PlistRawBinaryVar.BuiltInVersion);
    }

    /// <summary>Raises the flag once all nine restaurants hold complete data.</summary>
    private static void DidFinishedLoadingData() => isDataSet = listingDataComplet.All(done => done);

    private static string? ReadBuiltIn(int r)
    {
        var path = Assets.PathOf(defaultDataFiles[r]);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"built-in level data {path}: {e.Message}");
            return null;
        }
    }

    private static PlistRawBinaryVar[] NewSlots() => Enumerable.Range(0, Restaurants).Select(_ => new PlistRawBinaryVar()).ToArray();
}
