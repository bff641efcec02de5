using System.Numerics;
using ChatPhone.Game.History;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The rebuild of a chat window from its log at start: every line becomes its bubble again,
/// without sound, popup, new log line or story step. The lines are kept as records and only
/// the newest page gets bubble views; older pages get theirs when the player scrolls up to them.
/// </summary>
public sealed partial class ChatHandler
{
    /// <summary>Bubbles made at once when the list nears its top.</summary>
    public const int HistoryPageSize = 40;

    /// <summary>At start, bubbles are made this many at a time until they fill the viewport twice.</summary>
    public const int FirstPageBatch = 8;

    private static readonly string OtherMarker = PhoneTags.Marker(BubbleKind.OtherMessage);
    private static readonly string PlayerMarker = PhoneTags.Marker(BubbleKind.PlayerMessage);
    private static readonly string PauseMarker = PhoneTags.Marker(BubbleKind.TimePassed);

    private static readonly BubbleKind[] AllBubbleKinds = Enum.GetValues<BubbleKind>();

    private readonly ChatHistory _history = new();
    private bool _watchingScroll;

    // The newest rebuilt entry's preview as logged (its first _previewLength characters), shown
    // when the rebuild is done rather than once per line.
    private string? _preview;
    private int _previewLength;

    /// <summary>Rebuilt records that have no bubble view yet.</summary>
    public int PendingHistoryCount => _history.Count;

    /// <summary>
    /// The chat's newest log line as written (read back at start, or written since); null for
    /// an empty log. A resumed story line already logged here is not printed again.
    /// </summary>
    public string? NewestLogged { get; private set; }

    /// <summary>Rebuilds one chat-log line; called for each line in file order.</summary>
    public void RebuildFromBacklog(string line)
    {
        NewestLogged = line;
        if (TryRebuildPlainMessage(line))
        {
            return;
        }

        var entry = ChatLogLine.Read(line);
        if (entry is not { } read)
        {
            return;
        }

        switch (read.Kind)
        {
            case PhoneTags.Speaker:
                PrintMessageFromBacklog(read.Text, read.Speaker);
                break;
            case PhoneTags.Image:
                PrintPhotoFromBacklog(read.Text, read.Speaker);
                break;
        }
    }

    /// <summary>
    /// Called by the log manager after the last line: shows the newest entry's preview. The
    /// bubbles' views wait until the chat is first opened (<see cref="ShowHistoryOnOpen"/>), so
    /// long logs of chats nobody opens cost only their reading at start.
    /// </summary>
    public void ShowRebuiltHistory()
    {
        if (_preview is not null)
        {
            if (lastMessage is not null)
            {
                lastMessage.Text = FixRedactedProblemsWithText(_preview[.._previewLength]);
            }

            _preview = null;
        }

        _firstPagePending = _history.Count > 0;
        if (scrlRect is not null && !_watchingScroll)
        {
            scrlRect.onValueChanged.Add(OnHistoryScrolled);
            _watchingScroll = true;
        }
    }

    /// <summary>
    /// Called when the chat opens: the first time after a rebuild it makes the views of the
    /// newest kept bubbles (enough to fill the viewport twice), lays them out and shows the
    /// list's newest end.
    /// </summary>
    public void ShowHistoryOnOpen()
    {
        if (!_firstPagePending || ChatWindow is null)
        {
            return;
        }

        _firstPagePending = false;
        if (scrlRect is null)
        {
            ShowPage(HistoryPageSize);
            ViewLayout.RebuildNow(ChatWindow);
            return;
        }

        // The viewport and one more screen above it, so a first scroll up meets bubbles.
        var wanted = 2 * scrlRect.ViewRect.LocalRect.Height;
        do
        {
            ShowPage(FirstPageBatch);
            ViewLayout.RebuildNow(ChatWindow);
        }
        while (_history.Count > 0 && ChatWindow.Height < wanted);

        scrlRect.VerticalNormalizedPosition = 0;
    }

    private bool _firstPagePending;

    /// <summary>
    /// Makes the views of the next older page above the shown bubbles, keeping those where they
    /// are on screen. Returns the number of bubbles made.
    /// </summary>
    public int ShowOlderHistory()
    {
        if (_history.Count == 0 || ChatWindow is null)
        {
            return 0;
        }

        // The oldest shown bubble is held in place: however the list is anchored, the content
        // moves back by as much as the new page pushed that bubble.
        ViewLayout.RebuildNow(ChatWindow);
        var held = ChatWindow.ChildCount > 0 ? ChatWindow.GetChild(ChatWindow.ChildCount - 1) : null;
        var before = HeightInViewport(held);
        var shown = ShowPage(HistoryPageSize);
        ViewLayout.RebuildNow(ChatWindow);
        scrlRect?.MoveContentBy(new Vector2(0, before - HeightInViewport(held)));
        return shown;
    }

    /// <summary>Where <paramref name="bubble"/> is in the scroll view's viewport, up the screen; 0 without one.</summary>
    private float HeightInViewport(View? bubble)
    {
        if (bubble is null || scrlRect is null)
        {
            return 0;
        }

        var scene = bubble.ScenePosition;
        return scrlRect.ViewRect.SceneToLocal(new Vector2(scene.X, scene.Y), out var local) ? local.Y : 0;
    }

    /// <summary>Every bubble of the chat, oldest first: the records without views, then the views.</summary>
    public List<ChatHistoryEntry> History()
    {
        var all = new List<ChatHistoryEntry>(_history.Count + (ChatWindow?.ChildCount ?? 0));
        _history.CopyTo(all);
        if (ChatWindow is not null)
        {
            for (var i = ChatWindow.ChildCount - 1; i >= 0; i--)
            {
                if (EntryOf(ChatWindow.GetChild(i)) is { } entry)
                {
                    all.Add(entry);
                }
            }
        }

        return all;
    }

    /// <summary>Empties the window: every bubble view and every record waiting for one.</summary>
    public void ClearHistory()
    {
        _history.Clear();
        NewestLogged = null;
        _firstPagePending = false;
        _preview = null;
        ChatWindow?.DestroyChildren();
    }

    /// <summary>
    /// Nearly every line is a message with one of the writer's own markers and no other "#":
    /// it is kept without splitting the line. Anything else takes the full reading.
    /// </summary>
    private bool TryRebuildPlainMessage(string line)
    {
        var hash = line?.IndexOf('#') ?? -1;
        if (hash < 0 || line!.IndexOf('#', hash + 1) >= 0)
        {
            return false;
        }

        var marker = line.AsSpan(hash);
        BubbleKind kind;
        if (marker.SequenceEqual(OtherMarker))
        {
            kind = BubbleKind.OtherMessage;
        }
        else if (marker.SequenceEqual(PlayerMarker))
        {
            kind = BubbleKind.PlayerMessage;
        }
        else if (marker.SequenceEqual(PauseMarker))
        {
            kind = BubbleKind.TimePassed;
        }
        else
        {
            return false;
        }

        KeepMessage(kind, line, hash);
        return true;
    }

    private void PrintMessageFromBacklog(string message, string speaker)
    {
        var kind = PhoneTags.KindOfLogged(PhoneTags.Speaker, speaker);
        if (kind is null)
        {
            Log.Error("wrong speaker ID (backlog)");
            return;
        }

        KeepMessage(kind.Value, message, message.Length);
    }

    private void PrintPhotoFromBacklog(string photourl, string speaker)
    {
        var kind = PhoneTags.KindOfLogged(PhoneTags.Image, speaker);
        if (kind is null)
        {
            Log.Error("wrong speaker ID (backlog photo)");
            return;
        }

        if (!GalleryManager.TryParseId(photourl, out var key, out var position))
        {
            Log.Error("Wrong backlog photo:" + photourl);
            return;
        }

        var item = gMan?.GetGalleryItem(key, position, false);
        if (item is null)
        {
            return;
        }

        KeepPhoto(kind.Value, item);
    }

    /// <summary>
    /// A rebuilt line is the newest bubble so far. While the window has no views it waits as a
    /// record; once views exist (lines handed over after the start-up rebuild) it becomes one
    /// at once, so the order newest first holds.
    /// </summary>
    private void KeepMessage(BubbleKind kind, string source, int textLength)
    {
        if (ShowsRebuiltLinesAtOnce())
        {
            var shown = FixRedactedProblemsWithText(source[..textLength]);
            if (lastMessage is not null)
            {
                lastMessage.Text = shown;
            }

            ShowBubble(new ChatHistoryEntry(kind, shown), 0);
            return;
        }

        _preview = source;
        _previewLength = textLength;
        if (ChatWindow is not null && TemplateOf(kind) is not null)
        {
            _history.AddMessage(kind, source, textLength);
        }
    }

    private void KeepPhoto(BubbleKind kind, GalleryItemSO item)
    {
        if (ShowsRebuiltLinesAtOnce())
        {
            if (lastMessage is not null)
            {
                lastMessage.Text = PhotoPreviewText;
            }

            ShowBubble(new ChatHistoryEntry(kind, item.Id, item), 0);
            return;
        }

        _preview = PhotoPreviewText;
        _previewLength = PhotoPreviewText.Length;
        if (ChatWindow is not null && TemplateOf(kind) is not null)
        {
            _history.AddPhoto(kind, item);
        }
    }

    private bool ShowsRebuiltLinesAtOnce() => ChatWindow is not null && ChatWindow.ChildCount > 0;

    private int ShowPage(int count)
    {
        var page = _history.TakeNewest(count);
        foreach (var entry in page)
        {
            ShowBubble(entry, -1);
        }

        return page.Length;
    }

    private void OnHistoryScrolled(Vector2 position)
    {
        if (_history.Count == 0 || scrlRect is null)
        {
            return;
        }

        // Within one screen of the list's top the next page is made, so it is there before it shows.
        var view = scrlRect.ViewRect.LocalRect;
        var hiddenAbove = scrlRect.ContentBounds.YMax - view.YMax;
        if (hiddenAbove < view.Height)
        {
            ShowOlderHistory();
        }
    }

    /// <summary>A bubble view of <paramref name="entry"/> under <see cref="ChatWindow"/> at <paramref name="index"/> (-1: the oldest end).</summary>
    private void ShowBubble(ChatHistoryEntry entry, int index)
    {
        var template = TemplateOf(entry.Kind);
        if (template is null || ChatWindow is null)
        {
            return;
        }

        var bubble = Scene.Instantiate(template, ChatWindow, index);
        bubble.LocalPosition = Vector3.Zero;
        bubble.Rotation = 0;
        if (entry.IsPhoto)
        {
            bubble.GetComponentInChildren<ChatPhoto>()?.SetChatPhoto(entry.Photo);
        }
        else if (bubble.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = entry.Text;
        }
    }

    private View? TemplateOf(BubbleKind kind) => kind switch
    {
        BubbleKind.PlayerMessage => mcMsgTemplate,
        BubbleKind.OtherMessage => msgTemplate,
        BubbleKind.TimePassed => timePassedTemplate,
        BubbleKind.PlayerPhoto => mcPhotoTemplate,
        _ => photoTemplate,
    };

    /// <summary>The record of a bubble view, known by the template it was made from.</summary>
    private ChatHistoryEntry? EntryOf(View bubble)
    {
        foreach (var kind in AllBubbleKinds)
        {
            if (TemplateOf(kind) is not { } template || template.Name != bubble.Name)
            {
                continue;
            }

            if (PhoneTags.IsPhoto(kind))
            {
                // A window that is not available now is inactive; its bubbles are still its own.
                var item = bubble.GetComponentInChildren<ChatPhoto>(includeInactive: true)?.giso;
                return new ChatHistoryEntry(kind, item?.Id ?? string.Empty, item);
            }

            return new ChatHistoryEntry(kind, bubble.GetComponentInChildren<Label>(includeInactive: true)?.Text ?? string.Empty);
        }

        return null;
    }
}
