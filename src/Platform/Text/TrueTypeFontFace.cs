/*
 * Measures text by passing glyph, advance, kerning and line metric queries to one already parsed
 * font, with results left in font units.
 */
namespace ChatPhone.Platform.Text;

/// <summary>A face measured with the metrics of a font file.</summary>
public sealed class TrueTypeFontFace(TrueTypeFont font, string? filePath = null) : FontFace
{
    public TrueTypeFont Font { get; } = font;

    public override string Name => Font.Name;

    /// <summary>
    /// The font keeps only a name, so this is null unless the creator passes a path.
    /// </summary>
    public override string? FilePath { get; } = filePath;

    public override int UnitsPerEm => Font.UnitsPerEm;

    public override int Ascender => Font.Ascender;

    public override int Descender => Font.Descender;

    public override int LineGap => Font.LineGap;

    public override int GetGlyphIndex(int codepoint) => Font.GetGlyphIndex(codepoint);

    /// <summary>
    /// An id outside the font, negatives included, gets glyph 0's advance instead of throwing.
    /// </summary>
    public override int GetAdvanceWidth(int glyph) => Font.GetAdvanceWidth(glyph);

    public override int GetKerning(int left, int right) => Font.GetKerning(left, right);
}
