/*
 * Covers the splitting of a story tag into key and value at the colon, and of a value into a pair
 * at the underscore. Parse and Split give the same StoryTag, but only Parse logs a malformed one.
 */
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Story;

public class TagParserTests
{
    [Theory]
    [InlineData("sp:mc", "sp", "mc")]
    [InlineData("sp : speaker", "sp", "speaker")]
    [InlineData("  chat:rachel  ", "chat", "rachel")]
    [InlineData("dayskip:Monday_0800", "dayskip", "Monday_0800")]
    public void WellFormedTagsSplitAndTrimWithoutMessage(string tag, string key, string value)
    {
        using var log = LogCapture.Start();

        var parsed = TagParser.Parse(tag);

        Assert.Equal(new StoryTag(key, value), parsed);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("chat:a:b", "chat", "a", 3)]
    [InlineData("prog", "prog", "", 1)]
    public void MalformedTagsAreReportedAndUseTheirFirstParts(string tag, string key, string value, int parts)
    {
        using var log = LogCapture.Start();

        var parsed = TagParser.Parse(tag);

        // The last number counts the parts between colons: chat:a:b has 3 and loses its b, prog
        // has 1 and gets an empty value.
        Assert.Equal(new StoryTag(key, value, parts), parsed);
        Assert.Equal(["Wrong tag:" + tag], log.Errors);

        // The checker's split finds the same parts and says nothing.
        log.Clear();
        Assert.Equal(parsed, TagParser.Split(tag));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("Monday_830", "Monday", "830")]
    [InlineData("Monday", "Monday", null)]
    [InlineData("Rachel_1_x", "Rachel", "1")]
    public void PairsSplitAtTheFirstUnderscores(string value, string first, string? second)
    {
        // At most two parts are kept, so Rachel_1_x loses its x. Without an underscore the second
        // part is null, not empty.
        Assert.Equal((first, second), TagParser.SplitPair(value));
    }
}
