/*
 * Turns pitch text into hertz, with the first character deciding the form: a digit means a
 * frequency, a letter a note name. Note names go through a MIDI number, which FromMidi converts in
 * equal temperament from A4 = 440 Hz.
 */
namespace Brothwell.Platform.Audio;

/// <summary>Note names (C4, F#3, Bb5) and plain frequencies (440 or 440hz) as frequencies in hertz.</summary>
public static class Pitch
{
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, in semitones above C

    public static bool TryParse(string text, out double hertz)
    {
        hertz = 0;
        // A chord with a stray "+", such as "C4+", yields an empty pitch, which is refused here.
        if (text.Length == 0)
        {
            return false;
        }

        var number = text.EndsWith("hz", StringComparison.OrdinalIgnoreCase) ? text[..^2] : text;
        if (char.IsDigit(number[0]))
        {
            return TextLines.TryNumber(number, out hertz) && hertz > 0 && hertz < 22050;
        }

        var letter = char.ToUpperInvariant(text[0]);
        if (letter < 'A' || letter > 'G')
        {
            return false;
        }

        var semitone = Steps[letter - 'A'];
        var i = 1;
        // Signs add up, and the octave is that of the written letter: Cb4 is 0 - 1 in octave 4,
        // MIDI 59, the same as B3.
        while (i < text.Length && (text[i] == '#' || text[i] == 'b'))
        {
            semitone += text[i] == '#' ? 1 : -1;
            i++;
        }

        if (i == text.Length || !int.TryParse(text[i..], out var octave) || octave < 0 || octave > 9)
        {
            return false;
        }

        // A4 gives (4 + 1) * 12 + 9 = 69, which is 440 Hz.
        var midi = (octave + 1) * 12 + semitone;
        hertz = FromMidi(midi);
        return true;
    }

    public static double FromMidi(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
