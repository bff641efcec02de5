/*
 * Pins the one-line text form of a backlog entry, text#kind:speaker, in both directions:
 * ChatLogLine.Read parses it, and ToString and Format write it. Bad input is logged and not
 * thrown, so the reading tests start a LogCapture before they read.
 */
using ChatPhone.Game.History;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Story;

public class ChatLogLineTests
{
    [Theory]
    [InlineData("hello#sp:mc", "hello", "sp", "mc")]
    [InlineData("route0_3#ph:speaker", "route0_3", "ph", "speaker")]
    [InlineData("at 10:30, ok#sp:pause", "at 10:30, ok", "sp", "pause")]
    [InlineData("#sp:speaker", "", "sp", "speaker")]
    public void WrittenLinesReadBack(string line, string text, string kind, string speaker)
    {
        using var log = LogCapture.Start();

        Assert.Equal(new ChatLogLine(text, kind, speaker), ChatLogLine.Read(line));
        Assert.Equal(line, new ChatLogLine(text, kind, speaker).ToString());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void FormatTrimsTheTextOnly()
    {
        Assert.Equal("hi there#sp:mc", ChatLogLine.Format("  hi there \t", BubbleKind.PlayerMessage));
    }

    [Theory]
    [InlineData("", "Wrong backlog line:")]
    [InlineData("no marker", "Wrong backlog line:no marker")]
    [InlineData("text#spmc", "Wrong backlog tag:spmc")]
    public void UnusableLinesAreReportedAndGiveNothing(string line, string message)
    {
        using var log = LogCapture.Start();

        // Without a # the whole line is quoted in the message. "text#spmc" gets past that split
        // and fails at the missing colon, so only its tag, spmc, is quoted.
        Assert.Null(ChatLogLine.Read(line));
        Assert.Equal([message], log.Errors);
    }

    [Fact]
    public void ExtraPartsAreReportedAndTheFirstTwoUsed()
    {
        using var log = LogCapture.Start();

        var read = ChatLogLine.Read("a#sp:mc:x#y");

        Assert.Equal(new ChatLogLine("a", "sp", "mc"), read);
        // The line splits at # into a, sp:mc:x and y, and its tag at the colons into sp, mc and x.
        // Each surplus part costs one message, the line's before the tag's.
        Assert.Equal(["Wrong backlog line:a#sp:mc:x#y", "Wrong backlog tag:sp:mc:x"], log.Errors);
    }
}
