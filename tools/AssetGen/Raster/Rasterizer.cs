/*
 * Fills outlines by the non-zero winding rule. Fill limits the work to the path's bounds within
 * the clip, then has CollectCrossings list where each edge meets a sub-row centre, sorted by row
 * and then X. It walks that list once with a single index, turns crossings into spans, and lets
 * AddSpan store them in two row buffers that a running sum turns into coverage. The walk depends
 * on the sort order and on the list holding only sub-rows inside the clipped range.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>
/// Turns a path into per-pixel coverage. Each pixel row is sampled on 16 sub-rows; along a sub-row
/// the covered spans are accumulated exactly, so edges get smooth anti-aliasing in both directions.
/// </summary>
public static class Rasterizer
{
    public const int SubRows = 16;

    private readonly record struct Crossing(int Row, float X, int Direction) : IComparable<Crossing>
    {
        public int CompareTo(Crossing other) => Row != other.Row ? Row.CompareTo(other.Row) : X.CompareTo(other.X);
    }

    /// <summary>Coverage of <paramref name="path"/> inside the clip rectangle [clipX0, clipX1) x [clipY0, clipY1).</summary>
    public static Mask Fill(Outline path, int clipX0, int clipY0, int clipX1, int clipY1)
    {
        var (minX, minY, maxX, maxY) = path.Bounds();
        var x0 = Math.Max(clipX0, (int)MathF.Floor(minX));
        var x1 = Math.Min(clipX1, (int)MathF.Ceiling(maxX) + 1);
        var y0 = Math.Max(clipY0, (int)MathF.Floor(minY));
        var y1 = Math.Min(clipY1, (int)MathF.Ceiling(maxY) + 1);
        if (x1 <= x0 || y1 <= y0)
        {
            return Mask.Empty;
        }

        var crossings = CollectCrossings(path, y0 * SubRows, y1 * SubRows);
        var mask = new Mask(x0, y0, x1 - x0, y1 - y0);
        var width = mask.Width;
        // runs holds changes in full coverage, summed from left to right below, while partial
        // holds amounts that belong to one pixel only. The extra slot takes the closing change of
        // a span that ends at the right edge.
        var runs = new float[width + 1];
        var partial = new float[width + 1];
        const float weight = 1f / SubRows;
        var next = 0;
        for (var y = y0; y < y1; y++)
        {
            var rowEnd = (y + 1) * SubRows;
            if (next >= crossings.Count || crossings[next].Row >= rowEnd)
            {
                continue;
            }

            Array.Clear(runs);
            Array.Clear(partial);
            while (next < crossings.Count && crossings[next].Row < rowEnd)
            {
                var row = crossings[next].Row;
                // Winding restarts at zero on each sub-row. A span opens when the sum leaves zero
                // and closes when it returns, so overlapping shapes merge: directions 1, 1, -1, -1
                // give one span from the first crossing to the last.
                var winding = 0;
                float start = 0;
                while (next < crossings.Count && crossings[next].Row == row)
                {
                    var c = crossings[next++];
                    var before = winding;
                    winding += c.Direction;
                    if (before == 0 && winding != 0)
                    {
                        start = c.X;
                    }
                    else if (before != 0 && winding == 0)
                    {
                        AddSpan(start - x0, c.X - x0, width, runs, partial, weight);
                    }
                }
            }

            float running = 0;
            var offset = (y - y0) * width;
            for (var i = 0; i < width; i++)
            {
                running += runs[i];
                // The cap absorbs rounding when several partial widths add up to a full pixel.
                mask.Data[offset + i] = MathF.Min(1f, running + partial[i]);
            }
        }

        return mask;
    }

    /// <summary>
    /// Edges are clipped by row but not by X: a crossing left of the clip must still count towards
    /// the winding, and AddSpan clamps its position later.
    /// </summary>
    private static List<Crossing> CollectCrossings(Outline path, int firstRow, int endRow)
    {
        var crossings = new List<Crossing>();
        foreach (var contour in path.Contours)
        {
            var count = contour.Count;
            if (count < 3)
            {
                continue;
            }

            for (var i = 0; i < count; i++)
            {
                var p = contour[i];
                var q = contour[(i + 1) % count];
                // A level edge does not change the winding, and its slope would divide by zero.
                if (p.Y == q.Y)
                {
                    continue;
                }

                var direction = q.Y > p.Y ? 1 : -1;
                var top = MathF.Min(p.Y, q.Y);
                var bottom = MathF.Max(p.Y, q.Y);
                // A sub-row samples at its centre; an edge owns the samples in [top, bottom).
                var from = Math.Max(firstRow, (int)MathF.Ceiling(top * SubRows - 0.5f));
                // An edge from Y 0 to 1 gets rows 0 to 15, and one continuing from Y 1 starts at
                // row 16, so their shared vertex is counted once.
                var to = Math.Min(endRow - 1, (int)MathF.Ceiling(bottom * SubRows - 0.5f) - 1);
                var slope = (q.X - p.X) / (q.Y - p.Y);
                for (var row = from; row <= to; row++)
                {
                    var y = (row + 0.5f) / SubRows;
                    crossings.Add(new Crossing(row, p.X + (y - p.Y) * slope, direction));
                }
            }
        }

        crossings.Sort();
        return crossings;
    }

    private static void AddSpan(float from, float to, int width, float[] runs, float[] partial, float weight)
    {
        from = Math.Clamp(from, 0, width);
        to = Math.Clamp(to, 0, width);
        if (to <= from)
        {
            return;
        }

        // Truncation equals floor here because the clamp has removed negative values.
        var first = (int)from;
        var last = (int)to;
        if (first == last)
        {
            partial[first] += (to - from) * weight;
            return;
        }

        // A span from 1.25 to 3.5 adds 0.75 of the weight to partial[1], the full weight to pixel
        // 2 through runs, and 0.5 of the weight to partial[3].
        partial[first] += (first + 1 - from) * weight;
        runs[first + 1] += weight;
        runs[last] -= weight;
        if (last < width)
        {
            partial[last] += (to - last) * weight;
        }
    }
}
