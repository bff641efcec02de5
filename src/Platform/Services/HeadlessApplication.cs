using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Services;

/// <summary>An application without a window: remembers quits and the URLs it would have opened.</summary>
public sealed class HeadlessApplication : IApplication
{
    private readonly List<string> _openedUrls = [];

    public bool QuitRequested { get; private set; }

    public int QuitCount { get; private set; }

    /// <summary>The URLs that passed the check, as given, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public int VSyncCount { get; set; }

    public int TargetFrameRate { get; set; }

    /// <summary>Whether a browser can be started here; without one an accepted URL fails as on a desktop without a browser.</summary>
    public bool BrowserAvailable { get; set; } = true;

    public void Quit()
    {
        QuitRequested = true;
        QuitCount++;
    }

    public bool OpenUrl(string url)
    {
        if (BrowserUrl.Accept(url) is not { } uri)
        {
            return false;
        }

        if (!BrowserAvailable)
        {
            Log.Error($"Could not open the browser for {uri.AbsoluteUri}");
            return false;
        }

        _openedUrls.Add(url);
        return true;
    }
}
