namespace ChatPhone.Platform.Text;

/// <summary>One kerning subtable: the horizontal adjustment, in font units, for a glyph pair it covers.</summary>
internal abstract class PairAdjustment
{
    /// <summary>True when this subtable speaks for the pair (even with a value of 0), so later subtables of the same lookup are skipped.</summary>
    public abstract bool TryGet(int left, int right, out int value);
}
