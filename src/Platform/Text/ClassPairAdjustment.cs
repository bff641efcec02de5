namespace ChatPhone.Platform.Text;

/// <summary>
/// Kerning by glyph classes (pair positioning format 2): a covered first glyph and the classes
/// of both glyphs pick a value from a class-by-class matrix.
/// </summary>
internal sealed class ClassPairAdjustment(ulong[] coverage, ushort[] firstClasses, ushort[] secondClasses, int class2Count, short[] values)
    : PairAdjustment
{
    public override bool TryGet(int left, int right, out int value)
    {
        value = 0;
        if (!GlyphCoverage.Contains(coverage, left))
        {
            return false;
        }

        int class1 = left < firstClasses.Length ? firstClasses[left] : 0;
        int class2 = right >= 0 && right < secondClasses.Length ? secondClasses[right] : 0;
        if (class2 >= class2Count)
        {
            return false;
        }

        var at = ((long)class1 * class2Count) + class2;
        if (at >= values.Length)
        {
            return false;
        }

        value = values[at];
        return true;
    }
}
