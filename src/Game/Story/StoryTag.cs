namespace ChatPhone.Game.Story;

/// <summary>One tag of a story line, a stitch start or a script top: key and value, both trimmed.</summary>
public readonly record struct StoryTag(string Key, string Value);
