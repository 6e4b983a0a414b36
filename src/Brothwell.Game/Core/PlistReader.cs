using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brothwell.Game.Core;

/// <summary>
/// A property list read into typed values, in document order: texts, whole numbers, reals, booleans, nested
/// dictionaries (readers themselves) and arrays (lists). A key met again keeps its first place and takes the later
/// value. Loading downloaded text is safe: a declaration line is skipped, no entity or outside file is ever read,
/// and size and nesting are bounded.
/// </summary>
public sealed class PlistReader : OrderedDictionary<string, object>
{
    public const int MaxCharacters = 1024 * 1024;
    public const int MaxDepth = 32;

    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        MaxCharactersInDocument = MaxCharacters,
        MaxCharactersFromEntities = 0,
    };

    public PlistReader()
        : base(StringComparer.Ordinal)
    {
    }

    public PlistReader(string text)
        : this() => Load(text);

    /// <summary>Fills the reader from the document text. A failure is thrown to the caller; the content is then partial.</summary>
    public void Load(string text)
    {
        Clear();
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        var root = XDocument.Load(reader).Root;
        var dict = (root?.Name.LocalName == "plist" ? root : null)?.Element("dict")
            ?? throw new FormatException("not a property list with a dictionary");
        Parse(this, dict.Elements().ToList(), 1);
    }

    /// <summary>Key and value elements alternate; the key element's name is not looked at.</summary>
    public static void Parse(PlistReader target, IReadOnlyList<XElement> elements, int depth = 1)
    {
        if (elements.Count % 2 != 0)
        {
            throw new FormatException("a key without a value");
        }
        for (var i = 0; i < elements.Count; i += 2)
        {
            target[elements[i].Value] = ParseValue(elements[i + 1], depth);
        }
    }

    public static object ParseValue(XElement element, int depth = 1) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "integer" => int.Parse(element.Value, NumberStyles.Integer, CultureInfo.InvariantCulture),
        "real" => float.Parse(element.Value, NumberStyles.Float, CultureInfo.InvariantCulture),
        "true" => true,
        "false" => false,
        "dict" => Nested(element, depth),
        "array" => ParseArray(element.Elements().ToList(), Deeper(depth)),
        _ => throw new FormatException("Unsupported"),
    };

    public static List<object> ParseArray(IReadOnlyList<XElement> elements, int depth = 1) =>
        elements.Select(e => ParseValue(e, depth)).ToList();

    private static PlistReader Nested(XElement element, int depth)
    {
        var nested = new PlistReader();
        Parse(nested, element.Elements().ToList(), Deeper(depth));
        return nested;
    }

    private static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new FormatException($"nested deeper than {MaxDepth}");
}
