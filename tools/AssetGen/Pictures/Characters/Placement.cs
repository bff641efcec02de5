/*
 * Carries one origin and scale, so that everything drawn with the same placement lines up; points,
 * lengths and whole outlines each have their own conversion.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>Maps a character's own units (head radius 1, head centre at 0,0) onto the canvas.</summary>
public sealed class Placement(float originX, float originY, float scale)
{
    public float Scale => scale;

    public float X(float x) => originX + x * scale;

    public float Y(float y) => originY + y * scale;

    public float S(float length) => length * scale;

    public Vector2 P(float x, float y) => new(X(x), Y(y));

    /// <summary>
    /// Scales first and moves second; the reverse would scale the origin too.
    /// </summary>
    public Outline Map(Outline local) =>
        local.Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(originX, originY));

    public Outline Stroke(IEnumerable<Vector2> localPoints, float localWidth) =>
        Shapes.Stroke(localPoints.Select(p => P(p.X, p.Y)).ToList(), S(localWidth));

    /// <summary>
    /// Never below 1: at scale 10, a radius of 0.03 rounds to 0 and becomes 1.
    /// </summary>
    public int Blur(float localRadius) => Math.Max(1, (int)MathF.Round(S(localRadius)));
}
