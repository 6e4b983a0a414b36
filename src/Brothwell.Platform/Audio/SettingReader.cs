/*
 * Gives parsers typed access to one line of words and remembers which of them were asked for. A
 * parser creates a reader for the line, reads the settings it knows, then calls EnsureAllUsed,
 * which refuses the rest. Values out of range or of the wrong form end in an AudioFormatException
 * that carries the source and line.
 */
namespace Brothwell.Platform.Audio;

/// <summary>Reads the key=value words of one line, and checks that none is misspelt or left over.</summary>
internal sealed class SettingReader
{
    private readonly string _source;
    private readonly int _line;
    private readonly string[] _words;
    /// <summary>
    /// Runs parallel to _words; true once a word has been read.
    /// </summary>
    private readonly bool[] _used;

    public SettingReader(string source, int line, string[] words)
    {
        _source = source;
        _line = line;
        _words = words;
        _used = new bool[words.Length];
        // The keyword is the parser's to check, so it counts as used from the start. This needs a
        // line of at least one word.
        _used[0] = true;
    }

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so it can stand in switch arms and
    /// other expressions.
    /// </summary>
    public AudioFormatException Fail(string problem) => new(_source, _line, problem);

    /// <summary>The value of key=..., or the fallback when the key is not written.</summary>
    public double Number(string key, double fallback, double min, double max)
    {
        var text = Text(key);
        if (text is null)
        {
            return fallback;
        }

        if (!TextLines.TryNumber(text, out var value))
        {
            throw Fail($"'{key}' needs a number, not '{text}'");
        }

        // Both limits are allowed values. The fallback returned above isn't checked against them.
        if (value < min || value > max)
        {
            throw Fail($"'{key}' must be between {min} and {max}, not {text}");
        }

        return value;
    }

    public string? Text(string key)
    {
        for (var i = 1; i < _words.Length; i++)
        {
            var (k, v) = TextLines.Setting(_words[i]);
            // The '=' test keeps a bare word that is spelt like the key from counting as a
            // setting.
            if (k == key && _words[i].Contains('='))
            {
                // Only the first match is marked, so in "gain=1 gain=2" the second stays unused
                // and EnsureAllUsed reports it.
                _used[i] = true;
                return v;
            }
        }

        return null;
    }

    /// <summary>A bare word (no '=') among the settings, such as a filter's mode.</summary>
    public string? Bare()
    {
        for (var i = 1; i < _words.Length; i++)
        {
            if (!_words[i].Contains('='))
            {
                // A second bare word also stays unmarked, so "filter low high" is refused.
                _used[i] = true;
                return _words[i];
            }
        }

        return null;
    }

    /// <summary>The line's one plain number, as in "gain 0.8".</summary>
    public double Single(double min, double max)
    {
        // Needs exactly the keyword and one number, so extra words fail here already.
        if (_words.Length != 2 || !TextLines.TryNumber(_words[1], out var value))
        {
            throw Fail($"write '{_words[0]} NUMBER'");
        }

        if (value < min || value > max)
        {
            throw Fail($"'{_words[0]}' must be between {min} and {max}, not {_words[1]}");
        }

        _used[1] = true;
        return value;
    }

    /// <summary>
    /// A filter line without a mode is a low-pass.
    /// </summary>
    public FilterMode Mode() => Bare() switch
    {
        null or "low" => FilterMode.Low,
        "band" => FilterMode.Band,
        "high" => FilterMode.High,
        var other => throw Fail($"unknown filter mode '{other}' (low, band or high)"),
    };

    /// <summary>
    /// Unlike a filter's mode, the voice has no default: a line without one reaches the last arm
    /// and fails.
    /// </summary>
    public FormantVoice Voice() => Bare() switch
    {
        "female" => FormantVoice.Female,
        "male" => FormantVoice.Male,
        "none" => FormantVoice.None,
        var other => throw Fail($"formant needs 'female', 'male' or 'none', not '{other}'"),
    };

    /// <summary>
    /// Call this last, since words not yet read count as unknown. It reports the first one it
    /// finds.
    /// </summary>
    public void EnsureAllUsed()
    {
        for (var i = 1; i < _words.Length; i++)
        {
            if (!_used[i])
            {
                throw Fail($"'{_words[0]}' does not take '{_words[i]}'");
            }
        }
    }
}
