/*
 * Gathers the numbers the rest of the font reading depends on and rejects the font when one of
 * them makes no sense. A missing table or a failed check ends in a FontFormatException, so a
 * header that Read returns has a positive em size, line height, glyph count and metrics count.
 */
namespace ChatPhone.Platform.Text;

/// <summary>The font-wide numbers from the head, maxp and hhea tables, checked for sense.</summary>
internal readonly record struct FontMetricsHeader(
    int UnitsPerEm, int Ascender, int Descender, int LineGap, int GlyphCount, int HorizontalMetricsCount, bool HasCffOutlines)
{
    private const uint HeadMagic = 0x5F0F3CF5;

    public static FontMetricsHeader Read(FontDirectory directory)
    {
        var head = directory.Required("head");
        if (head.U32(12) != HeadMagic)
        {
            throw new FontFormatException("table 'head' has a wrong magic number");
        }

        int unitsPerEm = head.U16(18);
        if (unitsPerEm is < 16 or > 16384)
        {
            throw new FontFormatException($"units per em {unitsPerEm} is outside 16..16384");
        }

        int glyphCount = directory.Required("maxp").U16(4);
        if (glyphCount == 0)
        {
            throw new FontFormatException("the font has no glyphs");
        }

        var hhea = directory.Required("hhea");
        int metrics = hhea.U16(34);
        if (metrics == 0)
        {
            throw new FontFormatException("table 'hhea' lists no horizontal metrics");
        }

        int ascender = hhea.I16(4);
        int descender = hhea.I16(6);
        // The descender is normally negative: 800 and -200 give a height of 1000. Zero or less
        // would leave lines without height.
        if (ascender - descender <= 0)
        {
            throw new FontFormatException($"line height is not positive (ascender {ascender}, descender {descender})");
        }

        // A negative line gap becomes 0, and the metrics count is capped so that it never exceeds
        // the number of glyphs.
        return new FontMetricsHeader(
            unitsPerEm,
            ascender,
            descender,
            Math.Max(0, (int)hhea.I16(8)),
            glyphCount,
            Math.Min(metrics, glyphCount),
            directory.HasCffOutlines);
    }
}
