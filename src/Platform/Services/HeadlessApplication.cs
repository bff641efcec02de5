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

    public void Quit()
    {
        QuitRequested = true;
        QuitCount++;
    }

    public void OpenUrl(string url)
    {
        if (BrowserUrl.Accept(url) is not null)
        {
            _openedUrls.Add(url);
        }
    }
}
