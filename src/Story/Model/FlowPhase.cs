namespace ChatPhone.Story.Model;

/// <summary>Where a runtime stands between two calls.</summary>
internal enum FlowPhase
{
    /// <summary>Created and not yet moved: no line, no choices.</summary>
    Idle,

    /// <summary>At a position; nothing there has run yet.</summary>
    Flow,

    /// <summary>A choice was taken; the next line is its echo.</summary>
    Echo,

    /// <summary>Waiting for the player to take one of the offered choices.</summary>
    Choices,

    /// <summary>The story has ended.</summary>
    Ended,
}
