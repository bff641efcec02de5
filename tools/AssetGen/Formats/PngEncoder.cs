/*
 * Builds a complete PNG file in memory from RGBA bytes stored row by row from the top. Encode
 * checks the size, then writes the signature and the chunks in the order the format demands.
 * FilterScanlines tries all five filters on each row through Filter, and Compress packs the chosen
 * rows into one zlib stream. Working buffers are local to each call, which matters because assets
 * are rendered in parallel.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace ChatPhone.AssetGen.Formats;

/// <summary>
/// Writes 8-bit RGBA PNG files. Each scanline gets the filter whose output has the smallest sum
/// of absolute signed bytes, the usual cheap predictor of how well zlib will pack it.
/// </summary>
public static class PngEncoder
{
    public static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private const int BytesPerPixel = 4;

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // A 2 by 2 picture needs exactly 16 bytes.
        if (width <= 0 || height <= 0 || rgba.Length != width * height * BytesPerPixel)
        {
            throw new ArgumentException("pixel buffer does not match the picture size");
        }

        using var file = new MemoryStream();
        file.Write(Signature);

        // The last three bytes stay zero: deflate compression, the standard filter set and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 6; // colour type: truecolour with alpha
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Compress(FilterScanlines(width, height, rgba)));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The filtered image data: each row is a filter type byte followed by the filtered bytes.</summary>
    public static byte[] FilterScanlines(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var stride = width * BytesPerPixel;
        // Each row needs one more byte for its filter type: 256 by 256 pixels give 1025 * 256 =
        // 262400 bytes.
        var output = new byte[(stride + 1) * height];
        // The buffers are reused for every row, so the winner has to be copied out before the next
        // row is filtered.
        var candidates = new byte[5][];
        for (var f = 0; f < 5; f++)
        {
            candidates[f] = new byte[stride];
        }

        // PNG defines the row above the first one as all zeros.
        var zeroRow = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * stride, stride);
            var above = y == 0 ? zeroRow : rgba.Slice((y - 1) * stride, stride);
            var best = 0;
            var bestScore = long.MaxValue;
            for (var f = 0; f < 5; f++)
            {
                var score = Filter(f, row, above, candidates[f]);
                // On a tie the lower filter number wins, so a row of zeros is stored unfiltered.
                if (score < bestScore)
                {
                    bestScore = score;
                    best = f;
                }
            }

            var at = y * (stride + 1);
            output[at] = (byte)best;
            candidates[best].CopyTo(output, at + 1);
        }

        return output;
    }

    private static long Filter(int type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, byte[] target)
    {
        long score = 0;
        for (var i = 0; i < row.Length; i++)
        {
            // The neighbours are the same channel of the pixel to the left, above and above left,
            // taken from the unfiltered rows, because a decoder has those back by then. Left of
            // the first pixel they count as 0.
            int a = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0;
            int b = above[i];
            int c = i >= BytesPerPixel ? above[i - BytesPerPixel] : 0;
            var predicted = type switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) >> 1,
                _ => Paeth(a, b, c),
            };
            // Wraps modulo 256: 5 - 10 is stored as 251, and the decoder's 251 + 10 wraps back to
            // 5.
            var value = (byte)(row[i] - predicted);
            target[i] = value;
            // Read as signed, 251 counts as 5. Widening to int first lets -128 become 128 instead
            // of overflowing.
            score += Math.Abs((int)(sbyte)value);
        }

        return score;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c. For 10, 20 and 12 the estimate is 18, the
    /// distances are 8, 2 and 6, and b is returned. Ties must go to a, then b, or decoders would
    /// rebuild other bytes.
    /// </summary>
    public static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
        {
            return a;
        }

        return pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        // The zlib stream must be closed before the bytes are read, since closing writes its last
        // block and checksum; leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, while the checksum covers type and data.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);

        Span<byte> typeBytes = stackalloc byte[4];
        for (var i = 0; i < 4; i++)
        {
            typeBytes[i] = (byte)type[i];
        }

        file.Write(typeBytes);
        file.Write(data);

        var crc = Crc32.Update(Crc32.Start, typeBytes);
        crc = Crc32.Finish(Crc32.Update(crc, data));
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }
}
