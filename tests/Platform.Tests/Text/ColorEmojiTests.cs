/*
 * Lays out short texts over the shipped fonts and checks which glyphs come out, from which face
 * and where. The colour tests build a font set from the shipped outline faces plus a colour emoji
 * font, then compare each glyph's face with the set's colour face. One test puts an ordinary font
 * under the colour font's name to exercise the outline path. The mark tests use the outline
 * library alone and read glyph offsets. Several tests also compare the layout's size with the
 * separate measuring call, because the two must agree.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

/// <summary>
/// Emoji clusters shaped over the colour emoji font become one colour glyph; without a usable
/// font they stay outline glyphs. The colour font is the one shipped with the content.
/// </summary>
public class ColorEmojiTests
{
    private const float Size = 36;

    /// <summary>
    /// Each value is one cluster made of one or more code points. The family, for example, is three
    /// people and two joiners, 8 UTF-16 units, yet must become a single glyph.
    /// </summary>
    public static TheoryData<string, string> OneGlyphClusters => new()
    {
        { "a joined family", "\U0001F468\u200D\U0001F469\u200D\U0001F467" },
        { "a thumb with a skin tone", "\U0001F44D\U0001F3FD" },
        { "a flag", "\U0001F1EB\U0001F1F7" },
        { "a keycap", "1\uFE0F\u20E3" },
        { "a heart with the emoji selector", "\u2764\uFE0F" },
        { "a plain face", "\U0001F600" },
    };

    /// <summary>
    /// The library's own lookup must pick the shipped file before the set is built, so the tests
    /// run on the font that the content delivers. Each call opens a new ColorEmojiFont, so no test
    /// inherits another's state.
    /// </summary>
    private static FontSet ColorSet()
    {
        var shipped = ShippedFonts.PathOf(ColorEmojiFont.FileName);
        Assert.True(File.Exists(shipped), $"the shipped colour emoji font {ColorEmojiFont.FileName} is missing");
        Assert.Equal(shipped, FontLibrary.ColorEmojiPath(Path.Combine(ShippedFonts.ContentRoot, FontLibrary.FontsFolder)));
        return new FontSet("colour", ShippedFonts.Library.Regular.Faces, new ColorEmojiFont(shipped));
    }

    [Theory]
    [MemberData(nameof(OneGlyphClusters))]
    public void AnEmojiClusterIsOneColourGlyphWithAPicture(string name, string cluster)
    {
        var fonts = ColorSet();
        var text = "a" + cluster + "b";
        var layout = TextLayoutEngine.Layout(text, fonts, Size);

        // The name only labels the case in the test output; this check keeps the parameter in use.
        Assert.True(name.Length > 0);
        Assert.Equal(3, layout.Glyphs.Count);
        var emoji = layout.Glyphs[1];
        Assert.Equal(fonts.ColorFace, emoji.Face);
        // Index counts UTF-16 units in the text, not glyphs: after "a" and the 8-unit family, "b"
        // is glyph 2 but has index 9.
        Assert.Equal(1 + cluster.Length, layout.Glyphs[2].Index);
        Assert.Equal(fonts.ColorEmoji!.AdvanceEm * Size, layout.Glyphs[2].X - emoji.X, 2);
        var bitmap = fonts.ColorEmoji.BitmapOf(emoji.Glyph)!;
        // These four bytes open every PNG file, so the picture is stored as an encoded PNG rather
        // than raw pixels.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bitmap.Png.Take(4).ToArray());
        Assert.InRange(bitmap.Width, 16, 256);
        Assert.Equal(layout.Size, TextLayoutEngine.MeasureSize(text, fonts, Size));
    }

    [Fact]
    public void TextAroundEmojiKeepsItsOwnFacesAndAColourGlyphWrapsWhole()
    {
        var fonts = ColorSet();
        var family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";
        var advance = fonts.ColorEmoji!.AdvanceEm * Size;
        // The limit holds two families, and the extra unit absorbs float rounding, so the third
        // must wrap. With no spaces in the text, the break can only fall between clusters.
        var layout = TextLayoutEngine.Layout(family + family + family, fonts, Size, (advance * 2) + 1);

        Assert.Equal([family + family, family], layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length)).ToArray());
        Assert.All(layout.Glyphs, g => Assert.Equal(fonts.ColorFace, g.Face));
        // U+2605 is a symbol that the outline faces cover, so having a colour font in the set must
        // not pull it into the colour face.
        Assert.All(TextLayoutEngine.Layout("plain \u2605", fonts, Size).Glyphs, g => Assert.NotEqual(fonts.ColorFace, g.Face));
    }

    [Fact]
    public void AFontWithoutColourBitmapsIsReportedOnceAndEmojiStayOutlined()
    {
        using var folder = new TempFontFolder();
        // A decoy: an ordinary font under the colour font's name.
        folder.Write(ColorEmojiFont.FileName, ShippedFonts.Bytes(FontLibrary.RegularFile));
        var path = FontLibrary.ColorEmojiPath(Path.Combine(folder.Path, FontLibrary.FontsFolder))!;
        var fonts = new FontSet("decoy", ShippedFonts.Library.Regular.Faces, new ColorEmojiFont(path));
        // Capture starts after the font set is built, so the error counted below comes from laying
        // out the first emoji, not from construction.
        using var log = LogCapture.Start();

        var first = TextLayoutEngine.Layout("\U0001F468\u200D\U0001F469\u200D\U0001F467", fonts, Size);
        var again = TextLayoutEngine.Layout("\U0001F44D\U0001F3FD", fonts, Size);

        // Two layouts give one line: the failed font is remembered and not reported again.
        Assert.Single(log.Errors);
        Assert.Contains("is not used: it has no colour bitmaps", log.Errors[0], StringComparison.Ordinal);
        // Without the colour font the clusters fall apart into their visible parts: three people
        // with the joiners gone, then a hand and a skin tone.
        Assert.Equal(3, first.Glyphs.Count);
        Assert.Equal(2, again.Glyphs.Count);
        Assert.All(first.Glyphs.Concat(again.Glyphs), g => Assert.NotEqual(fonts.ColorFace, g.Face));
    }

    [Fact]
    public void AScriptNoFontHasIsAMissingGlyphNotACrash()
    {
        var fonts = ColorSet();

        var layout = TextLayoutEngine.Layout("\uA840\uA841 ok", fonts, Size);

        // Glyph 0 is the font's missing-glyph box, which still takes up width.
        Assert.Equal(0, layout.Glyphs[0].Glyph);
        Assert.True(layout.Width > 0);
    }
}

/// <summary>A letter's combining marks are placed by the font's mark attachment: on the letter, stacked in order.</summary>
public class CombiningMarkTests
{
    [Fact]
    public void StackedMarksSitOnTheirLetterOneAboveTheOther()
    {
        var fonts = ShippedFonts.Library.Regular;

        // Unicode has no single character for Z with a diaeresis, so the marks have to stay
        // separate glyphs and be placed by the font. The expected indices are Z at 1 and its marks
        // at 2 and 3.
        var layout = TextLayoutEngine.Layout("xZ\u0308\u0301y", fonts, 100);

        Assert.Equal(5, layout.Glyphs.Count);
        var (letter, lower, upper, after) = (layout.Glyphs[1], layout.Glyphs[2], layout.Glyphs[3], layout.Glyphs[4]);
        Assert.Equal([1, 2, 3], new[] { letter.Index, lower.Index, upper.Index });
        // Glyph Y grows upwards from the baseline, so a larger Y is higher.
        Assert.True(lower.Y > 0, "the first mark is raised above the capital");
        Assert.True(upper.Y > lower.Y, "the second mark sits above the first");
        Assert.InRange(lower.X, letter.X, after.X);
        Assert.InRange(upper.X, letter.X, after.X);
        Assert.Equal(layout.Size, TextLayoutEngine.MeasureSize("xZ\u0308\u0301y", fonts, 100));
    }

    [Fact]
    public void AMarkClusterWrapsWholeAndPlainTextHasNoOffsets()
    {
        var fonts = ShippedFonts.Library.Regular;
        var word = "a\u0323\u0302";
        var one = TextLayoutEngine.Layout(word, fonts, 100).Width;

        // Room for two marked letters and one unit of slack: the third moves down with both its
        // marks.
        var layout = TextLayoutEngine.Layout(word + word + word, fonts, 100, (one * 2) + 1);

        Assert.Equal([word + word, word], layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length)).ToArray());
        Assert.All(TextLayoutEngine.Layout("plain text", fonts, 100).Glyphs, g => Assert.Equal(0, g.Y));
    }
}
