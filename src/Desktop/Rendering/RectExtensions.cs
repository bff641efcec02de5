using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Rendering;

internal static class RectExtensions
{
    /// <summary>The top-left corner of a rectangle of a view's space (y up).</summary>
    public static Vector2 Position(this RectF r) => new(r.X, r.YMax);
}
