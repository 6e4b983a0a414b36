using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The map's challenge button: usable only while challenges are offered on a trusted date, with the time left of
/// the day's set; when that runs out the date is checked again and the next day begins. While it is not usable
/// the date is checked again every ten seconds, so a date that comes to be trusted gives the button back.
/// </summary>
public sealed class ChallengeButton : Component
{
    public const float RecheckSeconds = 10f;

    public Text? countdown;
    private bool renewing;

    /// <summary>The button is out of use; the ten-second date check runs.</summary>
    public bool canStartCheckingTime;

    private float sinceCheck;

    protected override void Update()
    {
        var system = DailyChallengeSystem.instance;
        var offered = system is { challengesAwailable: true } && GameTimeManager.isTimeOk;
        if (GetComponent<Button>() is { } button)
        {
            button.SetUsable(offered);
        }
        countdown?.Node.SetActive(offered);
        canStartCheckingTime = !offered;
        if (!offered || system is null)
        {
            RecheckDate(system);
            return;
        }
        sinceCheck = 0f;
        var left = system.curChalEndDate - GameTimeManager.GetLocalTime();
        if (left > TimeSpan.Zero)
        {
            renewing = false;
            countdown?.Show(((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + left.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture));
            return;
        }
        if (!renewing)
        {
            renewing = true;
            GameTimeManager.instance?.CheckTimeWithServer();
            system.StartRoutine(system.Init(), "challenges");
        }
    }

    // Only once challenges could be offered: below their first level there is nothing for a check to give back.
    private void RecheckDate(DailyChallengeSystem? system)
    {
        if (system is null || GameTimeManager.isCheckingTime
            || Prefs.GetInt(SharedPreferences.HighestLevelUnlocked) <= DailyChallengeSystem.FirstChallengeLevel)
        {
            return;
        }
        sinceCheck += Platform.Time.UnscaledDeltaTime;
        if (sinceCheck >= RecheckSeconds)
        {
            sinceCheck = 0f;
            GameTimeManager.instance?.CheckTimeWithServer();
            system.StartRoutine(system.Init(), "challenges");
        }
    }
}
