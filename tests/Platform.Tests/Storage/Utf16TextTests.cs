/*
 * Checks that Utf16Text turns UTF-16 surrogates without a partner into U+FFFD, keeps valid pairs,
 * and hands back sound text as the same instance.
 */
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class Utf16TextTests
{
    // Built in code: an attribute's strings are stored as UTF-8 and cannot hold a lone surrogate.
    public static TheoryData<string, string> Texts() => new()
    {
        { "plain", "plain" },
        { "\uD83D\uDE0A ok \uD83D\uDE0A", "\uD83D\uDE0A ok \uD83D\uDE0A" },
        { "\uD83D\uDE0Ax\uD800", "\uD83D\uDE0Ax\uFFFD" },
        { "\uDE0A\uD83D", "\uFFFD\uFFFD" },
        { "a\uD800\uD83D\uDE0A\uDC00", "a\uFFFD\uD83D\uDE0A\uFFFD" },
        { "\uD800", "\uFFFD" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void LoneSurrogatesBecomeReplacementCharacters(string text, string repaired)
    {
        Assert.Equal(repaired, Utf16Text.ReplaceLoneSurrogates(text));
    }

    [Fact]
    public void SoundTextIsNotCopied()
    {
        // The pair at the end makes the scan cross the whole string and meet surrogates that need
        // no repair. Assert.Same compares references, so an equal copy would fail.
        var text = new string('x', 4096) + "\uD83D\uDE0A";

        Assert.Same(text, Utf16Text.ReplaceLoneSurrogates(text));
    }
}
