/*
 * Pins down what a caller of the story runtime can rely on: where it stands after jumps, lines and
 * choices, which tags and paths it reports, and how it answers bad calls. Tests compile the shared
 * route or a small inline script, drive a runtime through its public operations and read its
 * properties. Misuse is expected to log and carry on instead of throwing, so those tests capture
 * the log and often compare SaveState before and after to show that nothing moved.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.Runtime;

public sealed class RuntimeContractTests
{
    [Fact]
    public void A_new_runtime_stands_before_the_script()
    {
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();

        Assert.False(runtime.CanContinue);
        Assert.Equal(string.Empty, runtime.CurrentText);
        Assert.Empty(runtime.CurrentTags);
        Assert.Empty(runtime.CurrentChoices);
        Assert.Null(runtime.CurrentPath);
        // Variables have their declared values before any jump, so a caller can read them at once.
        Assert.Equal(false, runtime.GetVariable("met"));
        Assert.Equal(0, runtime.GetVariable("trust"));
        Assert.Equal("Ray", runtime.GetVariable("nick"));
    }

    /// <summary>
    /// A jump to a knot reports index 0 of the knot itself, even though the first line then comes
    /// from its first stitch. Continuing first gives the runtime a line and choices for the jump to
    /// clear.
    /// </summary>
    [Theory]
    [InlineData("route1", "route1.0")]
    [InlineData("route1.root11", "route1.root11.0")]
    [InlineData("route1.root12", "route1.root12.0")]
    public void A_jump_moves_to_the_start_and_clears_the_line_and_choices(string path, string expectedPath)
    {
        var runtime = Scripts.Start(Scripts.Route);
        runtime.Continue();
        Assert.NotEmpty(runtime.CurrentChoices);

        runtime.JumpToPath(path);

        Assert.Equal(expectedPath, runtime.CurrentPath);
        Assert.Equal(string.Empty, runtime.CurrentText);
        Assert.Empty(runtime.CurrentTags);
        Assert.Empty(runtime.CurrentChoices);
        Assert.True(runtime.CanContinue);
        // A jump resets the position but not the variables: trust keeps the 1 it got while the
        // first line was produced.
        Assert.Equal(1, runtime.GetVariable("trust"));
    }

    /// <summary>
    /// Only knots and stitches are jump targets. The statement path route1.root11.0 is refused
    /// although tags can be read at it, and names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("nowhere")]
    [InlineData("route1.nowhere")]
    [InlineData("route1.root11.0")]
    [InlineData("Route1")]
    [InlineData(".root11")]
    public void A_jump_to_an_unknown_path_logs_and_changes_nothing(string path)
    {
        var runtime = Scripts.Start(Scripts.Route);
        runtime.Continue();
        var before = runtime.SaveState();
        // Capture begins after the setup, so the exact list below holds only what the jump logs.
        using var log = LogCapture.Start();

        runtime.JumpToPath(path);

        Assert.Equal([$"Story path not found: {path}"], log.Errors);
        Assert.Equal(before, runtime.SaveState());
    }

    [Fact]
    public void An_echo_is_told_from_a_line_by_its_path_also_after_a_save_and_load()
    {
        var script = Scripts.Compile(Scripts.Route);
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1");
        runtime.Continue();
        // With choices on offer the path is null, which counts as no choice line.
        Assert.False(script.IsChoiceLine(runtime.CurrentPath));
        runtime.ChooseChoice(0);
        runtime.Continue();
        var loaded = script.CreateRuntime();
        Assert.True(loaded.LoadState(runtime.SaveState()));

        // The echo's path is that of the choice itself, and it must survive the save, as the
        // loaded runtime has nothing else to tell an echo from a line.
        Assert.Equal("Sure, I'll come.", loaded.CurrentText.Trim());
        Assert.True(script.IsChoiceLine(loaded.CurrentPath));
        Assert.False(script.IsChoiceLine("route1.root11"));
        Assert.False(script.IsChoiceLine(null));
        loaded.Continue();
        Assert.False(script.IsChoiceLine(loaded.CurrentPath));
    }

    [Fact]
    public void Lines_come_with_their_tags_and_paths_and_choices_are_offered_at_once()
    {
        var runtime = Scripts.Start(Scripts.Route);

        Assert.True(runtime.CanContinue);
        Assert.Equal("Hey, are you there? ", runtime.Continue());
        // The stitch's start tags come first, followed by the tag of the line itself.
        Assert.Equal(["chat: rachel", "prog: start", "sp: speaker"], runtime.CurrentTags);
        // Producing the line also runs what follows it up to the choices: trust is already 1, the
        // choices are there, and the path is null until one is taken.
        Assert.False(runtime.CanContinue);
        Assert.Null(runtime.CurrentPath);
        Assert.Equal(1, runtime.GetVariable("trust"));

        var choices = runtime.CurrentChoices;
        Assert.Equal(["Sure, I'll come. ", "Not today. "], choices.Select(c => c.Text));
        Assert.Equal(["route1.root11.2", "route1.root11.3"], choices.Select(c => c.SourcePath));
        Assert.Equal(["sp: mc"], choices[0].Tags);
    }

    [Fact]
    public void A_choice_gives_its_echo_then_its_body_then_the_gather()
    {
        var runtime = Scripts.Start(Scripts.Route);
        runtime.Continue();

        runtime.ChooseChoice(0);
        Assert.Empty(runtime.CurrentChoices);
        Assert.True(runtime.CanContinue);
        // Choosing only moves the position. The old text stays until the next Continue, which
        // returns the echo.
        Assert.Equal("Hey, are you there? ", runtime.CurrentText);

        var lines = new List<(string Text, string? Path)>();
        while (runtime.CanContinue)
        {
            lines.Add((runtime.Continue(), runtime.CurrentPath));
        }

        // The echo carries the path of the choice, its body adds an index below that, and the
        // gather is 4 because the two choices hold 2 and 3. The final divert carries on into
        // root12 without a call from the test.
        Assert.Equal(
            [("Sure, I'll come. ", "route1.root11.2"), ("Great! ", "route1.root11.2.0"), ("Anyway. ", "route1.root11.4"), ("You met Rachel. ", "route1.root12.0"), ("Bye. ", "route1.root12.1")],
            lines);
        Assert.Empty(runtime.CurrentChoices);
        Assert.Equal("route1.root12.1", runtime.CurrentPath);
    }

    /// <summary>
    /// Choices and gathers count as statements of their container. In s, "Start." is 0, A is 1, B
    /// is 2 and the outer gather is 3; inside A, "In A." is 0, A1 is 1, A2 is 2 and the inner
    /// gather is 3, which gives route1.s.1.3.
    /// </summary>
    [Fact]
    public void Every_statement_has_the_path_of_its_container_and_index()
    {
        var runtime = Scripts.Start("""
            == route1 ==
            = s
            Start.
            * A
                In A.
                ** A1
                    In A1.
                ** A2
                -- Inner gather.
            * B
            - Outer gather.
            -> END
            """, "route1.s");
        var paths = new List<string?>();
        foreach (var choice in new[] { 0, 0 })
        {
            while (runtime.CanContinue)
            {
                runtime.Continue();
                paths.Add(runtime.CurrentPath);
            }

            runtime.ChooseChoice(choice);
            paths.Add("chose: " + runtime.CurrentPath);
        }

        while (runtime.CanContinue)
        {
            runtime.Continue();
            paths.Add(runtime.CurrentPath);
        }

        // While choices are offered there is no path; once one is taken it is the last line's again.
        Assert.Equal(
            [null, "chose: route1.s.0", "route1.s.1", null, "chose: route1.s.1.0", "route1.s.1.1", "route1.s.1.1.0", "route1.s.1.3", "route1.s.3"],
            paths);
    }

    /// <summary>
    /// Three refused calls are made: before any jump, while choices wait, and after the last line.
    /// They account for the three errors counted at the end.
    /// </summary>
    [Fact]
    public void Continue_without_a_line_to_produce_logs_and_returns_the_empty_text()
    {
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();
        using var log = LogCapture.Start();

        Assert.Equal(string.Empty, runtime.Continue());

        runtime.JumpToPath("route1");
        runtime.Continue();
        var atChoices = runtime.SaveState();
        Assert.Equal(string.Empty, runtime.Continue());
        Assert.Equal(atChoices, runtime.SaveState());

        runtime.JumpToPath("route1.root12");
        while (runtime.CanContinue)
        {
            runtime.Continue();
        }

        Assert.Equal(string.Empty, runtime.Continue());
        // The refused call returns an empty text, but the last line stays readable as the current
        // one.
        Assert.Equal("Bye. ", runtime.CurrentText);
        Assert.Equal(3, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.Equal("Story cannot continue: no line to produce", e));
    }

    /// <summary>
    /// Two choices are offered, so 2 is the first index past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void A_choice_index_out_of_range_logs_and_changes_nothing(int index)
    {
        var runtime = Scripts.Start(Scripts.Route);
        runtime.Continue();
        var before = runtime.SaveState();
        using var log = LogCapture.Start();

        runtime.ChooseChoice(index);

        Assert.Equal([$"Story choice index out of range: {index} (2 offered)"], log.Errors);
        Assert.Equal(before, runtime.SaveState());
        Assert.Equal(2, runtime.CurrentChoices.Count);
    }

    [Fact]
    public void Choosing_while_no_choice_is_offered_logs()
    {
        var runtime = Scripts.Start(Scripts.Route);
        using var log = LogCapture.Start();

        runtime.ChooseChoice(0);

        Assert.Equal(["Story choice index out of range: 0 (0 offered)"], log.Errors);
        // The refused choice leaves the story where it was, and its first line still follows.
        Assert.Equal("Hey, are you there? ", runtime.Continue());
    }

    /// <summary>
    /// A stitch path gives its start tags, and a statement path gives the tags the line would show,
    /// so index 0 of root11 includes the start tags as well. A knot path, a statement without tags,
    /// an index past the end and an unknown name give an empty list.
    /// </summary>
    [Theory]
    [InlineData("route1", "")]
    [InlineData("route1.root11", "chat: rachel|prog: start")]
    [InlineData("route1.root12", "chat: jack")]
    [InlineData("route1.root11.0", "chat: rachel|prog: start|sp: speaker")]
    [InlineData("route1.root11.1", "")]
    [InlineData("route1.root11.2", "sp: mc")]
    [InlineData("route1.root11.2.0", "sp: speaker")]
    [InlineData("route1.root11.4", "sp: speaker")]
    [InlineData("route1.root11.9", "")]
    [InlineData("nowhere", "")]
    [InlineData("", "")]
    public void Tags_at_a_path_are_start_tags_or_statement_tags(string path, string expected)
    {
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();

        Assert.Equal(expected, string.Join("|", runtime.TagsAtPath(path)));
    }

    [Fact]
    public void Global_tags_are_the_tags_before_the_first_knot()
    {
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();

        Assert.Equal(["chats: rachel,jack", "theme: night"], runtime.GlobalTags);
    }

    [Fact]
    public void Variables_can_be_read_and_set_and_count_for_the_next_line()
    {
        var runtime = Scripts.Start(Scripts.Route, "route1.root12");
        runtime.SetVariable("met", true);

        Assert.Equal(true, runtime.GetVariable("met"));
        Assert.Equal("You met Rachel. ", runtime.Continue());
    }

    /// <summary>
    /// If the condition were settled while "First." was being produced, shown would still be false
    /// and the next line would be "Third."; the value must be read when the line is asked for.
    /// </summary>
    [Fact]
    public void A_variable_set_between_lines_counts_for_the_next_line()
    {
        var runtime = Scripts.Start("""
            VAR shown = false
            == route1 ==
            First.
            {shown} Second.
            Third.
            -> END
            """);
        runtime.Continue();
        Assert.True(runtime.CanContinue);

        runtime.SetVariable("shown", true);

        Assert.Equal("Second.", runtime.Continue());
    }

    [Fact]
    public void Unknown_variables_read_as_none_and_bad_sets_log_a_warning()
    {
        var runtime = Scripts.Compile(Scripts.Route).CreateRuntime();
        using var log = LogCapture.Start();

        Assert.Null(runtime.GetVariable("nobody"));
        runtime.SetVariable("nobody", true);
        // The declaration fixes a variable's type: trust began as a number, so a text is refused
        // and the value stays 0.
        runtime.SetVariable("trust", "high");

        Assert.Equal(["Story variable not declared: nobody", "Story variable trust holds a number, not a text; not set"], log.Warnings);
        Assert.Null(runtime.GetVariable("nobody"));
        Assert.Equal(0, runtime.GetVariable("trust"));
    }

    /// <summary>
    /// The first runtime has changed both variables and its position, so any shared state would
    /// show in the second.
    /// </summary>
    [Fact]
    public void Runtimes_of_one_script_share_nothing_of_their_state()
    {
        var script = Scripts.Compile(Scripts.Route);
        var first = script.CreateRuntime();
        first.JumpToPath("route1");
        first.Continue();
        first.SetVariable("met", true);

        var second = script.CreateRuntime();

        Assert.Null(second.CurrentPath);
        Assert.Equal(false, second.GetVariable("met"));
        Assert.Equal(0, second.GetVariable("trust"));
    }

    [Fact]
    public void Type_mismatches_at_run_time_log_a_warning_and_take_the_safe_path()
    {
        // Capture must start before the runtime does, because a jump can already run the
        // statements that stand ahead of the first line.
        using var log = LogCapture.Start();
        var runtime = Scripts.Start("""
            VAR count = 1
            VAR label = "one"
            == route1 ==
            {count == label} Never.
            ~ count = count + label
            ~ count = 2147483647 + 1
            {count == 1} Unchanged.
            -> END
            """);

        Assert.Equal("Unchanged.", runtime.Continue());

        // The warnings name statements 0, 1 and 2 in order. An assignment that cannot be computed
        // is skipped: 2147483647 + 1 does not wrap round, so count is still 1 and the last
        // condition holds.
        Assert.Equal(
            [
                "Story condition at route1.0 counts as false: cannot compare a number with a text",
                "Story assignment at route1.1 left count unchanged: '+' needs two numbers or two texts, not a number and a text",
                "Story assignment at route1.2 left count unchanged: the number is out of range",
            ],
            log.Warnings);
        Assert.Equal(1, runtime.GetVariable("count"));
    }

    [Fact]
    public void A_loop_without_lines_ends_the_story_with_an_error()
    {
        var runtime = Scripts.Compile("""
            == route1 ==
            = spin
            -> spin
            """).CreateRuntime();
        using var log = LogCapture.Start();

        // The jump itself looks for something to show, so the endless divert is detected here,
        // without a call to Continue.
        runtime.JumpToPath("route1");

        Assert.False(runtime.CanContinue);
        Assert.Empty(runtime.CurrentChoices);
        Assert.Equal(["Story loops without a line at route1.spin.0; the story stops"], log.Errors);
    }

    [Fact]
    public void A_group_whose_conditions_all_fail_ends_the_story_with_a_warning()
    {
        var runtime = Scripts.Start("""
            == route1 ==
            Before.
            * {false} One
            * {false} Two
            - After.
            -> END
            """);
        using var log = LogCapture.Start();

        // The warning comes with the line before the group, at index 1, where the first choice
        // stands. The story ends there and does not fall through to the gather "After.".
        runtime.Continue();

        Assert.False(runtime.CanContinue);
        Assert.Empty(runtime.CurrentChoices);
        Assert.Equal(["No choice can be offered at route1.1; the story ends"], log.Warnings);
    }

    /// <summary>
    /// No line precedes the choices, so the jump alone must bring them up, and Continue has nothing
    /// to produce.
    /// </summary>
    [Fact]
    public void A_jump_onto_choices_offers_them_at_once()
    {
        var runtime = Scripts.Start("""
            == route1 ==
            * One
            * Two
            - After.
            -> END
            """);

        Assert.False(runtime.CanContinue);
        Assert.Null(runtime.CurrentPath);
        Assert.Equal(["One", "Two"], runtime.CurrentChoices.Select(c => c.Text));
    }

    [Fact]
    public void The_script_lists_its_knots_stitches_and_start_tags()
    {
        var script = Scripts.Compile(Scripts.Route);

        var knot = Assert.Single(script.Knots);
        Assert.Equal("route1", knot.Name);
        Assert.False(knot.HasTopContent);
        Assert.Equal(["route1.root11", "route1.root12"], knot.Stitches.Select(s => s.Path));
        Assert.Equal(["chat: rachel", "prog: start"], knot.Stitches[0].StartTags);
        // The lookup must return the very object listed under the knot, not an equal copy, and
        // null for an unknown path.
        Assert.Same(knot.Stitches[1], script.FindStitch("route1.root12"));
        Assert.Null(script.FindStitch("route1.nowhere"));
        Assert.Equal(["met", "trust", "nick"], script.VariableNames);
    }
}
