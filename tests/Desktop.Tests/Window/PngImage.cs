/*
 * Decodes a PNG file into RGBA bytes, so that tests can read single pixels without an image
 * library. Load checks the signature, walks the chunks for the header and the compressed data,
 * inflates that data and has Unfilter restore it row by row. The rows are then widened to four
 * channels. Other bit depths, colour types and interlaced files are refused with an
 * InvalidDataException. Checksums are not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>Reads 8-bit RGB and RGBA PNG files (not interlaced): enough for the window's screenshots.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    /// <summary>
    /// Four bytes per pixel, rows from top to bottom without padding.
    /// </summary>
    private readonly byte[] _rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // In an image 540 wide, pixel (2, 1) starts at byte (540 + 2) * 4 = 2168. x must stay
            // below Width and y below Height.
            var i = ((y * Width) + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
        }
    }

    public static PngImage Load(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException($"{path} is not a PNG file");
        }

        int width = 0, height = 0, colorType = 0;
        using var idat = new MemoryStream();
        var pos = 8;
        while (pos + 8 <= data.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                var bitDepth = body[8];
                colorType = body[9];
                // Colour type 2 is RGB and 6 is RGBA; the byte at 12 is the interlace method,
                // where 0 means none.
                if (bitDepth != 8 || (colorType != 2 && colorType != 6) || body[12] != 0)
                {
                    throw new InvalidDataException($"unsupported PNG: depth {bitDepth}, colour type {colorType}, interlace {body[12]}");
                }
            }
            else if (type == "IDAT")
            {
                // The image data may be split over several chunks that form one zlib stream, so
                // they are joined before decompression.
                idat.Write(body);
            }
            else if (type == "IEND")
            {
                break;
            }

            // Besides its body, a chunk has 4 bytes of length, 4 of type and 4 of checksum, which
            // makes 12.
            pos += 12 + length;
        }

        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            z.CopyTo(inflated);
        }

        var channels = colorType == 6 ? 4 : 3;
        var raw = inflated.ToArray();
        var stride = width * channels;
        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            // Each row starts with one filter byte, hence stride + 1. With 540 RGB pixels the
            // stride is 1620, and row 2 has its filter byte at 2 * 1621 = 3242.
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // Filters refer to the restored row above, not to its filtered bytes, so rows must be
            // handled from the top down. The first row uses zeros.
            var prior = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            Unfilter(filter, line, row, prior, channels);
        }

        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            rgba[i * 4] = pixels[i * channels];
            rgba[(i * 4) + 1] = pixels[(i * channels) + 1];
            rgba[(i * 4) + 2] = pixels[(i * channels) + 2];
            // RGB files have no alpha, so their pixels become fully opaque.
            rgba[(i * 4) + 3] = channels == 4 ? pixels[(i * channels) + 3] : (byte)255;
        }

        return new PngImage(width, height, rgba);
    }

    private static void Unfilter(byte filter, ReadOnlySpan<byte> line, Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            // Reads the byte one pixel to the left, which this loop has already restored; the
            // first pixel has no left neighbour and uses 0.
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = prior[i];
            int upLeft = i >= bpp ? prior[i - bpp] : 0;
            var predictor = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, upLeft),
                _ => throw new InvalidDataException($"bad PNG filter {filter}"),
            };
            // The sum wraps at 256, as the PNG filters require: 200 + 100 gives 44.
            row[i] = (byte)(line[i] + predictor);
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 100, 120 and 110
    /// the estimate is 110, so c is chosen.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
