/*
 * Lays out a WAV file in one array: a fixed 44-byte header in little-endian order, then the
 * samples. All sizes follow from the sample count, so they are known before anything is written.
 * The offsets in Write are absolute, so changing the header means changing HeaderSize too.
 */
using System.Buffers.Binary;

namespace ChatPhone.AssetGen.Formats;

/// <summary>Writes mono 16-bit PCM WAV files from samples in [-1, 1] (values beyond are clipped).</summary>
public static class WavWriter
{
    public const int SampleRate = 44100;
    public const int HeaderSize = 44;

    public static byte[] Write(ReadOnlySpan<float> samples, int sampleRate = SampleRate)
    {
        const short channels = 1;
        const short bitsPerSample = 16;
        const short blockAlign = channels * bitsPerSample / 8;
        // Each sample takes two bytes: one second at 44100 is 88200 bytes, and the file 88244.
        var dataSize = samples.Length * blockAlign;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();

        WriteTag(span, 0, "RIFF");
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bitsPerSample);
        WriteTag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        for (var i = 0; i < samples.Length; i++)
        {
            var clipped = Math.Clamp(samples[i], -1f, 1f);
            // Scaling by 32767 keeps both ends within a short: -1 becomes -32767.
            var value = (short)MathF.Round(clipped * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], value);
        }

        return bytes;
    }

    /// <summary>
    /// Copies exactly four characters, so shorter tags need padding, as in "fmt ".
    /// </summary>
    private static void WriteTag(Span<byte> span, int at, string tag)
    {
        for (var i = 0; i < 4; i++)
        {
            span[at + i] = (byte)tag[i];
        }
    }
}
