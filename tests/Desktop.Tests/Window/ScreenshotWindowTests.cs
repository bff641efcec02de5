/*
 * Runs the program with screenshots it cannot deliver and expects exit code 1, the reason on
 * standard error and no file. The causes are a wrong extension, a folder that cannot be made and a
 * window closed too early. Paths are absolute, inside a folder this class owns, so they do not
 * depend on the run's working directory.
 */
namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A screenshot that cannot be saved fails the run: a script that takes one sees the failure.</summary>
public sealed class ScreenshotWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "chatphone-shot-" + Guid.NewGuid().ToString("N")[..12])).FullName;

    /// <summary>
    /// The run is disposed at the end of each test method, before this, so the program is gone when
    /// the folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowTheory]
    [InlineData("shot.txt", "Screenshot must be a .png file")]
    [InlineData("blocker/shot.png", "Screenshot not saved")]
    public void AScreenshotThatIsNotSavedIsExitOne(string name, string reason)
    {
        // A file where the screenshot's folder would be: the folder cannot be made.
        File.WriteAllText(Path.Combine(_folder, "blocker"), "decoy");
        var path = Path.Combine(_folder, name);

        using var run = DesktopRun.Start("--window", "540x960", "--screenshot", path, "--frames", "3");

        Assert.Equal(1, run.WaitForExit());
        Assert.Contains(reason, run.StandardError, StringComparison.Ordinal);
        Assert.False(File.Exists(path));
    }

    [WindowFact]
    public void QuittingBeforeTheScreenshotFrameIsExitOne()
    {
        var path = Path.Combine(_folder, "late.png");
        // With 100000 frames to go, Escape closes the window long before the screenshot is due.
        using var run = DesktopRun.Start("--window", "540x960", "--screenshot", path, "--frames", "100000");
        run.WaitUntilReady();

        run.PressEscapeUntilGone();

        Assert.Equal(1, run.WaitForExit());
        Assert.Contains("Screenshot not saved: " + path + ": the window closed after", run.StandardError, StringComparison.Ordinal);
        Assert.False(File.Exists(path));
    }
}
