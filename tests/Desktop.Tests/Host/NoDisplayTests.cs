/*
 * Checks what the game says when it cannot reach an X display. The first test feeds the reason
 * finder made-up answers; the second starts the built game as a child process and compares its
 * exit code, both output streams and its log file. A child is needed because the display is chosen
 * through an environment variable, which the test can then set without disturbing its own process.
 */
using System.Diagnostics;
using ChatPhone.Desktop.Host;

namespace ChatPhone.Desktop.Tests.Host;

public class NoDisplayTests
{
    /// <summary>
    /// The second value is the answer of the connection attempt: true for connected, false for
    /// refused, null when the client library is missing. An unset or empty display is reported even
    /// if that answer would be true.
    /// </summary>
    [Theory]
    [InlineData(null, true, "DISPLAY is not set")]
    [InlineData("", true, "DISPLAY is not set")]
    [InlineData(":7", false, "cannot connect to the X server at DISPLAY=:7")]
    [InlineData(":7", null, "the X client library (libX11.so.6) is not installed")]
    [InlineData(":7", true, null)]
    public void TheReasonNamesWhatIsMissing(string? display, bool? opens, string? reason)
    {
        Assert.Equal(reason, DisplayCheck.WhyUnavailable(display, () => opens));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task WithoutADisplayTheGameSaysSoInOneLineAndExitsOne(bool wrongDisplay)
    {
        // A display number no server listens on here.
        var display = wrongDisplay ? ":" + Enumerable.Range(50000, 1000).First(n => !File.Exists($"/tmp/.X11-unix/X{n}")) : null;
        var reason = display is null ? "DISPLAY is not set" : $"cannot connect to the X server at DISPLAY={display}";
        var folder = Path.Combine(Path.GetTempPath(), "chatphone-nodisplay-" + Guid.NewGuid().ToString("N")[..12]);
        try
        {
            var info = new ProcessStartInfo(DotnetHost())
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "ChatPhone.dll"), "--frames", "2", "--data-dir", folder })
            {
                info.ArgumentList.Add(a);
            }

            // The child inherits the test's environment, so on a desktop the variable has to be
            // removed or the game would find a real display.
            info.Environment.Remove("DISPLAY");
            if (display is not null)
            {
                info.Environment["DISPLAY"] = display;
            }

            using var p = Process.Start(info)!;
            // Both streams are read from before the wait begins; a child that filled an unread
            // pipe would block and never exit.
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            // If the game does open a window or hangs, the wait is cancelled after a minute and
            // the test fails.
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            await p.WaitForExitAsync(timeout.Token);
            var line = $"No display: {reason}; use --headless or run under xvfb-run";

            Assert.Equal(1, p.ExitCode);
            Assert.Equal($"error: {line}\n", await stderr);
            Assert.Empty(await stdout);
            Assert.Contains(line, File.ReadAllText(Path.Combine(folder, "chatphone.log")), StringComparison.Ordinal);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Prefers the dotnet host that is running the tests, if the variable names an existing file,
    /// and otherwise relies on the search path.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
