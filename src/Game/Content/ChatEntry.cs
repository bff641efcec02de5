namespace ChatPhone.Game.Content;

/// <summary>One chat window: its name, its route and the contact entry that opens it.</summary>
public sealed class ChatEntry
{
    public string ChatName { get; set; } = string.Empty;

    public string RouteName { get; set; } = string.Empty;

    public string Contact { get; set; } = string.Empty;
}
