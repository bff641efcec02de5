/*
 * Identifies one cached measurement in both of TextMeasurer's caches, which build it from already
 * normalized values so that equivalent requests compare equal.
 */
using System.Runtime.CompilerServices;

namespace ChatPhone.Platform.Text;

/// <summary>What a measurement depends on: the text, the font set (by identity) and the numbers.</summary>
internal readonly struct TextLayoutKey(string text, FontSet fonts, float size, float maxWidth, float lineSpacing)
    : IEquatable<TextLayoutKey>
{
    public string Text { get; } = text;

    public FontSet Fonts { get; } = fonts;

    public float Size { get; } = size;

    public float MaxWidth { get; } = maxWidth;

    public float LineSpacing { get; } = lineSpacing;

    /// <summary>
    /// Float.Equals, unlike ==, treats NaN as equal to itself, so a key always matches itself; the
    /// text is compared last, after the cheaper checks.
    /// </summary>
    public bool Equals(TextLayoutKey other) =>
        ReferenceEquals(Fonts, other.Fonts)
        && Size.Equals(other.Size)
        && MaxWidth.Equals(other.MaxWidth)
        && LineSpacing.Equals(other.LineSpacing)
        && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is TextLayoutKey other && Equals(other);

    /// <summary>
    /// Hashes the font set by identity to agree with ReferenceEquals above; equal keys must give
    /// equal hashes.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(Text.GetHashCode(StringComparison.Ordinal), RuntimeHelpers.GetHashCode(Fonts), Size, MaxWidth, LineSpacing);
}
