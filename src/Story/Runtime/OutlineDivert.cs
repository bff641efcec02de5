namespace ChatPhone.Story.Runtime;

/// <summary>
/// A divert as a tool sees it: the stitch it is written in, the knot or stitch it goes to (none
/// for <c>END</c>), whether it stands in a choice's body, and its source line.
/// </summary>
public sealed record OutlineDivert(string FromStitch, string? Target, bool InChoice, int Line);
