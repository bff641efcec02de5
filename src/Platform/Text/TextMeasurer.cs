namespace ChatPhone.Platform.Text;

/// <summary>
/// Measures and lays out text with caching, so relaying out a long chat costs lookups, not
/// line breaking. Full layouts (for drawing) and bare sizes (for layout passes) have separate
/// bounded caches: a chat with thousands of bubbles keeps every bubble's size while only the
/// layouts recently drawn are held. A cached answer is returned without allocating.
/// </summary>
public sealed class TextMeasurer
{
    public const int DefaultLayoutCapacity = 4096;
    public const int DefaultSizeCapacity = 16384;

    private readonly LruCache<TextLayoutKey, TextLayout> _layouts;
    private readonly LruCache<TextLayoutKey, TextSize> _sizes;

    public TextMeasurer(FontSet defaultFonts, int layoutCapacity = DefaultLayoutCapacity, int sizeCapacity = DefaultSizeCapacity)
    {
        DefaultFonts = defaultFonts;
        _layouts = new LruCache<TextLayoutKey, TextLayout>(layoutCapacity);
        _sizes = new LruCache<TextLayoutKey, TextSize>(sizeCapacity);
    }

    /// <summary>The font set used when a call names none.</summary>
    public FontSet DefaultFonts { get; }

    public int CachedLayouts => _layouts.Count;

    public int CachedSizes => _sizes.Count;

    /// <summary>The layout of <paramref name="text"/> at <paramref name="size"/>; wrapped at <paramref name="maxWidth"/> when it is positive and finite.</summary>
    public TextLayout Measure(string? text, float size, float maxWidth = 0f, float lineSpacing = 1f) =>
        Measure(text, DefaultFonts, size, maxWidth, lineSpacing);

    public TextLayout Measure(string? text, FontSet fonts, float size, float maxWidth = 0f, float lineSpacing = 1f)
    {
        var key = Key(text, fonts, size, maxWidth, lineSpacing);
        if (_layouts.TryGet(key, out var layout))
        {
            return layout;
        }

        layout = TextLayoutEngine.Layout(key.Text, fonts, key.Size, key.MaxWidth, key.LineSpacing);
        _layouts.Set(key, layout);
        _sizes.Set(key, layout.Size);
        return layout;
    }

    /// <summary>The size the text takes, without building its glyph list unless it is already cached.</summary>
    public TextSize PreferredSize(string? text, float size, float maxWidth = 0f, float lineSpacing = 1f) =>
        PreferredSize(text, DefaultFonts, size, maxWidth, lineSpacing);

    public TextSize PreferredSize(string? text, FontSet fonts, float size, float maxWidth = 0f, float lineSpacing = 1f)
    {
        var key = Key(text, fonts, size, maxWidth, lineSpacing);
        if (_sizes.TryGet(key, out var measured))
        {
            return measured;
        }

        measured = TextLayoutEngine.MeasureSize(key.Text, fonts, key.Size, key.MaxWidth, key.LineSpacing);
        _sizes.Set(key, measured);
        return measured;
    }

    /// <summary>Forgets every cached measurement (after the fonts a label uses were swapped, say).</summary>
    public void Clear()
    {
        _layouts.Clear();
        _sizes.Clear();
    }

    // Equivalent arguments share one entry: null and "" text, and every width that does not wrap.
    private static TextLayoutKey Key(string? text, FontSet fonts, float size, float maxWidth, float lineSpacing) =>
        new(text ?? string.Empty, fonts, TextLayoutEngine.NormalizeSize(size), TextLayoutEngine.NormalizeMaxWidth(maxWidth), TextLayoutEngine.NormalizeSpacing(lineSpacing));
}
