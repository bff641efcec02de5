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

    private string? _path;

    /// <summary>The container's path and this statement's index; made when first asked for, as most are never asked.</summary>
    public string Path => _path ??= Container is null ? string.Empty : Container.PositionPath(Index);

    public IReadOnlyList<StoryTag> TagInfo { get; private set; } = Array.Empty<StoryTag>();

    private IReadOnlyList<string>? _tags;

    /// <summary>The tag texts; made from <see cref="TagInfo"/> when first asked for, as a compile keeps only what it needs.</summary>
    public IReadOnlyList<string> Tags => _tags ??= TextsOf(TagInfo);

    /// <summary>The text this statement produces as a line, or none when it produces no line.</summary>
    public virtual string? LineText => null;

    public StoryExpression? Condition { get; init; }

    /// <summary>Keeps a copy of <paramref name="tags"/>; the parser reuses its list.</summary>
    public void SetTags(IReadOnlyList<StoryTag> tags)
    {
        _tags = null;
        if (tags.Count == 0)
        {
            TagInfo = Array.Empty<StoryTag>();
            return;
        }

        var info = new StoryTag[tags.Count];
        for (var i = 0; i < info.Length; i++)
        {
            info[i] = tags[i];
        }

        TagInfo = info;
    }

    private static IReadOnlyList<string> TextsOf(IReadOnlyList<StoryTag> tags)
    {
        if (tags.Count == 0)
        {
            return NoTags;
        }

        var texts = new string[tags.Count];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = tags[i].Text;
        }

        return Array.AsReadOnly(texts);
    }

    internal void Attach(StoryContainer container, int index)
    {
        Container = container;
        Index = index;
        _path = null;
    }
}
