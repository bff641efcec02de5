/*
 * Builds outlines from points computed in canvas units, with Y growing downwards, so rising angles
 * run clockwise on screen. Curved shapes are approximated by short straight edges whose number
 * grows with size between fixed limits. Arc and Curve return open point lists that can be passed
 * to Stroke, which joins Capsules into one path. Blob and Cloud also draw from the caller's Prng,
 * so the order in which they are called affects the result.
 */
using System.Numerics;

namespace ChatPhone.AssetGen.Raster;

/// <summary>Paths for common shapes. All come out with positive winding, so they can be merged with <see cref="Outline.AddSolid"/>.</summary>
public static class Shapes
{
    public static Outline Rect(float x, float y, float w, float h) =>
        new Outline().MoveTo(x, y).LineTo(x + w, y).LineTo(x + w, y + h).LineTo(x, y + h).Close();

    public static Outline Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static Outline Ellipse(float cx, float cy, float rx, float ry, float rotation = 0)
    {
        // Half the sum of the radii approximates the circumference, aiming at edges about 1.5
        // units long: radii of 50 give 210 points. The limits keep small ellipses round and large
        // ones affordable.
        var count = Math.Clamp((int)MathF.Ceiling(MathF.PI * (rx + ry) / 1.5f), 72, 720);
        var (sin, cos) = MathF.SinCos(rotation);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // The angle stops one step short of a full turn, because the rasterizer joins the last
            // point to the first.
            var angle = MathF.Tau * i / count;
            var x = MathF.Cos(angle) * rx;
            var y = MathF.Sin(angle) * ry;
            points[i] = new Vector2(cx + x * cos - y * sin, cy + x * sin + y * cos);
        }

        return new Outline().AddContour(points);
    }

    public static Outline RoundRect(float x, float y, float w, float h, float r)
    {
        // The radius is held to half the shorter side so that corners cannot overlap: a 100 by 20
        // box with radius 30 gets radius 10.
        r = MathF.Min(r, MathF.Min(w, h) / 2);
        var points = new List<Vector2>();
        // Corners go clockwise from the top right. The straight sides come from joining the last
        // point of one corner to the first of the next, so this order matters.
        Corner(points, x + w - r, y + r, r, -90);
        Corner(points, x + w - r, y + h - r, r, 0);
        Corner(points, x + r, y + h - r, r, 90);
        Corner(points, x + r, y + r, r, 180);
        return new Outline().AddContour(points);
    }

    /// <summary>
    /// Takes alternating x and y values; a last value without a partner is ignored.
    /// </summary>
    public static Outline Polygon(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        }

        return new Outline().AddSolid(new Outline().AddContour(points));
    }

    public static Outline Star(float cx, float cy, float outer, float inner, int tips, float rotation = -MathF.PI / 2)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are tips and odd points are notches, half a tip step apart: five tips
            // give ten points at 36 degree intervals. The default rotation puts the first tip
            // straight up.
            var r = i % 2 == 0 ? outer : inner;
            var angle = rotation + MathF.PI * i / tips;
            points[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }

        return new Outline().AddContour(points);
    }

    /// <summary>A disc with a hole.</summary>
    public static Outline Ring(float cx, float cy, float outer, float inner)
    {
        // Reversing the inner contour makes its winding cancel the outer one, so the sum inside
        // the hole is zero and the rasterizer leaves it empty.
        var hole = Ellipse(cx, cy, inner, inner).Contours[0].Reverse();
        return Ellipse(cx, cy, outer, outer).AddContour(hole);
    }

    /// <summary>A segment with round ends.</summary>
    public static Outline Capsule(Vector2 a, Vector2 b, float radius)
    {
        var direction = b - a;
        // A segment shorter than about 0.0001 has no dependable direction, so angle 0 is used and
        // the two half circles form a disc.
        var angle = direction.LengthSquared() < 1e-8f ? 0 : MathF.Atan2(direction.Y, direction.X);
        var count = Math.Clamp((int)MathF.Ceiling(MathF.PI * radius / 1.5f), 18, 180);
        var points = new List<Vector2>(2 * count + 2);
        // The first half circle bulges beyond b and the second beyond a; the joins between them
        // form the straight sides.
        for (var i = 0; i <= count; i++)
        {
            var t = angle - MathF.PI / 2 + MathF.PI * i / count;
            points.Add(b + new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius);
        }

        for (var i = 0; i <= count; i++)
        {
            var t = angle + MathF.PI / 2 + MathF.PI * i / count;
            points.Add(a + new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius);
        }

        return new Outline().AddContour(points);
    }

    /// <summary>A polyline drawn with a round pen of the given width.</summary>
    public static Outline Stroke(IReadOnlyList<Vector2> points, float width, bool closed = false)
    {
        var path = new Outline();
        // An open line of n points has n - 1 segments; a closed one has n, the last wrapping back
        // to the first point through the modulo. Neighbouring capsules overlap at the shared
        // point, which gives round joints.
        var count = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < count; i++)
        {
            path.AddSolid(Capsule(points[i], points[(i + 1) % points.Count], width / 2));
        }

        // A single point in an open line has no segment, so it is drawn as a dot.
        if (points.Count == 1)
        {
            path.AddSolid(Circle(points[0].X, points[0].Y, width / 2));
        }

        return path;
    }

    /// <summary>Points along a circular arc, angles in radians (clockwise on screen as they grow).</summary>
    public static List<Vector2> Arc(float cx, float cy, float r, float from, float to, int? steps = null)
    {
        // Steps are about 3 units long unless given, and a given count must be at least 1. Both
        // ends are included, hence one more point than steps.
        var count = steps ?? Math.Clamp((int)MathF.Ceiling(MathF.Abs(to - from) * r / 3f), 24, 200);
        var points = new List<Vector2>(count + 1);
        for (var i = 0; i <= count; i++)
        {
            var t = from + (to - from) * i / count;
            points.Add(new Vector2(cx + MathF.Cos(t) * r, cy + MathF.Sin(t) * r));
        }

        return points;
    }

    /// <summary>Points along a cubic curve, for strokes.</summary>
    public static List<Vector2> Curve(Vector2 p0, Vector2 c1, Vector2 c2, Vector2 p1, int steps = 40)
    {
        var points = new List<Vector2>(steps + 1);
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1 - t;
            // The four cubic Bernstein weights add up to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and
            // 1/8.
            points.Add(u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * p1);
        }

        return points;
    }

    /// <summary>
    /// The right half mirrors the left about cx, so a change to one side's control points needs the
    /// same change on the other.
    /// </summary>
    public static Outline Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        var path = new Outline()
            .MoveTo(cx, cy + s * 0.95f)
            .CubicTo(cx - s * 0.35f, cy + s * 0.62f, cx - s * 1.05f, cy + s * 0.2f, cx - s * 1.0f, cy - s * 0.32f)
            .CubicTo(cx - s * 0.95f, cy - s * 0.85f, cx - s * 0.25f, cy - s * 1.05f, cx, cy - s * 0.55f)
            .CubicTo(cx + s * 0.25f, cy - s * 1.05f, cx + s * 0.95f, cy - s * 0.85f, cx + s * 1.0f, cy - s * 0.32f)
            .CubicTo(cx + s * 1.05f, cy + s * 0.2f, cx + s * 0.35f, cy + s * 0.62f, cx, cy + s * 0.95f)
            .Close();
        return new Outline().AddSolid(path);
    }

    /// <summary>An ellipse whose edge wobbles smoothly: clouds, spills, leaves.</summary>
    public static Outline Blob(float cx, float cy, float rx, float ry, float wobble, Prng random, int harmonics = 5)
    {
        var phases = new float[harmonics];
        var weights = new float[harmonics];
        for (var h = 0; h < harmonics; h++)
        {
            // Each harmonic takes two draws, phase then weight, so changing harmonics also shifts
            // what later users of the same generator receive.
            phases[h] = random.Range(0, MathF.Tau);
            weights[h] = random.Range(0.4f, 1f) / (h + 1);
        }

        var count = Math.Clamp((int)MathF.Ceiling(MathF.PI * (rx + ry) / 1.5f), 96, 720);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * i / count;
            float offset = 0;
            for (var h = 0; h < harmonics; h++)
            {
                // Whole-number frequencies make the wobble meet itself after a full turn. With
                // five harmonics the weights total less than 2.29, so a wobble of 0.1 moves the
                // edge by under 23 percent.
                offset += MathF.Sin(angle * (h + 2) + phases[h]) * weights[h];
            }

            var k = 1 + wobble * offset;
            points[i] = new Vector2(cx + MathF.Cos(angle) * rx * k, cy + MathF.Sin(angle) * ry * k);
        }

        return new Outline().AddContour(points);
    }

    /// <summary>Lumpy cloud: a row of overlapping circles on a flat base.</summary>
    public static Outline Cloud(float x, float baseline, float width, float height, Prng random)
    {
        var path = new Outline();
        // Puffs are spaced about 0.9 of the height apart, with at least three: width 300 and
        // height 60 give 6.
        var puffs = Math.Max(3, (int)MathF.Round(width / (height * 0.9f)));
        for (var i = 0; i < puffs; i++)
        {
            var t = (i + 0.5f) / puffs;
            // Rises from near 0 at the ends to 1 in the centre, which makes the middle puffs
            // largest.
            var middle = 1 - MathF.Abs(t - 0.5f) * 2;
            var r = height * (0.5f + 0.45f * middle) * random.Range(0.85f, 1.1f);
            // Each puff reaches 1.7 r above the baseline and 0.3 r below it.
            path.AddSolid(Circle(x + width * t, baseline - r * 0.7f, r));
        }

        path.AddSolid(RoundRect(x, baseline - height * 0.35f, width, height * 0.35f, height * 0.17f));
        return path;
    }

    private static void Corner(List<Vector2> points, float cx, float cy, float r, float startDegrees)
    {
        // Both ends of the quarter turn are included. A zero radius still yields 13 equal points,
        // whose level edges the rasterizer skips.
        var steps = Math.Clamp((int)MathF.Ceiling(r / 1.5f), 12, 90);
        for (var i = 0; i <= steps; i++)
        {
            var angle = (startDegrees + 90f * i / steps) * MathF.PI / 180f;
            points.Add(new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r));
        }
    }
}
