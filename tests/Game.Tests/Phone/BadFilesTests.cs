/*
 * Plants a damaged file or saved value in a PhoneHarness, starts the phone, and checks both what
 * still plays and which lines were logged. The order matters: the damage must be on disk or in
 * h.Prefs before h.Start(), and LogCapture must be running before whatever is expected to
 * complain. The preference tests write prefs.json themselves and hand the harness a newly opened
 * store, so there the capture also has to precede PrefsStore.Open. Exact counts and whole-list
 * comparisons make an extra error line fail a test as surely as a missing one.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>Damaged files give an error line and the safe path; the game always starts.</summary>
public class BadFilesTests
{
    [Fact]
    public void APreferenceFileOfGarbageStartsAsAFirstRun()
    {
        using var h = PhoneHarness.Standard();
        var path = Path.Combine(h.Pack.DataDirectory, "prefs.json");
        File.WriteAllBytes(path, [0x7B, 0xFF, 0x00, 0x13, 0x37, 0x22]);
        using var log = LogCapture.Start();
        h.Prefs = PrefsStore.Open(path);

        h.Start();

        Assert.Single(log.Errors);
        // The file held no readable value, so this 1 can only have been set during the start,
        // which is how a first run shows itself.
        Assert.Equal(1, h.Prefs.GetInt("tutorial"));
        Assert.True(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
    }

    /// <summary>
    /// The first row is plain text that does not parse as JSON. The second is well-formed JSON
    /// whose int holds "x"; its wallpaper entry is fine, yet one bad value is enough for the same
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData("garbage", "[0x7B, 0xFF]")]
    [InlineData("one bad value", "{\"version\":1,\"values\":{\"tutorial\":{\"type\":\"int\",\"value\":\"x\"},\"wallpaper\":{\"type\":\"string\",\"value\":\"route0_3\"}}}")]
    public void UnreadablePreferencesNeverClearAChatLog(string damage, string content)
    {
        // The label only names the row in test output; the discard counts as a use of the
        // parameter.
        _ = damage;
        const string clearing = """
            # chats: operator
            VAR OperatorContact = true
            VAR Jack = false

            == route0 ==
            = start
            # chat: operator
            Welcome back. #contact: clear #contact: OperatorContact_1 #sp: speaker
            -> END
            """;
        using var h = PhoneHarness.Standard(route0: clearing);
        // Two lines from an earlier session. They make the later count of 3 mean two restored
        // bubbles plus the one new line of the script.
        h.Pack.WriteDataFile("operator.txt", "Played before.#sp:speaker", "Answered.#sp:mc");
        var path = Path.Combine(h.Pack.DataDirectory, "prefs.json");
        File.WriteAllText(path, content);
        using var log = LogCapture.Start();
        h.Prefs = PrefsStore.Open(path);

        h.Start();
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 3));

        // The script's clear tag would have left only the last line here, so the first two prove
        // that the clear was held back.
        Assert.Equal(["Played before.#sp:speaker", "Answered.#sp:mc", "Welcome back.#sp:speaker"], h.ChatLog("operator"));
        Assert.Single(log.Errors, e => e.Contains("prefs.json.damaged-", StringComparison.Ordinal));
        Assert.Equal(["Kept chat log operator.txt: the preferences could not be read at start, so this fresh start may not be one"], log.Warnings);

        // A reset the player asks for still empties the chat.
        h.Phone.Backlog.ClearChatLog(h.Chat("operator"));
        // The guard covers clears made by the story at start, not a direct call, which removes the
        // file itself.
        Assert.False(h.Pack.DataFileExists("operator.txt"));
    }

    [Fact]
    public void ALogThatIsALinkIsLeftAloneAndThePhonePlaysOnWithThatLogOff()
    {
        using var h = PhoneHarness.Standard();
        var decoy = Path.Combine(h.Pack.DataDirectory, "..", "decoy.txt");
        File.WriteAllText(decoy, "Decoy line#sp:speaker\n");
        // The link needs an existing parent folder; the call does nothing if the folder is already
        // there.
        Directory.CreateDirectory(h.Pack.DataDirectory);
        File.CreateSymbolicLink(Path.Combine(h.Pack.DataDirectory, "operator.txt"), decoy);
        using var log = LogCapture.Start();

        h.Start();
        h.Open("operator");

        Assert.True(h.StepUntilBubbles("operator", 2));
        Assert.Equal(["Welcome to your phone. ", "Hi, I'm Iris. "], h.Bubbles("operator").Select(b => b.Text));
        // Unchanged text shows that the two new bubbles were not appended through the link to its
        // target.
        Assert.Equal("Decoy line#sp:speaker\n", File.ReadAllText(decoy));
        Assert.Contains("operator.txt: it is a symbolic link; left alone and not used this run", Assert.Single(log.Errors));
        // Checks entries of every level, so the target's text may not leak into a warning or info
        // line either.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("Decoy", StringComparison.Ordinal));
    }

    [Fact]
    public void JunkLinesInTheLogsAreQuotedShort()
    {
        using var h = PhoneHarness.Standard();
        var junk = new string('j', 5000);
        h.Pack.WriteDataFile("operator.txt", "Hello there#sp:speaker", junk, new string('k', 70_000));
        h.Pack.WriteDataFile("gLog.txt", junk);
        using var log = LogCapture.Start();

        h.Start();

        Assert.Equal(["Hello there"], h.Bubbles("operator").Select(b => b.Text));
        // One error for each junk line: two from operator.txt and one from gLog.txt.
        Assert.Equal(3, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.True(e.Length < 300, e));
        Assert.Contains(log.Errors, e => e.StartsWith("Skipped line 3 of data file operator.txt: longer than 65536 characters: \"kkk", StringComparison.Ordinal));
        Assert.Contains("Wrong backlog line:" + new string('j', 200) + "…", log.Errors);
        Assert.Contains("Wrong gallery log line:" + new string('j', 200) + "…", log.Errors);
    }

    [Fact]
    public void ASavedStateThatNoLongerLoadsRestartsItsRouteWithOneErrorLine()
    {
        using var h = PhoneHarness.Standard();
        h.Prefs.SetInt("tutorial", 1);
        // Valid JSON of the wrong shape, so the preference itself reads well and the failure comes
        // only when the story state is loaded.
        h.Prefs.SetString("route0", "{\"not\": \"a story state\"}");
        using var log = LogCapture.Start();

        h.Start();
        var chat = h.Open("operator");

        Assert.Equal(["Saved story of route0 does not load; route0 starts again from its beginning"], log.Errors);
        Assert.Single(log.Warnings);
        Assert.True(h.StepUntilBubbles("operator", 1));
        Assert.Equal("Hi, I'm Iris. ", h.Bubbles("operator")[0].Text);
        Assert.True(h.Phone.ChatManager.currentStory!.CanContinue);
        h.Restart();
        h.Open("operator");
        // The log was not cleared, so this counts both starts: the restart must not report the bad
        // state again.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AScriptWithErrorsLeavesItsRouteOutAndTheRestPlays()
    {
        // The divert targets a knot that does not exist, which is an error when the script is
        // compiled.
        using var h = PhoneHarness.Standard(route1: "== route1 ==\n-> nowhere\n");
        using var log = LogCapture.Start();

        h.Start();

        Assert.Contains("The script of route route1 has errors; left out", log.Errors);
        Assert.DoesNotContain(h.Phone.ChatManager.serializedRouteList, r => r.name == "route1");
        // Drops the start's errors so that the next comparison sees only what opening the chat
        // logs.
        log.Clear();
        h.Open("rachel");
        Assert.Equal(["No story script for route route1"], log.Errors);
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
    }

    [Fact]
    public void ADamagedManifestStillGivesAPhone()
    {
        using var h = PhoneHarness.Standard();
        File.WriteAllText(Path.Combine(h.Pack.ContentDirectory, "manifest.json"), "{ \"routes\": [ ");
        using var log = LogCapture.Start();

        h.Start();

        Assert.NotEmpty(log.Errors);
        Assert.Empty(h.Phone.Chats);
        // Passes if stepping a phone with no chats throws nothing.
        h.Step(1);
    }
}
