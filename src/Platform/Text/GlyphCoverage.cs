/*
 * Decodes coverage tables and class definitions, each of which comes either as a plain array or as
 * ranges. Read walks a coverage table and reports glyphs to a callback; ReadSet uses it to build
 * the bit set that Contains later tests. ReadClasses fills an array indexed by glyph instead. Work
 * is charged to the caller's ReadBudget before it is done, and glyph ids at or above the font's
 * glyph count are ignored.
 */
namespace ChatPhone.Platform.Text;

/// <summary>Reads the coverage tables and class definitions that glyph positioning subtables point to.</summary>
internal static class GlyphCoverage
{
    /// <summary>Calls <paramref name="visit"/> with each covered glyph below <paramref name="glyphCount"/> and its coverage index.</summary>
    public static void Read(FontTable table, int glyphCount, ReadBudget budget, Action<int, int> visit)
    {
        var format = table.U16(0);
        var count = table.U16(2);
        budget.Spend(count);
        if (format == 1)
        {
            for (var i = 0; i < count; i++)
            {
                int glyph = table.U16(4 + (2L * i));
                // A skipped glyph still uses up its index, because the index is the position in
                // the file's list.
                if (glyph < glyphCount)
                {
                    visit(glyph, i);
                }
            }
        }
        else if (format == 2)
        {
            var previous = -1;
            for (var i = 0; i < count; i++)
            {
                var at = 4 + (6L * i);
                int first = table.U16(at);
                // If the range starts beyond the last glyph, the cap puts last below first and the
                // loop does nothing.
                int last = Math.Min((int)table.U16(at + 2), glyphCount - 1);
                int index = table.U16(at + 4);
                previous = InOrder(previous, first, last, "coverage");
                for (var glyph = first; glyph <= last; glyph++)
                {
                    // Indexes run on through the range: glyphs 10 to 12 with start index 5 give 5,
                    // 6 and 7.
                    visit(glyph, index + (glyph - first));
                }
            }
        }
        else
        {
            throw new FontFormatException($"coverage table has unknown format {format}");
        }
    }

    /// <summary>The covered glyphs as a bit set, one bit per glyph of the font.</summary>
    public static ulong[] ReadSet(FontTable table, int glyphCount, ReadBudget budget)
    {
        budget.Spend(glyphCount / 64);
        // Rounded up to whole words, so 65 glyphs take two. Glyph 70 is bit 6 of word 1.
        var bits = new ulong[(glyphCount + 63) / 64];
        Read(table, glyphCount, budget, (glyph, _) => bits[glyph >> 6] |= 1UL << (glyph & 63));
        return bits;
    }

    /// <summary>
    /// A negative glyph, or one past the end of the set, counts as not covered.
    /// </summary>
    public static bool Contains(ulong[] bits, int glyph) =>
        glyph >= 0 && (glyph >> 6) < bits.Length && (bits[glyph >> 6] & (1UL << (glyph & 63))) != 0;

    /// <summary>The class of every glyph of the font (0 where the definition is silent).</summary>
    public static ushort[] ReadClasses(FontTable table, int glyphCount, ReadBudget budget)
    {
        budget.Spend(glyphCount);
        var classes = new ushort[glyphCount];
        var format = table.U16(0);
        if (format == 1)
        {
            int first = table.U16(2);
            int count = table.U16(4);
            // Stops at the font's last glyph even if the table lists more classes.
            for (var i = 0; i < count && first + i < glyphCount; i++)
            {
                classes[first + i] = table.U16(6 + (2L * i));
            }
        }
        else if (format == 2)
        {
            int ranges = table.U16(2);
            var previous = -1;
            for (var i = 0; i < ranges; i++)
            {
                var at = 4 + (6L * i);
                int first = table.U16(at);
                int last = Math.Min((int)table.U16(at + 2), glyphCount - 1);
                var value = table.U16(at + 4);
                previous = InOrder(previous, first, last, "class definition");
                for (var glyph = first; glyph <= last; glyph++)
                {
                    classes[glyph] = value;
                }
            }
        }
        else
        {
            throw new FontFormatException($"class definition has unknown format {format}");
        }

        return classes;
    }

    // Ranges must ascend without overlap; that also bounds the work by the glyph count.
    private static int InOrder(int previous, int first, int last, string what)
    {
        // A range starting on the previous range's last glyph is an overlap too, hence <= and not
        // <.
        if (first <= previous)
        {
            throw new FontFormatException($"{what} ranges overlap or are out of order");
        }

        // An empty or reversed range can have a last glyph below previous. After previous 20, a
        // range 30 to 10 must leave 20 in force, or a later range could cover the same glyphs
        // again.
        return Math.Max(previous, last);
    }
}
