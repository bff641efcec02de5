namespace ChatPhone.Game.Content;

/// <summary>One heroine's progress chart: its checkpoints in story order.</summary>
public sealed class ProgressChartEntry
{
    /// <summary>Which chart: "Rachel", "Lisa", "Alice", "Halloween" or "Ashley".</summary>
    public string Chart { get; set; } = string.Empty;

    /// <summary>The heading shown above the chart's nodes.</summary>
    public string Title { get; set; } = string.Empty;

    public List<ProgressNodeEntry> Nodes { get; set; } = [];
}
