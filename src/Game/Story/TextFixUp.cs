/*
 * Scans a text once from left to right and rebuilds it only when an escape is replaced. Apply
 * tests each backslash, has TryReadHex turn the digits after it into a number, and lets
 * IsCharacter reject numbers that char.ConvertFromUtf32 would throw on. Whatever fails a test is
 * kept as written, without an exception or a log line.
 */
using System.Text;

namespace ChatPhone.Game.Story;

/// <summary>
/// Replaces the escapes "\uXXXX" and "\UXXXXXXXX" in a shown text by the characters they name.
/// An escape whose backslash follows another backslash stays as written, and so does one whose
/// digits name no character (a surrogate, or a code point above 10FFFF).
/// </summary>
public static class TextFixUp
{
    public static string Apply(string text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('\\') < 0)
        {
            return text ?? string.Empty;
        }

        // Stays null until the first replacement, so a text with nothing to replace comes back as
        // the same string.
        StringBuilder? result = null;
        var copiedUpTo = 0;
        var i = 0;
        while (i < text.Length - 1)
        {
            if (text[i] != '\\' || (i > 0 && text[i - 1] == '\\'))
            {
                i++;
                continue;
            }

            var digits = text[i + 1] switch
            {
                'u' => 4,
                'U' => 8,
                _ => 0,
            };
            if (digits == 0 || !TryReadHex(text, i + 2, digits, out var codePoint) || !IsCharacter(codePoint))
            {
                i++;
                continue;
            }

            result ??= new StringBuilder(text.Length);
            result.Append(text, copiedUpTo, i - copiedUpTo);
            result.Append(char.ConvertFromUtf32(codePoint));
            i += 2 + digits;
            copiedUpTo = i;
        }

        if (result is null)
        {
            return text;
        }

        result.Append(text, copiedUpTo, text.Length - copiedUpTo);
        return result.ToString();
    }

    private static bool TryReadHex(string text, int start, int count, out int value)
    {
        value = 0;
        if (start + count > text.Length)
        {
            return false;
        }

        // Eight digits can reach FFFFFFFF, which fits a long but not an int; the check before the
        // cast keeps it from wrapping to a negative value.
        long sum = 0;
        for (var k = 0; k < count; k++)
        {
            var digit = HexValue(text[start + k]);
            if (digit < 0)
            {
                return false;
            }

            sum = (sum * 16) + digit;
        }

        if (sum > int.MaxValue)
        {
            return false;
        }

        value = (int)sum;
        return true;
    }

    private static int HexValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    private static bool IsCharacter(int codePoint) =>
        codePoint is >= 0 and <= 0x10FFFF && codePoint is not (>= 0xD800 and <= 0xDFFF);
}
