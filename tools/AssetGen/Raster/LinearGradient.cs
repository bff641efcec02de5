/*
 * Projects a point onto the gradient's axis and lets GradientStops turn the resulting position
 * into a colour; points beyond either end take the end colours.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>A gradient from point (x0, y0) at 0 to point (x1, y1) at 1, constant across.</summary>
public sealed class LinearGradient : Paint
{
    private readonly float _x0;
    private readonly float _y0;
    private readonly float _dx;
    private readonly float _dy;
    private readonly GradientStops _stops;

    public LinearGradient(float x0, float y0, float x1, float y1, GradientStops stops)
    {
        _x0 = x0;
        _y0 = y0;
        var lengthSquared = (x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0);
        // Dividing the direction by the squared length makes the dot product in At yield 0 to 1
        // directly. From y = 0 to 256, _dy is 1/256, so y = 128 gives 0.5. When both points
        // coincide the direction is zero and position 0 is sampled throughout.
        _dx = lengthSquared > 0 ? (x1 - x0) / lengthSquared : 0;
        _dy = lengthSquared > 0 ? (y1 - y0) / lengthSquared : 0;
        _stops = stops;
    }

    public static LinearGradient Vertical(float top, float bottom, params Rgba[] colours) =>
        new(0, top, 0, bottom, GradientStops.Even(colours));

    public override Rgba At(float x, float y) => _stops.Sample((x - _x0) * _dx + (y - _y0) * _dy);
}
