using System.Globalization;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Mathematics;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1 as authored.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Reads "#RRGGBB", "#RRGGBBAA", "#RGB" or "#RGBA" (the "#" may be left out). An unreadable
    /// text is reported and gives opaque white, the colour that leaves a picture as it is.
    /// </summary>
    public static Color FromHex(string hex)
    {
        if (TryFromHex(hex, out var color))
        {
            return color;
        }

        Log.Error($"Invalid colour: {hex}");
        return White;
    }

    public static bool TryFromHex(string? hex, out Color color)
    {
        color = White;
        if (hex is null)
        {
            return false;
        }

        var digits = hex.StartsWith('#') ? hex.AsSpan(1) : hex.AsSpan();
        if (digits.Length is 3 or 4)
        {
            Span<char> wide = stackalloc char[digits.Length * 2];
            for (var i = 0; i < digits.Length; i++)
            {
                wide[2 * i] = digits[i];
                wide[(2 * i) + 1] = digits[i];
            }

            return TryFromDigits(wide, out color);
        }

        return TryFromDigits(digits, out color);
    }

    private static bool TryFromDigits(ReadOnlySpan<char> digits, out Color color)
    {
        color = White;
        if (digits.Length is not (6 or 8))
        {
            return false;
        }

        Span<float> channels = [1f, 1f, 1f, 1f];
        for (var i = 0; i < digits.Length / 2; i++)
        {
            if (!byte.TryParse(digits.Slice(2 * i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            {
                return false;
            }

            channels[i] = value / 255f;
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }
}
