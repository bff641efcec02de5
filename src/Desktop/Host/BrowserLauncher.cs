using System.Diagnostics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Opens an http or https URL in the user's browser through the OS's URL opener, started directly
/// with the URL as its one argument: no shell ever sees the text.
/// </summary>
internal sealed class BrowserLauncher
{
    private readonly Func<ProcessStartInfo, bool> _start;

    public BrowserLauncher(Func<ProcessStartInfo, bool>? start = null)
    {
        _start = start ?? StartProcess;
    }

    /// <summary>How long an opener may take to say it failed; one that is still running by then counts as started.</summary>
    private const int FailureWaitMilliseconds = 250;

    /// <summary>True when the opener started (and did not at once report a failure); false with one error line.</summary>
    public bool Open(string url)
    {
        if (BrowserUrl.Accept(url) is not { } uri)
        {
            return false;
        }

        var info = StartInfoFor(uri.AbsoluteUri);
        if (!_start(info))
        {
            Log.Error($"Could not open the browser for {uri.AbsoluteUri}");
            return false;
        }

        return true;
    }

    /// <summary>The opener for this OS. Only checked http(s) URLs ever reach it.</summary>
    internal static ProcessStartInfo StartInfoFor(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell's URL association, with the URL as the file to open: nothing is parsed as a command line.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var opener = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    internal static bool StartProcess(ProcessStartInfo info) => StartProcess(info, FailureWaitMilliseconds);

    internal static bool StartProcess(ProcessStartInfo info, int failureWaitMilliseconds)
    {
        try
        {
            using var process = Process.Start(info);
            // An opener that finds no browser exits at once with a failure code.
            return process is not null && !(process.WaitForExit(failureWaitMilliseconds) && process.ExitCode != 0);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
