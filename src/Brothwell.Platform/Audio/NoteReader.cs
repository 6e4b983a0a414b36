/*
 * Turns the words after "notes" into timed notes on a VoiceBuilder. Groups are first unrolled into
 * a flat list of tokens, then the tokens are read in order, each one moving the builder's Cursor
 * on by its length. Cursor and LastLength live in the builder, so a voice can run over several
 * "notes" lines and carry on where the last one stopped. Bad input ends in an exception made by
 * the SettingReader, which knows the source and line.
 */
namespace Brothwell.Platform.Audio;

/// <summary>
/// Reads the words of a "notes" line: notes such as C5/8, chords C4+E4+G4/2, sweeps C6>C4/16, rests r/4,
/// with optional @velocity and :vowel, and groups "( ... )xN" repeated N times. A "|" marks a bar and is skipped.
/// </summary>
internal static class NoteReader
{
    public static void ReadLine(string[] words, VoiceBuilder voice, double tempo, SettingReader reader)
    {
        // The first word is the keyword "notes" itself, so it is left out.
        var tokens = Expand(words.AsSpan(1), reader);
        foreach (var token in tokens)
        {
            ReadToken(token, voice, tempo, reader);
        }
    }

    /// <summary>
    /// Brackets must be words of their own: "(" alone, and ")" or ")xN". The stack holds the
    /// unfinished outer lists while current collects the innermost group, so groups can nest.
    /// </summary>
    private static List<string> Expand(ReadOnlySpan<string> words, SettingReader reader)
    {
        var stack = new Stack<List<string>>();
        var current = new List<string>();
        foreach (var word in words)
        {
            if (word == "(")
            {
                stack.Push(current);
                current = [];
            }
            else if (word.StartsWith(')'))
            {
                if (stack.Count == 0)
                {
                    throw reader.Fail("')' without '('");
                }

                // A plain ")" plays the group once; TryParse overwrites this only when a count is
                // written.
                var times = 1;
                if (word.Length > 1 && (word[1] != 'x' || !int.TryParse(word[2..], out times) || times < 1 || times > 256))
                {
                    throw reader.Fail($"a group ends with ')' or ')xN' (N from 1 to 256), not '{word}'");
                }

                var group = current;
                current = stack.Pop();
                for (var i = 0; i < times; i++)
                {
                    // Tokens are copied as text and read afresh on each pass, so an omitted length
                    // depends on what came before. In "( C4 D4/8 )x2" at the start of a voice, the
                    // first C4 lasts 1 beat and the second 0.5.
                    current.AddRange(group);
                }
            }
            else if (word != "|")
            {
                current.Add(word);
            }
        }

        if (stack.Count > 0)
        {
            throw reader.Fail("'(' without ')'");
        }

        return current;
    }

    private static void ReadToken(string token, VoiceBuilder voice, double tempo, SettingReader reader)
    {
        var vowel = Vowel.A;
        var colon = token.IndexOf(':');
        if (colon >= 0)
        {
            vowel = ReadVowel(token[(colon + 1)..], reader);
            token = token[..colon];
        }

        var velocity = 1.0;
        var at = token.IndexOf('@');
        if (at >= 0)
        {
            if (!TextLines.TryNumber(token[(at + 1)..], out velocity) || velocity < 0 || velocity > 1)
            {
                throw reader.Fail($"velocity is a number from 0 to 1, not '{token[(at + 1)..]}'");
            }

            token = token[..at];
        }

        var length = voice.LastLength;
        var slash = token.IndexOf('/');
        if (slash >= 0)
        {
            length = ReadLength(token[(slash + 1)..], tempo, reader);
            token = token[..slash];
            // Rests pass here too, so a note without a length can take its length from a rest.
            voice.LastLength = length;
        }

        if (token == "r")
        {
            // A rest adds no note and only moves the cursor, which is how rests at the end count
            // towards the voice's length.
            voice.Cursor += length;
            return;
        }

        var (pitches, end) = ReadPitches(token, voice.Transpose, reader);
        voice.Notes.Add(new ScoreNote(pitches, end, voice.Cursor, length, velocity, vowel));
        voice.Cursor += length;
    }

    private static (double[] Pitches, double? End) ReadPitches(string text, double transpose, SettingReader reader)
    {
        // Twelve semitones double the frequency, so transpose 12 gives 2 and -12 gives 0.5. The
        // shift applies to pitches written in hertz as well.
        var shift = Math.Pow(2, transpose / 12.0);
        var sweep = text.Split('>');
        if (sweep.Length == 2)
        {
            // Each side of a sweep must be a single pitch; a chord such as C4+E4 on one side fails
            // in One.
            return ([One(sweep[0]) * shift], One(sweep[1]) * shift);
        }

        if (sweep.Length > 2)
        {
            throw reader.Fail($"a sweep goes from one pitch to one other: '{text}'");
        }

        return (text.Split('+').Select(p => One(p) * shift).ToArray(), null);

        double One(string pitch) => Pitch.TryParse(pitch, out var hz)
            ? hz
            : throw reader.Fail($"unknown pitch '{pitch}' (write C4, F#3, Bb5, 440hz or r for a rest)");
    }

    /// <summary>A length in beats from "4" (a quarter), "8." (dotted), "8t" (triplet), "1" (a whole) or "0.3s".</summary>
    private static double ReadLength(string text, double tempo, SettingReader reader)
    {
        if (text.EndsWith('s') && TextLines.TryNumber(text[..^1], out var seconds) && seconds > 0 && seconds <= 120)
        {
            // Seconds become beats because the cursor counts beats: 0.5s at tempo 120 is 1 beat.
            // Text ending in "s" that fails the test above falls through and is refused below.
            return seconds * tempo / 60.0;
        }

        var factor = 1.0;
        var core = text;
        if (core.EndsWith('.'))
        {
            factor = 1.5;
            core = core[..^1];
        }
        else if (core.EndsWith('t'))
        {
            factor = 2.0 / 3.0;
            core = core[..^1];
        }

        if (!int.TryParse(core, out var division) || division is not (1 or 2 or 4 or 8 or 16 or 32 or 64))
        {
            throw reader.Fail($"unknown length '/{text}' (write /1 /2 /4 /8 /16 /32 /64, with . or t, or /0.5s)");
        }

        // A beat is a quarter note, so "4" gives 1, "8." gives 4 / 8 * 1.5 = 0.75 and "8t" gives
        // about 0.333.
        return 4.0 / division * factor;
    }

    private static Vowel ReadVowel(string text, SettingReader reader) => text switch
    {
        "a" => Vowel.A,
        "e" => Vowel.E,
        "i" => Vowel.I,
        "o" => Vowel.O,
        "u" => Vowel.U,
        _ => throw reader.Fail($"unknown vowel ':{text}' (a, e, i, o or u)"),
    };
}
