using System.Runtime.InteropServices;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Whether a window can open here. The window library asks no questions: without an X server
/// it crashes the process. So the X server is asked first, with the library it would load.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can open, or none when one can (always none off Linux and the BSDs).</summary>
    public static string? WhyUnavailable() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? WhyUnavailable(Environment.GetEnvironmentVariable("DISPLAY"), TryOpen)
            : null;

    internal static string? WhyUnavailable(string? display, Func<bool?> tryOpen)
    {
        if (string.IsNullOrWhiteSpace(display))
        {
            return "DISPLAY is not set";
        }

        return tryOpen() switch
        {
            true => null,
            false => $"cannot connect to the X server at DISPLAY={display}",
            null => $"the X client library ({X11}) is not installed",
        };
    }

    // True when the server of DISPLAY answers; none when the X library is missing.
    private static bool? TryOpen()
    {
        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
