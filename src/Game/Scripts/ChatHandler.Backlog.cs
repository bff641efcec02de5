using ChatPhone.Game.History;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The window's side of its rebuild from the log (<see cref="ChatLogRebuild"/>): the log
/// manager hands it the lines, and the rebuild reaches the window only through
/// <see cref="IChatBubbleHost"/>.
/// </summary>
public sealed partial class ChatHandler : IChatBubbleHost
{
    /// <summary>Bubbles made at once when the list nears its top.</summary>
    public const int HistoryPageSize = ChatLogRebuild.PageSize;

    /// <summary>At start, bubbles are made this many at a time until they fill the viewport twice.</summary>
    public const int FirstPageBatch = ChatLogRebuild.FirstBatch;

    private ChatLogRebuild? _rebuild;

    private ChatLogRebuild Rebuild => _rebuild ??= new ChatLogRebuild(this);

    /// <summary>Rebuilt records that have no bubble view yet.</summary>
    public int PendingHistoryCount => Rebuild.PendingCount;

    /// <summary>The chat's newest log line as written; null for an empty log.</summary>
    public string? NewestLogged => Rebuild.NewestLogged;

    View? IChatBubbleHost.BubbleList => ChatWindow;

    ScrollView? IChatBubbleHost.BubbleScroll => scrlRect;

    /// <summary>Rebuilds one chat-log line; called for each line in file order.</summary>
    public void RebuildFromBacklog(string line) => Rebuild.Rebuild(line);

    /// <summary>Called by the log manager after the last line: shows the newest entry's preview.</summary>
    public void ShowRebuiltHistory() => Rebuild.Finish();

    /// <summary>Called when the chat opens: the first time after a rebuild the newest bubbles get their views.</summary>
    public void ShowHistoryOnOpen() => Rebuild.ShowOnOpen();

    /// <summary>Makes the views of the next older page; the number made.</summary>
    public int ShowOlderHistory() => Rebuild.ShowOlder();

    /// <summary>Every bubble of the chat, oldest first.</summary>
    public List<ChatHistoryEntry> History() => Rebuild.Entries();

    /// <summary>Empties the window: every bubble view and every record waiting for one.</summary>
    public void ClearHistory() => Rebuild.Clear();

    GalleryItemSO? IChatBubbleHost.LoggedPicture(string key, int position) => gMan?.GetGalleryItem(key, position, false);

    void IChatBubbleHost.ShowPreview(string shownText)
    {
        if (lastMessage is not null)
        {
            lastMessage.Text = shownText;
        }
    }

    /// <summary>The template a bubble of this kind is made from.</summary>
    public View? TemplateOf(BubbleKind kind) => kind switch
    {
        BubbleKind.PlayerMessage => mcMsgTemplate,
        BubbleKind.OtherMessage => msgTemplate,
        BubbleKind.TimePassed => timePassedTemplate,
        BubbleKind.PlayerPhoto => mcPhotoTemplate,
        _ => photoTemplate,
    };
}
