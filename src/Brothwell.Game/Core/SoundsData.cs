using Brothwell.Platform;
using Brothwell.Platform.Audio;

namespace Brothwell.Game.Core;

/// <summary>One catalogue entry: a sound id, its clip, whether it loops and its base volume.</summary>
public sealed record SoundsInfo(SoundsNames.Sound sName, string clip, bool loop, float voulme);

/// <summary>A catalogue of sounds, searched in list order; the first entry with the wanted id counts.</summary>
public sealed class SoundsData(IReadOnlyList<SoundsInfo> allSounds)
{
    public IReadOnlyList<SoundsInfo> AllSounds { get; } = allSounds;

    public SoundsInfo? Find(SoundsNames.Sound id)
    {
        foreach (var entry in AllSounds)
        {
            if (entry.sName == id)
            {
                return entry;
            }
        }
        return null;
    }

    /// <summary>Loads the three catalogues "BgSounds", "SfxSounds" and "CustomerSounds" from the sound folder.</summary>
    public static IReadOnlyDictionary<string, SoundsData> LoadAll()
    {
        var sections = SoundCatalogueFile.Load(Assets.PathOf(Path.Combine("audio", "catalogue.txt")));
        return sections.ToDictionary(
            s => s.Key,
            s => new SoundsData(s.Value
                .Where(e => Enum.IsDefined(typeof(SoundsNames.Sound), e.Name))
                .Select(e => new SoundsInfo(Enum.Parse<SoundsNames.Sound>(e.Name), e.Name, e.Loop, e.Volume))
                .ToArray()));
    }
}
