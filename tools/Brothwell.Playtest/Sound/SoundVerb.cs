/*
 * Loads the sound bank, checks each catalogue entry against it and writes the results into one
 * folder. Run first walks the catalogue in order, measuring and judging each clip and collecting
 * rows, clips and levels in lists that only this loop fills. The picture and WAV files are then
 * written in parallel, and the level table last. The exit code reflects both the judged problems
 * and the bank's own failures.
 */
using System.Diagnostics;
using System.Globalization;
using Brothwell.Platform;
using Brothwell.Platform.Audio;

namespace Brothwell.Playtest.Sound;

/// <summary>
/// Renders every sound of the catalogue as the game does and writes, for each, a WAV file and a spectrogram, and
/// for a loop a close-up of its seam played through twice; then a table of levels, to read by eye and ear.
/// </summary>
public sealed class SoundVerb : IVerb
{
    public string Name => "sound";

    public string Summary => "DIR    a WAV and a spectrogram of every sound in DIR, and a table of their levels";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count != 1)
        {
            Console.Error.WriteLine("playtest: sound wants one folder to write into");
            return Verbs.BadUsage;
        }

        var folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        var audio = Assets.PathOf("audio");
        var catalogue = SoundCatalogueFile.Load(Path.Combine(audio, "catalogue.txt"));
        // The watch is read straight after the blocking load, so the reported seconds leave out
        // measuring and file writing.
        var watch = Stopwatch.StartNew();
        var bank = SoundBank.LoadAsync(audio).GetAwaiter().GetResult();
        var renderSeconds = watch.Elapsed.TotalSeconds;
        foreach (var failure in bank.Failures)
        {
            Console.Error.WriteLine($"playtest: {failure}");
        }

        var drums = MusicLayers.DrumNames(audio);
        var rows = new List<string> { SoundReport.Header };
        // Counts sounds, not faults: a clip with three complaints in its verdict adds one, and so
        // does a clip missing from the bank.
        var problems = 0;
        var heard = new List<AudioClip>();
        var measured = new List<(string Section, SoundCatalogueEntry Entry, AudioClip Clip, ClipLevels Levels)>();
        foreach (var (section, entries) in catalogue)
        {
            foreach (var entry in entries)
            {
                if (!bank.TryGet(entry.Name, out var clip))
                {
                    Console.Error.WriteLine($"playtest: {entry.Name} did not render");
                    problems++;
                    continue;
                }

                var levels = ClipLevels.Measure(clip);
                var verdict = SoundReport.Judge(section, entry, clip, levels);
                if (section == SoundReport.Music)
                {
                    var layers = MusicLayers.Of(ScoreParser.Parse(File.ReadAllText(Path.Combine(audio, entry.Name + SoundBank.ScoreExtension)), entry.Name), drums);
                    var missing = SoundReport.MusicLayerNames.Where(l => !layers.Contains(l)).ToArray();
                    // Empty parts are dropped before joining, so a clean verdict with one missing
                    // layer reads "no X" without a leading comma.
                    verdict = string.Join(", ", new[] { verdict }.Concat(missing.Select(l => "no " + l)).Where(v => v.Length > 0));
                }

                problems += verdict.Length > 0 ? 1 : 0;
                rows.Add(SoundReport.Row(section, entry, clip, levels, verdict));
                heard.Add(clip);
                measured.Add((section, entry, clip, levels));
            }
        }

        var loops = catalogue.Values.SelectMany(e => e).Where(e => e.Loop).Select(e => e.Name).ToHashSet(StringComparer.Ordinal);
        // Workers share nothing but the folder and the read-only set of loop names; each file is
        // named after its clip, so clip names must be distinct. The call returns only when every
        // clip is done.
        Parallel.ForEach(heard, clip => WriteFiles(folder, clip, loops.Contains(clip.Name)));
        rows.AddRange(SoundReport.Extremes(measured));
        rows.Add(string.Create(CultureInfo.InvariantCulture, $"rendered {bank.Names.Count} clips in {renderSeconds:F1} s"));
        File.WriteAllLines(Path.Combine(folder, "levels.txt"), rows);
        foreach (var row in rows)
        {
            Console.Out.WriteLine(row);
        }

        Console.Out.WriteLine($"sound: {measured.Count} sounds in {folder}, {problems} to look at");
        // Bank failures are tested separately because they were printed above but never added to
        // the problem count.
        return problems == 0 && bank.Failures.Count == 0 ? Verbs.Ok : Verbs.Failed;
    }

    private static void WriteFiles(string folder, AudioClip clip, bool loop)
    {
        var rate = AudioClip.SampleRate;
        var samples = clip.ToSamples();
        WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), samples, rate);
        // At 400 pixels a second a 4 s clip is 1600 wide, still under the default limit of 1800;
        // longer clips drop to 50.
        Spectrogram.Write(Path.Combine(folder, clip.Name + ".png"), samples, rate, pixelsPerSecond: clip.Duration.TotalSeconds > 4 ? 50 : 400);
        if (loop)
        {
            // Half a second either side of the join, so a click or a dip there shows as a line down the middle.
            var half = Math.Min(rate / 2, samples.Length);
            // The clip's end goes first and its start second, as a repeat would play them. A clip
            // shorter than half a second is used whole on both sides.
            var seam = new float[2 * half];
            samples.AsSpan(samples.Length - half).CopyTo(seam);
            samples.AsSpan(0, half).CopyTo(seam.AsSpan(half));
            Spectrogram.Write(Path.Combine(folder, clip.Name + "-seam.png"), seam, rate, pixelsPerSecond: 800);
        }
    }
}
