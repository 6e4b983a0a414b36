/*
 * Runs a waiting routine for each achievement that turns a reached target into a saved collectable
 * mark. Start launches them by id; each waits until the stored counter meets the target of the
 * current level, then marks the tier, counts it and shows the banner. AchievementPopup raises the
 * level when the player collects, and calls Watch again while tiers remain.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>
/// Watches every achievement's lifetime counter from launch, marks a reached tier collectable and shows a short
/// banner. It also runs the watcher started by a collection, so that one outlives the achievements window.
/// </summary>
[ResetOnLaunch]
public sealed class AchievementManager : Component
{
    public const float BannerSeconds = 2f;

    public static AchievementManager? instance;
    public static int[][] aL_Target = AchievementTable.Targets;
    public static int totalAchiev;
    public static int completedAchie;

    internal static void ResetStatics()
    {
        instance = null;
        aL_Target = AchievementTable.Targets;
        totalAchiev = completedAchie = 0;
    }

    public Node? achivBaner;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        achivBaner = Node.Child(0);
        aL_Target = AchievementTable.Targets;
    }

    protected override void Start()
    {
        // An object that failed the claim in Awake starts no watchers, or a reached tier would be
        // counted twice.
        if (instance != this)
        {
            return;
        }
        // The grid's cells, row 0 included: the challenges compare it with the tiers completed.
        totalAchiev = aL_Target.Sum(row => row.Length);
        // Ids start at 1, and the division takes three tiers a row: 21 rows give 63 cells, so ids
        // 1 to 20 are watched.
        for (var id = 1; id < totalAchiev / 3; id++)
        {
            Watch(id, updateUI: false);
        }
    }

    /// <summary>
    /// An id outside the table, or 0, gives an empty string and no index error.
    /// </summary>
    public static string GetStringById(int id) => id > 0 && id < AchievementTable.Counters.Length ? AchievementTable.Counters[id] : "";

    public static int Progress(int id) => Prefs.GetInt(GetStringById(id));

    public static string LevelKey(int id) => SharedPreferences.Indexed(SharedPreferences.AchievementLevel, id);

    public static string CollectableKey(int id) => SharedPreferences.Indexed(SharedPreferences.A_Collectable, id);

    public void Watch(int id, bool updateUI) => StartRoutine(CheckMyStatus(id, updateUI), "achievement " + id);

    public IEnumerable<Wait?> CheckMyStatus(int achivId, bool updateUI)
    {
        yield return Wait.EndOfFrame;
        var level = Prefs.GetInt(LevelKey(achivId));
        // Levels 0 to 2 have a tier left to collect. One reached in an earlier run but not
        // collected passes the wait again, which rebuilds the count that starts at 0 on launch.
        if (level is >= 0 and <= 2)
        {
            var target = aL_Target[achivId][level];
            yield return Wait.Until(() => Progress(achivId) >= target);
            // Level 0 stores "true1" and level 2 stores "true3".
            Prefs.SetString(CollectableKey(achivId), "true" + (level + 1));
            AchievementPopup.CollectableAchievements++;
            StartRoutine(ShowBanner(), "achievement banner");
        }
        else
        {
            completedAchie += 3;
        }
        if (updateUI)
        {
            AchievementPopup.Instance?.SetAchievemntUI(achivId);
        }
    }

    private IEnumerable<Wait?> ShowBanner()
    {
        achivBaner?.SetActive(true);
        yield return Wait.Seconds(BannerSeconds);
        achivBaner?.SetActive(false);
    }
}
