/*
 * Tests reading colours from hex text, with or without a leading hash sign, and changing the alpha
 * of a colour. Unreadable text gives white and one error.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Platform.Tests.Mathematics;

public sealed class ColorTests
{
    /// <summary>
    /// In the short forms each digit is doubled, so 8 becomes 88, which is 136. Four digits include
    /// alpha, so #0000 is fully transparent.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("ff800080", 1f, 128 / 255f, 0f, 128 / 255f)]
    [InlineData("#F80", 1f, 136 / 255f, 0f, 1f)]
    [InlineData("#0000", 0f, 0f, 0f, 0f)]
    public void HexTextsAreRead(string hex, float r, float g, float b, float a)
    {
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));
    }

    /// <summary>
    /// "#+10000" has a valid length, but a sign is not a hex digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("#+10000")]
    [InlineData("#FF00001122")]
    public void AnUnreadableHexIsReportedAndGivesWhite(string hex)
    {
        using var log = LogCapture.Start();

        Assert.Equal(Color.White, Color.FromHex(hex));
        Assert.Equal(["Invalid colour: " + hex], log.Errors);
    }

    [Fact]
    public void WithAlphaKeepsTheChannels()
    {
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), new Color(0.1f, 0.2f, 0.3f).WithAlpha(0.5f));
    }
}
