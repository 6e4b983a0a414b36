/*
 * Checks PlistDataBinary.ManipulateXMLString, which reads a flat property list into a map of
 * strings. Head and Tail supply the surrounding document, so a case holds just its keys and
 * values. Text that cannot be paired up cleanly gives null instead of an exception, and callers
 * have to test for that.
 */
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Core;

/// <summary>The flat key/value reading of the index, info and level documents.</summary>
public sealed class PropertyListSplitterTests
{
    private const string Head = "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<plist version=\"1.0\">\n<dict>\n";
    private const string Tail = "\n</dict>\n</plist>\n";

    /// <summary>
    /// The third column joins the map as key=value pairs with semicolons. Blanks around a value are
    /// trimmed, and integers stay text. The short empty tag has to count as a value, or y would
    /// slip from b to a.
    /// </summary>
    public static TheoryData<string, string, string> Readable => new()
    {
        { "strings and integers", "<key>a</key><string> one </string>\n<key>b</key>\n<integer>7</integer>", "a=one;b=7" },
        { "an integer last", "<key>a</key><string>x</string><key>n</key><integer>12</integer>", "a=x;n=12" },
        { "an empty last value", "<key>a</key><string>x</string><key>b</key><string></string>", "a=x;b=" },
        { "an empty value written short", "<key>a</key><string/><key>b</key><string>y</string>", "a=;b=y" },
        { "escaped characters", "<key>25</key><string>https://x.test/i?a=1&amp;b=&lt;2&gt;&#33;&#x41;</string>", "25=https://x.test/i?a=1&b=<2>!A" },
        { "an unknown reference kept as written", "<key>a</key><string>&secret;</string>", "a=&secret;" },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void Reads_a_flat_dictionary(string why, string body, string expected)
    {
        var map = PlistDataBinary.ManipulateXMLString(Head + body + Tail);
        Assert.True(map is not null, why);
        // Joining in the map's own order checks the order and number of entries as well as their
        // content.
        Assert.Equal(expected, string.Join(";", map!.Select(e => e.Key + "=" + e.Value)));
    }

    [Fact]
    public void A_declaration_line_is_accepted_and_its_entities_are_not_expanded()
    {
        // The entity is declared inside the document, so expanding it would give boom; the
        // reference has to come back as written.
        const string doctype = "<!DOCTYPE plist SYSTEM \"http://dtd.test/plist.dtd\" [<!ENTITY big \"boom\">]>\n";
        var map = PlistDataBinary.ManipulateXMLString(Head.Replace("<plist", doctype + "<plist", StringComparison.Ordinal) + "<key>a</key><string>&big;</string>" + Tail);
        Assert.Equal("&big;", map!["a"]);
    }

    /// <summary>
    /// In the second row two keys face one value. Pairing what is there would drop or shift
    /// entries, so the whole text is refused.
    /// </summary>
    [Theory]
    [InlineData("<key>a</key><string>1</string><key>a</key><string>2</string>")]
    [InlineData("<key>a</key><string>1</string><key>b</key>")]
    // A value kind the splitter does not know adds no value, which leaves the last key without one.
    [InlineData("<key>a</key><true/><key>b</key><string>1</string>")]
    public void A_repeated_key_or_a_key_without_a_value_is_not_a_map(string body) =>
        Assert.Null(PlistDataBinary.ManipulateXMLString(Head + body + Tail));

    /// <summary>
    /// The text stops inside the opening tag of b's value, and without Tail nothing is closed.
    /// </summary>
    [Fact]
    public void Half_a_document_is_not_a_map() =>
        Assert.Null(PlistDataBinary.ManipulateXMLString(Head + "<key>a</key><string>1</string><key>b</key><str"));
}
