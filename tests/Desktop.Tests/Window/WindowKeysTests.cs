/*
 * Checks what the window remembers between runs, by starting the program on a data directory that
 * outlives each run. The tests change the window with xdotool, or write a geometry beforehand,
 * then read the stored preferences or start again and measure the screenshot. Preferences are read
 * only after the program has exited.
 */
using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>The phone's window keys and the window's memory, in a real window.</summary>
public sealed class WindowKeysTests : IDisposable
{
    /// <summary>
    /// Only a path: the folder does not exist until a test or the program makes it, which is why
    /// Dispose checks first.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-placement-" + Guid.NewGuid().ToString("N")[..12]);

    public void Dispose()
    {
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    [WindowFact]
    public void TheWindowOpensAtTheSizeAndPlaceItWasLeftAt()
    {
        using (var first = DesktopRun.StartOn(_data, "--frames", "100000"))
        {
            first.WaitUntilReady();
            first.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowsize", "--sync", "%1", "700", "800", "windowmove", "--sync", "%1", "120", "90");
            // Waiting for the logged size makes sure the program has noticed the resize before
            // Escape ends it.
            first.WaitForLog(WindowPlacement.ResizedLine + ": 700x800");
            first.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "key", "Escape");
            Assert.Equal(0, first.WaitForExit());
            // The move that follows the resize must not add a second line.
            Assert.Single(first.StandardError.Split('\n'), l => l.Contains(WindowPlacement.ResizedLine, StringComparison.Ordinal));
        }

        var stored = WindowGeometry.Read(PrefsStore.Open(Path.Combine(_data, DataDirectory.PrefsFileName)));
        // The order is x, y, width, height, matching the windowmove and windowsize values above.
        Assert.Equal(new WindowGeometry(120, 90, 700, 800), stored);

        // No --window here, so the size can only come from the stored geometry.
        using var second = DesktopRun.StartOn(_data, "--screenshot", "shot.png", "--frames", "3");
        var png = second.FinishWithScreenshot();
        Assert.Equal((700, 800), (png.Width, png.Height));
        Assert.Contains("Window open: 700x800", second.StandardError, StringComparison.Ordinal);
    }

    [WindowFact]
    public void AGivenWindowSizeWinsOverTheStoredOne()
    {
        // The folder is made first, since no run has created it yet.
        var prefs = PrefsStore.Open(Path.Combine(Directory.CreateDirectory(_data).FullName, DataDirectory.PrefsFileName));
        new WindowGeometry(10, 10, 700, 800).Write(prefs);

        using var run = DesktopRun.StartOn(_data, "--window", "400x500", "--screenshot", "shot.png", "--frames", "3");
        var png = run.FinishWithScreenshot();

        Assert.Equal((400, 500), (png.Width, png.Height));
    }

    [WindowFact]
    public void F11TogglesFullScreenAndTheWindowedSizeIsWhatIsKept()
    {
        using (var run = DesktopRun.StartOn(_data, "--window", "540x960", "--frames", "100000"))
        {
            run.WaitUntilReady();
            run.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "key", "F11");
            // 1280x1100 is the whole screen that XvfbServer gives its display, so changing it
            // there breaks this line.
            run.WaitForLog(WindowPlacement.FullScreenOnLine + ": 1280x1100");
            run.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "key", "Escape");
            Assert.Equal(0, run.WaitForExit());
        }

        var stored = WindowGeometry.Read(PrefsStore.Open(Path.Combine(_data, DataDirectory.PrefsFileName)));
        // With nothing stored both values are null, and the comparison fails instead of throwing.
        Assert.Equal((540, 960), (stored?.Width, stored?.Height));
    }
}
