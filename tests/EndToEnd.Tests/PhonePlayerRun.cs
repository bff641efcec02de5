/*
 * Starts the player headless as a child process, collects both output streams and turns them into
 * lines for the tests to check. Of and KilledAfter differ only in the delay they hand to Start,
 * which does the waiting, the killing and the reading. Bubbles and Errors are filtered afresh from
 * the stored lines on each access.
 */
using System.Diagnostics;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// One run of the real phoneplayer program: finished, or killed (SIGKILL on Linux) after a delay.
/// Only complete output lines count: a line cut by the kill is dropped.
/// </summary>
public sealed record PhonePlayerRun(int? ExitCode, string[] Lines, string[] LogLines, bool Killed)
{
    /// <summary>
    /// Counted from after the kill delay, so a killed run may take the delay plus this limit.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public string[] Bubbles => Lines.Where(l => l.StartsWith("bubble ", StringComparison.Ordinal)).ToArray();

    /// <summary>Error lines of the log on standard error, without the "error: " prefix.</summary>
    public string[] Errors => LogLines.Where(l => l.StartsWith("error: ", StringComparison.Ordinal)).Select(l => l["error: ".Length..]).ToArray();

    public static PhonePlayerRun Of(string dataDirectory, params string[] args) => Start(dataDirectory, args, killAfter: null);

    public static PhonePlayerRun KilledAfter(TimeSpan delay, string dataDirectory, params string[] args) => Start(dataDirectory, args, delay);

    private static PhonePlayerRun Start(string dataDirectory, string[] args, TimeSpan? killAfter)
    {
        var info = new ProcessStartInfo(PhonePlayerPaths.DotNet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])[PhonePlayerPaths.Program, "--headless", "--content", PhonePlayerPaths.Content, "--data-dir", dataDirectory, .. args])
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("phoneplayer did not start");
        // Both reads start before the wait: a child that fills an unread pipe would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var killed = false;
        // A run that ends before the delay is not killed: it keeps its exit code and Killed stays
        // false.
        if (killAfter is { } delay && !process.WaitForExit(delay))
        {
            process.Kill(entireProcessTree: true);
            killed = true;
        }

        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("phoneplayer ran longer than " + Limit);
        }

        process.WaitForExit();
        // Result blocks until each stream has ended, so output written just before the exit is
        // included.
        return new PhonePlayerRun(killed ? null : process.ExitCode, CompleteLines(output.Result), CompleteLines(errors.Result), killed);
    }

    private static string[] CompleteLines(string text)
    {
        // "a\nb\ncu" gives "a" and "b"; text without any newline gives no lines.
        var end = text.LastIndexOf('\n');
        return end < 0 ? [] : text[..end].Split('\n');
    }
}
