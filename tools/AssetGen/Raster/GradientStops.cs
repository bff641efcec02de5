/*
 * Stores positions and colours in two parallel arrays and looks up the blended colour for a
 * position. Even derives the positions itself, so three colours land on 0, 0.5 and 1.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>Colours along a gradient at positions in [0, 1], blended linearly between neighbours.</summary>
public sealed class GradientStops
{
    private readonly float[] _positions;
    private readonly Rgba[] _colours;

    public GradientStops(params (float At, Rgba Colour)[] stops)
    {
        if (stops.Length == 0)
        {
            throw new ArgumentException("a gradient needs at least one colour");
        }

        // Stops are kept in the order given and must ascend, because Sample takes the first one at
        // or beyond t.
        _positions = stops.Select(s => s.At).ToArray();
        _colours = stops.Select(s => s.Colour).ToArray();
    }

    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static GradientStops Even(params Rgba[] colours) =>
        new(colours.Select((c, i) => (colours.Length == 1 ? 0f : i / (float)(colours.Length - 1), c)).ToArray());

    public Rgba Sample(float t)
    {
        // Values before the first stop take its colour, and values past the last fall through to
        // the final return.
        if (t <= _positions[0])
        {
            return _colours[0];
        }

        for (var i = 1; i < _positions.Length; i++)
        {
            if (t <= _positions[i])
            {
                var span = _positions[i] - _positions[i - 1];
                // With stops at 0, 0.35 and 1, t = 0.675 lies halfway between the last two and
                // gives 0.5.
                var local = span <= 0 ? 1f : (t - _positions[i - 1]) / span;
                return Rgba.Lerp(_colours[i - 1], _colours[i], local);
            }
        }

        return _colours[^1];
    }
}
