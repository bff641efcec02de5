using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The platform services a component reaches through its scene. A host checks them with
/// <see cref="CheckWired"/> before it starts a phone: one missing would keep the player's
/// progress nowhere, so the phone refuses to start. A scene that is started anyway gets a
/// stand-in for this run only, with one error line saying so, never a crash.
/// </summary>
public static class GameServices
{
    public const string PrefsName = "preference store";
    public const string DataName = "data directory";
    public const string AudioName = "audio system";
    public const string ApplicationName = "application";

    public static PrefsStore Prefs(PlatformScene scene) => Get(scene, PrefsName, PrefsStore.InMemory);

    public static IAudioSystem Audio(PlatformScene scene) => Get<IAudioSystem>(scene, AudioName, () => new HeadlessAudioSystem());

    public static IApplication Application(PlatformScene scene) => Get<IApplication>(scene, ApplicationName, () => new HeadlessApplication());

    public static DataDirectory Data(PlatformScene scene) =>
        Get(scene, DataName, () => new DataDirectory(Path.Combine(Path.GetTempPath(), "chatphone-unwired-" + Guid.NewGuid().ToString("N"))));

    /// <summary>The names of the services a phone needs that the scene lacks, in a fixed order.</summary>
    public static IReadOnlyList<string> Missing(PlatformScene scene)
    {
        var missing = new List<string>();
        if (scene.GetService<PrefsStore>() is null)
        {
            missing.Add(PrefsName);
        }

        if (scene.GetService<DataDirectory>() is null)
        {
            missing.Add(DataName);
        }

        if (scene.GetService<IAudioSystem>() is null)
        {
            missing.Add(AudioName);
        }

        if (scene.GetService<IApplication>() is null)
        {
            missing.Add(ApplicationName);
        }

        return missing;
    }

    /// <summary>True when every service is there; otherwise one error line naming what is missing.</summary>
    public static bool CheckWired(PlatformScene scene)
    {
        var missing = Missing(scene);
        if (missing.Count == 0)
        {
            return true;
        }

        Log.Error("The phone does not start: its host gave it no " + string.Join(", no ", missing));
        return false;
    }

    private static T Get<T>(PlatformScene scene, string name, Func<T> standIn)
        where T : class
    {
        var service = scene.GetService<T>();
        if (service is null)
        {
            Log.Error("The scene has no " + name + "; a stand-in keeps this run's part of it only until the run ends");
            service = standIn();
            scene.SetService(service);
        }

        return service;
    }
}
