namespace ChatPhone.Platform.Text;

/// <summary>
/// The metrics used when no font file can be had: every character has a glyph and the same
/// advance of 0.55 em, lines are 1 em tall. Layout stays deterministic headless; the desktop
/// cannot draw this face and shows boxes.
/// </summary>
public sealed class FixedAdvanceFontFace : FontFace
{
    public const int Advance = 550;

    public static readonly FixedAdvanceFontFace Instance = new();

    private FixedAdvanceFontFace()
    {
    }

    public override string Name => "built-in";

    public override string? FilePath => null;

    public override int UnitsPerEm => 1000;

    public override int Ascender => 800;

    public override int Descender => -200;

    public override int LineGap => 0;

    public override int GetGlyphIndex(int codepoint) => codepoint >= 0 ? 1 : 0;

    public override int GetAdvanceWidth(int glyph) => Advance;

    public override int GetKerning(int left, int right) => 0;
}
