/*
 * Checks how a runtime's position, text and variables are saved as JSON and restored. The tests
 * cover three outcomes of a load: an exact restore with the same script, a refusal that changes
 * nothing, and a resume at the start of a stitch when the script was edited since the save. The
 * fingerprint inside the state decides whether the script counts as the same. Tests that expect
 * warnings start their log capture after the setup, so it holds only what the load wrote.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;
using ChatPhone.Story.State;
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.State;

public sealed class SavedStateTests
{
    [Fact]
    public void Every_answer_survives_a_save_and_load_at_every_step()
    {
        var script = Scripts.Compile(Scripts.Route);
        var runtime = script.CreateRuntime();
        var steps = new List<Action>
        {
            () => runtime.JumpToPath("route1"),
            () => runtime.Continue(),
            () => runtime.ChooseChoice(0),
            () => runtime.Continue(),
            () => runtime.Continue(),
            () => runtime.SetVariable("nick", "Rach"),
            () => runtime.Continue(),
            () => runtime.Continue(),
            () => runtime.Continue(),
        };

        // The runtime has not jumped anywhere yet, and even this first state must survive a round
        // trip.
        AssertRestores(script, runtime);
        foreach (var step in steps)
        {
            step();
            AssertRestores(script, runtime);
        }

        // Shows that the steps really played the route out. If the route script grows, the list of
        // steps must grow with it, or later positions go untested.
        Assert.False(runtime.CanContinue);
    }

    [Fact]
    public void The_state_is_compact_deterministic_and_lists_only_changed_variables()
    {
        var script = Scripts.Compile(Scripts.Route);
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1");
        runtime.Continue();
        // The quotes inside the value make the saved text prove its JSON escaping.
        runtime.SetVariable("nick", "Ray \"the\" Best");

        var saved = runtime.SaveState();

        // Saving twice gives the same string, so a save neither changes the runtime nor adds
        // anything that varies, such as a time.
        Assert.Equal(saved, runtime.SaveState());
        // The variable trust appears although the test did not set it, because the script changed
        // it while playing. The declared variable met still has its start value and is left out.
        Assert.Equal(
            "{\"version\":1,\"script\":\"" + script.Fingerprint + "\",\"phase\":\"choices\",\"choices\":[\"route1.root11.2\",\"route1.root11.3\"]," +
            "\"text\":\"Hey, are you there? \",\"tags\":[\"chat: rachel\",\"prog: start\",\"sp: speaker\"],\"path\":\"route1.root11.0\"," +
            "\"variables\":{\"nick\":\"Ray \\\"the\\\" Best\",\"trust\":1}}",
            saved);

        // Ray is the value nick starts with. What counts is the difference from the start value,
        // not whether the variable was ever set, so nick leaves the state again.
        runtime.SetVariable("nick", "Ray");
        Assert.DoesNotContain("nick", runtime.SaveState(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_state_does_not_grow_with_the_length_of_play()
    {
        var script = Scripts.Compile("""
            VAR flip = false
            == route1 ==
            = loop
            ~ flip = not flip
            A line of the loop. #sp: speaker
            -> loop
            """);
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1");
        var sizes = new List<int>();
        for (var line = 1; line <= 2000; line++)
        {
            runtime.Continue();
            // Both counts are even, so flip has been toggled back to the same value at each
            // sample. With one odd count the two states would differ by the entry for flip, and
            // the lengths would not match.
            if (line is 10 or 2000)
            {
                sizes.Add(runtime.SaveState().Length);
            }
        }

        Assert.Equal(sizes[0], sizes[1]);
    }

    [Theory]
    [InlineData("", "the state is empty")]
    [InlineData("not json", "the state is not JSON")]
    [InlineData("{\"version\":1", "the state is not JSON")]
    [InlineData("[1,2]", "the state is not a JSON object")]
    [InlineData("{}", "the state has no format version")]
    [InlineData("{\"version\":\"1\"}", "the state has no format version")]
    [InlineData("{\"version\":2}", "format version 2 is not readable (this version reads 1 to 1)")]
    [InlineData("{\"version\":0}", "format version 0 is not readable (this version reads 1 to 1)")]
    [InlineData("{\"version\":1,\"phase\":\"flow\"}", "the state names no script")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"running\"}", "the state has no valid phase")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"flow\"}", "the state has no position")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"choices\"}", "the state offers no choices")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"tags\":[1]}", "a field of the state has the wrong form")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"variables\":{\"trust\":1.5}}", "a field of the state has the wrong form")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"text\":7}", "a field of the state has the wrong form")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"flow\",\"at\":\"route1.root11.99\"}", "the saved position route1.root11.99 does not exist")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"flow\",\"at\":\"route1.root11\"}", "the saved position route1.root11 does not exist")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"echo\",\"at\":\"route1.root11.0\"}", "the saved choice route1.root11.0 does not exist")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"choices\",\"choices\":[\"route1.root11.2\",\"route1.x\"]}", "a saved choice does not exist")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"variables\":{\"nobody\":true}}", "the saved variable nobody is not declared")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"variables\":{\"met\":3}}", "the saved variable met has the wrong kind")]
    [InlineData("{\"version\":1,\"script\":\"other\",\"phase\":\"flow\",\"at\":\"route1.gone.0\"}", "the script was edited and the saved position route1.gone.0 no longer exists")]
    [InlineData("{\"version\":1,\"script\":\"other\",\"phase\":\"flow\",\"at\":\"gone.0\"}", "the script was edited and the saved position gone.0 no longer exists")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"text\":\"\\ud800\"}", "the state holds a text that is not valid Unicode")]
    [InlineData("{\"version\":1,\"script\":\"\\udc00\",\"phase\":\"ended\"}", "the state holds a text that is not valid Unicode")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"flow\",\"at\":\"route1\\ud800.0\"}", "the state holds a text that is not valid Unicode")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"variables\":{\"\\ud800\":true}}", "the state holds a text that is not valid Unicode")]
    [InlineData("{\"version\":1,\"script\":\"$\",\"phase\":\"ended\",\"tags\":[\"sp: \\ud800\"]}", "the state holds a text that is not valid Unicode")]
    public void A_state_that_does_not_load_is_reported_and_leaves_the_runtime_as_it_was(string json, string reason)
    {
        var script = Scripts.Compile(Scripts.Route);
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1");
        runtime.Continue();
        // The runtime stands at offered choices with a changed variable by now, so a load that
        // fails halfway and leaves something behind would show in the comparison.
        var before = RuntimeAnswers.Of(runtime, script);
        var saved = runtime.SaveState();
        using var log = LogCapture.Start();

        var loaded = runtime.LoadState(json.Replace("$", script.Fingerprint, StringComparison.Ordinal));

        Assert.False(loaded);
        Assert.Equal(["Story state not loaded: " + reason], log.Warnings);
        Assert.Empty(log.Errors);
        Assert.Equal(before, RuntimeAnswers.Of(runtime, script));
        // The answers cover what a caller can ask for; the saved string also covers the position
        // the runtime would resume from.
        Assert.Equal(saved, runtime.SaveState());
    }

    [Fact]
    public void A_state_of_an_edited_script_resumes_at_the_start_of_its_stitch()
    {
        var before = Scripts.Compile(Scripts.Route);
        var runtime = before.CreateRuntime();
        runtime.JumpToPath("route1");
        runtime.Continue();
        runtime.ChooseChoice(0);
        for (var i = 0; i < 4; i++)
        {
            runtime.Continue();
        }

        // Guards the setup: the saved line must be the first of root12, the stitch that the edit
        // below changes.
        Assert.Equal("route1.root12.0", runtime.CurrentPath);
        var saved = runtime.SaveState();

        // The new line takes the path route1.root12.0, and the line that was saved moves down by
        // one.
        var edited = Scripts.Compile(Scripts.Route.Replace("= root12", "= root12\nA line added later. #sp: speaker", StringComparison.Ordinal));
        var resumed = edited.CreateRuntime();
        using var log = LogCapture.Start();

        Assert.True(resumed.LoadState(saved));

        Assert.Equal(["Story state was saved from another version of the script; resuming at the start of route1.root12"], log.Warnings);
        Assert.Equal("route1.root12.0", resumed.CurrentPath);
        // The text comes from the saved state, not from the edited script, where the same path now
        // holds the added line. The player thus sees the old line until the next Continue, which
        // starts at the top of the stitch and clears LineFromOtherVersion.
        Assert.Equal("You met Rachel. ", resumed.CurrentText);
        Assert.True(resumed.LineFromOtherVersion);
        Assert.False(runtime.LineFromOtherVersion);
        Assert.Equal(true, resumed.GetVariable("met"));
        Assert.Equal("A line added later. ", resumed.Continue());
        Assert.False(resumed.LineFromOtherVersion);

        // A caller that reported the state once loads it again without the warning.
        log.Clear();
        var again = edited.CreateRuntime();
        // The argument silences only the warning. The load still resumes at the stitch, and the
        // flag is still set.
        Assert.True(again.LoadState(saved, reportOtherVersion: false));
        Assert.Empty(log.Warnings);
        Assert.True(again.LineFromOtherVersion);

        // The same script's own state is not from another version.
        var same = before.CreateRuntime();
        Assert.True(same.LoadState(saved));
        Assert.False(same.LineFromOtherVersion);
    }

    [Fact]
    public void An_edited_script_resumes_offered_choices_at_their_stitch_and_keeps_an_ended_story_ended()
    {
        var script = Scripts.Compile(Scripts.Route);
        // A comment line changes the fingerprint but no path, so even this harmless edit makes the
        // state count as one from another version.
        var edited = Scripts.Compile("// edited\n" + Scripts.Route);
        var atChoices = script.CreateRuntime();
        atChoices.JumpToPath("route1");
        atChoices.Continue();
        var ended = script.CreateRuntime();
        ended.JumpToPath("route1.root12");
        while (ended.CanContinue)
        {
            ended.Continue();
        }

        var fromChoices = edited.CreateRuntime();
        var fromEnded = edited.CreateRuntime();
        using var log = LogCapture.Start();

        Assert.True(fromChoices.LoadState(atChoices.SaveState()));
        Assert.True(fromEnded.LoadState(ended.SaveState()));

        // Offered choices are not restored after an edit. Play goes back to the start of root11,
        // so its first line is delivered a second time before any choice can appear.
        Assert.Empty(fromChoices.CurrentChoices);
        Assert.Equal("route1.root11.0", fromChoices.CurrentPath);
        Assert.Equal("Hey, are you there? ", fromChoices.Continue());
        // An ended story has no position to resume from, so it keeps its last text and does not
        // start root12 again.
        Assert.False(fromEnded.CanContinue);
        Assert.Empty(fromEnded.CurrentChoices);
        Assert.Equal("Bye. ", fromEnded.CurrentText);
        Assert.Equal(
            [
                "Story state was saved from another version of the script; resuming at the start of route1.root11",
                "Story state was saved from another version of the script; the story stays ended in route1.root12",
            ],
            log.Warnings);
    }

    [Fact]
    public void An_edited_script_drops_saved_variables_that_no_longer_fit()
    {
        var script = Scripts.Compile(Scripts.Route);
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1.root12");
        runtime.SetVariable("met", true);
        runtime.SetVariable("trust", 4);
        // The edit turns met from a boolean into a number, so the saved true no longer fits, while
        // trust keeps its kind.
        var edited = Scripts.Compile(Scripts.Route.Replace("VAR met = false", "VAR met = 0", StringComparison.Ordinal));
        var resumed = edited.CreateRuntime();
        using var log = LogCapture.Start();

        Assert.True(resumed.LoadState(runtime.SaveState()));

        // The dropped variable falls back to the start value of the edited script. With an
        // unedited script a value of the wrong kind refuses the whole state instead, as the met
        // row of the theory above shows.
        Assert.Equal(0, resumed.GetVariable("met"));
        Assert.Equal(4, resumed.GetVariable("trust"));
        Assert.Equal(
            ["Story state was saved from another version of the script; resuming at the start of route1.root12; 1 saved variable(s) no longer fit and were dropped"],
            log.Warnings);
    }

    [Fact]
    public void The_readable_versions_run_from_the_oldest_to_the_current()
    {
        Assert.InRange(SavedStateFormat.OldestReadable, 1, SavedStateFormat.Version);
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();
        var saved = runtime.SaveState();

        // The version must be the first field of the state, not just present somewhere in it.
        Assert.StartsWith("{\"version\":" + SavedStateFormat.Version + ",", saved, StringComparison.Ordinal);
        Assert.True(runtime.LoadState(saved));
    }

    /// <summary>
    /// Loads the state into a fresh runtime, so nothing can survive by being left over in the old
    /// one. Saving again must give the same string, which catches a field that loads but is lost on
    /// the next save.
    /// </summary>
    private static void AssertRestores(StoryScript script, StoryRuntime runtime)
    {
        var saved = runtime.SaveState();
        var loaded = script.CreateRuntime();

        Assert.True(loaded.LoadState(saved));

        Assert.Equal(RuntimeAnswers.Of(runtime, script), RuntimeAnswers.Of(loaded, script));
        Assert.Equal(saved, loaded.SaveState());
    }
}
