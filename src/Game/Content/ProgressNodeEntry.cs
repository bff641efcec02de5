namespace ChatPhone.Game.Content;

/// <summary>One checkpoint node of a progress chart.</summary>
public sealed class ProgressNodeEntry
{
    /// <summary>The checkpoint id: knot, ".", stitch (e.g. "route1.root13").</summary>
    public string Checkpoint { get; set; } = string.Empty;

    /// <summary>What the node says on the chart.</summary>
    public string Label { get; set; } = string.Empty;

    /// <summary>Contact variables set to true when the route restarts here.</summary>
    public List<string> ChatsToSetOn { get; set; } = [];

    /// <summary>A node that counts as reached from its first switch on.</summary>
    public bool Persistent { get; set; }
}
