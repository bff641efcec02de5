namespace ChatPhone.Platform.Text;

/// <summary>
/// Code point to glyph lookup, read from the font's Unicode character map (format 12 for the
/// full repertoire, else format 4 for the basic plane). Both formats become one sorted list of
/// ranges, each mapping either linearly or through an explicit glyph list, so a lookup is one
/// binary search and never touches the file again.
/// </summary>
internal sealed class CharacterMap
{
    private readonly uint[] _starts;
    private readonly uint[] _ends;
    private readonly int[] _bases; // >= 0: first glyph of a linear range; < 0: ~index into _explicit
    private readonly ushort[] _explicit;
    private readonly int _glyphCount;

    internal CharacterMap(int format, uint[] starts, uint[] ends, int[] bases, ushort[] explicitGlyphs, int glyphCount)
    {
        Format = format;
        _starts = starts;
        _ends = ends;
        _bases = bases;
        _explicit = explicitGlyphs;
        _glyphCount = glyphCount;
    }

    /// <summary>The subtable format the map was read from (4 or 12).</summary>
    public int Format { get; }

    /// <summary>The glyph for a code point, or 0 (.notdef) when the font has none.</summary>
    public int GlyphFor(int codepoint)
    {
        if (codepoint < 0)
        {
            return 0;
        }

        var cp = (uint)codepoint;
        int lo = 0, hi = _starts.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_starts[mid] <= cp)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        if (found < 0 || cp > _ends[found])
        {
            return 0;
        }

        var offset = (int)(cp - _starts[found]);
        var b = _bases[found];
        var glyph = b >= 0 ? (long)b + offset : _explicit[~b + offset];
        return glyph < _glyphCount ? (int)glyph : 0;
    }

    public static CharacterMap Read(FontTable cmap, int glyphCount)
    {
        var count = cmap.U16(2);
        long bestOffset = -1;
        var bestScore = 0;
        for (var i = 0; i < count; i++)
        {
            var record = 4 + (8L * i);
            var platform = cmap.U16(record);
            var encoding = cmap.U16(record + 2);
            long offset = cmap.U32(record + 4);
            if (!cmap.Has(offset, 2))
            {
                continue; // a record pointing nowhere is skipped; another may still serve
            }

            var score = Score(platform, encoding, cmap.U16(offset));
            if (score > bestScore)
            {
                bestScore = score;
                bestOffset = offset;
            }
        }

        if (bestOffset < 0)
        {
            throw new FontFormatException("the font has no Unicode character map of format 4 or 12");
        }

        var subtable = cmap.Slice(bestOffset);
        return subtable.U16(0) == 12
            ? CharacterMapFormat12.Read(subtable, glyphCount)
            : CharacterMapFormat4.Read(subtable, glyphCount);
    }

    // Prefer a full-repertoire map, then a basic-plane one; Windows Unicode before other Unicode.
    private static int Score(ushort platform, ushort encoding, ushort format) => (platform, encoding, format) switch
    {
        (3, 10, 12) => 4,
        (0, _, 12) => 3,
        (3, 1, 4) => 2,
        (0, _, 4) => 1,
        _ => 0,
    };
}
