using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// A runtime's variables, kept as the values that differ from the script's initial ones, so a new
/// runtime starts with nothing to copy and a saved state lists only what changed.
/// </summary>
internal sealed class VariableState : IVariableReader
{
    private readonly Dictionary<int, StoryValue> _changed;

    public VariableState()
    {
        _changed = [];
    }

    public VariableState(IEnumerable<KeyValuePair<int, StoryValue>> changed)
    {
        _changed = [];
        foreach (var (index, value) in changed)
        {
            _changed[index] = value;
        }
    }

    public StoryValue Read(StoryVariable variable) =>
        _changed.TryGetValue(variable.Index, out var value) ? value : variable.Initial;

    public void Write(StoryVariable variable, StoryValue value)
    {
        if (value == variable.Initial)
        {
            _changed.Remove(variable.Index);
        }
        else
        {
            _changed[variable.Index] = value;
        }
    }

    /// <summary>The changed variables, by name in ordinal order, so saving is deterministic.</summary>
    public IReadOnlyList<KeyValuePair<string, StoryValue>> Changed(IReadOnlyList<StoryVariable> variables) =>
        _changed
            .Select(pair => new KeyValuePair<string, StoryValue>(variables[pair.Key].Name, pair.Value))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToArray();
}
