/*
 * Loads the font library from the shipped content and from temporary content roots that lack some
 * or all of the files. Each test starts the log capture before calling Load, then compares the
 * messages and the faces the library ended up with. The regular font decides the outcome: without
 * a usable one the library switches to built-in metrics and logs a single line, while other
 * missing fonts are reported and left out.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Text;

using ChatPhone.Platform.Tests.Storage;

namespace ChatPhone.Platform.Tests.Text;

public class FontLibraryTests
{
    [Fact]
    public void LoadsTheShippedFontsWithFallbacks()
    {
        using var log = LogCapture.Start();

        var library = FontLibrary.Load(ShippedFonts.ContentRoot);

        Assert.False(library.UsesBuiltInMetrics);
        // The sequence is compared too: the main font comes first and the fallbacks follow, the
        // same ones for regular and bold.
        Assert.Equal(["NotoSans-Regular.ttf", "NotoEmoji-Regular.ttf", "Symbola.ttf"], library.Regular.Faces.Select(f => f.Name).ToArray());
        Assert.Equal(["NotoSans-Bold.ttf", "NotoEmoji-Regular.ttf", "Symbola.ttf"], library.Bold.Faces.Select(f => f.Name).ToArray());
        Assert.All(library.Regular.Faces, f => Assert.True(File.Exists(f.FilePath)));
        Assert.Empty(log.Entries);

        // The shipped colour emoji font is used, not a system copy, and stays closed until an emoji is laid out.
        var color = library.Regular.ColorEmoji!;
        Assert.Equal(ShippedFonts.PathOf(ColorEmojiFont.FileName), color.FilePath);
        // Both weights share one colour font object, so opening it through either opens it for
        // both.
        Assert.Same(color, library.Bold.ColorEmoji);
        TextLayoutEngine.Layout("plain text, no emoji", library.Regular, 20);
        Assert.False(color.IsOpen);
        TextLayoutEngine.Layout("\U0001F600", library.Regular, 20);
        Assert.True(color.IsOpen);
    }

    [Fact]
    public void AMissingFontsFolderIsOneClearLine()
    {
        using var folder = new TempDirectory();
        using var log = LogCapture.Start();

        var library = FontLibrary.Load(folder.Path);

        Assert.Equal([$"Fonts folder not found: {System.IO.Path.Combine(folder.Path, "fonts")}; text is measured with built-in metrics"], log.Errors);
        Assert.True(library.UsesBuiltInMetrics);
    }

    [Fact]
    public void MissingFontsFallBackToBuiltInMetricsWithOneErrorLine()
    {
        using var folder = new TempFontFolder();
        using var log = LogCapture.Start();

        var library = FontLibrary.Load(folder.Path);

        var expected = System.IO.Path.Combine(folder.Path, "fonts", FontLibrary.RegularFile);
        // The folder exists but is empty, so the other fonts are missing too; only the regular one
        // is named, since nothing else matters without it.
        Assert.Equal([$"Font file not found: {expected}; text is measured with built-in metrics"], log.Errors);
        Assert.True(library.UsesBuiltInMetrics);
        // Built-in metrics make each character 11 wide at size 20, so five letters give 55 by 20,
        // in bold as well.
        Assert.Equal(new TextSize(55, 20), new TextMeasurer(library.Regular).PreferredSize("hello", 20));
        Assert.Equal(new TextSize(55, 20), new TextMeasurer(library.Bold).PreferredSize("hello", 20));
    }

    [Fact]
    public void DamagedPrimaryFallsBackToBuiltInMetrics()
    {
        using var folder = new TempFontFolder();
        // Eight bytes are fewer than a TrueType header needs, so the file is found but cannot be
        // read as a font.
        folder.Write(FontLibrary.RegularFile, [0, 1, 0, 0, 9, 9, 9, 9]);
        using var log = LogCapture.Start();

        var library = FontLibrary.Load(folder.Path);

        Assert.True(library.UsesBuiltInMetrics);
        var error = Assert.Single(log.Errors);
        Assert.StartsWith($"Font file is damaged: {FontLibrary.RegularFile}: ", error);
    }

    [Fact]
    public void MissingBoldAndFallbacksAreReportedAndLeftOut()
    {
        using var folder = new TempFontFolder();
        folder.Write(FontLibrary.RegularFile, ShippedFonts.Bytes(FontLibrary.RegularFile));
        using var log = LogCapture.Start();

        var library = FontLibrary.Load(folder.Path);

        Assert.False(library.UsesBuiltInMetrics);
        // The fallbacks are reported before the bold font. The colour emoji font is absent as
        // well, but its absence adds no error line.
        Assert.Equal(
            new[] { "NotoEmoji-Regular.ttf", "Symbola.ttf", FontLibrary.BoldFile }.Select(f => $"Font file not found: {System.IO.Path.Combine(folder.Path, "fonts", f)}"),
            log.Errors);
        Assert.Equal([FontLibrary.RegularFile], library.Regular.Faces.Select(f => f.Name).ToArray());
        // Bold text borrows the regular font when the bold file is missing.
        Assert.Same(library.Regular.Primary, library.Bold.Primary);
        Assert.True(library.Regular.Resolve(0x1F600).IsMissing);
    }
}
