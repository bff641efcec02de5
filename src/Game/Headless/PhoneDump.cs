using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Story;

namespace ChatPhone.Game.Headless;

/// <summary>
/// What a started phone holds: every chat's bubbles as rebuilt from its log, oldest first, then
/// the shown contacts, then the stored preference keys, in the same line forms the bot prints.
/// </summary>
public static class PhoneDump
{
    public static void Write(PhoneScene phone, PhoneEventWriter writer)
    {
        // The whole history, whether or not its older bubbles have views yet.
        foreach (var (name, chat) in phone.Chats)
        {
            foreach (var entry in chat.History())
            {
                writer.OnBubble(name, PhoneTags.Word(entry.Kind), entry.Text);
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
}
