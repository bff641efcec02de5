using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.History;

/// <summary>
/// The rebuild of one chat window from its log at start: every line becomes its bubble again,
/// without sound, popup, new log line or story step. The lines are kept as records and only
/// the newest page gets bubble views; older pages get theirs when the player scrolls up to them.
/// It also knows the chat's newest log line, against which a resumed story line is checked.
/// </summary>
public sealed class ChatLogRebuild(IChatBubbleHost host)
{
    /// <summary>Bubbles made at once when the list nears its top.</summary>
    public const int PageSize = 40;

    /// <summary>At start, bubbles are made this many at a time until they fill the viewport twice.</summary>
    public const int FirstBatch = 8;

    /// <summary>The preview of a photo bubble.</summary>
    public const string PhotoPreview = "photo.png";

    private static readonly string OtherMarker = PhoneTags.Marker(BubbleKind.OtherMessage);
    private static readonly string PlayerMarker = PhoneTags.Marker(BubbleKind.PlayerMessage);
    private static readonly string PauseMarker = PhoneTags.Marker(BubbleKind.TimePassed);

    private static readonly BubbleKind[] AllKinds = Enum.GetValues<BubbleKind>();

    private readonly ChatHistory _history = new();
    private bool _watchingScroll;
    private bool _firstPagePending;

    // The newest rebuilt entry's preview as logged (its first _previewLength characters), shown
    // when the rebuild is done rather than once per line.
    private string? _preview;
    private int _previewLength;

    /// <summary>Rebuilt records that have no bubble view yet.</summary>
    public int PendingCount => _history.Count;

    /// <summary>
    /// The chat's newest log line as written (read back at start, or written since); null for
    /// an empty log. A resumed story line already logged here is not printed again.
    /// </summary>
    public string? NewestLogged { get; private set; }

    /// <summary>A line the window printed has been written to the log.</summary>
    public void Logged(string line) => NewestLogged = line;

    /// <summary>Rebuilds one chat-log line; called for each line in file order.</summary>
    public void Rebuild(string line)
    {
        NewestLogged = line;
        if (TryRebuildPlainMessage(line))
        {
            return;
        }

        if (ChatLogLine.Read(line) is not { } read)
        {
            return;
        }

        switch (read.Kind)
        {
            case PhoneTags.Speaker:
                RebuildMessage(read.Text, read.Speaker);
                break;
            case PhoneTags.Image:
                RebuildPhoto(read.Text, read.Speaker);
                break;
        }
    }

    /// <summary>
    /// After the last line: shows the newest entry's preview. The bubbles' views wait until the
    /// chat is first opened (<see cref="ShowOnOpen"/>), so long logs of chats nobody opens cost
    /// only their reading at start.
    /// </summary>
    public void Finish()
    {
        if (_preview is not null)
        {
            host.ShowPreview(TextFixUp.Apply(_preview[.._previewLength]));
            _preview = null;
        }

        _firstPagePending = _history.Count > 0;
        if (host.BubbleScroll is { } scroll && !_watchingScroll)
        {
            scroll.onValueChanged.Add(OnScrolled);
            _watchingScroll = true;
        }
    }

    /// <summary>
    /// When the chat opens: the first time after a rebuild it makes the views of the newest kept
    /// bubbles (enough to fill the viewport twice), lays them out and shows the list's newest end.
    /// </summary>
    public void ShowOnOpen()
    {
        if (!_firstPagePending || host.BubbleList is not { } list)
        {
            return;
        }

        _firstPagePending = false;
        if (host.BubbleScroll is not { } scroll)
        {
            ShowPage(PageSize);
            ViewLayout.RebuildNow(list);
            return;
        }

        // The viewport and one more screen above it, so a first scroll up meets bubbles.
        var wanted = 2 * scroll.ViewRect.LocalRect.Height;
        do
        {
            ShowPage(FirstBatch);
            ViewLayout.RebuildNow(list);
        }
        while (_history.Count > 0 && list.Height < wanted);

        scroll.VerticalNormalizedPosition = 0;
    }

    /// <summary>
    /// Makes the views of the next older page above the shown bubbles, keeping those where they
    /// are on screen. Returns the number of bubbles made.
    /// </summary>
    public int ShowOlder()
    {
        if (_history.Count == 0 || host.BubbleList is not { } list)
        {
            return 0;
        }

        // The oldest shown bubble is held in place: however the list is anchored, the content
        // moves back by as much as the new page pushed that bubble.
        ViewLayout.RebuildNow(list);
        var held = list.ChildCount > 0 ? list.GetChild(list.ChildCount - 1) : null;
        var before = HeightInViewport(held);
        var shown = ShowPage(PageSize);
        ViewLayout.RebuildNow(list);
        host.BubbleScroll?.MoveContentBy(new Vector2(0, before - HeightInViewport(held)));
        return shown;
    }

    /// <summary>Every bubble of the chat, oldest first: the records without views, then the views.</summary>
    public List<ChatHistoryEntry> Entries()
    {
        var list = host.BubbleList;
        var all = new List<ChatHistoryEntry>(_history.Count + (list?.ChildCount ?? 0));
        _history.CopyTo(all);
        if (list is not null)
        {
            for (var i = list.ChildCount - 1; i >= 0; i--)
            {
                if (EntryOf(list.GetChild(i)) is { } entry)
                {
                    all.Add(entry);
                }
            }
        }

        return all;
    }

    /// <summary>Empties the window: every bubble view and every record waiting for one.</summary>
    public void Clear()
    {
        _history.Clear();
        NewestLogged = null;
        _firstPagePending = false;
        _preview = null;
        host.BubbleList?.DestroyChildren();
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

    private void RebuildMessage(string message, string speaker)
    {
        if (PhoneTags.KindOfLogged(PhoneTags.Speaker, speaker) is not { } kind)
        {
            Log.Error("wrong speaker ID (backlog)");
            return;
        }

        KeepMessage(kind, message, message.Length);
    }

    private void RebuildPhoto(string photourl, string speaker)
    {
        if (PhoneTags.KindOfLogged(PhoneTags.Image, speaker) is not { } kind)
        {
            Log.Error("wrong speaker ID (backlog photo)");
            return;
        }

        if (!GalleryManager.TryParseId(photourl, out var key, out var position))
        {
            Log.Error("Wrong backlog photo:" + LogQuote.Cut(photourl));
            return;
        }

        if (host.LoggedPicture(key, position) is { } item)
        {
            KeepPhoto(kind, item);
        }
    }

    /// <summary>
    /// A rebuilt line is the newest bubble so far. While the window has no views it waits as a
    /// record; once views exist (lines handed over after the start-up rebuild) it becomes one
    /// at once, so the order newest first holds.
    /// </summary>
    private void KeepMessage(BubbleKind kind, string source, int textLength)
    {
        if (ShowsLinesAtOnce())
        {
            var shown = TextFixUp.Apply(source[..textLength]);
            host.ShowPreview(shown);
            ShowBubble(new ChatHistoryEntry(kind, shown), 0);
            return;
        }

        _preview = source;
        _previewLength = textLength;
        if (host.BubbleList is not null && host.TemplateOf(kind) is not null)
        {
            _history.AddMessage(kind, source, textLength);
        }
    }

    private void KeepPhoto(BubbleKind kind, GalleryItemSO item)
    {
        if (ShowsLinesAtOnce())
        {
            host.ShowPreview(PhotoPreview);
            ShowBubble(new ChatHistoryEntry(kind, item.Id, item), 0);
            return;
        }

        _preview = PhotoPreview;
        _previewLength = PhotoPreview.Length;
        if (host.BubbleList is not null && host.TemplateOf(kind) is not null)
        {
            _history.AddPhoto(kind, item);
        }
    }

    private bool ShowsLinesAtOnce() => host.BubbleList is { ChildCount: > 0 };

    private int ShowPage(int count)
    {
        var page = _history.TakeNewest(count);
        foreach (var entry in page)
        {
            ShowBubble(entry, -1);
        }

        return page.Length;
    }

    private void OnScrolled(Vector2 position)
    {
        if (_history.Count == 0 || host.BubbleScroll is not { } scroll)
        {
            return;
        }

        // Within one screen of the list's top the next page is made, so it is there before it shows.
        var view = scroll.ViewRect.LocalRect;
        var hiddenAbove = scroll.ContentBounds.YMax - view.YMax;
        if (hiddenAbove < view.Height)
        {
            ShowOlder();
        }
    }

    /// <summary>Where <paramref name="bubble"/> is in the scroll view's viewport, up the screen; 0 without one.</summary>
    private float HeightInViewport(View? bubble)
    {
        if (bubble is null || host.BubbleScroll is not { } scroll)
        {
            return 0;
        }

        var scene = bubble.ScenePosition;
        return scroll.ViewRect.SceneToLocal(new Vector2(scene.X, scene.Y), out var local) ? local.Y : 0;
    }

    /// <summary>A bubble view of <paramref name="entry"/> at <paramref name="index"/> (-1: the oldest end).</summary>
    private void ShowBubble(ChatHistoryEntry entry, int index)
    {
        if (host.TemplateOf(entry.Kind) is not { } template || host.BubbleList is not { } list)
        {
            return;
        }

        var bubble = list.Scene.Instantiate(template, list, index);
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

    /// <summary>The record of a bubble view, known by the template it was made from.</summary>
    private ChatHistoryEntry? EntryOf(View bubble)
    {
        foreach (var kind in AllKinds)
        {
            if (host.TemplateOf(kind) is not { } template || template.Name != bubble.Name)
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
