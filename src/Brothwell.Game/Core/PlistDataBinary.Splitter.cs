using System.Globalization;
using System.Text.RegularExpressions;

namespace Brothwell.Game.Core;

public static partial class PlistDataBinary
{
    private static readonly string[] Openers = ["<key>", "<string>", "<integer>"];

    /// <summary>
    /// Reads a flat property list of strings and integers into a map, by cutting the text at its tags. Other value
    /// kinds are not understood. No entity is expanded and nothing is fetched: only the five XML characters and
    /// character numbers are decoded. Null when the text cannot be one map (a key repeated, a key without a value,
    /// no end to the dictionary: half a document must not pass for a short one).
    /// </summary>
    public static Dictionary<string, string>? ManipulateXMLString(string text)
    {
        if (!text.Contains("</dict>", StringComparison.Ordinal))
        {
            return null;
        }
        var keys = new List<string>();
        var values = new List<string>();
        var normalised = SelfClosingValue().Replace(text, "<$1></$1>");
        foreach (var piece in normalised.Split(Openers, StringSplitOptions.None))
        {
            if (piece.Contains("</key>", StringComparison.Ordinal))
            {
                keys.Add(Decode(piece.Replace("</key>", "", StringComparison.Ordinal).Trim()));
            }
            var closing = piece.Contains("</string>", StringComparison.Ordinal) ? "</string>"
                : piece.Contains("</integer>", StringComparison.Ordinal) ? "</integer>"
                : null;
            if (closing is null)
            {
                continue;
            }
            // The dictionary's last value runs on into the closing tags; an empty one is an empty text.
            var value = piece.Contains("</dict>", StringComparison.Ordinal)
                ? piece[..piece.IndexOf("</", StringComparison.Ordinal)]
                : piece.Replace(closing, "", StringComparison.Ordinal);
            values.Add(Decode(value.Trim()));
        }
        if (values.Count < keys.Count)
        {
            return null;
        }
        var map = new Dictionary<string, string>(keys.Count, StringComparer.Ordinal);
        for (var k = 0; k < keys.Count; k++)
        {
            if (!map.TryAdd(keys[k], values[k]))
            {
                return null;
            }
        }
        return map;
    }

    /// <summary>The XML-escaped characters and character numbers; any other reference stays as written.</summary>
    internal static string Decode(string text) => text.Contains('&') ? Reference().Replace(text, m => m.Groups[1].Value switch
    {
        "amp" => "&",
        "lt" => "<",
        "gt" => ">",
        "quot" => "\"",
        "apos" => "'",
        var n when n.StartsWith("#x", StringComparison.OrdinalIgnoreCase) => CharacterNumber(n[2..], NumberStyles.AllowHexSpecifier) ?? m.Value,
        var n when n.StartsWith('#') => CharacterNumber(n[1..], NumberStyles.None) ?? m.Value,
        _ => m.Value,
    }) : text;

    private static string? CharacterNumber(string digits, NumberStyles style) =>
        int.TryParse(digits, style, CultureInfo.InvariantCulture, out var code) && code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)
            ? char.ConvertFromUtf32(code)
            : null;

    [GeneratedRegex("&(#[xX]?[0-9A-Fa-f]{1,8}|[A-Za-z][A-Za-z0-9]{0,15});")]
    private static partial Regex Reference();

    [GeneratedRegex("<(key|string|integer)\\s*/>")]
    private static partial Regex SelfClosingValue();
}
