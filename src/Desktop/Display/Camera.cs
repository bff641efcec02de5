using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>
/// Draws the phone's canvas into a part of the screen: <see cref="Rect"/> is that part in
/// normalized screen coordinates (0 to 1, origin at the bottom-left), as components such as the
/// aspect-ratio enforcer set it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The display the camera draws to.</summary>
    public IDisplay Display { get; set; } = NullDisplay.Instance;

    /// <summary>The viewport rectangle, normalized, origin at the bottom-left.</summary>
    public RectF Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// The viewport in screen pixels with the origin at the top-left, the way the window draws:
    /// x and width scale with the screen's width, and the top edge is the screen height minus
    /// the viewport's upper edge.
    /// </summary>
    public RectF PixelRect
    {
        get
        {
            float w = Display.Width;
            float h = Display.Height;
            var r = Rect;
            return new RectF(r.X * w, (1 - r.Y - r.Height) * h, r.Width * w, r.Height * h);
        }
    }

    /// <summary>Runs the immediate-mode pass of the components on the camera's view.</summary>
    public void RunImmediatePass()
    {
        if (!IsActive)
        {
            return;
        }

        foreach (var drawing in View.GetComponents<IImmediateDrawing>())
        {
            if (drawing is Component { IsActive: true })
            {
                drawing.OnImmediateDraw();
            }
        }
    }
}
