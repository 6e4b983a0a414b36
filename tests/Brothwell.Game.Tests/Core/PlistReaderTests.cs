/*
 * Builds small property lists in memory and checks the ordered, keyed collection that PlistReader
 * makes of them. The constructor loads the text at once, so bad input appears as an exception from
 * it: a FormatException for unsupported or malformed values and excessive nesting, an XmlException
 * for forbidden entities and excessive size. A nested dictionary becomes another PlistReader, and
 * an array becomes a list of objects. Load may be called again on the same reader and replaces its
 * content.
 */
using System.Xml;
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Core;

/// <summary>The typed reader of the cross-promotion documents.</summary>
public sealed class PlistReaderTests
{
    /// <summary>
    /// The extra text goes between the XML declaration and the root element, the only place where
    /// XML allows a document type line.
    /// </summary>
    private static string Doc(string body, string before = "") =>
        "<?xml version=\"1.0\"?>\n" + before + "<plist version=\"1.0\"><dict>" + body + "</dict></plist>";

    [Fact]
    public void Reads_typed_values_and_nested_dictionaries_in_document_order()
    {
        var reader = new PlistReader(Doc("""
            <key>AllowCustomAd</key><true/>
            <key>1</key><dict><key>AdVersion</key><integer>7</integer><key>IsFramed</key><false/><key>AdSSLink</key><string>https://a.test/1.png</string></dict>
            <key>2</key><dict><key>AdVersion</key><integer>-3</integer><key>Scale</key><real>1.5</real><key>AdAppLink</key><string></string></dict>
            <key>List</key><array><string>a</string><string>b</string><integer>3</integer></array>
            """));

        Assert.Equal(["AllowCustomAd", "1", "2", "List"], reader.Keys);
        Assert.Equal(true, reader["AllowCustomAd"]);
        // GetAt takes a position counted from 0, while the indexer takes a key. Position 1 is the
        // second entry, which happens to have the key "1".
        var first = Assert.IsType<PlistReader>(reader.GetAt(1).Value);
        Assert.Equal(7, first["AdVersion"]);
        Assert.Equal(false, first["IsFramed"]);
        var second = Assert.IsType<PlistReader>(reader["2"]);
        // A real is read as a float, and an empty string element as an empty string rather than
        // null.
        Assert.Equal(1.5f, second["Scale"]);
        Assert.Equal("", second["AdAppLink"]);
        Assert.Equal(-3, second["AdVersion"]);
        Assert.Equal(["a", "b", 3], Assert.IsType<List<object>>(reader["List"]));
    }

    [Fact]
    public void A_key_met_again_keeps_its_place_and_takes_the_later_value_and_a_new_load_starts_empty()
    {
        var reader = new PlistReader(Doc("<key>a</key><string>1</string><key>b</key><string>2</string><key>a</key><string>3</string>"));
        // The repeated key gives a=3, b=2: the later value sits in the first place, and the entry
        // does not move behind b.
        Assert.Equal([new("a", (object)"3"), new("b", (object)"2")], reader.ToList());

        reader.Load(Doc("<key>c</key><integer>1</integer>"));
        Assert.Equal(["c"], reader.Keys);
    }

    /// <summary>
    /// The decimal comma must fail, because a parser that allows group separators could take 1,5
    /// for 15. A null message means that only the exception type is checked.
    /// </summary>
    [Theory]
    [InlineData("<key>when</key><date>2026-01-01T00:00:00Z</date>", "Unsupported")]
    [InlineData("<key>a</key><array><data>AAAA</data></array>", "Unsupported")]
    [InlineData("<key>a</key><string>1</string><key>b</key>", "a key without a value")]
    [InlineData("<key>n</key><integer>seven</integer>", null)]
    [InlineData("<key>n</key><real>1,5</real>", null)]
    public void An_unreadable_value_fails_the_load(string body, string? message)
    {
        var failure = Assert.ThrowsAny<FormatException>(() => new PlistReader(Doc(body)));
        if (message is not null)
        {
            Assert.Equal(message, failure.Message);
        }
    }

    [Fact]
    public void A_declaration_line_is_accepted_but_no_entity_is_expanded_and_nothing_outside_is_read()
    {
        // The named address need not be reachable: the document loads with the line in place.
        var plain = new PlistReader(Doc("<key>a</key><string>x</string>", "<!DOCTYPE plist SYSTEM \"http://dtd.test/plist.dtd\">\n"));
        Assert.Equal("x", plain["a"]);

        // Entity b would unfold to five times ten characters, and local would pull in a file from
        // the device. Using either one must stop the load, not yield an empty or literal value.
        const string bomb = "<!DOCTYPE plist [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;\"><!ENTITY local SYSTEM \"file:///etc/hostname\">]>\n";
        Assert.Throws<XmlException>(() => new PlistReader(Doc("<key>a</key><string>&b;</string>", bomb)));
        Assert.Throws<XmlException>(() => new PlistReader(Doc("<key>a</key><string>&local;</string>", bomb)));
    }

    [Fact]
    public void Nesting_and_size_are_bounded()
    {
        // MaxDepth + 1 dictionaries inside the root are refused. MaxDepth - 1 inside the root,
        // which makes MaxDepth with the root itself, are accepted.
        var deep = string.Concat(Enumerable.Repeat("<key>k</key><dict>", PlistReader.MaxDepth + 1)) + string.Concat(Enumerable.Repeat("</dict>", PlistReader.MaxDepth + 1));
        Assert.Throws<FormatException>(() => new PlistReader(Doc(deep)));
        var nested = string.Concat(Enumerable.Repeat("<key>k</key><dict>", PlistReader.MaxDepth - 1)) + string.Concat(Enumerable.Repeat("</dict>", PlistReader.MaxDepth - 1));
        Assert.Single(new PlistReader(Doc(nested)));

        // The value alone has MaxCharacters characters, so the tags around it push the document
        // over the limit.
        var huge = "<key>a</key><string>" + new string('x', PlistReader.MaxCharacters) + "</string>";
        Assert.Throws<XmlException>(() => new PlistReader(Doc(huge)));
    }

    /// <summary>
    /// The rows have an array where the dictionary belongs, a wrong root element, and a text that
    /// breaks off. Any exception type will do here.
    /// </summary>
    [Theory]
    [InlineData("<plist><array/></plist>")]
    [InlineData("<other><dict/></other>")]
    [InlineData("<plist><dict><key>a</key>")]
    public void A_text_that_is_not_a_property_list_dictionary_fails(string text) =>
        Assert.ThrowsAny<Exception>(() => new PlistReader(text));
}
