namespace ChatPhone.Story.Runtime;

/// <summary>An assignment as written: its variable and, when it assigns a plain value, that value.</summary>
public sealed record SourceAssignment(string Variable, int Line, int Column, StoryValue? Literal);
