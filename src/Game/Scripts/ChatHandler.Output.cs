using System.Numerics;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The output side of a chat window: the typing delays, printing a message or photo bubble, the
/// sound or popup that announces it, the chat-log line, and the hand-back to the story.
/// </summary>
public sealed partial class ChatHandler
{
    /// <summary>Waits, shows the typing indicator for a while, then prints the line as <paramref name="speakerID"/>.</summary>
    private IEnumerator<Wait?> TypingDelay(float waitInSeconds, float waitBeforeTyping, int speakerID)
    {
        foreach (var wait in Typing(waitInSeconds, waitBeforeTyping))
        {
            yield return wait;
        }

        PrintMessage(speakerID);
    }

    private IEnumerator<Wait?> SendPhotoDelay(float waitInSeconds, float waitBeforeTyping, int speakerID)
    {
        foreach (var wait in Typing(waitInSeconds, waitBeforeTyping))
        {
            yield return wait;
        }

        PrintPhoto(speakerID);
    }

    /// <summary>
    /// The wait before typing and the typing itself, stretched or shortened by the player's
    /// message speed; at "instant" no dots show and the line follows on the next frames.
    /// </summary>
    private IEnumerable<Wait?> Typing(float waitInSeconds, float waitBeforeTyping)
    {
        var factor = PlayerOptions.SpeedFactor(Scene);
        yield return Wait.Seconds(waitBeforeTyping * factor);
        typingIndicator?.SetActive(factor > 0);
        yield return Wait.Seconds(waitInSeconds * factor);
        typingIndicator?.SetActive(false);
    }

    private IEnumerator<Wait?> PauseDelay()
    {
        yield return Wait.Seconds(0.1);
        typingIndicator?.SetActive(false);
        PrintMessage(2);
    }

    private SequenceHandle StartOutput(IEnumerator<Wait?> sequence) => StartSequence(sequence);

    private SequenceHandle Type(float waitInSeconds, float waitBeforeTyping, int speakerID)
    {
        _outputSpeaker = speakerID;
        return StartOutput(TypingDelay(waitInSeconds, waitBeforeTyping, speakerID));
    }

    private SequenceHandle Send(float waitInSeconds, float waitBeforeTyping, int speakerID)
    {
        _outputSpeaker = speakerID;
        return StartOutput(SendPhotoDelay(waitInSeconds, waitBeforeTyping, speakerID));
    }

    private void StampNewest()
    {
        if (Locator?.CornerClock is { } clock)
        {
            newestStamp = MessageStamp.Of(clock);
        }
    }

    /// <summary>Prints <see cref="currentLine"/> as a message of the player (0), the other party (1) or a time-passed marker (2).</summary>
    private void PrintMessage(int speakerID)
    {
        if (PhoneTags.KindOfSpeaker(photo: false, speakerID) is not { } kind)
        {
            Log.Error("wrong speaker ID");
            return;
        }

        var template = TemplateOf(kind);
        var logText = ChatLogLine.Format(currentLine, kind);
        var shown = FixRedactedProblemsWithText(currentLine);
        if (lastMessage is not null)
        {
            lastMessage.Text = shown;
        }

        StampNewest();

        var bubble = CreateBubble(template);
        if (bubble?.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = shown;
        }

        if (speakerID != 2)
        {
            Announce(shown);
        }

        ViewLayout.RebuildNow(ChatWindow);
        if (speakerID != 1)
        {
            ViewLayout.RebuildNow(bubble);
        }

        baMan?.WriteBacklogLine(chatName, logText);
        Rebuild.Logged(logText);
        PhoneObservers.Of(Scene).OnBubble(chatName, PhoneTags.Word(kind), shown);
        DisplayChoices();
    }

    /// <summary>Prints the buffered photo as the player's (0) or the other party's (1).</summary>
    private void PrintPhoto(int speakerID)
    {
        if (PhoneTags.KindOfSpeaker(photo: true, speakerID) is not { } kind)
        {
            Log.Error("wrong speaker ID");
            return;
        }

        var template = TemplateOf(kind);
        var logText = ChatLogLine.Format(currentLine, kind);
        if (photoBuffer is null)
        {
            // Nothing to show: no bubble and no log line that would name a missing picture at
            // every start; the story goes on.
            Log.Error("no photo to print");
            DisplayChoices();
            return;
        }

        if (lastMessage is not null)
        {
            lastMessage.Text = PhotoPreviewText;
        }

        StampNewest();

        var bubble = CreateBubble(template);
        bubble?.GetComponentInChildren<ChatPhoto>()?.SetChatPhoto(photoBuffer);
        Announce(PhotoPreviewText);
        ViewLayout.RebuildNow(ChatWindow);
        baMan?.WriteBacklogLine(chatName, logText);
        Rebuild.Logged(logText);
        PhoneObservers.Of(Scene).OnBubble(chatName, PhoneTags.Word(kind), photoBuffer.Id);
        photoBuffer = null;
        DisplayChoices();
    }

    /// <summary>The player shot the requested photo: it becomes the pending input.</summary>
    public void GetFromCamera()
    {
        if (CamButtonImage is not null)
        {
            CamButtonImage.Color = camButtonColor;
            CamButtonImage.ReceivesPointer = false;
        }

        CamShade?.View.SetActive(false);
        ShowPendingInput(PendingPhotoText, 1);
        SkipBlocked = false;
    }

    /// <summary>Prints the echo of a choice as the player's message.</summary>
    public void PrintCallAfterChoice(string line)
    {
        currentLine = line ?? string.Empty;
        PrintMessage(0);
    }

    /// <summary>Replaces "\uXXXX" and "\UXXXXXXXX" escapes in a text that is shown.</summary>
    public static string FixRedactedProblemsWithText(string text) => TextFixUp.Apply(text);

    /// <summary>"msg" when the chat is on screen, a message popup otherwise.</summary>
    private void Announce(string shownText)
    {
        if (CurrentlyDisplayed)
        {
            ServerLocator.InstanceOf(Scene)?.AudioManager?.Play("msg", 1f);
        }
        else
        {
            PopupMessage.Create(this, ContactPic?.Picture, ContactName?.Text ?? string.Empty, shownText);
        }
    }

    /// <summary>A new bubble from <paramref name="template"/>, first under <see cref="ChatWindow"/> (newest first).</summary>
    private View? CreateBubble(View? template)
    {
        if (template is null || ChatWindow is null)
        {
            return null;
        }

        var bubble = Scene.Instantiate(template, ChatWindow, 0);
        bubble.LocalPosition = Vector3.Zero;
        bubble.Rotation = 0;
        return bubble;
    }
}
