/*
 * Finds and loads the PNG of a single glyph from a font file. Open walks the table directory,
 * keeps the whole CBLC index in memory and picks one strike, while of CBDT it keeps just the
 * position and length. Read then works in two steps: Locate turns a glyph into a Place using the
 * index alone, and Load reopens the file and reads that one image. The fields are set once and no
 * file handle is held between calls.
 */
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Text;

/// <summary>
/// Reads a font's colour bitmaps: the CBLC index, kept in memory, says where each glyph's PNG
/// lies in the CBDT table, which is read from the file glyph by glyph. The largest strike is
/// used (the drawing scales it down). Index formats 1 to 5 and image formats 17 to 19 are read;
/// anything else, or a bad offset, gives no bitmap for that glyph.
/// </summary>
internal sealed class ColorBitmapTable
{
    // No emoji PNG is anywhere near this; a larger length is a damaged file.
    private const int MaxImageBytes = 1 << 20;

    private readonly string _path;
    private readonly FontTable _index;
    private readonly long _dataStart;
    private readonly long _dataLength;
    /// <summary>
    /// Byte offset, within the index, of the chosen strike's 48-byte size record.
    /// </summary>
    private readonly long _strike;

    private ColorBitmapTable(string path, FontTable index, long strike, long dataStart, long dataLength)
    {
        _path = path;
        _index = index;
        _strike = strike;
        _dataStart = dataStart;
        _dataLength = dataLength;
    }

    /// <summary>
    /// Byte 45 of a size record is the vertical pixels per em.
    /// </summary>
    public int Ppem => _index.U8(_strike + 45);

    /// <summary>The tables of the font at <paramref name="path"/>, or null when it has no colour bitmaps.</summary>
    public static ColorBitmapTable? Open(string path)
    {
        using var file = File.OpenRead(path);
        var header = ReadAt(file, 0, 12);
        var tables = (header[4] << 8) | header[5];
        var directory = ReadAt(file, 12, tables * 16);
        // An offset of -1 marks a table the directory does not list.
        long cblc = -1, cblcLength = 0, cbdt = -1, cbdtLength = 0;
        for (var i = 0; i < tables; i++)
        {
            var at = i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(directory, at, 4);
            var offset = U32(directory, at + 8);
            var length = U32(directory, at + 12);
            if (tag == "CBLC")
            {
                (cblc, cblcLength) = (offset, length);
            }
            else if (tag == "CBDT")
            {
                (cbdt, cbdtLength) = (offset, length);
            }
        }

        // The CBLC limit of 8 MiB also keeps the int cast below in range. CBDT is checked only
        // against the end of the file, since it is not loaded here.
        if (cblc < 0 || cbdt < 0 || cblcLength > MaxImageBytes * 8L || cbdt + cbdtLength > file.Length)
        {
            return null;
        }

        var index = new FontTable("CBLC", ReadAt(file, cblc, (int)cblcLength), 0, cblcLength);
        var sizes = index.U32(4);
        long best = -1;
        for (var i = 0L; i < sizes; i++)
        {
            // Size records follow an 8-byte header: the first is at 8, the second at 56. Between
            // strikes of equal size the earlier one stays.
            var strike = 8 + (i * 48);
            if (best < 0 || index.U8(strike + 45) > index.U8(best + 45))
            {
                best = strike;
            }
        }

        return best < 0 ? null : new ColorBitmapTable(path, index, best, cbdt, cbdtLength);
    }

    /// <summary>The bitmap of <paramref name="glyph"/> in the chosen strike, or null.</summary>
    public ColorBitmap? Read(int glyph)
    {
        try
        {
            // A failure costs just this glyph: it is logged and gives null, and the table stays
            // usable for others.
            return Locate(glyph) is { } place ? Load(place) : null;
        }
        catch (Exception e) when (e is FontFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Colour emoji font {_path}: glyph {glyph} does not read: {e.Message}");
            return null;
        }
    }

    private Place? Locate(int glyph)
    {
        var arrayOffset = _index.U32(_strike);
        var count = _index.U32(_strike + 8);
        for (var i = 0L; i < count; i++)
        {
            var entry = arrayOffset + (i * 8);
            var first = _index.U16(entry);
            var last = _index.U16(entry + 2);
            // Both ends of the range are inclusive, and the first range that holds the glyph
            // decides: every case below returns.
            if (glyph < first || glyph > last)
            {
                continue;
            }

            // Subtable offsets count from the start of the range array, not from the start of the
            // table.
            var sub = arrayOffset + _index.U32(entry + 4);
            var indexFormat = _index.U16(sub);
            var imageFormat = _index.U16(sub + 2);
            var imageData = (long)_index.U32(sub + 4);
            var n = glyph - first;
            switch (indexFormat)
            {
                case 1:
                    // Format 1 has one 32-bit offset per glyph, and an image ends where the next
                    // begins: for n = 2 the offsets are read at sub + 16 and sub + 20.
                    return Between(imageFormat, imageData, _index.U32(sub + 8 + (n * 4)), _index.U32(sub + 8 + ((n + 1) * 4)), null);
                case 3:
                    // Format 3 is the same scheme with 16-bit offsets.
                    return Between(imageFormat, imageData, _index.U16(sub + 8 + (n * 2)), _index.U16(sub + 8 + ((n + 1) * 2)), null);
                case 2:
                    // Format 2 gives every image the same size and shares one metrics record at
                    // sub + 12: with size 100, n = 3 starts 300 bytes in.
                    var size = _index.U32(sub + 8);
                    return new Place(imageFormat, imageData + (n * size), size, sub + 12);
                case 4:
                    // Format 4 lists glyph and offset pairs for a sparse range. The end comes from
                    // the following pair, so the last glyph relies on one extra pair after the
                    // counted ones.
                    var pairs = _index.U32(sub + 8);
                    for (var k = 0L; k < pairs; k++)
                    {
                        if (_index.U16(sub + 12 + (k * 4)) == glyph)
                        {
                            return Between(imageFormat, imageData, _index.U16(sub + 12 + (k * 4) + 2), _index.U16(sub + 12 + ((k + 1) * 4) + 2), null);
                        }
                    }

                    return null;
                case 5:
                    // Format 5 also has one size and shared metrics, but lists its glyph ids; the
                    // position in that list, not the distance from the first glyph, picks the
                    // image.
                    var imageSize = _index.U32(sub + 8);
                    var ids = _index.U32(sub + 20);
                    for (var k = 0L; k < ids; k++)
                    {
                        if (_index.U16(sub + 24 + (k * 2)) == glyph)
                        {
                            return new Place(imageFormat, imageData + (k * imageSize), imageSize, sub + 12);
                        }
                    }

                    return null;
                default:
                    return null;
            }
        }

        return null;
    }

    /// <summary>
    /// Equal offsets mean the glyph has no image. The test also keeps the unsigned subtraction from
    /// wrapping.
    /// </summary>
    private static Place? Between(int imageFormat, long imageData, uint start, uint end, long? metrics) =>
        end > start ? new Place(imageFormat, imageData + start, end - start, metrics) : null;

    private ColorBitmap? Load(Place place)
    {
        // Checked before the file is opened; the length limit also makes the int cast below exact.
        if (place.Length > MaxImageBytes || place.Offset < 0 || place.Offset + place.Length > _dataLength)
        {
            return null;
        }

        using var file = File.OpenRead(_path);
        var data = new FontTable("CBDT", ReadAt(file, _dataStart + place.Offset, (int)place.Length), 0, place.Length);
        int height, width, bearingX, bearingY;
        long pngAt;
        switch (place.ImageFormat)
        {
            // Format 17 puts five bytes of small metrics before the PNG length. Bearings are
            // signed, so a byte of 0xF6 means -10.
            case 17:
                (height, width, bearingX, bearingY) = (data.U8(0), data.U8(1), (sbyte)data.U8(2), (sbyte)data.U8(3));
                pngAt = 5;
                break;
            // Format 18 carries eight bytes of big metrics; the first four have the same meaning,
            // so just the PNG position differs.
            case 18:
                (height, width, bearingX, bearingY) = (data.U8(0), data.U8(1), (sbyte)data.U8(2), (sbyte)data.U8(3));
                pngAt = 8;
                break;
            // Format 19 stores no metrics with the image, so they come from the index. Only index
            // formats 2 and 5 supply them; with any other the glyph gets no bitmap.
            case 19 when place.Metrics is { } m:
                (height, width, bearingX, bearingY) = (_index.U8(m), _index.U8(m + 1), (sbyte)_index.U8(m + 2), (sbyte)_index.U8(m + 3));
                pngAt = 0;
                break;
            default:
                return null;
        }

        var length = data.U32(pngAt);
        // The length comes from the file, so it is checked against the loaded bytes before an
        // array of that size is allocated.
        data.Require(pngAt + 4, length);
        var png = new byte[length];
        for (var i = 0L; i < length; i++)
        {
            png[i] = data.U8(pngAt + 4 + i);
        }

        return new ColorBitmap(png, Ppem, width, height, bearingX, bearingY);
    }

    private static byte[] ReadAt(FileStream file, long offset, int count)
    {
        // The sum is done in long, so a large offset cannot wrap past the check.
        if (count < 0 || offset < 0 || offset + count > file.Length)
        {
            throw new FontFormatException($"a table lies outside the file (offset {offset}, {count} bytes)");
        }

        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Font files are big-endian: bytes 00 01 00 02 give 65538.
    /// </summary>
    private static uint U32(byte[] b, int at) => ((uint)b[at] << 24) | ((uint)b[at + 1] << 16) | ((uint)b[at + 2] << 8) | b[at + 3];

    /// <summary>
    /// Offset counts from the start of CBDT, whereas Metrics is a position in the CBLC index, or
    /// null when the index holds none.
    /// </summary>
    private readonly record struct Place(int ImageFormat, long Offset, long Length, long? Metrics);
}
