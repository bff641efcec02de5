/*
 * Turns each observer call into one text line in a shared list, so a test can compare a whole
 * sequence of phone events, in order of arrival, with plain strings.
 */
using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>Keeps what the phone showed as event lines; <see cref="OnBubbleSeen"/> runs inside each bubble event.</summary>
public sealed class RecordingObserver : IPhoneObserver
{
    public List<string> Events { get; } = [];

    public Action<string, string>? OnBubbleSeen { get; set; }

    public void OnBubble(string chatName, string kind, string shownText)
    {
        // The line is added before the hook runs, so a hook that looks at Events finds its own
        // bubble last.
        Events.Add($"bubble {chatName} {kind} {shownText}");
        OnBubbleSeen?.Invoke(chatName, shownText);
    }

    public void OnChoices(string chatName, string text0, string text1) => Events.Add($"choices {chatName} {text0} | {text1}");

    public void OnChoose(string chatName, int index) => Events.Add($"choose {chatName} {index}");

    public void OnPopup(string kind, string name, string text) => Events.Add($"popup {kind} {name} {text}");

    public void OnContact(string name, bool shown) => Events.Add($"contact {name} {(shown ? "on" : "off")}");
}
