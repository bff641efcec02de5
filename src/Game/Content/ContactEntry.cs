namespace ChatPhone.Game.Content;

/// <summary>
/// One entry of the messenger's contact list. <see cref="Name"/> is also the story variable that
/// shows or hides it.
/// </summary>
public sealed class ContactEntry
{
    public string Name { get; set; } = string.Empty;

    public string DisplayName { get; set; } = string.Empty;

    public string Picture { get; set; } = string.Empty;
}
