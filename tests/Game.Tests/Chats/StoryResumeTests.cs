/*
 * Plays small scripts in a test phone, restarts it and compares bubbles, chat logs, progress and
 * error lines from before and after. Most tests follow one path: build a harness, start it, open a
 * chat, step or let a bot play to a known point, restart, reopen and compare. Bubbles, choices and
 * the active chat are read through the harness by chat name. The last tests pass the harness's
 * content and data folders to a headless run and check its exit code and printed lines instead.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Game.Tests.Headless;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

/// <summary>Resuming a route after a restart: nothing printed twice, nothing stale, no silent stop.</summary>
public class StoryResumeTests
{
    /// <summary>
    /// Puts the given lines in one stitch of route0, set in the operator chat, with jack as the
    /// route's second chat.
    /// </summary>
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>
    /// Needs a phone that has been started or restarted. The chat is opened and the bot is built
    /// from h.Phone at each call, so the same helper serves both sides of a restart. The assertion
    /// fails the test if the menu has not come up within the limit of 60.
    /// </summary>
    private static void PlayUntilChoices(PhoneHarness h)
    {
        h.Open("operator");
        var bot = new PhoneBot(h.Phone);
        Assert.True(bot.PlayUntil(() => h.Chat("operator").choiceMenuIsOn, 60));
    }

    [Theory]
    [InlineData("route0_1 #ph: speaker", "PhotoBubble", "route0_1", "route0_1#ph:speaker")]
    [InlineData("route0_2 #ph: mc", "PlayerPhotoBubble", "route0_2", "route0_2#ph:mc")]
    [InlineData("route0_0 #ph: photo", "PlayerPhotoBubble", "route0_0", "route0_0#ph:mc")]
    [InlineData(@"Caf\u00e9 at 8? #sp: speaker", "MessageBubble", "Café at 8? ", @"Caf\u00e9 at 8?#sp:speaker")]
    [InlineData(@"Me, \U0001F600 #sp: mc", "PlayerMessageBubble", "Me, 😀 ", @"Me, \U0001F600#sp:mc")]
    [InlineData("Monday #dayskip: Monday_0800 #sp: pause", "TimePassedBubble", "Monday ", "Monday#sp:pause")]
    public void ALineJustBeforeTheChoicesIsNotPrintedAgainAfterARestart(string line, string kind, string shown, string logged)
    {
        using var h = Lines(line, "* A #sp: mc", "* B #sp: mc", "- C #sp: speaker");
        h.Start();
        PlayUntilChoices(h);
        Assert.Equal([(kind, shown)], h.Bubbles("operator"));
        Assert.Equal([logged], h.ChatLog("operator"));

        h.Restart();
        PlayUntilChoices(h);
        // Steps on past the menu, so that a second copy of the line would have time to appear
        // before the bubbles are counted.
        h.Step(2);

        // After the restart the text has lost its trailing space, as the log entry has none:
        // "Monday " comes back as "Monday". The choice text below still ends in a space.
        Assert.Equal([(kind, shown.Trim())], h.Bubbles("operator"));
        Assert.Equal([logged], h.ChatLog("operator"));
        Assert.False(h.Phone.ChatManager.pauseStoryExecution);
        Assert.Equal("A ", h.Chat("operator").Choice1!.Text);
    }

    [Fact]
    public void AnEndedRoutesEndingAndProgressTagsDoNotFireAgainAtAStart()
    {
        using var h = Lines("Hi. #sp: speaker", "Bye. #sp: speaker #prog: save #ending: 0");
        h.Start();
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 2));
        // Read before the restarts as the baseline: one entry for the stitch. A prog tag that
        // fired again would make the later reading differ if it added a line.
        var progress = h.Pack.ReadDataFile("pLog.txt");
        Assert.Equal(["route0.start"], progress);

        // Three starts, not one, so that an effect that builds up or first shows at a later start
        // is caught too.
        for (var start = 0; start < 3; start++)
        {
            h.Restart();
            h.Open("operator");
            h.Step(5);
        }

        Assert.Equal(progress, h.Pack.ReadDataFile("pLog.txt"));
        Assert.Equal(["Hi.#sp:speaker", "Bye.#sp:speaker"], h.ChatLog("operator"));
        Assert.Equal(2, h.Bubbles("operator").Count);
    }

    [Fact]
    public void AResumedLineThatMovedToAnotherChatIsRecognisedThere()
    {
        // The chat tag moves the second line into side, so the last printed line is in side's log
        // and not in that of operator, the stitch's own chat. A resume that looked for it in
        // operator would not find it and could print it again.
        using var h = PhoneHarness.Standard(
            route0: Stories.Lines("operator,side", "operator", "Hi. #sp: speaker", "Over here. #chat: side #sp: speaker", "* A #sp: mc", "* B #sp: mc", "- C #sp: speaker"),
            more: p => p.Chat("side", "route0", "Mia"));
        h.Start();
        h.Open("operator");
        var bot = new PhoneBot(h.Phone);
        Assert.True(bot.PlayUntil(() => h.Chat("side").choiceMenuIsOn, 60));

        h.Restart();
        // Operator is opened on purpose: the active chat must still end up being side.
        h.Open("operator");
        h.Step(3);

        Assert.Same(h.Chat("side"), h.Phone.ChatManager.activeChat);
        Assert.True(h.Chat("side").choiceMenuIsOn);
        Assert.Equal(["Over here.#sp:speaker"], h.ChatLog("side"));
        Assert.Equal(["Hi.#sp:speaker"], h.ChatLog("operator"));
    }

    /// <summary>
    /// The two cases stop the story at different waits: true at a choice menu, false at a player
    /// line waiting to be sent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResumeAfterALineMovedTheStitchToAnotherChatGoesOnInThatChat(bool atChoices)
    {
        // "Still here." has no chat tag of its own, so it shows whether the move made by the line
        // before it outlives the restart.
        var tail = atChoices
            ? new[] { "Still here. #sp: speaker", "* A #sp: mc", "* B #sp: mc", "- C #sp: speaker" }
            : new[] { "Still here. #sp: mc", "C #sp: speaker" };
        using var h = PhoneHarness.Standard(
            route0: Stories.Lines("operator,side", "operator", ["Hi. #sp: speaker", "Over here. #chat: side #sp: speaker", .. tail]),
            more: p => p.Chat("side", "route0", "Mia"));
        h.Start();
        h.Open("operator");
        var side = h.Chat("side");
        Assert.True(new PhoneBot(h.Phone).PlayUntil(() => side.choiceMenuIsOn || side.inputEnabled, 60));

        h.Restart();
        h.Open("operator");
        h.Step(3);

        // Looked up again so that the checks read the restarted phone and not the object held from
        // before.
        side = h.Chat("side");
        Assert.Same(side, h.Phone.ChatManager.activeChat);
        Assert.True(atChoices ? side.choiceMenuIsOn : side.inputEnabled);
        Assert.Equal(["Hi.#sp:speaker"], h.ChatLog("operator"));
        // With atChoices false, "Still here." is the player's line and is still waiting to be
        // sent, so it is not in the log yet.
        Assert.Equal(atChoices ? ["Over here.#sp:speaker", "Still here.#sp:speaker"] : ["Over here.#sp:speaker"], h.ChatLog("side"));
    }

    [Fact]
    public void AnEditedScriptResumesAtItsStitchStartWithoutTheStaleLine()
    {
        using var h = Lines("One. #sp: speaker", "Two. #sp: speaker", "Three. #sp: mc", "Four. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        // Stops with "Three." up for sending: two lines are logged and the saved state points at a
        // place that the edit below shifts by one.
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        Assert.Equal(["One.#sp:speaker", "Two.#sp:speaker"], h.ChatLog("operator"));

        File.WriteAllText(
            Path.Combine(h.Pack.ContentDirectory, "stories", "route0.story"),
            Stories.Lines("operator,jack", "operator", "New one. #sp: speaker", "One. #sp: speaker", "Two. #sp: speaker", "Three. #sp: mc", "Four. #sp: speaker"));
        // Capturing starts after the first play, so the warnings counted below come from the
        // restart and what follows it.
        using var log = LogCapture.Start();
        h.Restart();
        chat = h.Open("operator");
        Assert.True(h.StepUntil(() => h.Bubbles("operator").Count == 3));

        // The stale "Three." is not put up for sending; the stitch starts again from its first line.
        Assert.Equal(("MessageBubble", "New one. "), h.Bubbles("operator")[0]);
        Assert.False(chat.inputEnabled);
        Assert.Single(log.Warnings, w => w.StartsWith("Story state was saved from another version of the script", StringComparison.Ordinal));
        // Single() also demands that this is the one warning of the whole capture, where the line
        // above counts just those with this opening.
        Assert.StartsWith("Story state was saved from another version of the script; resuming at the start of route0.start", log.Warnings.Single(), StringComparison.Ordinal);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// With route1 in the pack the fallback is route1; with route0 alone it is route0.
    /// </summary>
    [Theory]
    [InlineData(true, "route1")]
    [InlineData(false, "route0")]
    public void AStoredCurrentRouteNamingNoRouteFallsBackWithOneError(bool withRouteOne, string fallback)
    {
        var pack = new FixturePack()
            .Route("route0", Stories.Tutorial)
            .Contact("OperatorContact", "Iris").Contact("Jack").Contact("Rachel").Contact("Mia")
            .Chat("operator", "route0", "OperatorContact")
            .Gallery("route0", 5);
        if (withRouteOne)
        {
            pack.Route("route1", Stories.RouteOne).Chat("rachel", "route1", "Rachel").Chat("jack", "route1", "Jack");
        }

        using var h = PhoneHarness.With(pack);
        h.Prefs.SetInt("tutorial", 0);
        h.Prefs.SetString("currentRoute", fallback);
        h.Start();
        h.Open(withRouteOne ? "rachel" : "operator");
        h.Step(3);
        h.Prefs.SetString("currentRoute", "routeGone\n\u0001");
        using var log = LogCapture.Start();

        h.Restart();

        // "Progress Node not found:" errors are filtered out because they concern another matter;
        // what remains must be exactly one line.
        Assert.Equal(["Stored current route \"routeGone\\u000A\\u0001\" names no route; " + fallback + " is played instead"], log.Errors.Where(e => !e.StartsWith("Progress Node not found:", StringComparison.Ordinal)));
        Assert.Equal(fallback, h.Prefs.GetString("currentRoute"));
        Assert.True(h.Phone.Contacts[withRouteOne ? "Rachel" : "OperatorContact"].ActiveSelf);
        Assert.Same(h.Chat(withRouteOne ? "rachel" : "operator"), h.Phone.ChatManager.activeChat);

        // The fallback was written back to the preference, so a second restart has nothing to
        // report. Without the clear, the first restart's error would still be in the list.
        log.Clear();
        h.Restart();
        Assert.DoesNotContain(log.Errors, e => e.StartsWith("Stored current route", StringComparison.Ordinal));
    }

    [Fact]
    public void ALineWithNeitherSpNorPhStopsTheRouteWithOneErrorNamingItsPlace()
    {
        using var h = Lines("Hi. #sp: speaker", "Forgot my tag.", "Never. #sp: speaker");
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");
        h.Step(5);

        // The place counts lines from zero: "Hi." is route0.start.0, so the untagged second line
        // is route0.start.1.
        Assert.Equal(["Story line has no sp or ph tag the phone can print; route0 stops at route0.start.1: \"Forgot my tag.\""], log.Errors);
        Assert.True(h.Phone.ChatManager.StoppedOnError);
        Assert.Equal(["Hi.#sp:speaker"], h.ChatLog("operator"));
    }

    [Fact]
    public void AStitchWhoseChatNamesNoWindowStopsTheRouteOnAnError()
    {
        // The harness is never started here; it supplies the content and data folders that the
        // headless run reads.
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator", "nowhere", "Hi. #sp: speaker"));
        var run = HeadlessRun.Of("--headless", "--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--bot");

        Assert.Equal(HeadlessProgram.StoryStopped, run.ExitCode);
        Assert.Empty(run.Bubbles);
    }

    /// <summary>
    /// A missing tag and an unknown sp value both stop the route; the third row shows that a
    /// well-formed second line exits with 0.
    /// </summary>
    [Theory]
    [InlineData("Forgot my tag.", HeadlessProgram.StoryStopped)]
    [InlineData("Odd speaker. #sp: narrator", HeadlessProgram.StoryStopped)]
    [InlineData("Fine. #sp: speaker", 0)]
    public void TheHeadlessPlayerExitsWithThreeWhenTheRouteStoppedOnAnError(string line, int code)
    {
        using var h = Lines("Hi. #sp: speaker", line);
        var run = HeadlessRun.Of("--headless", "--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--bot");

        Assert.Equal(code, run.ExitCode);
        // "end" closes the output after a stop as well, so the exit code is what tells the two
        // outcomes apart.
        Assert.Equal("end", run.Lines[^1]);
        Assert.Equal("bubble operator speaker Hi. ", run.Bubbles[0]);
    }

    [Theory]
    [InlineData("Monday #dayskip: Monday #sp: pause")]
    [InlineData("Monday #dayskip: Monday_2330 #sp: pause")]
    [InlineData("Later #sp: pause #timeskip: 600")]
    public void TheHeadlessRunEndsOnlyAfterTheLastLineIsPrinted(string skip)
    {
        using var h = Lines("Hi. #sp: speaker", skip, "Last. #sp: speaker");
        var run = HeadlessRun.Of("--headless", "--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--bot");

        Assert.Equal(0, run.ExitCode);
        // The expected pause text is cut at the first '#', which keeps the space before it: "Later
        // #sp: pause #timeskip: 600" gives "Later ".
        Assert.Equal(["bubble operator speaker Hi. ", "bubble operator pause " + skip[..skip.IndexOf('#')], "bubble operator speaker Last. "], run.Bubbles);
        // Checking the last two lines together proves the order: the run may not end while a skip
        // still holds back "Last.".
        Assert.Equal(["bubble operator speaker Last. ", "end"], run.Lines[^2..]);
    }
}
