using System.Diagnostics;
using System.Text;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>
/// The real program started as a process on a virtual X server of its own, with a data directory
/// and a screenshot path in a fresh temporary folder.
/// </summary>
internal sealed class DesktopRun : IDisposable
{
    /// <summary>
    /// Looked for in standard error, not standard output; WaitUntilReady depends on the program
    /// writing this text there.
    /// </summary>
    public const string ReadyLine = "Window open:";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    private readonly XvfbServer _server;
    private readonly Process _process;
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();
    /// <summary>
    /// Continuations run asynchronously so that waiting code does not run on the thread that
    /// delivers the program's error lines.
    /// </summary>
    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string _folder;

    private DesktopRun(XvfbServer server, string folder, IEnumerable<string> args, string? dataDirectory = null)
    {
        _server = server;
        _folder = folder;
        ScreenshotPath = Path.Combine(folder, "shot.png");
        var program = Path.Combine(AppContext.BaseDirectory, "ChatPhone.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host)
            ? host
            : XvfbServer.FindOnPath("dotnet") ?? "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        info.ArgumentList.Add(program);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(dataDirectory ?? Path.Combine(folder, "data"));
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["DISPLAY"] = server.Display;
        info.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Append(_stdout, e.Data);
        _process.ErrorDataReceived += (_, e) =>
        {
            Append(_stderr, e.Data);
            if (e.Data?.Contains(ReadyLine, StringComparison.Ordinal) == true)
            {
                _ready.TrySetResult();
            }
        };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Display => _server.Display;

    public string ScreenshotPath { get; }

    public string StandardOutput => Read(_stdout);

    public string StandardError => Read(_stderr);

    /// <summary>Starts the program; none (with the reason) when no X server can be started here.</summary>
    public static DesktopRun Start(params string[] args)
    {
        var server = XvfbServer.TryStart(out var failure) ?? throw new InvalidOperationException("No X server for a required window test: " + failure);
        var folder = Path.Combine(Path.GetTempPath(), "chatphone-window-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        return new DesktopRun(server, folder, args);
    }

    /// <summary>Starts the program on a data directory of the caller's (it outlives the run).</summary>
    public static DesktopRun StartOn(string dataDirectory, params string[] args)
    {
        var server = XvfbServer.TryStart(out var failure) ?? throw new InvalidOperationException("No X server: " + failure);
        var folder = Path.Combine(Path.GetTempPath(), "chatphone-window-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        return new DesktopRun(server, folder, args, dataDirectory);
    }

    /// <summary>Waits until standard error holds <paramref name="text"/>.</summary>
    public void WaitForLog(string text)
    {
        var until = DateTime.UtcNow + Timeout;
        while (!StandardError.Contains(text, StringComparison.Ordinal))
        {
            Assert.True(DateTime.UtcNow < until && !_process.HasExited, $"no log line with '{text}'.\n{StandardError}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits until the first frame is on screen.</summary>
    public void WaitUntilReady()
    {
        // Also waits for the process to end, so a program that fails at startup is reported at
        // once and not after the full 90 seconds.
        var finished = Task.WhenAny(_ready.Task, _process.WaitForExitAsync()).Wait(Timeout);
        Assert.True(finished && _ready.Task.IsCompleted, $"the window did not open.\n{StandardError}");
    }

    /// <summary>Waits for the program to end by itself and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not exit within {Timeout.TotalSeconds} s.\n{StandardError}");
        }

        // The wait with a timeout can return before the last output lines have been handled. This
        // one also waits for the end of both streams, so StandardError is complete when a test
        // searches it.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Runs an X client (such as the mouse tool) against this run's display.</summary>
    public void RunOnDisplay(string tool, params string[] args)
    {
        var exe = XvfbServer.FindOnPath(tool) ?? throw new InvalidOperationException($"{tool} is not installed (bash .ci/install-window-deps installs it)");
        var info = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["DISPLAY"] = _server.Display;
        using var p = Process.Start(info)!;
        // Standard error is read in the background while standard output is read to its end.
        // Reading one after the other could block both sides once the unread pipe is full.
        var err = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(30000), $"{tool} hung");
        Assert.True(p.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {err.Result}");
    }

    /// <summary>
    /// Presses Escape in the window every half second until the window is gone (at most 40
    /// times): the first press after the phone's first frame ends it.
    /// </summary>
    public void PressEscapeUntilGone()
    {
        for (var i = 0; i < 40; i++)
        {
            try
            {
                // Without --sync after the first press: a search that finds no window fails at once.
                RunOnDisplay("xdotool", "search", i == 0 ? "--sync" : "--onlyvisible", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "key", "Escape", "sleep", "0.5");
            }
            catch (Xunit.Sdk.XunitException)
            {
                return;
            }
        }
    }

    /// <summary>Runs to the end and loads the screenshot the program saved.</summary>
    public PngImage FinishWithScreenshot()
    {
        // A non-zero exit code is reported before a missing file, since it is the likelier cause.
        var code = WaitForExit();
        Assert.True(code == 0, $"exit code {code}.\n{StandardError}");
        Assert.True(File.Exists(ScreenshotPath), $"no screenshot at {ScreenshotPath}.\n{StandardError}");
        return PngImage.Load(ScreenshotPath);
    }

    /// <summary>Copies the screenshot where a person can look at it after the run.</summary>
    public void KeepScreenshot(string name)
    {
        var keep = Environment.GetEnvironmentVariable("CHATPHONE_KEEP_SCREENSHOTS");
        // Does nothing unless the variable names a folder and the screenshot exists, so tests can
        // call it unconditionally once the run has finished.
        if (!string.IsNullOrEmpty(keep) && File.Exists(ScreenshotPath))
        {
            Directory.CreateDirectory(keep);
            File.Copy(ScreenshotPath, Path.Combine(keep, name + ".png"), overwrite: true);
        }
    }

    public void Dispose()
    {
        try
        {
            // The program goes first, then the X server it is connected to, then the folder it
            // works in.
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        _process.Dispose();
        _server.Dispose();
        try
        {
            // A folder that cannot be deleted because of an I/O error does not fail the test.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Append(StringBuilder sb, string? line)
    {
        // A null line marks the end of the stream and carries no text.
        if (line is null)
        {
            return;
        }

        // Lines arrive on background threads while the test may be reading, and StringBuilder is
        // not thread-safe. Read takes the same lock.
        lock (sb)
        {
            sb.AppendLine(line);
        }
    }

    private static string Read(StringBuilder sb)
    {
        lock (sb)
        {
            return sb.ToString();
        }
    }
}
