namespace ChatPhone.Platform.Text;

/// <summary>
/// Which face of a <see cref="FontSet"/> draws a code point, with which glyph, and its advance
/// in ems. <see cref="Glyph"/> 0 is the primary face's .notdef: no face had the character.
/// </summary>
public readonly record struct ResolvedGlyph(int Face, int Glyph, float Advance)
{
    public bool IsMissing => Glyph == 0;
}
