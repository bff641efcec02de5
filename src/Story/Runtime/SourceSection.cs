namespace ChatPhone.Story.Runtime;

/// <summary>
/// A knot or a stitch as written: its path (<c>knot</c> or <c>knot.stitch</c>), its header line,
/// its start tags, and for a knot whether lines stand before its first stitch.
/// </summary>
public sealed record SourceSection(string Path, bool IsKnot, int Line, bool HasTopContent, IReadOnlyList<SourceTag> StartTags);
