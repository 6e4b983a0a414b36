using System.Globalization;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>Writes a text that may not be wired; numbers are always plain decimal, whatever the machine's culture.</summary>
public static class TextContent
{
    public static void Show(this Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    public static void Show(this Text? text, int value) => text.Show(Plain(value));

    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
