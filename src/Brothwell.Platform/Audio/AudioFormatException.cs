namespace Brothwell.Platform.Audio;

/// <summary>A patch, score or catalogue text that cannot be read, with the file and line at fault.</summary>
public sealed class AudioFormatException : FormatException
{
    public AudioFormatException(string sourceName, int line, string problem)
        : base($"{sourceName}:{line}: {problem}")
    {
        SourceName = sourceName;
        Line = line;
        Problem = problem;
    }

    /// <summary>The file (or other text) being read.</summary>
    public string SourceName { get; }

    /// <summary>1-based line of the fault.</summary>
    public int Line { get; }

    /// <summary>What is wrong, without the location.</summary>
    public string Problem { get; }
}
