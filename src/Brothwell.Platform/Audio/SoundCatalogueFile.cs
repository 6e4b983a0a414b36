/*
 * Turns catalogue text into lists of sounds keyed by section name. Load reads the file and hands
 * Parse its bare file name for error messages; Parse walks the lines from TextLines.Read while
 * remembering the section it is in. The first line that breaks the format throws, so a caller gets
 * a complete catalogue or none.
 */
namespace Brothwell.Platform.Audio;

/// <summary>One sound of a catalogue: its clip's name, whether it loops, and its base volume.</summary>
public sealed record SoundCatalogueEntry(string Name, bool Loop, float Volume);

/// <summary>
/// Reads the sound catalogue: "[Section]" headers, then one "Name loop=true|false volume=0..1" line per sound.
/// </summary>
public static class SoundCatalogueFile
{
    public static IReadOnlyDictionary<string, IReadOnlyList<SoundCatalogueEntry>> Parse(string text, string sourceName)
    {
        var sections = new Dictionary<string, List<SoundCatalogueEntry>>(StringComparer.Ordinal);
        List<SoundCatalogueEntry>? current = null;
        foreach (var (line, words) in TextLines.Read(text))
        {
            var reader = new SettingReader(sourceName, line, words);
            var first = words[0];
            if (first.StartsWith('['))
            {
                // Words are split at white space, so "[Two Words]" arrives as two and is refused.
                // The shortest header is "[A]", three characters; "[]" fails on length.
                if (words.Length != 1 || !first.EndsWith(']') || first.Length < 3)
                {
                    throw reader.Fail("a section header is '[Name]'");
                }

                var section = first[1..^1];
                if (sections.ContainsKey(section))
                {
                    throw reader.Fail($"section '{section}' appears twice");
                }

                // The dictionary and current share one list, so later sounds land in this section.
                // A header without sounds keeps an empty list.
                current = sections[section] = [];
                continue;
            }

            if (current is null)
            {
                throw reader.Fail($"'{first}' before any [Section] header");
            }

            var loop = reader.Text("loop") switch
            {
                "true" => true,
                "false" => false,
                var other => throw reader.Fail($"'{first}' needs loop=true or loop=false, not '{other ?? "nothing"}'"),
            };
            // A missing volume is refused before Number is called, so it cannot pass as a default.
            var volume = reader.Text("volume") is null
                ? throw reader.Fail($"'{first}' needs volume=0..1")
                : (float)reader.Number("volume", 1, 0, 1);
            reader.EnsureAllUsed();
            current.Add(new SoundCatalogueEntry(first, loop, volume));
        }

        return sections.ToDictionary(s => s.Key, s => (IReadOnlyList<SoundCatalogueEntry>)s.Value, StringComparer.Ordinal);
    }

    public static IReadOnlyDictionary<string, IReadOnlyList<SoundCatalogueEntry>> Load(string path) =>
        Parse(File.ReadAllText(path), Path.GetFileName(path));
}
