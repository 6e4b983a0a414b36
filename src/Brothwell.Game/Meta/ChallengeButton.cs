using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The map's challenge button: usable only while challenges are offered on a trusted date, with the time left of
/// the day's set; when that runs out the date is checked again and the next day begins.
/// </summary>
public sealed class ChallengeButton : Component
{
    public Text? countdown;
    private bool renewing;

    protected override void Update()
    {
        var system = DailyChallengeSystem.instance;
        var offered = system is { challengesAwailable: true } && GameTimeManager.isTimeOk;
        if (GetComponent<Button>() is { } button)
        {
            button.SetUsable(offered);
        }
        countdown?.Node.SetActive(offered);
        if (!offered || system is null)
        {
            return;
        }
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
}
