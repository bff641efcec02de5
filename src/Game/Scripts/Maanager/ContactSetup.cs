using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The contact list and the tutorial: at start, at a heroine route switch and after a reset the
/// contacts and chat windows are rebuilt from one route's stored state, and then no route is
/// loaded, so a route resumes only when one of its chat windows is opened.
/// </summary>
public sealed class ContactSetup(IContactSetupHost host)
{
    private int _holds;
    private bool[] _before = [];

    /// <summary>
    /// Rebuilds contacts and chat windows from the stored state of the tutorial or the current
    /// route, then unloads. Nothing of the first rebuild at start is heard: that is stored state.
    /// </summary>
    public void SetContactList(bool callPopup, bool heard = true)
    {
        HoldReports();
        ChatHandler? popupChat;
        try
        {
            popupChat = Rebuild();
        }
        finally
        {
            ReleaseReports(heard);
        }

        if (callPopup && popupChat is not null)
        {
            PopupMessage.CreateAlert(popupChat, popupChat.ContactPic?.Picture, popupChat.ContactName?.Text ?? string.Empty);
        }

        host.Unload();
    }

    /// <summary>
    /// Until the matching <see cref="ReleaseReports"/>, entries change unheard; then the observer
    /// hears each entry whose shown state differs from before, so a rebuild is not heard as off and on again.
    /// </summary>
    public void HoldReports()
    {
        if (_holds++ == 0)
        {
            _before = host.ContactEntries.Select(e => e.ActiveSelf).ToArray();
        }
    }

    public void ReleaseReports(bool heard = true)
    {
        if (_holds == 0 || --_holds > 0 || !heard)
        {
            return;
        }

        var entries = host.ContactEntries;
        for (var i = 0; i < entries.Count && i < _before.Length; i++)
        {
            if (entries[i].ActiveSelf != _before[i])
            {
                PhoneObservers.Of(host.Scene).OnContact(entries[i].Name, entries[i].ActiveSelf);
            }
        }
    }

    /// <summary>The rebuild itself; the chat of the restored route, if one was restored.</summary>
    private ChatHandler? Rebuild()
    {
        var prefs = host.Prefs;
        SetAllContact(false);
        if (!prefs.HasKey(ChatManager.TutorialKey))
        {
            prefs.SetInt(ChatManager.TutorialKey, 1);
        }

        if (prefs.GetInt(ChatManager.TutorialKey) != 0)
        {
            SetContact(true, ChatManager.OperatorContact);
            if (prefs.HasKey(ChatManager.TutorialRoute))
            {
                host.RestoreSilently(ChatManager.TutorialRoute);
            }
        }
        else
        {
            TutorialSkipFailsafe();
            if (prefs.HasKey(ChatManager.CurrentRouteKey) && StoredCurrentRoute() is { } route && prefs.HasKey(route)
                && host.RestoreSilently(route))
            {
                return host.ActiveChat;
            }
        }

        return null;
    }

    /// <summary>Logs and lights the five starting checkpoints.</summary>
    public void TutorialSkipFailsafe()
    {
        var locator = ServerLocator.InstanceOf(host.Scene);
        // Logged once: this runs at every start, reset and jump, and the log would grow each time.
        var logged = locator?.BacklogManager?.GetProgressLog()?.Select(l => l.Trim()).ToHashSet(StringComparer.Ordinal) ?? [];
        foreach (var id in ChatManager.StartingCheckpoints)
        {
            if (!logged.Contains(id))
            {
                locator?.BacklogManager?.WriteProgressNodeLine(id);
            }
        }

        foreach (var id in ChatManager.StartingCheckpoints)
        {
            locator?.VornManager?.SwitchProgressNode(true, id);
        }
    }

    public void SetContact(bool on, int contactID)
    {
        var entries = host.ContactEntries;
        if (contactID < 0 || contactID >= entries.Count)
        {
            Log.Error("No contact entry at position " + contactID.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ShowContact(entries[contactID], on);
    }

    public void SetContact(bool on, string contactName)
    {
        if (host.ContactsByName.TryGetValue(contactName ?? string.Empty, out var entry))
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
        foreach (var entry in host.ContactEntries)
        {
            ShowContact(entry, on);
        }
    }

    /// <summary>Shows each entry whose story variable is true; hides it when false or absent.</summary>
    public void SetContactsFromCurrentStory()
    {
        var story = host.LoadedStory;
        foreach (var (name, entry) in host.ContactsByName)
        {
            ShowContact(entry, story?.GetVariable(name) is { IsBool: true, AsBool: true });
        }
    }

    /// <summary>Shows or hides a contact entry; the observer hears only a real change.</summary>
    private void ShowContact(View entry, bool on)
    {
        if (entry.ActiveSelf != on)
        {
            entry.SetActive(on);
            if (_holds == 0)
            {
                PhoneObservers.Of(host.Scene).OnContact(entry.Name, on);
            }
        }
    }

    /// <summary>
    /// The stored current route, or, when it names no route (a removed route, garbage), route1
    /// if there is one, else the tutorial's route, stored in its place; null when neither exists.
    /// </summary>
    private string? StoredCurrentRoute()
    {
        var prefs = host.Prefs;
        var stored = prefs.GetString(ChatManager.CurrentRouteKey);
        if (host.HasRoute(stored))
        {
            return stored;
        }

        var fallback = host.HasRoute(ChatManager.FirstRoute) ? ChatManager.FirstRoute : ChatManager.TutorialRoute;
        if (!host.HasRoute(fallback))
        {
            Log.Error("Stored current route \"" + LogQuote.Cut(stored) + "\" names no route, and there is neither " + ChatManager.FirstRoute + " nor " + ChatManager.TutorialRoute);
            return null;
        }

        Log.Error("Stored current route \"" + LogQuote.Cut(stored) + "\" names no route; " + fallback + " is played instead");
        CurrentRoute.Store(host.Scene, fallback);
        return fallback;
    }
}
