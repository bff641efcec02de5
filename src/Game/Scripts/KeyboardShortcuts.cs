using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The keyboard in the chat on screen: 1 and 2 pick the first and second reply, Enter sends the
/// pending reply (the input bar), Space does what the skip button does. Keys do nothing while
/// the lock screen, the camera or a full-screen photo covers the chat.
/// </summary>
public sealed class KeyboardShortcuts : Component
{
    public ChatManager? chatManager;
    public PhoneCamera? camera;
    public View? photoOverlay;

    protected override void OnFrame()
    {
        if (Scene.GetService<IInput>() is not { } input || ChatOnScreen() is not { } chat)
        {
            return;
        }

        if (chat.choiceMenuIsOn && chat.ChoiceUI?.ActiveInTree == true)
        {
            if (input.GetKeyDown(KeyCodes.Digit1))
            {
                chat.MakeChoice(0);
                return;
            }

            if (input.GetKeyDown(KeyCodes.Digit2))
            {
                chat.MakeChoice(1);
                return;
            }
        }

        if (input.GetKeyDown(KeyCodes.Enter))
        {
            chat.InputContinueCall();
        }
        else if (input.GetKeyDown(KeyCodes.Space))
        {
            chat.SkipMessage();
        }
    }

    private ChatHandler? ChatOnScreen()
    {
        if (chatManager is not { pauseStoryExecution: false, activeChat: { CurrentlyDisplayed: true } chat }
            || !chat.View.ActiveInTree
            || camera?.cameraActive == true
            || photoOverlay?.ActiveInTree == true
            || chatManager.lockScreenGO?.ActiveInTree == true)
        {
            return null;
        }

        return chat;
    }
}
