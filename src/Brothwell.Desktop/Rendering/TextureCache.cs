namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Keeps rasterised textures under a memory cap: when a new one pushes it over, the ones unused longest go first,
/// never one drawn in the current frame.
/// </summary>
public sealed class TextureCache<TKey, TTexture>(long capBytes, Action<TTexture> release) : IDisposable
    where TKey : notnull
{
    private sealed class Entry(TKey key, TTexture texture, long bytes)
    {
        public TKey Key { get; } = key;
        public TTexture Texture { get; } = texture;
        public long Bytes { get; } = bytes;
        public long LastFrame { get; set; }
        public LinkedListNode<Entry>? Node { get; set; }
    }

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly LinkedList<Entry> byUse = new();
    private long frame;

    public long Bytes { get; private set; }

    /// <summary>The frame being drawn; every texture used in it is kept.</summary>
    public long Frame => frame;

    public void NextFrame() => frame++;

    /// <summary>Gives back every texture not used since the given frame, however far under the cap.</summary>
    public void ReleaseUnusedSince(long since)
    {
        while (byUse.First is { } oldest && oldest.Value.LastFrame < since)
        {
            entries.Remove(oldest.Value.Key);
            Drop(oldest.Value);
        }
    }

    /// <summary>Whether the texture is kept, without counting as a use.</summary>
    public bool Contains(TKey key) => entries.ContainsKey(key);

    public bool TryGet(TKey key, out TTexture texture)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            Touch(entry);
            texture = entry.Texture;
            return true;
        }
        texture = default!;
        return false;
    }

    public void Add(TKey key, TTexture texture, long bytes)
    {
        if (entries.Remove(key, out var old))
        {
            Drop(old);
        }
        var entry = new Entry(key, texture, bytes);
        entries[key] = entry;
        entry.Node = byUse.AddLast(entry);
        entry.LastFrame = frame;
        Bytes += bytes;
        while (Bytes > capBytes && byUse.First is { } oldest && oldest.Value.LastFrame < frame)
        {
            entries.Remove(oldest.Value.Key);
            Drop(oldest.Value);
        }
    }

    private void Touch(Entry entry)
    {
        entry.LastFrame = frame;
        byUse.Remove(entry.Node!);
        byUse.AddLast(entry.Node!);
    }

    private void Drop(Entry entry)
    {
        byUse.Remove(entry.Node!);
        Bytes -= entry.Bytes;
        release(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            release(entry.Texture);
        }
        entries.Clear();
        byUse.Clear();
        Bytes = 0;
    }
}
