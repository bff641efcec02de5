namespace ChatPhone.Platform.Text;

/// <summary>Collects the lines and glyphs of one layout while it is being broken into lines.</summary>
internal sealed class TextLayoutBuilder
{
    private readonly List<TextLine> _lines = [];
    private readonly List<PositionedGlyph> _glyphs;

    public TextLayoutBuilder(int capacity)
    {
        _glyphs = new List<PositionedGlyph>(capacity);
    }

    public int GlyphCount => _glyphs.Count;

    public void AddGlyph(int index, int codepoint, in ResolvedGlyph glyph, float x, int line, float y = 0) =>
        _glyphs.Add(new PositionedGlyph(index, codepoint, glyph.Face, glyph.Glyph, x, line, y));

    /// <summary>Drops the glyphs placed after a break point; they are placed again on the next line.</summary>
    public void Truncate(int count) => _glyphs.RemoveRange(count, _glyphs.Count - count);

    public void AddLine(int start, int length, float width, float baseline, int firstGlyph) =>
        _lines.Add(new TextLine(start, length, width, baseline, firstGlyph, _glyphs.Count - firstGlyph));

    public TextLayout Build(string text, float fontSize, float lineHeight, TextSize size) =>
        new(text, fontSize, lineHeight, size, [.. _lines], [.. _glyphs]);
}
