namespace ChatPhone.Game.History;

/// <summary>
/// The older part of a chat that has no bubble views yet, oldest first. A long log is read into
/// these records at start; views are made from its newest end, a page at a time, as the player
/// scrolls back, so start-up and memory do not grow with the length of the chat.
/// </summary>
public sealed class ChatHistory
{
    private readonly List<ChatHistoryEntry> _entries = [];

    /// <summary>Records still waiting for a view.</summary>
    public int Count => _entries.Count;

    /// <summary>The waiting records, oldest first.</summary>
    public IReadOnlyList<ChatHistoryEntry> Entries => _entries;

    /// <summary>Adds a record newer than every waiting one.</summary>
    public void Add(ChatHistoryEntry entry) => _entries.Add(entry);

    /// <summary>Takes up to <paramref name="count"/> of the newest records, newest first.</summary>
    public ChatHistoryEntry[] TakeNewest(int count)
    {
        var n = Math.Min(count, _entries.Count);
        var taken = new ChatHistoryEntry[n];
        var from = _entries.Count - n;
        for (var i = 0; i < n; i++)
        {
            taken[i] = _entries[_entries.Count - 1 - i];
        }

        _entries.RemoveRange(from, n);
        return taken;
    }

    public void Clear()
    {
        _entries.Clear();
        _entries.TrimExcess();
    }
}
