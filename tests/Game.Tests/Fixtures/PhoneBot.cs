using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.Tests.Fixtures;

/// <summary>
/// Plays the phone as a patient player: opens the active chat when it is not on screen, sends
/// pending replies, takes requested photos, picks the first choice (or the given ones), lets day
/// skips run, and steps the clock in between.
/// </summary>
public sealed class PhoneBot(PhoneScene phone, IEnumerable<int>? choices = null)
{
    private readonly Queue<int> _choices = new(choices ?? []);

    public int ChoicesMade { get; private set; }

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="maxSeconds"/> of story time pass.</summary>
    public bool PlayUntil(Func<bool> done, double maxSeconds)
    {
        var end = phone.Scene.Clock.Time + maxSeconds;
        while (!done())
        {
            if (phone.Scene.Clock.Time > end)
            {
                return false;
            }

            Act();
            phone.Scene.Step(PhoneHarness.Frame);
        }

        return true;
    }

    private void Act()
    {
        var manager = phone.ChatManager;
        if (manager.pauseStoryExecution)
        {
            return;
        }

        var chat = manager.activeChat;
        if (chat is null)
        {
            return;
        }

        if (!chat.CurrentlyDisplayed)
        {
            foreach (var other in phone.Chats.Values.Where(c => c.CurrentlyDisplayed))
            {
                other.AppAnimationReference?.DisableNoAnimation();
            }

            chat.CallFromContactList();
            return;
        }

        if (phone.Camera.cameraActive)
        {
            phone.Camera.ShootCamera();
        }
        else if (chat.inputEnabled)
        {
            chat.InputContinueCall();
        }
        else if (chat.choiceMenuIsOn)
        {
            chat.MakeChoice(_choices.Count > 0 ? _choices.Dequeue() : 0);
            ChoicesMade++;
        }
    }

    /// <summary>True once the loaded route can produce nothing more and offers no choice.</summary>
    public static bool RouteEnded(PhoneScene phone) =>
        phone.ChatManager.currentStory is { CanContinue: false } story && story.CurrentChoices.Count == 0;
}
