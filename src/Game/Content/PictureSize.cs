using System.Buffers.Binary;

namespace ChatPhone.Game.Content;

/// <summary>Reads a PNG file's pixel size from its header without decoding it.</summary>
public static class PictureSize
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The width and height, or (0, 0) for a missing, unreadable or non-PNG file.</summary>
    public static (int Width, int Height) Read(string path)
    {
        Span<byte> header = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            {
                return (0, 0);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (0, 0);
        }

        if (!header[..8].SequenceEqual(Signature))
        {
            return (0, 0);
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return width > 0 && height > 0 ? (width, height) : (0, 0);
    }
}
