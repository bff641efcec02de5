/*
 * Checks how LineTags.Of boils the tags of one story line down to a chat name and a bubble kind.
 * The two are found by opposite rules, so the order of the tags matters, and the report flag
 * decides only whether a malformed tag is logged.
 */
using ChatPhone.Game.History;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Story;

public class LineTagsTests
{
    /// <summary>
    /// "sp: narrator|sp: mc" gives PlayerMessage because narrator names no bubble and is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("sp: speaker", null, BubbleKind.OtherMessage)]
    [InlineData("chat: rachel|sp: mc", "rachel", BubbleKind.PlayerMessage)]
    [InlineData("chat: rachel|sp: speaker|chat: jack", "jack", BubbleKind.OtherMessage)]
    [InlineData("timeskip: 5|sp: pause|chat: side", "side", BubbleKind.TimePassed)]
    [InlineData("ph: photo", null, BubbleKind.PlayerPhoto)]
    [InlineData("ph: mc", null, BubbleKind.PlayerPhoto)]
    [InlineData("ph: speaker|sp: mc", null, BubbleKind.OtherPhoto)]
    [InlineData("sp: narrator|sp: mc", null, BubbleKind.PlayerMessage)]
    [InlineData("contact: Jack_1", null, null)]
    [InlineData("sp: narrator", null, null)]
    [InlineData("", null, null)]
    public void TheLinesChatIsItsLastChatTagAndItsBubbleItsFirstPrintableTag(string tags, string? chat, BubbleKind? kind)
    {
        // Splitting an empty string gives one empty tag, so the empty row is turned into an array
        // with no tags.
        var line = LineTags.Of(tags.Length == 0 ? [] : tags.Split('|'), report: true);

        Assert.Equal(chat, line.Chat);
        Assert.Equal(kind, line.PrintedKind);
    }

    [Fact]
    public void OnlyAReportingReadLogsAMalformedTagAndThenOnce()
    {
        using var log = LogCapture.Start();

        var quiet = LineTags.Of(["sp:mc:x"], report: false);
        Assert.Empty(log.Errors);

        var loud = LineTags.Of(["sp:mc:x", "chat:a"], report: true);
        Assert.Equal(["Wrong tag:sp:mc:x"], log.Errors);
        // The surplus x is dropped, and sp:mc still decides the bubble.
        Assert.Equal(BubbleKind.PlayerMessage, quiet.PrintedKind);
        Assert.Equal("a", loud.Chat);
    }
}
