using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Desktop.Host;

/// <summary>Hands the platform services to a scene, so its components find them by interface, and routes the pointer.</summary>
public static class SceneServices
{
    public static void Register(Scene scene, PlatformServices services, ITextMeasure text)
    {
        scene.SetService(services);
        scene.SetService(services.Audio);
        scene.SetService(services.Application);
        scene.SetService(services.Input);
        scene.SetService(services.Renderer);
        if (scene.GetService<ITextMeasure>() is null)
        {
            scene.SetService(text);
        }

        InputPointerSource.Install(scene, services.Input);
    }
}
