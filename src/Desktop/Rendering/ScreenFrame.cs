using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// Where a view's own space lands in the window: the pixel its origin is drawn at, the turn of
/// its x axis (degrees, clockwise on screen) and the pixels one unit spans along each axis.
/// Drawing happens in the turned frame in pixels, so corner radii and glyphs are rasterized at
/// the size they show.
/// </summary>
public readonly record struct ScreenFrame(Vector2 Origin, float Angle, float ScaleX, float ScaleY)
{
    /// <summary>From a view-to-window matrix (y up in the view, y down in the window).</summary>
    public static ScreenFrame From(Matrix3x2 toScreen)
    {
        var origin = Vector2.Transform(Vector2.Zero, toScreen);
        var ex = Vector2.TransformNormal(Vector2.UnitX, toScreen);
        var ey = Vector2.TransformNormal(-Vector2.UnitY, toScreen);
        var angle = MathF.Atan2(ex.Y, ex.X) * 180f / MathF.PI;
        // Snap near-zero turns: float noise must not make an upright view rotated.
        if (MathF.Abs(angle) < 1e-3f)
        {
            angle = 0;
        }

        return new ScreenFrame(origin, angle, ex.Length(), ey.Length());
    }

    /// <summary>True when the frame is not turned, so window rectangles can be used directly.</summary>
    public bool IsUpright => Angle == 0;

    /// <summary>Pixels per unit on average, the scale text and corners are rasterized at.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ScaleX * ScaleY));

    /// <summary>
    /// A rectangle of the view's space (lower-left corner, y up) in the frame's pixels, relative to
    /// <see cref="Origin"/> before the turn: top-left corner and size, y down.
    /// </summary>
    public RectF ToFrame(RectF local) =>
        new(local.X * ScaleX, -local.YMax * ScaleY, local.Width * ScaleX, local.Height * ScaleY);

    /// <summary>A point of the view's space in the frame's pixels, relative to the origin before the turn.</summary>
    public Vector2 ToFrame(Vector2 local) => new(local.X * ScaleX, -local.Y * ScaleY);

    /// <summary>The window-pixel box around a rectangle of the view's space, turned or not.</summary>
    public RectF Bounds(RectF local)
    {
        var r = ToFrame(local);
        if (IsUpright)
        {
            return new RectF(Origin.X + r.X, Origin.Y + r.Y, r.Width, r.Height);
        }

        var turn = Matrix3x2.CreateRotation(Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(Origin);
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(r.X, r.Y), turn),
            Vector2.Transform(new Vector2(r.XMax, r.Y), turn),
            Vector2.Transform(new Vector2(r.X, r.YMax), turn),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), turn),
        ];
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
