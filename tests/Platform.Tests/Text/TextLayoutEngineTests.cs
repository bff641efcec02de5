/*
 * Checks line breaking, ellipsis cutting and glyph placement. Most tests use the built-in metrics,
 * where expected widths can be worked out by hand as multiples of 11; kerning and face choice need
 * the shipped fonts. Lines refer back to the source text by start and length, and glyphs by index,
 * so the tests rebuild the line texts from those ranges. Laying out and measuring are separate
 * calls that must give the same size.
 */
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

/// <summary>
/// Line breaking measured with the built-in metrics at size 20: every character is 11 wide,
/// a line 20 tall with its baseline 16 down.
/// </summary>
public class TextLayoutEngineTests
{
    private const float Size = 20f;

    /// <summary>
    /// Each row holds a name, the text, the width limit, the expected lines joined by "|" and their
    /// widths. A limit of 0 means no limit. Spaces at a line's end stay in its range but not in its
    /// width, so "hello " is 55 wide. Newline characters belong to no line. "hello world" is 11
    /// characters, 121 wide: it fits at 121 and wraps at 120.9. Joiners and variation selectors are
    /// 0 wide, while combining marks and skin tones count 11 each.
    /// </summary>
    public static TheoryData<string, string, float, string, float[]> Wrapping => new()
    {
        { "fits on one line", "hello", 100, "hello", [55] },
        { "wraps at a space", "hello world", 70, "hello |world", [55, 55] },
        { "exactly fits", "hello world", 121, "hello world", [121] },
        { "a hair too narrow", "hello world", 120.9f, "hello |world", [55, 55] },
        { "long word broken by character", "abcdefghij", 44, "abcd|efgh|ij", [44, 44, 22] },
        { "short word then a long one", "hi abcdefghij", 55, "hi |abcde|fghij", [22, 55, 55] },
        { "trailing spaces do not count", "hi   ", 0, "hi   ", [22] },
        { "spaces hang at a wrap", "a   b", 11, "a   |b", [11, 11] },
        { "leading spaces count", "  lead", 0, "  lead", [66] },
        { "breaks after a hyphen", "well-known", 66, "well-|known", [55, 55] },
        { "hard newline", "a\nb", 0, "a|b", [11, 11] },
        { "carriage return and newline", "a\r\nb", 0, "a|b", [11, 11] },
        { "newline at the end", "a\n", 0, "a|", [11, 0] },
        { "only newlines", "\n\n", 0, "||", [0, 0, 0] },
        { "hard newline then wrapping", "ab cd\nef gh", 30, "ab |cd|ef |gh", [22, 22, 22, 22] },
        { "empty text", "", 0, "", [0] },
        { "surrogate pair is one character", "a\U0001F600b", 0, "a\U0001F600b", [33] },
        { "never breaks inside a surrogate pair", "\U0001F600\U0001F600\U0001F600", 22, "\U0001F600\U0001F600|\U0001F600", [22, 11] },
        { "narrower than one character", "xy", 5, "x|y", [11, 11] },
        { "variation selector has no width", "\u2764\uFE0F!", 0, "\u2764\uFE0F!", [22] },
        { "a skin tone stays on its hand", "\U0001F44D\U0001F3FD\U0001F44D\U0001F3FD", 30, "\U0001F44D\U0001F3FD|\U0001F44D\U0001F3FD", [22, 22] },
        { "a letter keeps its marks", "e\u0301\u0323e\u0301\u0323", 40, "e\u0301\u0323|e\u0301\u0323", [33, 33] },
        { "a cluster wider than the line stays whole", "e\u0301\u0323x", 15, "e\u0301\u0323|x", [33, 11] },
        { "a joined family stays together", "\U0001F468\u200D\U0001F469\u200D\U0001F467\U0001F468\u200D\U0001F469\u200D\U0001F467", 40, "\U0001F468\u200D\U0001F469\u200D\U0001F467|\U0001F468\u200D\U0001F469\u200D\U0001F467", [33, 33] },
        { "a flag is never halved", "\U0001F1EB\U0001F1F7\U0001F1E9\U0001F1EA", 30, "\U0001F1EB\U0001F1F7|\U0001F1E9\U0001F1EA", [22, 22] },
        { "a keycap stays whole", "1\uFE0F\u20E31\uFE0F\u20E3", 30, "1\uFE0F\u20E3|1\uFE0F\u20E3", [22, 22] },
    };

    /// <summary>
    /// At ten per unit, "Hello w…" is 8 units and fits exactly in 80. At 70, "Hello …" would fit
    /// too, but the space before the ellipsis is dropped, leaving "Hello…". The thumb with its skin
    /// tone is 4 units, so "ab", thumb and ellipsis need 70; at 40 the whole thumb goes, not just
    /// its tone.
    /// </summary>
    public static TheoryData<string, float, string> Ellipses => new()
    {
        { "Hello world", 200, "Hello world" },
        { "Hello world", 70, "Hello…" },
        { "Hello world", 80, "Hello w…" },
        { "Hello world", 11, "…" },
        { "ab\U0001F44D\U0001F3FDcd", 70, "ab\U0001F44D\U0001F3FD…" },
        { "ab\U0001F44D\U0001F3FDcd", 40, "ab…" },
        { "xe\u0301\u0323yz", 40, "x…" },
        { "\U0001F1EB\U0001F1F7\U0001F1E9\U0001F1EA", 50, "\U0001F1EB\U0001F1F7…" },
    };

    [Theory]
    [MemberData(nameof(Ellipses))]
    public void AnEllipsisEndsTheLastWholeClusterThatFits(string text, float width, string expected)
    {
        // Ten units a UTF-16 unit, so a cut inside a cluster would show in the numbers.
        var cut = TextElements.Ellipsize(text, width, t => t.Length * 10f);

        Assert.Equal(expected, cut);
        // Text that already fits comes back unchanged, without an ellipsis; a cut text must fit
        // with the ellipsis included.
        Assert.True(cut == text || cut.Length * 10 <= width);
    }

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void BreaksLines(string name, string text, float maxWidth, string expectedLines, float[] expectedWidths)
    {
        var layout = TextLayoutEngine.Layout(text, FontSet.BuiltIn, Size, maxWidth);

        // The ranges index the original text, so a wrong start or a split surrogate pair shows up
        // here as a different string.
        Assert.Equal(expectedLines, string.Join("|", layout.Lines.Select(l => text.Substring(l.Start, l.Length))));
        Assert.Equal(expectedWidths, layout.Lines.Select(l => l.Width).ToArray());
        Assert.Equal(expectedWidths.Max(), layout.Width);
        // Every line counts 20, empty ones included, so empty text is still one line high.
        Assert.Equal(20 * expectedWidths.Length, layout.Height);
        Assert.Equal(layout.Size, TextLayoutEngine.MeasureSize(text, FontSet.BuiltIn, Size, maxWidth));
        Assert.True(name.Length > 0);
    }

    [Fact]
    public void PlacesGlyphsRuneByRune()
    {
        var layout = TextLayoutEngine.Layout("a\U0001F600 b\nc", FontSet.BuiltIn, Size, 50);

        // The first value is the index in UTF-16 units, the last two are X and the line. The emoji
        // takes two units, so the space after it has index 3 but X 22. The newline at index 5
        // gives no glyph, so "c" has index 6 and starts again at X 0.
        Assert.Equal(
            [
                new PositionedGlyph(0, 'a', 0, 1, 0, 0),
                new PositionedGlyph(1, 0x1F600, 0, 1, 11, 0),
                new PositionedGlyph(3, ' ', 0, 1, 22, 0),
                new PositionedGlyph(4, 'b', 0, 1, 33, 0),
                new PositionedGlyph(6, 'c', 0, 1, 0, 1),
            ],
            layout.Glyphs);
        Assert.Equal([4, 1], layout.Lines.Select(l => l.GlyphCount).ToArray());
        Assert.Equal("c", string.Concat(layout.GlyphsOf(1).ToArray().Select(g => char.ConvertFromUtf32(g.Codepoint))));
    }

    [Fact]
    public void GlyphsOfAWrappedWordMoveToTheNextLine()
    {
        var layout = TextLayoutEngine.Layout("ab cd", FontSet.BuiltIn, Size, 30);

        // The space at the wrap keeps its glyph on the first line at X 22, although it ends at 33,
        // past the limit of 30.
        Assert.Equal([0, 0, 0, 1, 1], layout.Glyphs.Select(g => g.Line).ToArray());
        Assert.Equal([0f, 11, 22, 0, 11], layout.Glyphs.Select(g => g.X).ToArray());
    }

    [Fact]
    public void LineSpacingSetsTheBaselines()
    {
        var layout = TextLayoutEngine.Layout("a\nb\nc", FontSet.BuiltIn, Size, lineSpacing: 1.5f);

        // Spacing scales the step between baselines, 20 * 1.5 = 30, and leaves the first baseline
        // at 16.
        Assert.Equal([16f, 46, 76], layout.Lines.Select(l => l.Baseline).ToArray());
        Assert.Equal(20f, layout.LineHeight);
        // The last line adds only its own height: 20 + 2 * 30 = 80, not 3 * 30.
        Assert.Equal(20f + (2 * 30), layout.Height);
    }

    [Fact]
    public void KerningMovesTheFollowingGlyph()
    {
        var fonts = ShippedFonts.Library.Regular;
        var font = ((TrueTypeFontFace)fonts.Primary).Font;
        int a = font.GetGlyphIndex('A'), v = font.GetGlyphIndex('V');

        var layout = TextLayoutEngine.Layout("AV", fonts, 100);

        // Font units are thousandths of the size, so at size 100 dividing by 10 gives layout
        // units. The kerning between the pair is added to the advance of "A", which moves "V".
        var kerned = (font.GetAdvanceWidth(a) + font.GetKerning(a, v)) / 10f;
        Assert.Equal(kerned, layout.Glyphs[1].X, 3);
        Assert.Equal(kerned + (font.GetAdvanceWidth(v) / 10f), layout.Width, 3);
        // Kerning for this pair is negative, so together the letters are narrower than when laid
        // out apart.
        Assert.True(layout.Width < TextLayoutEngine.Layout("A", fonts, 100).Width + TextLayoutEngine.Layout("V", fonts, 100).Width);
    }

    [Fact]
    public void EachGlyphNamesTheFaceThatDrawsIt()
    {
        // The outline faces alone: the colour emoji font is tested on its own.
        var fonts = new FontSet("outline", ShippedFonts.Library.Regular.Faces);

        var layout = TextLayoutEngine.Layout("Hi \U0001F600 \u2605\u0378", fonts, 16);

        Assert.Equal(["NotoSans-Regular.ttf", "NotoSans-Regular.ttf", "NotoSans-Regular.ttf", "NotoEmoji-Regular.ttf", "NotoSans-Regular.ttf", "Symbola.ttf", "NotoSans-Regular.ttf"],
            layout.Glyphs.Select(g => fonts.Faces[g.Face].Name).ToArray());
        Assert.Equal(0, layout.Glyphs[^1].Glyph); // U+0378 is unassigned: the primary's .notdef box
        // The missing-glyph box advances like any other glyph, so the line ends one box width
        // after its X.
        Assert.Equal(fonts.Primary.GetAdvanceWidth(0) * 16f / 1000, layout.Width - layout.Glyphs[^1].X, 3);
    }

    [Fact]
    public void SameInputGivesTheSameLayoutAndItsOwnWidthKeepsItsLines()
    {
        string[] bubbles =
        [
            "Hey! Are you coming to the party tonight? \U0001F60A",
            "Caf\u00e9 at 8, don't be late \u2605\u2605\u2605 \u2764\uFE0F",
            "Supercalifragilisticexpialidocious is a very long word indeed",
            "AVAVAV To To To Wo Wo LT LT  \n\n  new paragraph -- with-hyphens-here",
        ];
        foreach (var fonts in new[] { ShippedFonts.Library.Regular, ShippedFonts.Library.Bold, FontSet.BuiltIn })
        {
            foreach (var text in bubbles)
            {
                var first = TextLayoutEngine.Layout(text, fonts, 17.5f, 180);
                var again = TextLayoutEngine.Layout(text, fonts, 17.5f, 180);
                // The width a layout reports must be enough to reproduce it. If rounding made it
                // slightly too small, a box sized from it would break the last word of the widest
                // line onto a new one.
                var atOwnWidth = TextLayoutEngine.Layout(text, fonts, 17.5f, first.Width);

                Assert.Equal(first.Lines, again.Lines);
                Assert.Equal(first.Glyphs, again.Glyphs);
                Assert.Equal(first.Lines, atOwnWidth.Lines);
                // This holds even for the 34-letter word, about 327 wide in built-in metrics,
                // because it is broken by character.
                Assert.True(first.Width <= 180);
            }
        }
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-3f)]
    [InlineData(0f)]
    public void UnusableSizeMeasuresAsNothing(float size)
    {
        // The last argument is also not a number, so neither it nor the size may leak into the
        // result.
        var layout = TextLayoutEngine.Layout("hello\nworld", FontSet.BuiltIn, size, 50, float.NaN);

        Assert.Equal(new TextSize(0, 0), layout.Size);
        // Hard newlines still split the text when nothing has a width.
        Assert.Equal(2, layout.Lines.Count);
    }

    [Fact]
    public void LoneSurrogateIsMeasuredAsOneCharacter()
    {
        var layout = TextLayoutEngine.Layout("a\uD83Db", FontSet.BuiltIn, Size);

        // Half a surrogate pair is shown as the replacement character U+FFFD. It keeps its own
        // index and the usual width of 11, so the total is 33.
        Assert.Equal([0xFFFD], layout.Glyphs.Where(g => g.Index == 1).Select(g => g.Codepoint).ToArray());
        Assert.Equal(33f, layout.Width);
    }
}
