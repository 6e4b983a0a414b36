/*
 * Sets the static volume and reads it back: values are held within 0 to 1, and NaN becomes 0.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class AudioListenerTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void The_volume_stays_between_silent_and_full(float asked, float kept)
    {
        using var engine = new EngineFixture();
        AudioListener.Volume = asked;
        Assert.Equal(kept, AudioListener.Volume);
    }

    [Fact]
    public void A_new_launch_hears_at_full_volume()
    {
        // Muted before the fixture exists, so the 1 below must come from the launch.
        AudioListener.Volume = 0f;
        using var engine = new EngineFixture();
        Assert.Equal(1f, AudioListener.Volume);
    }
}
