using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.Headless;

/// <summary>
/// Plays the phone as a patient player, one action a frame: opens the chat that has something
/// pending (the chat of the message popup on screen, else the window the story talks in, else
/// the first shown contact's chat), sends pending lines, shoots the camera
/// when a photo is asked for, picks choices (the given ones in order, then by the seed) and lets
/// day skips run. The same seed and choices on the same files play the same way.
/// </summary>
public sealed class PhoneBot
{
    public const double Frame = 1.0 / 60;

    private readonly PhoneScene _phone;
    private readonly Queue<int> _choices;
    private readonly Random _random;

    public PhoneBot(PhoneScene phone, IEnumerable<int>? choices = null, int seed = 0)
    {
        _phone = phone;
        _choices = new Queue<int>(choices ?? []);
        _random = new Random(seed);
    }

    public int ChoicesMade { get; private set; }

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="maxSeconds"/> of story time pass.</summary>
    public bool PlayUntil(Func<bool> done, double maxSeconds)
    {
        var end = _phone.Scene.Clock.Time + maxSeconds;
        while (!done())
        {
            if (_phone.Scene.Clock.Time > end)
            {
                return false;
            }

            Act();
            _phone.Scene.Step(Frame);
        }

        return true;
    }

    /// <summary>Takes the one action the phone waits for, if any; true when it sent, shot or chose.</summary>
    public bool Act()
    {
        var manager = _phone.ChatManager;
        if (manager is null || manager.pauseStoryExecution)
        {
            return false;
        }

        if (ChatToOpen() is { CurrentlyDisplayed: false } target)
        {
            Open(target);
            return false;
        }

        var chat = manager.activeChat;
        if (chat is null || !chat.CurrentlyDisplayed)
        {
            return false;
        }

        if (_phone.Camera is { cameraActive: true } camera)
        {
            camera.ShootCamera();
        }
        else if (chat.inputEnabled)
        {
            chat.InputContinueCall();
        }
        else if (chat.choiceMenuIsOn && chat.currentStory is { CurrentChoices.Count: > 0 } story)
        {
            chat.MakeChoice(NextChoice(story.CurrentChoices.Count));
            ChoicesMade++;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>True once the loaded route can produce nothing more and offers no choice.</summary>
    public static bool RouteEnded(PhoneScene phone) =>
        phone.ChatManager.currentStory is { CanContinue: false } story && story.CurrentChoices.Count == 0;

    private int NextChoice(int count)
    {
        while (_choices.Count > 0)
        {
            var given = _choices.Dequeue();
            if (given < count)
            {
                return given;
            }
        }

        return _random.Next(count);
    }

    private ChatHandler? ChatToOpen()
    {
        var manager = _phone.ChatManager;
        var popupChat = _phone.Locator?.ActivePopup?.Chat;
        if (manager.currentStory is not null)
        {
            return popupChat is not null && ReferenceEquals(popupChat, manager.activeChat) ? popupChat : manager.activeChat;
        }

        if (popupChat is not null && popupChat.View.ActiveSelf)
        {
            return popupChat;
        }

        ChatHandler? first = null;
        foreach (var entry in _phone.Pack.Manifest.Chats)
        {
            // A route stored at its end still shows its last line again when its chat opens.
            if (!_phone.Contacts.TryGetValue(entry.Contact, out var contact) || !contact.ActiveSelf
                || !_phone.Chats.TryGetValue(entry.ChatName, out var chat))
            {
                continue;
            }

            if (ReferenceEquals(chat, manager.activeChat))
            {
                return chat;
            }

            first ??= chat;
        }

        return first;
    }

    private void Open(ChatHandler chat)
    {
        foreach (var other in _phone.Chats.Values)
        {
            if (other.CurrentlyDisplayed && !ReferenceEquals(other, chat))
            {
                other.AppAnimationReference?.DisableNoAnimation();
            }
        }

        if (_phone.Locator?.ActivePopup is { } popup && ReferenceEquals(popup.Chat, chat) && chat.View.ActiveInTree)
        {
            popup.OnClick();
        }
        else
        {
            chat.CallFromContactList();
        }
    }
}
