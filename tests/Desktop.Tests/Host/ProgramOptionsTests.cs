/*
 * Pins down how command-line words become program options: the defaults, both spellings of a
 * value, and the exact error for a bad one. Parsing does not throw on the bad values tried here;
 * it logs one line and leaves the default in place, so the tests read the captured log as well as
 * the result. Options meant for the scene must pass through without an error.
 */
using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Tests.Host;

public class ProgramOptionsTests
{
    [Fact]
    public void DefaultsOpenThePhoneWindowUntilThePlayerQuits()
    {
        var o = ProgramOptions.Parse([]);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.False(o.Headless);
        // Null means no frame limit, so the window stays open until it is closed.
        Assert.Null(o.FramesToRun);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.DataDir);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        using var log = LogCapture.Start();
        // The content folder is given once as two words and once with an equals sign, so both
        // forms must be accepted without an error.
        var o = ProgramOptions.Parse(["--data-dir", "/tmp/d", "--window", "1000x1000", "--screenshot", "s.png", "--frames", "12", "--headless", "--showcase", "--content", "/tmp/c", "--content=/tmp/c"]);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal((1000, 1000), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("s.png", o.ScreenshotPath);
        Assert.Equal(12, o.FramesToRun);
        Assert.True(o.Headless);
        Assert.True(o.Showcase);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// When the option is repeated, the last value wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir=/tmp/e" }, "/tmp/e")]
    [InlineData(new[] { "--data-dir", "/tmp/a", "--data-dir", "/tmp/b" }, "/tmp/b")]
    public void DataDirFollowsTheDataDirectoryRule(string[] args, string expected)
    {
        using var log = LogCapture.Start();
        Assert.Equal(expected, ProgramOptions.Parse(args).DataDir);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ScreenshotToolsAreLeftToTheScene()
    {
        using var log = LogCapture.Start();
        // These options belong to the scene, which reads them itself; here they must neither raise
        // an error nor disturb the frame count that follows them.
        var o = ProgramOptions.Parse(["--open-chat", "rachel", "--open-app", "gallery", "--show", "lock", "--autoplay", "3", "--frames", "5"]);
        Assert.Equal(5, o.FramesToRun);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ScreenshotWithoutFrameCountRunsAFewFrames()
    {
        // Without this default, a run asked only for a screenshot would have no frame limit.
        Assert.Equal(ProgramOptions.DefaultScreenshotFrames, ProgramOptions.Parse(["--screenshot", "s.png"]).FramesToRun);
    }

    /// <summary>
    /// The window cases cover a zero side, a missing separator, a negative side and a side above
    /// 16384; the frame cases cover zero and a word.
    /// </summary>
    [Theory]
    [InlineData("--window", "0x100", "Option --window needs WIDTHxHEIGHT between 1 and 16384, got: 0x100")]
    [InlineData("--window", "100", "Option --window needs WIDTHxHEIGHT between 1 and 16384, got: 100")]
    [InlineData("--window", "-5x100", "Option --window needs WIDTHxHEIGHT between 1 and 16384, got: -5x100")]
    [InlineData("--window", "99999x100", "Option --window needs WIDTHxHEIGHT between 1 and 16384, got: 99999x100")]
    [InlineData("--frames", "0", "Option --frames needs a positive whole number, got: 0")]
    [InlineData("--frames", "ten", "Option --frames needs a positive whole number, got: ten")]
    public void BadOptionIsOneErrorAndKeepsTheDefault(string option, string? value, string error)
    {
        using var log = LogCapture.Start();
        var o = ProgramOptions.Parse(value is null ? [option] : [option, value]);
        Assert.Equal([error], log.Errors);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Null(o.Frames);
        Assert.Null(o.ScreenshotPath);
    }
}
