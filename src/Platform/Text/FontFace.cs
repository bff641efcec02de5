namespace ChatPhone.Platform.Text;

/// <summary>
/// One font that text can be measured with: a font file's metrics or the built-in fixed
/// metrics. All numbers are in the face's own font units; <see cref="UnitsPerEm"/> scales them.
/// </summary>
public abstract class FontFace
{
    /// <summary>A short name for log lines and the desktop's font list.</summary>
    public abstract string Name { get; }

    /// <summary>The font file the desktop rasterizes for this face; null for the built-in metrics, which have no outlines.</summary>
    public abstract string? FilePath { get; }

    public abstract int UnitsPerEm { get; }

    public abstract int Ascender { get; }

    public abstract int Descender { get; }

    public abstract int LineGap { get; }

    /// <summary>The glyph for a code point, or 0 (.notdef) when this face has none.</summary>
    public abstract int GetGlyphIndex(int codepoint);

    public abstract int GetAdvanceWidth(int glyph);

    public abstract int GetKerning(int left, int right);

    /// <summary>
    /// The ascender-to-descender height in pixels at an em size of <paramref name="size"/> pixels:
    /// the number to hand a rasterizer that is sized by that height rather than by the em, so its
    /// glyphs come out at the scale the layout measured.
    /// </summary>
    public float PixelHeightFor(float size) => size * (Ascender - Descender) / UnitsPerEm;
}
