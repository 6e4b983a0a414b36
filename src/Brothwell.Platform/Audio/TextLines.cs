using System.Globalization;

namespace Brothwell.Platform.Audio;

/// <summary>
/// The line-and-word reading shared by our audio text formats: a word starting with '#' begins a comment, words are split by
/// white space, and settings are written key=value.
/// </summary>
internal static class TextLines
{
    /// <summary>Yields each non-empty line's words with its 1-based number.</summary>
    public static IEnumerable<(int Line, string[] Words)> Read(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = WithoutComment(lines[i]);

            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
            {
                yield return (i + 1, words);
            }
        }
    }

    // A comment is a '#' at the start of a word, so that sharps (F#4) are kept.
    private static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }

    public static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>Splits "key=value"; a word without '=' gives an empty value.</summary>
    public static (string Key, string Value) Setting(string word)
    {
        var eq = word.IndexOf('=');
        return eq < 0 ? (word, "") : (word[..eq], word[(eq + 1)..]);
    }
}
