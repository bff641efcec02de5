namespace ChatPhone.Game.Scripts;

/// <summary>
/// Hears what the phone shows as it happens: live bubbles (not the rebuild from a log), the
/// choices, the pick, popups and contact entries that appear or go. The headless player prints
/// these; a scene without an observer gives them to nobody.
/// </summary>
public interface IPhoneObserver
{
    /// <summary>A bubble was printed; its log line is already written. <paramref name="kind"/> is a word of <see cref="Story.PhoneTags.Word"/>.</summary>
    void OnBubble(string chatName, string kind, string shownText);

    void OnChoices(string chatName, string text0, string text1);

    void OnChoose(string chatName, int index);

    /// <summary>A popup appeared: message, alert, generic, timeskip or ending.</summary>
    void OnPopup(string kind, string name, string text);

    /// <summary>A contact entry was shown or hidden (only a real change is reported).</summary>
    void OnContact(string name, bool shown);
}
