/*
 * Sizes text from character counts alone, with no font data. Measure splits the text at line
 * breaks, WrapLengths yields each wrapped line's character count, and the longest count and the
 * number of lines are scaled by Advance and LineHeight. No state is kept between calls, so
 * Instance can be shared.
 */
using System.Numerics;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Deterministic stand-in metrics: every character advances 0.5 × font size (0.55 × bold), a
/// line is 1.2 × font size × line spacing high. Wraps greedily at spaces, breaking words
/// longer than the width.
/// </summary>
public sealed class FixedAdvanceTextMeasure : ITextMeasure
{
    public static FixedAdvanceTextMeasure Instance { get; } = new();

    public static float Advance(TextStyle style) => style.FontSize * (style.Bold ? 0.55f : 0.5f);

    public static float LineHeight(TextStyle style) => style.FontSize * 1.2f * style.LineSpacing;

    public Vector2 Measure(string text, TextStyle style, float? maxWidth)
    {
        if (string.IsNullOrEmpty(text) || style.FontSize <= 0)
        {
            return Vector2.Zero;
        }

        var advance = Advance(style);
        // The small tolerance keeps a width of exactly n characters from rounding down to n - 1.
        // The minimum of one character keeps the wrapping loop advancing.
        var maxChars = maxWidth is { } w ? Math.Max(1, (int)MathF.Floor((w + 0.001f) / advance)) : int.MaxValue;
        var widest = 0;
        var lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            foreach (var length in WrapLengths(paragraph.TrimEnd('\r'), maxChars))
            {
                widest = Math.Max(widest, length);
                lines++;
            }
        }

        return new Vector2(widest * advance, lines * LineHeight(style));
    }

    private static IEnumerable<int> WrapLengths(string paragraph, int maxChars)
    {
        // An empty paragraph yields 0 here, so a blank line still adds height.
        if (paragraph.Length <= maxChars)
        {
            yield return paragraph.Length;
            yield break;
        }

        var start = 0;
        while (start < paragraph.Length)
        {
            var remaining = paragraph.Length - start;
            if (remaining <= maxChars)
            {
                yield return remaining;
                yield break;
            }

            // The search includes the character just past the limit: "hello world" at 5 cuts at
            // index 5, giving lines of 5 and 5.
            var cut = paragraph.LastIndexOf(' ', start + maxChars, maxChars + 1);
            if (cut <= start)
            {
                yield return maxChars;
                start += maxChars;
                continue;
            }

            yield return cut - start;
            start = cut + 1;
        }
    }
}
