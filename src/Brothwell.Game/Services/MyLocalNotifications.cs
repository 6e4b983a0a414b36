using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>
/// The two simple reminders: one a day, 15 hours ahead, and one for a daily reward left uncollected. Each run
/// replaces both.
/// </summary>
[ResetOnLaunch]
public sealed class MyLocalNotifications : Component
{
    public const string Channel = "simple";
    public const int DailyId = 2001;
    public const int RewardId = 2002;
    public static readonly TimeSpan DailyDelay = TimeSpan.FromHours(15);
    public static readonly TimeSpan RewardWaitingDelay = TimeSpan.FromMinutes(20);

    public static MyLocalNotifications? instance;

    internal static void ResetStatics() => instance = null;

    // Id texts of a scheduler that keys its reminders by name; only the challenge one is passed on, to a call that
    // does nothing here.
    public readonly string notif_id = "one_Day_Notif";
    public readonly string dailyNotif_Id = "Daily_Reward_Notif";
    public readonly string chalNotif_Id = "ChalNotif_Id";

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    protected override void Start() => SetNotif();

    public void SetNotif()
    {
        OutsideServices.Notifications.CancelAll(Channel);
        SetDailyLocalNotif();
        SetDailyRewardNotif();
    }

    public void SetDailyLocalNotif() => Send(DailyId, DailyDelay, GetTextForLocalNotification());

    public void SetDailyRewardNotif()
    {
        var next = StoredDate.Read(SharedPreferences.DateForNextReward);
        var now = GameTimeManager.GetLocalTime();
        if (next == DateTime.MinValue)
        {
            // Before the first claim there is no date to remind of.
            Log.Info("no daily reward date yet");
            return;
        }
        Log.Info("Current day is :" + now.Day + "Next reward day is : " + next.Day);
        var waiting = Prefs.IsSet(SharedPreferences.CanReciveDailyReward);
        TimeSpan delay;
        // Whole dates: the 15th of March is not the 15th of April.
        if (now.Date == next.Date)
        {
            if (!waiting)
            {
                return;
            }
            delay = RewardWaitingDelay;
        }
        else
        {
            Log.Info("Day for reward ");
            if (waiting)
            {
                return;
            }
            delay = next - now;
            Log.Info("Setting Daily Reward Notif for : " + delay);
        }
        if (delay <= TimeSpan.Zero)
        {
            return;
        }
        Send(RewardId, delay, ReminderTexts.RewardWaiting);
    }

    public string GetTextForLocalNotification() =>
        string.Join(Environment.NewLine, ReminderTexts.Daily[Rng.Range(0, ReminderTexts.Daily.Length)]);

    /// <summary>The daily challenges' reminder: the desktop's reminders keep to the two above, so this does nothing.</summary>
    public void SetIOSNotifForID(string notific_id, string text, DateTime notiftime)
    {
    }

    private static void Send(int id, TimeSpan delay, string text) =>
        OutsideServices.Notifications.Send(new LocalNotification(id, Channel, Prefs.GetString(SharedPreferences.GameTitle), text,
            Device.Clock.GetUtcNow() + delay));
}
