/*
 * Registers script variables under unique, case-sensitive names, with a list for order and a
 * dictionary for lookup; Declare updates both together.
 */
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>The declared variables, in declaration order.</summary>
internal sealed class VariableTable
{
    private readonly Dictionary<string, StoryVariable> _byName = new(StringComparer.Ordinal);

    public List<StoryVariable> Variables { get; } = [];

    public StoryVariable? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Declares a variable; false when the name is taken.</summary>
    public bool Declare(string name, StoryValue initial, int line)
    {
        if (_byName.ContainsKey(name))
        {
            return false;
        }

        // The count before adding is the index, so the first variable gets 0 and the index matches
        // its place in Variables.
        var variable = new StoryVariable(name, Variables.Count, initial, line);
        Variables.Add(variable);
        _byName.Add(name, variable);
        return true;
    }
}
