/*
 * Collects characters and kerning pairs through chained calls, then Build turns them into tables
 * and Assemble lays those out behind a directory. Glyph numbers follow the order of the Glyph
 * calls, and kerning and character maps look them up only during Build. The static helpers read a
 * built file back to find where a record or table sits, so that tests can patch it. Checksums and
 * search hints stay zero, so the output suits a reader that does not check them.
 */
using System.Buffers.Binary;

namespace ChatPhone.Platform.Tests.Text;

/// <summary>
/// Writes a minimal font file (head, hhea, maxp, hmtx, cmap and optionally kern) with known
/// numbers, so the reader and the damaged-file handling can be tested byte by byte. Glyph 0 is
/// .notdef; glyph n is the n-th character added.
/// </summary>
internal sealed class TestFontBuilder
{
    private readonly List<(int Codepoint, int Advance)> _glyphs = [];
    /// <summary>
    /// Holds characters, not glyph numbers; Kern() translates them, so a pair may be added before
    /// its characters are.
    /// </summary>
    private readonly List<(int Left, int Right, short Value)> _kerning = [];

    public int UnitsPerEm { get; init; } = 1000;

    public int Ascender { get; init; } = 800;

    public int Descender { get; init; } = -200;

    public int NotdefAdvance { get; init; } = 500;

    /// <summary>4 or 12.</summary>
    public int CharacterMapFormat { get; init; } = 4;

    /// <summary>For format 4: map through the glyph id array rather than by delta.</summary>
    public bool UseGlyphIdArray { get; init; }

    public TestFontBuilder Glyph(int codepoint, int advance)
    {
        _glyphs.Add((codepoint, advance));
        return this;
    }

    public TestFontBuilder Kern(int left, int right, short value)
    {
        _kerning.Add((left, right, value));
        return this;
    }

    public byte[] Build()
    {
        // Ordinal order is the tag order of a font directory. It also fixes the layout, with cmap
        // first and maxp last, which the truncation tests depend on.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["head"] = Head(),
            ["hhea"] = Hhea(),
            ["maxp"] = Maxp(),
            ["hmtx"] = Hmtx(),
            ["cmap"] = CharacterMapFormat == 12 ? CmapFormat12() : CmapFormat4(),
        };
        if (_kerning.Count > 0)
        {
            tables["kern"] = Kern();
        }

        return Assemble(tables);
    }

    /// <summary>Where the directory record of a table sits in a built file (its offset field is 8 bytes in).</summary>
    public static int RecordOf(byte[] font, string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            // Records of 16 bytes follow the 12-byte file header: tag, checksum, offset, length.
            var at = 12 + (16 * i);
            if (System.Text.Encoding.ASCII.GetString(font, at, 4) == tag)
            {
                return at;
            }
        }

        throw new ArgumentException($"no table {tag}");
    }

    /// <summary>The end of the last table's data; past it are only padding bytes.</summary>
    public static int DataEnd(byte[] font)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var end = 0;
        for (var i = 0; i < count; i++)
        {
            var at = 12 + (16 * i);
            // Uses the stored length, which excludes padding. Taking the maximum avoids relying on
            // the tables' order in the file.
            end = Math.Max(end, (int)(BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 8)) + BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 12))));
        }

        return end;
    }

    public static int TableOffset(byte[] font, string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(RecordOf(font, tag) + 8));

    /// <summary>
    /// FindIndex gives -1 for a character that was not added, which becomes 0, the .notdef glyph.
    /// If a character was added twice, the first one counts.
    /// </summary>
    private int GlyphOf(int codepoint) => _glyphs.FindIndex(g => g.Codepoint == codepoint) + 1;

    private byte[] Head()
    {
        var t = new byte[54];
        U32(t, 0, 0x00010000);
        // The format's fixed magic number, which a reader can use to recognise the table.
        U32(t, 12, 0x5F0F3CF5);
        U16(t, 18, UnitsPerEm);
        return t;
    }

    private byte[] Hhea()
    {
        var t = new byte[36];
        U32(t, 0, 0x00010000);
        U16(t, 4, Ascender);
        // A negative value is stored in two's complement: -200 becomes 0xFF38.
        U16(t, 6, Descender);
        // Number of advance entries in hmtx. It equals the glyph count in maxp, so no glyph has to
        // share the last advance.
        U16(t, 34, _glyphs.Count + 1);
        return t;
    }

    private byte[] Maxp()
    {
        var t = new byte[6];
        U32(t, 0, 0x00005000);
        U16(t, 4, _glyphs.Count + 1);
        return t;
    }

    private byte[] Hmtx()
    {
        var t = new byte[4 * (_glyphs.Count + 1)];
        U16(t, 0, NotdefAdvance);
        for (var i = 0; i < _glyphs.Count; i++)
        {
            U16(t, 4 * (i + 1), _glyphs[i].Advance);
            // Left side bearings of 10, 11, 12 and so on differ per glyph, so reading the wrong
            // entry shows up. Glyph 0 keeps 0.
            U16(t, (4 * (i + 1)) + 2, 10 + i);
        }

        return t;
    }

    private byte[] CmapFormat4()
    {
        // Format 4 stores 16-bit codes and reserves 0xFFFF for its closing segment, so larger
        // characters are silently dropped. Segments must be in ascending order.
        var chars = _glyphs.Select(g => g.Codepoint).Where(c => c < 0xFFFF).Order().ToList();
        var segCount = chars.Count + 1;
        var glyphArray = UseGlyphIdArray ? chars.Count : 0;
        var sub = new byte[16 + (8 * segCount) + (2 * glyphArray)];
        U16(sub, 0, 4);
        U16(sub, 2, sub.Length);
        U16(sub, 6, 2 * segCount);
        // Four parallel arrays of 2 bytes per segment, with 2 reserved bytes after the first. Two
        // characters make 3 segments, so the arrays start at 14, 22, 28 and 34 and the subtable
        // ends at 40.
        int endAt = 14, startAt = 16 + (2 * segCount), deltaAt = 16 + (4 * segCount), rangeAt = 16 + (6 * segCount);
        for (var i = 0; i < segCount; i++)
        {
            var c = i < chars.Count ? chars[i] : 0xFFFF;
            U16(sub, endAt + (2 * i), c);
            U16(sub, startAt + (2 * i), c);
            if (i == chars.Count)
            {
                // The closing segment maps 0xFFFF to glyph 0, as 0xFFFF + 1 wraps to 0 in 16 bits.
                U16(sub, deltaAt + (2 * i), 1);
            }
            else if (UseGlyphIdArray)
            {
                // The offset counts from its own position in the array. Each entry moves on by 2
                // bytes and so does its target, so the sum is 2 * segCount for each segment.
                U16(sub, rangeAt + (2 * i), (2 * (segCount - i)) + (2 * i));
                U16(sub, rangeAt + (2 * segCount) + (2 * i), GlyphOf(c));
            }
            else
            {
                // The reader adds the delta modulo 65536. For 'a' (97) as glyph 1 it is -96,
                // stored as 0xFFA0.
                U16(sub, deltaAt + (2 * i), (GlyphOf(c) - c) & 0xFFFF);
            }
        }

        return CmapWith(3, 1, sub);
    }

    private byte[] CmapFormat12()
    {
        var chars = _glyphs.Select(g => g.Codepoint).Order().ToList();
        var sub = new byte[16 + (12 * chars.Count)];
        U16(sub, 0, 12);
        U32(sub, 4, (uint)sub.Length);
        U32(sub, 12, (uint)chars.Count);
        for (var i = 0; i < chars.Count; i++)
        {
            // One group per character: first code, last code and the glyph of the first.
            // Neighbouring characters are not merged.
            U32(sub, 16 + (12 * i), (uint)chars[i]);
            U32(sub, 20 + (12 * i), (uint)chars[i]);
            U32(sub, 24 + (12 * i), (uint)GlyphOf(chars[i]));
        }

        return CmapWith(3, 10, sub);
    }

    private static byte[] CmapWith(int platform, int encoding, byte[] subtable)
    {
        var t = new byte[12 + subtable.Length];
        U16(t, 2, 1);
        U16(t, 4, platform);
        U16(t, 6, encoding);
        // The subtable starts after the 4-byte header and the single 8-byte encoding record.
        U32(t, 8, 12);
        subtable.CopyTo(t, 12);
        return t;
    }

    private byte[] Kern()
    {
        // Pairs are sorted by left, then right glyph, as a binary search needs. Both fit in one
        // key: glyphs 1 and 2 give 65538.
        var pairs = _kerning.Select(k => (Left: GlyphOf(k.Left), Right: GlyphOf(k.Right), k.Value)).OrderBy(p => (p.Left << 16) | p.Right).ToList();
        var t = new byte[4 + 14 + (6 * pairs.Count)];
        U16(t, 2, 1);
        // The subtable's length covers its 14-byte header and the pairs, but not the 4-byte table
        // header before it.
        U16(t, 6, 14 + (6 * pairs.Count));
        U16(t, 8, 0x0001); // format 0, horizontal
        U16(t, 10, pairs.Count);
        for (var i = 0; i < pairs.Count; i++)
        {
            var at = 18 + (6 * i);
            U16(t, at, pairs[i].Left);
            U16(t, at + 2, pairs[i].Right);
            U16(t, at + 4, pairs[i].Value);
        }

        return t;
    }

    private static byte[] Assemble(SortedDictionary<string, byte[]> tables)
    {
        var offset = 12 + (16 * tables.Count);
        var layout = new List<(string Tag, byte[] Data, int Offset)>();
        foreach (var (tag, data) in tables)
        {
            layout.Add((tag, data, offset));
            // Rounds up to a multiple of 4 so that the next table starts aligned: 54 bytes of head
            // take up 56.
            offset += (data.Length + 3) & ~3;
        }

        var file = new byte[offset];
        U32(file, 0, 0x00010000);
        U16(file, 4, tables.Count);
        for (var i = 0; i < layout.Count; i++)
        {
            var record = 12 + (16 * i);
            System.Text.Encoding.ASCII.GetBytes(layout[i].Tag).CopyTo(file, record);
            U32(file, record + 8, (uint)layout[i].Offset);
            // The length without padding, which DataEnd relies on.
            U32(file, record + 12, (uint)layout[i].Data.Length);
            layout[i].Data.CopyTo(file, layout[i].Offset);
        }

        return file;
    }

    /// <summary>
    /// Keeps the low 16 bits, so negative numbers come out in two's complement and values that are
    /// too large wrap without an error.
    /// </summary>
    private static void U16(byte[] b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), unchecked((ushort)value));

    private static void U32(byte[] b, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), value);
}
