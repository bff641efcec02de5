namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// How much of each pixel a rounded square covers, for the anti-aliased corner textures: a square
/// of side 2r + 2 with corners of radius r, so its middle two pixels stretch into any length.
/// </summary>
internal static class RoundedCoverage
{
    /// <summary>Side of the texture for corner radius <paramref name="radius"/> pixels.</summary>
    public static int Side(int radius) => (2 * radius) + 2;

    /// <summary>Coverage 0 to 1 of pixel (x, y): one minus the distance of its centre past the edge, clamped.</summary>
    public static float At(int radius, int x, int y)
    {
        var c = radius + 1f;
        var dx = MathF.Max(MathF.Abs(x + 0.5f - c) - 1f, 0f);
        var dy = MathF.Max(MathF.Abs(y + 0.5f - c) - 1f, 0f);
        var d = MathF.Sqrt((dx * dx) + (dy * dy));
        return Math.Clamp(radius - d + 0.5f, 0f, 1f);
    }
}
