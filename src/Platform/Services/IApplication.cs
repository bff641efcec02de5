namespace ChatPhone.Platform.Services;

/// <summary>The application around the scene: quitting, the browser, and the frame pacing.</summary>
public interface IApplication
{
    /// <summary>Asks the app to end after the current frame.</summary>
    void Quit();

    bool QuitRequested { get; }

    /// <summary>
    /// Opens an http or https URL in the user's browser. Anything else is refused with one error
    /// line (<see cref="BrowserUrl"/>). The desktop starts the OS's URL opener directly with the
    /// URL as its single argument, never through a shell, so no text of the URL is run.
    /// False (with the error line) when the URL was refused or no browser could be started.
    /// </summary>
    bool OpenUrl(string url);

    /// <summary>0 off, 1 one swap per display refresh.</summary>
    int VSyncCount { get; set; }

    /// <summary>Frames per second to aim for; 0 or less leaves the rate to the platform.</summary>
    int TargetFrameRate { get; set; }
}
