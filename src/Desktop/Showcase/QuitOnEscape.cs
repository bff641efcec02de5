using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Showcase;

/// <summary>The showcase's quit key: Escape (key code 27) ends the app, as the phone's own quit key does.</summary>
public sealed class QuitOnEscape : Component
{
    public const string QuitLine = "Showcase quit key pressed";

    protected override void OnFrame()
    {
        if (Scene.GetService<IInput>() is { } input && input.GetKeyDown(KeyCodes.Escape))
        {
            Log.Info(QuitLine);
            Scene.GetService<IApplication>()?.Quit();
        }
    }
}
