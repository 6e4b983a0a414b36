namespace Brothwell.Platform.Services;

public sealed record LeaderboardScore(string Player, long Value, DateTimeOffset Date);

/// <summary>The score service. Answers may come on any thread.</summary>
public interface ILeaderboards
{
    void SignIn(Action<bool> done);

    void LoadScores(string board, Action<IReadOnlyList<LeaderboardScore>> done);

    void Report(string board, long score, Action<bool> done);
}

/// <summary>The system's own opener for web links and for files the game wrote.</summary>
public interface ISystemOpener
{
    /// <summary>False when nothing could open it.</summary>
    bool Open(Uri uri);
}
