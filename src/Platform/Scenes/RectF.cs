/*
 * Computes the far edges, size and centre of a rectangle and tests points and rectangles against
 * it; edges count as inside, so rectangles that merely touch overlap.
 */
using System.Numerics;

namespace ChatPhone.Platform.Scenes;

/// <summary>An axis-aligned rectangle: (X, Y) is the lower-left corner, y up.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public bool Overlaps(RectF other) =>
        other.XMax >= X && other.X <= XMax && other.YMax >= Y && other.Y <= YMax;
}
