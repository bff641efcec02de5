using System.Text;

namespace ChatPhone.Platform.Text;

/// <summary>Which grapheme clusters are worth asking the colour emoji font about.</summary>
internal static class EmojiClusters
{
    /// <summary>
    /// True for a cluster that reads as an emoji: a code point of the emoji planes, one of the
    /// older symbols that show as emoji by default, or any cluster with an emoji selector, a
    /// keycap or a joiner.
    /// </summary>
    public static bool IsCandidate(string text, int start, int length)
    {
        // Nearly every cluster is one letter below the symbol blocks.
        if (length == 1 && text[start] < 0x231A)
        {
            return false;
        }

        Rune.DecodeFromUtf16(text.AsSpan(start), out var rune, out _);
        var cp = rune.Value;
        if (cp >= 0x1F000 || IsEmojiByDefault(cp))
        {
            return true;
        }

        if (length == 1)
        {
            return false;
        }

        var span = text.AsSpan(start, length);
        return span.Contains('\uFE0F') || span.Contains('\u20E3') || span.Contains('\u200D');
    }

    private static bool IsEmojiByDefault(int cp) => cp switch
    {
        0x231A or 0x231B or (>= 0x23E9 and <= 0x23EC) or 0x23F0 or 0x23F3 or 0x25FD or 0x25FE => true,
        0x2614 or 0x2615 or (>= 0x2648 and <= 0x2653) or 0x267F or 0x2693 or 0x26A1 or 0x26AA or 0x26AB => true,
        0x26BD or 0x26BE or 0x26C4 or 0x26C5 or 0x26CE or 0x26D4 or 0x26EA or 0x26F2 or 0x26F3 or 0x26F5 => true,
        0x26FA or 0x26FD or 0x2705 or 0x270A or 0x270B or 0x2728 or 0x274C or 0x274E or (>= 0x2753 and <= 0x2755) => true,
        0x2757 or (>= 0x2795 and <= 0x2797) or 0x27B0 or 0x27BF or 0x2B1B or 0x2B1C or 0x2B50 or 0x2B55 => true,
        _ => false,
    };
}
