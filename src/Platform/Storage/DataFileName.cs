namespace ChatPhone.Platform.Storage;

/// <summary>
/// Decides whether a text may name a file directly inside the data directory: one plain file
/// name, nothing that climbs out, roots elsewhere or means something else to the file system.
/// </summary>
internal static class DataFileName
{
    private static readonly char[] Invalid = BuildInvalid();

    public static bool IsAcceptable(string? name) =>
        !string.IsNullOrEmpty(name)
        && name != "."
        && name != ".."
        && name.IndexOfAny(Invalid) < 0
        && !Path.IsPathRooted(name);

    /// <summary>The name as it can stand in one log line: cut and escaped as every quoted text is.</summary>
    public static string Printable(string? name) => Logging.LogQuote.Cut(name);

    // Both separators everywhere, so a name behaves the same on every desktop; control
    // characters too, since no authored name holds a line break.
    private static char[] BuildInvalid()
    {
        var chars = new HashSet<char>(Path.GetInvalidFileNameChars()) { '/', '\\' };
        for (var c = '\0'; c < ' '; c++)
        {
            chars.Add(c);
        }

        chars.Add('\u007f');
        return [.. chars];
    }
}
