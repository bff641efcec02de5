using Xunit.Abstractions;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// The real program killed with SIGKILL at random points of a paced bot run, each right after a
/// line of its own output, so the kills fall through the story rather than into start-up on a
/// slow machine: nothing printed is lost, and the next run goes on with the story.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int KillPoints = 10;

    // A kill comes after one of the first this-many lines a run prints (start-up contacts included).
    private const int MaxLinesPerKill = 40;

    // The same pick at every branch, so a resumed run follows the same story as an unbroken one.
    private static readonly string Zeros = string.Join(',', Enumerable.Repeat("0", 200));

    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public void AKilledRunLosesNothingAndTheNextRunGoesOn()
    {
        var whole = PhonePlayerRun.Of(Path.Combine(_root, "whole"), "--bot", "--choices", Zeros);
        Assert.Equal(0, whole.ExitCode);
        var story = whole.Bubbles.Select(Transcript.Normal).ToArray();

        var data = Path.Combine(_root, "killed");
        // KILL_SEED picks other kill moments for a longer soak; the suite runs the fixed ones.
        var random = new Random(int.TryParse(Environment.GetEnvironmentVariable("KILL_SEED"), out var seed) ? seed : 2026);
        var played = new List<string>();
        var logged = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var repeats = 0;
        var unprinted = 0;
        for (var kill = 0; kill < KillPoints; kill++)
        {
            var at = 1 + random.Next(MaxLinesPerKill);
            var run = PhonePlayerRun.KilledAtLine(at, data, "--bot", "--speed", "40", "--choices", Zeros);
            var dump = PhonePlayerRun.Of(data, "--dump");
            Assert.Equal(0, dump.ExitCode);

            var extra = ExpectDumpHoldsEveryPrintedBubble(logged, run.Bubbles, Transcript.ByChat(dump.Bubbles));
            repeats += GoOn(played, run.Bubbles.Select(Transcript.Normal), story);
            if (extra is not null)
            {
                played.Add(extra);
                unprinted++;
            }

            Assert.Equal(story.Take(played.Count), played);
            output.WriteLine($"kill {kill + 1} after line {at}: {(run.Killed ? "killed" : "finished")}, {run.Bubbles.Length} bubbles printed, story at {played.Count}/{story.Length}");
        }

        var last = PhonePlayerRun.Of(data, "--bot", "--choices", Zeros);
        Assert.Equal(0, last.ExitCode);
        Assert.Equal("end", last.Lines[^1]);
        repeats += GoOn(played, last.Bubbles.Select(Transcript.Normal), story);
        Assert.Equal(story, played);
        output.WriteLine($"{KillPoints} kills, {repeats} lines shown again on resume, {unprinted} logged but killed before printed, {story.Length} story bubbles");
    }

    /// <summary>
    /// Checks each chat's dump is the earlier dump, then this run's printed bubbles, then at most
    /// one bubble more in all (logged, then killed before it was printed); returns that one.
    /// </summary>
    private static string? ExpectDumpHoldsEveryPrintedBubble(Dictionary<string, List<string>> logged, string[] printed, Dictionary<string, List<string>> dump)
    {
        foreach (var (chat, lines) in Transcript.ByChat(printed))
        {
            if (!logged.TryGetValue(chat, out var list))
            {
                logged[chat] = list = [];
            }

            list.AddRange(lines);
        }

        string? extra = null;
        foreach (var chat in logged.Keys.Union(dump.Keys).ToList())
        {
            var expected = logged.GetValueOrDefault(chat) ?? [];
            var actual = dump.GetValueOrDefault(chat) ?? [];
            Assert.Equal(expected, actual.Take(expected.Count));
            var more = actual.Skip(expected.Count).ToList();
            Assert.True(more.Count == 0 || (more.Count == 1 && extra is null), $"chat {chat}: the dump holds more than the one bubble being printed at the kill");
            if (more.Count == 1)
            {
                extra = more[0];
                logged[chat] = actual;
            }
        }

        return extra;
    }

    /// <summary>Adds a run's bubbles to the story played so far; a first bubble equal to the last one is the resume's repeat.</summary>
    private static int GoOn(List<string> played, IEnumerable<string> bubbles, string[] story)
    {
        var list = bubbles.ToList();
        var repeated = list.Count > 0 && played.Count > 0 && list[0] == played[^1] && (played.Count >= story.Length || story[played.Count] != list[0]);
        played.AddRange(repeated ? list.Skip(1) : list);
        return repeated ? 1 : 0;
    }
}
