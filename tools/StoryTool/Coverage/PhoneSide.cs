namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// The part of the phone's state that a saved game keeps beside the story and that the walk
/// must tell apart: the chat the story talks in, the contacts shown, and the last ending
/// announced on the way (so a path that ends is known to have ended with one or not).
/// </summary>
internal sealed class PhoneSide
{
    private readonly SortedSet<string> _contacts;

    public PhoneSide(string? chat, IEnumerable<string> contacts, int lastEnding = -1)
    {
        Chat = chat;
        _contacts = new SortedSet<string>(contacts, StringComparer.Ordinal);
        LastEnding = lastEnding;
    }

    public string? Chat { get; set; }

    public int LastEnding { get; set; }

    public IReadOnlyCollection<string> Contacts => _contacts;

    public void Show(string contact, bool on)
    {
        if (on)
        {
            _contacts.Add(contact);
        }
        else
        {
            _contacts.Remove(contact);
        }
    }

    public void HideAll() => _contacts.Clear();

    public PhoneSide Copy() => new(Chat, _contacts, LastEnding);

    /// <summary>A text that is equal exactly when two phone sides are.</summary>
    public string Key() => $"{Chat}\u0001{LastEnding}\u0001{string.Join('\u0002', _contacts)}";
}
