namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// One state of the walk: the story waiting at a choice, saved as the phone would save it, with
/// the phone side, and the first (fewest choices) way found to it from where its walk began.
/// </summary>
internal sealed class ChoiceState(int id, string story, PhoneSide phone, Trail trail, string group, int optionCount)
{
    public int Id { get; } = id;

    /// <summary>The runtime's saved state.</summary>
    public string Story { get; } = story;

    public PhoneSide Phone { get; } = phone;

    /// <summary>The first way found to it: from the route's start or a checkpoint restart.</summary>
    public Trail Trail { get; } = trail;

    /// <summary>The choice point: the paths of its offered choices.</summary>
    public string Group { get; } = group;

    public int OptionCount { get; } = optionCount;

    /// <summary>Per option: the state reached (or -1 when the path ends or stops) and the bubbles shown on the way.</summary>
    public List<(int Target, int Bubbles)> Edges { get; } = [];
}
