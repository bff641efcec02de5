using ChatPhone.Game.Scripts;
using ChatPhone.Game.Story;

namespace ChatPhone.Game.History;

/// <summary>
/// The older part of a chat that has no bubble views yet, oldest first. A long log is read into
/// these records at start; views are made from its newest end, a page at a time, as the player
/// scrolls back, so start-up and memory do not grow with the length of the chat. A record keeps
/// the log line it came from and the length of its text, so reading a line allocates nothing
/// more; the text is cut out and fixed up when it is asked for.
/// </summary>
public sealed class ChatHistory
{
    private readonly List<Record> _records = [];

    /// <summary>Records still waiting for a view.</summary>
    public int Count => _records.Count;

    /// <summary>The record at <paramref name="index"/>, oldest first.</summary>
    public ChatHistoryEntry this[int index] => _records[index].ToEntry();

    /// <summary>Adds a message newer than every waiting record: the first <paramref name="textLength"/> characters of <paramref name="line"/> are its text as logged.</summary>
    public void AddMessage(BubbleKind kind, string line, int textLength) => _records.Add(new Record(kind, line, textLength, null));

    /// <summary>Adds a photo newer than every waiting record.</summary>
    public void AddPhoto(BubbleKind kind, GalleryItemSO item) => _records.Add(new Record(kind, null, 0, item));

    /// <summary>Takes up to <paramref name="count"/> of the newest records, newest first.</summary>
    public ChatHistoryEntry[] TakeNewest(int count)
    {
        var n = Math.Min(count, _records.Count);
        var taken = new ChatHistoryEntry[n];
        var from = _records.Count - n;
        for (var i = 0; i < n; i++)
        {
            taken[i] = _records[_records.Count - 1 - i].ToEntry();
        }

        _records.RemoveRange(from, n);
        return taken;
    }

    /// <summary>Appends every waiting record to <paramref name="into"/>, oldest first.</summary>
    public void CopyTo(List<ChatHistoryEntry> into)
    {
        foreach (var record in _records)
        {
            into.Add(record.ToEntry());
        }
    }

    public void Clear()
    {
        _records.Clear();
        _records.TrimExcess();
    }

    private readonly record struct Record(BubbleKind Kind, string? Line, int TextLength, GalleryItemSO? Photo)
    {
        public ChatHistoryEntry ToEntry() => Photo is not null
            ? new ChatHistoryEntry(Kind, Photo.Id, Photo)
            : new ChatHistoryEntry(Kind, TextFixUp.Apply(Line![..TextLength]));
    }
}
