/*
 * Reads back the PNG files the encoder tests produce. Chunks cuts the file into typed blocks with
 * their stored checksums, and Decode builds on it: it takes the size from IHDR, inflates the IDAT
 * data and undoes the row filters. BitwiseCrc stands apart, and callers compare its result with
 * StoredCrc themselves, since neither Chunks nor Decode checks it. Decode reports bit depth,
 * colour type and interlace as found but assumes four bytes per pixel whatever they say.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace ChatPhone.AssetGen.Tests.Formats;

/// <summary>
/// A deliberately separate, minimal PNG reader (8-bit RGBA, no interlace) so the encoder is checked
/// against an independent decoder rather than against itself.
/// </summary>
internal static class PngReader
{
    public sealed record Chunk(string Type, byte[] Data, uint StoredCrc);

    public sealed record Image(int Width, int Height, byte BitDepth, byte ColourType, byte Interlace, byte[] Rgba, byte[] FilterTypes);

    public static List<Chunk> Chunks(byte[] file)
    {
        var chunks = new List<Chunk>();
        // Starts after the eight signature bytes.
        var at = 8;
        while (at < file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length).ToArray();
            var crc = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            chunks.Add(new Chunk(type, data, crc));
            // Length, type and checksum take four bytes each around the data. A 13-byte IHDR at 8
            // therefore puts the next chunk at 8 + 12 + 13 = 33.
            at += 12 + length;
        }

        return chunks;
    }

    /// <summary>CRC-32 computed bit by bit, without the encoder's table.</summary>
    public static uint BitwiseCrc(string type, byte[] data)
    {
        // The checksum covers type and data but not the length field. It starts from all ones,
        // takes the lowest bit first and is inverted at the end.
        var crc = 0xFFFFFFFFu;
        foreach (var b in System.Text.Encoding.ASCII.GetBytes(type).Concat(data))
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }

    public static Image Decode(byte[] file)
    {
        var chunks = Chunks(file);
        var header = chunks.Single(c => c.Type == "IHDR").Data;
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // The IDAT chunks carry one continuous zlib stream, so they must be joined in file order
        // before inflating.
        var packed = chunks.Where(c => c.Type == "IDAT").SelectMany(c => c.Data).ToArray();
        using var inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        var filtered = raw.ToArray();

        var stride = width * 4;
        var rgba = new byte[stride * height];
        var filters = new byte[height];
        for (var y = 0; y < height; y++)
        {
            // Each row has one filter byte ahead of its pixels. At width 7 the stride is 28, so
            // row 2 begins at 2 × 29 = 58.
            var filter = filtered[y * (stride + 1)];
            filters[y] = filter;
            for (var i = 0; i < stride; i++)
            {
                // Predictors use bytes already rebuilt in rgba, not the filtered ones, so rows
                // must run top down and bytes left to right. Neighbours beyond the left or top
                // edge count as 0.
                int a = i >= 4 ? rgba[y * stride + i - 4] : 0;
                int b = y > 0 ? rgba[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? rgba[(y - 1) * stride + i - 4] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                };
                // The sum wraps modulo 256, as the filter requires: 200 + 100 gives 44.
                rgba[y * stride + i] = (byte)(filtered[y * (stride + 1) + 1 + i] + predictor);
            }
        }

        return new Image(width, height, header[8], header[9], header[12], rgba, filters);
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 15, b =
        // 0, c = 10 the estimate is 5 and the distances are 10, 5 and 5, so b wins.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
