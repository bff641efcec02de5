using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// A compiled script: immutable and shared by every runtime made from it. Made by
/// <see cref="Compiler.StoryCompiler.Compile"/>; <see cref="CreateRuntime"/> costs the same for
/// any size of script.
/// </summary>
public sealed class StoryScript
{
    private readonly Dictionary<string, StoryKnot> _knots;
    private readonly Dictionary<string, StoryVariable> _variablesByName;
    // Start tags of knots and stitches only; a statement's tags are found through its container,
    // so no table grows with every line (one such table per compile made compile time grow
    // faster than the script: it landed on the large-object heap).
    private readonly Dictionary<string, IReadOnlyList<string>> _startTags;
    private readonly Dictionary<string, StoryContainer> _containers;

    internal StoryScript(
        string fileName,
        string fingerprint,
        IReadOnlyList<StoryTag> globalTags,
        IReadOnlyList<StoryKnot> knots,
        IReadOnlyList<StoryVariable> variables)
    {
        FileName = fileName;
        Fingerprint = fingerprint;
        GlobalTagInfo = globalTags;
        GlobalTags = Array.AsReadOnly(globalTags.Select(t => t.Text).ToArray());
        Knots = knots;
        VariableList = variables;
        _knots = new Dictionary<string, StoryKnot>(StringComparer.Ordinal);
        _variablesByName = new Dictionary<string, StoryVariable>(StringComparer.Ordinal);
        _startTags = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        _containers = new Dictionary<string, StoryContainer>(StringComparer.Ordinal);
        foreach (var variable in variables)
        {
            _variablesByName.TryAdd(variable.Name, variable);
        }

        foreach (var knot in knots)
        {
            _knots.TryAdd(knot.Name, knot);
            IndexContainer(knot.Top);
            _startTags[knot.Name] = knot.StartTags;
            foreach (var stitch in knot.Stitches)
            {
                IndexContainer(stitch.Container);
                _startTags[stitch.Path] = stitch.StartTags;
            }
        }
    }

    public string FileName { get; }

    /// <summary>A hash of the script's text; a saved state remembers it to notice an edited script.</summary>
    public string Fingerprint { get; }

    public IReadOnlyList<string> GlobalTags { get; }

    public IReadOnlyList<StoryKnot> Knots { get; }

    /// <summary>The names of the declared variables, in declaration order.</summary>
    public IReadOnlyList<string> VariableNames => VariableList.Select(v => v.Name).ToArray();

    internal IReadOnlyList<StoryTag> GlobalTagInfo { get; }

    internal IReadOnlyList<StoryVariable> VariableList { get; }

    internal IEnumerable<StoryContainer> Containers => _containers.Values;

    public StoryRuntime CreateRuntime() => new ScriptRuntime(this);

    public StoryKnot? FindKnot(string name) => _knots.GetValueOrDefault(name);

    /// <summary>The stitch at <c>knot.stitch</c>, or none.</summary>
    public StoryStitch? FindStitch(string path)
    {
        var dot = path.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
        {
            return null;
        }

        return FindKnot(path[..dot])?.FindStitch(path[(dot + 1)..]);
    }

    /// <summary>The initial value of a declared variable, or none.</summary>
    public StoryValue? InitialValue(string name) =>
        _variablesByName.TryGetValue(name, out var variable) ? (StoryValue?)variable.Initial : null;

    internal StoryVariable? FindVariable(string name) => _variablesByName.GetValueOrDefault(name);

    internal IReadOnlyList<string>? TagsAt(string path) =>
        _startTags.TryGetValue(path, out var tags) ? tags : FindStatement(path)?.Tags;

    internal StoryContainer? FindContainer(string path) => _containers.GetValueOrDefault(path);

    /// <summary>The statement at <c>CONTAINER.INDEX</c>, found through its container; only its exact path finds it.</summary>
    internal StoryStatement? FindStatement(string path)
    {
        var dot = path.LastIndexOf('.');
        if (dot <= 0
            || !int.TryParse(path.AsSpan(dot + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index)
            || !_containers.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path.AsSpan(0, dot), out var container)
            || index >= container.Count)
        {
            return null;
        }

        var statement = container.Statements[index];
        return string.Equals(statement.Path, path, StringComparison.Ordinal) ? statement : null;
    }

    /// <summary>Whether <paramref name="path"/> names a choice line: a current line there is the echo of that choice.</summary>
    public bool IsChoiceLine(string? path) => path is not null && FindStatement(path) is ChoiceStatement;

    private void IndexContainer(StoryContainer container)
    {
        _containers[container.Path] = container;
        foreach (var statement in container.Statements)
        {
            if (statement is ChoiceStatement choice)
            {
                IndexContainer(choice.Body);
            }
        }
    }
}
