namespace ChatPhone.Game.Content;

/// <summary>A route and the path of its story script.</summary>
public sealed class RouteEntry
{
    public string Name { get; set; } = string.Empty;

    public string Script { get; set; } = string.Empty;
}
