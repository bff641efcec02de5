namespace ChatPhone.Story.Model;

/// <summary>A tag as written: its trimmed text and where it stands, so checks can point at it.</summary>
internal readonly record struct StoryTag(string Text, int Line, int Column);
