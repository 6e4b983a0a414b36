/*
 * Turns samples into a PNG with one column per slice of time. Write picks the width, fills an
 * in-memory pixel array with the background, lets DrawWave paint the top strip and DrawSpectrum
 * the area below, then encodes the array. Both drawing steps spread the whole clip over the same
 * width, so a column shows the same moment in each.
 */
using SkiaSharp;

namespace Brothwell.Playtest.Sound;

/// <summary>
/// Draws a clip as a picture: its waveform in a strip on top, and below it a spectrogram on a log frequency scale
/// from 40 Hz to 16 kHz (time to the right, brighter is louder, 80 dB of range). Faint lines mark each octave of A.
/// </summary>
public static class Spectrogram
{
    private const int Size = 2048;
    private const int Height = 320;
    private const int WaveHeight = 80;
    private const double LowHz = 40;
    private const double HighHz = 16000;
    private const double RangeDb = 80;

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate, int pixelsPerSecond, int maxWidth = 1800)
    {
        var seconds = (double)samples.Length / sampleRate;
        // The clamp changes the time scale rather than cropping: 0.1 s at 400 pixels a second asks
        // for 40 columns and is stretched over 64, while a long clip is squeezed into maxWidth.
        var width = Math.Clamp((int)Math.Ceiling(seconds * pixelsPerSecond), 64, maxWidth);
        var picture = new Picture(width, WaveHeight + Height);
        Array.Fill(picture.Pixels, new SKColor(12, 10, 20));
        DrawWave(picture, samples, width);
        DrawSpectrum(picture, samples, sampleRate, width);
        using var bitmap = new SKBitmap(picture.Width, picture.Height) { Pixels = picture.Pixels };
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void DrawWave(Picture bitmap, ReadOnlySpan<float> samples, int width)
    {
        var middle = WaveHeight / 2;
        for (var x = 0; x < width; x++)
        {
            // The product is taken as a long because 2,000,000 samples times column 1,800 would
            // overflow an int.
            var from = (int)((long)samples.Length * x / width);
            // Each column covers at least one sample, even when the clip has fewer samples than
            // columns.
            var to = Math.Max(from + 1, (int)((long)samples.Length * (x + 1) / width));
            // Starting both at zero makes the bar always reach the middle line, and leaves an
            // empty clip flat.
            float low = 0, high = 0;
            for (var i = from; i < to && i < samples.Length; i++)
            {
                low = Math.Min(low, samples[i]);
                high = Math.Max(high, samples[i]);
            }

            // Rows count downwards, so a peak of 0.5 gives row 20 and a trough of -0.5 row 60. The
            // loop bounds keep louder samples inside the strip.
            var top = middle - (int)(high * middle);
            var bottom = middle - (int)(low * middle);
            for (var y = Math.Max(0, top); y <= Math.Min(WaveHeight - 1, bottom); y++)
            {
                // Red where a sample comes near full scale, so clipping stands out.
                var hot = Math.Max(high, -low) > 0.95f;
                bitmap.SetPixel(x, y, hot ? new SKColor(255, 60, 60) : new SKColor(120, 200, 255));
            }

            bitmap.SetPixel(x, middle, new SKColor(60, 60, 80));
        }
    }

    private static void DrawSpectrum(Picture bitmap, ReadOnlySpan<float> samples, int sampleRate, int width)
    {
        var window = new double[Size];
        for (var i = 0; i < Size; i++)
        {
            // A Hann window fades each block to zero at its ends, so the cut edges don't smear
            // energy across the spectrum.
            window[i] = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
        }

        var re = new double[Size];
        var im = new double[Size];
        var magnitudes = new double[Size / 2];
        // A full-scale sine centred on a bin peaks at half the window's sum, about 512 here, so
        // dividing by this puts it at 1, or 0 dB.
        var windowGain = window.Sum() / 2;
        for (var x = 0; x < width; x++)
        {
            var centre = (int)((long)samples.Length * x / width);
            for (var i = 0; i < Size; i++)
            {
                // The block is centred on the column's moment; positions before the start or past
                // the end count as silence.
                var at = centre - Size / 2 + i;
                re[i] = at >= 0 && at < samples.Length ? samples[at] * window[i] : 0;
                // Transform leaves its result in these same arrays, so the imaginary part must be
                // cleared for each column.
                im[i] = 0;
            }

            Fft.Transform(re, im);
            for (var k = 0; k < Size / 2; k++)
            {
                magnitudes[k] = Math.Sqrt(re[k] * re[k] + im[k] * im[k]) / windowGain;
            }

            for (var y = 0; y < Height; y++)
            {
                // Equal steps down the picture divide the frequency by an equal ratio: the top is
                // near 16 kHz, the bottom near 40 Hz and the middle near 800 Hz.
                var hz = LowHz * Math.Pow(HighHz / LowHz, 1 - (y + 0.5) / Height);
                var bin = hz * Size / sampleRate;
                // Stopping at Size / 2 - 2 keeps the neighbour k + 1, used for interpolation,
                // inside the array.
                var k = Math.Clamp((int)bin, 0, Size / 2 - 2);
                var frac = bin - k;
                var m = magnitudes[k] * (1 - frac) + magnitudes[k + 1] * frac;
                // The floor of 1e-9 keeps silence from giving minus infinity.
                var db = 20 * Math.Log10(Math.Max(m, 1e-9));
                // 0 dB maps to 1, -40 dB to 0.5, and -80 dB or less to 0.
                var level = Math.Clamp(1 + db / RangeDb, 0, 1);
                bitmap.SetPixel(x, WaveHeight + y, Heat(level));
            }
        }

        // Runs from 55 Hz to 14,080 Hz, after the spectrum so that the dots lie on top of it.
        for (var hz = 55.0; hz < HighHz; hz *= 2)
        {
            var y = (int)((1 - Math.Log(hz / LowHz) / Math.Log(HighHz / LowHz)) * Height);
            for (var x = 0; x < width; x += 4)
            {
                bitmap.SetPixel(x, WaveHeight + y, new SKColor(90, 90, 90));
            }
        }
    }

    // Pixels gathered in one array and handed over at once: far quicker than setting each on the bitmap.
    private sealed class Picture(int width, int height)
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        public SKColor[] Pixels { get; } = new SKColor[width * height];

        /// <summary>
        /// Row by row layout: an x outside the width would land in a neighbouring row instead of
        /// failing, so callers must keep it in range.
        /// </summary>
        public void SetPixel(int x, int y, SKColor color) => Pixels[y * Width + x] = color;
    }

    // Black through purple and orange to pale yellow.
    private static SKColor Heat(double level)
    {
        var r = Math.Clamp(level * 2.2, 0, 1);
        var g = Math.Clamp(level * 2 - 0.8, 0, 1);
        // Blue climbs to 0.6 at level 0.4, falls to 0.15 at 0.85, then returns to 0.6 at 1, where
        // red and green are full; that last rise makes the yellow pale.
        var b = Math.Clamp(level < 0.4 ? level * 1.5 : 0.6 - (level - 0.4) + Math.Max(0, level - 0.85) * 4, 0, 1);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }
}
