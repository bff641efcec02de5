namespace ChatPhone.AssetGen.Raster;

/// <summary>An elliptical gradient: 0 at the centre, 1 on the ellipse with radii (rx, ry).</summary>
public sealed class RadialGradient(float cx, float cy, float rx, float ry, GradientStops stops) : Paint
{
    public RadialGradient(float cx, float cy, float radius, GradientStops stops)
        : this(cx, cy, radius, radius, stops)
    {
    }

    public override Rgba At(float x, float y)
    {
        var u = (x - cx) / rx;
        var v = (y - cy) / ry;
        return stops.Sample(MathF.Sqrt(u * u + v * v));
    }
}
