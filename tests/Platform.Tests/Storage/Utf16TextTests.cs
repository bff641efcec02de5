using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class Utf16TextTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("\uD83D\uDE0A ok \uD83D\uDE0A", "\uD83D\uDE0A ok \uD83D\uDE0A")]
    [InlineData("\uD83D\uDE0Ax\uD800", "\uD83D\uDE0Ax\uFFFD")]
    [InlineData("\uDE0A\uD83D", "\uFFFD\uFFFD")]
    [InlineData("a\uD800\uD83D\uDE0A\uDC00", "a\uFFFD\uD83D\uDE0A\uFFFD")]
    [InlineData("\uD800", "\uFFFD")]
    public void LoneSurrogatesBecomeReplacementCharacters(string text, string repaired)
    {
        Assert.Equal(repaired, Utf16Text.ReplaceLoneSurrogates(text));
    }

    [Fact]
    public void SoundTextIsNotCopied()
    {
        var text = new string('x', 4096) + "\uD83D\uDE0A";

        Assert.Same(text, Utf16Text.ReplaceLoneSurrogates(text));
    }
}
