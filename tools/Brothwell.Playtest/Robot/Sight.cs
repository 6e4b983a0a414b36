using System.Numerics;
using Brothwell.Game;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>One thing on the screen, as a player sees it: which picture, and where, in window pixels.</summary>
public readonly record struct Seen(string Picture, Vector2 Center, Vector2 Size, string? Text, float Opacity = 1f, float Rotation = 0f, Color Tint = default)
{
    public float Left => Center.X - Size.X / 2f;
    public float Right => Center.X + Size.X / 2f;
    public float Top => Center.Y - Size.Y / 2f;
    public float Bottom => Center.Y + Size.Y / 2f;

    /// <summary>Drawn darker than its picture: burnt food is greyed.</summary>
    public bool Greyed => Tint.R < 0.8f && Tint.G < 0.8f && Tint.B < 0.8f;

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Top && p.Y <= Bottom;
}

/// <summary>
/// What the robot knows of the game: the frame's picture, item by item. It reads nothing else, so it plays with
/// the knowledge a player has.
/// </summary>
public sealed class Sight
{
    private readonly DrawList list = new();
    private readonly List<Seen> items = [];

    public IReadOnlyList<Seen> Items => items;

    public void Look()
    {
        GameApp.Draw(list);
        items.Clear();
        foreach (var item in list.Items)
        {
            // A see-through picture or an empty fill (a timer ring at rest) shows nothing.
            if (item.Tint.A < 0.05f || (item.Fill != FillMethod.None && item.FillAmount <= 0.001f) || OutsideClip(item))
            {
                continue;
            }
            items.Add(new Seen(item.Picture ?? "", item.Center, item.Size, item.Kind == DrawKind.Text ? item.Text : null, item.Tint.A, item.Rotation, item.Tint));
        }
    }

    // A scrolled list draws only what lies inside its window.
    private static bool OutsideClip(in DrawItem item) =>
        item.Clip is { } clip && (item.Center.X < clip.X || item.Center.X > clip.X + clip.Width || item.Center.Y < clip.Y || item.Center.Y > clip.Y + clip.Height);

    public IEnumerable<Seen> Pictures(string name) => items.Where(i => i.Picture == name);

    public bool Shows(string text) => items.Any(i => i.Text is { } t && t.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The text that a tap would reach: plainly visible and not covered by a panel drawn after it. A popup that
    /// fades in or out, or stands behind another, shows its buttons but takes no taps.
    /// </summary>
    public Seen? Reachable(string text) => Reachable(i => i.Text == text);

    /// <summary>The picture that a tap would reach, as <see cref="Reachable(string)"/> finds a text.</summary>
    public Seen? ReachablePicture(string name) => Reachable(i => i.Picture == name);

    private Seen? Reachable(Func<Seen, bool> wanted)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (wanted(items[i]))
            {
                return IsReachable(i) ? items[i] : null;
            }
        }
        return null;
    }

    /// <summary>Whether a tap on this item would reach it, as <see cref="Reachable(string)"/> judges.</summary>
    public bool IsReachable(Seen item) => items.IndexOf(item) is var i && i >= 0 && IsReachable(i);

    private bool IsReachable(int index) =>
        items[index].Opacity >= 0.5f && !items.Skip(index + 1).Any(p => p.Picture == "ui/panel" && p.Contains(items[index].Center));

    /// <summary>Whether a picture is drawn anywhere on the screen.</summary>
    public bool ShowsPicture(string name) => items.Any(i => i.Picture == name);

    /// <summary>The pictures drawn inside an area, in the order drawn.</summary>
    public IEnumerable<Seen> Inside(Seen area, Func<Seen, bool>? filter = null) =>
        items.Where(i => area.Contains(i.Center) && (filter is null || filter(i)));
}
