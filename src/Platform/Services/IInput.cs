using System.Numerics;

namespace ChatPhone.Platform.Services;

/// <summary>
/// The input of the current frame. Positions are in canvas units (origin top left, y down);
/// "pressed" and "released" and key-downs hold for the one frame in which they happened.
/// </summary>
public interface IInput
{
    Vector2 PointerPosition { get; }

    /// <summary>The button is held this frame.</summary>
    bool IsButtonDown(PointerButton button);

    /// <summary>The button went down during this frame.</summary>
    bool WasButtonPressed(PointerButton button);

    /// <summary>The button went up during this frame.</summary>
    bool WasButtonReleased(PointerButton button);

    /// <summary>The axis value this frame; 0 for an axis nobody moved or does not know (see <see cref="InputAxes"/>).</summary>
    float GetAxis(string name);

    /// <summary>The key went down during this frame (see <see cref="KeyCodes"/>).</summary>
    bool GetKeyDown(int keyCode);
}
