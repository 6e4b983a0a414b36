/*
 * Pins the device class that CameraController and ScreenScale each derive from a screen's width
 * and height. The two differ on purpose in these tests: 2340 by 1080 is iponexLarge for the first
 * and iphoneX for the second.
 */
using Brothwell.Game.Core;

namespace Brothwell.Game.Tests.Core;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// Proportion decides, not size: 2048 by 1536 and 1024 by 768 are both 4:3.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, "ipad")]
    [InlineData(1024, 768, "ipad")]
    [InlineData(1920, 1080, "iphone")]
    [InlineData(1280, 720, "iphone")]
    [InlineData(2160, 1080, "iphoneLarge")]
    [InlineData(2340, 1080, "iponexLarge")]
    [InlineData(2400, 1080, "iphoneX")]
    [InlineData(1600, 1080, "iphone")]
    public void Screens_fall_into_their_device_class(int w, int h, string expected) =>
        Assert.Equal(expected, CameraController.CheckDeviceType(w, h));

    [Theory]
    [InlineData(2340, 1080, "iphoneX")]
    [InlineData(1920, 1080, "iphone")]
    [InlineData(2048, 1536, "ipad")]
    public void The_interface_squash_has_its_own_test(int w, int h, string expected) =>
        Assert.Equal(expected, ScreenScale.CheckDeviceType(w, h));
}
