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
    /// <summary>
    /// Bubbles made at once: the newest ones at start, then each page as the list nears its top.
    /// Forty of the smallest bubbles are taller than the chat's viewport.
    /// </summary>
    public const int HistoryPageSize = 40;

    private readonly ChatHistory _history = new();
    private bool _watchingScroll;

    /// <summary>Rebuilt records that have no bubble view yet.</summary>
    public int PendingHistoryCount => _history.Count;

    /// <summary>Rebuilds one chat-log line; called for each line in file order.</summary>
    public void RebuildFromBacklog(string line)
    {
        var entry = ChatLogLine.Read(line);
        if (entry is not { } read)
        {
            return;
        }

        switch (read.Kind)
        {
            case ChatLogLine.MessageKind:
                PrintMessageFromBacklog(read.Text, read.Speaker);
                break;
            case ChatLogLine.PhotoKind:
                PrintPhotoFromBacklog(read.Text, read.Speaker);
                break;
        }
    }

    /// <summary>
    /// Called by the log manager after the last line: makes the views of the newest page, lays
    /// the list out once and shows its newest end.
    /// </summary>
    public void ShowRebuiltHistory()
    {
        ShowPage();
        ViewLayout.RebuildNow(ChatWindow);
        if (scrlRect is not null)
        {
            scrlRect.VerticalNormalizedPosition = 0;
            if (!_watchingScroll)
            {
                scrlRect.onValueChanged.Add(OnHistoryScrolled);
                _watchingScroll = true;
            }
        }
    }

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

        ViewLayout.RebuildNow(ChatWindow);
        var before = ChatWindow.Height;
        var shown = ShowPage();
        ViewLayout.RebuildNow(ChatWindow);
        scrlRect?.MoveContentBy(new Vector2(0, ChatWindow.Height - before));
        return shown;
    }

    /// <summary>Every bubble of the chat, oldest first: the records without views, then the views.</summary>
    public List<ChatHistoryEntry> History()
    {
        var all = new List<ChatHistoryEntry>(_history.Count + (ChatWindow?.ChildCount ?? 0));
        all.AddRange(_history.Entries);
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
        ChatWindow?.DestroyChildren();
    }

    private void PrintMessageFromBacklog(string message, string speaker)
    {
        BubbleKind? kind = speaker switch
        {
            ChatLogLine.PlayerSpeaker => BubbleKind.PlayerMessage,
            ChatLogLine.OtherSpeaker => BubbleKind.OtherMessage,
            ChatLogLine.PauseSpeaker => BubbleKind.TimePassed,
            _ => null,
        };
        if (kind is null)
        {
            Log.Error("wrong speaker ID (backlog)");
            return;
        }

        var shown = FixRedactedProblemsWithText(message);
        if (lastMessage is not null)
        {
            lastMessage.Text = shown;
        }

        Keep(new ChatHistoryEntry(kind.Value, shown));
    }

    private void PrintPhotoFromBacklog(string photourl, string speaker)
    {
        BubbleKind? kind = speaker switch
        {
            ChatLogLine.PlayerSpeaker => BubbleKind.PlayerPhoto,
            ChatLogLine.OtherSpeaker => BubbleKind.OtherPhoto,
            _ => null,
        };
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

        if (lastMessage is not null)
        {
            lastMessage.Text = PhotoPreviewText;
        }

        Keep(new ChatHistoryEntry(kind.Value, item.Id, item));
    }

    /// <summary>
    /// A rebuilt line is the newest bubble so far. While the window has no views it waits as a
    /// record; once views exist (lines handed over after the start-up rebuild) it becomes one
    /// at once, so the order newest first holds.
    /// </summary>
    private void Keep(ChatHistoryEntry entry)
    {
        if (ChatWindow is null || TemplateOf(entry.Kind) is null)
        {
            return;
        }

        if (ChatWindow.ChildCount > 0)
        {
            ShowBubble(entry, 0);
        }
        else
        {
            _history.Add(entry);
        }
    }

    private int ShowPage()
    {
        var page = _history.TakeNewest(HistoryPageSize);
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
        foreach (var kind in Enum.GetValues<BubbleKind>())
        {
            if (TemplateOf(kind) is not { } template || template.Name != bubble.Name)
            {
                continue;
            }

            if (kind is BubbleKind.PlayerPhoto or BubbleKind.OtherPhoto)
            {
                var item = bubble.GetComponentInChildren<ChatPhoto>()?.giso;
                return new ChatHistoryEntry(kind, item?.Id ?? string.Empty, item);
            }

            return new ChatHistoryEntry(kind, bubble.GetComponentInChildren<Label>()?.Text ?? string.Empty);
        }

        return null;
    }
}
