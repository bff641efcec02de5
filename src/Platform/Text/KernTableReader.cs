namespace ChatPhone.Platform.Text;

/// <summary>
/// Reads the legacy 'kern' table: horizontal format 0 subtables (sorted glyph pairs). Other
/// formats, vertical or cross-stream subtables and the Apple header version are skipped.
/// </summary>
internal static class KernTableReader
{
    private const int HorizontalBit = 0x01;
    private const int MinimumBit = 0x02;
    private const int CrossStreamBit = 0x04;
    private const int OverrideBit = 0x08;

    public static KerningTable Read(FontTable kern, int glyphCount, ReadBudget budget)
    {
        if (kern.U16(0) != 0)
        {
            return KerningTable.None;
        }

        var pairs = new Dictionary<uint, short>();
        var count = kern.U16(2);
        long at = 4;
        for (var t = 0; t < count && kern.Has(at, 6); t++)
        {
            int length = kern.U16(at + 2);
            int coverage = kern.U16(at + 4);
            var format = coverage >> 8;
            if (format != 0)
            {
                if (length < 6)
                {
                    break; // cannot find the next subtable
                }

                at += length;
                continue;
            }

            int pairCount = kern.U16(at + 6);
            budget.Spend(pairCount);
            var usable = (coverage & (HorizontalBit | MinimumBit | CrossStreamBit)) == HorizontalBit;
            for (var i = 0; usable && i < pairCount; i++)
            {
                var record = at + 14 + (6L * i);
                int left = kern.U16(record);
                int right = kern.U16(record + 2);
                var value = kern.I16(record + 4);
                if (left >= glyphCount || right >= glyphCount)
                {
                    continue;
                }

                var key = GlyphPairAdjustment.Key(left, right);
                if ((coverage & OverrideBit) == 0 && pairs.TryGetValue(key, out var earlier))
                {
                    value = (short)Math.Clamp(earlier + value, short.MinValue, short.MaxValue);
                }

                pairs[key] = value;
            }

            // A large format 0 subtable's 16-bit length overflows; its pair count does not.
            at += 14 + (6L * pairCount);
        }

        return pairs.Count == 0 ? KerningTable.None : new KerningTable([[new GlyphPairAdjustment(pairs)]]);
    }
}
