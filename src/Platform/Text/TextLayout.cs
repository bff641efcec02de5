namespace ChatPhone.Platform.Text;

/// <summary>
/// Text broken into lines and placed glyph by glyph, exactly as it is to be drawn. Immutable,
/// so a cached layout is handed out as is. Characters with no width (line breaks, joiners,
/// variation selectors) have no glyph entry; spaces do.
/// </summary>
public sealed class TextLayout
{
    private readonly TextLine[] _lines;
    private readonly PositionedGlyph[] _glyphs;

    internal TextLayout(string text, float fontSize, float lineHeight, TextSize size, TextLine[] lines, PositionedGlyph[] glyphs)
    {
        Text = text;
        FontSize = fontSize;
        LineHeight = lineHeight;
        Size = size;
        _lines = lines;
        _glyphs = glyphs;
    }

    public string Text { get; }

    public float FontSize { get; }

    /// <summary>Height of one line: (ascender − descender + line gap) of the primary face, scaled to the font size.</summary>
    public float LineHeight { get; }

    public TextSize Size { get; }

    public float Width => Size.Width;

    public float Height => Size.Height;

    /// <summary>Always at least one line: empty text is one empty line.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public IReadOnlyList<PositionedGlyph> Glyphs => _glyphs;

    public ReadOnlySpan<PositionedGlyph> GlyphsOf(int line) =>
        _glyphs.AsSpan(_lines[line].FirstGlyph, _lines[line].GlyphCount);
}
