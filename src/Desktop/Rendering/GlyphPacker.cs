namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// Places glyph bitmaps on shelves of a square atlas: tallest first, left to right, a new shelf
/// when a row is full, and a doubled side when they do not fit. Every glyph always gets a place.
/// </summary>
internal static class GlyphPacker
{
    public const int Padding = 2;

    /// <summary>The atlas side and each glyph's top-left corner (inside its padding).</summary>
    public static (int Side, (int X, int Y)[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        long area = 0;
        var widest = 1;
        foreach (var (w, h) in sizes)
        {
            area += (long)(w + (2 * Padding)) * (h + (2 * Padding));
            widest = Math.Max(widest, w + (2 * Padding));
        }

        var side = 32;
        while ((long)side * side < area || side < widest)
        {
            side *= 2;
        }

        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ToArray();
        while (true)
        {
            var places = new (int X, int Y)[sizes.Count];
            if (TryPlace(sizes, order, side, places))
            {
                return (side, places);
            }

            side *= 2;
        }
    }

    private static bool TryPlace(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int side, (int X, int Y)[] places)
    {
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + (2 * Padding);
            var h = sizes[i].Height + (2 * Padding);
            if (x + w > side)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            if (y + h > side)
            {
                return false;
            }

            places[i] = (x + Padding, y + Padding);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        return true;
    }
}
