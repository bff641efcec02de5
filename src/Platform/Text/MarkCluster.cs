using System.Globalization;
using System.Text;

namespace ChatPhone.Platform.Text;

/// <summary>
/// A letter followed by combining marks, all drawn by one outline face, as the face's shaper
/// placed them: the marks' offsets put each one on its letter, stacked over the marks before it.
/// Used only when the shaper kept one glyph per character (so each glyph is still the
/// character's own); anything else is laid out character by character as before.
/// </summary>
internal sealed class MarkCluster
{
    private readonly int[] _indices;
    private readonly int[] _codepoints;
    private readonly ResolvedGlyph[] _glyphs;
    private readonly float[] _x;
    private readonly float[] _y;

    private MarkCluster(int[] indices, int[] codepoints, ResolvedGlyph[] glyphs, float[] x, float[] y, float advance)
    {
        _indices = indices;
        _codepoints = codepoints;
        _glyphs = glyphs;
        _x = x;
        _y = y;
        Unit = glyphs[0] with { Advance = advance };
    }

    /// <summary>The cluster as one glyph for line breaking: the letter's glyph with the whole cluster's advance.</summary>
    public ResolvedGlyph Unit { get; }

    public static MarkCluster? Of(string text, int start, int length, FontSet fonts)
    {
        if (length < 2 || !IsMark(text, start + (char.IsSurrogatePair(text, start) ? 2 : 1)))
        {
            return null;
        }

        var indices = new List<int>(4);
        var codepoints = new List<int>(4);
        for (var i = start; i < start + length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, start + length - i), out var rune, out var units);
            indices.Add(i);
            codepoints.Add(rune.Value);
            i += units;
        }

        var glyphs = new ResolvedGlyph[codepoints.Count];
        for (var k = 0; k < glyphs.Length; k++)
        {
            glyphs[k] = fonts.Resolve(codepoints[k]);
            if (glyphs[k].IsMissing || glyphs[k].Face != glyphs[0].Face)
            {
                return null;
            }
        }

        // No lambdas in this method: a closure would be allocated on every call, early returns included.
        var shaped = fonts.ShaperOf(glyphs[0].Face)?.Shape(text.Substring(start, length));
        if (shaped is null || shaped.Glyphs.Length != glyphs.Length)
        {
            return null;
        }

        for (var k = 0; k < glyphs.Length; k++)
        {
            if (glyphs[k].Glyph != shaped.Glyphs[k])
            {
                return null;
            }
        }

        var x = new float[glyphs.Length];
        var y = new float[glyphs.Length];
        var pen = 0f;
        for (var k = 0; k < glyphs.Length; k++)
        {
            x[k] = pen + shaped.OffsetsX[k];
            y[k] = shaped.OffsetsY[k];
            pen += shaped.Advances[k];
        }

        return new MarkCluster([.. indices], [.. codepoints], glyphs, x, y, pen);
    }

    /// <summary>Places the cluster's glyphs with the letter's origin at <paramref name="x"/>.</summary>
    public void AddTo(TextLayoutBuilder? builder, float x, float size, int line)
    {
        if (builder is null)
        {
            return;
        }

        for (var k = 0; k < _glyphs.Length; k++)
        {
            builder.AddGlyph(_indices[k], _codepoints[k], _glyphs[k], x + (_x[k] * size), line, _y[k] * size);
        }
    }

    private static bool IsMark(string text, int at)
    {
        if (at >= text.Length)
        {
            return false;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(text, at);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;
    }
}
