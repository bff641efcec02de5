namespace ChatPhone.Game.Content;

/// <summary>One heroine's card: her route, the checkpoint her route begins at, and her card pictures.</summary>
public sealed class HeroineEntry
{
    /// <summary>"rachel", "lisa", "alice", "halloween" or "ashley".</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>The name the card shows.</summary>
    public string DisplayName { get; set; } = string.Empty;

    /// <summary>The route the card's button begins or switches to.</summary>
    public string Route { get; set; } = string.Empty;

    /// <summary>The checkpoint "Begin assignment" restarts her route at: a node of the progress charts.</summary>
    public string Start { get; set; } = string.Empty;

    /// <summary>A line under her name.</summary>
    public string Tagline { get; set; } = string.Empty;

    /// <summary>Her card pictures in unlock order: picture k shows once k/n of her gallery is unlocked.</summary>
    public List<string> Pictures { get; set; } = [];
}
