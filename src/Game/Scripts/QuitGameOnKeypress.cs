using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Scripts;

/// <summary>Ends the app when <see cref="key"/> (Escape by default) is pressed.</summary>
public sealed class QuitGameOnKeypress : Component
{
    public const string QuitLine = "Quit key pressed";

    public int key = KeyCodes.Escape;

    protected override void OnFrame()
    {
        if (Scene.GetService<IInput>() is { } input && input.GetKeyDown(key))
        {
            Log.Info(QuitLine);
            GameServices.Application(Scene).Quit();
        }
    }
}
