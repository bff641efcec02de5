namespace ChatPhone.AssetGen.Raster;

/// <summary>Smooth 2D value noise on an integer lattice, and fractal sums of it, in [0, 1].</summary>
public sealed class ValueNoise(uint seed)
{
    public float At(float x, float y)
    {
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = x - ix;
        var fy = y - iy;
        var u = Fade(fx);
        var v = Fade(fy);
        var a = Lattice(ix, iy);
        var b = Lattice(ix + 1, iy);
        var c = Lattice(ix, iy + 1);
        var d = Lattice(ix + 1, iy + 1);
        var top = a + (b - a) * u;
        var bottom = c + (d - c) * u;
        return top + (bottom - top) * v;
    }

    /// <summary>Octaves of noise, each at double the frequency and <paramref name="gain"/> the weight.</summary>
    public float Fbm(float x, float y, int octaves, float gain = 0.5f)
    {
        float sum = 0, weight = 1, total = 0;
        for (var o = 0; o < octaves; o++)
        {
            sum += At(x, y) * weight;
            total += weight;
            weight *= gain;
            // Offset each octave so lattice points do not line up.
            x = x * 2f + 17.31f;
            y = y * 2f + 9.17f;
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private float Lattice(int x, int y)
    {
        var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ seed * 0xCB1AB31Fu;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
