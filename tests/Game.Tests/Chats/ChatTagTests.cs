/*
 * Plays short made-up stories on a headless phone and checks what the tags after a line do to its
 * bubbles, the clock, the contacts, the active window and the stored prefs. A test builds a
 * harness, starts it, opens a chat and moves simulated time on with Step or a StepUntil call
 * before it reads the result. Opening a chat already runs the tags of the first line, so flags
 * such as skipActive have to be set before Open. Bubbles are listed newest first, while chat logs
 * run oldest first. Log capture begins after Start, so the compared errors come from the tested
 * action alone.
 */
using ChatPhone.Platform.Storage;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

public class ChatTagTests
{
    /// <summary>
    /// The first argument lists the windows route0 may use and the second names the one it starts
    /// in, so a line can move to jack with a chat tag. Each string becomes one story line, tags
    /// included.
    /// </summary>
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    [Fact]
    public void APlayerLineInAWindowNotOnScreenAlertsAndWaitsForTheSend()
    {
        using var h = Lines("Me first. #sp: mc", "Reply. #sp: speaker");
        h.Start();

        // The jump runs the story without opening a window, which is what leaves the chat off
        // screen and brings up the popup. The empty list sets no contact variable.
        h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);

        var chat = h.Chat("operator");
        var popup = h.Phone.Locator.ActivePopup;
        Assert.NotNull(popup);
        Assert.Equal("Contact Iris", popup!.Name!.Text);
        Assert.Same(chat, popup.Chat);
        Assert.True(chat.inputEnabled);
        Assert.Equal(0, chat.typeOfInput);
        // Three seconds is well past the normal typing wait, so an empty window shows that the
        // line waits for the send and not for time.
        h.Step(3);
        Assert.Empty(h.Bubbles("operator"));

        h.Open("operator");
        chat.InputContinueCall();

        // There is no Step between the send and this check, so the player's line has to print
        // within InputContinueCall itself. The reply after it still needs time.
        Assert.Equal(("PlayerMessageBubble", "Me first. "), h.Bubbles("operator")[0]);
        Assert.True(h.StepUntilBubbles("operator", 2));
    }

    /// <summary>
    /// The tag name picks text or photo and its value picks the side: mc is the player's, speaker
    /// the other's, and a ph tag with photo also lands on the player's side. The waits don't follow
    /// the side: mc text takes 0.1 but an mc photo 0.08.
    /// </summary>
    [Theory]
    [InlineData("Me. #sp: mc", "PlayerMessageBubble", 0.1)]
    [InlineData("You. #sp: speaker", "MessageBubble", 0.08)]
    [InlineData("route0_1 #ph: speaker", "PhotoBubble", 0.1)]
    [InlineData("route0_2 #ph: mc", "PlayerPhotoBubble", 0.08)]
    [InlineData("route0_0 #ph: photo", "PlayerPhotoBubble", 0.1)]
    public void InFastForwardLinesGoOutAfterTheirShortWait(string line, string kind, double wait)
    {
        using var h = Lines(line, "Next. #sp: mc");
        h.Start();
        var chat = h.Chat("operator");
        // Set before Open because the first line gets its wait as the chat opens.
        chat.skipActive = true;

        h.Open("operator");
        // The two steps bracket the wait by 0.02 seconds each way. For 0.08 the window must be
        // empty at 0.06 and filled at 0.10; for 0.1 the checks fall at 0.08 and 0.12.
        h.Step(wait - 0.02);
        Assert.Empty(h.Bubbles("operator"));
        h.Step(0.04);

        Assert.Equal(kind, h.Bubbles("operator")[0].Kind);
    }

    [Fact]
    public void ADaySkipPausesAndTheLineAfterItTypesWithTheNormalWaits()
    {
        using var h = Lines("Morning. #dayskip: Monday_0800 #sp: speaker", "Later. #sp: speaker");
        h.Start();
        var chat = h.Chat("operator");
        chat.skipActive = true;

        h.Open("operator");

        var manager = h.Phone.ChatManager;
        Assert.True(manager.pauseStoryExecution);
        Assert.True(h.Phone.LockScreen.View.ActiveSelf);
        // The skip has switched off the fast-forward set above, which is why the line below takes
        // the normal wait.
        Assert.False(chat.skipActive);
        Assert.True(chat.SkipBlocked);
        // The line has to print between 1.3 and 1.45 seconds. Had fast-forward stayed on, it would
        // have been out after about a tenth of a second and this check would fail.
        h.Step(1.3);
        Assert.Empty(h.Bubbles("operator"));
        h.Step(0.15);
        Assert.Single(h.Bubbles("operator"));
        // The request for the next line is held here while the story is paused, so five more
        // seconds add no bubble. It runs once the pause is released.
        Assert.NotNull(manager.StoreStoryCall);
        h.Step(5);
        Assert.Single(h.Bubbles("operator"));

        Assert.True(h.StepUntil(() => !manager.pauseStoryExecution, 30));
        Assert.Equal("08:00", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.True(h.StepUntilBubbles("operator", 2));
    }

    /// <summary>
    /// The part before the underscore is the day and the part after it is read as a number, so 0005
    /// gives 5. Without an underscore the whole value is the day and the time is 0.
    /// </summary>
    [Theory]
    [InlineData("Monday", "Monday", 0)]
    [InlineData("Monday_830", "Monday", 830)]
    [InlineData("Late_0005", "Late", 5)]
    public void DaySkipValuesGiveTheDayAndTheSetTime(string value, string day, int setTime)
    {
        using var h = Lines($"x #dayskip: {value}");
        h.Start();

        h.Open("operator");

        Assert.True(h.Phone.ChatManager.pauseStoryExecution);
        h.Step(1.05);
        Assert.Equal(day, h.Phone.LockScreen.Day!.Text);
        Assert.Equal(setTime, h.Phone.LockScreen.currentRollingTimeTarget);
    }

    /// <summary>
    /// The number after the underscore is a switch: 0 hides the entry, and 7 shows it just as 1
    /// does.
    /// </summary>
    [Theory]
    [InlineData("Jack_0", false)]
    [InlineData("Jack_1", true)]
    [InlineData("Jack_7", true)]
    public void ContactTagsShowOrHideTheNamedEntry(string value, bool shown)
    {
        using var h = Lines($"x #contact: {value}");
        h.Start();
        // Starts the entry in the opposite state, so a tag that did nothing would fail in all
        // three cases.
        h.Phone.Contacts["Jack"].SetActive(!shown);

        h.Open("operator");

        Assert.Equal(shown, h.Phone.Contacts["Jack"].ActiveSelf);
    }

    [Fact]
    public void ContactClearHidesEveryEntryAndClearsThisChatWhenItHasALog()
    {
        using var h = Lines("Hello. #sp: speaker", "x #contact: clear", "After. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        // Long enough for the first line to print and be logged at the normal wait. The clear tag
        // acts as soon as the next line is read, and the check comes before the third line has had
        // time to print.
        h.Step(1.5);
        Assert.True(chat.lastMessage!.Text.Length == 0);

        Assert.All(h.Phone.Contacts.Values, c => Assert.False(c.ActiveSelf));
        // The log file is named after the chat, and clearing removes the file itself instead of
        // leaving an empty one.
        Assert.False(h.Pack.DataFileExists("operator.txt"));
        Assert.Empty(h.Bubbles("operator"));
        Assert.Equal(string.Empty, chat.lastMessage!.Text);
    }

    /// <summary>
    /// The order of the tags decides, not their kind: the first gives the bubble, the second is
    /// only reported. With sp: speaker before sp: mc the line is a MessageBubble and the error
    /// names sp: mc.
    /// </summary>
    [Theory]
    [InlineData("Hi. #sp: speaker #sp: mc", "sp: mc", "MessageBubble")]
    [InlineData("Hi. #sp: speaker #ph: speaker", "ph: speaker", "MessageBubble")]
    [InlineData("Hi. #sp: mc #sp: speaker", "sp: speaker", "PlayerMessageBubble")]
    public void ALineWithTwoPrintingTagsPrintsOnceByTheFirstAndLosesNoLine(string line, string extra, string kind)
    {
        using var h = Lines(line, "Next. #sp: speaker", "Last. #sp: speaker", "End. #sp: mc");
        h.Start();
        using var log = LogCapture.Start();
        var chat = h.Open("operator");

        // The player sends whatever waits, as long as the chat is still going.
        for (var i = 0; i < 3600 && h.Bubbles("operator").Count < 4; i++)
        {
            if (chat.inputEnabled)
            {
                chat.InputContinueCall();
            }

            h.Step(1.0 / 60);
        }

        // Gives a line that was wrongly queued twice the time to show up as a fifth bubble.
        h.Step(3);

        Assert.Equal(["End. ", "Last. ", "Next. ", "Hi. "], h.Bubbles("operator").Select(b => b.Text));
        // The list is newest first, so the last element is the line with the two tags.
        Assert.Equal(kind, h.Bubbles("operator")[^1].Kind);
        Assert.Equal(["Line has more than one sp or ph tag; only the first prints:" + extra], log.Errors);
    }

    /// <summary>
    /// The clock stands at 01:01 after a start. A negative skip is refused as a whole: the shown
    /// time stays, and no minus sign gets into the stored clock string.
    /// </summary>
    [Fact]
    public void ATimeSkipBackwardsIsOneErrorAndTheClockKeepsItsTime()
    {
        using var h = Lines("Hi. #sp: speaker #timeskip: -30", "Bye. #sp: speaker");
        h.Start();
        using var log = LogCapture.Start();
        h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 2));

        Assert.Equal(["Wrong tag value:timeskip: -30"], log.Errors);
        Assert.Equal("01:01", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.DoesNotContain("-", h.Prefs.GetString("clock"), StringComparison.Ordinal);
    }

    [Fact]
    public void TagsBeforeAChatTagActOnceInTheChatItNamesAndNothingDoubles()
    {
        using var h = Lines("Hi. #sp: speaker", "Over to Jack. #timeskip: 5 #sp: speaker #chat: jack", "Next. #sp: speaker", "Last. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));

        // 01:01 plus 5 minutes, once. If the line ran all its tags again in jack's window, the
        // clock would show 01:11.
        Assert.Equal("01:06", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Same(h.Chat("jack"), h.Phone.ChatManager.activeChat);
        // The window that was left can no longer fast-forward and has no output running, so the
        // ten seconds below must add nothing to it.
        Assert.True(chat.SkipBlocked);
        Assert.False(chat.IsOutputRunning);
        h.Step(10);

        Assert.Equal([("MessageBubble", "Hi. ")], h.Bubbles("operator"));
        Assert.Equal(["Last. ", "Next. ", "Over to Jack. "], h.Bubbles("jack").Select(b => b.Text));
        // The log keeps the trimmed text and the printing tag only; the timeskip and chat tags are
        // left out, so they can't act again from there.
        Assert.Equal(["Over to Jack.#sp:speaker", "Next.#sp:speaker", "Last.#sp:speaker"], h.ChatLog("jack"));
    }

    /// <summary>
    /// The stitch already starts in operator, so this line names a second window. That must move
    /// the line to jack without an error, unlike two chat tags at the start of a stitch, which are
    /// reported.
    /// </summary>
    [Fact]
    public void AFirstLineWithItsOwnChatTagIsShownInThatChatAndTheStoryGoesOn()
    {
        using var h = Lines("Ping. #chat: jack #sp: speaker", "Pong. #sp: speaker");
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");
        h.Step(5);

        Assert.Same(h.Chat("jack"), h.Phone.ChatManager.activeChat);
        Assert.Equal(["Pong. ", "Ping. "], h.Bubbles("jack").Select(b => b.Text));
        Assert.Empty(h.Bubbles("operator"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AChatTagNamingTheActiveWindowChangesNothing()
    {
        using var h = Lines("Here. #chat: operator #sp: speaker");
        h.Start();
        using var log = LogCapture.Start();

        var chat = h.Open("operator");

        Assert.Same(chat, h.Phone.ChatManager.activeChat);
        // A real move blocks skipping in the window it leaves. Here nothing is left, so the flag
        // must stay off.
        Assert.False(chat.SkipBlocked);
        Assert.True(h.StepUntilBubbles("operator", 1));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The value of the tag plays no part: what gets logged is the path of the running stitch,
    /// route0.start. The path is written even though no progress node of that name is found to
    /// light.
    /// </summary>
    [Fact]
    public void ProgressTagsLogAndLightTheCurrentStitch()
    {
        using var h = Lines("x #prog: any #sp: speaker");
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.Equal(["route0.start"], h.Pack.ReadDataFile("pLog.txt"));
        Assert.Equal(["Progress Node not found:route0.start"], log.Errors);
    }

    [Fact]
    public void EndingTagsStopFastForwardAndBlockSkipping()
    {
        using var h = Lines("The end. #ending: 0 #sp: speaker");
        h.Start();
        var chat = h.Chat("operator");
        chat.skipActive = true;
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.False(chat.skipActive);
        Assert.True(chat.SkipBlocked);
        // The missing tile is reported, but it doesn't keep the tag from ending fast-forward and
        // blocking the skip.
        Assert.Equal(["No ending tile 0"], log.Errors);
    }

    /// <summary>
    /// One tag has a colon too many and the other has none. Contains is used because only this
    /// message matters here, not whether it is the sole one.
    /// </summary>
    [Theory]
    [InlineData("sp:mc:extra")]
    [InlineData("nonsense")]
    public void MalformedTagsAreReported(string tag)
    {
        using var h = Lines($"x #{tag}");
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.Contains("Wrong tag:" + tag, log.Errors);
    }

    [Fact]
    public void TheTutorialSetupTagMarksTheTutorialAsRunning()
    {
        using var h = Lines("x #tutorial: setup");
        h.Start();
        // A value the tag doesn't write, so the 1 read below must come from the tag.
        h.Prefs.SetInt("tutorial", 7);

        h.Open("operator");

        Assert.Equal(1, h.Prefs.GetInt("tutorial"));
    }

    [Fact]
    public void TheTutorialFinishHandsOverToRouteOne()
    {
        using var h = Lines("y #tutorial: finish");
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.Equal(0, h.Prefs.GetInt("tutorial"));
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        Assert.Equal("route1", h.Phone.ChatManager.currentActiveRoute);
        Assert.Same(h.Chat("rachel"), h.Phone.ChatManager.activeChat);
        Assert.False(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        Assert.True(h.Phone.Contacts["Rachel"].ActiveSelf);
        Assert.Equal(ChatPhone.Game.Scripts.Maanager.ChatManager.StartingCheckpoints, h.Pack.ReadDataFile("pLog.txt"));
        // One error for each checkpoint, in order, because no progress node is found for them;
        // they are logged to the file all the same.
        Assert.Equal(ChatPhone.Game.Scripts.Maanager.ChatManager.StartingCheckpoints.Select(id => "Progress Node not found:" + id), log.Errors);
        Assert.True(h.StepUntilBubbles("rachel", 1));
    }

    /// <summary>
    /// The rows stand for a stop after more and more of the handover was stored: nothing of route1,
    /// then its state, then the current route too. In each of them tutorial is still 1, so the next
    /// start has to finish the job.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AStartInTheMiddleOfTheFinishGoesOnWithTheStory(bool routeOneStored, bool currentRouteStored)
    {
        using var h = Lines("y #tutorial: finish");
        h.Start();
        h.Open("operator");
        // Keeps the store of the completed handover before it is replaced, since the partial one
        // below is filled from its values.
        var stored = h.Prefs;
        h.Prefs = PrefsStore.InMemory();
        h.Prefs.SetInt("tutorial", 1);
        h.Prefs.SetString("route0", stored.GetString("route0"));
        if (routeOneStored)
        {
            h.Prefs.SetString("route1", stored.GetString("route1"));
        }

        if (currentRouteStored)
        {
            h.Prefs.SetString("currentRoute", "route1");
        }

        var phone = h.Restart();

        // With tutorial still at 1 the start shows the operator entry again, and playing on from
        // there must reach rachel's first line.
        Assert.True(phone.Contacts["OperatorContact"].ActiveSelf);
        Assert.True(new PhoneBot(phone).PlayUntil(() => h.Bubbles("rachel").Count > 0, 30));
        Assert.Equal(0, h.Prefs.GetInt("tutorial"));
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
    }

    [Fact]
    public void NextMsgOnTheLastLineBeforeAChoiceDoesNothing()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        chat.InputContinueCall();
        h.Step(0.5);

        // Half a second into the wait for the last line. The call must neither print it nor
        // restart its wait: 0.5 plus 0.95 makes 1.45 seconds, enough for the normal wait, whereas
        // 0.95 counted afresh would be too short.
        chat.NextMsg();
        Assert.Equal(3, h.Bubbles("operator").Count);

        h.Step(0.95);
        Assert.Equal(4, h.Bubbles("operator").Count);
        Assert.True(chat.choiceMenuIsOn);
    }

    /// <summary>
    /// The same call has two effects, depending on what is pending: a line still being typed prints
    /// at once, well before its 1.3 seconds, and a waiting reply is sent as the player's message.
    /// </summary>
    [Fact]
    public void NextMsgPrintsThePendingMessageAtOnceAndSendsAPendingReply()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.5);

        chat.NextMsg();
        Assert.Single(h.Bubbles("operator"));
        Assert.False(chat.typingIndicator!.ActiveSelf);
        Assert.True(h.StepUntil(() => chat.inputEnabled));

        chat.NextMsg();
        Assert.Equal(("PlayerMessageBubble", "Hello Iris! "), h.Bubbles("operator")[0]);
    }

    [Fact]
    public void SkipMessageSwitchesFastForwardOnPrintingAtOnceAndOffAgain()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.2);

        chat.SkipMessage();
        Assert.True(chat.skipActive);
        Assert.Single(h.Bubbles("operator"));
        chat.SkipMessage();
        Assert.False(chat.skipActive);

        // The line after the hurried one had already started with the short wait; the reply
        // after it waits again, fast-forward being off.
        h.Step(0.3);
        Assert.Equal(2, h.Bubbles("operator").Count);
        Assert.True(chat.inputEnabled);

        // With a reply waiting, the call sends it and fast-forwards again, so the next line and
        // the choices arrive within a second. Reaching the choices switches fast-forward off by
        // itself.
        chat.SkipMessage();
        Assert.Equal(("PlayerMessageBubble", "Hello Iris! "), h.Bubbles("operator")[0]);
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn, 1));
        Assert.False(chat.skipActive);
        Assert.Equal(["Ready? ", "Hello Iris! ", "Welcome to your phone. ", "Hi, I'm Iris. "], h.Bubbles("operator").Select(b => b.Text));
    }

    /// <summary>
    /// Two separate refusals: operator is the active chat but shows its choices, and jack is not
    /// the active chat. The bubble count shows that the call printed nothing either.
    /// </summary>
    [Fact]
    public void SkipMessageDoesNothingWhileChoicesShowOrInAWindowTheConversationLeft()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        StoryControllerTests.PlayTutorialToChoices(h);
        var chat = h.Chat("operator");
        var jack = h.Chat("jack");

        chat.SkipMessage();
        jack.SkipMessage();

        Assert.False(chat.skipActive);
        Assert.False(jack.skipActive);
        Assert.Equal(4, h.Bubbles("operator").Count);
    }

    [Fact]
    public void AnUnknownInputTypeIsReportedAndPrintsNothing()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Chat("operator");
        // Both fields are set by hand to reach the branch for an unknown type. The input is still
        // switched off and its field put back to the idle text, so the window doesn't stay stuck
        // on the bad value.
        chat.inputEnabled = true;
        chat.typeOfInput = 7;
        using var log = LogCapture.Start();

        chat.InputContinueCall();

        Assert.Equal(["wrong input type"], log.Errors);
        Assert.Empty(h.Bubbles("operator"));
        Assert.False(chat.inputEnabled);
        Assert.Equal(ChatHandler.IdleInputText, chat.InputField!.Text);
    }
}
