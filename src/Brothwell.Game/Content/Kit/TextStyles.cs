using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Content.Kit;

/// <summary>The few text looks every screen uses.</summary>
public static class TextStyles
{
    public static TextStyle Body(float size = 30f) => new(size, Palette.Ink, TextAlign.Center);

    /// <summary>White with a brown outline: on buttons, ribbons and over pictures.</summary>
    public static TextStyle Outlined(float size = 34f) => new(size, Palette.White, TextAlign.Center, Palette.Outline, size * 0.14f);

    public static TextStyle Dark(float size = 30f, TextAlign align = TextAlign.Center) => new(size, Palette.Outline, align);

    public static TextStyle ChalkText(float size = 30f) => new(size, Palette.Chalk, TextAlign.Center);
}
