using System.Runtime.InteropServices;

namespace ChatPhone.Desktop.Audio;

/// <summary>
/// On Linux the sound library prints a dozen lines of its own when the machine has no sound card;
/// the game reports that once, as a warning, so those lines are silenced.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    private static bool _installed;

    public static void Install()
    {
        if (_installed || !OperatingSystem.IsLinux())
        {
            return;
        }

        _installed = true;
        try
        {
            if (NativeLibrary.TryLoad("libasound.so.2", out var lib)
                && NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler))
            {
                var set = (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler;
                set(&Ignore);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Without the library there is nothing to silence.
        }
    }

    // The handler is variadic on the C side; the arguments past the format are never read.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
