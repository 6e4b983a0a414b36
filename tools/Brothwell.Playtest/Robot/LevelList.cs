using System.Globalization;
using System.Numerics;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// The robot's way through a restaurant's level list, which shows a few rows at a time: it drags the list to its
/// top, then down again row by row, until a level badge still shows its key (a key not yet earned).
/// </summary>
public sealed class LevelList(Sight sight, Hands hands)
{
    private static readonly string[] BadgePictures = ["map/level-locked", "map/level-open", "map/level-current"];

    // A drag moves the list by this many badge heights: less than the rows on show, so no row is passed unseen.
    private const float DragBadges = 1.7f;
    // The list opens at its latest row a moment after it shows, and springs back after a drag past its end.
    private const float SettleSeconds = 1f;

    private enum Heading { Opening, Up, Down, Searched }

    private Heading heading = Heading.Opening;
    private string? lastView;

    /// <summary>Whether the level list is on the screen, with badges a tap would reach.</summary>
    public bool Showing => Badges().Any();

    /// <summary>The list has gone: the next one is searched from its top again.</summary>
    public void Forget()
    {
        heading = Heading.Opening;
        lastView = null;
    }

    /// <summary>
    /// One move in the open list: false while it is still being searched (the move went on a drag or a look), else
    /// true with the first badge in reading order that shows its key, or null when the whole list shows none.
    /// </summary>
    public bool Search(out Seen? withKey)
    {
        withKey = null;
        switch (heading)
        {
            case Heading.Opening:
                hands.Wait(SettleSeconds);
                heading = Heading.Up;
                return false;
            case Heading.Searched:
                withKey = FirstWithKey();
                return true;
            case Heading.Down when FirstWithKey() is { } found:
                withKey = found;
                return true;
        }
        var view = View();
        if (view == lastView)
        {
            // The last drag moved nothing: that end of the list is reached.
            heading = heading == Heading.Up ? Heading.Down : Heading.Searched;
            lastView = null;
            return Search(out withKey);
        }
        lastView = view;
        DragList(towardsTop: heading == Heading.Up);
        return false;
    }

    private void DragList(bool towardsTop)
    {
        var badges = Badges().ToList();
        // Pressed between two badges of a row, the list itself takes the drag rather than a badge.
        var row = badges.GroupBy(b => MathF.Round(b.Center.Y)).MaxBy(r => r.Count())!.OrderBy(b => b.Center.X).ToList();
        var from = row.Count > 1
            ? (row[0].Center + row[1].Center) / 2f
            : new Vector2(row[0].Right + row[0].Size.X * 0.1f, row[0].Center.Y);
        // Dragging down brings the rows above into view.
        var by = new Vector2(0, row[0].Size.Y * DragBadges * (towardsTop ? 1 : -1));
        hands.Drag(from, from + by);
        hands.Wait(SettleSeconds);
    }

    /// <summary>Which numbers stand where: unchanged by a drag only at the list's end.</summary>
    private string View() => string.Join(";", Badges().Select(b =>
        string.Create(CultureInfo.InvariantCulture, $"{sight.Inside(b, i => i.Text is not null).FirstOrDefault().Text}@{MathF.Round(b.Center.Y)}")));

    private IEnumerable<Seen> Badges() => sight.Items.Where(i => BadgePictures.Contains(i.Picture) && sight.IsReachable(i));

    /// <summary>The first open badge, in reading order, with a key beside it.</summary>
    private Seen? FirstWithKey()
    {
        var keys = sight.Pictures("ui/icon-key").ToList();
        var ticks = sight.Pictures("ui/tick").ToList();
        return Badges()
            .Where(b => b.Picture != "map/level-locked")
            .Where(b => keys.Any(k => Beside(b, k)) && !ticks.Any(t => Beside(b, t)))
            .OrderBy(b => MathF.Round(b.Center.Y / 10f)).ThenBy(b => b.Center.X)
            .Select(b => (Seen?)b).FirstOrDefault();
    }

    // A badge's key or tick sits on its upper right edge.
    private static bool Beside(Seen badge, Seen mark) =>
        mark.Center.X > badge.Center.X && mark.Center.X < badge.Right + mark.Size.X
        && mark.Center.Y > badge.Center.Y - badge.Size.Y && mark.Center.Y < badge.Bottom + mark.Size.Y;
}
