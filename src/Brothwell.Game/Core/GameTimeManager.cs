using System.Globalization;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// Checks the machine's date against a web server's, so daily rewards cannot be had by turning the clock, and
/// keeps the daily-reward and play-day dates. With no server set, or no network, the date is trusted.
/// </summary>
[ResetOnLaunch]
public sealed class GameTimeManager : Component, IPauseListener
{
    public const float RequestTimeout = 5f;

    /// <summary>Only the headers matter; the page itself is kept small.</summary>
    private const long MaxAnswerBytes = 256 * 1024;

    public static GameTimeManager? instance;
    public static bool isCheckingTime = true;
    public static bool isTimeOk;

    internal static void ResetStatics()
    {
        instance = null;
        isCheckingTime = true;
        isTimeOk = false;
    }

    public DateTime servertime;
    public DateTime systemtime;
    public bool isInternetAwailable;
    public bool testing;
    public DateTime nextRewardDay, rewardReciveDay, currentPlayDayDate, nextPlayDayDate;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        testing = GameApp.Options.Tester;
        CheckTimeWithServer();
    }

    /// <summary>The machine's local date and time; every date test of the game uses it.</summary>
    public static DateTime GetLocalTime() => Device.Clock.GetLocalNow().DateTime;

    public void CheckTimeWithServer()
    {
        isCheckingTime = true;
        systemtime = GetLocalTime();
        isInternetAwailable = Network.Reachability.IsReachable;
        var server = GameApp.Options.Settings.DateUrl?.Trim();
        if (isInternetAwailable && !testing && !string.IsNullOrEmpty(server) && DocumentSources.IsWebLocation(server))
        {
            StartRoutine(AskServer(server), "date check");
            return;
        }
        if (!string.IsNullOrEmpty(server) && !DocumentSources.IsWebLocation(server))
        {
            Log.Warning("the date server is not an http or https location; the date is trusted");
        }
        isCheckingTime = false;
        isTimeOk = true;
    }

    private IEnumerable<Wait?> AskServer(string location)
    {
        var fetch = new TimedRequest(Network.Http.Get(location, TimeSpan.FromSeconds(RequestTimeout), MaxAnswerBytes), RequestTimeout);
        yield return Wait.Until(() => fetch.IsOver);
        if (!fetch.Succeeded)
        {
            // No answer is no evidence against the machine's clock.
            Log.Info($"date check: {fetch.Error}; the date is trusted");
            isTimeOk = true;
        }
        else
        {
            servertime = ServerDate(fetch.Request.Header("date"));
            isTimeOk = systemtime.Date == servertime.Date;
        }
        isCheckingTime = false;
    }

    /// <summary>The answer's date in the machine's time zone, or the earliest date when there is none to read.</summary>
    private static DateTime ServerDate(string? header) =>
        DateTimeOffset.TryParseExact(header?.Trim(), "r", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? TimeZoneInfo.ConvertTime(date, Device.Clock.LocalTimeZone).DateTime
            : DateTime.MinValue;

    /// <summary>Opens the day's reward and counts play days; the title screen calls it as it starts.</summary>
    public void CalculateDayForReward()
    {
        nextRewardDay = StoredDate.Read(SharedPreferences.DateForNextReward);
        rewardReciveDay = StoredDate.Read(SharedPreferences.DateForClaimReward);
        currentPlayDayDate = StoredDate.Read(SharedPreferences.CurrentPlayDayDate);
        nextPlayDayDate = StoredDate.Read(SharedPreferences.NextPlayDayDate);
        if (!isTimeOk)
        {
            return;
        }
        var now = GetLocalTime();
        var today = now.Date;
        var rewardWaiting = Prefs.IsSet(SharedPreferences.CanReciveDailyReward);
        if (today == nextRewardDay.Date && !rewardWaiting)
        {
            var counter = Prefs.GetInt(SharedPreferences.DailyRewardCounter);
            Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, true);
            Prefs.SetInt(SharedPreferences.DailyRewardCounter, counter == 7 ? 1 : counter + 1);
        }
        else if (today != rewardReciveDay.Date && !rewardWaiting)
        {
            // A day was missed: the seven-day cycle starts again.
            Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, true);
            Prefs.SetInt(SharedPreferences.DailyRewardCounter, 1);
        }

        if (currentPlayDayDate.Date == nextPlayDayDate.Date)
        {
            StartPlayDay(now);
        }
        else if (today >= nextPlayDayDate.Date)
        {
            Prefs.Increment(SharedPreferences.AC_playDays);
            StartPlayDay(now);
            Prefs.SetFlag(SharedPreferences.CanGiveReturnerReward, true);
        }
    }

    public void OnApplicationPause(bool paused)
    {
    }

    public void OnApplicationQuit()
    {
        StoredDate.Write(SharedPreferences.DateOfExit, GetLocalTime());
        Prefs.Save();
    }

    private static void StartPlayDay(DateTime now)
    {
        StoredDate.Write(SharedPreferences.CurrentPlayDayDate, now);
        StoredDate.Write(SharedPreferences.NextPlayDayDate, now.AddDays(1));
    }
}
