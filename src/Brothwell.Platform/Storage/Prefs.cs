namespace Brothwell.Platform.Storage;

/// <summary>
/// The key-value preference store. Reads and writes are in memory; the attached <see cref="IPrefsPersistence"/>
/// takes a snapshot at a frame boundary and writes it away from the frame.
/// </summary>
[ResetOnLaunch]
public static class Prefs
{
    private static PrefsData data = new();
    private static IPrefsPersistence? persistence;

    /// <summary>Counts real changes; the saver compares it to know whether there is anything to write.</summary>
    public static long Version { get; private set; }

    internal static void ResetStatics()
    {
        persistence?.Dispose();
        data = new PrefsData();
        persistence = null;
        Version = 0;
    }

    /// <summary>Starts a launch on loaded values, saved through the given persistence from now on.</summary>
    public static void Attach(PrefsData loaded, IPrefsPersistence? saver)
    {
        data = loaded;
        persistence = saver;
        Version = 0;
    }

    public static int GetInt(string key, int defaultValue = 0) => data.Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) => data.Floats.TryGetValue(key, out var v) ? v : defaultValue;

    public static string GetString(string key, string defaultValue = "") => data.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public static bool HasKey(string key) => data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        if (data.Ints.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        data.Floats.Remove(key);
        data.Strings.Remove(key);
        data.Ints[key] = value;
        Version++;
    }

    public static void SetFloat(string key, float value)
    {
        if (data.Floats.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }
        data.Ints.Remove(key);
        data.Strings.Remove(key);
        data.Floats[key] = value;
        Version++;
    }

    public static void SetString(string key, string value)
    {
        if (data.Strings.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        data.Ints.Remove(key);
        data.Floats.Remove(key);
        data.Strings[key] = value;
        Version++;
    }

    public static void DeleteKey(string key)
    {
        if (data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key))
        {
            Version++;
        }
    }

    public static void DeleteAll()
    {
        data = new PrefsData();
        Version++;
    }

    /// <summary>A flag is set when its key holds the text "true".</summary>
    public static bool IsSet(string key) => GetString(key) == "true";

    public static void SetFlag(string key, bool value) => SetString(key, value ? "true" : "false");

    /// <summary>Adds to an integer key (unset reads as 0) and returns the new value.</summary>
    public static int Increment(string key, int by = 1)
    {
        var value = GetInt(key) + by;
        SetInt(key, value);
        return value;
    }

    /// <summary>Asks for the values to be on disk now (explicit saves, scene changes, pauses, quitting).</summary>
    public static void Save() => persistence?.SaveNow(data.Clone(), Version);

    /// <summary>Called at the end of every frame: hands a snapshot to the saver when something changed.</summary>
    public static void EndOfFrame(float realTime) => persistence?.OnFrameEnd(() => data.Clone(), Version, realTime);

    /// <summary>Writes what is pending and waits for it: only when the program ends.</summary>
    public static void Flush()
    {
        Save();
        persistence?.Flush();
    }

    public static PrefsData Snapshot() => data.Clone();
}

/// <summary>Keeps the preference values somewhere lasting.</summary>
public interface IPrefsPersistence : IDisposable
{
    void OnFrameEnd(Func<PrefsData> snapshot, long version, float realTime);

    void SaveNow(PrefsData snapshot, long version);

    void Flush();
}
