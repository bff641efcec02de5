/*
 * Gives tests the shipped fonts as a library, a single parsed font or raw bytes; the library is
 * loaded on first use and then shared, so tests must not change it.
 */
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

/// <summary>The fonts of content/fonts as copied beside the tests, loaded once for all tests.</summary>
internal static class ShippedFonts
{
    private static readonly Lazy<FontLibrary> LazyLibrary = new(() => FontLibrary.Load(ContentRoot));

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public static FontLibrary Library => LazyLibrary.Value;

    public static string PathOf(string file) => Path.Combine(ContentRoot, FontLibrary.FontsFolder, file);

    /// <summary>
    /// Reads the file anew on each call, so a caller may alter its array.
    /// </summary>
    public static byte[] Bytes(string file) => File.ReadAllBytes(PathOf(file));

    public static TrueTypeFont Font(string file) =>
        TrueTypeFont.Load(PathOf(file)) ?? throw new InvalidOperationException($"shipped font {file} did not load");
}
