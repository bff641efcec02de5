namespace ChatPhone.Platform.Text;

/// <summary>
/// One line of a layout. <see cref="Start"/> and <see cref="Length"/> index the text in UTF-16
/// units (a soft-wrapped line keeps its hanging spaces, a hard line leaves out its line break).
/// <see cref="Width"/> ends at the last visible glyph; <see cref="Baseline"/> is measured down
/// from the top of the layout. Its glyphs are <see cref="GlyphCount"/> entries from <see cref="FirstGlyph"/>.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, float Baseline, int FirstGlyph, int GlyphCount);
