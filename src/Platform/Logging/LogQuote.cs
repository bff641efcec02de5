using System.Globalization;
using System.Text;

namespace ChatPhone.Platform.Logging;

/// <summary>
/// Text from a file or a script as it may stand in one log line: at most
/// <see cref="MaxQuoted"/> characters (cut at a whole character, "…" after a cut), control
/// characters written as escapes. Every log line that quotes file content goes through here, so a
/// huge or hostile line never floods the log.
/// </summary>
public static class LogQuote
{
    public const int MaxQuoted = 200;

    public static string Cut(string? text)
    {
        if (text is null)
        {
            return "(none)";
        }

        var length = Math.Min(text.Length, MaxQuoted);
        if (length < text.Length && length > 0 && char.IsHighSurrogate(text[length - 1]))
        {
            length--;
        }

        var quoted = new StringBuilder(length + 8);
        for (var i = 0; i < length; i++)
        {
            var c = text[i];
            if (char.IsControl(c))
            {
                quoted.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            else
            {
                quoted.Append(c);
            }
        }

        if (length < text.Length)
        {
            quoted.Append('…');
        }

        return quoted.ToString();
    }
}
