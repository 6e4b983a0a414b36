using System.Security;
using System.Text;
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Core;

/// <summary>Property lists as a server would send them.</summary>
public static class TestDocuments
{
    /// <summary>A flat dictionary of strings, the values escaped as XML needs.</summary>
    public static string Plist(IEnumerable<(string Key, string Value)> entries)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<plist version=\"1.0\">\n<dict>\n");
        foreach (var (key, value) in entries)
        {
            text.Append("\t<key>").Append(SecurityElement.Escape(key)).Append("</key>\n\t<string>")
                .Append(SecurityElement.Escape(value)).Append("</string>\n");
        }
        return text.Append("</dict>\n</plist>\n").ToString();
    }

    /// <summary>A complete level document whose first first-play target is the given text.</summary>
    public static string Level(int restaurant, string firstTarget = "T=321+ET=5+M=m+K=2", string? without = null) =>
        Plist(LevelEntries(restaurant, firstTarget).Where(e => e.Key != without));

    public static IEnumerable<(string Key, string Value)> LevelEntries(int restaurant, string firstTarget)
    {
        var levels = LevelDataRules.LevelCount(restaurant);
        for (var k = 1; k <= levels; k++)
        {
            yield return ("DataL" + k, k == 1 ? firstTarget : $"T={100 + k}+ET=5+M=e+K=1");
        }
        for (var k = 1; k <= levels; k++)
        {
            yield return ("Data2L" + k, $"T={150 + k}+T=likes+ET=5+M=m+K=2");
        }
        for (var k = 1; k <= LevelDataRules.KitchenItems; k++)
        {
            yield return ("kUpg_" + k, $"{k * 10},{k * 20}");
        }
        for (var k = 1; k <= LevelDataRules.ProductItems; k++)
        {
            yield return ("ppUpg_" + k, $"{k},{k * 2}");
        }
    }

    /// <summary>An index naming the info document and the nine level documents under a base location.</summary>
    public static string Index(string root, params int[] leaveOut) =>
        Plist(new[] { ("25", root + "/info") }.Concat(Enumerable.Range(0, 9).Where(r => !leaveOut.Contains(r))
            .Select(r => ((27 + r).ToString(), $"{root}/level{r}"))));

    public static string Info(params (string Key, string Value)[] entries) => Plist(entries);
}
