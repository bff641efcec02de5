using System.Security.Cryptography;
using System.Text;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// A script's text split into lines ("\n" or "\r\n"; a leading byte-order mark dropped, lone
/// surrogates repaired) and its fingerprint: the first 8 bytes of the SHA-256 of the lines
/// joined by "\n" in UTF-8. Lines are made one at a time as they are read, so none of them
/// outlives the parse of its own line.
/// </summary>
internal sealed class SourceText
{
    private readonly string _text;

    public SourceText(string text)
    {
        text = Runtime.Utf16Text.Repair(text ?? string.Empty);
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }

        _text = text;
        Fingerprint = Hash();
    }

    public string Fingerprint { get; }

    /// <summary>The lines in order, each made when it is reached.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var start = 0;
            while (true)
            {
                var (length, next) = LineAt(start);
                yield return _text.Substring(start, length);
                if (next < 0)
                {
                    yield break;
                }

                start = next;
            }
        }
    }

    // The line starting at start: its length without the line end, and where the next line
    // starts (-1 after the last line; a text ending in "\n" has an empty last line).
    private (int Length, int Next) LineAt(int start)
    {
        var end = _text.IndexOf('\n', start);
        if (end < 0)
        {
            return (_text.Length - start, -1);
        }

        var length = end - start;
        if (length > 0 && _text[end - 1] == '\r')
        {
            length--;
        }

        return (length, end + 1);
    }

    // Fed line by line from the text itself: a whole-script copy and its bytes would land on the
    // large-object heap at every compile.
    private string Hash()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(4096);
        try
        {
            var start = 0;
            while (true)
            {
                var (length, next) = LineAt(start);
                var line = _text.AsSpan(start, length);
                var needed = Encoding.UTF8.GetMaxByteCount(line.Length);
                if (needed > buffer.Length)
                {
                    System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
                    buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(needed);
                }

                hash.AppendData(buffer, 0, Encoding.UTF8.GetBytes(line, buffer));
                if (next < 0)
                {
                    break;
                }

                hash.AppendData("\n"u8);
                start = next;
            }

            return Convert.ToHexStringLower(hash.GetHashAndReset().AsSpan(0, 8));
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
