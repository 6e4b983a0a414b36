/*
 * Checks the real files in assets/audio rather than samples made for the test. The folder is found
 * by climbing from the test binaries to the solution file; the scores and the catalogue are then
 * read with the game's own parsers.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

/// <summary>The game's own sound files: the catalogue matches the scores, and loops are written to one length.</summary>
public sealed class AudioAssetTests
{
    private static readonly string Folder = Path.Combine(FindRepositoryRoot(), "assets", "audio");

    /// <summary>
    /// The order matters: it is compared item by item with the BgSounds section.
    /// </summary>
    private static readonly string[] Music = ["MainMenu", "Res1", "Res2", "Res3", "Res4", "Res5", "Res6", "Res7", "Res8", "Res9"];

    [Fact]
    public void EveryLoopingScoreHasVoicesOfOneLength()
    {
        foreach (var file in Directory.GetFiles(Folder, "*.score"))
        {
            var score = ScoreParser.Parse(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file));
            if (score.Loop)
            {
                // Rounding to six places keeps sums of fractions such as triplet thirds from
                // counting as different lengths.
                var lengths = score.Voices.Select(v => Math.Round(v.LengthInBeats, 6)).Distinct();
                Assert.True(lengths.Count() == 1, $"{score.Name}: voices of {string.Join(", ", lengths)} beats");
            }
        }
    }

    [Fact]
    public void TheCatalogueHoldsEverySoundOnceWithItsScore()
    {
        var catalogue = SoundCatalogueFile.Load(Path.Combine(Folder, "catalogue.txt"));

        Assert.Equal(["BgSounds", "CustomerSounds", "SfxSounds"], catalogue.Keys.Order());
        Assert.Equal(Music, catalogue["BgSounds"].Select(e => e.Name));
        Assert.All(catalogue["BgSounds"], e => Assert.True(e.Loop));
        var customers = catalogue["CustomerSounds"].Select(e => e.Name).ToArray();
        Assert.Equal(["CustomerArive", "OrderRecieveSound"], customers[..2]);
        // After the two fixed sounds, each customer sound needs a name that starts with f or m and
        // goes on with at least one letter or digit.
        Assert.All(customers[2..], n => Assert.Matches("^[fm][A-Za-z0-9]+$", n));

        var all = catalogue.Values.SelectMany(s => s).ToArray();
        // Adding or removing a catalogue entry means changing this number too.
        Assert.Equal(65, all.Length);
        Assert.Equal(all.Length, all.Select(e => e.Name).Distinct().Count());
        Assert.All(all, e => Assert.True(File.Exists(Path.Combine(Folder, e.Name + ".score")), $"{e.Name} has no score"));
    }

    /// <summary>
    /// Climbs one parent at a time; above the drive's root Parent is null, which ends the loop and
    /// leads to the exception.
    /// </summary>
    private static string FindRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brothwell.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("no Brothwell.slnx above " + AppContext.BaseDirectory);
    }
}
