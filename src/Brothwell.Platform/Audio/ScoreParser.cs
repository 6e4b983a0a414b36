/*
 * Reads a score from top to bottom, with the settings first and then the voices. A "voice" line
 * closes the voice before it and opens a VoiceBuilder, which NoteReader fills from the "notes"
 * lines that follow; Build then turns it into a ScoreVoice. Patch names are only stored, not
 * looked up. A bad line, or a score with no voice, throws.
 */
namespace Brothwell.Platform.Audio;

/// <summary>
/// Reads score text: "tempo", "level", "loop", then "voice NAME patch=P" lines, each followed by "notes" lines.
/// See assets/audio/README.md.
/// </summary>
public static class ScoreParser
{
    public static Score Parse(string text, string name)
    {
        // These hold when the score doesn't set them; if a setting is written twice, the later one
        // wins.
        double tempo = 120, level = 1;
        var loop = false;
        var voices = new List<ScoreVoice>();
        VoiceBuilder? voice = null;
        foreach (var (line, words) in TextLines.Read(text))
        {
            var reader = new SettingReader(name, line, words);
            // Tempo has to be settled before any notes, because NoteReader uses it at once to turn
            // lengths in seconds into beats. A later change would leave earlier notes with the
            // wrong length.
            if (voice is not null && words[0] is "tempo" or "level" or "loop")
            {
                throw reader.Fail($"'{words[0]}' must come before the first voice");
            }

            switch (words[0])
            {
                case "tempo":
                    tempo = reader.Single(20, 400);
                    break;
                case "level":
                    level = reader.Single(0.01, 1);
                    break;
                case "loop":
                    if (words.Length != 1)
                    {
                        throw reader.Fail("'loop' takes nothing");
                    }

                    loop = true;
                    break;
                case "voice":
                    if (voice is not null)
                    {
                        // The finished voice must be in the list before StartVoice runs, since the
                        // check for repeated names looks only there.
                        voices.Add(voice.Build());
                    }

                    voice = StartVoice(words, reader, line, voices);
                    break;
                case "notes":
                    if (voice is null)
                    {
                        throw reader.Fail("'notes' before any 'voice' line");
                    }

                    NoteReader.ReadLine(words, voice, tempo, reader);
                    break;
                default:
                    throw reader.Fail($"unknown score line '{words[0]}'");
            }

            // Words on a "notes" line are notes, not settings, and NoteReader never marks them as
            // used, so this check would refuse them.
            if (words[0] != "notes")
            {
                reader.EnsureAllUsed();
            }
        }

        if (voice is not null)
        {
            // No "voice" line follows the last voice to close it.
            voices.Add(voice.Build());
        }

        if (voices.Count == 0)
        {
            throw new AudioFormatException(name, 1, "a score needs at least one voice");
        }

        return new Score(name, tempo, level, loop, voices);
    }

    private static VoiceBuilder StartVoice(string[] words, SettingReader reader, int line, List<ScoreVoice> done)
    {
        if (words.Length < 2 || words[1].Contains('='))
        {
            throw reader.Fail("write 'voice NAME patch=PATCH'");
        }

        // Called only to mark the name as used, so that EnsureAllUsed doesn't refuse it. The test
        // above has made sure that the first bare word is words[1].
        reader.Bare();
        if (done.Any(v => v.Name == words[1]))
        {
            throw reader.Fail($"voice '{words[1]}' is declared twice");
        }

        var patch = reader.Text("patch");
        // Catches both a missing patch and an empty name.
        if (string.IsNullOrEmpty(patch))
        {
            throw reader.Fail($"voice '{words[1]}' needs patch=NAME");
        }

        var gain = reader.Number("gain", 1, 0, 4);
        var transpose = reader.Number("transpose", 0, -48, 48);
        return new VoiceBuilder(words[1], patch, gain, transpose, line);
    }
}

/// <summary>Collects a voice's notes as its "notes" lines are read.</summary>
internal sealed class VoiceBuilder(string name, string patch, double gain, double transpose, int line)
{
    public List<ScoreNote> Notes { get; } = [];

    /// <summary>
    /// In semitones; NoteReader applies it while reading, so the stored notes are already shifted.
    /// </summary>
    public double Transpose { get; } = transpose;

    /// <summary>Where the next note starts, in beats.</summary>
    public double Cursor { get; set; }

    /// <summary>A note written without a length takes the one before it.</summary>
    public double LastLength { get; set; } = 1;

    /// <summary>
    /// Cursor serves as the length because it has moved past every note and rest, including rests
    /// at the end. The Notes list is handed over without a copy, so nothing may be added after this
    /// call.
    /// </summary>
    public ScoreVoice Build() => new(name, patch, gain, line, Notes, Cursor);
}
