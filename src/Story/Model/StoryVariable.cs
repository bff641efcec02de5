using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Model;

/// <summary>A declared global variable. Its kind is fixed by its initial value.</summary>
internal sealed class StoryVariable(string name, int index, StoryValue initial, int line)
{
    public string Name { get; } = name;

    public int Index { get; } = index;

    public StoryValue Initial { get; } = initial;

    public int Line { get; } = line;
}
