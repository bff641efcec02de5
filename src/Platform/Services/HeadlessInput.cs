using System.Numerics;

namespace ChatPhone.Platform.Services;

/// <summary>
/// Input that a test sets by hand. What is set holds for the current frame; <see cref="EndFrame"/>
/// clears the frame's presses, releases, key-downs and axis values (axes are per-frame amounts, like
/// the wheel), while the pointer position and held buttons stay.
/// </summary>
public sealed class HeadlessInput : IInput
{
    private readonly HashSet<PointerButton> _held = [];
    private readonly HashSet<PointerButton> _pressed = [];
    private readonly HashSet<PointerButton> _released = [];
    private readonly HashSet<int> _keysDown = [];
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);

    public Vector2 PointerPosition { get; set; }

    public bool IsButtonDown(PointerButton button) => _held.Contains(button);

    public bool WasButtonPressed(PointerButton button) => _pressed.Contains(button);

    public bool WasButtonReleased(PointerButton button) => _released.Contains(button);

    public float GetAxis(string name) => name is not null && _axes.TryGetValue(name, out var value) ? value : 0f;

    public bool GetKeyDown(int keyCode) => _keysDown.Contains(keyCode);

    /// <summary>The button goes down this frame and stays held until <see cref="Release"/>.</summary>
    public void Press(PointerButton button)
    {
        if (_held.Add(button))
        {
            _pressed.Add(button);
        }
    }

    public void Release(PointerButton button)
    {
        if (_held.Remove(button))
        {
            _released.Add(button);
        }
    }

    /// <summary>A press and a release in one frame at <paramref name="position"/>.</summary>
    public void Click(Vector2 position, PointerButton button = PointerButton.Left)
    {
        PointerPosition = position;
        Press(button);
        Release(button);
    }

    public void SetAxis(string name, float value) => _axes[name] = value;

    public void PressKey(int keyCode) => _keysDown.Add(keyCode);

    public void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        _keysDown.Clear();
        _axes.Clear();
    }
}
