/*
 * Parses catalogue text into lists of entries keyed by section name, then checks the line and
 * problem reported for bad text. An entry needs a section above it and both loop= and volume=.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class SoundCatalogueFileTests
{
    [Fact]
    public void ReadsEntriesBySection()
    {
        var catalogue = SoundCatalogueFile.Parse(
            """
            # comment
            [BgSounds]
            MainMenu loop=true volume=0.7

            [SfxSounds]
            ButtonClick volume=0.8 loop=false
            Trash loop=false volume=1
            """,
            "catalogue.txt");

        Assert.Equal([new SoundCatalogueEntry("MainMenu", true, 0.7f)], catalogue["BgSounds"]);
        // Entries keep the order of the text, and ButtonClick shows that volume= may come before
        // loop=.
        Assert.Equal(["ButtonClick", "Trash"], catalogue["SfxSounds"].Select(e => e.Name));
        Assert.Equal((false, 0.8f), (catalogue["SfxSounds"][0].Loop, catalogue["SfxSounds"][0].Volume));
    }

    [Theory]
    [InlineData("Trash loop=false volume=1", 1, "before any [Section]")]
    [InlineData("[Sfx]\nTrash volume=1", 2, "needs loop=true or loop=false")]
    [InlineData("[Sfx]\nTrash loop=yes volume=1", 2, "not 'yes'")]
    [InlineData("[Sfx]\n\nTrash loop=true", 3, "needs volume=")]
    [InlineData("[Sfx]\nTrash loop=true volume=1.5", 2, "between 0 and 1")]
    [InlineData("[Sfx]\nTrash loop=true volume=1 pan=0", 2, "does not take 'pan=0'")]
    [InlineData("[Sfx]\n[Sfx]", 2, "appears twice")]
    [InlineData("[Sfx", 1, "'[Name]'")]
    public void ReportsTheLineOfAFault(string text, int line, string problem)
    {
        var error = Assert.Throws<AudioFormatException>(() => SoundCatalogueFile.Parse(text, "catalogue.txt"));

        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Problem);
    }
}
