using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;
using ChatPhone.Story.Runtime;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>What the contact and tutorial set-up needs of the story controller.</summary>
public interface IContactSetupHost
{
    PrefsStore Prefs { get; }

    /// <summary>The contact entries in list order, and by name.</summary>
    IReadOnlyList<View> ContactEntries { get; }

    IReadOnlyDictionary<string, View> ContactsByName { get; }

    bool HasRoute(string route);

    /// <summary>Loads a route's stored state without producing a line, to set windows and contacts from; false without a script.</summary>
    bool RestoreSilently(string route);

    /// <summary>The runtime loaded now, if any.</summary>
    StoryRuntime? LoadedStory { get; }

    /// <summary>The window the loaded story talks in, if any.</summary>
    ChatHandler? ActiveChat { get; }

    /// <summary>Leaves no route loaded.</summary>
    void Unload();

    /// <summary>The scene, for the locator and the observers.</summary>
    PlatformScene Scene { get; }
}
