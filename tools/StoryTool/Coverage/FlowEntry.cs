namespace ChatPhone.StoryTool.Coverage;

/// <summary>Where the walk picks up the flow of lines.</summary>
internal enum FlowEntry
{
    /// <summary>A choice was just taken: its echo is the next line, shown as the player's message.</summary>
    Echo,

    /// <summary>A line was just produced and is to be handed to its chat.</summary>
    Current,

    /// <summary>The current line is on screen; choices or the next line follow.</summary>
    Shown,
}
