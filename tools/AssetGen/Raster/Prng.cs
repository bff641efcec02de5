namespace ChatPhone.AssetGen.Raster;

/// <summary>SplitMix64: a small seeded generator so every run draws the same "random" details.</summary>
public sealed class Prng(ulong seed)
{
    private ulong _state = seed;

    public ulong NextULong()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>An integer in [0, count).</summary>
    public int Next(int count) => (int)(NextULong() % (ulong)count);

    public bool Chance(float probability) => NextFloat() < probability;
}
