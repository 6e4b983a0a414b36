using System.Numerics;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// The robot in the kitchen upgrades: once a visit it opens each open item in turn and buys its next step when it
/// is priced in coins, then leaves. Steps priced in gems are left alone.
/// </summary>
public sealed class KitchenShopping(Sight sight, Hands hands)
{
    // Each item's tile stands above its row of stars, which sits on a small pill.
    private static readonly Vector2 StarPill = new(106, 33);
    private const float TileAboveStars = 70f;
    // A row title that only the upgrades show.
    private const string RowTitle = "Drinks & sides";

    private int nextTile;
    private bool tileHandled;

    /// <summary>A new visit to the upgrades.</summary>
    public void Enter() => nextTile = 0;

    /// <summary>One move in the upgrades; false when the visit is over or the upgrades are not on screen.</summary>
    public bool Buy()
    {
        if (sight.Reachable(RowTitle) is null)
        {
            return false;
        }
        if (OpenItemButton() is { } price)
        {
            // The open item's popup: buy its step once if coins will do, then close it.
            if (!tileHandled && sight.Inside(price, s => s.Picture == "ui/icon-coin").Any())
            {
                hands.Tap(price.Center);
            }
            else if (sight.ReachablePicture("ui/button-round-red-close") is { } cross)
            {
                hands.Tap(cross.Center);
            }
            tileHandled = true;
            return true;
        }
        var tiles = Tiles();
        if (nextTile >= tiles.Count)
        {
            return false;
        }
        hands.Tap(tiles[nextTile++]);
        tileHandled = false;
        return true;
    }

    /// <summary>The items that can be opened, left to right and row by row; locked ones are skipped.</summary>
    private List<Vector2> Tiles()
    {
        var locks = sight.Pictures("ui/lock").ToList();
        return [.. sight.Pictures("ui/pill")
            .Where(p => Vector2.Distance(p.Size, StarPill * (p.Size.Y / StarPill.Y)) < 4f && p.Opacity >= 0.9f)
            .Select(p => p.Center - new Vector2(0, TileAboveStars * p.Size.Y / StarPill.Y))
            .Where(t => !locks.Any(l => Vector2.Distance(l.Center, t) < 20f) && sight.ReachablePicture("ui/pill") is not null)
            .OrderBy(t => t.Y).ThenBy(t => t.X)];
    }

    /// <summary>The price button of an item's popup over the upgrades, if one is open.</summary>
    private Seen? OpenItemButton()
    {
        var panels = sight.Pictures("ui/panel").ToList();
        if (panels.Count < 2 || sight.ReachablePicture("ui/button-gold") is not { } button || !panels[^1].Contains(button.Center))
        {
            return null;
        }
        return button;
    }
}
