/*
 * Runs the program's entry method inside the test process and checks its exit code, printed output
 * and log. A malformed command line ends with 2, a start path that cannot be found ends with 1,
 * and help ends with 0. Runs that get as far as a data folder use a random temp path, removed
 * afterwards if it was created.
 */
using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Tests.Host;

public class GameCommandLineTests
{
    /// <summary>
    /// In the third case the word after --frames is itself an option, so it counts as a missing
    /// value and is not taken as the number.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option: --bogus")]
    [InlineData(new[] { "--screenshot" }, "Option --screenshot needs a value: --screenshot FILE")]
    [InlineData(new[] { "--frames", "--headless" }, "Option --frames needs a value: --frames N")]
    [InlineData(new[] { "play" }, "Unexpected argument: play")]
    public void AnOptionTheGameDoesNotTakeIsOneErrorLineAndExitTwo(string[] args, string error)
    {
        using var log = LogCapture.Start();
        var output = new StringWriter();

        var code = Program.Run(args, output, new StringWriter());

        Assert.Equal(2, code);
        Assert.Equal([error + " (--help lists the options)"], log.Errors);
        // Errors go to the log only, which keeps standard output empty for callers that read it.
        Assert.Empty(output.ToString());
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpPrintsTheUsageAndExitsZeroBeforeAnythingStarts(string help)
    {
        using var log = LogCapture.Start();
        var output = new StringWriter();
        var data = Path.Combine(Path.GetTempPath(), "chatphone-help-" + Guid.NewGuid().ToString("N"));

        // Help comes after a valid option here, so it must win wherever it stands. The folder name
        // is random and never created by the test, so its absence below shows that the run stopped
        // before preparing storage.
        var code = Program.Run(["--data-dir", data, help], output, new StringWriter());

        Assert.Equal(0, code);
        Assert.StartsWith("usage: ChatPhone [OPTION]...\n", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("  --window WxH ", output.ToString(), StringComparison.Ordinal);
        Assert.Empty(log.Entries);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void AStartPathNoRouteHoldsRefusesTheGameWithOneLineAndExitOne()
    {
        using var log = LogCapture.Start();
        var data = Path.Combine(Path.GetTempPath(), "chatphone-startat-" + Guid.NewGuid().ToString("N"));
        try
        {
            var code = Program.Run(["--headless", "--frames", "1", "--data-dir", data, "--start-at", "route1.nowhere"], new StringWriter(), new StringWriter());

            Assert.Equal(1, code);
            Assert.Equal(["No knot or stitch route1.nowhere in any route"], log.Errors);
        }
        finally
        {
            // The run creates this folder itself, so it may be missing if the run failed early;
            // deleting it unchecked would hide the real failure.
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    [Fact]
    public void ARunsLogFileTakesNoLineLoggedAfterTheRun()
    {
        using var log = LogCapture.Start();
        var data = Path.Combine(Path.GetTempPath(), "chatphone-logfile-" + Guid.NewGuid().ToString("N"));
        try
        {
            Program.Run(["--headless", "--frames", "1", "--data-dir", data, "--start-at", "route1.nowhere"], new StringWriter(), new StringWriter());
            var file = Path.Combine(data, ChatPhone.Platform.Storage.DataDirectory.LogFileName);
            Assert.Contains("No knot or stitch route1.nowhere", File.ReadAllText(file), StringComparison.Ordinal);

            var after = "after the run " + Guid.NewGuid().ToString("N");
            // This is logged in the same process after the run has returned. If the run left its
            // file attached to the shared log, the line would land there, and later runs would
            // write into each other's files.
            Log.Warning(after);

            Assert.DoesNotContain(after, File.ReadAllText(file), StringComparison.Ordinal);
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }
}
