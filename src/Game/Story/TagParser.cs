using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Story;

/// <summary>
/// Splits story tags of the form key ":" value. A tag that does not split into exactly two parts
/// is reported and still used with its first two parts (a tag without ":" gets an empty value).
/// </summary>
public static class TagParser
{
    public static StoryTag Parse(string tag)
    {
        tag ??= string.Empty;
        var parts = tag.Split(':');
        if (parts.Length != 2)
        {
            Log.Error("Wrong tag:" + LogQuote.Cut(tag));
        }

        var key = parts[0].Trim();
        var value = parts.Length > 1 ? parts[1].Trim() : string.Empty;
        return new StoryTag(key, value);
    }

    /// <summary>
    /// Splits a two-item value at "_": the text before the first "_" and the text between the
    /// first and the second. Without "_" the second item is null.
    /// </summary>
    public static (string First, string? Second) SplitPair(string value)
    {
        value ??= string.Empty;
        var parts = value.Split('_');
        return (parts[0], parts.Length > 1 ? parts[1] : null);
    }
}
