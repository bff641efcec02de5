namespace ChatPhone.Game.Content;

/// <summary>One tile of the endings screen, in ending-index order (the "ending" tag's number).</summary>
public sealed class EndingEntry
{
    /// <summary>The ending's name, shown once it is reached.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>The picture of the tile and of the ending popup.</summary>
    public string Picture { get; set; } = string.Empty;

    /// <summary>The checkpoint whose node marks the ending as reached.</summary>
    public string Checkpoint { get; set; } = string.Empty;
}
