/*
 * Keeps a rotating advert for another game ready, one picture at a time. Awake starts either the
 * cache load or a chain of routines that fetches the list document, then the info document it
 * names, and turns that into myCustomAdInfo. Both ways end in haveCustomeAdData, which
 * StartRequest waits for before RequestCustomeAd picks the advert whose turn it is and fills
 * customImage from the cache or the network. IsCustomAdReady then hands picture and advert to the
 * popup, and showing it raises the stored turn, so the next request moves on.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>
/// Fetches the adverts of other games (a list document naming an info document), keeps them in the cache and
/// prepares one advert at a time, in turn. With no location set it fetches nothing and shows no advert.
/// </summary>
[ResetOnLaunch]
public sealed class CustomeAdDownloader : Component
{
    /// <summary>
    /// Prefs key of the advert whose turn it is: raised when the popup is shown, wrapped to the
    /// list's length by RequestCustomeAd.
    /// </summary>
    public const string CurrentKey = "CurrentCustomAd";
    /// <summary>
    /// Prefs key prefix; the advert's number is appended, so advert 0 keeps its picture's version
    /// under "adVersion0".
    /// </summary>
    public const string VersionKey = "adVersion";
    public static readonly TimeSpan ListTimeout = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan InfoTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(5);
    public const float FirstWaitSeconds = 4f;

    public static CustomeAdDownloader? instance;
    /// <summary>
    /// The gate StartRequest waits on; it has to be raised after myCustomAdInfo is in place.
    /// </summary>
    public static bool haveCustomeAdData;
    public static AdInfo myCustomAdInfo = new();

    internal static void ResetStatics()
    {
        instance = null;
        haveCustomeAdData = false;
        myCustomAdInfo = new AdInfo();
        customImage = null;
    }

    /// <summary>Location of the list document; the settings' cross-promotion location.</summary>
    public string adsZubLink = "";
    /// <summary>
    /// Key in the list document whose value is the info document's location.
    /// </summary>
    public string adZubNumber = "4";
    public CustomAdInfo? mycurrentAdInfo;
    public PlistReader? adsZubList;
    public PlistReader? adsInfoList;

    /// <summary>The picked advert's picture, ready to draw; none until it is.</summary>
    public static string? customImage;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        // Has to come before any load or save, since the cache's file paths are built from it.
        CustomAdDataHandler.persistantPath = Device.DataFolder;
        adZubNumber = "4";
        if (string.IsNullOrWhiteSpace(adsZubLink))
        {
            // No location, no connection: the cache of an earlier run is all there is.
            LoadSavedData();
        }
        else
        {
            StartRoutine(GetAdsZubList(adsZubLink.Trim()), "cross-promotion list");
        }
        // Started in both cases; it waits for the flag, so it doesn't matter which source delivers
        // the adverts.
        StartRoutine(StartRequest(), "cross-promotion request");
    }

    public IEnumerable<Wait?> StartRequest()
    {
        yield return Wait.Until(() => haveCustomeAdData);
        RequestCustomeAd();
    }

    /// <summary>
    /// A location that is not http or https gives a failed request instead of a connection, so
    /// callers handle it on the same path as a network error.
    /// </summary>
    private static HttpRequest Fetch(string url, TimeSpan timeout, long maxBytes) =>
        DocumentSources.IsWebLocation(url) ? Network.Http.Get(url, timeout, maxBytes) : DocumentSources.Failed(url, "not an http or https location");

    private static bool Failed(HttpRequest request)
    {
        if (request.Succeeded && request.Error.Length == 0)
        {
            return false;
        }
        Log.Info("Failed to download with error:- " + request.Error);
        return true;
    }

    public IEnumerable<Wait?> GetAdsZubList(string url)
    {
        // With this 4 second wait and the 5 second timeout, a silent server can hold back the
        // cached adverts for about 9 seconds.
        yield return Wait.RealSeconds(FirstWaitSeconds);
        var request = Fetch(url, ListTimeout, DocumentSources.MaxDocumentBytes);
        yield return Wait.Until(() => request.IsDone);
        if (Failed(request))
        {
            LoadSavedData();
            yield break;
        }
        Log.Info(request.Text);
        adsZubList = Parsed(request.Text);
        if (adsZubList is not null)
        {
            StartRoutine(GetInfoPlistData(), "cross-promotion info");
        }
    }

    public IEnumerable<Wait?> GetInfoPlistData()
    {
        // A missing key and a value that is not a string both end the chain here.
        if (adsZubList?.GetValueOrDefault(adZubNumber) is not string location)
        {
            Log.Info("Return due to given zub number is not in the ad zub list");
            yield break;
        }
        var request = Fetch(location, InfoTimeout, DocumentSources.MaxDocumentBytes);
        yield return Wait.Until(() => request.IsDone);
        if (Failed(request))
        {
            yield break;
        }
        adsInfoList = Parsed(request.Text);
        Log.Info(request.Text);
        if (adsInfoList is not null)
        {
            AssignCustomAdData();
        }
    }

    /// <summary>
    /// Only format and XML errors become null; any other exception passes through to the caller.
    /// </summary>
    private static PlistReader? Parsed(string text)
    {
        try
        {
            return new PlistReader(text);
        }
        catch (Exception e) when (e is FormatException or System.Xml.XmlException)
        {
            Log.Warning("cross-promotion document unreadable: " + e.Message);
            return null;
        }
    }

    public void AssignCustomAdData()
    {
        var info = new AdInfo();
        var list = adsInfoList!;
        // The first entry must be AllowCustomAd, or the loop stops at once with no adverts. Entry
        // 0 is that switch, so entry 1 becomes advert 0, the number used for the turn, the version
        // key and the picture's file name.
        for (var p = 0; p < list.Count; p++)
        {
            var (key, value) = list.GetAt(p);
            if (key == "AllowCustomAd")
            {
                info.allowCustomAds = true;
            }
            if (!info.allowCustomAds)
            {
                break;
            }
            if (p == 0)
            {
                continue;
            }
            if (value is not PlistReader advert || ReadAdvert(advert) is not { } record)
            {
                // A malformed entry ends the list, and nothing of it is saved.
                Log.Warning("cross-promotion advert " + (p - 1) + " is not an advert");
                return;
            }
            info.allAdsDic[p - 1] = record;
        }
        myCustomAdInfo = info;
        CustomAdDataHandler.SaveCustomAdsData(info);
        haveCustomeAdData = info.allAdsDic.Count > 0;
        Log.Info("haveCustomeAdData " + haveCustomeAdData);
    }

    /// <summary>
    /// A missing key takes its default, but a present value of another type rejects the advert. The
    /// patterns don't convert: a version held as an int is not a float.
    /// </summary>
    private static CustomAdInfo? ReadAdvert(PlistReader advert)
    {
        object? version = advert.GetValueOrDefault("AdVersion", 0f);
        object? framed = advert.GetValueOrDefault("IsFramed", true);
        object? picture = advert.GetValueOrDefault("AdSSLink", "");
        object? store = advert.GetValueOrDefault("AdAppLink", "");
        if (version is not float v || framed is not bool f || picture is not string pic || store is not string link)
        {
            return null;
        }
        return new CustomAdInfo { adVersion = v, isFramed = f, adSsLink = pic, adStoreLink = link };
    }

    public void LoadSavedData()
    {
        var saved = CustomAdDataHandler.LoadCustomAdsData();
        myCustomAdInfo = saved ?? new AdInfo();
        haveCustomeAdData = saved is not null;
    }

    public void RequestCustomeAd()
    {
        var k = Prefs.GetInt(CurrentKey);
        if (!haveCustomeAdData)
        {
            return;
        }
        // Cleared first so the old picture is never paired with the new advert; the
        // cross-promotion button stays hidden until the new one is ready.
        customImage = null;
        var n = myCustomAdInfo.allAdsDic.Count;
        // The turn only counts up, so it wraps here: with 3 adverts a stored 3 becomes 0.
        if (k >= n)
        {
            k = 0;
        }
        // Fails for an empty list, which the cache can hold while the flag is up.
        if (k < n && myCustomAdInfo.allAdsDic.TryGetValue(k, out var advert))
        {
            mycurrentAdInfo = advert;
            var name = $"Ad{k}.jpg";
            // A picture missing from the cache is fetched again, whatever its version says.
            if (advert.adVersion != Prefs.GetFloat(VersionKey + k) || !LoadSavedImage(name))
            {
                StartRoutine(DownloadAdImage(k, name, advert.adSsLink), "cross-promotion picture");
            }
        }
        // Stores the wrapped number, so the next showing counts on from it: 0 becomes 1, not 4.
        Prefs.SetInt(CurrentKey, k);
    }

    public IEnumerable<Wait?> DownloadAdImage(int adnum, string CustomImageName, string imgUrl)
    {
        var request = Fetch(imgUrl, PictureTimeout, DownloadedPictures.MaxBytes);
        yield return Wait.Until(() => request.IsDone);
        if (Failed(request))
        {
            // The slot's earlier picture, if cached, stands in; the stored version is left alone.
            LoadSavedImage(CustomImageName);
            yield break;
        }
        var picture = CustomAdDataHandler.TextureToSprite(request.Bytes);
        if (picture is null)
        {
            Log.Warning("cross-promotion picture is not a picture");
            LoadSavedImage(CustomImageName);
            yield break;
        }
        customImage = picture;
        // The version is kept only for a picture that was read and written whole, so a failure is tried again.
        if (CustomAdDataHandler.SaveImage(Path.Combine(CustomAdDataHandler.PictureFolder, CustomImageName), request.Bytes)
            && myCustomAdInfo.allAdsDic.TryGetValue(adnum, out var advert))
        {
            Prefs.SetFloat(VersionKey + adnum, advert.adVersion);
        }
    }

    /// <summary>
    /// Overwrites customImage even on failure, leaving it null.
    /// </summary>
    public bool LoadSavedImage(string imageName)
    {
        customImage = CustomAdDataHandler.LoadImage(Path.Combine(CustomAdDataHandler.PictureFolder, imageName));
        return customImage is not null;
    }

    /// <summary>
    /// More than a check: on success it also fills the popup, so call it before opening one.
    /// </summary>
    public static bool IsCustomAdReady()
    {
        if (customImage is null || instance is null || instance.mycurrentAdInfo is not { } info)
        {
            return false;
        }
        instance.GetComponent<CustomAdPopup>()?.SetAdPopup(info, customImage);
        return true;
    }

    /// <summary>
    /// Opens the popup with whatever it already holds and passes the turn on.
    /// </summary>
    public static void ShowCustomAd()
    {
        if (instance?.GetComponent<CustomAdPopup>()?.custAdPopup is { } popup)
        {
            popup.SetActive(true);
            Prefs.Increment(CurrentKey);
        }
    }
}
