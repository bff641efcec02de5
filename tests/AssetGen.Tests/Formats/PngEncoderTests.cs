/*
 * Round-trips generated pictures through PngEncoder and checks the result with PngReader, whose
 * decoder and checksum share nothing with the encoder. Make builds the RGBA input, the encoder
 * packs it, and the reader splits the file into chunks and rebuilds the pixels for a byte-for-byte
 * comparison. Separate tests look at the choice of row filter and at the checksum routine alone.
 */
using ChatPhone.AssetGen.Formats;

namespace ChatPhone.AssetGen.Tests.Formats;

public class PngEncoderTests
{
    public static TheoryData<int, int, string> Pictures => new()
    {
        { 1, 1, "noise" },
        { 7, 5, "noise" },
        { 64, 33, "gradient" },
        { 40, 40, "flat" },
        { 129, 17, "mixed" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Encoded_pixels_decode_back_exactly_with_valid_chunks(int width, int height, string content)
    {
        var pixels = Make(width, height, content);

        var file = PngEncoder.Encode(width, height, pixels);

        // The signature is compared first because PngReader.Chunks skips these eight bytes without
        // looking at them.
        Assert.Equal(PngEncoder.Signature, file[..8]);
        var chunks = PngReader.Chunks(file);
        // Exactly one IDAT is expected, so an encoder that split its data over several chunks
        // would fail here although PngReader.Decode could read it.
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.All(chunks, c => Assert.Equal(PngReader.BitwiseCrc(c.Type, c.Data), c.StoredCrc));
        var image = PngReader.Decode(file);
        Assert.Equal((width, height, (byte)8, (byte)6, (byte)0), (image.Width, image.Height, image.BitDepth, image.ColourType, image.Interlace));
        Assert.Equal(pixels, image.Rgba);
    }

    [Fact]
    public void Rows_pick_different_filters_when_content_differs()
    {
        // A flat row, a left-to-right ramp and a copy of the row above favour different predictors.
        var image = PngReader.Decode(PngEncoder.Encode(96, 60, Make(96, 60, "mixed")));

        Assert.True(image.FilterTypes.Distinct().Count() >= 2, string.Join(",", image.FilterTypes));
    }

    [Fact]
    public void Crc_matches_the_standard_check_value()
    {
        // One known result pins the polynomial, bit order, start value and final inversion
        // together.
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
    }

    private static byte[] Make(int width, int height, string content)
    {
        var pixels = new byte[width * height * 4];
        // The seed depends only on the size, so noise is the same on each run and a failure can be
        // repeated.
        var random = new Random(width * 31 + height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // Mixed content changes every eight rows: 0-7 flat, 8-15 gradient, 16-23 noise,
                // then flat again. A height of 17 is the least that reaches all three.
                var kind = content == "mixed" ? (y / 8 % 3 == 0 ? "flat" : y / 8 % 3 == 1 ? "gradient" : "noise") : content;
                switch (kind)
                {
                    case "noise":
                        random.NextBytes(pixels.AsSpan(i, 4));
                        break;
                    case "gradient":
                        // The cast keeps the low eight bits, so in the 129-wide picture the ramp
                        // falls from 252 at x = 63 back to 0 at x = 64.
                        pixels[i] = (byte)(x * 4);
                        pixels[i + 1] = (byte)(y * 7);
                        pixels[i + 2] = (byte)(x + y);
                        pixels[i + 3] = (byte)(255 - x);
                        break;
                    default:
                        pixels[i] = 40;
                        pixels[i + 1] = 200;
                        pixels[i + 2] = 120;
                        pixels[i + 3] = 255;
                        break;
                }
            }
        }

        return pixels;
    }
}
