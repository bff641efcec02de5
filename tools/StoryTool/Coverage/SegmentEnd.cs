namespace ChatPhone.StoryTool.Coverage;

/// <summary>How a run of lines between two choices ends.</summary>
internal enum SegmentEnd
{
    /// <summary>The story offers choices.</summary>
    Choices,

    /// <summary>The route can produce no further line and offers no choice.</summary>
    End,

    /// <summary>The tutorial hands the phone over to route1.</summary>
    HandOver,

    /// <summary>The phone stops although the story is not over.</summary>
    Stall,
}
