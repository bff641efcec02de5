using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Host;

/// <summary>Hands the platform services to a scene, so its components find them by interface.</summary>
public static class SceneServices
{
    public static void Register(Scene scene, PlatformServices services)
    {
        scene.SetService(services);
        scene.SetService(services.Audio);
        scene.SetService(services.Application);
        scene.SetService(services.Input);
        scene.SetService(services.Renderer);
    }
}
