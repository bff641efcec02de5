using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Platform.UI;

/// <summary>What the toolkit does with colours beyond reading them: blends and tints.</summary>
public static class ColorBlend
{
    extension(Color)
    {
        /// <summary>Opaque green, the default hover tint.</summary>
        public static Color Green => new(0, 1, 0, 1);

        /// <summary>From four 8-bit channels.</summary>
        public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

        /// <summary>Straight-line blend from <paramref name="a"/> (t = 0) to <paramref name="b"/> (t = 1); t is clamped.</summary>
        public static Color Lerp(Color a, Color b, float t)
        {
            t = Math.Clamp(t, 0f, 1f);
            return new Color(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
        }

        /// <summary>Channel by channel product: a tint laid over a colour.</summary>
        public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    }
}
