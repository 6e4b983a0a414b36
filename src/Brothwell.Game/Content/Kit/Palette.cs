using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Content.Kit;

/// <summary>The interface's colours: cream panels, brown outlines, green goes on, gold buys, red closes.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Outline;
    public static readonly Color Cream = Color.Hex("#FFFDF6");
    public static readonly Color Ink = Color.Hex("#5A2E1A");
    public static readonly Color White = Color.White;
    public static readonly Color Green = Color.Hex("#45A83A");
    public static readonly Color Gold = Color.Hex("#F5A623");
    public static readonly Color Red = Color.Hex("#C2362C");
    public static readonly Color Dim = Color.Hex("#00000099");
    public static readonly Color Chalk = Color.Hex("#F4F1E6");
}
