using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.State;

/// <summary>A snapshot tied to the objects of one script, ready to become a runtime's state.</summary>
internal sealed class ResolvedState
{
    public required FlowPhase Phase { get; init; }

    public StoryContainer? Container { get; init; }

    public int Index { get; init; }

    public ChoiceStatement? Echo { get; init; }

    public ChoiceStatement[] Offered { get; init; } = [];

    public required string Text { get; init; }

    public required IReadOnlyList<string> Tags { get; init; }

    public string? Path { get; init; }

    public required VariableState Variables { get; init; }

    /// <summary>Set when the state came from another version of the script and was moved.</summary>
    public string? Warning { get; init; }
}
