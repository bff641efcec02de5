namespace ChatPhone.Platform.Text;

/// <summary>
/// The font's horizontal pair kerning as lookups of subtables: in each lookup the first
/// subtable that speaks for a pair gives its value, and the lookups' values add up.
/// </summary>
internal sealed class KerningTable(PairAdjustment[][] lookups)
{
    public static readonly KerningTable None = new([]);

    public bool IsEmpty => lookups.Length == 0;

    /// <summary>The adjustment in font units to add to the left glyph's advance when the right one follows.</summary>
    public int Get(int left, int right)
    {
        var total = 0;
        foreach (var lookup in lookups)
        {
            foreach (var subtable in lookup)
            {
                if (subtable.TryGet(left, right, out var value))
                {
                    total += value;
                    break;
                }
            }
        }

        return total;
    }
}
