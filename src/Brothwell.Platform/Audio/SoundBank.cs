using System.Collections.Concurrent;

namespace Brothwell.Platform.Audio;

/// <summary>
/// Every score of a folder, rendered on background threads. A clip can be asked for while the rest still render;
/// a score that fails is recorded in <see cref="Failures"/> and the others load on.
/// </summary>
public sealed class SoundBank
{
    public const string ScoreExtension = ".score";
    public const string PatchExtension = ".patch";
    public const string PatchFolder = "patches";

    private readonly ConcurrentDictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _failures = new();

    private SoundBank(string folder, IReadOnlyList<string> first, CancellationToken cancel) =>
        Loaded = Task.Run(() => Load(folder, first, cancel), cancel);

    /// <summary>Completes when every score has been rendered or has failed.</summary>
    public Task Loaded { get; }

    /// <summary>One line per score or patch file that could not be read or rendered.</summary>
    public IReadOnlyCollection<string> Failures => _failures.ToArray();

    public IReadOnlyCollection<string> Names => _clips.Keys.ToArray();

    /// <summary>Starts loading and returns at once; clips appear as they finish, the ones named first soonest.</summary>
    public static SoundBank StartLoading(string folder, IReadOnlyList<string>? first = null, CancellationToken cancel = default) =>
        new(folder, first ?? [], cancel);

    /// <summary>Loads the whole folder; the task completes when every clip is ready.</summary>
    public static async Task<SoundBank> LoadAsync(string folder, CancellationToken cancel = default)
    {
        var bank = StartLoading(folder, cancel: cancel);
        await bank.Loaded.ConfigureAwait(false);
        return bank;
    }

    public bool TryGet(string name, out AudioClip clip) => _clips.TryGetValue(name, out clip!);

    private void Load(string folder, IReadOnlyList<string> first, CancellationToken cancel)
    {
        var patches = LoadPatches(Path.Combine(folder, PatchFolder));
        var scores = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + ScoreExtension).Order(StringComparer.Ordinal).ToArray()
            : [];
        if (scores.Length == 0)
        {
            _failures.Enqueue($"{folder}: no {ScoreExtension} files");
        }

        // What the first screen plays comes first; then the longest scores, the music, so that they finish early.
        var ordered = scores
            .OrderBy(f => Rank(Path.GetFileNameWithoutExtension(f), first))
            .ThenByDescending(f => new FileInfo(f).Length)
            .ToArray();
        // One core stays free for the game's own frames and picture loading while the sounds are made.
        var options = new ParallelOptions
        {
            CancellationToken = cancel,
            MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1),
        };
        // Handed out one at a time, so the scores start in the order chosen above.
        Parallel.ForEach(Partitioner.Create(ordered, EnumerablePartitionerOptions.NoBuffering), options, file =>
        {
            var name = Path.GetFileNameWithoutExtension(file);
            try
            {
                var score = ScoreParser.Parse(File.ReadAllText(file), name);
                _clips[name] = Synthesizer.Render(score, patches);
            }
            catch (Exception e) when (e is AudioFormatException or IOException or UnauthorizedAccessException)
            {
                _failures.Enqueue(e.Message);
            }
        });
    }

    private static int Rank(string name, IReadOnlyList<string> first)
    {
        for (var i = 0; i < first.Count; i++)
        {
            if (first[i] == name)
            {
                return i;
            }
        }

        return first.Count;
    }

    private Dictionary<string, Patch> LoadPatches(string folder)
    {
        var patches = new Dictionary<string, Patch>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
        {
            return patches;
        }

        foreach (var file in Directory.GetFiles(folder, "*" + PatchExtension).Order(StringComparer.Ordinal))
        {
            try
            {
                foreach (var patch in PatchParser.Parse(File.ReadAllText(file), Path.GetFileName(file)))
                {
                    if (!patches.TryAdd(patch.Name, patch))
                    {
                        _failures.Enqueue($"{Path.GetFileName(file)}: patch '{patch.Name}' is also defined elsewhere");
                    }
                }
            }
            catch (Exception e) when (e is AudioFormatException or IOException or UnauthorizedAccessException)
            {
                _failures.Enqueue(e.Message);
            }
        }

        return patches;
    }
}
