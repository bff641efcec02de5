/*
 * Feeds broken font data to TrueTypeFont.Parse and checks that it answers with null and one error
 * line instead of throwing. The damage comes from three sources: handmade cases that patch a
 * single field of a small built font, random byte changes to shipped fonts, and every cut length
 * of a built font. Field positions come from TestFontBuilder, so the patches depend on the layout
 * it writes. Corrupted fonts that still parse are queried as well, since bad offsets may only
 * matter on lookup.
 */
using System.Buffers.Binary;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

public class DamagedFontTests
{
    /// <summary>
    /// Each row holds a function, so its bytes are built when the test runs and can be patched in
    /// place. In a directory record the offset is at +8 and the length at +12. In cmap the subtable
    /// offset is at +8, and the format 12 group count is at 12 + 12: the cmap header, then the
    /// subtable's own header. Cutting 8 bytes off SmallFont removes exactly maxp, 6 bytes and 2 of
    /// padding.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> DamagedFiles => new()
    {
        { "zero bytes", () => [] },
        { "eight bytes", () => [0, 1, 0, 0, 0, 5, 0, 0] },
        { "garbage", () => Garbage(4096, 1) },
        { "garbage behind a valid version", () => [0, 1, 0, 0, .. Garbage(4096, 2)] },
        { "truncated inside the directory", () => ShippedFonts.Bytes(FontLibrary.RegularFile)[..100] },
        { "truncated to half", () => Half(ShippedFonts.Bytes(FontLibrary.RegularFile)) },
        { "truncated before its last table", () => SmallFont()[..^8] },
        { "huge table offset", () => Patched(SmallFont(), TestFontBuilder.RecordOf(SmallFont(), "hmtx") + 8, 0xFFFFFFF0) },
        { "huge table length", () => Patched(SmallFont(), TestFontBuilder.RecordOf(SmallFont(), "cmap") + 12, 0x7FFFFFFF) },
        { "huge character map offset", () => Patched(SmallFont(), TestFontBuilder.TableOffset(SmallFont(), "cmap") + 8, 0xFFFFFF00) },
        { "huge group count", () => Patched(Font12(), TestFontBuilder.TableOffset(Font12(), "cmap") + 12 + 12, 0x40000000) },
        { "wrong head magic", () => Patched(SmallFont(), TestFontBuilder.TableOffset(SmallFont(), "head") + 12, 0x12345678) },
        { "zero units per em", () => Patched16(SmallFont(), TestFontBuilder.TableOffset(SmallFont(), "head") + 18, 0) },
        { "no horizontal metrics", () => Patched16(SmallFont(), TestFontBuilder.TableOffset(SmallFont(), "hhea") + 34, 0) },
        { "no glyphs", () => Patched16(SmallFont(), TestFontBuilder.TableOffset(SmallFont(), "maxp") + 4, 0) },
        { "no character map", () => Renamed(SmallFont(), "cmap", "cmaq") },
        { "collection pointing nowhere", () => [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0x00] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileGivesNullAndOneErrorLine(string damage, Func<byte[]> bytes)
    {
        using var log = LogCapture.Start();

        var font = TrueTypeFont.Parse(bytes(), "bad.ttf");

        Assert.Null(font);
        var error = Assert.Single(log.Errors);
        Assert.StartsWith("Font file is damaged: bad.ttf: ", error);
        // A reason must follow the fixed prefix. The damage text names the row if this fails.
        Assert.True(error.Length > "Font file is damaged: bad.ttf: ".Length, damage);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void NullDataIsDamagedToo()
    {
        using var log = LogCapture.Start();

        Assert.Null(TrueTypeFont.Parse(null, "none.ttf"));
        Assert.Equal(["Font file is damaged: none.ttf: the file is empty"], log.Errors);
    }

    [Theory]
    [InlineData(FontLibrary.RegularFile)]
    [InlineData("NotoEmoji-Regular.ttf")]
    public void RandomlyCorruptedRealFontsNeverThrow(string file)
    {
        var original = ShippedFonts.Bytes(file);
        // A fixed seed repeats the same corruption on each run, so a failing round can be
        // reproduced.
        var random = new Random(20240611);
        for (var round = 0; round < 60; round++)
        {
            var bytes = (byte[])original.Clone();
            // Rounds change 1 to 8 bytes: round 0 changes one, round 7 eight, round 8 one again. A
            // byte may be hit twice or be given its old value.
            for (var hit = 0; hit < 1 + (round % 8); hit++)
            {
                // Aim at the directory and the small tables now and then, where offsets and counts live.
                var at = round % 3 == 0 ? random.Next(Math.Min(bytes.Length, 400)) : random.Next(bytes.Length);
                bytes[at] = (byte)random.Next(256);
            }

            using var log = LogCapture.Start();
            var font = TrueTypeFont.Parse(bytes, file);

            // A corrupted font may still parse, so null is not required here; but null must come
            // with its one error line.
            Assert.True(log.Errors.Count <= 1);
            if (font is null)
            {
                Assert.Single(log.Errors);
                continue;
            }

            // Whatever survived must answer every question without throwing.
            for (var cp = 0x20; cp < 0x3000; cp += 7)
            {
                // Steps of 7 keep 60 rounds quick while still reaching many parts of the character
                // map. Unmapped characters count too, as their glyph goes through the same metric
                // lookups.
                var glyph = font.GetGlyphIndex(cp);
                _ = font.GetAdvanceWidth(glyph) + font.GetLeftSideBearing(glyph) + font.GetKerning(glyph, font.GetGlyphIndex(cp + 1));
            }
        }
    }

    [Fact]
    public void EveryTruncationOfASmallFontIsHandled()
    {
        var whole = new TestFontBuilder().Glyph('a', 600).Glyph('V', 600).Kern('a', 'V', -10).Build();
        // Stops at the end of the data, not of the file: this font has 296 bytes, of which the
        // last 2 only pad maxp, so a cut at 294 would lose nothing. Lengths 0 to 293 each lose
        // real data.
        for (var length = 0; length < TestFontBuilder.DataEnd(whole); length++)
        {
            using var log = LogCapture.Start();
            var font = TrueTypeFont.Parse(whole[..length], "cut.ttf");

            Assert.Null(font);
            Assert.Single(log.Errors);
        }
    }

    private static byte[] SmallFont() => new TestFontBuilder().Glyph('a', 600).Glyph('b', 650).Build();

    /// <summary>
    /// Format 12 is needed for U+1F600, because the builder's format 4 map leaves out characters
    /// that do not fit in 16 bits.
    /// </summary>
    private static byte[] Font12() => new TestFontBuilder { CharacterMapFormat = 12 }.Glyph('a', 600).Glyph(0x1F600, 1200).Build();

    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Half(byte[] bytes) => bytes[..(bytes.Length / 2)];

    /// <summary>
    /// Overwrites four bytes in the given array and returns that same array. Font files are
    /// big-endian, hence the explicit byte order.
    /// </summary>
    private static byte[] Patched(byte[] bytes, int at, uint value)
    {
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), value);
        return bytes;
    }

    private static byte[] Patched16(byte[] bytes, int at, ushort value)
    {
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at), value);
        return bytes;
    }

    /// <summary>
    /// The tag is the first field of a directory record, so writing there hides the table and
    /// leaves its data in place. newTag must have four characters; a longer one would run into the
    /// next field.
    /// </summary>
    private static byte[] Renamed(byte[] bytes, string tag, string newTag)
    {
        System.Text.Encoding.ASCII.GetBytes(newTag).CopyTo(bytes, TestFontBuilder.RecordOf(bytes, tag));
        return bytes;
    }
}
