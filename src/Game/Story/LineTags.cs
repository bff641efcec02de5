using ChatPhone.Game.History;

namespace ChatPhone.Game.Story;

/// <summary>
/// The tags of one story line, each split once, with what the phone reads from them as a whole:
/// the chat the line belongs in and the bubble it prints.
/// </summary>
public sealed class LineTags
{
    private readonly List<(StoryTag Tag, string Raw)> _tags;

    private LineTags(List<(StoryTag, string)> tags)
    {
        _tags = tags;
    }

    /// <summary>The tags in written order: split, and as written (for messages).</summary>
    public IReadOnlyList<(StoryTag Tag, string Raw)> All => _tags;

    /// <summary>The last "chat" tag's value (a line's own tag comes after its stitch's start tag), or null.</summary>
    public string? Chat
    {
        get
        {
            string? chat = null;
            foreach (var (tag, _) in _tags)
            {
                if (tag.Key == PhoneTags.Chat)
                {
                    chat = tag.Value;
                }
            }

            return chat;
        }
    }

    /// <summary>
    /// The bubble the line prints: its first "sp" or "ph" tag with a value the phone prints
    /// ("ph:photo" ends as the player's photo); null for a line that prints nothing.
    /// </summary>
    public BubbleKind? PrintedKind
    {
        get
        {
            foreach (var (tag, _) in _tags)
            {
                if (PrintedKindOf(tag) is { } kind)
                {
                    return kind;
                }
            }

            return null;
        }
    }

    /// <summary>The bubble one tag prints ("sp" or "ph" with a value the phone prints); null for any other tag.</summary>
    public static BubbleKind? PrintedKindOf(StoryTag tag) => tag.Key switch
    {
        PhoneTags.Speaker => PhoneTags.KindOfLogged(PhoneTags.Speaker, tag.Value),
        PhoneTags.Image when tag.Value == PhoneTags.CameraPhoto => BubbleKind.PlayerPhoto,
        PhoneTags.Image => PhoneTags.KindOfLogged(PhoneTags.Image, tag.Value),
        _ => null,
    };

    /// <summary>Splits every tag once; with <paramref name="report"/> a malformed one logs "Wrong tag:" once.</summary>
    public static LineTags Of(IReadOnlyList<string>? tags, bool report)
    {
        var parsed = new List<(StoryTag, string)>(tags?.Count ?? 0);
        foreach (var raw in tags ?? [])
        {
            parsed.Add((report ? TagParser.Parse(raw) : TagParser.Split(raw), raw));
        }

        return new LineTags(parsed);
    }
}
