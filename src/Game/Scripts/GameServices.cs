using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The platform services a component reaches through its scene. A scene built without one gets a
/// stand-in that keeps the game running (an in-memory store, silent audio), never a crash.
/// </summary>
public static class GameServices
{
    public static PrefsStore Prefs(PlatformScene scene) => Get(scene, PrefsStore.InMemory);

    public static IAudioSystem Audio(PlatformScene scene) => Get<IAudioSystem>(scene, () => new HeadlessAudioSystem());

    public static IApplication Application(PlatformScene scene) => Get<IApplication>(scene, () => new HeadlessApplication());

    public static DataDirectory Data(PlatformScene scene) =>
        Get(scene, () => new DataDirectory(Path.Combine(Path.GetTempPath(), "chatphone-unset-data")));

    private static T Get<T>(PlatformScene scene, Func<T> standIn)
        where T : class
    {
        var service = scene.GetService<T>();
        if (service is null)
        {
            service = standIn();
            scene.SetService(service);
        }

        return service;
    }
}
