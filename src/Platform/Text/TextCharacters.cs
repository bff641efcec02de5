namespace ChatPhone.Platform.Text;

/// <summary>How the layout treats a code point: line break, breaking space, break-after, invisible.</summary>
internal static class TextCharacters
{
    public static bool IsLineBreak(int cp) => cp is '\n' or '\r' or 0x2028 or 0x2029;

    /// <summary>Spaces a line may break after. They hang past the line's end and never count toward its width there.</summary>
    public static bool IsBreakingSpace(int cp) =>
        cp is ' ' or '\t' or 0x1680 or (>= 0x2000 and <= 0x2006) or (>= 0x2008 and <= 0x200A) or 0x205F or 0x3000;

    /// <summary>Characters a line may break after while they stay on it: hyphens.</summary>
    public static bool IsBreakAfter(int cp) => cp is '-' or 0x2010;

    /// <summary>
    /// Characters with no width and nothing to draw: controls, joiners and direction marks,
    /// variation selectors (the emoji-style selector follows many emoji), tag characters.
    /// </summary>
    public static bool IsZeroWidth(int cp) =>
        cp is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD
            or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x2064)
            or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or (>= 0xE0000 and <= 0xE007F) or (>= 0xE0100 and <= 0xE01EF);
}
