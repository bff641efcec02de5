using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>A knot of a compiled script: its start tags, whether it has top content, and its stitches.</summary>
public sealed class StoryKnot
{
    private readonly Dictionary<string, StoryStitch> _stitchesByName;

    internal StoryKnot(string name, int line, IReadOnlyList<StoryTag> startTags, StoryContainer top, IReadOnlyList<StoryStitch> stitches)
    {
        Name = name;
        Line = line;
        StartTagInfo = startTags;
        StartTags = Array.AsReadOnly(startTags.Select(t => t.Text).ToArray());
        Top = top;
        Stitches = stitches;
        _stitchesByName = new Dictionary<string, StoryStitch>(StringComparer.Ordinal);
        foreach (var stitch in stitches)
        {
            _stitchesByName.TryAdd(stitch.Name, stitch);
        }
    }

    public string Name { get; }

    /// <summary>The line of the knot header.</summary>
    public int Line { get; }

    public IReadOnlyList<string> StartTags { get; }

    /// <summary>Whether lines stand between the header and the first stitch.</summary>
    public bool HasTopContent => Top.Count > 0;

    public IReadOnlyList<StoryStitch> Stitches { get; }

    internal IReadOnlyList<StoryTag> StartTagInfo { get; }

    internal StoryContainer Top { get; }

    /// <summary>Where a divert or jump to the knot starts: its top content, else its first stitch.</summary>
    internal StoryContainer Entry => HasTopContent || Stitches.Count == 0 ? Top : Stitches[0].Container;

    public StoryStitch? FindStitch(string name) => _stitchesByName.GetValueOrDefault(name);
}
