/*
 * Holds a colour as four floats and derives new ones by parsing, scaling or blending, leaving the
 * source value unchanged. The arithmetic does not clamp, so a large Shade factor or a t outside 0
 * to 1 can give channels beyond the usual range.
 */
using System.Globalization;

namespace ChatPhone.AssetGen.Raster;

/// <summary>A colour with straight (not premultiplied) alpha, channels in [0, 1].</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        // Six digits are shifted up to make room for an opaque alpha: "#336699" becomes
        // 0x336699FF, giving 0.2, 0.4, 0.6 and 1. Text that is not hexadecimal makes the parse
        // throw.
        var digits = hex.TrimStart('#');
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (digits.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }

        return new Rgba(
            ((value >> 24) & 0xFF) / 255f,
            ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f,
            (value & 0xFF) / 255f);
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Multiplies the colour channels: below 1 darkens, above 1 brightens.</summary>
    public Rgba Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Rgba Mix(Rgba other, float t) => Lerp(this, other, t);

    /// <summary>
    /// Colour is blended without weighting by alpha, so White halfway to Transparent is mid grey at
    /// half alpha, not white.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) => new(
        a.R + (b.R - a.R) * t,
        a.G + (b.G - a.G) * t,
        a.B + (b.B - a.B) * t,
        a.A + (b.A - a.A) * t);
}
