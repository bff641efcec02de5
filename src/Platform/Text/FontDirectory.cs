/*
 * Finds a font's tables by tag and hands them out as bounds-checked windows on one shared byte
 * array. Read checks the file header, steps into the first font if the file is a collection, then
 * checks and records each table entry. Table readers afterwards ask by tag, through Required for a
 * table they cannot do without or TryGet for one that may be absent.
 */
namespace ChatPhone.Platform.Text;

/// <summary>
/// The table directory at the start of a font file (or of the first font of a collection):
/// which tables there are and where. Every table must lie wholly inside the file.
/// </summary>
internal sealed class FontDirectory
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint OpenTypeCff = 0x4F54544F; // 'OTTO'
    private const uint AppleTrueType = 0x74727565; // 'true'
    private const uint Collection = 0x74746366; // 'ttcf'

    private readonly Dictionary<string, FontTable> _tables;

    private FontDirectory(Dictionary<string, FontTable> tables, bool hasCffOutlines)
    {
        _tables = tables;
        HasCffOutlines = hasCffOutlines;
    }

    public bool HasCffOutlines { get; }

    public static FontDirectory Read(byte[] data)
    {
        if (data.Length == 0)
        {
            throw new FontFormatException("the file is empty");
        }

        // One window over the whole file, so the header and record reads below fail with a
        // FontFormatException when they run past the end.
        var file = new FontTable("file", data, 0, data.Length);
        if (!file.Has(0, 12))
        {
            throw new FontFormatException($"the file is too short to be a font ({data.Length} bytes)");
        }

        long start = 0;
        var version = file.U32(0);
        if (version == Collection)
        {
            // A collection: measure with its first font.
            if (file.U32(8) == 0)
            {
                throw new FontFormatException("the font collection holds no font");
            }

            // Only the directory moves to the chosen font. Table offsets inside it still count
            // from the start of the file, which is why they are used below without adding start.
            start = file.U32(12);
            version = file.U32(start);
        }

        if (version is not (TrueTypeVersion or OpenTypeCff or AppleTrueType))
        {
            throw new FontFormatException("not a TrueType or OpenType font");
        }

        var count = file.U16(start + 4);
        if (count == 0)
        {
            throw new FontFormatException("the font has no tables");
        }

        var tables = new Dictionary<string, FontTable>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + (16L * i);
            var tag = file.Tag4(record);
            long offset = file.U32(record + 8);
            long length = file.U32(record + 12);
            // The offset is tested first so the subtraction cannot go negative. In a 1000-byte
            // file, offset 900 with length 100 passes and length 101 fails.
            if (offset > data.Length || length > data.Length - offset)
            {
                throw new FontFormatException($"table '{tag}' lies outside the file (offset {offset}, length {length}, file {data.Length} bytes)");
            }

            // When a tag is listed twice the first entry is kept.
            tables.TryAdd(tag, new FontTable(tag, data, offset, length));
        }

        return new FontDirectory(tables, version == OpenTypeCff);
    }

    /// <summary>
    /// On false the window is the default one with length 0, so use it only after a true result.
    /// </summary>
    public bool TryGet(string tag, out FontTable table) => _tables.TryGetValue(tag, out table);

    public FontTable Required(string tag) =>
        _tables.TryGetValue(tag, out var table) ? table : throw new FontFormatException($"table '{tag}' is missing");
}
