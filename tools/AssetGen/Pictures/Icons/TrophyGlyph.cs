/*
 * Builds the trophy from overlapping ink shapes (cup, two handles, stem, base) and then stamps the
 * star in the background colour, so it looks cut out; the star has to come last.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A trophy cup with a star on it.</summary>
public sealed class TrophyGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        var cup = new Outline().MoveTo(56, 40).LineTo(136, 40).LineTo(134, 72)
            .CubicTo(132, 104, 116, 120, 96, 122).CubicTo(76, 120, 60, 104, 58, 72).Close();
        layer.Fill(cup, ink);
        // The two handles are mirror images: their centres, 58 and 134, lie 38 either side of x =
        // 96.
        layer.Fill(Shapes.Stroke(Shapes.Arc(58, 70, 20, MathF.PI * 0.45f, MathF.PI * 1.55f), 9), ink);
        layer.Fill(Shapes.Stroke(Shapes.Arc(134, 70, 20, -MathF.PI * 0.55f, MathF.PI * 0.55f), 9), ink);
        layer.Fill(Shapes.Rect(88, 118, 16, 20), ink);
        layer.Fill(Shapes.RoundRect(66, 136, 60, 16, 5), ink);
        layer.Fill(Shapes.Star(96, 76, 22, 9.5f, 5), background);
    }
}
