namespace ChatPhone.Story.Model;

/// <summary>One statement of a container. Tag lines and comments are not statements.</summary>
internal abstract class StoryStatement
{
    private static readonly IReadOnlyList<string> NoTags = Array.Empty<string>();

    protected StoryStatement(int line, int column)
    {
        Line = line;
        Column = column;
    }

    public int Line { get; }

    public int Column { get; }

    public StoryContainer Container { get; private set; } = null!;

    public int Index { get; private set; }

    public string Path { get; private set; } = string.Empty;

    public IReadOnlyList<StoryTag> TagInfo { get; private set; } = Array.Empty<StoryTag>();

    public IReadOnlyList<string> Tags { get; private set; } = NoTags;

    /// <summary>The text this statement produces as a line, or none when it produces no line.</summary>
    public virtual string? LineText => null;

    public StoryExpression? Condition { get; init; }

    public void SetTags(IReadOnlyList<StoryTag> tags)
    {
        TagInfo = tags;
        Tags = tags.Count == 0 ? NoTags : Array.AsReadOnly(tags.Select(t => t.Text).ToArray());
    }

    internal void Attach(StoryContainer container, int index)
    {
        Container = container;
        Index = index;
        Path = container.PositionPath(index);
    }
}
