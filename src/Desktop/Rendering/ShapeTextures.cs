using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// White anti-aliased rounded squares, one per corner radius in whole pixels, made when first
/// needed and kept: a bubble or a circle is one of them stretched as a nine-patch and tinted.
/// Each has a transparent ring of <see cref="Ring"/> pixel around it, so the edges of a turned
/// shape blend into what is behind instead of showing steps.
/// </summary>
internal sealed class ShapeTextures : IDisposable
{
    /// <summary>Larger corners are drawn with this radius (a circle over a thousand pixels wide is not in the phone).</summary>
    public const int MaxRadius = 512;

    /// <summary>Width of the transparent ring around every shape texture.</summary>
    public const int Ring = 1;

    private readonly Dictionary<int, Texture2D> _byRadius = [];

    /// <summary>Side of the texture for a corner radius, ring included.</summary>
    public static int Side(int radius) => RoundedCoverage.Side(Math.Clamp(radius, 0, MaxRadius)) + (2 * Ring);

    public Texture2D ForRadius(int radius)
    {
        radius = Math.Clamp(radius, 0, MaxRadius);
        if (_byRadius.TryGetValue(radius, out var texture))
        {
            return texture;
        }

        var inner = RoundedCoverage.Side(radius);
        var side = inner + (2 * Ring);
        var pixels = new Color[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var ix = x - Ring;
                var iy = y - Ring;
                var a = ix < 0 || iy < 0 || ix >= inner || iy >= inner ? 0f : RoundedCoverage.At(radius, ix, iy);
                pixels[(y * side) + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(a * 255));
            }
        }

        var image = Raylib.GenImageColor(side, side, new Color(255, 255, 255, 0));
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UpdateTexture(texture, pixels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _byRadius[radius] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _byRadius.Values)
        {
            Raylib.UnloadTexture(t);
        }

        _byRadius.Clear();
    }
}
