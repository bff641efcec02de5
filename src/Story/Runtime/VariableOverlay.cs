using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// Assignments made while looking ahead, held apart from the runtime's variables until the
/// runtime commits to the outcome; so <see cref="StoryRuntime.CanContinue"/> changes nothing.
/// </summary>
internal sealed class VariableOverlay(VariableState under) : IVariableReader
{
    private readonly Dictionary<StoryVariable, StoryValue> _writes = [];

    public StoryValue Read(StoryVariable variable) =>
        _writes.TryGetValue(variable, out var value) ? value : under.Read(variable);

    public void Write(StoryVariable variable, StoryValue value) => _writes[variable] = value;

    public void CommitTo(VariableState state)
    {
        foreach (var (variable, value) in _writes)
        {
            state.Write(variable, value);
        }
    }
}
