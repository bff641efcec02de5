namespace ChatPhone.Story.Runtime;

/// <summary>
/// A statement as a checker sees it: where it is written, its path, its tags (those written on
/// it and those it takes from above), and the text it hands out when it is a line.
/// </summary>
public sealed record SourceStatement(string Path, int Line, int Column, string? LineText, bool IsChoice, IReadOnlyList<SourceTag> Tags);
