namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// How much of each pixel a rounded square covers, for the anti-aliased corner textures: a square
/// of side 2r + 2 with corners of radius r, so its middle two pixels stretch into any length.
/// </summary>
internal static class RoundedCoverage
{
    /// <summary>Side of the texture for corner radius <paramref name="radius"/> pixels.</summary>
    public static int Side(int radius) => (2 * radius) + 2;

    /// <summary>Coverage of pixel (x, y) of a <paramref name="width"/> × <paramref name="height"/> rectangle with corners of <paramref name="radius"/> pixels.</summary>
    public static float AtRect(int width, int height, float radius, int x, int y)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var hx = (width / 2f) - radius;
        var hy = (height / 2f) - radius;
        var qx = MathF.Abs(x + 0.5f - (width / 2f)) - hx;
        var qy = MathF.Abs(y + 0.5f - (height / 2f)) - hy;
        var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        var signed = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        return Math.Clamp(0.5f - signed, 0f, 1f);
    }

    /// <summary>Coverage 0 to 1 of pixel (x, y): a half minus the signed distance of its centre to the edge, clamped.</summary>
    public static float At(int radius, int x, int y)
    {
        var c = radius + 1f;
        var qx = MathF.Abs(x + 0.5f - c) - 1f;
        var qy = MathF.Abs(y + 0.5f - c) - 1f;
        var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        var signed = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        return Math.Clamp(0.5f - signed, 0f, 1f);
    }
}
