using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Text;

/// <summary>
/// The fonts the game ships, found in the "fonts" folder of the content root it is given:
/// Noto Sans Regular and Bold as primaries, then Noto Emoji for emoji and Symbola for the
/// symbols neither has. Without the primary font every set falls back to the built-in
/// fixed-advance metrics (one error line), so headless layout still works the same each run.
/// </summary>
public sealed class FontLibrary
{
    public const string FontsFolder = "fonts";
    public const string RegularFile = "NotoSans-Regular.ttf";
    public const string BoldFile = "NotoSans-Bold.ttf";

    /// <summary>Fallback faces, tried in this order after the primary.</summary>
    public static readonly IReadOnlyList<string> FallbackFiles = ["NotoEmoji-Regular.ttf", "Symbola.ttf"];

    private FontLibrary(FontSet regular, FontSet bold, bool usesBuiltInMetrics)
    {
        Regular = regular;
        Bold = bold;
        UsesBuiltInMetrics = usesBuiltInMetrics;
    }

    public FontSet Regular { get; }

    public FontSet Bold { get; }

    /// <summary>True when the shipped fonts could not be loaded and text is measured with fixed advances.</summary>
    public bool UsesBuiltInMetrics { get; }

    /// <summary>The library of fixed-advance metrics alone.</summary>
    public static FontLibrary BuiltIn() => new(FontSet.BuiltIn, FontSet.BuiltIn, true);

    public static FontLibrary Load(string? contentRoot)
    {
        var folder = Path.Combine(contentRoot ?? string.Empty, FontsFolder);
        if (!Directory.Exists(folder))
        {
            Log.Error($"Fonts folder not found: {Path.GetFullPath(folder)}; text is measured with built-in metrics");
            return BuiltIn();
        }

        var regularPath = Path.Combine(folder, RegularFile);
        if (!File.Exists(regularPath))
        {
            Log.Error($"Font file not found: {regularPath}; text is measured with built-in metrics");
            return BuiltIn();
        }

        var regular = Face(regularPath);
        if (regular is null)
        {
            return BuiltIn(); // the reader has said what is wrong with the file
        }

        var fallbacks = FallbackFiles.Select(file => OptionalFace(Path.Combine(folder, file))).OfType<FontFace>().ToArray();
        var bold = OptionalFace(Path.Combine(folder, BoldFile)) ?? regular;
        var color = ColorEmojiPath(folder) is { } path ? new ColorEmojiFont(path) : null;
        return new FontLibrary(new FontSet("regular", [regular, .. fallbacks], color), new FontSet("bold", [bold, .. fallbacks], color), false);
    }

    /// <summary>
    /// The colour emoji font: beside the shipped fonts, else where the system's font package put
    /// it (the data folders' fonts). Only its presence is checked here; it opens at the first emoji.
    /// </summary>
    public static string? ColorEmojiPath(string fontsFolder)
    {
        var own = Path.Combine(fontsFolder, ColorEmojiFont.FileName);
        if (File.Exists(own))
        {
            return own;
        }

        foreach (var data in DataFolders())
        {
            foreach (var sub in SystemFontFolders)
            {
                var candidate = Path.Combine(data, "fonts", sub, ColorEmojiFont.FileName);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    private static readonly string[] SystemFontFolders = [Path.Combine("truetype", "noto"), "noto", string.Empty];

    private static IEnumerable<string> DataFolders()
    {
        var home = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home))
        {
            var user = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            home = string.IsNullOrEmpty(user) ? null : Path.Combine(user, ".local", "share");
        }

        if (home is not null && Path.IsPathRooted(home))
        {
            yield return home;
        }

        var dirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS");
        foreach (var dir in (string.IsNullOrEmpty(dirs) ? "/usr/local/share:/usr/share" : dirs).Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Path.IsPathRooted(dir))
            {
                yield return dir;
            }
        }
    }

    private static FontFace? OptionalFace(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"Font file not found: {path}");
            return null;
        }

        return Face(path);
    }

    private static FontFace? Face(string path)
    {
        var font = TrueTypeFont.Load(path);
        return font is null ? null : new TrueTypeFontFace(font, Path.GetFullPath(path));
    }
}
