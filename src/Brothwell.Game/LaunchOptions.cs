using Brothwell.Game.Core;
using Brothwell.Platform.Net;
using Brothwell.Platform.Services;

namespace Brothwell.Game;

/// <summary>What the program hands the game when it launches it.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public GameSettings Settings { get; init; } = new();
    /// <summary>The tester switch: debug panels and shortcuts.</summary>
    public bool Tester { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public IHttp? Http { get; init; }
    public IReachability? Reachability { get; init; }
    /// <summary>The outside services; each left unset keeps to memory and sends nothing.</summary>
    public IAnalytics? Analytics { get; init; }
    public ICrashReports? CrashReports { get; init; }
    public INotifications? Notifications { get; init; }
    public ILeaderboards? Leaderboards { get; init; }
    public ISystemOpener? Opener { get; init; }
    /// <summary>The calendar clock; the machine's own unless a test sets one.</summary>
    public TimeProvider? Clock { get; init; }
    /// <summary>Makes the sounds (in the background); robots and tests play unheard.</summary>
    public bool Sound { get; init; }
    /// <summary>Where the scores and patches are read from; the game's own unless a test sets another.</summary>
    public string? SoundFolder { get; init; }
    /// <summary>The first scene to show; the launch screen unless a test starts elsewhere.</summary>
    public string FirstScene { get; init; } = SceneNames.Launch;
}
