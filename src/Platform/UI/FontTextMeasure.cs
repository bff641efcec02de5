using System.Numerics;
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Label measurement with the game's fonts: the cached <see cref="TextMeasurer"/>, regular or
/// bold set. Set it as the scene's <see cref="ITextMeasure"/> so layout and drawing agree.
/// </summary>
public sealed class FontTextMeasure(TextMeasurer measurer, FontLibrary fonts) : ITextMeasure
{
    public TextMeasurer Measurer { get; } = measurer;

    /// <summary>The fonts shipped in <paramref name="contentRoot"/>/fonts, with their one cached measurer.</summary>
    public static FontTextMeasure Load(string contentRoot)
    {
        var fonts = FontLibrary.Load(contentRoot);
        return new FontTextMeasure(new TextMeasurer(fonts.Regular), fonts);
    }

    public FontLibrary Fonts { get; } = fonts;

    /// <summary>The font set a label of this style is drawn with.</summary>
    public FontSet FontsFor(TextStyle style) => style.Bold ? Fonts.Bold : Fonts.Regular;

    public Vector2 Measure(string text, TextStyle style, float? maxWidth)
    {
        // The measurer wraps only at positive widths; a label squeezed to nothing wraps at every chance.
        var width = maxWidth is { } w ? Math.Max(w, 0.001f) : 0f;
        var size = Measurer.PreferredSize(text, FontsFor(style), style.FontSize, width, style.LineSpacing);
        return new Vector2(size.Width, size.Height);
    }

    public float MeasureLineUncached(string text, TextStyle style) =>
        TextLayoutEngine.MeasureSize(text, FontsFor(style), style.FontSize, 0f, style.LineSpacing).Width;

    /// <summary>The full layout (lines and glyph positions) the renderer draws a label with.</summary>
    public TextLayout Layout(string text, TextStyle style, float? maxWidth) =>
        Measurer.Measure(text, FontsFor(style), style.FontSize, maxWidth is { } w ? Math.Max(w, 0.001f) : 0f, style.LineSpacing);
}
