/*
 * Awake sorts the screen by shape through CheckDeviceType, and just the "ipad" answer changes the
 * node, setting its Y scale to 0.9.
 */
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>Squashes an interface object a little on 4:3 screens, with its own simpler screen test.</summary>
public sealed class ScreenScale : Component
{
    protected override void Awake()
    {
        switch (CheckDeviceType())
        {
            case "ipad":
                Node.LocalScale = Node.LocalScale with { Y = 0.9f };
                break;
            case "iphoneX":
                Log.Debug("screen scalling goes here fo iphone x");
                break;
        }
    }

    public static string CheckDeviceType() => CheckDeviceType(Screen.Width, Screen.Height);

    public static string CheckDeviceType(int w, int h)
    {
        var type = "iphone";
        var h9 = h / 9;
        // For 2436 by 1125, h9 is 125 and w / 19.5 is about 124.9, above 123 and not over 125, so
        // the type is "iphoneX".
        if (w / 19.5f <= h9 && w / 19.5f > h9 - 2)
        {
            type = "iphoneX";
        }
        if (h / 3 == w / 4)
        {
            type = "ipad";
        }
        return type;
    }
}
