/*
 * Carries shape coverage between rasterizing and painting, positioned in canvas coordinates.
 * Blurring and combining return masks and leave their inputs unchanged, though Blurred and Union
 * may hand back an input itself. Code that writes to Data should therefore not assume it owns a
 * fresh copy.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>Coverage in [0, 1] over a rectangle of the canvas; outside it coverage is 0.</summary>
public sealed class Mask
{
    public Mask(int x, int y, int width, int height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Data = new float[width * height];
    }

    public static Mask Empty => new(0, 0, 0, 0);

    /// <summary>
    /// May be negative, since masks with a margin begin outside the canvas.
    /// </summary>
    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Stored row by row in local coordinates: canvas pixel (x, y) is at (y - Y) * Width + x - X.
    /// </summary>
    public float[] Data { get; }

    public bool IsEmpty => Width == 0 || Height == 0;

    public float At(int x, int y)
    {
        var lx = x - X;
        var ly = y - Y;
        return lx < 0 || ly < 0 || lx >= Width || ly >= Height ? 0 : Data[ly * Width + lx];
    }

    /// <summary>A softened copy, grown so the blur has room to spread.</summary>
    public Mask Blurred(int radius, int passes = 3)
    {
        // Nothing to soften, so the same instance is returned.
        if (radius < 1 || IsEmpty)
        {
            return this;
        }

        // Each pass spreads by the radius: radius 4 with 3 passes needs 12 more pixels on all
        // sides, or the blur would be cut off.
        var pad = radius * passes;
        var result = new Mask(X - pad, Y - pad, Width + 2 * pad, Height + 2 * pad);
        for (var y = 0; y < Height; y++)
        {
            Array.Copy(Data, y * Width, result.Data, (y + pad) * result.Width + pad, Width);
        }

        BoxBlur.Apply(result.Data, result.Width, result.Height, 1, radius, passes, clampEdges: false);
        return result;
    }

    /// <summary>This mask where <paramref name="other"/> covers, e.g. a texture kept inside a shape.</summary>
    public Mask Intersect(Mask other) => Combine(other, (a, b) => a * b);

    /// <summary>This mask with <paramref name="other"/> cut away.</summary>
    public Mask Subtract(Mask other) => Combine(other, (a, b) => a * (1 - b));

    /// <summary>
    /// The mask is its own second operand, whose value is ignored. The result is not clamped, so a
    /// factor above 1 can exceed full coverage.
    /// </summary>
    public Mask Scaled(float factor) => Combine(this, (a, _) => a * factor);

    public static Mask Union(Mask a, Mask b)
    {
        if (a.IsEmpty)
        {
            return b;
        }

        if (b.IsEmpty)
        {
            return a;
        }

        // The result spans both rectangles, including any space between them, where At supplies 0.
        var x0 = Math.Min(a.X, b.X);
        var y0 = Math.Min(a.Y, b.Y);
        var x1 = Math.Max(a.X + a.Width, b.X + b.Width);
        var y1 = Math.Max(a.Y + a.Height, b.Y + b.Height);
        var result = new Mask(x0, y0, x1 - x0, y1 - y0);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Taking the larger value instead of the sum keeps overlaps within range: 0.5 over
                // 0.5 stays 0.5.
                result.Data[(y - y0) * result.Width + x - x0] = MathF.Max(a.At(x, y), b.At(x, y));
            }
        }

        return result;
    }

    private Mask Combine(Mask other, Func<float, float, float> op)
    {
        // The result keeps this mask's rectangle. That suits intersecting and subtracting, which
        // give 0 wherever this mask is 0; Union has to grow, so it does not go through here.
        var result = new Mask(X, Y, Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = y * Width + x;
                // Adding X and Y converts local positions to canvas coordinates, so the two masks
                // may have different origins.
                result.Data[i] = op(Data[i], other.At(x + X, y + Y));
            }
        }

        return result;
    }
}
