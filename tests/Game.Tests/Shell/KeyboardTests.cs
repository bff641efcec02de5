/*
 * Drives the phone with key presses and checks the chat's reply, send and skip keys and the quit
 * key. Each test brings a short story to the needed state, such as an open choice menu or a
 * running typing animation, and then sends a key through Press. Keys reach a chat only while it is
 * really on screen, so the tests also cover a closed chat and one behind the lock screen.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Tests.Shell;

/// <summary>The keys of the chat on screen (1, 2, Enter, Space) and the quit key.</summary>
public class KeyboardTests
{
    /// <summary>
    /// One press lasts exactly one frame: the key goes down, the scene steps so that the phone can
    /// read it, and EndFrame closes the frame's input. Without the step no code would see the key.
    /// </summary>
    private static void Press(PhoneHarness h, int key)
    {
        var input = (HeadlessInput)h.Phone.Platform.Input;
        input.PressKey(key);
        h.Phone.Scene.Step(PhoneHarness.Frame);
        input.EndFrame();
    }

    [Theory]
    [InlineData(KeyCodes.Digit1, "Sure")]
    [InlineData(KeyCodes.Digit2, "Never")]
    public void ADigitKeyPicksThatReply(int key, string echo)
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Ready? #sp: speaker", "* Sure #sp: mc", "* Never #sp: mc", "- Done. #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));

        Press(h, key);

        Assert.False(chat.choiceMenuIsOn);
        Assert.True(h.StepUntilBubbles("operator", 3));
        // The reply lies between the question and "Done.", so it has index 1. The sent text ends
        // in a blank, which the expected value adds.
        Assert.Equal(("PlayerMessageBubble", echo + " "), h.Bubbles("operator")[1]);
    }

    [Fact]
    public void EnterSendsThePendingReplyAndDoesNothingWithoutOne()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Hi. #sp: speaker", "Hello there #sp: mc", "Bye. #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.TypingReference?.IsRunning == true));
        // Nothing is waiting to be sent while the other side types, so Enter must neither send nor
        // finish the typing.
        Press(h, KeyCodes.Enter);
        Assert.Empty(h.Bubbles("operator"));
        Assert.True(h.StepUntil(() => chat.inputEnabled));

        Press(h, KeyCodes.Enter);

        Assert.False(chat.inputEnabled);
        // Index 0 is the reply although "Hi." came before it: Bubbles lists the newest first.
        Assert.Equal(("PlayerMessageBubble", "Hello there "), h.Bubbles("operator")[0]);
    }

    [Fact]
    public void SpaceDoesWhatTheSkipButtonDoes()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Hi. #sp: speaker", "A long line that takes its time to type. #sp: speaker", "Bye. #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        Assert.True(h.StepUntil(() => chat.TypingReference?.IsRunning == true));

        Press(h, KeyCodes.Space);

        Assert.True(chat.skipActive);
        // Turning skip on also finishes the line being typed, so the second bubble is there after
        // a single frame.
        Assert.Equal(2, h.Bubbles("operator").Count);
        Press(h, KeyCodes.Space);
        Assert.False(chat.skipActive);
    }

    [Fact]
    public void KeysDoNothingWhileTheChatIsNotOnScreen()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Ready? #sp: speaker", "* Sure #sp: mc", "* Never #sp: mc", "- Done. #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));
        h.Phone.Home.HomeButton();
        h.Step(0.5);

        Press(h, KeyCodes.Digit1);
        // The second half reopens the chat behind an active lock screen: the window is open again,
        // but the key must still not pick a reply.
        h.Phone.LockScreen.View.SetActive(true);
        chat.CallFromContactList();
        h.Step(0.5);
        Press(h, KeyCodes.Digit2);

        Assert.True(chat.choiceMenuIsOn);
        Assert.Single(h.Bubbles("operator"));
    }

    [Fact]
    public void EscapeQuits()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        // An ordinary letter goes first, to show that quitting depends on Escape and not on just
        // any key.
        Press(h, 'q');
        Assert.False(h.Application.QuitRequested);

        Press(h, KeyCodes.Escape);

        Assert.True(h.Application.QuitRequested);
    }
}
