using System.Diagnostics;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// One run of the real phoneplayer program: finished, or killed (SIGKILL on Linux) as soon as it
/// has printed a given number of lines, so a kill lands at a point of the story, however fast the
/// machine. Only complete output lines count: a line cut by the kill is dropped.
/// </summary>
public sealed record PhonePlayerRun(int? ExitCode, string[] Lines, string[] LogLines, bool Killed)
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public string[] Bubbles => Lines.Where(l => l.StartsWith("bubble ", StringComparison.Ordinal)).ToArray();

    /// <summary>Error lines of the log on standard error, without the "error: " prefix.</summary>
    public string[] Errors => LogLines.Where(l => l.StartsWith("error: ", StringComparison.Ordinal)).Select(l => l["error: ".Length..]).ToArray();

    public static PhonePlayerRun Of(string dataDirectory, params string[] args) => Start(dataDirectory, args, killAtLine: null);

    /// <summary>Kills the run right after its line <paramref name="line"/> (1 the first) has come out.</summary>
    public static PhonePlayerRun KilledAtLine(int line, string dataDirectory, params string[] args) => Start(dataDirectory, args, line);

    private static PhonePlayerRun Start(string dataDirectory, string[] args, int? killAtLine)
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
        var errors = process.StandardError.ReadToEndAsync();
        var killed = false;
        string text;
        if (killAtLine is { } target)
        {
            (text, killed) = ReadUntilLine(process, target);
        }
        else
        {
            var output = process.StandardOutput.ReadToEndAsync();
            text = output.Wait(Limit) ? output.Result : string.Empty;
        }

        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("phoneplayer ran longer than " + Limit);
        }

        process.WaitForExit();
        return new PhonePlayerRun(killed ? null : process.ExitCode, CompleteLines(text), CompleteLines(errors.Result), killed);
    }

    /// <summary>Reads the output as it comes and kills the program once line <paramref name="target"/> is complete.</summary>
    private static (string Text, bool Killed) ReadUntilLine(Process process, int target)
    {
        var text = new System.Text.StringBuilder();
        var lines = 0;
        var buffer = new char[4096];
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < Limit)
        {
            var read = process.StandardOutput.Read(buffer, 0, buffer.Length);
            if (read <= 0)
            {
                return (text.ToString(), false);
            }

            for (var i = 0; i < read; i++)
            {
                text.Append(buffer[i]);
                if (buffer[i] == '\n' && ++lines == target)
                {
                    process.Kill(entireProcessTree: true);

                    // What was already on its way out still counts, as a reader of the pipe would see it.
                    text.Append(buffer, i + 1, read - i - 1);
                    text.Append(process.StandardOutput.ReadToEnd());
                    return (text.ToString(), true);
                }
            }
        }

        process.Kill(entireProcessTree: true);
        throw new TimeoutException("phoneplayer ran longer than " + Limit);
    }

    private static string[] CompleteLines(string text)
    {
        var end = text.LastIndexOf('\n');
        return end < 0 ? [] : text[..end].Split('\n');
    }
}
