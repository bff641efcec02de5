/*
 * Draws a heart in ink and lays a tilted, partly transparent ellipse of background colour over its
 * upper left as a glint.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A heart with a small glint.</summary>
public sealed class HeartGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        layer.Fill(Shapes.Heart(96, 100, 118), ink);
        layer.Fill(Shapes.Ellipse(70, 76, 11, 7, -0.7f), background, 0.35f);
    }
}
