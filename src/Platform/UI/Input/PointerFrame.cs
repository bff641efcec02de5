using System.Numerics;

namespace ChatPhone.Platform.UI.Input;

/// <summary>
/// The pointer's state for one frame: its position in scene units, whether the primary button
/// is held, went down or came up during the frame, and the wheel's turn.
/// </summary>
public readonly record struct PointerFrame(Vector2 Position, bool Held = false, bool Pressed = false, bool Released = false, float Wheel = 0)
{
    public static PointerFrame Move(Vector2 position, bool held = false) => new(position, held);

    public static PointerFrame Press(Vector2 position) => new(position, Held: true, Pressed: true);

    public static PointerFrame Release(Vector2 position) => new(position, Released: true);

    /// <summary>Down and up within one frame.</summary>
    public static PointerFrame Tap(Vector2 position) => new(position, Pressed: true, Released: true);

    public static PointerFrame Scroll(Vector2 position, float wheel) => new(position, Wheel: wheel);
}
