namespace ChatPhone.Game.Scripts;

/// <summary>
/// Hears what the phone shows as it happens: live bubbles (not the rebuild from a log), the
/// choices, the pick, popups, contact entries that appear or go, gallery unlocks, progress
/// nodes and ending tiles that change, the current route, and a writer's saves checked. The headless player prints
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

    /// <summary>A gallery picture was unlocked for the first time.</summary>
    void OnGallery(string id)
    {
    }

    /// <summary>A progress node went from dark to lit or back.</summary>
    void OnNode(string checkpoint, bool lit)
    {
    }

    /// <summary>An ending tile went from locked to unlocked.</summary>
    void OnEnding(int index, string name)
    {
    }

    /// <summary>The stored current route changed to <paramref name="route"/>.</summary>
    void OnRoute(string route)
    {
    }

    /// <summary>A writer's save of a story script or the manifest was checked (<c>--watch</c>): taken, or refused for its errors.</summary>
    void OnReload(string file, bool ok)
    {
    }
}
