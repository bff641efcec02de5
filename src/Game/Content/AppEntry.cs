namespace ChatPhone.Game.Content;

/// <summary>One app of the home screen, in authored order (the first hosts the chat windows).</summary>
public sealed class AppEntry
{
    public string Name { get; set; } = string.Empty;

    public string Icon { get; set; } = string.Empty;
}
