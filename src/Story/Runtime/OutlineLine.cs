namespace ChatPhone.Story.Runtime;

/// <summary>
/// A statement that hands out a line (a text line, a gather with text, or a choice), as a tool
/// sees it: its path, its stitch (<c>knot.stitch</c>, or the knot for top content), where it is
/// written and its tags.
/// </summary>
public sealed record OutlineLine(string Path, string Stitch, int Line, bool IsChoice, IReadOnlyList<string> Tags);
