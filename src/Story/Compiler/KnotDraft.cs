using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>A knot while its file is being read.</summary>
internal sealed class KnotDraft(string name, int line, int column)
{
    private readonly Dictionary<string, StitchDraft> _byName = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    public int Line { get; } = line;

    public int Column { get; } = column;

    public StoryContainer Top { get; } = new(ContainerKind.KnotTop, name);

    public List<StoryTag> StartTags { get; } = [];

    public List<StitchDraft> Stitches { get; } = [];

    /// <summary>Where a divert to the knot starts: its top content, else its first stitch.</summary>
    public StoryContainer Entry => Top.Count > 0 || Stitches.Count == 0 ? Top : Stitches[0].Container;

    public StitchDraft? FindStitch(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Adds a stitch; false when the knot already has one of that name.</summary>
    public bool AddStitch(StitchDraft stitch)
    {
        Stitches.Add(stitch);
        return _byName.TryAdd(stitch.Name, stitch);
    }
}
