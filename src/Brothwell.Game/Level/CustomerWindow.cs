using System.Globalization;
using Brothwell.Platform;

namespace Brothwell.Game.Level;

/// <summary>
/// Picks the template of the next customer so that it differs from the last five, kept as one digit per character
/// in "LastCustomers".
/// </summary>
public static class CustomerWindow
{
    public const string Empty = "aaaaa";

    /// <summary>Draws a template index outside the window and returns it with the window moved on.</summary>
    public static (int Index, string Window) Draw(int templateCount, string window)
    {
        var free = Enumerable.Range(0, templateCount).Where(i => !InWindow(i, window)).ToArray();
        int index;
        if (free.Length == 0)
        {
            // Too few templates to keep five apart: any will do rather than drawing for ever.
            index = Rng.Range(0, templateCount);
        }
        else
        {
            do
            {
                index = Rng.Range(0, templateCount);
            }
            while (InWindow(index, window));
        }
        var text = index.ToString(CultureInfo.InvariantCulture);
        return (index, (window.Length > 0 ? window[1..] : window) + text);
    }

    // A two-digit index never equals one character, so only single digits are ever kept apart.
    private static bool InWindow(int index, string window)
    {
        var text = index.ToString(CultureInfo.InvariantCulture);
        return text.Length == 1 && window.Contains(text[0], StringComparison.Ordinal);
    }
}
