using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Text;

/// <summary>
/// The metrics of one TrueType or OpenType font file, read by managed code so that text is
/// measured the same with or without a window: units per em, vertical metrics, advance widths
/// and side bearings, the Unicode character map and pair kerning. Outlines are not read (the
/// desktop rasterizes them itself). A file that cannot be read or is damaged gives one error
/// line and null; nothing is thrown.
/// </summary>
public sealed class TrueTypeFont
{
    /// <summary>Font files larger than this are refused rather than read into memory.</summary>
    public const long MaxFileSize = 64L * 1024 * 1024;

    private const long KerningBudget = 8_000_000;

    private readonly ushort[] _advances;
    private readonly short[] _leftSideBearings;
    private readonly CharacterMap _characterMap;
    private readonly KerningTable _kerning;

    private TrueTypeFont(string name, FontMetricsHeader header, ushort[] advances, short[] leftSideBearings, CharacterMap characterMap, KerningTable kerning)
    {
        Name = name;
        UnitsPerEm = header.UnitsPerEm;
        Ascender = header.Ascender;
        Descender = header.Descender;
        LineGap = header.LineGap;
        HasCffOutlines = header.HasCffOutlines;
        _advances = advances;
        _leftSideBearings = leftSideBearings;
        _characterMap = characterMap;
        _kerning = kerning;
    }

    /// <summary>The name the font was loaded under (its file name), for log lines.</summary>
    public string Name { get; }

    public int UnitsPerEm { get; }

    /// <summary>Distance from the baseline up to the top of the line, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Distance from the baseline down to the bottom of the line, in font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public int GlyphCount => _advances.Length;

    /// <summary>True for a font whose outlines are CFF rather than glyf; its metrics read the same.</summary>
    public bool HasCffOutlines { get; }

    public bool HasKerning => !_kerning.IsEmpty;

    /// <summary>The character map subtable format in use: 12 (full repertoire) or 4 (basic plane).</summary>
    public int CharacterMapFormat => _characterMap.Format;

    /// <summary>The glyph for a code point, or 0 (.notdef) when the font has none.</summary>
    public int GetGlyphIndex(int codepoint) => _characterMap.GlyphFor(codepoint);

    public bool HasGlyph(int codepoint) => _characterMap.GlyphFor(codepoint) != 0;

    /// <summary>Advance width in font units; a glyph id outside the font reads as .notdef's.</summary>
    public int GetAdvanceWidth(int glyph) => _advances[(uint)glyph < (uint)_advances.Length ? glyph : 0];

    public int GetLeftSideBearing(int glyph) => _leftSideBearings[(uint)glyph < (uint)_leftSideBearings.Length ? glyph : 0];

    /// <summary>Kerning in font units to add after <paramref name="left"/> when <paramref name="right"/> follows.</summary>
    public int GetKerning(int left, int right) => _kerning.Get(left, right);

    /// <summary>Reads a font file; a missing, unreadable or damaged file gives one error line and null.</summary>
    public static TrueTypeFont? Load(string path)
    {
        byte[] data;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                Log.Error($"Font file not found: {path}");
                return null;
            }

            if (info.Length > MaxFileSize)
            {
                Log.Error($"Font file is damaged: {info.Name}: it is larger than {MaxFileSize} bytes");
                return null;
            }

            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Font file could not be read: {path}: {e.Message}");
            return null;
        }

        return Parse(data, Path.GetFileName(path));
    }

    /// <summary>Reads a font from its bytes; damaged data gives one error line and null.</summary>
    public static TrueTypeFont? Parse(byte[]? data, string name)
    {
        try
        {
            var directory = FontDirectory.Read(data ?? []);
            var header = FontMetricsHeader.Read(directory);
            var advances = new ushort[header.GlyphCount];
            var bearings = new short[header.GlyphCount];
            ReadHorizontalMetrics(directory.Required("hmtx"), header, advances, bearings);
            var characterMap = CharacterMap.Read(directory.Required("cmap"), header.GlyphCount);
            return new TrueTypeFont(name, header, advances, bearings, characterMap, ReadKerning(directory, header.GlyphCount, name));
        }
        catch (FontFormatException e)
        {
            Log.Error($"Font file is damaged: {name}: {e.Message}");
            return null;
        }
    }

    private static void ReadHorizontalMetrics(FontTable hmtx, FontMetricsHeader header, ushort[] advances, short[] bearings)
    {
        var full = header.HorizontalMetricsCount;
        hmtx.Require(0, 4L * full);
        for (var i = 0; i < full; i++)
        {
            advances[i] = hmtx.U16(4L * i);
            bearings[i] = hmtx.I16((4L * i) + 2);
        }

        // Glyphs past the full records share the last advance; their bearings follow, when present.
        for (var i = full; i < advances.Length; i++)
        {
            advances[i] = advances[full - 1];
            var at = (4L * full) + (2L * (i - full));
            bearings[i] = hmtx.Has(at, 2) ? hmtx.I16(at) : (short)0;
        }
    }

    // Kerning is optional: a damaged kerning table costs the kerning, not the font.
    private static KerningTable ReadKerning(FontDirectory directory, int glyphCount, string name)
    {
        try
        {
            var budget = new ReadBudget(KerningBudget);
            var kerning = directory.TryGet("GPOS", out var gpos) ? GposKerningReader.Read(gpos, glyphCount, budget) : KerningTable.None;
            if (kerning.IsEmpty && directory.TryGet("kern", out var kern))
            {
                kerning = KernTableReader.Read(kern, glyphCount, budget);
            }

            return kerning;
        }
        catch (FontFormatException e)
        {
            Log.Warning($"Font kerning ignored: {name}: {e.Message}");
            return KerningTable.None;
        }
    }
}
