/*
 * Writes a small content pack with one story, starts phoneplayer on it through WatchedRun and
 * overwrites the script while the bot plays. Each script version marks its lines with v1, v2 or
 * v3, so a bubble tells which version it came from. The index returned by one wait is the starting
 * point of the next, which keeps the checks in output order.
 */
using ChatPhone.Tests.Shared;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// A writer's loop end to end: the real program runs a fixture pack with --watch --bot while the
/// test saves the script, as an editor would, and reads what the phone shows next.
/// </summary>
public sealed class WatchTests : IDisposable
{
    /// <summary>
    /// The script must outlast both edits, because the test waits for more bubbles after each
    /// reload.
    /// </summary>
    private const int Lines = 60;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-watch-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The pack must be complete on disk before the run starts, as the first wait expects bubbles
    /// from v1.
    /// </summary>
    public WatchTests()
    {
        Directory.CreateDirectory(Path.Combine(Content, "stories"));
        File.WriteAllText(Path.Combine(Content, "manifest.json"), OperatorOnlyContent.Manifest());
        File.WriteAllText(Script, Tutorial("v1"));
    }

    private string Content => Path.Combine(_root, "content");

    private string Script => Path.Combine(Content, "stories", "route0.story");

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public void AnEditedScriptPlaysNextAndABrokenEditLeavesTheStoryRunning()
    {
        using var run = new WatchedRun(Content, Path.Combine(_root, "data"), "--bot", "--speed", "4");
        // Waiting for the second line makes sure that the edit lands in a story already under way.
        run.WaitFor(l => l.TrimEnd().EndsWith(" v1 line 2.", StringComparison.Ordinal));

        File.WriteAllText(Script, Tutorial("v2"));
        var ok = run.WaitFor(l => l == "reload stories/route0.story ok");
        var next = run.WaitFor(IsBubble, ok + 1);
        Assert.EndsWith(" v2 line 1.", run.Lines[next].TrimEnd(), StringComparison.Ordinal);
        var second = run.WaitFor(IsBubble, next + 1);
        Assert.EndsWith(" v2 line 2.", run.Lines[second].TrimEnd(), StringComparison.Ordinal);

        // The divert goes to a target the script does not define, so this version fails to
        // compile. Its v3 lines are otherwise good, which lets the last assertion prove that none
        // of them was shown.
        File.WriteAllText(Script, Tutorial("v3").Replace("-> END", "-> nowhere", StringComparison.Ordinal));
        var error = run.WaitFor(l => l == "reload stories/route0.story error");
        var after = run.WaitFor(IsBubble, error + 1);
        Assert.Contains(" v2 line ", run.Lines[after], StringComparison.Ordinal);
        // A second bubble shows that the old story keeps moving after the error.
        var later = run.WaitFor(IsBubble, after + 1);
        Assert.Contains(" v2 line ", run.Lines[later], StringComparison.Ordinal);
        Assert.Contains(run.LogLines, l => l.StartsWith("error: stories/route0.story:", StringComparison.Ordinal) && l.Contains(": error CP", StringComparison.Ordinal));

        // Finish must come before the check of the last line, since "end" is printed only as the
        // run closes.
        Assert.Equal(0, run.Finish());
        Assert.Equal("end", run.Lines[^1]);
        Assert.DoesNotContain(run.Lines, l => l.Contains(" v3 line ", StringComparison.Ordinal));
    }

    private static bool IsBubble(string line) => line.StartsWith("bubble ", StringComparison.Ordinal);

    private static string Tutorial(string version) =>
        OperatorOnlyContent.Script(string.Concat(Enumerable.Range(1, Lines).Select(i => $"{version} line {i}. #sp: speaker\n")) + "-> END\n");
}
