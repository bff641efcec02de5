namespace ChatPhone.Story.Conventions;

/// <summary>A tag split the way the phone splits it: at ':', key and value trimmed.</summary>
internal readonly record struct PhoneTag(string Key, string Value, int PartCount)
{
    public static PhoneTag Parse(string tag)
    {
        var parts = tag.Split(':');
        return new PhoneTag(parts[0].Trim(), parts.Length > 1 ? parts[1].Trim() : string.Empty, parts.Length);
    }
}
