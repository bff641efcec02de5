/*
 * Tests the coverage command from the outside: a test writes a small content folder with the
 * fixture pack, runs the command in this process and compares the exit code and the printed lines.
 * The tests expect exit code 0 for a walk without findings, 1 when there is a finding and 2 when
 * the command line or the folder cannot be used. Most start from Solo, which sets up one route in
 * one chat, and add the ending tiles or progress nodes the case needs. A route's report closes
 * with its summary, so Lines[^1] is the summary of the last route.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using ChatPhone.Game.Tests.Fixtures;
using Xunit.Abstractions;

namespace ChatPhone.StoryTool.Tests.Coverage;

public sealed class CoverageCommandTests(ITestOutputHelper log) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test or theory row, so no two of them share a pack.
    /// </summary>
    private readonly FixturePack _pack = new();

    /// <summary>Runs the command; what it printed goes to the test's output, to read when a test fails.</summary>
    private CoverageRun Coverage(params string[] args)
    {
        var run = CoverageRun.Of(args);
        log.WriteLine(run.Output + run.Errors);
        return run;
    }

    public void Dispose() => _pack.Dispose();

    /// <summary>
    /// Sets up contact a, route solo and its chat window, and returns the folder to pass to
    /// --content. The caller's additions run before Write, because the manifest is written there.
    /// </summary>
    private string Solo(string script, Action<FixturePack>? more = null)
    {
        _pack.Contact("a").Route("solo", script).Chat("a", "solo", "a");
        more?.Invoke(_pack);
        return _pack.Write();
    }

    [Fact]
    public void AFinishedRouteHasNoFindingAndEndsWithItsSummaryLine()
    {
        var content = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.good").Ending("Bad", "solo.bad"));

        var run = Coverage("--content", content);

        Assert.Equal(0, run.Code);
        Assert.Equal("route solo stitches 3/3 endings 2/2 longest 5 choices 1", run.Lines[^1]);
        // Endings are numbered from 0 in the order they were added, and so are the replies in
        // --choices: Good is tile 0 and is reached with reply 1.
        Assert.Contains("    ending 0 \"Good\": --choices 1, 5 bubbles", run.Lines);
        Assert.Contains("    ending 1 \"Bad\": --choices 0, 5 bubbles", run.Lines);
        Assert.Contains("  stalls 0", run.Lines);
        Assert.Contains("  lines never reached 0", run.Lines);
    }

    [Fact]
    public void EachEndingGetsTheFewestChoicesThatReachIt()
    {
        var content = Solo(Scripts.ShortAndLongWays, p => p.Ending("Good", "solo.good").Ending("Bad", "solo.bad"));

        var run = Coverage("--content", content);

        Assert.Equal(0, run.Code);
        Assert.Contains("    ending 0 \"Good\": --choices 1, 3 bubbles", run.Lines);
        Assert.Contains("    ending 1 \"Bad\": --choices 0,1, 5 bubbles", run.Lines);
        // The bubbles above belong to the shortest way to one ending, 3 and 5 here; longest is
        // measured over the whole route, so it can be more than both.
        Assert.Equal("route solo stitches 5/5 endings 2/2 longest 7 choices 3", run.Lines[^1]);
    }

    [Fact]
    public void AStitchNothingDivertsToIsUnreachedAndFails()
    {
        var content = Solo(Scripts.LostStitch, p => p.Ending("Only", "solo.start"));

        var run = Coverage("--content", content);

        // The only ending is reached, 1/1, so the unreached stitch alone brings the exit code to
        // 1.
        Assert.Equal(1, run.Code);
        Assert.Contains("    never reached: solo.lost (stories/solo.story:10)", run.Lines);
        Assert.Equal("route solo stitches 1/2 endings 1/1 longest 1 choices 0", run.Lines[^1]);
    }

    [Fact]
    public void AnEndingNoPathAnnouncesFails()
    {
        // Secret waits for the same checkpoint as Good, and the walk does reach solo.good. It
        // still counts as missed, 2/3, because no ending tag in the script announces number 2.
        var content = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.good").Ending("Bad", "solo.bad").Ending("Secret", "solo.good"));

        var run = Coverage("--content", content);

        Assert.Equal(1, run.Code);
        Assert.Contains("    ending 2 \"Secret\": never reached", run.Lines);
        Assert.Equal("route solo stitches 3/3 endings 2/3 longest 5 choices 1", run.Lines[^1]);
    }

    [Fact]
    public void AnEndingTagNeedsATileThatWaitsForItsOwnStitch()
    {
        // The tiles' checkpoints are exchanged while the script's tags stay. Tag 0 still stands in
        // solo.good, but tile 0 now waits for solo.bad, so each of the two tags gives a finding.
        var swapped = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.bad").Ending("Bad", "solo.good"));

        var run = Coverage("--content", swapped);

        Assert.Equal(1, run.Code);
        Assert.Contains("    stories/solo.story:20: ending 0 stands in solo.good, but its tile \"Good\" waits for checkpoint solo.bad", run.Lines);
        Assert.Contains("    stories/solo.story:25: ending 1 stands in solo.bad, but its tile \"Bad\" waits for checkpoint solo.good", run.Lines);
    }

    [Fact]
    public void AnEndingTagWithoutATileIsAFinding()
    {
        // With one tile the only valid number is 0, so the script's tag for ending 1 points past
        // the list.
        var oneTile = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.good"));

        var run = Coverage("--content", oneTile);

        Assert.Equal(1, run.Code);
        Assert.Contains("    stories/solo.story:25: ending 1 has no tile: the endings list has 1", run.Lines);
    }

    [Theory]
    [InlineData("No tag at all.", "a line with neither sp nor ph is never shown")]
    [InlineData("Elsewhere. #chat: b #sp: speaker", "chat b is not in the route's chats tag")]
    [InlineData("Nowhere. #chat: nobody #sp: speaker", "chat nobody names no chat window")]
    public void ALineThePhoneCannotShowIsAStallWithTheWayThere(string line, string reason)
    {
        // The second route gives chat b a window that solo's chats tag does not name. That keeps
        // the case "not in the route's chats tag" apart from "names no chat window", which nobody
        // stands for.
        var content = Solo(Scripts.WithLineAfterReply(line), p => p.Contact("b").Route("other", "# chats: b\n== other ==\n= s\n# chat: b\nx #sp: speaker\n-> END\n").Chat("b", "other", "b").Ending("End", "solo.start"));

        // Naming the route limits the report to solo. Otherwise route other, which ends without an
        // ending, would add its own findings and a second summary.
        var run = Coverage("--content", content, "solo");

        Assert.Equal(1, run.Code);
        Assert.Contains("  stalls 1", run.Lines);
        var stall = Assert.Single(run.Lines, l => l.Contains(reason, StringComparison.Ordinal));
        Assert.StartsWith("    stories/solo.story:12 (solo.start.2.0)", stall, StringComparison.Ordinal);
        Assert.EndsWith("after --choices 1, 2 bubbles", stall, StringComparison.Ordinal);
        Assert.Single(run.Summaries);
    }

    [Theory]
    [InlineData("Over here. #chat: b #sp: speaker", "the choices wait in chat b, but after a restart the phone offers them in chat a, its stitch's chat")]
    [InlineData("Meet b. #contact: b_1 #sp: speaker", "a restart while these choices wait hides b (shown by a contact tag, its variable not true)")]
    public void ChoicesWhereARestartWouldChangeThePhoneAreAFinding(string line, string reason)
    {
        // The line takes the place of the bubble before the choices, and b joins the route's chats
        // tag so that a line in chat b is not a stall. If the fixture's wording changed, Replace
        // would do nothing and the expected finding would be missing.
        var script = Scripts.TwoEndings.Replace("Pick one. #sp: speaker", line, StringComparison.Ordinal).Replace("# chats: a", "# chats: a,b", StringComparison.Ordinal);
        var content = Solo(script, p => p.Contact("b").Route("other", "# chats: b\n== other ==\n= s\n# chat: b\nx #sp: speaker\n-> END\n").Chat("b", "other", "b").Ending("Good", "solo.good").Ending("Bad", "solo.bad"));

        var run = Coverage("--content", content, "solo");

        Assert.Equal(1, run.Code);
        Assert.Contains("  restarts that change the phone 1", run.Lines);
        Assert.Contains(run.Lines, l => l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void APathThatEndsWithoutAnEndingFails()
    {
        // The added divert ends the route before the script's own last line, which is why one line
        // is never reached. The added bubble is shown here, so the way there counts 3 bubbles; in
        // the stall test, with the same choice, the line is not shown and the count is 2.
        var content = Solo(Scripts.WithLineAfterReply("Fine. #sp: speaker\n        -> END"), p => p.Ending("End", "solo.start"));

        var run = Coverage("--content", content);

        Assert.Equal(1, run.Code);
        Assert.Contains("  ends without an ending 1", run.Lines);
        Assert.Contains(run.Lines, l => l.EndsWith("the route ends here without an ending; after --choices 1, 3 bubbles", StringComparison.Ordinal));
        Assert.Contains("  lines never reached 1", run.Lines);
    }

    [Fact]
    public void TwelveBranchesThatJoinAgainAreTwelveStatesNotFourThousand()
    {
        var content = Solo(Scripts.TwelveBranches(remember: false), p => p.Ending("End", "solo.start"));

        var run = Coverage("--content", content);

        Assert.Equal(0, run.Code);
        // Ways that meet again with equal variables count as one state, which leaves one state for
        // each of the 12 choices. Following each path separately would mean 2^12 = 4096 of them.
        Assert.Contains("  states 12", run.Lines);
        Assert.Equal("route solo stitches 1/1 endings 1/1 longest 50 choices 12", run.Lines[^1]);
    }

    [Fact]
    public void TheBoundStopsTheWalkAndIsReported()
    {
        var content = Solo(Scripts.TwelveBranches(remember: true), p => p.Ending("End", "solo.start"));

        // The same content is walked twice: a bound of 100 cuts the walk short, which is a finding
        // by itself, and the default bound leaves room for the whole walk.
        var bounded = Coverage("--content", content, "--max-states", "100");
        var full = Coverage("--content", content);

        Assert.Equal(1, bounded.Code);
        Assert.Contains("  states 100: the bound of 100 states was reached, the walk is incomplete (--max-states)", bounded.Lines);
        Assert.Equal(0, full.Code);
        // When each reply is remembered, no two ways merge and the states double at each choice: 1
        // + 2 + 4 + … + 2048 = 4095.
        Assert.Contains("  states 4095", full.Lines);
    }

    [Fact]
    public void ARestartAtALitCheckpointIsWalkedWithFreshVariables()
    {
        // The node puts solo.day2 on a chart, from where the route can be restarted. Fresh
        // variables then open the line that a walk from the start does not reach.
        var withNode = Solo(Scripts.RestartOnly, p => p.Ending("End", "solo.day2").Node("Rachel", "solo.day2"));

        var run = Coverage("--content", withNode);

        Assert.Equal(0, run.Code);
        Assert.Contains("    restarts walked: solo.day2", run.Lines);
        Assert.Contains("  checkpoints 1/1: solo.day2", run.Lines);
    }

    [Fact]
    public void WithoutTheCheckpointTheLineOnlyARestartSeesIsNeverReached()
    {
        var content = Solo(Scripts.RestartOnly, p => p.Ending("End", "solo.day2"));

        var run = Coverage("--content", content);

        Assert.Equal(1, run.Code);
        Assert.Contains("    stories/solo.story:21 (solo.day2.2)", run.Lines);
        Assert.Contains("    recorded but on no chart: solo.day2", run.Lines);
    }

    [Fact]
    public void TheTutorialHandsOverToRoute1AndItsEndingsCarryTheTutorialsChoices()
    {
        // The order of the contacts matters, since the hand-over shows the one at position 2. Jack
        // has no chat here; he keeps Rachel in that position.
        _pack.Contact("OperatorContact").Contact("Jack").Contact("Rachel")
            .Route("route0", Scripts.Tutorial).Chat("operator", "route0", "OperatorContact")
            .Route("route1", Scripts.AfterTutorial).Chat("rachel", "route1", "Rachel")
            .Ending("Bye", "route1.done")
            .Node("Rachel", "route1.root11", "", false, "Rachel");
        var content = _pack.Write();

        var run = Coverage("--content", content);

        Assert.Equal(0, run.Code);
        Assert.Contains("  hands over to route1 after --choices 0, 4 bubbles", run.Lines);
        // The first figures start at route1, the ones in brackets at the tutorial: choice 0 and 4
        // bubbles there, then choice 0 and 4 bubbles here, give 0,0 and 8.
        Assert.Contains("    ending 0 \"Bye\": --choices 0, 4 bubbles (from a new phone: --choices 0,0, 8 bubbles)", run.Lines);
        Assert.Equal(
            ["route route0 stitches 1/1 endings 0/0 longest 4 choices 1", "route route1 stitches 2/2 endings 1/1 longest 4 choices 1"],
            run.Summaries);
    }

    [Fact]
    public void TheGraphDrawsEveryStitchAndMarksTheUnreachedOnes()
    {
        var content = Solo(Scripts.LostStitch, p => p.Ending("Only", "solo.start"));
        var file = Path.Combine(content, "solo.svg");

        var run = Coverage("--content", content, "--graph", file);

        Assert.Equal(1, run.Code);
        var svg = XDocument.Load(file);
        // SVG elements carry a namespace, so they are compared by local name; a plain "text" would
        // match none.
        var texts = svg.Descendants().Where(e => e.Name.LocalName == "text").Select(e => e.Value).ToList();
        Assert.Contains("start", texts);
        Assert.Contains("lost", texts);
        Assert.Contains("never reached", texts);
        Assert.Contains(texts, t => t.StartsWith("ending 0 Only", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { "--content" }, "Option --content needs a value")]
    [InlineData(new[] { "solo" }, "Coverage needs --content DIR")]
    [InlineData(new[] { "--content", ".", "--max-states", "0" }, "--max-states takes a whole number above 0")]
    [InlineData(new[] { "--bogus" }, "Unknown option: --bogus")]
    public void AWrongCommandLineIsOneLineAndExitTwo(string[] args, string reason)
    {
        var run = Coverage(args);

        Assert.Equal(2, run.Code);
        Assert.Equal(string.Empty, run.Output);
        // Single makes sure that the reason is the only line printed, with no usage text or second
        // error after it.
        Assert.Contains(reason, Assert.Single(run.Errors.TrimEnd('\n').Split('\n')), StringComparison.Ordinal);
    }

    [Fact]
    public void AGraphPerRouteStaysInTheGraphsFolderWhateverTheRouteIsCalled()
    {
        var content = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.good").Ending("Bad", "solo.bad").Route("two", Scripts.TwoEndings).Chat("a", "two", "a"));
        // A route name that would climb three folders up from the graph's: to the pack's own root.
        var manifest = Path.Combine(content, "manifest.json");
        // The name is changed after Write, so the script keeps its harmless file name. The quotes
        // limit the change to values that are exactly "two", which leaves the script's path alone.
        File.WriteAllText(manifest, File.ReadAllText(manifest).Replace("\"two\"", "\"x/../../../escaped\"", StringComparison.Ordinal));
        var folder = Directory.CreateDirectory(Path.Combine(content, "out", "deep")).FullName;

        var run = Coverage("--content", content, "--graph", Path.Combine(folder, "g.svg"));

        // Used as it stands, the name would give out/deep/g-x/../../../escaped.svg: the first step
        // up returns to deep, the second to out, the third to the content folder.
        Assert.False(File.Exists(Path.Combine(content, "escaped.svg")));
        // With several routes the file name given becomes a pattern, g-ROUTE.svg. Slashes turn
        // into underscores and the dots stay, so the name remains one file in the chosen folder.
        Assert.True(File.Exists(Path.Combine(folder, "g-x_.._.._.._escaped.svg")), run.Output + run.Errors);
        Assert.True(File.Exists(Path.Combine(folder, "g-solo.svg")));
    }

    [Fact]
    public void ContentThatDoesNotLoadWhollyIsAFindingNotACleanRun()
    {
        var content = Solo(Scripts.TwoEndings, p => p.Ending("Good", "solo.good").Ending("Bad", "solo.bad").Route("broken", "== broken ==\n= s\nx #sp: speaker\n-> nowhere\n").Chat("a", "broken", "a"));

        var brokenScript = Coverage("--content", content, "solo");
        // The manifest may be damaged only after the first run, which needs it whole to load solo
        // beside the broken route.
        File.WriteAllText(Path.Combine(content, "manifest.json"), "{ damaged");
        var brokenManifest = Coverage("--content", content);

        Assert.Equal(1, brokenScript.Code);
        // Solo itself is fully covered; the exit code of 1 comes from the route that did not load,
        // although only solo was asked for.
        Assert.Equal("route solo stitches 3/3 endings 2/2 longest 5 choices 1", brokenScript.Lines[^1]);
        Assert.Contains("error(s) while loading (above); what they left out is not covered", brokenScript.Errors, StringComparison.Ordinal);
        Assert.Equal(1, brokenManifest.Code);
        Assert.Contains("error(s) while loading", brokenManifest.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnknownRouteOrAFolderWithoutManifestIsExitTwo()
    {
        var content = Solo(Scripts.TwoEndings);

        Assert.Equal(2, Coverage("--content", content, "nosuch").Code);
        // The stories folder exists but has no manifest, which is wrong use and gives 2; a
        // manifest that is there but damaged gives 1.
        Assert.Equal(2, Coverage("--content", Path.Combine(content, "stories")).Code);
    }

    [Fact]
    public void EveryRoutesReportEndsWithTheSummaryLine()
    {
        _pack.Contact("OperatorContact").Contact("Jack").Contact("Rachel")
            .Route("route0", Scripts.Tutorial).Chat("operator", "route0", "OperatorContact")
            .Route("route1", Scripts.AfterTutorial).Chat("rachel", "route1", "Rachel");
        var run = Coverage("--content", _pack.Write());

        var summary = new Regex(@"^route \S+ stitches \d+/\d+ endings \d+/\d+ longest \d+ choices \d+$");
        // A report's heading and its summary both start with "route ", but only the heading has a
        // bracket. Lines leaves out blank lines, so the line just before the second heading is the
        // first route's summary.
        var starts = run.Lines.Select((l, i) => (l, i)).Where(x => x.l.StartsWith("route ", StringComparison.Ordinal) && x.l.Contains('(')).Select(x => x.i).ToList();
        Assert.Equal(2, starts.Count);
        Assert.Matches(summary, run.Lines[starts[1] - 1]);
        Assert.Matches(summary, run.Lines[^1]);
    }
}
