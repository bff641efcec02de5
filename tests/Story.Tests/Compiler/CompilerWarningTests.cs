/*
 * Checks the compiler's warnings from both sides. One theory compiles small scripts that each
 * break a rule, and expects the warning at an exact line and column while a compiled script still
 * comes back. The other compiles scripts that use similar constructs correctly and expects an
 * empty diagnostics list, so a rule that becomes too eager fails there.
 */
using ChatPhone.Story.Compiler;

namespace ChatPhone.Story.Tests.Compiler;

public sealed class CompilerWarningTests
{
    /// <summary>
    /// A row holds the script, the expected code, and a line and column counted from 1. Names are
    /// marked where they begin, so "== route1 ==" gives column 4 and "= start" gives column 3. A
    /// bad operand of an operator is marked at the operator: in {n and true} that is column 4.
    /// </summary>
    public static TheoryData<string, StoryDiagnosticCode, int, int> Warnings => new()
    {
        { "== route1 ==\nText", StoryDiagnosticCode.RunsOffEnd, 1, 4 },
        { "== route1 ==\n= start\nText", StoryDiagnosticCode.RunsOffEnd, 2, 3 },
        { "== route1 ==\n* a\n  -> END\n* b\n", StoryDiagnosticCode.RunsOffEnd, 1, 4 },
        { "== route1 ==\n{true} -> END\nText", StoryDiagnosticCode.RunsOffEnd, 1, 4 },
        { "== route1 ==\n-> END\n== other ==", StoryDiagnosticCode.RunsOffEnd, 3, 4 },
        { "== route1 ==\n* a\n-> END", StoryDiagnosticCode.ChoiceCount, 2, 1 },
        { "== route1 ==\n* a\n* b\n* c\n-\n-> END", StoryDiagnosticCode.ChoiceCount, 2, 1 },
        { "VAR v = true\n== route1 ==\n* a\n* {v} b\n- Gather.\n-> END", StoryDiagnosticCode.ChoiceCount, 3, 1 },
        { "== route1 ==\n* a\n  ** a1\n  ** a2\n  ** a3\n* b\n- Gather.\n-> END", StoryDiagnosticCode.ChoiceCount, 3, 3 },
        { "== route1 ==\n-> END\n== other ==\n-> END", StoryDiagnosticCode.NeverDivertedTo, 3, 4 },
        { "== route1 ==\n= a\n-> END\n= b\n-> END", StoryDiagnosticCode.NeverDivertedTo, 4, 3 },
        { "== route1 ==\nText\n#lost\n-> END", StoryDiagnosticCode.TagsBelongToNoLine, 3, 1 },
        { "== route1 ==\nText\n  #lost\n* a\n* b\n- Gather.\n-> END", StoryDiagnosticCode.TagsBelongToNoLine, 3, 3 },
        { "== route1 ==\nGo -> there\n-> END", StoryDiagnosticCode.DivertInText, 2, 4 },
        { "VAR n = 1\n== route1 ==\n~ n = true\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 6 },
        { "VAR n = 1\n== route1 ==\n{n} Text\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 1 },
        { "VAR n = 1\n== route1 ==\n{not n} Text\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 2 },
        { "VAR n = 1\n== route1 ==\n{n and true} Text\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 4 },
        { "VAR t = \"a\"\n== route1 ==\n{t < \"b\"} Text\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 4 },
        { "VAR t = \"a\"\n== route1 ==\n~ t = t - \"b\"\n-> END", StoryDiagnosticCode.TypeMismatch, 3, 9 },
    };

    [Theory]
    [MemberData(nameof(Warnings))]
    public void A_warning_is_reported_where_it_stands_and_the_script_still_compiles(string script, StoryDiagnosticCode code, int line, int column)
    {
        var compilation = StoryCompiler.Compile(script, "route1.story");

        Assert.NotNull(compilation.Script);
        // Filtering by code lets a script earn other warnings too, but the expected code must
        // occur exactly once; a duplicate fails as surely as a missing one.
        var warning = Assert.Single(compilation.Diagnostics, d => d.Code == code);
        Assert.Equal((StoryDiagnosticSeverity.Warning, line, column), (warning.Severity, warning.Line, warning.Column));
    }

    /// <summary>
    /// The rows sit close to the warned cases: stitches reached only through choices or a
    /// conditional divert, top content that diverts by full path, two choices closed by an empty
    /// gather, and number operators used with numbers.
    /// </summary>
    [Theory]
    [InlineData("== route1 ==\n= a\n* x\n  -> b\n* y\n  -> a\n= b\n{true} -> a\n-> END")]
    [InlineData("== route1 ==\nTop.\n-> route1.s\n= s\nStitch.\n-> END")]
    [InlineData("== route1 ==\n# chat: rachel\n* a\n* b\n-\n-> END")]
    [InlineData("VAR n = 1\n== route1 ==\n~ n = -n + (2 - 1)\n{n >= -1 and not (n == 3) or false} Fine.\n-> END")]
    public void Sound_scripts_get_no_warning(string script)
    {
        var compilation = StoryCompiler.Compile(script, "route1.story");

        Assert.Empty(compilation.Diagnostics);
    }
}
