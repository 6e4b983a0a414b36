using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The daily challenges; here only the end of an unlimited-lives period, which the lives label shows.</summary>
[ResetOnLaunch]
public sealed class DailyChallengeSystem : Component
{
    public static DailyChallengeSystem? instance;

    internal static void ResetStatics() => instance = null;

    public DateTime unlimiteLifeDate;

    protected override void Awake()
    {
        instance ??= this;
        unlimiteLifeDate = StoredUnlimitedLifeEnd();
    }

    /// <summary>When the unlimited lives run out: the running service's date, else the stored one.</summary>
    public static DateTime UnlimitedLifeEnd() => instance?.unlimiteLifeDate ?? StoredUnlimitedLifeEnd();

    private static DateTime StoredUnlimitedLifeEnd() =>
        LifeKeys.Parse(Prefs.GetString(SharedPreferences.TimeTillLifeActive)) ?? GameTimeManager.GetLocalTime();
}
