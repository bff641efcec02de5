using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// What walking on from a position finds: the next line (and the position after it), the choices
/// of the next group, or the end; with the assignments made on the way, not yet committed.
/// </summary>
internal sealed class FlowOutcome
{
    private FlowOutcome(FlowOutcomeKind kind, VariableOverlay writes)
    {
        Kind = kind;
        Writes = writes;
    }

    public FlowOutcomeKind Kind { get; }

    public VariableOverlay Writes { get; }

    public StoryStatement? Line { get; private init; }

    public StoryContainer? After { get; private init; }

    public int AfterIndex { get; private init; }

    public ChoiceStatement[] Offered { get; private init; } = [];

    public static FlowOutcome AtLine(StoryStatement line, VariableOverlay writes) =>
        new(FlowOutcomeKind.Line, writes) { Line = line, After = line.Container, AfterIndex = line.Index + 1 };

    public static FlowOutcome AtChoices(ChoiceStatement[] offered, VariableOverlay writes) =>
        new(FlowOutcomeKind.Choices, writes) { Offered = offered };

    public static FlowOutcome AtEnd(VariableOverlay writes) => new(FlowOutcomeKind.End, writes);
}
