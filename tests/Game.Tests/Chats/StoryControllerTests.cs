/*
 * Follows a story through opening, typing, choosing, pausing, jumping to a checkpoint and resuming
 * after a restart. The story's state is stored in the prefs under the route's name and the shown
 * lines in a log file for each chat; Restart followed by Open rebuilds the window from both, and
 * many tests check that the two don't show a line twice. Bubbles are listed newest first and logs
 * oldest first. Text rebuilt from the log has lost its trailing space, so "Done." is an old bubble
 * and "Done. " a newly printed one.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Game.Tests.Chats;

public class StoryControllerTests
{
    [Fact]
    public void OpeningAChatStartsItsRouteAndTypesTheFirstLine()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        var chat = h.Open("operator");

        Assert.Equal("route0", h.Phone.ChatManager.currentActiveRoute);
        Assert.Same(chat, h.Phone.ChatManager.activeChat);
        // The state is stored as the chat opens, before the first line has been printed.
        Assert.True(h.Prefs.HasKey("route0"));
        // The line is due between 1.3 and 1.45 seconds; until then only the typing indicator
        // shows.
        h.Step(1.3);
        Assert.Empty(h.Bubbles("operator"));
        Assert.True(chat.typingIndicator!.ActiveSelf);
        h.Step(0.15);
        Assert.Equal([("MessageBubble", "Hi, I'm Iris. ")], h.Bubbles("operator"));
        Assert.Equal(["Hi, I'm Iris.#sp:speaker"], h.ChatLog("operator"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void OpeningAChatOfTheLoadedRouteAgainProducesNothingNew()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        var state = h.Prefs.GetString("route0");

        h.Open("operator");
        // Time enough for a line that was wrongly started again to print. The waiting reply and
        // the stored state must be the same as before the second Open.
        h.Step(3);

        Assert.Equal(2, h.Bubbles("operator").Count);
        Assert.True(chat.inputEnabled);
        Assert.Equal("Hello Iris! ", chat.InputField!.Text);
        Assert.Equal(state, h.Prefs.GetString("route0"));
    }

    [Fact]
    public void AfterARestartARouteWaitingAtItsChoicesShowsOnlyTheChoices()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        PlayTutorialToChoices(h);
        var before = h.Bubbles("operator");

        h.Restart();
        var chat = h.Open("operator");
        h.Step(2);

        // The old texts are trimmed for the comparison because the restored ones come from the log
        // without their trailing space. Kinds and order must match exactly.
        Assert.Equal(before.Select(b => (b.Kind, b.Text.Trim())), h.Bubbles("operator"));
        Assert.True(chat.choiceMenuIsOn);
        Assert.True(chat.ChoiceUI!.ActiveSelf);
        Assert.Equal("Yes! ", chat.Choice1!.Text);
        Assert.Equal("Not yet ", chat.Choice2!.Text);
    }

    [Fact]
    public void AnEndedRouteDoesNotPrintItsLastLineAgainAtEveryStart()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        PlayTutorialToChoices(h);
        var chat = h.Chat("operator");
        chat.MakeChoice(0);
        Assert.True(h.StepUntil(() => h.Bubbles("operator").FirstOrDefault().Text == "Done. "));
        Assert.True(h.Phone.ChatManager.CheckIfStoryEnded("route0"));
        var count = h.Bubbles("operator").Count;

        var log = h.ChatLog("operator");

        // Each start hands the last line out again; it is the chat's newest logged entry, so it
        // is neither printed nor logged a second time.
        for (var start = 0; start < 3; start++)
        {
            h.Restart();
            h.Open("operator");
            h.Step(5);

            Assert.Equal(count, h.Bubbles("operator").Count);
            // No space at the end, so this is the bubble rebuilt from the log and not a fresh
            // print of the last line.
            Assert.Equal(("MessageBubble", "Done."), h.Bubbles("operator")[0]);
            Assert.Equal(log, h.ChatLog("operator"));
        }
    }

    [Fact]
    public void ChoosingPrintsTheEchoAsThePlayersMessageAfterRestoringTheViewport()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        PlayTutorialToChoices(h);
        var chat = h.Chat("operator");
        // While the choices show, the viewport has its own offset to make room for them; choosing
        // must put the base offset back.
        Assert.Equal(chat.viewportChoiceSizeDelta, chat.Viewport!.SizeOffset);

        chat.MakeChoice(1);

        // Read without a Step, so the echo prints inside MakeChoice. Index 1 is the second choice,
        // "Not yet ".
        Assert.Equal(("PlayerMessageBubble", "Not yet "), h.Bubbles("operator")[0]);
        Assert.Equal(chat.viewportBaseSizeDelta, chat.Viewport.SizeOffset);
        Assert.False(chat.ChoiceUI!.ActiveSelf);
        Assert.Equal("Message", chat.InputField!.Text);
        Assert.Equal(chat.UIgrey, chat.InputField.Color);
        Assert.Equal("Not yet#sp:mc", h.ChatLog("operator")[^1]);
        Assert.True(h.StepUntil(() => h.Bubbles("operator")[0].Text == "Take your time. "));
    }

    /// <summary>
    /// The clock starts at 01:01. Calls one to four leave it there, the fifth makes it 01:02 and
    /// the sixth begins a new round of five.
    /// </summary>
    [Fact]
    public void EveryFifthLineStepAdvancesTheCornerClockByOneMinute()
    {
        using var h = PhoneHarness.Standard();
        var manager = h.Start().ChatManager;

        for (var i = 0; i < 4; i++)
        {
            manager.ProgressClock();
        }

        Assert.Equal("01:01", h.Phone.CornerClock.timeDisplay!.Text);
        manager.ProgressClock();
        Assert.Equal("01:02", h.Phone.CornerClock.timeDisplay!.Text);
        manager.ProgressClock();
        Assert.Equal("01:02", h.Phone.CornerClock.timeDisplay!.Text);
    }

    [Fact]
    public void WhilePausedOnlyTheLastRequestIsKeptAndTheReleaseRunsIt()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var manager = h.Phone.ChatManager;
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        manager.pauseStoryExecution = true;
        var steps = manager.ClockCounter;

        // Neither request runs during the pause, as the unchanged counter shows. The second takes
        // the place of the first, so the release has one call to make.
        manager.ContinueChat();
        manager.RepeatChat();
        Assert.Equal(steps, manager.ClockCounter);
        Assert.NotNull(manager.StoreStoryCall);
        // Set by hand to show that the release also allows skipping again.
        chat.SkipBlocked = true;

        manager.ReleaseStoryPause();

        Assert.False(manager.pauseStoryExecution);
        Assert.Null(manager.StoreStoryCall);
        Assert.False(chat.SkipBlocked);
        // One step more means that one request ran. The second release finds nothing stored and
        // leaves the counter alone.
        Assert.Equal(steps + 1, manager.ClockCounter);
        manager.ReleaseStoryPause();
        Assert.Equal(steps + 1, manager.ClockCounter);
    }

    /// <summary>
    /// Shows the order of a jump: the current route is stored and the window made active first,
    /// then the contact variables are set, and only then is the state saved and the first line
    /// read. The unknown name in the middle stops it between those stages, so there is a
    /// currentRoute but no route1 state and no text.
    /// </summary>
    [Fact]
    public void ACheckpointJumpNamingAMissingContactVariableStopsBeforeAnyLine()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        h.Phone.ChatManager.LoadSaveState("route1", "route1.jack1", ["Mia", "Nobody", "Jack"]);

        Assert.Equal(["contact variable doesnt exist:Nobody"], log.Errors);
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        Assert.False(h.Prefs.HasKey("route1"));
        Assert.Equal("route1", h.Phone.ChatManager.currentActiveRoute);
        Assert.Same(h.Chat("jack"), h.Phone.ChatManager.activeChat);
        Assert.Equal(string.Empty, h.Phone.ChatManager.currentStory!.CurrentText);
    }

    [Fact]
    public void ACheckpointJumpSetsTheContactsSavesAndContinues()
    {
        using var h = PhoneHarness.Standard();
        h.Start();

        h.Phone.ChatManager.LoadSaveState("route1", "route1.jack1", ["Mia"]);

        Assert.True(h.Phone.Contacts["Mia"].ActiveSelf);
        // Jack shows without being in the list: the names passed in are switched on in addition to
        // what route1 shows by itself.
        Assert.True(h.Phone.Contacts["Jack"].ActiveSelf);
        Assert.False(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        Assert.True(h.Prefs.HasKey("route1"));
        Assert.Equal("Jack here. ", h.Phone.ChatManager.currentStory!.CurrentText);
        Assert.True(h.StepUntilBubbles("jack", 1));
    }

    /// <summary>
    /// The counterpart of the jump with Mia in its list: with an empty list her entry stays hidden,
    /// and the story still goes on, here in rachel's window.
    /// </summary>
    [Fact]
    public void ACheckpointJumpWithNoContactsSetsNoVariableAndContinues()
    {
        using var h = PhoneHarness.Standard();
        h.Start();

        h.Phone.ChatManager.LoadSaveState("route1", "route1.root11", []);

        Assert.False(h.Phone.Contacts["Mia"].ActiveSelf);
        Assert.True(h.StepUntilBubbles("rachel", 1));
    }

    /// <summary>
    /// A route that was never stored counts as not ended and logs no error. Asking must not change
    /// which route is loaded either.
    /// </summary>
    [Fact]
    public void StoryEndedIsFalseWithoutAStoredStateAndWhileTheStoryGoesOn()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        Assert.False(h.Phone.ChatManager.CheckIfStoryEnded("route1"));
        h.Open("operator");
        Assert.False(h.Phone.ChatManager.CheckIfStoryEnded("route0"));
        Assert.Equal("route0", h.Phone.ChatManager.currentActiveRoute);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AChatTagMovesTheConversationToAnotherWindow()
    {
        using var h = PhoneHarness.Standard(more: p => { });
        h.Start();
        h.Prefs.SetInt("tutorial", 0);
        var rachel = h.Open("rachel");
        Assert.True(h.StepUntil(() => rachel.inputEnabled));
        rachel.InputContinueCall();
        Assert.True(h.StepUntilBubbles("rachel", 3));
        var jack = h.Chat("jack");

        Assert.True(h.StepUntilBubbles("jack", 1));

        Assert.Same(jack, h.Phone.ChatManager.activeChat);
        // The window that was left has to be shut down fully: skipping blocked, fast-forward off
        // and no typing indicator left behind. Its three bubbles stay.
        Assert.True(rachel.SkipBlocked);
        Assert.False(rachel.skipActive);
        Assert.False(rachel.typingIndicator!.ActiveSelf);
        Assert.Equal(("MessageBubble", "Jack here. "), h.Bubbles("jack")[0]);
        Assert.Equal(3, h.Bubbles("rachel").Count);
        Assert.True(jack.View.ActiveSelf);
    }

    [Fact]
    public void ALineShownDuringAPauseIsNotShownAgainAfterARestart()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Morning. #dayskip: Monday_0800 #sp: speaker", "Later. #sp: speaker"));
        h.Start();
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        // The next line's request is still held, so the restart below hits the story in the middle
        // of its pause.
        Assert.NotNull(h.Phone.ChatManager.StoreStoryCall);

        h.Restart();
        h.Open("operator");

        // The line was printed; its day skip had not released the story, so it plays again
        // (without the line) and the story goes on after it.
        Assert.True(h.Phone.ChatManager.pauseStoryExecution);
        Assert.True(h.Phone.LockScreen.View.ActiveSelf);
        Assert.True(h.StepUntil(() => !h.Phone.ChatManager.pauseStoryExecution, 30));
        Assert.Equal("08:00", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.True(h.StepUntilBubbles("operator", 2));
        h.Step(5);
        // "Morning." comes from the log and "Later. " was printed after the restart. A second
        // print of the first line would show as a third bubble and a third log entry.
        Assert.Equal(["Later. ", "Morning."], h.Bubbles("operator").Select(b => b.Text));
        Assert.Equal(["Morning.#sp:speaker", "Later.#sp:speaker"], h.ChatLog("operator"));
    }

    [Fact]
    public void ADaySkipThatReleasedTheStoryIsNotPlayedAgainAfterARestart()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Morning. #dayskip: Monday_0800 #sp: pause", "* A #sp: mc", "* B #sp: mc", "- C #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        // Waits for the choices and for the end of the pause, because a restart before the release
        // would play the day skip again, as in the test above.
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn && !h.Phone.ChatManager.pauseStoryExecution, 30));

        h.Restart();
        chat = h.Open("operator");
        h.Step(1);

        Assert.False(h.Phone.ChatManager.pauseStoryExecution);
        Assert.True(chat.choiceMenuIsOn);
        Assert.Equal(["Morning.#sp:pause"], h.ChatLog("operator"));
    }

    [Fact]
    public void AChoiceEchoSavedBeforeItsNextLineIsPrintedAgainAsThePlayersMessageOnResume()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "Ready? #sp: speaker", "* Sure", "    Great. #sp: speaker", "* Never", "- Done. #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));
        // The state as a kill finds it between the echo's save and the next line's.
        var runtime = h.Phone.ChatManager.CurrentStoryJSON!.NewRuntime();
        // A second runtime is moved on from the stored state, so the phone's own story stays at
        // its choices. Choosing and continuing once leaves the new state on the echo "Sure", which
        // has not been printed or logged yet.
        Assert.True(runtime.LoadState(h.Prefs.GetString("route0")));
        runtime.ChooseChoice(0);
        runtime.Continue();
        h.Prefs.SetString("route0", runtime.SaveState());

        h.Restart();
        h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 4));
        // The choice carries no sp tag, yet its echo must come back on the player's side. "Ready?"
        // lacks its space because it is restored from the log.
        Assert.Equal([("MessageBubble", "Done. "), ("MessageBubble", "Great. "), ("PlayerMessageBubble", "Sure"), ("MessageBubble", "Ready?")], h.Bubbles("operator"));
    }

    /// <summary>
    /// A photo is matched against the log like a text line: after the restart it must be there once
    /// as a bubble, once in the chat log and once in gLog.txt.
    /// </summary>
    [Fact]
    public void APhotoBeforeTheChoicesIsNotPrintedAgainOnResume()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "operator", "route0_1 #ph: speaker", "* A #sp: mc", "* B #sp: mc", "- C #sp: speaker"));
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));

        h.Restart();
        chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));

        Assert.Equal([("PhotoBubble", "route0_1")], h.Bubbles("operator"));
        Assert.Equal(["route0_1#ph:speaker"], h.ChatLog("operator"));
        Assert.Equal(["route0_1"], h.Pack.ReadDataFile("gLog.txt"));
    }

    [Fact]
    public void OpeningAChatOfAnotherRouteResetsTheActiveWindowAndLoadsThatRoute()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        // Leaves a reply waiting unsent, so that the switch to another route has something to
        // withdraw.
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        h.Prefs.SetInt("tutorial", 0);

        var rachel = h.Open("rachel");

        Assert.False(chat.inputEnabled);
        Assert.Equal("Message", chat.InputField!.Text);
        // The preview shows the last line really printed, not the reply that was never sent.
        Assert.Equal("Welcome to your phone. ", chat.lastMessage!.Text);
        Assert.Equal("route1", h.Phone.ChatManager.currentActiveRoute);
        Assert.Same(rachel, h.Phone.ChatManager.activeChat);
        Assert.True(h.Prefs.HasKey("route1"));
        Assert.True(h.StepUntilBubbles("rachel", 1));
        Assert.Equal(2, h.Bubbles("operator").Count);
    }

    /// <summary>
    /// Plays the standard route0 from its first line to its choices, sending the one reply on the
    /// way, and leaves four bubbles in the operator window. It needs a harness that has been
    /// started and whose operator chat has not been played yet.
    /// </summary>
    internal static void PlayTutorialToChoices(PhoneHarness h)
    {
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        chat.InputContinueCall();
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));
    }
}
