using ChatPhone.Game.History;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Story;

/// <summary>
/// One line of a chat log: text, "#", kind, ":", speaker. The text is the story line trimmed
/// (before any escape fix-up); kind and speaker are the tag words of <see cref="PhoneTags"/>.
/// </summary>
public readonly record struct ChatLogLine(string Text, string Kind, string Speaker)
{
    /// <summary>The bubble this line rebuilds, or null when kind and speaker name none.</summary>
    public BubbleKind? Bubble => PhoneTags.KindOfLogged(Kind, Speaker);

    /// <summary>The line as written to the log.</summary>
    public override string ToString() => Text + "#" + Kind + ":" + Speaker;

    /// <summary>The log text of a story line printed as <paramref name="kind"/>: trimmed, then the marker.</summary>
    public static string Format(string line, BubbleKind kind) => (line ?? string.Empty).Trim() + PhoneTags.Marker(kind);

    /// <summary>
    /// Reads a log line: split at "#" into text and marker, the marker at ":" into kind and
    /// speaker. A split that does not give exactly two parts is reported ("Wrong backlog line:",
    /// "Wrong backlog tag:") and the first two parts are used; with fewer than two there is
    /// nothing to rebuild and the answer is null.
    /// </summary>
    public static ChatLogLine? Read(string line)
    {
        line ??= string.Empty;
        var parts = line.Split('#');
        if (parts.Length != 2)
        {
            Log.Error("Wrong backlog line:" + LogQuote.Cut(line));
            if (parts.Length < 2)
            {
                return null;
            }
        }

        var marker = parts[1];
        var markerParts = marker.Split(':');
        if (markerParts.Length != 2)
        {
            Log.Error("Wrong backlog tag:" + LogQuote.Cut(marker));
            if (markerParts.Length < 2)
            {
                return null;
            }
        }

        return new ChatLogLine(parts[0], markerParts[0], markerParts[1]);
    }
}
