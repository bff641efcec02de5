namespace ChatPhone.StoryTool.Coverage;

/// <summary>A place where a path of the walk ends badly (a stall, or an end without an ending), with the first way found to it.</summary>
internal sealed record PathFinding(string? Path, string Reason, Trail Trail);
