namespace ChatPhone.Story.Runtime;

/// <summary>A tag as written: its text (without '#') and where it stands, 1-based.</summary>
public readonly record struct SourceTag(string Text, int Line, int Column);
