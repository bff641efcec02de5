/*
 * Feeds broken scripts to the story compiler and pins the code, line and column of the error it
 * reports, then checks how it treats whole scripts: several errors at once, long names, the
 * nesting limit, reuse of results and line endings. The two tables of bad input go through their
 * theories into AssertOneError, which compiles the text and demands exactly one error and no
 * script. A new row must therefore break one rule only, or it fails for the wrong reason. Lines
 * and columns count from 1.
 */
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.Compiler;

public sealed class CompilerErrorTests
{
    /// <summary>A line placed as line 2 of a one-knot script.</summary>
    public static TheoryData<string, StoryDiagnosticCode, int> InKnot => new()
    {
        { "VAR x = 1", StoryDiagnosticCode.VariableAfterFirstKnot, 1 },
        { "== 1abc ==", StoryDiagnosticCode.InvalidName, 4 },
        { "== END ==", StoryDiagnosticCode.ReservedName, 4 },
        { "== other == extra", StoryDiagnosticCode.InvalidHeader, 13 },
        { "= my-stitch", StoryDiagnosticCode.InvalidName, 3 },
        { "= END", StoryDiagnosticCode.ReservedName, 3 },
        { "->", StoryDiagnosticCode.InvalidDivert, 3 },
        { "-> a.b.c", StoryDiagnosticCode.InvalidDivert, 4 },
        { "-> route1 extra", StoryDiagnosticCode.InvalidDivert, 11 },
        { "-> route1 #tag", StoryDiagnosticCode.InvalidDivert, 11 },
        { "-> nowhere", StoryDiagnosticCode.UnknownDivertTarget, 4 },
        { "-> route1.nowhere", StoryDiagnosticCode.UnknownDivertTarget, 4 },
        { "-> nowhere.start", StoryDiagnosticCode.UnknownDivertTarget, 4 },
        { "~ x", StoryDiagnosticCode.InvalidAssignment, 4 },
        { "~ = 1", StoryDiagnosticCode.InvalidAssignment, 3 },
        { "~ y = 1", StoryDiagnosticCode.UndeclaredVariable, 3 },
        { "{y} Text", StoryDiagnosticCode.UndeclaredVariable, 2 },
        { "{1 +} Text", StoryDiagnosticCode.InvalidExpression, 5 },
        { "{(true} Text", StoryDiagnosticCode.InvalidExpression, 2 },
        { "{true)} Text", StoryDiagnosticCode.InvalidExpression, 6 },
        { "{a = 1} Text", StoryDiagnosticCode.InvalidExpression, 4 },
        { "{!true} Text", StoryDiagnosticCode.InvalidExpression, 2 },
        { "{1 < 2 < 3} Text", StoryDiagnosticCode.InvalidExpression, 8 },
        { "{\"a\\n\" == \"b\"} Text", StoryDiagnosticCode.InvalidExpression, 4 },
        { "{\"open} Text", StoryDiagnosticCode.InvalidCondition, 1 },
        { "{} Text", StoryDiagnosticCode.InvalidExpression, 2 },
        { "{99999999999 > 1} Text", StoryDiagnosticCode.InvalidExpression, 2 },
        { "{true Text", StoryDiagnosticCode.InvalidCondition, 1 },
        { "{true}", StoryDiagnosticCode.InvalidCondition, 1 },
        { "{true} * Choice", StoryDiagnosticCode.InvalidCondition, 8 },
        { "{true} ~ x = 1", StoryDiagnosticCode.InvalidCondition, 8 },
        { "{true} {true} Text", StoryDiagnosticCode.InvalidCondition, 8 },
        { "** Deep", StoryDiagnosticCode.ChoiceDepth, 1 },
        { "  -- Deep", StoryDiagnosticCode.ChoiceDepth, 3 },
        { "* #tag", StoryDiagnosticCode.EmptyChoice, 1 },
        { "- -> END", StoryDiagnosticCode.InvalidGather, 3 },
        { "- * x", StoryDiagnosticCode.InvalidGather, 3 },
        { "- {true} -> END", StoryDiagnosticCode.InvalidGather, 10 },
    };

    /// <summary>Whole scripts, with the line and column of their one error.</summary>
    public static TheoryData<string, StoryDiagnosticCode, int, int> WholeScripts => new()
    {
        { "Hello\n== route1 ==\n-> END", StoryDiagnosticCode.ContentBeforeFirstKnot, 1, 1 },
        { "  * x\n== route1 ==\n-> END", StoryDiagnosticCode.ContentBeforeFirstKnot, 1, 3 },
        { "-> route1\n== route1 ==\n-> END", StoryDiagnosticCode.ContentBeforeFirstKnot, 1, 1 },
        { "= s\nText\n-> END\n== route1 ==\n-> END", StoryDiagnosticCode.StitchOutsideKnot, 1, 1 },
        { "VAR x 1\n== route1 ==\n-> END", StoryDiagnosticCode.InvalidDeclaration, 1, 7 },
        { "VAR x = maybe\n== route1 ==\n-> END", StoryDiagnosticCode.InvalidValue, 1, 9 },
        { "VAR x = 1 + 2\n== route1 ==\n-> END", StoryDiagnosticCode.InvalidValue, 1, 9 },
        { "VAR x = 99999999999\n== route1 ==\n-> END", StoryDiagnosticCode.InvalidValue, 1, 9 },
        { "VAR and = true\n== route1 ==\n-> END", StoryDiagnosticCode.ReservedName, 1, 5 },
        { "VAR x = 1\nVAR x = 2\n== route1 ==\n-> END", StoryDiagnosticCode.DuplicateVariable, 2, 5 },
        { "== route1 ==\n-> END\n== route1 ==\n-> END", StoryDiagnosticCode.DuplicateKnot, 3, 4 },
        { "== route1 ==\n= a\n-> END\n= a\n-> END", StoryDiagnosticCode.DuplicateStitch, 4, 3 },
    };

    [Theory]
    [MemberData(nameof(InKnot))]
    public void A_bad_line_in_a_knot_is_reported_where_it_stands(string line, StoryDiagnosticCode code, int column)
    {
        // The tested line stands third, after a declaration of x and the header of route1, so the
        // expected line is fixed at 3 and only the column varies. Rows lean on this frame: {true}
        // ~ x = 1 can fail only for its condition because x is declared. For {1 +} Text the column
        // is 5, the closing brace, where the right operand should have begun.
        AssertOneError($"VAR x = 1\n== route1 ==\n{line}\n-> END", code, 3, column);
    }

    [Theory]
    [MemberData(nameof(WholeScripts))]
    public void A_bad_script_is_reported_where_the_fault_stands(string script, StoryDiagnosticCode code, int line, int column)
    {
        AssertOneError(script, code, line, column);
    }

    [Fact]
    public void Every_error_is_found_in_one_pass()
    {
        var compilation = StoryCompiler.Compile("""
            Text before any knot
            VAR a = 1
            == route1 ==
            ~ b = 2
            -> nowhere
            * {a +} Choice
            ** Deeper
            {a == 1} Fine.
            -> END
            """, "route1.story");

        Assert.Null(compilation.Script);
        // This pins the order by line and the full printed form of a diagnostic, so rewording one
        // of these messages breaks the test. Warnings are filtered out before the comparison.
        Assert.Equal(
            [
                "route1.story:1:1: error CP0001: only VAR declarations, tags and comments may stand before the first knot",
                "route1.story:4:3: error CP0015: variable 'b' is not declared; declare it with VAR before the first knot",
                "route1.story:5:4: error CP0013: divert target 'nowhere' names no knot, and no stitch of knot 'route1'",
                "route1.story:6:7: error CP0016: the expression ends too early",
            ],
            compilation.Diagnostics.Where(d => d.IsError).Select(d => d.ToString()));
    }

    [Fact]
    public void A_finding_quoting_a_huge_name_stays_one_short_line()
    {
        var name = new string('n', 5000);
        var compilation = StoryCompiler.Compile($"== route1 ==\n-> {name}\n", "route1.story");

        var message = Assert.Single(compilation.Diagnostics, d => d.IsError).Message;
        // The message is cut to 1000 characters and closed with a one-character ellipsis, which
        // makes 1001. The name alone would have taken 5000.
        Assert.Equal(1001, message.Length);
        Assert.EndsWith("…", message);
    }

    [Fact]
    public void Nesting_deeper_than_the_limit_is_refused()
    {
        // The star counts run 1, 2, 3 up to MaxDepth + 1, so no level is skipped and only the last
        // line goes too far. A skipped level reports the same code, as the ** Deep row shows, and
        // would hide what is tested here.
        var lines = Enumerable.Range(1, ScriptStructure.MaxDepth + 1).Select(depth => new string('*', depth) + " Level");
        var text = "== route1 ==\n" + string.Join("\n", lines) + "\n-> END";

        AssertOneError(text, StoryDiagnosticCode.ChoiceDepth, ScriptStructure.MaxDepth + 2, 1);
    }

    [Fact]
    public void A_clean_script_has_no_findings_and_compiles_once()
    {
        var first = StoryCompiler.Compile(Scripts.Route, "route1.story");
        var again = StoryCompiler.Compile(Scripts.Route, "route1.story");

        Assert.Empty(first.Diagnostics);
        // The same text and file name give the same object, not merely an equal one, so Compile
        // reuses its result. One added newline makes a different text, which gets a script of its
        // own.
        Assert.Same(first.Script, again.Script);
        Assert.NotSame(first.Script, StoryCompiler.Compile(Scripts.Route + "\n", "route1.story").Script);
    }

    [Fact]
    public void Line_endings_and_a_byte_order_mark_do_not_change_the_script()
    {
        var plain = StoryCompiler.Compile(Scripts.Route, "route1.story").Script!;
        var windows = StoryCompiler.Compile("\uFEFF" + Scripts.Route.ReplaceLineEndings("\r\n"), "route1.story").Script!;

        // Saved states name their script by its fingerprint. If CRLF or a byte order mark changed
        // it, a state saved with one copy would load in the other as if the script had been
        // edited.
        Assert.Equal(plain.Fingerprint, windows.Fingerprint);
        var runtime = windows.CreateRuntime();
        runtime.JumpToPath("route1");
        Assert.Equal("Hey, are you there? ", runtime.Continue());
    }

    private static void AssertOneError(string script, StoryDiagnosticCode code, int line, int column)
    {
        var compilation = StoryCompiler.Compile(script, "route1.story");

        Assert.Null(compilation.Script);
        // Warnings may stand beside the error and are not counted. Comparing code, line and column
        // as one tuple shows all three when a row fails.
        var error = Assert.Single(compilation.Diagnostics, d => d.IsError);
        Assert.Equal((code, line, column), (error.Code, error.Line, error.Column));
    }
}
