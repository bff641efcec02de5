namespace ChatPhone.StoryTool.Coverage;

/// <summary>Why a path goes no further after a line.</summary>
internal enum LineStop
{
    /// <summary>The tutorial hands the phone over to route1; the tutorial's own story is over.</summary>
    HandOver,

    /// <summary>The phone stops although the story is not over.</summary>
    Stall,
}
