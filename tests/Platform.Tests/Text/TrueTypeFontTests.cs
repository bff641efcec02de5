/*
 * Checks that TrueTypeFont reads metrics, character maps and kerning, and how it reports bad
 * input. Shipped fonts give known real values, while TestFontBuilder assembles small fonts in
 * memory whose contents each test controls. Damage to an optional table costs a warning and that
 * feature only, whereas a missing file gives null and one error. LogCapture records what was
 * logged while it is in scope, so it has to start before the font is read.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

public class TrueTypeFontTests
{
    [Fact]
    public void ReadsTheShippedPrimaryFontsMetrics()
    {
        using var log = LogCapture.Start();
        var font = ShippedFonts.Font(FontLibrary.RegularFile);

        Assert.Equal(1000, font.UnitsPerEm);
        Assert.Equal(1069, font.Ascender);
        Assert.Equal(-293, font.Descender);
        Assert.Equal(0, font.LineGap);
        Assert.Equal(3317, font.GlyphCount);
        Assert.False(font.HasCffOutlines);
        var m = font.GetAdvanceWidth(font.GetGlyphIndex('M'));
        var i = font.GetAdvanceWidth(font.GetGlyphIndex('i'));
        Assert.True(m > i, $"M {m} should be wider than i {i}");
        Assert.Equal(font.GetAdvanceWidth(font.GetGlyphIndex('0')), font.GetAdvanceWidth(font.GetGlyphIndex('9'))); // tabular digits
        // A sound font must load without logging anything at all.
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData('A', 'V')]
    [InlineData('T', 'o')]
    [InlineData('V', 'A')]
    public void ShippedPrimaryFontKernsItsClassicPairs(char left, char right)
    {
        var font = ShippedFonts.Font(FontLibrary.RegularFile);

        Assert.True(font.HasKerning);
        Assert.True(font.GetKerning(font.GetGlyphIndex(left), font.GetGlyphIndex(right)) < 0);
        // A pair without a kerning entry yields 0, not an error.
        Assert.Equal(0, font.GetKerning(font.GetGlyphIndex('o'), font.GetGlyphIndex('o')));
    }

    [Theory]
    [InlineData("NotoEmoji-Regular.ttf", 0x1F600)]
    [InlineData("NotoEmoji-Regular.ttf", 0x1FAE0)]
    [InlineData("Symbola.ttf", 0x1F60A)]
    public void FullRepertoireCharacterMapReachesAstralCodePoints(string file, int codepoint)
    {
        var font = ShippedFonts.Font(file);

        // These code points lie above U+FFFF, beyond the 16-bit codes of a format 4 map, so the
        // font's format 12 map has to be the one selected.
        Assert.Equal(12, font.CharacterMapFormat);
        Assert.True(font.HasGlyph(codepoint));
        Assert.True(font.GetAdvanceWidth(font.GetGlyphIndex(codepoint)) > 0);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(12, false)]
    public void ReadsEachCharacterMapLayout(int format, bool glyphIdArray)
    {
        // The builder numbers glyphs from 1 in the order they are added, with .notdef at 0. 'a'
        // and 'b' are neighbours while 0x263A stands apart, so the map needs more than one range.
        var bytes = new TestFontBuilder { CharacterMapFormat = format, UseGlyphIdArray = glyphIdArray }
            .Glyph('a', 600).Glyph('b', 700).Glyph(0x263A, 900).Build();

        var font = TrueTypeFont.Parse(bytes, "test.ttf")!;

        Assert.Equal(format, font.CharacterMapFormat);
        Assert.Equal(1, font.GetGlyphIndex('a'));
        Assert.Equal(2, font.GetGlyphIndex('b'));
        Assert.Equal(3, font.GetGlyphIndex(0x263A));
        // 'c' comes right after the last mapped letter, so it catches a range read one too far.
        // Unmapped and negative code points both give glyph 0.
        Assert.Equal(0, font.GetGlyphIndex('c'));
        Assert.Equal(0, font.GetGlyphIndex(-1));
        Assert.Equal(700, font.GetAdvanceWidth(2));
        Assert.Equal(11, font.GetLeftSideBearing(2));
        Assert.Equal(500, font.GetAdvanceWidth(9999)); // outside the font: .notdef's
    }

    [Fact]
    public void ReadsLegacyKernTablePairs()
    {
        // Glyph indexes follow the order of adding: A is 1, V is 2 and o is 3. Pairs are ordered,
        // so V before A finds nothing although A before V is listed.
        var bytes = new TestFontBuilder().Glyph('A', 600).Glyph('V', 600).Glyph('o', 500)
            .Kern('A', 'V', -80).Kern('V', 'o', -30).Build();

        var font = TrueTypeFont.Parse(bytes, "kern.ttf")!;

        Assert.True(font.HasKerning);
        Assert.Equal(-80, font.GetKerning(1, 2));
        Assert.Equal(-30, font.GetKerning(2, 3));
        Assert.Equal(0, font.GetKerning(2, 1));
    }

    [Fact]
    public void DamagedKerningCostsOnlyTheKerning()
    {
        using var log = LogCapture.Start();
        var bytes = new TestFontBuilder().Glyph('A', 600).Glyph('V', 600).Kern('A', 'V', -80).Build();
        var kern = TestFontBuilder.TableOffset(bytes, "kern");
        // After a 4-byte table header and 6 bytes of subtable header, byte 10 is the high byte of
        // the big-endian pair count. One pair, 0x0001, becomes 0x7F01, or 32513.
        bytes[kern + 10] = 0x7F; // claims far more pairs than the table holds

        var font = TrueTypeFont.Parse(bytes, "kern.ttf");

        Assert.NotNull(font);
        Assert.False(font.HasKerning);
        Assert.Empty(log.Errors);
        Assert.Single(log.Warnings);
        Assert.StartsWith("Font kerning ignored: kern.ttf: ", log.Warnings[0]);
    }

    [Fact]
    public void MissingFileIsOneErrorLine()
    {
        using var log = LogCapture.Start();
        // The random GUID makes sure that no file of this name exists.
        var path = Path.Combine(Path.GetTempPath(), $"no-such-font-{Guid.NewGuid():N}.ttf");

        Assert.Null(TrueTypeFont.Load(path));
        Assert.Equal([$"Font file not found: {path}"], log.Errors);
    }
}
