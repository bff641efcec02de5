using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Host;

/// <summary>A clipping rectangle in whole window pixels (origin at the top-left).</summary>
internal readonly record struct PixelClip(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The whole pixels whose centres lie inside <paramref name="rect"/>: the same pixels a filled
    /// rectangle of that size covers, so a clip and the strips beside it meet without a gap or overlap.
    /// </summary>
    public static PixelClip Inside(RectF rect)
    {
        var x0 = (int)MathF.Ceiling(rect.X - 0.5f);
        var y0 = (int)MathF.Ceiling(rect.Y - 0.5f);
        var x1 = (int)MathF.Ceiling(rect.XMax - 0.5f);
        var y1 = (int)MathF.Ceiling(rect.YMax - 0.5f);
        return new PixelClip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public PixelClip Intersect(PixelClip other)
    {
        var x0 = Math.Max(X, other.X);
        var y0 = Math.Max(Y, other.Y);
        var x1 = Math.Min(X + Width, other.X + other.Width);
        var y1 = Math.Min(Y + Height, other.Y + other.Height);
        return new PixelClip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
