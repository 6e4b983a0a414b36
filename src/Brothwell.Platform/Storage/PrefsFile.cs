/*
 * Writes preference snapshots to disk on a dedicated thread and reads them back. Load needs no
 * instance and falls from the main file to the backup to an empty set. On an instance, OnFrameEnd
 * passes a snapshot to SaveNow once a change has waited long enough; SaveNow only parks it in
 * pending and wakes WriteLoop, which does the disk work through TryWrite. The gate lock guards
 * pending and stopping, and its pulses carry news both ways between callers and the writer.
 */
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Storage;

/// <summary>
/// Keeps preferences.json in a data folder. A change reaches the disk within two seconds, an explicit save at
/// once; each write replaces the file atomically and keeps the one before as preferences.json.bak. Writing
/// happens on a background thread so no frame waits for the disk.
/// </summary>
public sealed class PrefsFile : IPrefsPersistence
{
    public const string FileName = "preferences.json";
    public const float MaxDelaySeconds = 2f;
    private const int RetryMilliseconds = 2000;

    private readonly string path;
    private readonly string backupPath;
    /// <summary>
    /// Also the monitor that the writer and Flush wait on, so code that changes pending or stopping
    /// pulses it while holding it.
    /// </summary>
    private readonly object gate = new();
    private readonly Thread writer;
    /// <summary>
    /// The newest snapshot not yet written, or null. A newer one simply replaces it, since a
    /// snapshot holds the whole set of values.
    /// </summary>
    private PrefsData? pending;
    /// <summary>
    /// The version last handed to the writer, not the one known to be on disk; a failed write is
    /// retried from pending instead. It starts at 0, matching Prefs.Version after Attach, so
    /// freshly loaded values cause no write.
    /// </summary>
    private long savedVersion;
    /// <summary>
    /// Real time at which OnFrameEnd first saw the waiting change; negative means none is waiting.
    /// </summary>
    private float firstUnsavedAt = -1f;
    private bool stopping;
    private bool failing;

    public PrefsFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        backupPath = path + ".bak";
        writer = new Thread(WriteLoop) { IsBackground = true, Name = "prefs writer" };
        writer.Start();
    }

    /// <summary>
    /// Reads the save in a folder. An unreadable file is set aside under another name and the backup is used;
    /// with neither, the game starts fresh. Every such case is logged.
    /// </summary>
    public static PrefsData Load(string folder)
    {
        var main = Path.Combine(folder, FileName);
        if (TryRead(main, out var data))
        {
            return data;
        }
        // TryRead also returns false for an absent file, which is normal on a first launch, so
        // only a file that exists is treated as damaged.
        if (File.Exists(main))
        {
            var aside = DamagedFile.SetAside(main);
            Log.Error($"preferences: {FileName} could not be read; kept as {Path.GetFileName(aside)}, using the backup");
        }
        if (TryRead(main + ".bak", out data))
        {
            return data;
        }
        if (File.Exists(main + ".bak"))
        {
            var aside = DamagedFile.SetAside(main + ".bak");
            Log.Error($"preferences: the backup could not be read either; kept as {Path.GetFileName(aside)}, starting fresh");
        }
        return new PrefsData();
    }

    public void OnFrameEnd(Func<PrefsData> snapshot, long version, float realTime)
    {
        if (version == savedVersion)
        {
            firstUnsavedAt = -1f;
            return;
        }
        if (firstUnsavedAt < 0f)
        {
            firstUnsavedAt = realTime;
        }
        // Writing soon after the first change batches a burst of changes into one write.
        if (realTime - firstUnsavedAt >= MaxDelaySeconds * 0.5f)
        {
            // With the limit at 2 seconds the wait is 1: a change first seen at 10.0 is handed
            // over in the first frame at or after 11.0. The snapshot is cloned only here, so other
            // frames copy nothing.
            SaveNow(snapshot(), version);
        }
    }

    /// <summary>
    /// Queues the snapshot whatever its version, so an explicit save writes even when nothing
    /// changed. The caller must not alter the snapshot afterwards, because the writer reads it
    /// outside the lock.
    /// </summary>
    public void SaveNow(PrefsData snapshot, long version)
    {
        lock (gate)
        {
            pending = snapshot;
            savedVersion = version;
            firstUnsavedAt = -1f;
            Monitor.PulseAll(gate);
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            // Until stopping, pending is cleared only after a successful write. Waiting releases
            // the gate so the writer can take it, and the pulse cuts short a retry pause. The 5
            // seconds apply to each wait, not to the whole call.
            while (pending is not null && !stopping)
            {
                Monitor.PulseAll(gate);
                if (!Monitor.Wait(gate, 5000))
                {
                    Log.Error("preferences: gave up waiting for the last save");
                    return;
                }
            }
        }
    }

    public void Dispose()
    {
        // Must come before stopping is set: Flush no longer waits after that, and the writer then
        // drops a snapshot whose write fails.
        Flush();
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        writer.Join(2000);
    }

    private void WriteLoop()
    {
        while (true)
        {
            PrefsData data;
            lock (gate)
            {
                while (pending is null && !stopping)
                {
                    Monitor.Wait(gate);
                }
                // Stopping ends the loop only when nothing is pending, so a snapshot still queued
                // gets one more attempt.
                if (pending is null)
                {
                    return;
                }
                data = pending;
            }
            // Runs outside the lock, so SaveNow does not wait for the disk.
            var ok = TryWrite(data);
            lock (gate)
            {
                if (ok)
                {
                    // A newer snapshot may have arrived during the write; it then stays pending
                    // and the next pass writes it.
                    if (ReferenceEquals(pending, data))
                    {
                        pending = null;
                    }
                    Monitor.PulseAll(gate);
                }
                else if (!stopping)
                {
                    // The snapshot stays pending and is tried again after 2 seconds, or sooner if
                    // a save or Flush pulses the gate.
                    Monitor.Wait(gate, RetryMilliseconds);
                }
                else
                {
                    // Dropping the snapshot lets the loop reach its exit instead of retrying for
                    // ever.
                    pending = null;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private bool TryWrite(PrefsData data)
    {
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var text = new StreamWriter(stream))
            {
                text.Write(data.ToJson());
                text.Flush();
                // The bytes must be on disk before the rename, or a power cut could leave the real
                // name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            // Only a main file that still parses becomes the backup, so a damaged one cannot
            // replace the last good copy.
            if (File.Exists(path) && TryRead(path, out _))
            {
                File.Copy(path, backupPath + ".tmp", overwrite: true);
                File.Move(backupPath + ".tmp", backupPath, overwrite: true);
            }
            File.Move(temp, path, overwrite: true);
            if (failing)
            {
                failing = false;
                Log.Info("preferences: saved again");
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk stays full for a while: one line for the trouble, not one for every retry.
            if (!failing)
            {
                failing = true;
                Log.Error($"preferences: could not save ({e.Message}); the last save is kept and will be tried again");
            }
            return false;
        }
    }

    /// <summary>
    /// False for an absent, unreadable or malformed file alike, with data left empty. A single
    /// value of the wrong type does not fail the read, as FromJson skips it.
    /// </summary>
    private static bool TryRead(string file, out PrefsData data)
    {
        data = new PrefsData();
        try
        {
            if (!File.Exists(file))
            {
                return false;
            }
            data = PrefsData.FromJson(File.ReadAllText(file));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
