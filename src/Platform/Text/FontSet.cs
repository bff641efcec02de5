namespace ChatPhone.Platform.Text;

/// <summary>
/// A primary face and its fallbacks (symbols, emoji). A code point is served by the first face
/// that has a glyph for it; one that no face has is measured as the primary's .notdef. Line
/// metrics always come from the primary, so a fallback glyph never changes a line's height.
/// Immutable once built, so it can be shared by any number of measurements.
/// </summary>
public sealed class FontSet
{
    // Code points below this are resolved once up front: Latin, Greek, Cyrillic, punctuation,
    // arrows and the common symbol blocks. Rarer ones are looked up face by face.
    private const int PrecomputedLimit = 0x3000;

    private static readonly Lazy<FontSet> BuiltInSet = new(() => new FontSet("built-in", [FixedAdvanceFontFace.Instance]));

    private readonly FontFace[] _faces;
    private readonly float[] _emPerUnit;
    private readonly ResolvedGlyph[] _precomputed;
    private readonly ClusterShaper?[] _shapers;
    private readonly bool[] _shaperMade;

    public FontSet(string name, IEnumerable<FontFace> faces, ColorEmojiFont? colorEmoji = null)
    {
        Name = name;
        ColorEmoji = colorEmoji;
        _faces = faces.ToArray();
        if (_faces.Length == 0)
        {
            _faces = [FixedAdvanceFontFace.Instance];
        }

        _emPerUnit = _faces.Select(f => 1f / f.UnitsPerEm).ToArray();
        _shapers = new ClusterShaper?[_faces.Length];
        _shaperMade = new bool[_faces.Length];
        var primary = _faces[0];
        AscenderEm = primary.Ascender * _emPerUnit[0];
        DescenderEm = primary.Descender * _emPerUnit[0];
        LineGapEm = primary.LineGap * _emPerUnit[0];
        _precomputed = new ResolvedGlyph[PrecomputedLimit];
        for (var cp = 0; cp < PrecomputedLimit; cp++)
        {
            _precomputed[cp] = Lookup(cp);
        }
    }

    /// <summary>The fixed-advance metrics alone, for when no font file is available.</summary>
    public static FontSet BuiltIn => BuiltInSet.Value;

    public string Name { get; }

    /// <summary>The faces in fallback order; a glyph's face index points into this list.</summary>
    public IReadOnlyList<FontFace> Faces => _faces;

    public FontFace Primary => _faces[0];

    /// <summary>The colour emoji font, tried first for emoji clusters; null without one.</summary>
    public ColorEmojiFont? ColorEmoji { get; }

    /// <summary>The face index a glyph of <see cref="ColorEmoji"/> carries: one past the outline faces.</summary>
    public int ColorFace => _faces.Length;

    public float AscenderEm { get; }

    public float DescenderEm { get; }

    public float LineGapEm { get; }

    /// <summary>Baseline-to-baseline distance in ems: ascender − descender + line gap of the primary face.</summary>
    public float LineHeightEm => AscenderEm - DescenderEm + LineGapEm;

    public ResolvedGlyph Resolve(int codepoint) =>
        (uint)codepoint < PrecomputedLimit ? _precomputed[codepoint] : Lookup(codepoint);

    /// <summary>True when some face has a glyph for the code point.</summary>
    public bool Covers(int codepoint) => !Resolve(codepoint).IsMissing;

    /// <summary>Kerning in ems between two glyphs that follow each other; none across faces.</summary>
    public float KerningEm(in ResolvedGlyph left, in ResolvedGlyph right)
    {
        if (left.Face != right.Face || left.IsMissing || right.IsMissing || left.Face >= _faces.Length)
        {
            return 0f;
        }

        var units = _faces[left.Face].GetKerning(left.Glyph, right.Glyph);
        return units == 0 ? 0f : units * _emPerUnit[left.Face];
    }

    /// <summary>The shaper of face <paramref name="face"/> (made at the first cluster that needs it); null for a face without a file.</summary>
    internal ClusterShaper? ShaperOf(int face)
    {
        if ((uint)face >= (uint)_faces.Length)
        {
            return null;
        }

        lock (_shapers)
        {
            if (!_shaperMade[face])
            {
                _shaperMade[face] = true;
                _shapers[face] = _faces[face].FilePath is { } path ? new ClusterShaper(path) : null;
            }

            return _shapers[face];
        }
    }

    private ResolvedGlyph Lookup(int codepoint)
    {
        for (var i = 0; i < _faces.Length; i++)
        {
            var glyph = _faces[i].GetGlyphIndex(codepoint);
            if (glyph != 0)
            {
                return new ResolvedGlyph(i, glyph, _faces[i].GetAdvanceWidth(glyph) * _emPerUnit[i]);
            }
        }

        return new ResolvedGlyph(0, 0, _faces[0].GetAdvanceWidth(0) * _emPerUnit[0]);
    }
}
