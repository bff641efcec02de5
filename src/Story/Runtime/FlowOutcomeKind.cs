namespace ChatPhone.Story.Runtime;

internal enum FlowOutcomeKind
{
    /// <summary>A line is next.</summary>
    Line,

    /// <summary>A choice group is next, with at least one choice to offer.</summary>
    Choices,

    /// <summary>The story ends before another line.</summary>
    End,
}
