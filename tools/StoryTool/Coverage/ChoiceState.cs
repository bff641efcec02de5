namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// One state of the walk: the story waiting at a choice, saved as the phone would save it, with
/// the phone side, and the first (fewest choices) way found to it from where its walk began.
/// </summary>
internal sealed class ChoiceState(int id, string story, PhoneSide phone, string origin, IReadOnlyList<int> choices, string group, int optionCount)
{
    public int Id { get; } = id;

    /// <summary>The runtime's saved state.</summary>
    public string Story { get; } = story;

    public PhoneSide Phone { get; } = phone;

    /// <summary>Where the walk that found it began: the route's start, or a checkpoint restart.</summary>
    public string Origin { get; } = origin;

    public IReadOnlyList<int> Choices { get; } = choices;

    /// <summary>The choice point: the paths of its offered choices.</summary>
    public string Group { get; } = group;

    public int OptionCount { get; } = optionCount;

    /// <summary>Per option: the state reached (or -1 when the path ends or stops) and the bubbles shown on the way.</summary>
    public List<(int Target, int Bubbles)> Edges { get; } = [];
}
