using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Builds knots, stitches and nested choice bodies from the lines in file order. The open
/// containers form a stack: entry 0 is the knot top or stitch, entry N the body of the open
/// depth-N choice. A choice or gather of depth N closes the bodies of depth N and deeper.
/// </summary>
internal sealed class ScriptStructure(DiagnosticBag diagnostics)
{
    /// <summary>Deeper nesting than this is no story; refusing it keeps every later pass shallow.</summary>
    public const int MaxDepth = 32;

    private readonly List<StoryContainer> _open = [];
    private readonly PendingTags _pending = new();
    private readonly Dictionary<string, KnotDraft> _knotsByName = new(StringComparer.Ordinal);
    private KnotDraft? _knot;
    private StitchDraft? _stitch;
    private bool _atStart;

    public List<KnotDraft> Knots { get; } = [];

    public List<StoryTag> GlobalTags { get; } = [];

    public bool InKnot => _knot is not null;

    public KnotDraft? CurrentKnot => _knot;

    public KnotDraft? FindKnot(string name) => _knotsByName.GetValueOrDefault(name);

    public void OpenKnot(string name, int line, int column)
    {
        EndBlock();
        _knot = new KnotDraft(name, line, column);
        _stitch = null;
        Knots.Add(_knot);
        if (!_knotsByName.TryAdd(name, _knot))
        {
            diagnostics.Error(StoryDiagnosticCode.DuplicateKnot, line, column, $"knot '{name}' is already defined on line {_knotsByName[name].Line}");
        }

        _open.Clear();
        _open.Add(_knot.Top);
        _atStart = true;
    }

    public void OpenStitch(string name, int line, int column)
    {
        EndBlock();
        var knot = _knot!;
        _stitch = new StitchDraft(name, line, column, new StoryContainer(ContainerKind.Stitch, knot.Name + "." + name));
        if (!knot.AddStitch(_stitch))
        {
            diagnostics.Error(StoryDiagnosticCode.DuplicateStitch, line, column, $"stitch '{name}' is already defined in knot '{knot.Name}' on line {knot.FindStitch(name)!.Line}");
        }

        _open.Clear();
        _open.Add(_stitch.Container);
        _atStart = true;
    }

    public void AddTagLine(List<StoryTag> tags)
    {
        if (!InKnot)
        {
            GlobalTags.AddRange(tags);
            return;
        }

        if (_atStart)
        {
            (_stitch is null ? _knot!.StartTags : _stitch.StartTags).AddRange(tags);
        }

        _pending.Add(tags, _atStart);
    }

    /// <summary>A statement that produces no line: a divert or an assignment.</summary>
    public void AddStatement(StoryStatement statement)
    {
        _atStart = false;
        _open[^1].Add(statement);
    }

    /// <summary>A text line: the waiting tags of its block come before its own.</summary>
    public void AddLine(StoryStatement statement, List<StoryTag> ownTags)
    {
        _atStart = false;
        statement.SetTags(_pending.TakeWith(ownTags));
        _open[^1].Add(statement);
    }

    /// <summary>Opens a choice and its body; false when no choice of the depth above is open.</summary>
    public bool OpenChoice(ChoiceStatement choice, List<StoryTag> ownTags)
    {
        if (!CanOpen(choice.Depth, choice.Line, choice.Column, "choice"))
        {
            return false;
        }

        var container = _open[choice.Depth - 1];
        choice.SetTags(ownTags);
        container.Add(choice);
        choice.Body = new StoryContainer(ContainerKind.ChoiceBody, choice.Path);
        _open.Add(choice.Body);
        return true;
    }

    /// <summary>Adds a gather to the container of its depth's groups; false when that is not open.</summary>
    public bool OpenGather(GatherStatement gather, List<StoryTag> ownTags)
    {
        if (!CanOpen(gather.Depth, gather.Line, gather.Column, "gather"))
        {
            return false;
        }

        gather.SetTags(ownTags);
        _open[gather.Depth - 1].Add(gather);
        return true;
    }

    public void Finish() => EndBlock();

    private bool CanOpen(int depth, int line, int column, string what)
    {
        _atStart = false;
        if (depth > MaxDepth)
        {
            diagnostics.Error(StoryDiagnosticCode.ChoiceDepth, line, column, $"a {what} may be nested {MaxDepth} deep at most");
            return false;
        }

        if (depth > _open.Count)
        {
            diagnostics.Error(StoryDiagnosticCode.ChoiceDepth, line, column, $"a {what} of depth {depth} must stand inside the body of a depth-{depth - 1} choice");
            return false;
        }

        EndBlock();
        _open.RemoveRange(depth, _open.Count - depth);
        return true;
    }

    private void EndBlock() => _pending.EndBlock(diagnostics);
}
