/*
 * Exercises HeadlessApplication, which keeps opened addresses, quit requests and frame pacing
 * values where a test can read them back. Each test builds its own instance, and the address tests
 * start a LogCapture before calling OpenUrl so that its error lines can be compared with what it
 * returned.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;

namespace ChatPhone.Platform.Tests.Services;

public sealed class HeadlessApplicationTests
{
    [Theory]
    [InlineData("https://example.com/art")]
    [InlineData("http://example.com/?q=a&b=c#top")]
    [InlineData("HTTPS://EXAMPLE.COM")]
    public void WebAddressesAreOpened(string url)
    {
        var app = new HeadlessApplication();
        using var log = LogCapture.Start();

        Assert.True(app.OpenUrl(url));

        Assert.Equal([url], app.OpenedUrls);
        Assert.Empty(log.Errors);

        // Without a browser the same address fails, and says so.
        app.BrowserAvailable = false;
        // The list still holds the one entry from the first call, so a failed open records
        // nothing, and the single error belongs to this second call.
        Assert.False(app.OpenUrl(url));
        Assert.Single(app.OpenedUrls);
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("example.com")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:a@example.com")]
    [InlineData("calc.exe")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--flag")]
    [InlineData("http:/relative")]
    [InlineData("ftp://example.com")]
    public void AnythingElseIsRefused(string url)
    {
        var app = new HeadlessApplication();
        using var log = LogCapture.Start();

        Assert.False(app.OpenUrl(url));

        Assert.Empty(app.OpenedUrls);
        Assert.Equal(["Refused URL that is not http or https: " + url.Replace("\n", "\\u000A")], log.Errors);
    }

    [Fact]
    public void QuitAndFramePacingAreRecorded()
    {
        var app = new HeadlessApplication();
        Assert.False(app.QuitRequested);

        app.VSyncCount = 1;
        app.TargetFrameRate = 60;
        app.Quit();

        Assert.True(app.QuitRequested);
        Assert.Equal((1, 60, 1), (app.VSyncCount, app.TargetFrameRate, app.QuitCount));
    }
}
