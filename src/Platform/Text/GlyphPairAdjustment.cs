namespace ChatPhone.Platform.Text;

/// <summary>Kerning listed pair by pair (the kern table's format 0, or pair positioning format 1).</summary>
internal sealed class GlyphPairAdjustment(Dictionary<uint, short> pairs) : PairAdjustment
{
    public int Count => pairs.Count;

    public static uint Key(int left, int right) => ((uint)left << 16) | (uint)(right & 0xFFFF);

    public override bool TryGet(int left, int right, out int value)
    {
        if (pairs.TryGetValue(Key(left, right), out var v))
        {
            value = v;
            return true;
        }

        value = 0;
        return false;
    }
}
