/*
 * Runs phoneplayer as separate processes over one data folder, so the files in it are what carries
 * state from one run to the next. Two tests first play a short seeded run to get real saved files,
 * then damage the chat log or the stored story. The third writes an unreadable preference file
 * before any run. Each then starts the bot again and judges it by exit code, printed bubbles and
 * error lines, with a --dump run to read back the stored chats where those matter.
 */
using System.Text.Json.Nodes;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>Damaged files never stop the real program: it starts, plays on, and says what it set aside.</summary>
public sealed class BadFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the GUID gives each test its own folder and no
    /// saved story leaks between them.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-badfile-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that fails before the folder is created would otherwise throw here and hide its
        // real failure.
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    private static string[] ErrorsOf(PhonePlayerRun run) => run.Errors.ToArray();

    /// <summary>
    /// The assertion on a rachel bubble guards the callers' precondition: if seed 7 did not get
    /// that far in 50 steps, there would be no chat or route1 story to damage.
    /// </summary>
    private void PlayIntoRouteOne()
    {
        var run = PhonePlayerRun.Of(_data, "--bot", "--seed", "7", "--steps", "50");
        Assert.Equal(0, run.ExitCode);
        Assert.Contains(run.Bubbles, b => b.StartsWith("bubble rachel ", StringComparison.Ordinal));
    }

    [Fact]
    public void AChatLogWithMalformedLinesIsRebuiltAroundThemAndTheStoryPlaysOn()
    {
        PlayIntoRouteOne();
        // Taken before the damage, through the program's own dump, so it holds the good bubbles in
        // order and with trailing spaces trimmed.
        var before = Transcript.ByChat(PhonePlayerRun.Of(_data, "--dump").Bubbles).GetValueOrDefault("rachel") ?? [];
        Assert.NotEmpty(before);
        var log = Path.Combine(_data, "rachel.txt");
        // Each line is malformed in a different way, from no '#' at all to an empty line, so one
        // that slips through shows up as an extra bubble in the comparison below.
        File.AppendAllText(log, "no marker at all\n#\nHello#sp:nobody\nHello#xx:speaker\nroute9_99#ph:speaker\n\n");
        File.AppendAllBytes(log, [0xFF, 0xFE, 0x00, 0x23, 0x0A]);

        // Order matters: the dump must follow the bot run to include what that run added. Without
        // --steps the bot plays on to its "end" line.
        var run = PhonePlayerRun.Of(_data, "--bot", "--seed", "7");
        var dump = PhonePlayerRun.Of(_data, "--dump");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal("end", run.Lines[^1]);
        Assert.NotEmpty(run.Bubbles);
        Assert.Equal(0, dump.ExitCode);

        // Not one junk line becomes a bubble: the chat is its good bubbles, then what this run printed.
        var printed = Transcript.ByChat(run.Bubbles).GetValueOrDefault("rachel") ?? [];
        Assert.Equal(before.Concat(printed), Transcript.ByChat(dump.Bubbles)["rachel"]);
        Assert.DoesNotContain(run.Errors, e => e.StartsWith("Headless run failed", StringComparison.Ordinal));
    }

    [Fact]
    public void APreferenceFileOfGarbageIsSetAsideAndTheTutorialStartsAfresh()
    {
        // No run has created the folder yet, and writing the file would throw without it.
        Directory.CreateDirectory(_data);
        File.WriteAllBytes(Path.Combine(_data, "prefs.json"), [0x7B, 0xFF, 0x00, 0x13, 0x37, 0x22, 0x0A, 0x7D]);

        var run = PhonePlayerRun.Of(_data, "--bot", "--steps", "5");

        Assert.Equal(0, run.ExitCode);
        // With --steps 5 the run shows five bubbles, and the first being the operator's greeting
        // proves that the story began from its start.
        Assert.Equal(5, run.Bubbles.Length);
        Assert.StartsWith("bubble operator speaker Hi there", run.Bubbles[0], StringComparison.Ordinal);
        Assert.Single(ErrorsOf(run));
        Assert.Equal(0, PhonePlayerRun.Of(_data, "--dump").ExitCode);
    }

    [Fact]
    public void ASavedStoryThatNoLongerLoadsStartsItsRouteAgainWithOneErrorLine()
    {
        PlayIntoRouteOne();
        var prefsPath = Path.Combine(_data, "prefs.json");
        var prefs = JsonNode.Parse(File.ReadAllText(prefsPath))!;
        // Only the inner value of route1 changes and the file stays valid JSON, so the failure
        // arises when the story is loaded and not when the preferences are parsed.
        prefs["values"]!["route1"]!["value"] = "{\"version\":1,\"script\":\"edited\",\"phase\":\"flow\",\"at\":\"route1.gone.0\"}";
        File.WriteAllText(prefsPath, prefs.ToJsonString());

        var run = PhonePlayerRun.Of(_data, "--bot", "--steps", "3");

        Assert.Equal(0, run.ExitCode);
        // Comparing the whole array also fails on a second error line, which a Contains would let
        // pass.
        Assert.Equal(["Saved story of route1 does not load; route1 starts again from its beginning"], ErrorsOf(run));
        // The route opens on Monday evening's day skip, then Rachel's first line.
        Assert.Equal("bubble rachel pause Monday", run.Bubbles[0].TrimEnd());
        Assert.StartsWith("bubble rachel speaker THERE you are!!!", run.Bubbles[1], StringComparison.Ordinal);
        var logFile = File.ReadAllLines(Path.Combine(_data, "chatphone.log"));
        // EndsWith leaves room for whatever the log file puts before "error: ".
        Assert.Single(logFile, l => l.EndsWith("error: Saved story of route1 does not load; route1 starts again from its beginning", StringComparison.Ordinal));
    }
}
