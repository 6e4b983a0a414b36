/*
 * Runs the cycle of challenge days and the clock of unlimited lives, with both kept in saved
 * prefs. Init waits for the player's level and the time check, moves on a day if the saved end
 * date has passed, and has SetChallenge fill activeChal, which the popup reads. Targets are drawn
 * as a day begins and read back on later starts. Drawing depends on chalDay, so that field must be
 * right before SetChallenge runs. Separately, AddUnlimitedLife extends the lives date and
 * WaitForULTimeEnd clears the flag once that date is past.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>
/// The daily challenges: a fixed cycle of eleven challenge days, each a set of one to three challenges with targets
/// drawn as the day begins; and the grant of unlimited lives that their rewards and the returner reward use.
/// </summary>
[ResetOnLaunch]
public sealed class DailyChallengeSystem : Component
{
    /// <summary>Challenges are offered once the highest unlocked level index is above this.</summary>
    public const int FirstChallengeLevel = 4;

    public static DailyChallengeSystem? instance;

    internal static void ResetStatics() => instance = null;

    /// <summary>One challenge of the day's set.</summary>
    public sealed record Challenges(int PrefId, string ChalTitle, string ChalDiscp, int AmountNeeded, int TimeLimit);

    public int chalDay;
    public DateTime curChalEndDate;
    public DateTime unlimiteLifeDate;
    public bool setNewValues;
    public bool challengesAwailable;
    public List<Challenges> activeChal = [];
    public string[] notifMessage = ChallengeTable.notifMessage;

    protected override void Awake()
    {
        // The first live component keeps the slot, and one whose node is destroyed gives way.
        // OnDestroy empties the slot only for its holder, so a duplicate going away does not unset
        // it.
        if (instance is null || instance.Node.IsDestroyed)
        {
            instance = this;
        }
        unlimiteLifeDate = StoredUnlimitedLifeEnd();
    }

    protected override void Start()
    {
        StartRoutine(Init(), "challenges");
        StartRoutine(WaitForULTimeEnd(), "unlimited lives");
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>When the unlimited lives run out: the running service's date, else the stored one.</summary>
    public static DateTime UnlimitedLifeEnd() => instance?.unlimiteLifeDate ?? StoredUnlimitedLifeEnd();

    /// <summary>
    /// When no date can be parsed the end is taken as now, which leaves no unlimited time.
    /// </summary>
    private static DateTime StoredUnlimitedLifeEnd() =>
        LifeKeys.Parse(Prefs.GetString(SharedPreferences.TimeTillLifeActive)) ?? GameTimeManager.GetLocalTime();

    private static DateTime Now => GameTimeManager.GetLocalTime();

    public IEnumerable<Wait?> Init()
    {
        yield return Wait.Until(() => Prefs.GetInt(SharedPreferences.HighestLevelUnlocked) > FirstChallengeLevel);
        // isTimeOk is read only once the check is over. If the time is not accepted, the routine
        // ends here and the saved day and end date stay as they were.
        yield return Wait.Until(() => !GameTimeManager.isCheckingTime);
        if (!GameTimeManager.isTimeOk)
        {
            challengesAwailable = false;
            yield break;
        }
        challengesAwailable = true;
        chalDay = Prefs.GetInt(SharedPreferences.C_DayCount);
        curChalEndDate = StoredDate.Read(SharedPreferences.C_CurrrentEndDate);
        var now = Now;
        if (now > curChalEndDate)
        {
            chalDay = UpdateChalDay(chalDay);
            setNewValues = true;
            Prefs.SetInt(SharedPreferences.C_DayCount, chalDay);
            // Counted from now and not from the old end, so a long absence still moves the cycle
            // on by one day only. The hours table starts at 0 for day 1, hence the - 1, while the
            // titles and texts are indexed by the day itself.
            curChalEndDate = now.AddHours(ChallengeTable.chalDayByHour[chalDay - 1]);
            if (MyLocalNotifications.instance is { } reminders)
            {
                reminders.SetIOSNotifForID(reminders.chalNotif_Id, notifMessage[Rng.Range(0, notifMessage.Length)], curChalEndDate);
            }
            StoredDate.Write(SharedPreferences.C_CurrrentEndDate, curChalEndDate);
        }
        SetChallenge(chalDay);
    }

    /// <summary>The day after: 11 is followed by 1, and so is the day before the first.</summary>
    public static int UpdateChalDay(int day) => day is >= 1 and < ChallengeTable.Days ? day + 1 : 1;

    /// <summary>
    /// A day's entry joins its challenges with '+', and each text is a kind, a '-' and the wording;
    /// titles pair with texts by index. For example, "3-Serve CAN" with a target of 45 gives kind 3
    /// and "Serve 45". The split stops at two parts, so a later hyphen stays in the wording.
    /// </summary>
    public void SetChallenge(int day)
    {
        activeChal = [];
        var titles = ChallengeTable.chalangesTitles[day].Split('+');
        var texts = ChallengeTable.chalengesDiscp[day].Split('+');
        for (var i = 0; i < texts.Length; i++)
        {
            var parts = texts[i].Split('-', 2);
            var kind = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            // Only a new day clears the reward flags, the acceptance and the progress and then
            // draws a target. On another start within the same day the stored target is kept, so
            // the player's goal does not change.
            if (setNewValues)
            {
                for (var position = 0; position < 3; position++)
                {
                    Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.ChalRewardCollected, position), false);
                }
                Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.ACAccepted, kind), false);
                GetProgressAmount(kind, true);
                GetSetNeededAmount(kind, false);
            }
            var target = GetSetNeededAmount(kind, true);
            if (target == -1)
            {
                // Draw gives -1 when too little is left to do. The challenge is left out and later
                // ones move up in activeChal, so a position there can be lower than i, the index
                // that still picks the title.
                continue;
            }
            var text = parts[1].Replace("CAN", TextContent.Plain(target));
            // The kitchen target is a restaurant's place, used in the text alone. Its progress is
            // only ever 0 or 1, so the amount needed is 1.
            activeChal.Add(new Challenges(kind, titles[i], text, kind == ChallengeTable.KitchenKind ? 1 : target, ChallengeTable.chalDayByHour[chalDay - 1]));
        }
    }

    /// <summary>
    /// With getData true this returns the stored target. With false it draws and stores a new one
    /// and returns 0, which is not the target, so callers must read it back.
    /// </summary>
    public int GetSetNeededAmount(int kind, bool getData)
    {
        var key = ChallengeTable.Keys[kind].Target;
        if (getData)
        {
            return Prefs.GetInt(key);
        }
        Prefs.SetFlag(SharedPreferences.C_IsStackWins, kind == 1 && chalDay == 8);
        Prefs.SetInt(key, Draw(kind));
        return 0;
    }

    /// <summary>
    /// Picks a target that what is left of the game can still meet, or -1 to drop the challenge. It
    /// reads chalDay as well as the kind, so the same kind can draw from different ranges on
    /// different days.
    /// </summary>
    private int Draw(int kind)
    {
        var total = GameData.LevelsNumByRes[^1];
        var levelsLeft = total - Prefs.GetInt(SharedPreferences.HighestLevelUnlocked);
        var keysLeft = total - Prefs.GetInt(SharedPreferences.Keys);
        switch (kind)
        {
            case 1:
                var (low, high, fewest) = chalDay switch { 8 => (4, 8, 4), 11 => (8, 12, 8), _ => (12, 16, 8) };
                // On day 11 with 9 levels left, 9 is not below 8, so a draw of 11 is cut to 9;
                // with 7 left the result is -1.
                return levelsLeft < fewest ? -1 : Math.Min(Rng.Range(low, high), levelsLeft);
            case 2:
                return keysLeft < 5 ? -1 : Math.Min(Rng.Range(10, 12), keysLeft);
            case ChallengeTable.KitchenKind:
                var latest = Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex);
                return Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.IsKitchenFullyUpgraded, latest)) ? -1 : GameData.UnlockPosition(latest) + 1;
            case 13:
                var open = AchievementManager.totalAchiev - AchievementManager.completedAchie;
                // One or none open gives -1; with two or more open the target is 2.
                return open < 2 || AchievementManager.completedAchie == AchievementManager.totalAchiev - 1 ? -1 : Math.Min(2, open);
            default:
                var (from, to) = kind switch
                {
                    3 => (40, 55),
                    4 => (100, 130),
                    5 => (50, 70),
                    7 => (25, 35),
                    8 => (12, 15),
                    9 => (15, 20),
                    10 => (5, 10),
                    11 => (5, 8),
                    12 => (80, 100),
                    14 => (5, 10),
                    _ => (3, 5),
                };
                return Rng.Range(from, to);
        }
    }

    /// <summary>
    /// The kitchen key depends on the latest unlocked restaurant at the time of the call, so it
    /// changes when another restaurant is unlocked.
    /// </summary>
    private static string ProgressKey(int kind) => kind == ChallengeTable.KitchenKind
        ? SharedPreferences.Indexed(SharedPreferences.C_KFullyUpgrade, Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex))
        : ChallengeTable.Keys[kind].Progress;

    public static bool IsAccepted(int kind) => Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.ACAccepted, kind));

    /// <summary>
    /// With set true the counter goes to 0, except for the kitchen, whose value belongs to a
    /// restaurant and is left alone. A read gives 0 until the challenge is accepted, whatever the
    /// counter holds.
    /// </summary>
    public int GetProgressAmount(int kind, bool set)
    {
        if (set)
        {
            if (kind != ChallengeTable.KitchenKind)
            {
                Prefs.SetInt(ProgressKey(kind), 0);
            }
            return 0;
        }
        if (!IsAccepted(kind))
        {
            return 0;
        }
        return kind == ChallengeTable.KitchenKind ? (Prefs.GetInt(ProgressKey(kind)) == 1 ? 1 : 0) : Prefs.GetInt(ProgressKey(kind));
    }

    /// <summary>Accepting a challenge starts its count from now.</summary>
    public void Accept(int kind)
    {
        Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.ACAccepted, kind), true);
        GetProgressAmount(kind, true);
    }

    public void AddUnlimitedLife(double hours)
    {
        var start = StoredDate.Read(SharedPreferences.TimeTillLifeActive);
        var now = Now;
        // Time still running is extended, and time already over restarts from now. Two hours
        // granted at 12:00 end at 16:00 if the old end was 14:00, but at 14:00 if it was 10:00.
        if (now > start)
        {
            start = now;
        }
        var end = start.AddHours(hours);
        StoredDate.Write(SharedPreferences.TimeTillLifeActive, end);
        if (now < end)
        {
            Prefs.SetFlag(SharedPreferences.isUnlimitedLifeActive, true);
        }
        InitScript.Instance?.SetHeartImages();
        StartRoutine(WaitForULTimeEnd(), "unlimited lives");
    }

    public IEnumerable<Wait?> WaitForULTimeEnd()
    {
        unlimiteLifeDate = StoredDate.Read(SharedPreferences.TimeTillLifeActive);
        // A later grant overwrites the field, so this watcher waits on its own copy. If the date
        // has already passed at launch, the wait ends straight away and the old flag is cleared.
        var end = unlimiteLifeDate;
        yield return Wait.Until(() => Now > end);
        // A later grant moved the end on; its own watcher ends it.
        if (StoredDate.Read(SharedPreferences.TimeTillLifeActive) <= Now)
        {
            Prefs.SetFlag(SharedPreferences.isUnlimitedLifeActive, false);
        }
    }
}
