using ChatPhone.Platform.Services;
using Raylib_cs;

namespace ChatPhone.Desktop.Input;

/// <summary>From the window's keys to the game's key codes: ASCII where the key has one (letters lower case).</summary>
internal static class KeyMap
{
    /// <summary>The game's code for a key, or -1 for a key the game has no code for.</summary>
    public static int ToKeyCode(KeyboardKey key)
    {
        var k = (int)key;
        return key switch
        {
            KeyboardKey.Escape => KeyCodes.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => KeyCodes.Enter,
            KeyboardKey.Backspace => 8,
            KeyboardKey.Tab => 9,
            KeyboardKey.Delete => 127,
            KeyboardKey.Space => KeyCodes.Space,
            KeyboardKey.Kp1 => KeyCodes.Digit1,
            KeyboardKey.Kp2 => KeyCodes.Digit2,
            >= KeyboardKey.A and <= KeyboardKey.Z => k + ('a' - 'A'),
            _ when k is >= 39 and <= 96 => k,
            _ => -1,
        };
    }
}
