namespace ChatPhone.Story.Model;

/// <summary>A divert; a target of none means <c>END</c>.</summary>
internal sealed class DivertStatement(int line, int column, string targetName, int targetColumn) : StoryStatement(line, column)
{
    public string TargetName { get; } = targetName;

    public int TargetColumn { get; } = targetColumn;

    /// <summary>The container the flow enters at index 0; none for <c>END</c> (or while unresolved).</summary>
    public StoryContainer? Target { get; set; }

    /// <summary>The knot or stitch path the divert names, as it counts for "never diverted to".</summary>
    public string? TargetPath { get; set; }
}
