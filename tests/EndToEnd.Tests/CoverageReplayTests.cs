/*
 * Runs storytool coverage as a child process, picks out of its text each ending that has a way
 * from a new phone, and replays that way with the bot. Each replay must finish without errors,
 * show the popup of the ending and print the counted number of bubbles. The printed line format is
 * therefore a contract between the tool and the regex here.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// The ways <c>storytool coverage</c> prints for the shipped endings are real: the headless bot,
/// given the choices from a new phone, reaches that ending with exactly the bubbles coverage counted.
/// </summary>
public sealed partial class CoverageReplayTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-replay-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    [Fact]
    public void EveryEndingCoverageReachesFromANewPhoneIsReachedByTheBotTheSameWay()
    {
        var ways = NewPhoneWays();
        // If the wording of the coverage output changed, the regex would match nothing and the
        // loop would pass without checking anything.
        Assert.NotEmpty(ways);

        foreach (var (name, choices, bubbles) in ways)
        {
            // A folder per ending name keeps saved progress from one replay out of the next, as
            // the choices hold only from a new phone. "Porch light off" becomes "Porch-light-off".
            var data = Path.Combine(_data, name.Replace(' ', '-'));
            Directory.CreateDirectory(data);
            var run = PhonePlayerRun.Of(data, "--bot", "--choices", choices);

            Assert.Equal(0, run.ExitCode);
            Assert.Empty(run.Errors);
            Assert.Contains(run.Lines, l => l.StartsWith("popup ending " + name, StringComparison.Ordinal));
            // Assert.True is used for its message, which gives the choices needed to replay a
            // mismatch by hand.
            Assert.True(bubbles == run.Bubbles.Length, $"ending {name} by --choices {choices}: coverage counted {bubbles} bubbles, the bot showed {run.Bubbles.Length}");
        }
    }

    /// <summary>The endings coverage gives a way from a new phone for: name, choices, bubbles.</summary>
    private static List<(string Name, string Choices, int Bubbles)> NewPhoneWays()
    {
        var info = new ProcessStartInfo(PhonePlayerPaths.DotNet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in (string[])[PhonePlayerPaths.Built(Path.Combine("tools", "StoryTool"), "storytool.dll"), "coverage", "--content", PhonePlayerPaths.Content])
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
        // Standard error is drained in the background while standard output is read to its end.
        // Otherwise a full error pipe could block the tool, and the test with it.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        return output.Split('\n')
            .Select(l => NewPhoneWay().Match(l))
            .Where(m => m.Success)
            .Select(m => (m.Groups["name"].Value, m.Groups["choices"].Value, int.Parse(m.Groups["bubbles"].Value)))
            .ToList();
    }

    /// <summary>
    /// Matches one whole line, so endings without the new-phone suffix are dropped. From "--choices
    /// 0,1,0, 42 bubbles)" the choices group first takes the last comma too, then gives it back to
    /// match ", ", leaving "0,1,0" and 42.
    /// </summary>
    [GeneratedRegex("""^    ending \d+ "(?<name>[^"]+)": .*\(from a new phone: --choices (?<choices>[0-9,]+), (?<bubbles>\d+) bubbles\)$""")]
    private static partial Regex NewPhoneWay();
}
