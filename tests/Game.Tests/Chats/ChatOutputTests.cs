/*
 * Follows story lines from the script to what the player sees, hears and finds logged: bubbles,
 * popups, sounds, the input field, the camera and the chat's log file. A test plays its lines
 * either in an open chat through Open or in a closed one through PlayClosed, and steps the scene
 * clock until the bubbles it needs have arrived. Bubbles are listed newest first, while the chat
 * log runs in story order. Player lines wait for InputContinueCall unless fast-forward is on.
 * Several tests hurry the story with NextMsg or SkipMessage, where a line could be lost, printed
 * twice or given to the wrong speaker.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Game.Tests.Chats;

public class ChatOutputTests
{
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>Plays the route without opening its window: lines arrive in a closed chat.</summary>
    private static void PlayClosed(PhoneHarness h) => h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);

    [Fact]
    public void AMessageInAClosedChatShowsAPopupAndPlaysNoSound()
    {
        using var h = Lines("Psst. #sp: speaker", "Later #sp: pause", "End. #sp: mc");
        h.Start();
        // Forgets the sounds played so far, so the assertions see those of the message alone.
        h.Audio.ClearPlays();

        PlayClosed(h);
        Assert.True(h.StepUntilBubbles("operator", 1));

        var popup = h.Phone.Locator.ActivePopup!;
        Assert.Equal("Iris", popup.Name!.Text);
        Assert.Equal("Psst. ", popup.Text!.Text);
        Assert.DoesNotContain(h.Audio.Plays, p => p.Clip == "sounds/msg.wav");
        Assert.Contains(h.Audio.Plays, p => p.Clip == "sounds/popup.wav");

        Assert.True(h.StepUntilBubbles("operator", 2));
        // The second bubble is the pause marker. It adds no popup of its own: the one for "Psst."
        // is still active and alone in its layer.
        Assert.Same(popup, h.Phone.Locator.ActivePopup);
        Assert.Equal(1, h.Phone.PopupLayer.ChildCount);
    }

    [Fact]
    public void AMessageInTheChatOnScreenPlaysMsg()
    {
        using var h = Lines("Hi. #sp: speaker", "Me. #sp: mc");
        h.Start();
        h.Open("operator");
        h.Audio.ClearPlays();

        Assert.True(h.StepUntilBubbles("operator", 1));

        // Exactly one sound in total, which also rules out the popup sound while the chat is on
        // screen.
        var play = Assert.Single(h.Audio.Plays);
        Assert.Equal("sounds/msg.wav", play.Clip);
        Assert.Equal(0.7f, play.Volume, 4);
        Assert.Null(h.Phone.Locator.ActivePopup);
    }

    [Fact]
    public void APhotoInAClosedChatPopsUpAsPhotoPngAndUnlocksItsPicture()
    {
        using var h = Lines("route0_1 #ph: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Chat("operator");

        PlayClosed(h);
        // No time has been stepped yet, so the picture is unlocked and logged when its line is
        // read, before the bubble is printed.
        Assert.True(h.Phone.Gallery.route0[1].unlockStatus);
        Assert.Equal(["route0_1"], h.Pack.ReadDataFile("gLog.txt"));
        Assert.True(h.StepUntilBubbles("operator", 1));

        Assert.Equal(("PhotoBubble", "route0_1"), h.Bubbles("operator")[0]);
        // The contact preview and the popup show a made-up file name, whereas the bubble and the
        // chat log keep the picture's id.
        Assert.Equal("photo.png", chat.lastMessage!.Text);
        Assert.Equal("photo.png", h.Phone.Locator.ActivePopup!.Text!.Text);
        Assert.Equal(["route0_1#ph:speaker"], h.ChatLog("operator"));
        // The buffer holds the picture between reading the line and printing it, and has to be
        // empty again afterwards.
        Assert.Null(chat.photoBuffer);
    }

    [Fact]
    public void ALandscapePhotoWidensItsBubbleAndAPortraitOneKeepsTheTemplateSizes()
    {
        using var h = Lines("route0_1 #ph: speaker", "route0_0 #ph: speaker", "End. #sp: mc");
        h.Start();
        h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 2));

        // Newest first: child 0 is route0_0, the portrait photo, and child 1 is route0_1, the
        // landscape one.
        var portrait = h.Chat("operator").ChatWindow!.GetChild(0).GetComponent<ChatPhoto>()!;
        var landscape = h.Chat("operator").ChatWindow!.GetChild(1).GetComponent<ChatPhoto>()!;
        Assert.Equal(300, landscape.View.Size.Y);
        Assert.Equal(new System.Numerics.Vector2(400, 300), landscape.bubble!.Size);
        Assert.Equal(new System.Numerics.Vector2(400, 300), landscape.contentImage!.View.Size);
        Assert.Equal(ChatPhone.Game.Scene.PhoneLook.PhotoBubbleSize.Y, portrait.View.Size.Y);
        Assert.Same(h.Phone.Gallery.route0[1].sprite, landscape.contentImage.Picture);
    }

    [Fact]
    public void LinesAreLoggedTrimmedAndShownAsWritten()
    {
        // Indentation is never part of a line, so only trailing spaces reach the phone.
        using var h = Lines("spaced out   #sp: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 1));

        Assert.Equal("spaced out   ", h.Bubbles("operator")[0].Text);
        Assert.Equal("spaced out   ", chat.lastMessage!.Text);
        Assert.Equal(["spaced out#sp:speaker"], h.ChatLog("operator"));
    }

    [Fact]
    public void EscapesAreFixedWhereShownAndKeptInTheLog()
    {
        // The verbatim strings pass the backslashes on to the story untouched, so decoding them is
        // left to the phone.
        using var h = Lines(@"caf\u00e9 \U0001F600 #sp: speaker", @"x \u0041 and \\u0041 #sp: mc", @"Pick? #sp: speaker", @"* A \u0042ee #sp: mc", "* Sea #sp: mc", "- Ok. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");

        Assert.True(h.StepUntil(() => chat.inputEnabled));
        Assert.Equal("café \U0001F600 ", h.Bubbles("operator")[0].Text);
        // A single backslash is decoded, giving "A", while a doubled one marks literal text and
        // stays exactly as written.
        Assert.Equal(@"x A and \\u0041 ", chat.InputField!.Text);
        Assert.Equal(Color.White, chat.InputField.Color);
        chat.InputContinueCall();
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));

        Assert.Equal("A Bee ", chat.Choice1!.Text);
        Assert.Equal(@"x A and \\u0041 ", h.Bubbles("operator")[1].Text);
        // The log keeps the escapes undecoded and drops the trailing space. The choices are absent
        // because none has been picked yet.
        Assert.Equal([@"caf\u00e9 \U0001F600#sp:speaker", @"x \u0041 and \\u0041#sp:mc", "Pick?#sp:speaker"], h.ChatLog("operator"));
    }

    [Fact]
    public void InFastForwardTheTypingIndicatorFlashesBeforeEachMessageButNeverForAMarker()
    {
        using var h = Lines("One. #sp: speaker", "Later #sp: pause", "Two. #sp: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Chat("operator");
        chat.skipActive = true;
        var seen = new List<(int Bubbles, bool Typing)>();

        h.Open("operator");
        // The limit of three seconds on the clock ends the loop if the story stalls, so the test
        // fails instead of hanging.
        while (h.Bubbles("operator").Count < 4 && h.Phone.Scene.Clock.Time < 3)
        {
            h.Phone.Scene.Step(PhoneHarness.Frame);
            seen.Add((h.Bubbles("operator").Count, chat.typingIndicator!.ActiveSelf));
        }

        // Each pair is the number of bubbles and whether the dots show. With 0 or 2 bubbles a
        // message comes next and the dots must appear; with 1 the marker comes next and they must
        // not.
        Assert.Contains((0, true), seen);
        Assert.DoesNotContain((1, true), seen);
        Assert.Contains((2, true), seen);
        // "End." is the player's line, yet nobody calls InputContinueCall: fast-forward sends it.
        Assert.Equal(["End. ", "Two. ", "Later ", "One. "], h.Bubbles("operator").Select(b => b.Text));
    }

    [Fact]
    public void APhotoForTheCameraWaitsForTheShotThenForTheSend()
    {
        using var h = Lines("route0_2 #ph: photo", "Nice. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        var camera = h.Phone.Camera;

        // Opening the chat is enough to start the camera; no time has to pass.
        Assert.True(camera.cameraActive);
        Assert.Same(chat, camera.chatLink);
        Assert.Same(h.Phone.Gallery.route0[2].sprite, camera.CameraShotImage!.Picture);
        Assert.Equal("CameraShake", h.Phone.Locator.AC!.CurrentState);
        Assert.True(chat.SkipBlocked);
        Assert.True(chat.CamShade!.View.ActiveSelf);
        Assert.True(chat.CamButtonImage!.ReceivesPointer);
        // While SkipBlocked is set, asking for fast-forward has no effect, so the story cannot run
        // past the shot.
        chat.SkipMessage();
        Assert.False(chat.skipActive);

        camera.ShootCamera();

        Assert.False(camera.cameraActive);
        Assert.Null(camera.CameraShotImage.Picture);
        Assert.Equal(Color.Black, camera.CameraShotImage.Color);
        Assert.Equal("Empty0", h.Phone.Locator.AC.CurrentState);
        Assert.True(h.Phone.AppToggles["messenger"].IsOn);
        Assert.Contains(h.Audio.Plays, p => p.Clip == "sounds/shutter.wav" && Math.Abs(p.Volume - 0.28f) < 1e-4);
        // The shot only places a pending photo in the input field. The bubble and the log line
        // come with the send below.
        Assert.Equal("image.png", chat.InputField!.Text);
        Assert.False(chat.SkipBlocked);
        Assert.False(chat.CamShade.View.ActiveSelf);
        Assert.False(chat.CamButtonImage.ReceivesPointer);

        chat.InputContinueCall();
        Assert.Equal(("PlayerPhotoBubble", "route0_2"), h.Bubbles("operator")[0]);
        // The script's speaker tag "photo" becomes "mc" in the log, which records the picture as
        // an ordinary photo from the player.
        Assert.Equal(["route0_2#ph:mc"], h.ChatLog("operator"));
        // With the camera no longer active a second shot does nothing, so the shutter is still
        // heard once.
        camera.ShootCamera();
        Assert.Single(h.Audio.Plays, p => p.Clip == "sounds/shutter.wav");
    }

    [Fact]
    public void APhotoLineNamingNoPictureIsReportedAndTheStoryGoesOn()
    {
        using var h = Lines("route0_9 #ph: speaker", "Still here. #sp: speaker", "End. #sp: mc");
        h.Start();
        using var log = LogCapture.Start();
        h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 1));

        Assert.Equal(("MessageBubble", "Still here. "), h.Bubbles("operator")[0]);
        // Two reports for one bad line: first the lookup fails, then there is nothing to print. No
        // bubble and no log line come of it.
        Assert.Equal(["Gallery item not found: route0_9", "no photo to print"], log.Errors);
        Assert.Equal(["Still here.#sp:speaker"], h.ChatLog("operator"));
    }

    [Fact]
    public void AHurriedTimePassedMarkerIsPrintedOnce()
    {
        using var h = Lines("One. #sp: speaker", "Later #sp: pause", "End. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));

        // The marker is already pending when both calls arrive. Whichever prints it, the other
        // must not print it again.
        chat.NextMsg();
        chat.SkipMessage();
        h.Step(0.3);

        Assert.Equal(["End. ", "Later ", "One. "], h.Bubbles("operator").Select(b => b.Text));
        Assert.Equal("TimePassedBubble", h.Bubbles("operator")[1].Kind);
    }
    [Fact]
    public void AHurriedLineInFastForwardKeepsItsSpeaker()
    {
        using var h = Lines("One. #sp: speaker", "Me. #sp: mc", "Two. #sp: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.2);
        chat.SkipMessage();

        // The player's line is being typed in fast-forward: sending it now keeps it the player's.
        chat.NextMsg();
        h.Step(1);

        // Checks the bubble kind along with the text, since a hurried line that took its
        // neighbour's speaker would still show the right words.
        Assert.Equal(
            [("PlayerMessageBubble", "End. "), ("MessageBubble", "Two. "), ("PlayerMessageBubble", "Me. "), ("MessageBubble", "One. ")],
            h.Bubbles("operator"));
        Assert.Equal(["One.#sp:speaker", "Me.#sp:mc", "Two.#sp:speaker", "End.#sp:mc"], h.ChatLog("operator"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HurryingAPhotoThatNamesNoPictureShowsEveryLaterLineOnce(bool fastForward)
    {
        using var h = Lines("One. #sp: speaker", "route0_9 #ph: speaker", "Still here. #sp: speaker", "Two. #sp: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        // Capturing starts after the first bubble. By then the photo line has been looked up, so
        // its "not found" report falls outside and only the failed print is expected below.
        using var log = LogCapture.Start();

        if (fastForward)
        {
            // After two calls in a row the chat must still stop at the player's last line, which
            // the wait for inputEnabled relies on.
            chat.SkipMessage();
            chat.SkipMessage();
        }
        else
        {
            chat.NextMsg();
        }

        Assert.True(h.StepUntil(() => chat.inputEnabled));
        chat.InputContinueCall();
        // Nothing is left to say, so these three seconds give a doubled line the time to show up.
        h.Step(3);

        Assert.Equal(["End. ", "Two. ", "Still here. ", "One. "], h.Bubbles("operator").Select(b => b.Text));
        Assert.Equal(["One.#sp:speaker", "Still here.#sp:speaker", "Two.#sp:speaker", "End.#sp:mc"], h.ChatLog("operator"));
        Assert.Equal(["no photo to print"], log.Errors);
    }
}
