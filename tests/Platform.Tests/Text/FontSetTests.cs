/*
 * Checks how a FontSet picks a face for a character and turns font units into em. Faces are tried
 * in order and the first with the glyph wins; if none has it, the primary's glyph 0 is returned
 * and marked missing. Most tests build tiny fonts with TestFontBuilder so that the expected
 * numbers are exact, while the coverage test uses the shipped fonts.
 */
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

public class FontSetTests
{
    [Theory]
    [InlineData(0xE9, "NotoSans")]    // é
    [InlineData(0xFC, "NotoSans")]    // ü
    [InlineData(0xF1, "NotoSans")]    // ñ
    [InlineData(0x2605, "Symbola")]   // ★
    [InlineData(0x2665, "NotoEmoji")] // ♥
    [InlineData(0x2713, "Symbola")]   // ✓
    [InlineData(0x1F600, "NotoEmoji")]
    [InlineData(0x1F60A, "NotoEmoji")]
    [InlineData(0x2764, "NotoEmoji")]
    [InlineData(0x1F970, "NotoEmoji")]
    public void ShippedSetsServeAccentsSymbolsAndEmoji(int codepoint, string servedBy)
    {
        foreach (var set in new[] { ShippedFonts.Library.Regular, ShippedFonts.Library.Bold })
        {
            var glyph = set.Resolve(codepoint);

            Assert.True(set.Covers(codepoint), $"U+{codepoint:X4} missing from {set.Name}");
            // A prefix is compared because the primary's file name differs between the two sets:
            // Regular in one, Bold in the other.
            Assert.StartsWith(servedBy, set.Faces[glyph.Face].Name);
            Assert.True(glyph.Advance > 0);
        }
    }

    [Fact]
    public void FirstFaceWithTheGlyphServesIt()
    {
        var first = Face(new TestFontBuilder { NotdefAdvance = 400 }.Glyph('a', 500), "first.ttf");
        // Has its own 'a', which must lose to the first face, and 2000 units per em, so its
        // advances are halved relative to a face of 1000.
        var second = Face(new TestFontBuilder { UnitsPerEm = 2000, CharacterMapFormat = 12 }.Glyph('a', 900).Glyph('b', 1000).Glyph(0x1F600, 2400), "second.ttf");
        var set = new FontSet("test", [first, second]);

        // The arguments are face index, glyph index and advance in em: 500 / 1000 = 0.5.
        Assert.Equal(new ResolvedGlyph(0, 1, 0.5f), set.Resolve('a'));
        Assert.Equal(new ResolvedGlyph(1, 2, 0.5f), set.Resolve('b')); // in its own units per em
        Assert.Equal(new ResolvedGlyph(0, 0, 0.4f), set.Resolve('c')); // the primary's .notdef
        Assert.True(set.Resolve('c').IsMissing);
        // Third character added, so glyph 3, with 2400 / 2000 = 1.2 em.
        Assert.Equal(new ResolvedGlyph(1, 3, 1.2f), set.Resolve(0x1F600));
        Assert.True(set.Resolve(0x1F601).IsMissing);
    }

    [Fact]
    public void LineMetricsComeFromThePrimaryAndKerningStaysWithinAFace()
    {
        var primary = Face(new TestFontBuilder { Ascender = 700, Descender = -300 }.Glyph('A', 600).Glyph('V', 600).Kern('A', 'V', -100), "p.ttf");
        var tall = Face(new TestFontBuilder { Ascender = 2000, Descender = -900 }.Glyph('V', 600).Glyph('W', 600), "tall.ttf");
        var set = new FontSet("test", [primary, tall]);

        Assert.Equal(0.7f, set.AscenderEm, 5);
        // (700 + 300) / 1000 = 1.0; the taller fallback does not stretch the line.
        Assert.Equal(1.0f, set.LineHeightEm, 5);
        Assert.Equal(-0.1f, set.KerningEm(set.Resolve('A'), set.Resolve('V')), 5);
        // 'W' comes from the second face, and glyph indexes of different faces cannot share a
        // kerning table, so the result is 0.
        Assert.Equal(0f, set.KerningEm(set.Resolve('A'), set.Resolve('W')));
    }

    [Fact]
    public void SetWithoutFacesMeasuresWithBuiltInMetrics()
    {
        var set = new FontSet("empty", []);

        Assert.Same(FixedAdvanceFontFace.Instance, set.Primary);
        // The built-in face answers any character asked for here with glyph 1, which is not the
        // missing glyph 0.
        Assert.Equal(new ResolvedGlyph(0, 1, 0.55f), set.Resolve(0x1F600));
        Assert.Null(set.Primary.FilePath);
    }

    [Fact]
    public void PixelHeightForAHeightSizedRasterizer()
    {
        var face = ShippedFonts.Library.Regular.Primary;

        // The face's ascent and descent add up to 1362 units per 1000, so a 20 pixel em needs a
        // height of 27.24 pixels.
        Assert.Equal(20f * (1069 + 293) / 1000, face.PixelHeightFor(20f), 4);
    }

    /// <summary>
    /// Parse returns null for a damaged font; the ! states that the builder's output is expected to
    /// parse.
    /// </summary>
    private static TrueTypeFontFace Face(TestFontBuilder builder, string name) => new(TrueTypeFont.Parse(builder.Build(), name)!);
}
