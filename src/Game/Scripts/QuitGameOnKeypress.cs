using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Scripts;

/// <summary>Ends the app in the frame its key (Escape by default) goes down.</summary>
public sealed class QuitGameOnKeypress : Component
{
    public int key = KeyCodes.Escape;

    protected override void OnFrame()
    {
        if (Scene.GetService<IInput>() is { } input && input.GetKeyDown(key))
        {
            Scene.GetService<IApplication>()?.Quit();
        }
    }
}
