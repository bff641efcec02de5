namespace ChatPhone.Game.Story;

/// <summary>
/// One tag of a story line, a stitch start or a script top: key and value, both trimmed, and
/// how many ":"-separated parts the written tag had (2 for a well-formed one).
/// </summary>
public readonly record struct StoryTag(string Key, string Value, int PartCount = 2);
