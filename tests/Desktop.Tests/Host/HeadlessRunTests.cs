/*
 * Starts the built program as a child process in headless mode and judges it by exit code, log
 * output and the log file in its data folder.
 */
using System.Diagnostics;

namespace ChatPhone.Desktop.Tests.Host;

public class HeadlessRunTests
{
    [Fact]
    public async Task HeadlessRunStepsTheFramesWithoutWindowOrSoundDevice()
    {
        var folder = Path.Combine(Path.GetTempPath(), "chatphone-headless-" + Guid.NewGuid().ToString("N")[..12]);
        try
        {
            var info = new ProcessStartInfo(DotnetHost())
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "ChatPhone.dll"), "--headless", "--frames", "600", "--data-dir", folder })
            {
                info.ArgumentList.Add(a);
            }

            // No display at all: a window or an audio device opened by mistake would fail or warn.
            info.Environment.Remove("DISPLAY");
            using var p = Process.Start(info)!;
            // Both streams are read from the start, before waiting for the exit. Otherwise the
            // child could fill a pipe, block on writing and never end.
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            // If the child runs longer than 60 s, the wait is cancelled and throws, failing the
            // test instead of hanging it.
            await p.WaitForExitAsync(timeout.Token);
            var errors = await stderr;
            await stdout;
            Assert.Equal(0, p.ExitCode);
            // 600 frames in 10 s means a fixed step of 1/60 s.
            Assert.Contains("info: Headless run: 600 frames, 10 s of game time", errors);
            Assert.DoesNotContain("audio device", errors);
            Assert.DoesNotContain("error", errors);
            Assert.True(File.Exists(Path.Combine(folder, "chatphone.log")));
        }
        finally
        {
            // The child may fail before it creates the folder. Deleting a missing folder would
            // throw and hide the real failure.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Prefers the host named by the environment if that file exists, and otherwise leaves "dotnet"
    /// to be found on the search path.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
