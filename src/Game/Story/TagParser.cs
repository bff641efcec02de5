using System.Globalization;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Story;

/// <summary>
/// The one splitter of story tags of the form key ":" value. A tag that does not split into
/// exactly two parts is still used with its first two parts (a tag without ":" gets an empty value).
/// </summary>
public static class TagParser
{
    /// <summary>Splits a tag, reporting "Wrong tag:" when it is not exactly key and value.</summary>
    public static StoryTag Parse(string tag)
    {
        var split = Split(tag);
        if (split.PartCount != 2)
        {
            Log.Error("Wrong tag:" + LogQuote.Cut(tag));
        }

        return split;
    }

    /// <summary>Splits a tag without reporting anything; <see cref="StoryTag.PartCount"/> tells a checker what it found.</summary>
    public static StoryTag Split(string tag)
    {
        tag ??= string.Empty;
        var parts = tag.Split(':');
        var key = parts[0].Trim();
        var value = parts.Length > 1 ? parts[1].Trim() : string.Empty;
        return new StoryTag(key, value, parts.Length);
    }

    /// <summary>A whole number in a tag value (an optional sign, digits), read the one way the phone reads it.</summary>
    public static bool TryNumber(string? value, out int number) =>
        int.TryParse((value ?? string.Empty).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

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
