namespace Brothwell.Playtest.Sound;

/// <summary>Where each kind of sound should sit, as played at full sliders (decibels of full scale).</summary>
public static class SoundLoudness
{
    public const double MaxSeamStep = 2;

    public static (double Low, double High) Band(string section) => section switch
    {
        SoundReport.Music => (-23, -15),
        _ => (-28, -14),
    };
}
