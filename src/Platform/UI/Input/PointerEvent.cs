using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Input;

/// <summary>
/// What a pointer handler is told: positions in scene units (canvas units, y up, origin at the
/// root's centre). Handlers may change <see cref="ScrollDelta"/> before passing the event on.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the pointer's last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The button: 0 the primary one.</summary>
    public int Button { get; set; }

    /// <summary>Wheel turn this frame: y positive when turned away from the user (towards the top of a list).</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost view under the pointer that receives it, if any.</summary>
    public View? Hit { get; set; }

    /// <summary>The view that received the button going down.</summary>
    public View? PressTarget { get; set; }

    /// <summary>The view receiving the drag.</summary>
    public View? DragTarget { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Scene time of the event.</summary>
    public double Time { get; set; }
}
