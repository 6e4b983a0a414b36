using System.Text.Json;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The analytics wrapper: events with their parameters, handed to the event store at once.</summary>
[ResetOnLaunch]
public sealed partial class TrackAnalytics : Component
{
    public static TrackAnalytics? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Where events go; the capped file in the data folder unless another store is given.</summary>
    public IAnalyticsStore Store { get; set; } = new AnalyticsFile(Device.DataFolder);

    protected override void Awake()
    {
        if (!World.KeepFirstAcrossScenes(this, Instance))
        {
            return;
        }
        Instance = this;
    }

    /// <summary>A level began ("level_start") or ended ("level_finish", with its result and seconds played).</summary>
    public void PellimoAnalyticsLevelInfo(bool isStart, int level_number, string level_name, int level_count, string level_diff, string result, int time)
    {
        var parameters = new Dictionary<string, object>
        {
            ["level_number"] = level_number,
            ["level_name"] = level_name,
            ["level_count"] = level_count,
            ["level_diff"] = level_diff,
        };
        if (!isStart)
        {
            parameters["result"] = result;
            parameters["time"] = time;
        }
        Store.Send(isStart ? "level_start" : "level_finish", parameters);
        Store.Flush();
    }
}

/// <summary>Keeps analytics events.</summary>
public interface IAnalyticsStore
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);

    void Flush();
}

/// <summary>Events as JSON lines in "analytics.jsonl"; past its cap the file makes way for a fresh one, keeping one old.</summary>
public sealed class AnalyticsFile(string folder, long capBytes = 512 * 1024) : IAnalyticsStore
{
    public const string FileName = "analytics.jsonl";
    private readonly List<string> pending = [];

    public string Path => System.IO.Path.Combine(folder, FileName);

    public void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        pending.Add(JsonSerializer.Serialize(new { @event = name, parameters }));

    public void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }
        try
        {
            if (File.Exists(Path) && new FileInfo(Path).Length > capBytes)
            {
                File.Move(Path, Path + ".old", overwrite: true);
            }
            File.AppendAllLines(Path, pending);
        }
        catch (IOException e)
        {
            Brothwell.Platform.Diagnostics.Log.Warning($"analytics not written: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Brothwell.Platform.Diagnostics.Log.Warning($"analytics not written: {e.Message}");
        }
        pending.Clear();
    }
}
