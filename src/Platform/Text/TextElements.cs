using System.Globalization;

namespace ChatPhone.Platform.Text;

/// <summary>
/// Grapheme clusters (what a reader sees as one character: a letter with its marks, an emoji
/// with its skin tone or joined family, a flag) through the .NET text-element API, so nothing
/// that cuts or breaks text splits one.
/// </summary>
public static class TextElements
{
    /// <summary>The length in UTF-16 units of the cluster that starts at <paramref name="index"/>.</summary>
    public static int LengthAt(string text, int index)
    {
        if (index >= text.Length)
        {
            return 0;
        }

        // Below U+0300 nothing extends a cluster (marks, joiners, selectors and modifiers all lie
        // above), so most text takes this path without asking the segmenter, which allocates.
        var next = index + 1;
        if (text[index] < 0x300 && text[index] != '\r' && (next == text.Length || text[next] < 0x300))
        {
            return 1;
        }

        return Math.Max(1, StringInfo.GetNextTextElementLength(text, index));
    }

    /// <summary>
    /// <paramref name="text"/> cut to fit <paramref name="maxWidth"/> with "…" after the last whole
    /// cluster that fits (as measured by <paramref name="width"/>); the text itself when it fits.
    /// </summary>
    public static string Ellipsize(string text, float maxWidth, Func<string, float> width)
    {
        if (text.Length == 0 || width(text) <= maxWidth)
        {
            return text;
        }

        var bounds = StringInfo.ParseCombiningCharacters(text);
        int low = 0, high = bounds.Length - 1;
        // The longest prefix of whole clusters whose cut text fits; at worst the ellipsis alone.
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (width(Cut(text, bounds[mid])) <= maxWidth)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return Cut(text, low == 0 ? 0 : bounds[low]);
    }

    private static string Cut(string text, int end) => string.Concat(text.AsSpan(0, end).TrimEnd(), "…");
}
