using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.UI.Widgets;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Headless;

/// <summary>
/// What a started phone holds: every chat's bubbles as rebuilt from its log, oldest first, then
/// the shown contacts, then the stored preference keys, in the same line forms the bot prints.
/// </summary>
public static class PhoneDump
{
    public static void Write(PhoneScene phone, PhoneEventWriter writer)
    {
        foreach (var (name, chat) in phone.Chats)
        {
            if (chat.ChatWindow is not { } window)
            {
                continue;
            }

            // The window keeps its newest bubble first.
            for (var i = window.ChildCount - 1; i >= 0; i--)
            {
                var bubble = window.Children[i];
                writer.OnBubble(name, KindOf(chat, bubble), TextOf(bubble));
            }
        }

        foreach (var (name, entry) in phone.Contacts)
        {
            if (entry.ActiveSelf)
            {
                writer.OnContact(name, true);
            }
        }

        foreach (var key in phone.Prefs.Keys.Order(StringComparer.Ordinal))
        {
            writer.Pref(key);
        }
    }

    private static string KindOf(ChatHandler chat, View bubble)
    {
        var template = bubble.Name;
        if (template == chat.mcMsgTemplate?.Name)
        {
            return BubbleKinds.Player;
        }

        if (template == chat.timePassedTemplate?.Name)
        {
            return BubbleKinds.Pause;
        }

        if (template == chat.mcPhotoTemplate?.Name)
        {
            return BubbleKinds.PlayerPhoto;
        }

        return template == chat.photoTemplate?.Name ? BubbleKinds.SpeakerPhoto : BubbleKinds.Speaker;
    }

    // A window that is not available now is inactive; its bubbles are still its own.
    private static string TextOf(View bubble)
    {
        var photo = bubble.GetComponentInChildren<ChatPhoto>(includeInactive: true);
        return photo is not null ? photo.giso?.Id ?? string.Empty : bubble.GetComponentInChildren<Label>(includeInactive: true)?.Text ?? string.Empty;
    }
}
