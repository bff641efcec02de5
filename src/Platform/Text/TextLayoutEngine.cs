using System.Text;

namespace ChatPhone.Platform.Text;

/// <summary>
/// Breaks text into lines and places its glyphs, without caching (see <see cref="TextMeasurer"/>).
/// Sizes are in canvas units: <c>size</c> is the em size, a line is
/// <c>(ascender − descender + lineGap) × size / unitsPerEm</c> of the primary face tall, and
/// lines follow each other at <c>lineHeight × lineSpacing</c>.
/// Wrapping (when <c>maxWidth</c> is positive and finite) is greedy and deterministic: a line
/// breaks after a run of spaces or after a hyphen; a word longer than the line is broken between
/// grapheme clusters (never inside a letter with its marks or an emoji sequence); spaces at a break hang past the line and, like trailing spaces, do not count
/// toward its width. '\n', '\r\n', '\r', U+2028 and U+2029 are hard line breaks.
/// </summary>
public static class TextLayoutEngine
{
    // Text laid out at its own measured width must not wrap because of float noise in the caller's arithmetic.
    private const float WrapTolerance = 0.001f;

    public static TextLayout Layout(string? text, FontSet fonts, float size, float maxWidth = 0f, float lineSpacing = 1f)
    {
        text ??= string.Empty;
        size = NormalizeSize(size);
        lineSpacing = NormalizeSpacing(lineSpacing);
        var builder = new TextLayoutBuilder(text.Length);
        var measured = Run(text, fonts, size, maxWidth, lineSpacing, builder);
        return builder.Build(text, size, fonts.LineHeightEm * size, measured);
    }

    /// <summary>The size the layout would have, without placing glyphs; allocates nothing.</summary>
    public static TextSize MeasureSize(string? text, FontSet fonts, float size, float maxWidth = 0f, float lineSpacing = 1f) =>
        Run(text ?? string.Empty, fonts, NormalizeSize(size), maxWidth, NormalizeSpacing(lineSpacing), null);

    internal static float NormalizeSize(float size) => float.IsFinite(size) && size > 0 ? size : 0f;

    internal static float NormalizeSpacing(float spacing) => float.IsFinite(spacing) ? spacing : 1f;

    /// <summary>Widths that do not wrap (zero, negative, infinite, NaN) all become +∞.</summary>
    internal static float NormalizeMaxWidth(float maxWidth) =>
        float.IsFinite(maxWidth) && maxWidth > 0 ? maxWidth : float.PositiveInfinity;

    private static TextSize Run(string text, FontSet fonts, float size, float maxWidth, float lineSpacing, TextLayoutBuilder? builder)
    {
        var limit = NormalizeMaxWidth(maxWidth) + WrapTolerance;
        var lineHeight = fonts.LineHeightEm * size;
        var ascent = fonts.AscenderEm * size;
        var step = lineHeight * lineSpacing;
        var lineCount = 0;
        var widest = 0f;
        var i = 0;
        while (true)
        {
            var line = BreakLine(text, i, fonts, size, limit, lineCount, builder);
            builder?.AddLine(i, line.End - i, line.Width, ascent + (lineCount * step), line.FirstGlyph);
            widest = Math.Max(widest, line.Width);
            lineCount++;
            if (line.Next < 0)
            {
                break;
            }

            i = line.Next;
        }

        return new TextSize(widest, lineHeight + ((lineCount - 1) * step));
    }

    /// <summary>The colour emoji font's one glyph for the cluster, or 0 (no such font, not an emoji, no single glyph).</summary>
    private static int ColorGlyphOf(string text, int start, int length, FontSet fonts) =>
        fonts.ColorEmoji is { } color && EmojiClusters.IsCandidate(text, start, length)
            ? color.GlyphFor(text.AsSpan(start, length))
            : 0;

    /// <summary>Lays out one line from <paramref name="start"/>; Next is where the following line starts, or −1 at the end of the text.</summary>
    private static TextLineBreak BreakLine(string text, int start, FontSet fonts, float size, float limit, int lineIndex, TextLayoutBuilder? builder)
    {
        var firstGlyph = builder?.GlyphCount ?? 0;
        float x = 0, width = 0;
        var hasInk = false;
        var afterSpace = false;
        var previous = default(ResolvedGlyph);
        var hasPrevious = false;
        int breakAt = -1, breakGlyphs = 0;
        var breakWidth = 0f;

        // The grapheme cluster being placed: a line never breaks inside one.
        int clusterStart = start, clusterEnd = start, clusterGlyphs = firstGlyph;
        var clusterWidth = 0f;
        var colorGlyph = 0;
        MarkCluster? marks = null;

        var i = start;
        while (i < text.Length)
        {
            if (i >= clusterEnd)
            {
                clusterStart = i;
                clusterEnd = i + TextElements.LengthAt(text, i);
                clusterGlyphs = builder?.GlyphCount ?? 0;
                clusterWidth = width;
                colorGlyph = ColorGlyphOf(text, i, clusterEnd - i, fonts);
                marks = colorGlyph == 0 ? MarkCluster.Of(text, i, clusterEnd - i, fonts) : null;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var units);
            var cp = rune.Value;
            if (TextCharacters.IsLineBreak(cp))
            {
                var crlf = cp == '\r' && i + 1 < text.Length && text[i + 1] == '\n';
                return new TextLineBreak(i, i + units + (crlf ? 1 : 0), width, firstGlyph);
            }

            ResolvedGlyph glyph;
            if (colorGlyph != 0 && i == clusterStart)
            {
                // The whole cluster is one colour glyph.
                glyph = new ResolvedGlyph(fonts.ColorFace, colorGlyph, fonts.ColorEmoji!.AdvanceEm);
                units = clusterEnd - i;
            }
            else if (marks is not null && i == clusterStart)
            {
                // A letter with its marks, placed by the font's mark attachment as one unit.
                glyph = marks.Unit;
                units = clusterEnd - i;
            }
            else if (TextCharacters.IsZeroWidth(cp))
            {
                i += units;
                continue;
            }
            else
            {
                glyph = default;
            }

            var space = glyph.Glyph == 0 && TextCharacters.IsBreakingSpace(cp);
            if (glyph.Glyph == 0)
            {
                glyph = fonts.Resolve(space ? ' ' : cp);
            }
            var gx = hasPrevious ? x + (fonts.KerningEm(previous, glyph) * size) : x;
            var nx = gx + (glyph.Advance * size);
            if (!space)
            {
                if (afterSpace && hasInk)
                {
                    breakAt = i;
                    breakWidth = width;
                    breakGlyphs = builder?.GlyphCount ?? 0;
                }

                if (hasInk && nx > limit && clusterStart > start)
                {
                    if (breakAt > start)
                    {
                        builder?.Truncate(breakGlyphs);
                        return new TextLineBreak(breakAt, breakAt, breakWidth, firstGlyph);
                    }

                    // One long word: break between clusters, before the one that does not fit; a
                    // cluster wider than the whole line stays on it.
                    if (clusterStart > start)
                    {
                        builder?.Truncate(clusterGlyphs);
                        return new TextLineBreak(clusterStart, clusterStart, clusterWidth, firstGlyph);
                    }
                }

                hasInk = true;
                width = Math.Max(width, nx);
            }

            if (marks is not null && i == clusterStart)
            {
                marks.AddTo(builder, gx, size, lineIndex);
            }
            else
            {
                builder?.AddGlyph(i, cp, glyph, gx, lineIndex);
            }

            x = nx;
            previous = glyph;
            hasPrevious = true;
            afterSpace = space;
            i += units;
            if (TextCharacters.IsBreakAfter(cp))
            {
                breakAt = i;
                breakWidth = width;
                breakGlyphs = builder?.GlyphCount ?? 0;
            }
        }

        return new TextLineBreak(text.Length, -1, width, firstGlyph);
    }
}
