namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Places boxes on a square sheet in rows: each row is as tall as the first box that opened it, and takes later
/// boxes no taller and not much shorter, left to right. Space comes back only when the whole sheet is cleared.
/// </summary>
public sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int NextX)> shelves = [];
    private int top;

    public int Side { get; } = side;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width <= 0 || height <= 0 || width > Side || height > Side)
        {
            return false;
        }
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A short box on a tall row would waste the height above it.
            if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.NextX + width <= Side)
            {
                (x, y) = (shelf.NextX, shelf.Y);
                shelves[i] = shelf with { NextX = shelf.NextX + width };
                return true;
            }
        }
        if (top + height > Side)
        {
            return false;
        }
        (x, y) = (0, top);
        shelves.Add((top, height, width));
        top += height;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }
}
