namespace ChatPhone.Platform.Text;

/// <summary>Reads a format 4 (segmented, basic plane) character map subtable.</summary>
internal static class CharacterMapFormat4
{
    public static CharacterMap Read(FontTable table, int glyphCount)
    {
        // The length field is unreliable in real fonts (it overflows past 64 KiB), so the
        // subtable is bounded by the cmap table instead.
        var segX2 = table.U16(6);
        if (segX2 == 0 || segX2 % 2 != 0)
        {
            throw new FontFormatException($"character map has a bad segment count ({segX2 / 2.0})");
        }

        var segments = segX2 / 2;
        long endAt = 14, startAt = 16 + segX2, deltaAt = 16 + (2L * segX2), rangeAt = 16 + (3L * segX2);
        table.Require(rangeAt, segX2);

        var starts = new List<uint>(segments);
        var ends = new List<uint>(segments);
        var bases = new List<int>(segments);
        var explicitGlyphs = new List<ushort>();
        long previousEnd = -1;
        for (var i = 0; i < segments; i++)
        {
            int end = table.U16(endAt + (2L * i));
            int start = table.U16(startAt + (2L * i));
            int delta = table.I16(deltaAt + (2L * i));
            var rangeOffsetPos = rangeAt + (2L * i);
            int rangeOffset = table.U16(rangeOffsetPos);
            if (start > end)
            {
                continue;
            }

            if (start <= previousEnd)
            {
                throw new FontFormatException("character map segments overlap or are out of order");
            }

            previousEnd = end;
            if (rangeOffset == 0)
            {
                AddLinear(starts, ends, bases, start, end, delta);
                continue;
            }

            // Glyph ids listed one per code point; the delta applies to each non-zero id.
            starts.Add((uint)start);
            ends.Add((uint)end);
            bases.Add(~explicitGlyphs.Count);
            for (var c = start; c <= end; c++)
            {
                var at = rangeOffsetPos + rangeOffset + (2L * (c - start));
                var glyph = table.Has(at, 2) ? table.U16(at) : 0;
                explicitGlyphs.Add(glyph == 0 ? (ushort)0 : (ushort)((glyph + delta) & 0xFFFF));
            }
        }

        return new CharacterMap(4, [.. starts], [.. ends], [.. bases], [.. explicitGlyphs], glyphCount);
    }

    // (c + delta) mod 65536 is linear except where it wraps past 65535; split the range there.
    private static void AddLinear(List<uint> starts, List<uint> ends, List<int> bases, int start, int end, int delta)
    {
        var first = (start + delta) & 0xFFFF;
        var wrapAt = start + (0xFFFF - first) + 1;
        if (wrapAt <= end)
        {
            starts.Add((uint)start);
            ends.Add((uint)(wrapAt - 1));
            bases.Add(first);
            start = wrapAt;
            first = 0;
        }

        starts.Add((uint)start);
        ends.Add((uint)end);
        bases.Add(first);
    }
}
