namespace ChatPhone.Platform.Text;

/// <summary>
/// One character of a layout where it is drawn: <see cref="X"/> is the glyph origin from its
/// line's start, on that line's baseline. <see cref="Face"/> indexes the font set's faces (the
/// atlas to draw from); <see cref="Glyph"/> 0 means no face had the character (draw a box).
/// <see cref="Index"/> is the character's position in the text in UTF-16 units. <see cref="Y"/>
/// raises a glyph above the baseline (a mark stacked on its letter); 0 for most.
/// </summary>
public readonly record struct PositionedGlyph(int Index, int Codepoint, int Face, int Glyph, float X, int Line, float Y = 0);
