/*
 * Rebuilds a generated log of 5000 lines and compares the phone's bubbles with what the same lines
 * should give according to Expected. LongLog writes the log, starts the phone and shows operator's
 * history; BubbleViews then reads the views made so far, and Bubbles adds the records still
 * waiting. Until something is printed live, views and PendingHistoryCount add up to the log's
 * length. The scrolling tests set the scroll position and then step a frame, because an older page
 * is made during the frame and not by the assignment.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

/// <summary>A long chat log rebuilds into records; bubble views are made for the newest page and, as the player scrolls up, for older pages.</summary>
public class LazyHistoryTests
{
    /// <summary>
    /// The newest line, 4999, has to be a text line: it is a multiple of neither 97 nor 50. The
    /// tests compare the chat's preview with its text, and a photo's preview would read photo.png.
    /// </summary>
    private const int LogLength = 5000;

    /// <summary>Line i of the long log: messages of both sides, a marker every 50 lines, a photo every 97.</summary>
    private static string LogLine(int i) => i switch
    {
        _ when i % 97 == 0 => $"route0_{i % 5}#ph:{(i % 2 == 0 ? "mc" : "speaker")}",
        _ when i % 50 == 0 => $"{i} minutes later#sp:pause",
        _ => $"line {i}: see you at 8#sp:{(i % 2 == 0 ? "mc" : "speaker")}",
    };

    private static (string Kind, string Text) Expected(int i) => LogLine(i).Split('#') switch
    {
        [var text, var marker] => (marker switch
        {
            "ph:mc" => "PlayerPhotoBubble",
            "ph:speaker" => "PhotoBubble",
            "sp:pause" => "TimePassedBubble",
            "sp:mc" => "PlayerMessageBubble",
            _ => "MessageBubble",
        }, text),
        _ => throw new InvalidOperationException(),
    };

    /// <summary>The expected bubbles, newest first.</summary>
    private static List<(string Kind, string Text)> ExpectedNewestFirst(int count) =>
        Enumerable.Range(0, LogLength).Reverse().Take(count).Select(Expected).ToList();

    /// <summary>
    /// The log is written before Start, which reads it into records; ShowHistoryOnOpen then makes
    /// the first views. The caller owns the returned harness and disposes it.
    /// </summary>
    private static PhoneHarness LongLog(out ChatHandler chat, string route0 = Stories.Tutorial)
    {
        var h = PhoneHarness.Standard(route0: route0);
        h.Pack.WriteDataFile("operator.txt", Enumerable.Range(0, LogLength).Select(LogLine).ToArray());
        h.Start();
        chat = h.Chat("operator");
        chat.ShowHistoryOnOpen();
        return h;
    }

    /// <summary>Scrolls to the list's top and lets the scroll view run a frame; the bubble counts after it.</summary>
    private static int ScrollToTop(PhoneHarness h, ChatHandler chat)
    {
        // 1 is the oldest end of the list and 0 the newest.
        chat.scrlRect!.VerticalNormalizedPosition = 1;
        h.Step(PhoneHarness.Frame);
        return chat.ChatWindow!.ChildCount;
    }

    [Fact]
    public void ALongLogRebuildsTheNewestPageAsViewsAndKeepsTheRestAsRecords()
    {
        using var log = LogCapture.Start();
        using var h = LongLog(out var chat);

        var views = chat.ChatWindow!.ChildCount;
        // The first page has no fixed size: it holds at least one batch and at most a page, and
        // must be tall enough for two viewports so that there is something to scroll.
        Assert.InRange(views, ChatHandler.FirstPageBatch, ChatHandler.HistoryPageSize);
        Assert.True(chat.ChatWindow.Height >= 2 * chat.Viewport!.LocalRect.Height);
        Assert.Equal(LogLength - views, chat.PendingHistoryCount);
        Assert.Equal(ExpectedNewestFirst(views), h.BubbleViews("operator"));
        Assert.Equal(ExpectedNewestFirst(LogLength), h.Bubbles("operator"));
        Assert.Equal(Expected(LogLength - 1).Text, chat.lastMessage!.Text);
        Assert.Empty(log.Errors);
        // Neither sounds nor popups: rebuilt lines must not be announced like new messages.
        Assert.Empty(h.Audio.Plays);
        Assert.Equal(0, h.Phone.PopupLayer.ChildCount);
        Assert.Equal(LogLength, h.ChatLog("operator").Length);
    }

    [Fact]
    public void NoBubbleViewIsMadeBeforeTheChatFirstOpensAndOpeningAgainMakesNoMore()
    {
        var h = PhoneHarness.Standard();
        using var disposeHarness = h;
        h.Pack.WriteDataFile("operator.txt", Enumerable.Range(0, LogLength).Select(LogLine).ToArray());
        h.Start();
        var chat = h.Chat("operator");

        // Start alone gives records and no views, yet the preview and the full bubble list are
        // already right.
        Assert.Equal(0, chat.ChatWindow!.ChildCount);
        Assert.Equal(LogLength, chat.PendingHistoryCount);
        Assert.Equal(Expected(LogLength - 1).Text, chat.lastMessage!.Text);
        Assert.Equal(ExpectedNewestFirst(LogLength), h.Bubbles("operator"));

        chat.CallFromContactList();
        var views = chat.ChatWindow.ChildCount;
        Assert.InRange(views, ChatHandler.FirstPageBatch, ChatHandler.HistoryPageSize);
        // A second showing must not add another page; older views come from scrolling.
        chat.ShowHistoryOnOpen();
        Assert.Equal(views, chat.ChatWindow.ChildCount);
    }

    [Fact]
    public void TheRebuiltListShowsItsNewestEnd()
    {
        using var h = LongLog(out var chat);

        // Compared to three decimals, since the position is computed from the list's height.
        Assert.Equal(0, chat.scrlRect!.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ScrollingToTheTopMakesOlderPagesInOrderWithoutLosingOrRepeatingAny()
    {
        using var h = LongLog(out var chat);
        var first = chat.ChatWindow!.ChildCount;
        var counts = new List<int>();

        // The cap ends the loop if scrolling ever stops making pages, and the count check below
        // then fails.
        for (var i = 0; i < 1000 && chat.PendingHistoryCount > 0; i++)
        {
            counts.Add(ScrollToTop(h, chat));
        }

        Assert.Equal(0, chat.PendingHistoryCount);
        Assert.Equal(ExpectedNewestFirst(LogLength), h.BubbleViews("operator"));
        Assert.Equal(ExpectedNewestFirst(LogLength), h.Bubbles("operator"));
        // Unlike the first page, a page made by scrolling has the full fixed size.
        Assert.Equal(first + ChatHandler.HistoryPageSize, counts[0]);
        // One more scroll with nothing waiting must leave the count as it is.
        Assert.Equal(LogLength, ScrollToTop(h, chat));
    }

    [Fact]
    public void AnOlderPageKeepsTheShownBubblesWhereTheyAreOnScreen()
    {
        using var h = LongLog(out var chat);
        chat.scrlRect!.VerticalNormalizedPosition = 1;
        var first = chat.ChatWindow!.ChildCount;
        // The last child is the oldest view made so far; the older page goes in behind it, so this
        // bubble would jump if the scroll position weren't corrected.
        var oldest = chat.ChatWindow.GetChild(first - 1);
        // Measured after scrolling but before the frame in which the page is made.
        var before = InViewport(chat, oldest);

        h.Step(PhoneHarness.Frame);

        Assert.Equal(first + ChatHandler.HistoryPageSize, chat.ChatWindow.ChildCount);
        Assert.Equal(before, InViewport(chat, oldest), 2);
        // The list has grown above the shown bubbles, so the same place on screen is no longer its
        // top.
        Assert.True(chat.scrlRect.VerticalNormalizedPosition < 1);
    }

    /// <summary>Where a bubble is in its viewport's space (the window itself may be moving).</summary>
    private static float InViewport(ChatHandler chat, ChatPhone.Platform.Scenes.View bubble)
    {
        var scene = bubble.ScenePosition;
        Assert.True(chat.Viewport!.SceneToLocal(new System.Numerics.Vector2(scene.X, scene.Y), out var local));
        return local.Y;
    }

    [Fact]
    public void ScrollingNearTheNewestEndMakesNoOlderPage()
    {
        using var h = LongLog(out var chat);
        var first = chat.ChatWindow!.ChildCount;

        chat.scrlRect!.VerticalNormalizedPosition = 0.1f;
        h.Step(PhoneHarness.Frame);
        // Stops any leftover motion, so that the list can't drift to the top during the second
        // that follows.
        chat.scrlRect.StopMovement();
        h.Step(1);

        Assert.Equal(first, chat.ChatWindow.ChildCount);
    }

    [Fact]
    public void ClearingTheChatLogDropsTheViewsAndTheWaitingRecords()
    {
        using var h = LongLog(out var chat);

        h.Phone.Backlog.ClearChatLog(chat);
        // Scrolling would make views from any records that outlived the clear, so the zero count
        // covers them too.
        ScrollToTop(h, chat);

        Assert.Equal(0, chat.ChatWindow!.ChildCount);
        Assert.Equal(0, chat.PendingHistoryCount);
        Assert.Empty(chat.History());
        Assert.Equal(string.Empty, chat.lastMessage!.Text);
        Assert.False(h.Pack.DataFileExists("operator.txt"));
    }

    [Fact]
    public void ALivePrintAfterALazyRebuildIsTheNewestView()
    {
        using var h = LongLog(out var chat, Stories.Lines("operator,jack", "operator", "Fresh news. #sp: speaker"));

        h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);
        // Counted after the jump but before the new line's wait is over, so it holds rebuilt views
        // alone.
        var first = chat.ChatWindow!.ChildCount;
        Assert.True(h.StepUntilBubbles("operator", first + 1));

        Assert.Equal(("MessageBubble", "Fresh news. "), h.BubbleViews("operator")[0]);
        Assert.Equal(ExpectedNewestFirst(first), h.BubbleViews("operator").Skip(1));
        // Printing live adds a view without using up a waiting record: 5000 minus the first page
        // still wait, and all bubbles together come to 5001.
        Assert.Equal(LogLength - first, chat.PendingHistoryCount);
        Assert.Equal(("MessageBubble", "Fresh news. "), h.Bubbles("operator")[0]);
        Assert.Equal(LogLength + 1, h.Bubbles("operator").Count);
        // The log stores the text trimmed, while the live bubble keeps the space that stood before
        // the tag.
        Assert.Equal("Fresh news.#sp:speaker", h.ChatLog("operator")[^1]);
    }

    [Fact]
    public void AShortLogHasEveryBubbleAsAView()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("operator.txt", "one#sp:speaker", "two#sp:mc");

        h.Start();
        // Two lines fit in the first page, so opening leaves no record waiting.
        h.Chat("operator").ShowHistoryOnOpen();

        Assert.Equal(0, h.Chat("operator").PendingHistoryCount);
        Assert.Equal([("PlayerMessageBubble", "two"), ("MessageBubble", "one")], h.BubbleViews("operator"));
    }
}
