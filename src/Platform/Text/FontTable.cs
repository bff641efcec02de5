namespace ChatPhone.Platform.Text;

/// <summary>
/// A window on the font file's bytes (a table or a subtable) with big-endian reads that are
/// checked against the window, so a bad offset fails the read instead of reading a neighbour.
/// </summary>
internal readonly struct FontTable
{
    private readonly byte[] _data;
    private readonly long _start;

    public FontTable(string tag, byte[] data, long start, long length)
    {
        Tag = tag;
        _data = data;
        _start = start;
        Length = length;
    }

    public string Tag { get; }

    public long Length { get; }

    /// <summary>The rest of this table from <paramref name="offset"/> on, for a subtable.</summary>
    public FontTable Slice(long offset)
    {
        if (offset < 0 || offset > Length)
        {
            throw new FontFormatException($"table '{Tag}' points outside itself (offset {offset})");
        }

        return new FontTable(Tag, _data, _start + offset, Length - offset);
    }

    public bool Has(long offset, long count) => offset >= 0 && count >= 0 && offset <= Length - count;

    public void Require(long offset, long count)
    {
        if (!Has(offset, count))
        {
            throw new FontFormatException($"table '{Tag}' is cut short (needs {count} bytes at {offset}, has {Length})");
        }
    }

    public byte U8(long offset)
    {
        Require(offset, 1);
        return _data[_start + offset];
    }

    public ushort U16(long offset)
    {
        Require(offset, 2);
        var at = _start + offset;
        return (ushort)((_data[at] << 8) | _data[at + 1]);
    }

    public short I16(long offset) => unchecked((short)U16(offset));

    public uint U32(long offset)
    {
        Require(offset, 4);
        var at = _start + offset;
        return ((uint)_data[at] << 24) | ((uint)_data[at + 1] << 16) | ((uint)_data[at + 2] << 8) | _data[at + 3];
    }

    /// <summary>A four-letter table or feature tag; bytes outside printable ASCII show as '?'.</summary>
    public string Tag4(long offset)
    {
        Require(offset, 4);
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++)
        {
            var b = _data[_start + offset + i];
            chars[i] = b is >= 0x20 and < 0x7F ? (char)b : '?';
        }

        return new string(chars);
    }
}
