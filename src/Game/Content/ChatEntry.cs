namespace ChatPhone.Game.Content;

/// <summary>One chat window: its name, its route and the contact entry that opens it.</summary>
public sealed class ChatEntry
{
    public string ChatName { get; set; } = string.Empty;

    public string RouteName { get; set; } = string.Empty;

    public string Contact { get; set; } = string.Empty;

    /// <summary>
    /// Further routes that play in this chat too: opening it while one of them is the route being
    /// played (or, with no route loaded after the tutorial, the stored current route) stays on that
    /// route instead of loading <see cref="RouteName"/>.
    /// </summary>
    public List<string> AlsoRoutes { get; set; } = [];
}
