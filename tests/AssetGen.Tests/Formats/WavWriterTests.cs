/*
 * Pins the byte layout of the WAV files from WavWriter.Write: one test reads the 44-byte header
 * field by field, the other reads the samples that follow it.
 */
using System.Buffers.Binary;
using System.Text;
using ChatPhone.AssetGen.Formats;

namespace ChatPhone.AssetGen.Tests.Formats;

public class WavWriterTests
{
    [Fact]
    public void Header_describes_mono_16_bit_pcm_at_44100_hz()
    {
        var bytes = WavWriter.Write(new float[1000]);
        var span = bytes.AsSpan();

        // Each float becomes one 16-bit sample, so 1000 of them take 2000 bytes after the header.
        Assert.Equal(44 + 2000, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own tag and size field, hence 2044 - 8 = 2036.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));      // channels
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));  // sample rate
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));  // byte rate
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));      // block align
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));     // bits per sample
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(2000, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    [Fact]
    public void Samples_are_scaled_rounded_and_clipped()
    {
        // Scaling by 32767 turns 0.25 into 8191.75, which must round to 8192 where truncation
        // would give 8191. Inputs beyond ±1 must stop at ±32767 instead of wrapping to the other
        // sign, and -32768 is not expected even for -7.
        var bytes = WavWriter.Write([0f, 0.25f, -0.25f, 1f, -1f, 2.5f, -7f]);

        var samples = Enumerable.Range(0, 7).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i))).ToArray();
        Assert.Equal(new short[] { 0, 8192, -8192, 32767, -32767, 32767, -32767 }, samples);
    }
}
