using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Services;
using Raylib_cs;

namespace ChatPhone.Desktop.Input;

/// <summary>
/// The window's mouse, wheel and keys as the game's input, read once at the start of each frame.
/// The pointer is turned into canvas units through the camera's viewport of that frame.
/// </summary>
internal sealed class RaylibInput : IInput
{
    private readonly HashSet<int> _keysDown = [];
    private readonly HashSet<KeyboardKey> _windowKeys = [];
    private float _wheel;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer in window pixels, as last read.</summary>
    public Vector2 PointerPixels { get; private set; }

    public bool IsButtonDown(PointerButton button) => Raylib.IsMouseButtonDown(ToRaylib(button));

    public bool WasButtonPressed(PointerButton button) => Raylib.IsMouseButtonPressed(ToRaylib(button));

    public bool WasButtonReleased(PointerButton button) => Raylib.IsMouseButtonReleased(ToRaylib(button));

    public float GetAxis(string name) => name == InputAxes.MouseScrollWheel ? _wheel : 0f;

    public bool GetKeyDown(int keyCode) => _keysDown.Contains(keyCode);

    /// <summary>A key the window itself answers (F11) went down this frame; read from the key queue, so a quick tap is not missed.</summary>
    public bool WindowKeyPressed(KeyboardKey key) => _windowKeys.Contains(key);

    /// <summary>Reads this frame's pointer, wheel and key presses.</summary>
    public void BeginFrame(CanvasMapping mapping)
    {
        PointerPixels = Raylib.GetMousePosition();
        PointerPosition = PointerSpace.FromScene(mapping.ScreenToScene(PointerPixels), mapping.CanvasSize);
        _wheel = Raylib.GetMouseWheelMove();
        _keysDown.Clear();
        _windowKeys.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if ((KeyboardKey)key is KeyboardKey.F11)
            {
                _windowKeys.Add(KeyboardKey.F11);
            }

            var code = KeyMap.ToKeyCode((KeyboardKey)key);
            if (code >= 0)
            {
                _keysDown.Add(code);
            }
        }
    }

    private static MouseButton ToRaylib(PointerButton button) => button switch
    {
        PointerButton.Right => MouseButton.Right,
        PointerButton.Middle => MouseButton.Middle,
        _ => MouseButton.Left,
    };
}
