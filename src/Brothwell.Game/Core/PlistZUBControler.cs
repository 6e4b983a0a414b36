/*
 * Fetches the launch configuration as a chain of documents and passes the results to
 * PlistDataBinary. Awake starts two routines: one reads the index, then the info document, then
 * starts one download routine per restaurant; the other waits for nine flags and hands over the
 * texts. The routines share dfData, which holds a text per restaurant, and downloadCompleted,
 * which says that a restaurant is settled. The texts list must hold its nine entries and
 * plistVersion must be filled before a download routine runs. A failed index or info document ends
 * the chain in SetDefaultValues, which sets every flag itself so that the waiting routine still
 * finishes.
 */
using System.Globalization;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// The remote configuration at launch: the index names the info document, whose switches go to preferences,
/// and the level-data documents of the restaurants whose data version changed. Every failure falls back, and the
/// nine texts (empty where nothing came) always reach the level-data store.
/// </summary>
[ResetOnLaunch]
public sealed class PlistZUBControler : Component
{
    /// <summary>
    /// Limits the index request and the info document request separately, so a launch can spend it
    /// twice in a row.
    /// </summary>
    public const float IndexTimeout = 5f;
    public const float LevelDataTimeout = 10f;
    /// <summary>
    /// The index entry whose location stands in for any number the index lacks.
    /// </summary>
    public const string FallbackEntry = "-1";

    /// <summary>The short names in the info document's version keys, by restaurant number ("3-Pizza").</summary>
    public static readonly string[] VersionKeyNames = ["FastFood", "Taco", "Seafood", "Pizza", "Chines", "Indian", "Hambur", "Chicken", "Desert"];

    /// <summary>Written when the chain starts, after the game tables' own list, so these are the names shown.</summary>
    public static readonly string[] DisplayNames =
    [
        "Fast Fooder", "Taco Nacho", "Caspian Sea Food", "Twin Pizzeria", "China Town", "Indian Food", "In N Out Burgur",
        "Broasters Hall", "Mr. Donuts",
    ];

    public static PlistZUBControler? instance;

    /// <summary>Data version of each restaurant as the info document names it, or the saved one.</summary>
    public static string[] plistVersion = new string[PlistDataBinary.Restaurants];

    internal static void ResetStatics()
    {
        instance = null;
        // The entries are null until SetPlistVersions runs. After a failed chain they stay null,
        // which does no harm because PlistDataBinary reads a version only for a text that was
        // downloaded.
        plistVersion = new string[PlistDataBinary.Restaurants];
    }

    public string serverUrl1 = "";
    public string ZUB = "25";
    /// <summary>
    /// Index entry numbers by restaurant: Awake fills in 27 to 35, so restaurant 3 uses entry 30.
    /// </summary>
    public int[] plistZubNumbers = [];
    /// <summary>
    /// The index: entry number as text to document location, read through Entry.
    /// </summary>
    public Dictionary<string, string> zubDictionary = [];
    public Dictionary<string, string> infoDictionary = [];
    /// <summary>
    /// Empty until the chain has succeeded or failed, then nine entries by restaurant number. An
    /// empty text makes PlistDataBinary use the cached or built-in data.
    /// </summary>
    public List<string> dfData = [];
    /// <summary>
    /// True means that nothing more is awaited for the restaurant, not that a download succeeded.
    /// </summary>
    public bool[] downloadCompleted = new bool[PlistDataBinary.Restaurants];

    public int popupAds, pauseAds, gamelossAds, gameWinAds, nativeAds, rateCounter;
    public string CanRate = "", RewardedRateIos = "", isstoryEnabled = "", policyPopup = "", emailPageLink = "";

    /// <summary>
    /// Replaced in Awake before any routine is started with it.
    /// </summary>
    private IDocumentSource source = new BundledDocumentSource(".");

    protected override void Awake()
    {
        // A component that is refused the claim starts no routine, so it neither fetches nor hands
        // over anything.
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        ZUB = "25";
        plistZubNumbers = Enumerable.Range(27, PlistDataBinary.Restaurants).ToArray();
        downloadCompleted = new bool[PlistDataBinary.Restaurants];
        dfData = [];
        (source, serverUrl1) = DocumentSources.ForSettings(GameApp.Options.Settings);
        Device.KeepScreenOn = true;
        StartRoutine(GetZubUrlData(serverUrl1), "index");
        // Can start before the index is read because the flags are all false until a download
        // routine or SetDefaultValues sets them.
        StartRoutine(CheckForAllDownload(), "hand-over");
    }

    protected override void Start()
    {
        for (var i = 0; i < DisplayNames.Length; i++)
        {
            Prefs.SetString(SharedPreferences.restaurantName[i], DisplayNames[i]);
        }
    }

    private IEnumerable<Wait?> GetZubUrlData(string location)
    {
        var fetch = TimedRequest.Start(source, location, IndexTimeout);
        yield return Wait.Until(() => fetch.IsOver);
        var index = fetch.Succeeded ? PlistDataBinary.ManipulateXMLString(fetch.Request.Text) : null;
        if (index is null)
        {
            Log.Warning($"configuration index not read ({(fetch.Succeeded ? "not one property list" : fetch.Error)}); defaults in use");
            SetDefaultValues();
            yield break;
        }
        // Must be set before the info routine starts, since that routine and the downloads find
        // their locations in it.
        zubDictionary = index;
        StartRoutine(GetInfoPlistData(), "info");
    }

    private IEnumerable<Wait?> GetInfoPlistData()
    {
        var location = Entry(ZUB);
        if (location is null)
        {
            Log.Warning("configuration index names no info document; defaults in use");
            SetDefaultValues();
            yield break;
        }
        var fetch = TimedRequest.Start(source, location, IndexTimeout);
        yield return Wait.Until(() => fetch.IsOver);
        var info = fetch.Succeeded ? PlistDataBinary.ManipulateXMLString(fetch.Request.Text) : null;
        if (info is null)
        {
            Log.Warning($"info document not read ({(fetch.Succeeded ? "not one property list" : fetch.Error)}); defaults in use");
            SetDefaultValues();
            yield break;
        }
        infoDictionary = info;
        SetInfoData();
        // SetPlistVersions does its work as the wait's condition and returns true, so the wait
        // ends at the first check. The versions must be in place here because each download
        // compares against them.
        yield return Wait.Until(SetPlistVersions);
        // The download routines write by index, so the nine places must exist before the first one
        // starts.
        dfData.AddRange(Enumerable.Repeat("", PlistDataBinary.Restaurants));
        for (var i = 0; i < PlistDataBinary.Restaurants; i++)
        {
            StartRoutine(DownloadGameDataPlists(i), "level data " + i);
        }
    }

    private IEnumerable<Wait?> DownloadGameDataPlists(int i)
    {
        var saved = Prefs.GetString(SharedPreferences.PlistVersion[i], "v0.0");
        // Only a differing version is fetched. With "V1.2" both saved and named, the text stays
        // empty and PlistDataBinary loads the cache of that version.
        if (saved != plistVersion[i])
        {
            var location = Entry(plistZubNumbers[i].ToString(CultureInfo.InvariantCulture));
            if (location is null)
            {
                Log.Warning($"configuration index names no level data for restaurant {i}");
            }
            else
            {
                var fetch = TimedRequest.Start(source, location, LevelDataTimeout);
                yield return Wait.Until(() => fetch.IsOver);
                if (fetch.Succeeded)
                {
                    // The text is stored unchecked; PlistDataBinary parses it and falls back to
                    // saved data if it is unusable.
                    dfData[i] = fetch.Request.Text;
                }
                else
                {
                    Log.Warning($"level data of restaurant {i} not fetched: {fetch.Error}");
                }
            }
        }
        // Reached on each path, whether skipped, without a location, failed or fetched; without it
        // the hand-over would wait for ever.
        downloadCompleted[i] = true;
    }

    private IEnumerable<Wait?> CheckForAllDownload()
    {
        // The downloads run side by side, so waiting in number order takes only as long as the
        // slowest; flags already set pass at once.
        for (var i = 0; i < PlistDataBinary.Restaurants; i++)
        {
            var r = i;
            yield return Wait.Until(() => downloadCompleted[r]);
        }
        PlistDataBinary.SetDataDictionary(dfData);
    }

    /// <summary>The switches of the info document, each with its default when the document lacks it.</summary>
    public void SetInfoData()
    {
        // A missing key gives 1 and an unreadable one 0, so a document that omits the advert
        // switches leaves them on.
        popupAds = Switch("Show_Popup_Ads", 1, 0);
        pauseAds = Switch("Show_Pause_Ads", 1, 0);
        gamelossAds = Switch("Show_GameOver_Ads", 1, 0);
        gameWinAds = Switch("Show_GameWin_Ads", 1, 0);
        nativeAds = Switch("Show_ZendalNative_Ads", 1, 0);
        rateCounter = Switch("rateCounter", 9, 5);
        // The text switches are taken as they stand, with no check of their content; only a
        // missing key brings the default.
        CanRate = infoDictionary.GetValueOrDefault("CanRate_", "YES");
        RewardedRateIos = infoDictionary.GetValueOrDefault("Rewarded_Rate_IOS", "NO");
        isstoryEnabled = infoDictionary.GetValueOrDefault("IsStoryEnabled", "NO");
        policyPopup = infoDictionary.GetValueOrDefault("Policypop", "YES");
        emailPageLink = infoDictionary.GetValueOrDefault("EmailPageLink", DefaultFeedbackLink);
        SetPrefValues();
    }

    public void SetPrefValues()
    {
        Prefs.SetInt(SharedPreferences.CanShowPopupAds, popupAds);
        Prefs.SetInt(SharedPreferences.CanShowPauseAds, pauseAds);
        Prefs.SetInt(SharedPreferences.CanShowGameLossAds, gamelossAds);
        Prefs.SetInt(SharedPreferences.CanShowGameWinAds, gameWinAds);
        Prefs.SetInt(SharedPreferences.CanShowNativeAds, nativeAds);
        Prefs.SetInt(SharedPreferences.RateCounter, rateCounter);
        Prefs.SetString(SharedPreferences.CanRate, CanRate);
        Prefs.SetString(SharedPreferences.Rewarded_Rate_Ios, RewardedRateIos);
        Prefs.SetString(SharedPreferences.IsStoryEnabled, isstoryEnabled);
        Prefs.SetString(SharedPreferences.ShowPolicyPopup, policyPopup);
        Prefs.SetString(SharedPreferences.EmailPageLink, emailPageLink);
    }

    /// <summary>After a failed index or info document: no level data is fetched and the switches are the safe ones.</summary>
    public void SetDefaultValues()
    {
        // Nine empty texts and nine set flags release the hand-over, and each restaurant then
        // loads its cached or built-in data.
        dfData.AddRange(Enumerable.Repeat("", PlistDataBinary.Restaurants));
        Array.Fill(downloadCompleted, true);
        // These match the unreadable values in SetInfoData, not its missing ones: a failed chain
        // turns adverts off, whereas a document without the keys leaves them on.
        popupAds = pauseAds = gamelossAds = gameWinAds = nativeAds = 0;
        rateCounter = 5;
        CanRate = "NO";
        RewardedRateIos = "NO";
        isstoryEnabled = "NO";
        policyPopup = "NO";
        emailPageLink = DefaultFeedbackLink;
        SetPrefValues();
    }

    public bool SetPlistVersions()
    {
        for (var i = 0; i < PlistDataBinary.Restaurants; i++)
        {
            // A version the document does not name falls back to the saved one, or to the built-in
            // mark when none is saved.
            plistVersion[i] = infoDictionary.GetValueOrDefault(VersionKey(i))
                ?? Prefs.GetString(SharedPreferences.PlistVersion[i], PlistRawBinaryVar.BuiltInVersion);
        }
        return true;
    }

    /// <summary>
    /// Joins number and short name, so restaurant 3 gives "3-Pizza"; a number outside 0 to 8
    /// throws.
    /// </summary>
    public static string VersionKey(int restaurant) => restaurant.ToString(CultureInfo.InvariantCulture) + "-" + VersionKeyNames[restaurant];

    private static string DefaultFeedbackLink => GameApp.Options.Settings.FeedbackUrl ?? "";

    /// <summary>The index entry's location, or the fallback entry's; null when neither is there.</summary>
    private string? Entry(string number) =>
        zubDictionary.GetValueOrDefault(number) ?? zubDictionary.GetValueOrDefault(FallbackEntry);

    /// <summary>A switch that is not a whole number takes the failed chain's value, so a bad document never turns adverts on.</summary>
    private int Switch(string key, int whenMissing, int whenUnreadable)
    {
        if (!infoDictionary.TryGetValue(key, out var text))
        {
            return whenMissing;
        }
        // Any whole number is accepted, not just 0 and 1: "2" gives 2, while "yes" or "1.5" gives
        // the unreadable value.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }
        Log.Warning($"info switch {key} is not a number: {text}");
        return whenUnreadable;
    }
}
