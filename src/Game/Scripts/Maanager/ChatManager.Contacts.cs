using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The contact list and the tutorial: at start, at a heroine route switch and after a reset the
/// contacts and chat windows are rebuilt from one route's stored state, and then no route is
/// loaded, so a route resumes only when one of its chat windows is opened.
/// </summary>
public sealed partial class ChatManager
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

    /// <summary>Rebuilds contacts and chat windows from the stored state of the tutorial or the current route, then unloads.</summary>
    public void SetContactList(bool callPopup)
    {
        SetAllContact(false);
        if (!Prefs.HasKey(TutorialKey))
        {
            Prefs.SetInt(TutorialKey, 1);
        }

        if (Prefs.GetInt(TutorialKey) != 0)
        {
            SetContact(true, OperatorContact);
            if (Prefs.HasKey(TutorialRoute))
            {
                RestoreSilently(TutorialRoute);
            }
        }
        else
        {
            TutorialSkipFailsafe();
            if (Prefs.HasKey(CurrentRouteKey) && StoredCurrentRoute() is { } route && Prefs.HasKey(route)
                && RestoreSilently(route) && callPopup && activeChat is not null)
            {
                PopupMessage.CreateAlert(activeChat, activeChat.ContactPic?.Picture, activeChat.ContactName?.Text ?? string.Empty);
            }
        }

        CurrentStoryJSON = null;
        currentStory = null;
        currentActiveRoute = string.Empty;
    }

    /// <summary>Logs and lights the five starting checkpoints.</summary>
    public void TutorialSkipFailsafe()
    {
        var locator = Locator;
        // Logged once: this runs at every start, reset and jump, and the log would grow each time.
        var logged = locator?.BacklogManager?.GetProgressLog()?.Select(l => l.Trim()).ToHashSet(StringComparer.Ordinal) ?? [];
        foreach (var id in StartingCheckpoints)
        {
            if (!logged.Contains(id))
            {
                locator?.BacklogManager?.WriteProgressNodeLine(id);
            }
        }

        foreach (var id in StartingCheckpoints)
        {
            locator?.VornManager?.SwitchProgressNode(true, id);
        }
    }

    public void SetContact(bool on, int contactID)
    {
        if (contactID < 0 || contactID >= serializedContactList.Count)
        {
            Log.Error("No contact entry at position " + contactID.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ShowContact(serializedContactList[contactID], on);
    }

    public void SetContact(bool on, string contactName)
    {
        if (contactDictionary.TryGetValue(contactName ?? string.Empty, out var entry))
        {
            ShowContact(entry, on);
        }
        else
        {
            Log.Error("No contact entry named " + contactName);
        }
    }

    public void SetAllContact(bool on)
    {
        foreach (var entry in serializedContactList)
        {
            ShowContact(entry, on);
        }
    }

    /// <summary>Shows each entry whose story variable is true; hides it when false or absent.</summary>
    public void SetContactsFromCurrentStory()
    {
        foreach (var (name, entry) in contactDictionary)
        {
            ShowContact(entry, currentStory?.GetVariable(name) is { IsBool: true, AsBool: true });
        }
    }

    /// <summary>Shows or hides a contact entry; the observer hears only a real change.</summary>
    private void ShowContact(View entry, bool on)
    {
        if (entry.ActiveSelf != on)
        {
            entry.SetActive(on);
            PhoneObservers.Of(Scene).OnContact(entry.Name, on);
        }
    }

    /// <summary>
    /// The stored current route, or, when it names no route (a removed route, garbage), route1
    /// if there is one, else the tutorial's route, stored in its place; null when neither exists.
    /// </summary>
    private string? StoredCurrentRoute()
    {
        var stored = Prefs.GetString(CurrentRouteKey);
        if (routeDictionary.ContainsKey(stored))
        {
            return stored;
        }

        var fallback = routeDictionary.ContainsKey(FirstRoute) ? FirstRoute : TutorialRoute;
        if (!routeDictionary.ContainsKey(fallback))
        {
            Log.Error("Stored current route " + LogQuoted(stored) + " names no route, and there is neither " + FirstRoute + " nor " + TutorialRoute);
            return null;
        }

        Log.Error("Stored current route " + LogQuoted(stored) + " names no route; " + fallback + " is played instead");
        Prefs.SetString(CurrentRouteKey, fallback);
        return fallback;
    }

    /// <summary>A stored text as a log line shows it: quoted, on one line, at most 200 characters.</summary>
    private static string LogQuoted(string text)
    {
        var oneLine = text.Replace("\r", "\\r", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);
        return "\"" + (oneLine.Length > 200 ? oneLine[..200] + "…" : oneLine) + "\"";
    }

    /// <summary>
    /// Loads a route's stored state without producing or saving a line, to set the chat windows
    /// and contacts from it. A state that no longer loads gives the route's beginning instead.
    /// False when the route has no script.
    /// </summary>
    private bool RestoreSilently(string route)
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

        activeChat = FindChatByName(GetChatTagFromCurrentLine());
        ReloadChatsForCurrentStory();
        SetContactsFromCurrentStory();
        return true;
    }
}
