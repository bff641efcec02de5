/*
 * Keeps a phoneplayer process open while a test acts on its files. Two background tasks copy
 * standard output and standard error into lists, and WaitFor blocks the test until a fitting
 * output line arrives. The output list is also the lock and the signal between reader and waiter.
 * A test calls WaitFor as often as it needs, then Finish for the exit code, and Dispose cleans up
 * in either case.
 */
using System.Diagnostics;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// The real phoneplayer running with --watch, its output read as it comes: a test waits for a
/// line, changes files, waits again, then closes standard input to end the run.
/// </summary>
public sealed class WatchedRun : IDisposable
{
    /// <summary>
    /// Applies to each wait separately, not to the run as a whole.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    /// <summary>
    /// Read and changed only while locked, and pulsed on each new line to wake WaitFor.
    /// </summary>
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];
    private readonly Task _reading;
    /// <summary>
    /// Guarded by the lock on _lines. Once true, no further output line can come.
    /// </summary>
    private bool _ended;

    public WatchedRun(string content, string data, params string[] args)
    {
        var info = new ProcessStartInfo(PhonePlayerPaths.DotNet)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])[PhonePlayerPaths.Program, "--headless", "--content", content, "--data-dir", data, "--watch", .. args])
        {
            info.ArgumentList.Add(arg);
        }

        _process = Process.Start(info) ?? throw new InvalidOperationException("phoneplayer did not start");
        // Kept in a field so that Finish can wait until the last lines are stored.
        _reading = Task.Run(() => ReadOutput(_process.StandardOutput));
        // The log has to be drained even if no test reads it, or a full pipe would stall the
        // program.
        _ = Task.Run(() => ReadLog(_process.StandardError));
    }

    public string[] Lines
    {
        get
        {
            // Returns a copy, so a caller can index or enumerate it while the reader goes on
            // adding lines.
            lock (_lines)
            {
                return _lines.ToArray();
            }
        }
    }

    public string[] LogLines
    {
        get
        {
            lock (_errors)
            {
                return _errors.ToArray();
            }
        }
    }

    /// <summary>Waits until the output holds a line <paramref name="match"/> takes after the first <paramref name="after"/> lines; its index.</summary>
    public int WaitFor(Func<string, bool> match, int after = 0)
    {
        var clock = Stopwatch.StartNew();
        lock (_lines)
        {
            // Kept across wake-ups, so each line is tested once and lines that came before the
            // call are still found.
            var seen = after;
            while (clock.Elapsed < Limit)
            {
                for (; seen < _lines.Count; seen++)
                {
                    if (match(_lines[seen]))
                    {
                        return seen;
                    }
                }

                // Tested only after the scan, so lines that arrived together with the end are not
                // missed.
                if (_ended)
                {
                    break;
                }

                // Woken by each new line (or the output's end).
                Monitor.Wait(_lines, Limit - clock.Elapsed > TimeSpan.Zero ? Limit - clock.Elapsed : TimeSpan.Zero);
            }
        }

        // Reached both when time runs out and when the output ends without a match. The message
        // carries all output and log lines read so far.
        throw new TimeoutException("no such line; output:\n" + string.Join('\n', Lines) + "\nlog:\n" + string.Join('\n', LogLines));
    }

    /// <summary>Closes standard input, which ends a watching run; its exit code.</summary>
    public int Finish()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(Limit))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException("phoneplayer did not end after its input closed");
        }

        _process.WaitForExit();
        // The process can exit before the reader has taken its last lines from the pipe, and
        // callers look at Lines right after this.
        _reading.Wait(Limit);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        // A test that fails before Finish leaves the program running, and it would outlive the
        // test if not killed here.
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    private void ReadOutput(StreamReader reader)
    {
        while (reader.ReadLine() is { } line)
        {
            lock (_lines)
            {
                _lines.Add(line);
                Monitor.PulseAll(_lines);
            }
        }

        lock (_lines)
        {
            // Set and pulsed under the lock, so a waiter gives up at once when the program ends
            // and does not sleep out its limit.
            _ended = true;
            Monitor.PulseAll(_lines);
        }
    }

    /// <summary>
    /// Sends no pulse, because WaitFor watches only the output lines.
    /// </summary>
    private void ReadLog(StreamReader reader)
    {
        while (reader.ReadLine() is { } line)
        {
            lock (_errors)
            {
                _errors.Add(line);
            }
        }
    }
}
