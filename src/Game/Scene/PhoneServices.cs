using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Scene;

/// <summary>
/// What the phone scene is built on: the backend services, the preference store, the data
/// directory, and the text measure layout uses (the drawing font's; without one, labels measure
/// with fixed advances).
/// </summary>
public sealed record PhoneServices(PlatformServices Platform, PrefsStore Prefs, DataDirectory Data, ITextMeasure? TextMeasure = null)
{
    /// <summary>Headless services with an in-memory store over the data directory <paramref name="dataDirectory"/>.</summary>
    public static PhoneServices Headless(string dataDirectory) =>
        new(PlatformServices.Headless(), PrefsStore.InMemory(), new DataDirectory(dataDirectory));
}
