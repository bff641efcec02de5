using PlatformColor = ChatPhone.Platform.Mathematics.Color;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>Colours of 0-to-1 floats as the 8-bit channels the window draws with.</summary>
internal static class ColorBytes
{
    public static Color From(PlatformColor c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    public static Color From(float r, float g, float b, float a) => new(Channel(r), Channel(g), Channel(b), Channel(a));

    /// <summary>Rounds to the nearest step; values outside 0 to 1 are clamped, and not-a-number is 0.</summary>
    public static byte Channel(float value)
    {
        if (!(value > 0))
        {
            return 0;
        }

        return value >= 1 ? (byte)255 : (byte)MathF.Round(value * 255);
    }
}
