using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brothwell.Platform.Storage;

/// <summary>
/// The saved values in their three groups. A key lives in one group at a time, as it does in the store the game
/// was designed around: writing it as an int removes any string or float under the same name.
/// </summary>
public sealed class PrefsData
{
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    public PrefsData Clone()
    {
        var copy = new PrefsData();
        foreach (var (k, v) in Ints) copy.Ints[k] = v;
        foreach (var (k, v) in Floats) copy.Floats[k] = v;
        foreach (var (k, v) in Strings) copy.Strings[k] = v;
        return copy;
    }

    public string ToJson()
    {
        var root = new JsonObject
        {
            ["ints"] = Group(Ints, v => JsonValue.Create(v)),
            ["floats"] = Group(Floats, v => JsonValue.Create(float.IsFinite(v) ? v : 0f)),
            ["strings"] = Group(Strings, v => JsonValue.Create(v)),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>Reads a save; missing groups and keys read as unset. Throws on text that is not such a document.</summary>
    public static PrefsData FromJson(string json)
    {
        var data = new PrefsData();
        if (JsonNode.Parse(json) is not JsonObject root)
        {
            throw new FormatException("the save is not a JSON object");
        }
        if (root["ints"] is JsonObject ints)
        {
            foreach (var (k, v) in ints)
            {
                if (v is JsonValue value && value.TryGetValue(out long n))
                {
                    data.Ints[k] = (int)Math.Clamp(n, int.MinValue, int.MaxValue);
                }
            }
        }
        if (root["floats"] is JsonObject floats)
        {
            foreach (var (k, v) in floats)
            {
                if (v is JsonValue value && value.TryGetValue(out double f) && double.IsFinite(f))
                {
                    data.Floats[k] = (float)f;
                }
            }
        }
        if (root["strings"] is JsonObject strings)
        {
            foreach (var (k, v) in strings)
            {
                if (v is JsonValue value && value.TryGetValue(out string? s))
                {
                    data.Strings[k] = s;
                }
            }
        }
        return data;
    }

    private static JsonObject Group<T>(Dictionary<string, T> group, Func<T, JsonNode?> make)
    {
        var node = new JsonObject();
        foreach (var key in group.Keys.Order(StringComparer.Ordinal))
        {
            node[key] = make(group[key]);
        }
        return node;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Ints.Count} ints, {Floats.Count} floats, {Strings.Count} strings");
}
