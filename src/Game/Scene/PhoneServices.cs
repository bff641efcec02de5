using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Scene;

/// <summary>What the phone scene is built on: the backend services, the preference store and the data directory.</summary>
public sealed record PhoneServices(PlatformServices Platform, PrefsStore Prefs, DataDirectory Data)
{
    /// <summary>Headless services with an in-memory store over the data directory <paramref name="dataDirectory"/>.</summary>
    public static PhoneServices Headless(string dataDirectory) =>
        new(PlatformServices.Headless(), PrefsStore.InMemory(), new DataDirectory(dataDirectory));
}
