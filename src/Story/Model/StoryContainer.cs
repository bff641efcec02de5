namespace ChatPhone.Story.Model;

/// <summary>
/// A sequence of statements with a path: a knot's top content, a stitch, or a choice's body.
/// Where the flow goes when it runs off the end is fixed when the script is compiled, so the
/// runtime needs no call stack: a position is just a container and an index.
/// </summary>
internal sealed class StoryContainer
{
    private readonly List<StoryStatement> _statements = [];

    public StoryContainer(ContainerKind kind, string path)
    {
        Kind = kind;
        Path = path;
    }

    public ContainerKind Kind { get; }

    public string Path { get; }

    public IReadOnlyList<StoryStatement> Statements => _statements;

    public int Count => _statements.Count;

    /// <summary>Where the flow goes after the last statement; none when the story ends there.</summary>
    public StoryContainer? Next { get; set; }

    public int NextIndex { get; set; }

    public string PositionPath(int index) => Path + "." + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Add(StoryStatement statement)
    {
        statement.Attach(this, _statements.Count);
        _statements.Add(statement);
    }
}
