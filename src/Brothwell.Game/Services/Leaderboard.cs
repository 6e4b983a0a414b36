/*
 * Start signs in, and success sets m_Leaderboard and loads the scores, which Received keeps and
 * passes to an open display. Until then m_Leaderboard is null, and both loading and posting return
 * without doing anything. ShowUI can be used at any time, since it draws from the scores kept
 * last.
 */
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>Signs in to the score service, shows the board in the window and posts the player's score.</summary>
public sealed class Leaderboard : Component
{
    public const string BoardId = "Leaderboard01";
    public const string ScoreKey = "LederBoardScore";
    public const string DisplayTemplate = "LeaderboardPopup";

    /// <summary>The board, once signed in.</summary>
    public string? m_Leaderboard;

    public IReadOnlyList<LeaderboardScore> Scores { get; private set; } = [];

    private static ILeaderboards Service => OutsideServices.Leaderboards;

    protected override void Start() => Service.SignIn(MainThread.Wrap<bool>(SignedIn));

    private void SignedIn(bool ok)
    {
        if (!ok)
        {
            Log.Info("Failed to authenticate");
            return;
        }
        Log.Info("Authenticated, checking scores...");
        m_Leaderboard = BoardId;
        LoadScores();
    }

    private void LoadScores()
    {
        if (m_Leaderboard is { } board)
        {
            Service.LoadScores(board, MainThread.Wrap<IReadOnlyList<LeaderboardScore>>(Received));
        }
    }

    private void Received(IReadOnlyList<LeaderboardScore> scores)
    {
        Scores = scores;
        Log.Info("Received " + scores.Count + " scores");
        foreach (var score in scores)
        {
            Log.Info($"{score.Player} {score.Value}");
        }
        // Refreshes a board that is already open; with none open the scores just wait in Scores
        // for the next ShowUI.
        World.FindFirst<LeaderboardDisplay>()?.Fill(scores);
    }

    /// <summary>Bound to the board button: the player's best posted, then the board shown.</summary>
    public void ShowUI()
    {
        // A best of 0 is not posted. The stored value is left in place, so each opening of the
        // board posts it again.
        if (Prefs.GetInt(ScoreKey) is > 0 and var best)
        {
            PostScore(best);
        }
        var display = Templates.Instantiate(DisplayTemplate, World.Find("Canvas"))?.GetComponent<LeaderboardDisplay>();
        // Filled at once from the kept scores, so the board is not blank during the request;
        // LoadScores then brings fresh ones, and Received fills it a second time.
        display?.Fill(Scores);
        LoadScores();
    }

    public void PostScore(int score)
    {
        // A score posted before sign-in is dropped, not queued.
        if (m_Leaderboard is not { } board)
        {
            return;
        }
        Log.Info("Reporting score " + score + " on leaderboard " + board);
        Service.Report(board, score, MainThread.Wrap<bool>(ok => Log.Info(ok ? "Reported score successfully" : "Failed to report score")));
    }
}
