using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>The two resets of the settings screen: one route, and everything.</summary>
public sealed partial class Settings
{
    /// <summary>The confirmation prompt of the full reset.</summary>
    public View? fullResetPromptGO;

    /// <summary>The control that shows the prompt, and the prompt's confirmation; set by the scene.</summary>
    public Button? fullResetButton;

    public Button? fullResetConfirm;

    /// <summary>Hides the full reset's prompt.</summary>
    public void OnEnableSim() => fullResetPromptGO?.SetActive(false);

    /// <summary>
    /// Deletes a route's stored story and empties its chats (the table's, then any other chat
    /// the content gives the route), then rebuilds the contacts from what is stored. A route of
    /// the content that the table does not know is reset the same way; the tutorial never is.
    /// </summary>
    public void ResetRoute(string _routeName)
    {
        var locator = ServerLocator.InstanceOf(Scene);
        var manager = locator?.ChatManager;
        var route = (_routeName ?? string.Empty).Trim();
        var chats = ChatsOf(route, manager);
        if (chats is not null)
        {
            GameServices.Prefs(Scene).DeleteKey(route);
            foreach (var chat in chats)
            {
                locator?.BacklogManager?.ClearChatLog(chat);
            }

            Scene.Root.GetComponentInChildren<ContactBadges>()?.Clear(chats);
        }

        manager?.SetContactList(false);
        locator?.ActivePopup?.RemovePopup();
        locator?.VornManager?.SetEndingItems();
    }

    /// <summary>Returns the phone to its first start: no stored key, no log, locked gallery, dark chart, default wallpaper.</summary>
    public void FullReset()
    {
        var locator = ServerLocator.InstanceOf(Scene);
        var prefs = GameServices.Prefs(Scene);
        prefs.DeleteAll();
        locator?.CornerClock?.ResetToStart();
        locator?.BacklogManager?.ClearGalleryLog();
        locator?.BacklogManager?.ClearAllChatBacklogs();
        locator?.BacklogManager?.ClearProgressLog();
        locator?.ChatManager?.SetContactList(false);
        locator?.HPManager?.ResetWallpaper();
        locator?.VornManager?.SetEndingItems();
        locator?.ActivePopup?.RemovePopup();
        // What the store no longer holds stops showing too: the reading settings.
        textSizer?.Apply();
        reducedMotionToggle?.SetIsOnWithoutNotify(false);
        ShowChoices();
    }

    /// <summary>The chat windows a route's reset clears, in order; null when the route has nothing to reset.</summary>
    public static List<ChatHandler>? ChatsOf(string route, ChatManager? manager)
    {
        var all = manager?.serializedChatList ?? [];
        var row = RouteResetTable.Find(route);
        var known = row is not null || (route != ChatManager.TutorialRoute && manager?.routeDictionary.ContainsKey(route) == true);
        if (!known)
        {
            return null;
        }

        var chats = new List<ChatHandler>();
        foreach (var name in row?.Chats ?? [])
        {
            // The table names every chat a route may have; content without one of them has nothing to clear there.
            if (all.FirstOrDefault(c => c.chatName == name) is { } chat)
            {
                chats.Add(chat);
            }
        }

        chats.AddRange(all.Where(c => c.routeName == route && !chats.Contains(c)));
        return chats;
    }
}
