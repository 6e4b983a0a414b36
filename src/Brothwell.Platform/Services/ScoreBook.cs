using System.Text.Json;

namespace Brothwell.Platform.Services;

/// <summary>
/// The leaderboard of this machine: every board keeps each player's best score, in a file when one is given. Signing in
/// always works, for there is no account.
/// </summary>
public sealed class ScoreBook(string? file = null, int kept = 20) : ILeaderboards
{
    public const string LocalPlayer = "You";

    private readonly Dictionary<string, List<LeaderboardScore>> boards = Load(file);

    public void SignIn(Action<bool> done) => done(true);

    public void LoadScores(string board, Action<IReadOnlyList<LeaderboardScore>> done) =>
        done(boards.TryGetValue(board, out var scores) ? scores.ToList() : []);

    public void Report(string board, long score, Action<bool> done)
    {
        if (!boards.TryGetValue(board, out var scores))
        {
            boards[board] = scores = [];
        }
        // A player keeps one row, the best: posting the same score again changes nothing.
        if (scores.Any(s => s.Player == LocalPlayer && s.Value >= score))
        {
            done(true);
            return;
        }
        scores.RemoveAll(s => s.Player == LocalPlayer);
        scores.Add(new LeaderboardScore(LocalPlayer, score, DateTimeOffset.UtcNow));
        scores.Sort((a, b) => b.Value.CompareTo(a.Value));
        if (scores.Count > kept)
        {
            scores.RemoveRange(kept, scores.Count - kept);
        }
        done(Save());
    }

    private bool Save()
    {
        if (file is null)
        {
            return true;
        }
        try
        {
            Storage.WholeFile.Write(file, JsonSerializer.Serialize(boards));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log.Warning($"scores not saved: {e.Message}");
            return false;
        }
    }

    private static Dictionary<string, List<LeaderboardScore>> Load(string? file) =>
        (file is null ? null : Storage.DamagedFile.ReadJson<Dictionary<string, List<LeaderboardScore>>>(file, "scores"))?
            .Where(b => b.Value is not null)
            .ToDictionary(b => b.Key, b => b.Value.Where(s => s is { Player: not null }).ToList()) ?? [];
}
