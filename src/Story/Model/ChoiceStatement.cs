using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Model;

/// <summary>One choice of a group, with its body; the group runs from its first choice to <see cref="GroupEnd"/>.</summary>
internal sealed class ChoiceStatement(int line, int column, int depth, string text) : StoryStatement(line, column)
{
    public int Depth { get; } = depth;

    public string Text { get; } = text;

    public StoryContainer Body { get; set; } = null!;

    /// <summary>Index of the last choice of this choice's group in the container.</summary>
    public int GroupEnd { get; set; }

    /// <summary>The shared answer for <see cref="StoryRuntime.CurrentChoices"/>, built once.</summary>
    public StoryChoice Offer { get; private set; } = null!;

    public void Freeze() => Offer = new StoryChoice(Text, Tags, Path);
}
