/*
 * Feeds hand-written chat logs to a headless phone and checks what its start makes of them:
 * bubbles, last-message preview and reported errors. The tests write operator.txt before calling
 * Start, because the rebuild happens inside Start and its results are read straight afterwards. A
 * log line is text, a #, a kind, a colon and a speaker, with the oldest line first. Where errors
 * matter, capturing begins before Start as well.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

public class ChatRebuildTests
{
    [Fact]
    public void ALogRebuildsItsBubblesNewestFirstQuietly()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("operator.txt", "Hello there#sp:speaker", "route0_1#ph:mc", "Two hours later#sp:pause");
        using var log = LogCapture.Start();

        h.Start();

        // The file runs from oldest to newest and Bubbles from newest to oldest, so the pause
        // written last comes out first.
        Assert.Equal(
            [("TimePassedBubble", "Two hours later"), ("PlayerPhotoBubble", "route0_1"), ("MessageBubble", "Hello there")],
            h.Bubbles("operator"));
        Assert.Equal("Two hours later", h.Chat("operator").lastMessage!.Text);
        Assert.Empty(log.Errors);
        Assert.Empty(h.Audio.Plays);
        Assert.Equal(0, h.Phone.PopupLayer.ChildCount);
        // Still three lines: rebuilding must not log the bubbles again, or the file would grow
        // with each start.
        Assert.Equal(3, h.ChatLog("operator").Length);
    }

    [Fact]
    public void TextsWithColonsAndEscapesRebuildWhole()
    {
        using var h = PhoneHarness.Standard();
        // The verbatim string puts a backslash escape into the file, so the rebuild has to decode
        // it to é. The colons before the # belong to the text and must not be taken for the
        // marker's.
        h.Pack.WriteDataFile("operator.txt", @"at 10:30: caf\u00e9#sp:mc");

        h.Start();

        Assert.Equal(("PlayerMessageBubble", "at 10:30: café"), h.Bubbles("operator")[0]);
        Assert.Equal("at 10:30: café", h.Chat("operator").lastMessage!.Text);
    }

    [Fact]
    public void APhotoEntryNeitherUnlocksNorLogsItsPicture()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("gLog.txt", "route0_2");
        h.Pack.WriteDataFile("operator.txt", "route0_1#ph:speaker", "route0_2#ph:speaker");

        h.Start();
        h.Chat("operator").ShowHistoryOnOpen();

        // route0_1 is in the chat log but not in gLog.txt, and only the latter may unlock a
        // picture.
        Assert.False(h.Phone.Gallery.route0[1].unlockStatus);
        Assert.Equal(0, h.Phone.Gallery.route0[2].unlockOrder);
        Assert.Equal(["route0_2"], h.Pack.ReadDataFile("gLog.txt"));
        // Child 0 is the newest view, so child 1 is the older photo, route0_1.
        Assert.Same(h.Phone.Gallery.route0[1], h.Chat("operator").ChatWindow!.GetChild(1).GetComponent<ChatPhone.Game.Scripts.ChatPhoto>()!.giso);
        Assert.Equal("photo.png", h.Chat("operator").lastMessage!.Text);
    }

    [Theory]
    [InlineData("", "Wrong backlog line:")]
    [InlineData("no marker at all", "Wrong backlog line:no marker at all")]
    [InlineData("text#spmc", "Wrong backlog tag:spmc")]
    [InlineData("text#sp:boss", "wrong speaker ID (backlog)")]
    [InlineData("route0_1#ph:pause", "wrong speaker ID (backlog photo)")]
    [InlineData("route0_x#ph:mc", "Wrong backlog photo:route0_x")]
    [InlineData("nowhere_1#ph:mc", "Gallery item not found: nowhere_1")]
    public void MalformedLinesAreReportedSkippedAndTheRestRebuilds(string bad, string message)
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("operator.txt", "before#sp:speaker", bad, "after#sp:mc");
        using var log = LogCapture.Start();

        h.Start();

        // One report for the bad line, and the good lines on both sides of it still come through.
        Assert.Equal([message], log.Errors);
        Assert.Equal([("PlayerMessageBubble", "after"), ("MessageBubble", "before")], h.Bubbles("operator"));
    }

    [Fact]
    public void AnotherKindIsSkippedWithoutAMessage()
    {
        using var h = PhoneHarness.Standard();
        // The vn marker is well formed but is neither sp nor ph, so the line is dropped silently,
        // unlike the malformed ones.
        h.Pack.WriteDataFile("operator.txt", "a voice note#vn:mc", "text#sp:speaker");
        using var log = LogCapture.Start();

        h.Start();

        Assert.Empty(log.Errors);
        Assert.Single(h.Bubbles("operator"));
    }

    [Fact]
    public void ALongLogRebuildsEveryLine()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("operator.txt", Enumerable.Range(0, 2000).Select(i => $"line {i}#sp:{(i % 2 == 0 ? "mc" : "speaker")}").ToArray());

        h.Start();

        Assert.Equal(2000, h.Bubbles("operator").Count);
        Assert.Equal("line 1999", h.Bubbles("operator")[0].Text);
    }
}
