using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// The application in a window: a quit ends the loop after the current frame; frame pacing
/// changes are picked up by the window host at the start of the next frame.
/// </summary>
internal sealed class DesktopApplication : IApplication
{
    private readonly BrowserLauncher _browser;

    public DesktopApplication(BrowserLauncher? browser = null)
    {
        _browser = browser ?? new BrowserLauncher();
    }

    public bool QuitRequested { get; private set; }

    public int VSyncCount { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public void Quit() => QuitRequested = true;

    public bool OpenUrl(string url) => _browser.Open(url);
}
