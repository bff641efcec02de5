using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;
using ChatPhone.Story.Runtime;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The contact list and the tutorial (<see cref="ContactSetup"/>), reached through the story
/// controller's operations; the set-up sees the controller only as an <see cref="IContactSetupHost"/>.
/// </summary>
public sealed partial class ChatManager : IContactSetupHost
{
    public const string TutorialKey = "tutorial";
    public const string TutorialRoute = "route0";

    /// <summary>The route the tutorial hands over to.</summary>
    public const string FirstRoute = "route1";
    public const string OperatorContact = "OperatorContact";

    /// <summary>The starting checkpoints of the five main routes, in the order they are logged and lit.</summary>
    public static readonly string[] StartingCheckpoints =
    [
        "route1.root11", "route2.root1", "routeAlice.chat1", "routeHalloween.halloween1", "routeAshley.chat1",
    ];

    private ContactSetup? _contacts;

    private ContactSetup Contacts => _contacts ??= new ContactSetup(this);

    PrefsStore IContactSetupHost.Prefs => Prefs;

    IReadOnlyList<View> IContactSetupHost.ContactEntries => serializedContactList;

    IReadOnlyDictionary<string, View> IContactSetupHost.ContactsByName => contactDictionary;

    StoryRuntime? IContactSetupHost.LoadedStory => currentStory;

    ChatHandler? IContactSetupHost.ActiveChat => activeChat;

    PlatformScene IContactSetupHost.Scene => Scene;

    /// <summary>Rebuilds contacts and chat windows from the stored state of the tutorial or the current route, then unloads.</summary>
    public void SetContactList(bool callPopup) => Contacts.SetContactList(callPopup);

    /// <inheritdoc cref="ContactSetup.HoldReports"/>
    public void HoldContactReports() => Contacts.HoldReports();

    public void ReleaseContactReports() => Contacts.ReleaseReports();

    /// <summary>Logs and lights the five starting checkpoints.</summary>
    public void TutorialSkipFailsafe() => Contacts.TutorialSkipFailsafe();

    public void SetContact(bool on, int contactID) => Contacts.SetContact(on, contactID);

    public void SetContact(bool on, string contactName) => Contacts.SetContact(on, contactName);

    public void SetAllContact(bool on) => Contacts.SetAllContact(on);

    /// <summary>Shows each entry whose story variable is true; hides it when false or absent.</summary>
    public void SetContactsFromCurrentStory() => Contacts.SetContactsFromCurrentStory();

    bool IContactSetupHost.HasRoute(string route) => routeDictionary.ContainsKey(route);

    void IContactSetupHost.Unload()
    {
        CurrentStoryJSON = null;
        currentStory = null;
        currentActiveRoute = string.Empty;
    }

    /// <summary>
    /// Loads a route's stored state without producing or saving a line, to set the chat windows
    /// and contacts from it. A state that no longer loads gives the route's beginning instead.
    /// False when the route has no script.
    /// </summary>
    /// <inheritdoc cref="IContactSetupHost.RestoreSilently"/>
    public bool RestoreSilently(string route)
    {
        var script = ScriptOf(route);
        if (script is null)
        {
            return false;
        }

        currentActiveRoute = route;
        CurrentStoryJSON = script;
        currentStory = LoadStoredState(script);
        if (currentStory is null)
        {
            // Positioned on the route's first line, as a new start would be, so its stitch names
            // the window; the line is neither shown nor saved.
            currentStory = script.NewRuntime();
            currentStory.JumpToPath(route);
            if (currentStory.CanContinue)
            {
                currentStory.Continue();
            }
        }

        activeChat = FindChatByName(ChatOfCurrentLine());
        ReloadChatsForCurrentStory();
        SetContactsFromCurrentStory();
        return true;
    }
}
