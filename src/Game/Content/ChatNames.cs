namespace ChatPhone.Game.Content;

/// <summary>
/// Which chat names the phone can keep a log for: a chat's log is its name + ".txt" in the data
/// folder, so a name must not be the gallery or progress log's, nor one the file system reads
/// as something else, and two names must not differ only in case (one file on most desktops).
/// </summary>
public static class ChatNames
{
    private static readonly string[] ReservedLogs = ["gLog", "pLog"];

    private static readonly HashSet<string> DeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    /// <summary>Why the name cannot be a chat's, or null when it can.</summary>
    public static string? Problem(string name)
    {
        if (ReservedLogs.Any(r => string.Equals(r, name, StringComparison.OrdinalIgnoreCase)))
        {
            return $"its log {name}.txt would be the phone's own {ReservedName(name)}.txt";
        }

        if (name.Length > 100 || name.Any(c => char.IsControl(c) || c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|')
            || name.StartsWith('.') || name.EndsWith(' '))
        {
            return "it is not a plain file name (no separators, control characters, leading dot or trailing space; at most 100 characters)";
        }

        var stem = name.Split('.')[0];
        if (DeviceNames.Contains(stem))
        {
            return "some systems read it as a device, not a file";
        }

        return null;
    }

    private static string ReservedName(string name) =>
        ReservedLogs.First(r => string.Equals(r, name, StringComparison.OrdinalIgnoreCase));
}
