using System.Globalization;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// Dates kept in preferences, as local date-and-time text in one fixed form, so a save reads back the same
/// whatever the machine's language. A text that is missing or does not parse reads as the earliest date.
/// </summary>
public static class StoredDate
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string ToText(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var exact) ? exact
        : DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var lenient) ? lenient
        : DateTime.MinValue;

    public static DateTime Read(string key) => Parse(Prefs.GetString(key));

    public static void Write(string key, DateTime date) => Prefs.SetString(key, ToText(date));
}
