/*
 * Checks which addresses the browser launcher passes on and how it reports failure. Most tests
 * replace the process start with a delegate that records or refuses the call, so no browser opens;
 * the last one runs real commands through StartProcess.
 */
using System.Diagnostics;
using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Tests.Host;

public class BrowserLauncherTests
{
    [Fact]
    public void HttpUrlGoesToTheOpenerAsItsOnlyArgument()
    {
        var started = new List<ProcessStartInfo>();
        var launcher = new BrowserLauncher(i => { started.Add(i); return true; });
        // The address with a space is refused before the opener is called, which is why only one
        // start is recorded below.
        Assert.False(launcher.Open("https://example.org/a b?q=1;rm -rf"));
        Assert.True(launcher.Open("https://example.org/path?q=$(whoami)&x=`id`"));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal("xdg-open", info.FileName);
        // The address travels as one list entry with no shell in between, so the dollar sign and
        // ampersand stay literal; the backticks arrive percent-encoded.
        Assert.Equal(["https://example.org/path?q=$(whoami)&x=%60id%60"], info.ArgumentList);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("")]
    public void AnythingButHttpIsRefusedAndNothingStarts(string url)
    {
        using var log = LogCapture.Start();
        var started = 0;
        new BrowserLauncher(_ => { started++; return true; }).Open(url);
        Assert.Equal(0, started);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void OpenerThatCannotStartIsOneError()
    {
        using var log = LogCapture.Start();
        Assert.False(new BrowserLauncher(_ => false).Open("http://example.org/"));
        Assert.Equal(["Could not open the browser for http://example.org/"], log.Errors);
    }

    /// <summary>
    /// The commands true and false exit at once with codes 0 and 1, so this needs a Unix-like
    /// system. The third name makes the start itself fail.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("chatphone-no-such-opener", false)]
    public void AnOpenerThatFailsAtOnceOrIsMissingIsNotAStart(string opener, bool started)
    {
        Assert.Equal(started, BrowserLauncher.StartProcess(new ProcessStartInfo(opener) { UseShellExecute = false }, 30_000));
    }
}
