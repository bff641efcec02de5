namespace ChatPhone.Game.Content;

/// <summary>A link of the settings screen's credits card: its caption and its http or https address.</summary>
public sealed class LinkEntry
{
    public string Label { get; set; } = string.Empty;

    public string Url { get; set; } = string.Empty;
}
