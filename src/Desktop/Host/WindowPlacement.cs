using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// The window's size and position across starts, and full screen on F11. The windowed geometry
/// is what is stored: leaving the game in full screen keeps the size it had before.
/// </summary>
internal sealed class WindowPlacement
{
    public const string FullScreenOnLine = "Full screen on";
    public const string FullScreenOffLine = "Full screen off";
    public const string ResizedLine = "Window size";

    // A size is said once it has held this many frames, so dragging a corner is one line, not hundreds.
    private const int SettleFrames = 10;

    private readonly PrefsStore? _prefs;
    private WindowGeometry? _windowed;
    private string? _toggled;
    private (int Width, int Height) _sizeAtToggle;
    private int _framesSinceToggle;
    private (int Width, int Height)? _saidSize;
    private (int Width, int Height) _seenSize;
    private int _framesAtSeenSize;

    public WindowPlacement(PrefsStore? prefs)
    {
        _prefs = prefs;
    }

    /// <summary>Moves and sizes the window as it was left, when a usable geometry is stored.</summary>
    public void Restore()
    {
        if (_prefs is null || WindowGeometry.Read(_prefs) is not { } stored)
        {
            return;
        }

        Raylib.SetWindowSize(stored.Width, stored.Height);
        if (stored.TopIsOn(Screens()))
        {
            Raylib.SetWindowPosition(stored.X, stored.Y);
        }
    }

    /// <summary>F11: full screen on the window's monitor, or back to the window as it was.</summary>
    public void ToggleFullScreen()
    {
        var on = !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (on)
        {
            _windowed = Current();
        }

        _sizeAtToggle = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.ToggleBorderlessWindowed();
        _toggled = on ? FullScreenOnLine : FullScreenOffLine;
        _framesSinceToggle = 0;
    }

    /// <summary>
    /// Once a toggle has taken effect (the desktop resizes the window a frame or a few later),
    /// says so with the new size; a size the window was given otherwise is said once it holds.
    /// </summary>
    public void AfterFrame()
    {
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _saidSize ??= size;
        if (_toggled is not null)
        {
            if (size != _sizeAtToggle || ++_framesSinceToggle > 30)
            {
                Log.Info($"{_toggled}: {size.Item1}x{size.Item2}");
                _toggled = null;
                _saidSize = size;
            }

            return;
        }

        if (size != _seenSize)
        {
            _seenSize = size;
            _framesAtSeenSize = 0;
        }
        else if (size != _saidSize && ++_framesAtSeenSize >= SettleFrames)
        {
            Log.Info($"{ResizedLine}: {size.Item1}x{size.Item2}");
            _saidSize = size;
        }
    }

    /// <summary>Stores the windowed geometry; call while the window is still open.</summary>
    public void Save()
    {
        if (_prefs is null)
        {
            return;
        }

        var geometry = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? _windowed : Current();
        geometry?.Write(_prefs);
    }

    private static WindowGeometry Current()
    {
        Vector2 position = Raylib.GetWindowPosition();
        return new WindowGeometry((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static IEnumerable<(int X, int Y, int Width, int Height)> Screens()
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            yield return ((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
    }
}
