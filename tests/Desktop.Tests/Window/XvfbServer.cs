using System.Diagnostics;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>
/// A virtual X server of its own for one test: it picks a free display number itself and reports
/// it once it accepts clients. <see cref="TryStart"/> gives none when no server can be started.
/// </summary>
internal sealed class XvfbServer : IDisposable
{
    private static readonly Lazy<string?> Unavailable = new(Probe);
    private readonly Process _process;

    private XvfbServer(Process process, string display)
    {
        _process = process;
        Display = display;
    }

    /// <summary>The DISPLAY value of the server, such as ":7".</summary>
    public string Display { get; }

    /// <summary>Why window tests cannot run here, or none when they can.</summary>
    public static string? WhyUnavailable => Unavailable.Value;

    /// <summary>Set to 1 (CI sets it) when a machine without an X server must fail the window tests, not skip them.</summary>
    public const string RequiredVariable = "REQUIRE_WINDOW_TESTS";

    /// <summary>Why a window test is skipped here, or none when it runs (and then fails with the reason if no server starts).</summary>
    public static string? SkipReason => SkipReasonFor(WhyUnavailable, Environment.GetEnvironmentVariable(RequiredVariable));

    public static string? SkipReasonFor(string? whyUnavailable, string? required) =>
        whyUnavailable is null || required == "1" ? null : "No X server for window tests: " + whyUnavailable;

    public static XvfbServer? TryStart(out string? failure)
    {
        var exe = FindOnPath("Xvfb");
        if (exe is null)
        {
            failure = "Xvfb is not installed (bash .ci/install-window-deps installs it)";
            return null;
        }

        var info = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // -displayfd: the server picks a free display and writes its number once it is ready.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", "-noreset" })
        {
            info.ArgumentList.Add(a);
        }

        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var read = process.StandardOutput.ReadLineAsync();
        if (!read.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(read.Result))
        {
            Kill(process);
            failure = "Xvfb did not start";
            return null;
        }

        failure = null;
        return new XvfbServer(process, ":" + read.Result.Trim());
    }

    public void Dispose() => Kill(_process);

    internal static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin";
        foreach (var dir in path.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static string? Probe()
    {
        using var server = TryStart(out var failure);
        return server is null ? failure : null;
    }

    private static void Kill(Process process)
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        process.Dispose();
    }
}
