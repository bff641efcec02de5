namespace ChatPhone.Story.Runtime;

/// <summary>A declared variable as written: its name, its <c>VAR</c> line and its initial value.</summary>
public sealed record SourceVariable(string Name, int Line, StoryValue Initial);
