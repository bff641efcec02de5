using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>A stitch of a compiled script, as the game and the checker see it.</summary>
public sealed class StoryStitch
{
    internal StoryStitch(string knotName, string name, int line, IReadOnlyList<StoryTag> startTags, StoryContainer container)
    {
        KnotName = knotName;
        Name = name;
        Line = line;
        StartTagInfo = startTags;
        StartTags = Array.AsReadOnly(startTags.Select(t => t.Text).ToArray());
        Container = container;
    }

    public string KnotName { get; }

    public string Name { get; }

    /// <summary><c>knot.stitch</c>: a checkpoint id and a <see cref="StoryRuntime.JumpToPath"/> target.</summary>
    public string Path => Container.Path;

    /// <summary>The line of the stitch header.</summary>
    public int Line { get; }

    /// <summary>The tags of the tag lines right after the header.</summary>
    public IReadOnlyList<string> StartTags { get; }

    internal IReadOnlyList<StoryTag> StartTagInfo { get; }

    internal StoryContainer Container { get; }
}
