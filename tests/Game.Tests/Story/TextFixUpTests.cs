/*
 * Tests the replacement of written Unicode escapes by the characters they name; anything that is
 * not a valid escape stays as it was.
 */
using ChatPhone.Game.Story;

namespace ChatPhone.Game.Tests.Story;

public class TextFixUpTests
{
    [Theory]
    [InlineData(@"\u0041", "A")]
    [InlineData(@"x\u00e9y", "xéy")]
    [InlineData(@"\u00E9\u00e9", "éé")]
    [InlineData(@"\\u0041", @"\\u0041")]
    [InlineData(@"\u00411", "A1")]
    [InlineData(@"\U0001F600!", "\U0001F600!")]
    [InlineData(@"\U0041", @"\U0041")]
    [InlineData(@"\u004", @"\u004")]
    [InlineData(@"\uD800", @"\uD800")]
    [InlineData(@"\U00110000", @"\U00110000")]
    [InlineData(@"no escape", "no escape")]
    [InlineData(@"end\", @"end\")]
    public void EscapesAreReplacedUnlessEscapedThemselves(string text, string shown)
    {
        Assert.Equal(shown, TextFixUp.Apply(text));
    }

    [Fact]
    public void AnEightDigitEscapeAboveFfffIsTwoTextUnits()
    {
        var shown = TextFixUp.Apply(@"\U0001F600");

        Assert.Equal(2, shown.Length);
        Assert.True(char.IsSurrogatePair(shown, 0));
    }
}
