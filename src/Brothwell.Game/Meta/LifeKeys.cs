using System.Globalization;
using Brothwell.Game.Core;

namespace Brothwell.Game.Meta;

/// <summary>The saved names and the date text of the lives.</summary>
public static class LifeKeys
{
    public const string Lifes = "Lifes";
    public const string Lauched = "Lauched";
    public const string RestLifeTimer = "RestLifeTimer";
    public const string NoOfSecondsForLife = "NoOfSecondsForLife";
    public const string NotAgainEver = "NotAgainEver";

    /// <summary>Now as date text, the form every saved date takes.</summary>
    public static string Now() => GameTimeManager.GetLocalTime().ToString(CultureInfo.InvariantCulture);

    /// <summary>A saved date, or none when the text is empty, the zero date or not a date at all.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && date != DateTime.MinValue ? date : null;

    /// <summary>Whole seconds as "h:mm:ss" when there are hours, "mm:ss" when there are minutes, else "ss".</summary>
    public static string Countdown(long seconds)
    {
        var h = seconds / 3600;
        var m = (seconds - h * 3600) / 60;
        var s = seconds - h * 3600 - m * 60;
        return h != 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s)
            : m != 0 ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", m, s) : string.Format(CultureInfo.InvariantCulture, "{0:00}", s);
    }
}
