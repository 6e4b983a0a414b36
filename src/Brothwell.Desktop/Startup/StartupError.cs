namespace Brothwell.Desktop.Startup;

/// <summary>Why the program cannot start, as one line for standard error, with the exit code that goes with it.</summary>
public sealed class StartupError(int exitCode, string message) : Exception(message)
{
    /// <summary>The command line or the settings file is wrong: the user can fix what they typed.</summary>
    public const int Usage = 1;

    /// <summary>The machine is not fit to play on: no display, or no data folder of our own.</summary>
    public const int Environment = 2;

    public int ExitCode { get; } = exitCode;

    public static StartupError BadUsage(string message) => new(Usage, message);

    public static StartupError BadEnvironment(string message) => new(Environment, message);
}
