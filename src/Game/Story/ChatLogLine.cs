using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Story;

/// <summary>
/// One line of a chat log: text, "#", kind, ":", speaker. The text is the story line trimmed
/// (before any escape fix-up); the kind is "sp" or "ph"; the speaker "mc", "speaker" or "pause".
/// </summary>
public readonly record struct ChatLogLine(string Text, string Kind, string Speaker)
{
    public const string MessageKind = "sp";
    public const string PhotoKind = "ph";
    public const string PlayerSpeaker = "mc";
    public const string OtherSpeaker = "speaker";
    public const string PauseSpeaker = "pause";

    /// <summary>The marker that follows the text: "#sp:mc", "#ph:speaker" ...</summary>
    public static string Marker(string kind, string speaker) => "#" + kind + ":" + speaker;

    /// <summary>The line as written to the log.</summary>
    public override string ToString() => Text + Marker(Kind, Speaker);

    /// <summary>The log text of a story line: trimmed, then the marker.</summary>
    public static string Format(string line, string kind, string speaker) =>
        (line ?? string.Empty).Trim() + Marker(kind, speaker);

    /// <summary>The marker speaker of a message speaker id (0, 1, 2), or null for another id.</summary>
    public static string? MessageSpeakerOf(int speakerId) => speakerId switch
    {
        0 => PlayerSpeaker,
        1 => OtherSpeaker,
        2 => PauseSpeaker,
        _ => null,
    };

    /// <summary>The marker speaker of a photo speaker id (0, 1), or null for another id.</summary>
    public static string? PhotoSpeakerOf(int speakerId) => speakerId switch
    {
        0 => PlayerSpeaker,
        1 => OtherSpeaker,
        _ => null,
    };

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
