/*
 * Plays a compiled script one line at a time for a caller who moves it with Continue and
 * ChooseChoice and may jump, save or load in between. Continue sets the current line, MoveTo puts
 * the position just past it, and Settle then looks ahead to decide whether the phase stays Flow or
 * becomes Choices or Ended. CanContinue and Continue share the walk cached in _lookahead, so
 * whatever changes the position or a variable must clear that cache. A choice is taken in two
 * steps: ChooseChoice only records it, and the next Continue hands out its text and enters its
 * body.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Model;
using ChatPhone.Story.State;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// The runtime behind <see cref="StoryRuntime"/>. Its state is a phase, a position (a container and
/// an index; the flow's way out of every container is fixed at compile time), the current line and
/// the changed variables: nothing that grows with the script or with the length of play.
/// <para>
/// After a line or a jump, the flow is looked ahead without side effects. A choice group or the end found
/// that way is committed at once (choices are offered right after their line); a following line
/// is not, so variables set between two lines still count for the next one.
/// </para>
/// </summary>
internal sealed class ScriptRuntime : StoryRuntime
{
    private static readonly IReadOnlyList<string> NoTags = Array.Empty<string>();
    private static readonly IReadOnlyList<StoryChoice> NoChoices = Array.Empty<StoryChoice>();

    private readonly StoryScript _script;
    private FlowPhase _phase = FlowPhase.Idle;
    private StoryContainer? _container;
    private int _index;
    /// <summary>
    /// The taken choice whose text the next Continue hands out; MoveTo clears it once its body is
    /// entered.
    /// </summary>
    private ChoiceStatement? _echo;
    /// <summary>
    /// Parallel to _choices: one index names the same choice in both, so the two must be replaced
    /// together.
    /// </summary>
    private ChoiceStatement[] _offered = [];
    private IReadOnlyList<StoryChoice> _choices = NoChoices;
    private string _text = string.Empty;
    private IReadOnlyList<string> _tags = NoTags;
    private string? _path;
    private VariableState _variables = new();
    /// <summary>
    /// The walk from the current position with the current variables; null means the next LookAhead
    /// must walk again.
    /// </summary>
    private FlowOutcome? _lookahead;
    private bool _lineFromOtherVersion;

    public ScriptRuntime(StoryScript script)
    {
        _script = script;
    }

    /// <summary>
    /// Idle, Choices and Ended answer false without walking; a fresh runtime has no container that
    /// LookAhead could start from.
    /// </summary>
    public override bool CanContinue => _phase switch
    {
        FlowPhase.Echo => true,
        FlowPhase.Flow => LookAhead().Kind == FlowOutcomeKind.Line,
        _ => false,
    };

    public override string CurrentText => _text;

    public override IReadOnlyList<string> CurrentTags => _tags;

    public override IReadOnlyList<StoryChoice> CurrentChoices => _choices;

    /// <summary>
    /// Null while choices are offered, although _path still holds the last line's path and is what
    /// SaveState stores.
    /// </summary>
    public override string? CurrentPath => _phase == FlowPhase.Choices ? null : _path;

    public override IReadOnlyList<string> GlobalTags => _script.GlobalTags;

    public override bool LineFromOtherVersion => _lineFromOtherVersion;

    public override string Continue()
    {
        if (_phase == FlowPhase.Echo && _echo is not null)
        {
            SetLine(_echo.Text, _echo.Tags, _echo.Path);
            MoveTo(_echo.Body, 0);
            Settle();
            return _text;
        }

        if (_phase != FlowPhase.Flow || LookAhead() is not { Kind: FlowOutcomeKind.Line, Line: { } line } outcome)
        {
            Log.Error("Story cannot continue: no line to produce");
            return string.Empty;
        }

        // Has to come before Settle, whose new walk reads _variables. With an assignment at index
        // 2 and a line at 3, a walk from 2 holds the write only in its overlay until this commit;
        // the position then becomes 4.
        outcome.Writes.CommitTo(_variables);
        SetLine(line.LineText!, line.Tags, line.Path);
        MoveTo(outcome.After!, outcome.AfterIndex);
        Settle();
        return _text;
    }

    /// <summary>
    /// With 3 choices offered, 0 to 2 are accepted; a refused index changes nothing. The current
    /// text, tags and path stay those of the previous line until Continue produces the echo.
    /// </summary>
    public override void ChooseChoice(int index)
    {
        if (_phase != FlowPhase.Choices || index < 0 || index >= _offered.Length)
        {
            var count = _phase == FlowPhase.Choices ? _offered.Length : 0;
            Log.Error($"Story choice index out of range: {index} ({count} offered)");
            return;
        }

        _echo = _offered[index];
        _offered = [];
        _choices = NoChoices;
        _phase = FlowPhase.Echo;
        _lookahead = null;
    }

    public override void JumpToPath(string path)
    {
        var start = FindStart(path);
        if (start is null)
        {
            Log.Error($"Story path not found: {path}");
            return;
        }

        ClearChoices();
        // A jump produces no line, so text and tags are emptied. The path is built from the name
        // asked for: a jump to a knot without top content reports the knot's name with ".0",
        // though the flow starts in its first stitch.
        SetLine(string.Empty, NoTags, path + ".0");
        MoveTo(start, 0);

        // A knot or stitch that opens with choices offers them at once, as after a line.
        Settle();
    }

    public override IReadOnlyList<string> TagsAtPath(string path) =>
        path is null ? NoTags : _script.TagsAt(path) ?? NoTags;

    public override StoryValue? GetVariable(string name)
    {
        var variable = name is null ? null : _script.FindVariable(name);
        return variable is null ? null : (StoryValue?)_variables.Read(variable);
    }

    public override void SetVariable(string name, StoryValue value)
    {
        var variable = name is null ? null : _script.FindVariable(name);
        if (variable is null)
        {
            Log.Warning($"Story variable not declared: {name}");
            return;
        }

        if (variable.Initial.Kind != value.Kind)
        {
            Log.Warning($"Story variable {name} holds a {StoryValue.KindName(variable.Initial.Kind)}, not a {StoryValue.KindName(value.Kind)}; not set");
            return;
        }

        _variables.Write(variable, value.IsText ? Utf16Text.Repair(value.AsText) : value);
        // The cached walk may rest on the old value, so conditions must be evaluated again.
        // Choices already offered are not filtered anew.
        _lookahead = null;
    }

    public override string SaveState()
    {
        // Only Flow and Echo save a position; a group on offer is saved through the paths of its
        // choices, and Idle and Ended need no more than the phase.
        var at = _phase switch
        {
            FlowPhase.Flow => _container!.PositionPath(_index),
            FlowPhase.Echo => _echo!.Path,
            _ => null,
        };
        var snapshot = new RuntimeSnapshot(
            _phase,
            _script.Fingerprint,
            at,
            _offered.Select(c => c.Path).ToArray(),
            _text,
            _tags,
            _path,
            _variables.Changed(_script.VariableList));
        return SavedStateWriter.Write(snapshot);
    }

    public override bool LoadState(string json) => LoadState(json, reportOtherVersion: true);

    public override bool LoadState(string json, bool reportOtherVersion)
    {
        var snapshot = SavedStateReader.Read(json, out var error);
        // Everything is read and resolved before the first field is assigned, so a failed load
        // leaves the running story as it was.
        var state = snapshot is null ? null : StateResolver.Resolve(_script, snapshot, out error);
        if (state is null)
        {
            Log.Warning($"Story state not loaded: {error}");
            return false;
        }

        if (state.Warning is not null && reportOtherVersion)
        {
            Log.Warning(state.Warning);
        }

        _phase = state.Phase;
        _container = state.Container;
        _index = state.Index;
        _echo = state.Echo;
        _offered = state.Offered;
        _choices = Array.AsReadOnly(state.Offered.Select(c => c.Offer).ToArray());
        _text = state.Text;
        _tags = state.Tags;
        _path = state.Path;
        _variables = state.Variables;
        _lookahead = null;
        // Set even when reportOtherVersion kept the warning out of the log; the next SetLine
        // clears it.
        _lineFromOtherVersion = state.Warning is not null;
        return true;
    }

    private StoryContainer? FindStart(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var dot = path.IndexOf('.', StringComparison.Ordinal);
        // Without a dot the path names a knot, entered at its top content or else its first
        // stitch; with one, the whole path is looked up as a stitch.
        return dot < 0 ? _script.FindKnot(path)?.Entry : _script.FindStitch(path)?.Container;
    }

    private FlowOutcome LookAhead() =>
        _lookahead ??= FlowWalker.Walk(_container!, _index, new VariableOverlay(_variables));

    /// <summary>Commits a choice group or the end that follows the line just produced.</summary>
    private void Settle()
    {
        var outcome = LookAhead();
        if (outcome.Kind == FlowOutcomeKind.Line)
        {
            // The walk stays cached with its writes uncommitted, ready for the next Continue
            // unless SetVariable discards it first.
            return;
        }

        outcome.Writes.CommitTo(_variables);
        _lookahead = null;
        if (outcome.Kind == FlowOutcomeKind.Choices)
        {
            _phase = FlowPhase.Choices;
            _offered = outcome.Offered;
            _choices = Array.AsReadOnly(outcome.Offered.Select(c => c.Offer).ToArray());
        }
        else
        {
            _phase = FlowPhase.Ended;
        }
    }

    private void MoveTo(StoryContainer container, int index)
    {
        _phase = FlowPhase.Flow;
        _container = container;
        _index = index;
        _echo = null;
        _lookahead = null;
    }

    private void ClearChoices()
    {
        _offered = [];
        _choices = NoChoices;
    }

    private void SetLine(string text, IReadOnlyList<string> tags, string path)
    {
        _lineFromOtherVersion = false;
        _text = text;
        _tags = tags;
        _path = path;
    }
}
