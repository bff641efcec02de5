/*
 * Collects point lists that together describe a shape. MoveTo starts a contour, the LineTo, QuadTo
 * and CubicTo calls extend it, and Close ends it; these methods return the same instance so calls
 * can be chained. Add and AddSolid copy contours from another outline, keeping or unifying their
 * winding, which under the non-zero rule decides between holes and solid area. Transformed and its
 * shortcuts return a new outline instead.
 */
using System.Numerics;

namespace ChatPhone.AssetGen.Raster;

/// <summary>
/// Closed polygon contours, filled with the non-zero rule. Curves are flattened when added, finely
/// enough that no facets show at the sizes drawn here.
/// </summary>
public sealed class Outline
{
    private readonly List<List<Vector2>> _contours = [];
    /// <summary>
    /// The contour being extended, which is the same list object as one in _contours, so added
    /// points show up there at once. Null means no contour is in progress.
    /// </summary>
    private List<Vector2>? _open;

    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => _contours;

    /// <summary>
    /// Begins a new contour even if the previous one was not closed.
    /// </summary>
    public Outline MoveTo(float x, float y)
    {
        _open = [new Vector2(x, y)];
        _contours.Add(_open);
        return this;
    }

    public Outline LineTo(float x, float y)
    {
        Current().Add(new Vector2(x, y));
        return this;
    }

    public Outline QuadTo(float cx, float cy, float x, float y)
    {
        var points = Current();
        var p0 = points[^1];
        var c = new Vector2(cx, cy);
        var p1 = new Vector2(x, y);
        // The path through the control point is at least as long as the curve, so it gives a
        // cautious step count: a length of 300 yields 100 pieces.
        var steps = Steps(Vector2.Distance(p0, c) + Vector2.Distance(c, p1));
        // Starts at 1 because p0 is already in the list; the last step has t = 1 and lands on the
        // end point.
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1 - t;
            points.Add(u * u * p0 + 2 * u * t * c + t * t * p1);
        }

        return this;
    }

    public Outline CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        var points = Current();
        var p0 = points[^1];
        var c1 = new Vector2(c1x, c1y);
        var c2 = new Vector2(c2x, c2y);
        var p1 = new Vector2(x, y);
        // Same estimate as in QuadTo, taken over three legs.
        var steps = Steps(Vector2.Distance(p0, c1) + Vector2.Distance(c1, c2) + Vector2.Distance(c2, p1));
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1 - t;
            points.Add(u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * p1);
        }

        return this;
    }

    public Outline Close()
    {
        // Adds no point, since the edge back to the start is implied. A LineTo after this without
        // a MoveTo starts from (0, 0).
        _open = null;
        return this;
    }

    public Outline AddContour(IEnumerable<Vector2> points)
    {
        // Copies the points, so the caller may go on changing its own list.
        _contours.Add(points.ToList());
        _open = null;
        return this;
    }

    /// <summary>Adds every contour of <paramref name="other"/> (its holes stay holes).</summary>
    public Outline Add(Outline other)
    {
        foreach (var contour in other._contours)
        {
            // Copies the contour with its point order intact. The other outline must not be this
            // one, as the list would change while being enumerated.
            _contours.Add([.. contour]);
        }

        _open = null;
        return this;
    }

    /// <summary>Adds <paramref name="other"/> as solid area: every contour turned to the same winding, so overlaps merge.</summary>
    public Outline AddSolid(Outline other)
    {
        foreach (var contour in other._contours)
        {
            var copy = contour.ToList();
            // Opposite windings would cancel where contours overlap (+1 - 1 = 0) and leave a hole.
            // Turning negative ones round makes overlaps add up, and it also fills any holes the
            // other outline had.
            if (SignedArea(copy) < 0)
            {
                copy.Reverse();
            }

            _contours.Add(copy);
        }

        _open = null;
        return this;
    }

    public Outline Transformed(Matrix3x2 matrix)
    {
        // The new outline has no contour in progress, so further drawing on it should begin with
        // MoveTo.
        var result = new Outline();
        foreach (var contour in _contours)
        {
            result._contours.Add(contour.Select(p => Vector2.Transform(p, matrix)).ToList());
        }

        return result;
    }

    public Outline Translated(float dx, float dy) => Transformed(Matrix3x2.CreateTranslation(dx, dy));

    /// <summary>
    /// With y pointing down, positive angles turn clockwise on screen.
    /// </summary>
    public Outline Rotated(float radians, float cx, float cy) =>
        Transformed(Matrix3x2.CreateRotation(radians, new Vector2(cx, cy)));

    public Outline Scaled(float sx, float sy, float cx, float cy) =>
        Transformed(Matrix3x2.CreateScale(sx, sy, new Vector2(cx, cy)));

    public (float MinX, float MinY, float MaxX, float MaxY) Bounds()
    {
        // An outline without points returns these starting values, so its minimum is greater than
        // its maximum.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var contour in _contours)
        {
            foreach (var p in contour)
            {
                minX = MathF.Min(minX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxX = MathF.Max(maxX, p.X);
                maxY = MathF.Max(maxY, p.Y);
            }
        }

        return (minX, minY, maxX, maxY);
    }

    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        float sum = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            // The modulo joins the last point to the first. The square (0,0), (2,0), (2,2), (0,2)
            // sums to 8 and gives an area of 4; listed in reverse it gives -4.
            var b = points[(i + 1) % points.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum / 2;
    }

    private List<Vector2> Current()
    {
        if (_open is null)
        {
            // Drawing without a MoveTo starts at the origin, so the curve methods can rely on a
            // last point being there.
            MoveTo(0, 0);
        }

        return _open!;
    }

    // Shapes are often built in small local units and scaled up later, so curves never get fewer than 24 pieces.
    private static int Steps(float roughLength) => Math.Clamp((int)MathF.Ceiling(roughLength / 3f), 24, 160);
}
